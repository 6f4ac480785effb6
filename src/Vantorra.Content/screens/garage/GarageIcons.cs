/*
 * Draws the garage's own pictures once, as static sprites, and lets Of choose the one for a car
 * part, falling back on the shared Icons where those have a fitting picture. The customization
 * tabs and part panels ask Of, while Weight stands apart from the parts and serves the mass row in
 * StatRows.
 */
using static Vantorra.Content.Screens.Kit.Palette;
using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Screens.Garage;

/// <summary>A picture for each kind of part.</summary>
internal static class GarageIcons
{
    public static readonly Sprite Weight =
        Icons.Glyph(Polygon(28, 38, 72, 38, 84, 84, 16, 84).Grown(4) + Circle(50, 24, 12).Edge(7));

    /// <summary>
    /// The fills are laid from back to front: the three dark lines come last, or the white block
    /// would cover them.
    /// </summary>
    private static readonly Sprite Engine = Icons.Draw(art => art
        .Fill(Box(8, 48, 84, 18, 4) + Box(40, 22, 20, 20), Steel)
        .Fill(Box(18, 38, 64, 40, 7) + Box(30, 70, 40, 17, 5), White, Steel)
        .Fill(Box(26, 13, 48, 16, 7), Red.Lighter(0.15f), Red)
        .Fill(Union(Line(6, 33, 49, 33, 66), Line(6, 50, 49, 50, 66), Line(6, 67, 49, 67, 66)), Well));

    private static readonly Sprite Spoiler = Icons.Draw(art => art
        .Fill(Line(9, 36, 46, 32, 76) + Line(9, 64, 46, 68, 76) + Line(8, 20, 78, 80, 78), White, Steel)
        .Fill(Box(12, 32, 76, 17, 3), Orange.Lighter(0.2f), Orange)
        .Fill(Box(7, 22, 11, 35, 3) + Box(82, 22, 11, 35, 3), Red));

    /// <summary>
    /// Both layers are turned by the same -25, which keeps them in line; change the two angles
    /// together.
    /// </summary>
    private static readonly Sprite Exhaust = Icons.Draw(art => art
        .Fill((Circle(70, 50, 14) + Polygon(72, 37, 97, 50, 72, 63)).Turned(-25), Yellow, Orange)
        .Fill((Box(4, 44, 20, 12, 3) + Box(16, 33, 38, 34, 10) + Box(48, 40, 16, 20, 2)).Turned(-25), White, Steel));

    private static readonly Sprite Bumper = Icons.Glyph(
        Line(15, 14, 58, 86, 58) + Line(10, 30, 74, 30, 36, 38, 28, 62, 28, 70, 36, 70, 74));

    private static readonly Sprite Surfboard = Icons.Draw(art => art
        .Fill(Oval(50, 50, 50, 17).Turned(-42), Cyan.Lighter(0.3f), Blue).Fill(Line(7, 24, 73, 76, 27), Yellow));

    /// <summary>
    /// Accessories has no case of its own and gets the surfboard through the last arm. So would a
    /// newly added part, without any error to point it out.
    /// </summary>
    public static Sprite Of(CarPart part) => part switch
    {
        CarPart.Engine => Engine,
        CarPart.Paintjob => Icons.Paint,
        CarPart.Spoiler => Spoiler,
        CarPart.Exhaust => Exhaust,
        CarPart.Tire => Icons.Wheel,
        CarPart.HoodOrnament => Icons.Crown,
        CarPart.FrontBumper => Bumper,
        _ => Surfboard,
    };
}
