namespace Vantorra.Game.UiShell.Tables;

/// <summary>A picture for each theme, and one for a theme that has none.</summary>
public sealed record ThemeSprites(Sprite Default, IReadOnlyList<Sprite?> ByTheme)
{
    public Sprite this[Theme theme] => ByTheme.ElementAtOrDefault((int)theme) ?? Default;
}
