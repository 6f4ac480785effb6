using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Screens.Common;

/// <summary>The game's name on a strip of road, with a car leaping off its end.</summary>
internal static class Logo
{
    private static readonly Sprite Swoosh = new(
        art => art
            .Fill(Polygon(8, 92, 22, 74, 318, 74, 392, 44, 380, 92).Grown(1.5f), Palette.Orange, Palette.Red)
            .Fill(Union([.. Enumerable.Range(0, 9).Select(i => Line(3.4f, 38 + i * 36, 83.5f, 56 + i * 36, 83.5f))]),
                Palette.White)
            .Outline(Palette.Ink, 3f),
        aspect: 4f);

    /// <summary>760 by 220 until scaled.</summary>
    public static RectTransform AddTo(Component parent)
    {
        var logo = parent.Box("Logo").Sized(760f, 220f);
        logo.Icon(Swoosh, 190f).At(Anchor.Bottom);
        logo.Title("VANTORRA", 108f).Tinted(Palette.Yellow).At(-48f, 6f).Sized(660f, 140f);
        logo.Box("Leap").At(346f, 62f).Sized(116f, 116f).Tilted(26f).Icon(Icons.Car).Bobs(6f);
        return logo;
    }
}
