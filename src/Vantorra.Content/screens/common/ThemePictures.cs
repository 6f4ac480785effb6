/*
 * Paints a small landscape for each theme out of vector figures. Table holds four sets that differ
 * in aspect and light, and Set makes one sprite per theme whose callback runs Paint. Paint works
 * from back to front, so its steps can't be reordered: sky, stars or clouds, ridge, ground,
 * landmarks, then the mounds in front.
 */
using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Screens.Common;

/// <summary>
/// A postcard of each theme, in its own sky and ground, with its landmarks. Give the image a style for round corners.
/// </summary>
public static class ThemePictures
{
    private static readonly Color EveningLight = Color.Hex(0xC9A0D8);

    /// <summary>
    /// The aspect should match the frame a picture goes into: the race card's theme image is 84 by
    /// 56, which is 1.5, and the tournament card divides its picture width by 1.9.
    /// </summary>
    public static LevelThemeIconsHandlerSO Table { get; } = new(Set(1f), Set(1.5f), Set(1f, isEvening: true), Set(1.9f));

    private static ThemeSprites Set(float aspect, bool isEvening = false)
    {
        // GetValues returns the themes in rising order, and the sprites are looked up by the
        // theme's number, so the enum has to count up from zero without gaps.
        var sprites =
            Array.ConvertAll(Enum.GetValues<Theme>(), theme => new Sprite(art => Paint(art, theme, aspect, isEvening), aspect));
        return new ThemeSprites(sprites[(int)Theme.Meadow], sprites);
    }

    /// <summary>The landmarks keep to the sides, which leaves the middle for a number.</summary>
    private static void Paint(Drawing art, Theme theme, float aspect, bool isEvening)
    {
        // Pictures are 100 units high and 100 times the aspect wide, so 1.9 gives 190. White light
        // leaves a colour as it is when multiplied.
        var (width, look, light) = (100f * aspect, ThemeLook.Of(theme), isEvening ? EveningLight : Color.White);
        var (zenith, horizon) = isEvening ? (Color.Hex(0x7A22D0), Color.Hex(0xFFA02B)) : (look.Sky.Zenith, look.Sky.Horizon);
        var (left, right, groundRgb) = Landmarks.Of(theme);
        var ground = Color.Hex(groundRgb) * light;

        // The fill runs 9 units past each edge, so no bare rim can show.
        art.Fill(Box(-9, -9, width + 18, 118), zenith, Color.Lerp(horizon, Color.White, 0.1f));
        PaintHeavens(art, look.Sky, width);
        art.Fill(Range(width), Color.Lerp(look.Sky.Ridge, zenith, 0.3f) * light)
            .Fill(Box(-9, 74, width + 18, 40), ground.Lighter(0.75f), ground);
        PaintLandmark(art, left, width * 0.21f, light);
        PaintLandmark(art, right, width * 0.79f, light);
        art.Fill(
            Oval(width * 0.2f, 104, width * 0.55f, 20) + Oval(width * 0.9f, 106, width * 0.5f, 20), ground, ground.Shaded(0.82f));
    }

    private static void PaintHeavens(Drawing art, SkyLook sky, float width)
    {
        // The remainders scatter the stars the same way on each paint: star 3 lands at 111 % 100 =
        // 11 percent of the width and at height 69 % 55 = 14.
        if (sky.Stars > 0.3f)
            art.Fill(Union([.. Enumerable.Range(1, 14).Select(i => Circle(i * 37 % 100 * width / 100f, i * 23 % 55, 0.9f))]),
                Color.White);
        else
            art.Fill(Cloud.Moved(width * 0.1f, 15) + Cloud.Moved(width * 0.52f, 44), sky.CloudColor.WithAlpha(0.8f));

        art.Fill(Circle(width * 0.86f, 14, 12), sky.DiscColor.WithAlpha(0.3f))
            .Fill(Circle(width * 0.86f, 14, 7.5f), sky.DiscColor);
    }

    private static void PaintLandmark(Drawing art, (Figure Shape, int Rgb)[] layers, float x, Color light)
    {
        // Layers are painted in array order, so a later one covers an earlier one.
        foreach (var (shape, rgb) in layers)
            art.Fill(shape.Moved(x, 0f), (Color.Hex(rgb) * light).Lighter(0.15f), (Color.Hex(rgb) * light).Shaded(0.88f));
    }

    private static Figure Cloud => Line(7, 0, 0, 20, 0) + Circle(8, -4, 6);

    /// <summary>
    /// The base at 80 lies below the top of the ground at 74, which is painted afterwards and hides
    /// the straight lower edge.
    /// </summary>
    private static Figure Range(float width) =>
        Polygon(-9, 80, -9, 62, width * 0.18f, 54, width * 0.36f, 67, width * 0.55f, 57, width * 0.72f, 66, width + 9, 52,
            width + 9, 80);
}
