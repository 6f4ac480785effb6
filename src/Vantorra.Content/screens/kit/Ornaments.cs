/*
 * Draws tintable sprites in two ways: figures centred on (50, 50), built with the class, and soft
 * textures that Radial paints pixel by pixel on first use and then keeps.
 */
using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Screens.Kit;

/// <summary>White shapes to tint: glows, rays, rings and patterns.</summary>
public static class Ornaments
{
    public static readonly Sprite Disc = Plain(Circle(50, 50, 49));
    public static readonly Sprite Ring = Plain(Circle(50, 50, 41).Edge(10));
    public static readonly Sprite RingTrack = new(art => art.Fill(Circle(50, 50, 41).Edge(16), Palette.Ink));
    public static readonly Sprite Sparkle = Plain(Star(50, 50, 47, 12, points: 4).Grown(1));
    public static readonly Sprite Burst = Icons.Glyph(Star(50, 50, 42, 33, points: 12).Grown(2));
    public static readonly Sprite Spinner = Icons.Glyph(Arc(50, 50, 36, 0, 270, 14));

    /// <summary>A strip of finish-line squares, eight times as wide as high.</summary>
    public static readonly Sprite Chequers = new(
        art => art.Fill(Union([.. Enumerable.Range(0, 16).Select(i => Box(i * 50, i % 2 * 50, 50, 50))]), Color.White),
            aspect: 8f);

    public static Sprite Glow => field ??= Radial(96, (_, reach) => MathF.Pow(Scalar.SmoothStep(1f, 0f, reach), 1.5f));

    /// <summary>
    /// The sine gives 12 rays a turn, and a whole number hides the seam where the angle jumps from
    /// pi to -pi. The second term fills the core, from 1 at the centre to 0 at a reach of 0.4.
    /// </summary>
    public static Sprite Rays => field ??= Radial(320, (angle, reach) =>
        Scalar.SmoothStep(0.85f, 0f, reach) * MathF.Max(
            Scalar.Clamp01(0.5f + MathF.Sin(angle * 12f) * reach * 9f), 1f - reach * 2.5f));

    private static Sprite Plain(Figure figure) => new(art => art.Fill(figure, Color.White));

    /// <summary>
    /// Reach is 0 at the centre, 1 at the middle of a side and about 1.41 in the corners, so
    /// alphaAt must cope with more than 1.
    /// </summary>
    private static Sprite Radial(int side, Func<float, float, float> alphaAt) => new(Texture.Paint(
        side,
        side,
        uv => Color.White.WithAlpha(alphaAt(MathF.Atan2(uv.Y - 0.5f, uv.X - 0.5f), Vector2.Distance(uv, new Vector2(0.5f)) * 2f)),
        repeats: false));
}
