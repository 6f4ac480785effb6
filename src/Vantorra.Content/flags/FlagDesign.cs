/*
 * Describes a flag as a chain of drawing steps on a field of 150 by 100. Rows, Columns and Stripes
 * start a design with its bands, and each mark returns a new design with one more fill at the end,
 * so later marks cover earlier ones. Nothing is painted while the chain is built: ToFlag hands the
 * steps to a sprite, which has the field's 3 to 2 shape.
 */
namespace Vantorra.Content.Flags;

/// <summary>A flag in the few strokes that can be made out beside a name: a field, and marks laid over it.</summary>
internal sealed record FlagDesign(string Code, Action<Drawing> Draw)
{
    private const float Width = 150f;
    private const float Height = 100f;
    private const float MiddleX = Width / 2f;
    private const float MiddleY = Height / 2f;

    // Bands reach a little under the next one, so that no seam shows between them.
    private const float Overlap = 2f;

    /// <summary>Equal bands from the top down. Repeat a colour to widen it.</summary>
    public static FlagDesign Rows(string code, params Color[] bands) =>
        Banded(code, bands, at => Box(0f, at * Height, Width, Height));

    /// <summary>Equal bands from left to right.</summary>
    public static FlagDesign Columns(string code, params Color[] bands) =>
        Banded(code, bands, at => Box(at * Width, 0f, Width, Height));

    /// <summary>
    /// An odd count begins and ends with the first colour.
    /// </summary>
    public static FlagDesign Stripes(string code, int count, Color first, Color second) =>
        Rows(code, [.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? first : second)]);

    public Flag ToFlag() => new(Code, new Sprite(Draw, Width / Height));

    public FlagDesign Patch(Color color, float x, float y, float width, float height) =>
        With(color, () => Figure.Box(x, y, width, height));

    /// <summary>
    /// Grows past the top left corner only. The right and lower edges stay at the width and height
    /// asked for: -2 + 62 = 60.
    /// </summary>
    public FlagDesign Canton(Color color, float width = 60f, float height = MiddleY) =>
        Patch(color, -Overlap, -Overlap, width + Overlap, height + Overlap);

    /// <summary>A band down the left edge.</summary>
    public FlagDesign Hoist(Color color, float width = 45f) => Canton(color, width, Height + Overlap);

    /// <summary>A triangle from the left edge.</summary>
    public FlagDesign Wedge(Color color, float length = 62f) => Shape(color, -1f, 0f, length, MiddleY, -1f, Height);

    public FlagDesign Shape(Color color, params float[] corners) => With(color, () => Figure.Polygon(corners));

    public FlagDesign Line(Color color, float width, params float[] points) => With(color, () => Figure.Line(width, points));

    public FlagDesign Disc(Color color, float radius = 14f, float x = MiddleX, float y = MiddleY) =>
        With(color, () => Figure.Circle(x, y, radius));

    /// <summary>
    /// Stars of more than five points get a fatter body: radius 15 has its notches at 6 with five
    /// points and at 8.7 with six.
    /// </summary>
    public FlagDesign Star(Color color, float radius = 15f, float x = MiddleX, float y = MiddleY, int points = 5) =>
        With(color, () => Figure.Star(x, y, radius, radius * (points > 5 ? 0.58f : 0.4f), points));

    public FlagDesign Sun(Color color, float radius = 15f, float x = MiddleX, float y = MiddleY) =>
        Star(color, radius, x, y, points: 12);

    /// <summary>
    /// At radius 22 the bite has radius 17.6 and lies 6.6 to the right. The crescent is 11 thick on
    /// the left and open on the right, where MoonAndStar puts its star.
    /// </summary>
    public FlagDesign Moon(Color color, float radius = 22f, float x = MiddleX, float y = MiddleY) =>
        With(color, () => Figure.Circle(x, y, radius) - Figure.Circle(x + radius * 0.3f, y, radius * 0.8f));

    public FlagDesign MoonAndStar(Color color, float radius = 22f, float x = MiddleX, float y = MiddleY) =>
        Moon(color, radius, x, y).Star(color, radius * 0.48f, x + radius * 0.65f, y);

    public FlagDesign Cross(Color color, float width = 20f, float x = MiddleX) =>
        Line(color, width, x, 0f, x, Height).Line(color, width, 0f, MiddleY, Width, MiddleY);

    public FlagDesign NordicCross(Color color, float width = 20f) => Cross(color, width, 54f);

    public FlagDesign Slash(Color color, float width) => Line(color, width, 0f, Height, Width, 0f);

    public FlagDesign Saltire(Color color, float width) => Slash(color, width).Line(color, width, 0f, 0f, Width, Height);

    /// <summary>Another flag in the top left quarter.</summary>
    public FlagDesign Quarter(Color light, Color dark) =>
        Line(light, 9f, 2f, 2f, 70f, 46f).Line(light, 9f, 2f, 46f, 70f, 2f)
            .Patch(light, 28f, 0f, 16f, MiddleY).Patch(light, 0f, 17f, MiddleX, 16f)
            .Patch(dark, 31f, 0f, 10f, MiddleY).Patch(dark, 0f, 20f, MiddleX, 10f);

    /// <summary>
    /// Only an edge at 0 is moved outwards. Other bands must start exactly where the one before
    /// should end.
    /// </summary>
    private static Figure Box(float x, float y, float width, float height) =>
        Figure.Box(x == 0f ? -Overlap : x, y == 0f ? -Overlap : y, width + 2f * Overlap, height + 2f * Overlap);

    private static FlagDesign Banded(string code, Color[] bands, Func<float, Figure> from) => new(code, art =>
    {
        // Each band is drawn at full size from its own start, and the next covers the surplus, so
        // the order matters. Without the cast, whole-number division would start them all at 0.
        for (var i = 0; i < bands.Length; i++)
            art.Fill(from((float)i / bands.Length), bands[i]);
    });

    /// <summary>
    /// Adding delegates makes a new one that runs the old steps first, so a design can be extended
    /// without changing the one it came from.
    /// </summary>
    private FlagDesign With(Color color, Func<Figure> figure) => this with { Draw = Draw + (art => art.Fill(figure(), color)) };
}
