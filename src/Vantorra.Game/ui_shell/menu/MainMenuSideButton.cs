/*
 * Gives icon and title one shared colour and toggles a highlight object, all from a single flag,
 * which the sidebar works out by comparing this button's section with the current one.
 */
namespace Vantorra.Game.UiShell.Menu;

/// <summary>A button of the sidebar, lit while its section is up.</summary>
public sealed class MainMenuSideButton : Component
{
    public required MainMenuSection Section { get; init; }

    public required SceneObject HighLight { get; init; }

    public required Image IconImage { get; init; }

    public required Text TitleText { get; init; }

    public Color HighlightedIconColor { get; init; } = Color.White;

    public required Color NonHighlightedIconColor { get; init; }

    public void SetIsHighlighted(bool isHighlighted)
    {
        IconImage.Color = TitleText.Color = isHighlighted ? HighlightedIconColor : NonHighlightedIconColor;
        HighLight.SetActive(isHighlighted);
    }
}
