/*
 * Gives a text its font style and colour by role. Skinned attaches a component that holds the role
 * and the one shared table, so a change to a row of the table reaches each text with that role.
 */
namespace Vantorra.Content.Screens.Common;

/// <summary>The skin of each role of text.</summary>
public static class TextSkins
{
    private static readonly FlexibleUiData Skins = new(
        new(UiTextType.Default, TypeScale.Outlined, Palette.White),
        new(UiTextType.PlayerName, TypeScale.Outlined, Palette.Cyan.Lighter(0.6f)),
        new(UiTextType.GemAmount, TypeScale.Outlined, Palette.Pink.Lighter(0.5f)),
        new(UiTextType.CoinAmount, TypeScale.Outlined, Palette.Yellow.Lighter(0.3f)),
        new(UiTextType.Title, TypeScale.Racing, Palette.White),
        new(UiTextType.SubTitle, TypeScale.Prose, Palette.Mist),
        new(UiTextType.Red, TypeScale.Outlined, Palette.Red),
        new(UiTextType.Green, TypeScale.Outlined, Palette.Green),
        new(UiTextType.Yellow, TypeScale.Outlined, Palette.Yellow),
        new(UiTextType.Blue, TypeScale.Outlined, Palette.Blue),
        new(UiTextType.Pink, TypeScale.Outlined, Palette.Pink));

    /// <summary>
    /// Each call adds another component, so call it once per text. It returns the same text, so it
    /// can stand in the middle of a chain.
    /// </summary>
    public static Text Skinned(this Text text, UiTextType role)
    {
        text.Object.Add(new FlexibleUIText { FlexibleUiData = Skins, TextType = role });
        return text;
    }
}
