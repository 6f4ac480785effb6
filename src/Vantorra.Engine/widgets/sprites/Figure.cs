namespace Vantorra.Engine.Widgets.Sprites;

/// <summary>
/// A flat shape, known by the distance to its edge. As on paper, Y runs down and angles run clockwise from the top.
/// Join figures with <c>+</c>, cut with <c>-</c>, and keep what they share with <c>&amp;</c>.
/// </summary>
public sealed class Figure(Func<Vector2, float> distanceTo)
{
    private const float Middle = 50f;

    public static Figure operator +(Figure a, Figure b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure operator -(Figure a, Figure b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Figure operator &(Figure a, Figure b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure Union(params Figure[] figures) => figures.Aggregate((all, next) => all + next);

    public static Figure Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Polygon(Round(32, i => new Vector2(x, y) + Heading(i * 360f / 32) * new Vector2(radiusX, radiusY)));

    /// <summary>From its top left corner.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0f) => new(p =>
    {
        var half = new Vector2(width, height) / 2f;
        var beyond = Vector2.Abs(p - new Vector2(x, y) - half) - half + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
    });

    /// <summary>Through corners given as x, y, x, y…</summary>
    public static Figure Polygon(params float[] corners) => Polygon(Pairs(corners));

    /// <summary>A stroke with round ends through points given as x, y, x, y…</summary>
    public static Figure Line(float width, params float[] points)
    {
        var path = Pairs(points);
        return Union([.. path.Zip(path.Skip(1), (from, to) => new Figure(p => ToSegment(p, from, to)))]).Grown(width / 2f);
    }

    public static Figure Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float width) => new(p =>
    {
        var offset = p - new Vector2(x, y);
        var middle = (fromDegrees + toDegrees) / 2f;
        var angle = middle + Scalar.DeltaAngle(middle, MathF.Atan2(offset.X, -offset.Y) * Scalar.RadToDeg);
        return Vector2.Distance(offset, Heading(Scalar.Clamp(angle, fromDegrees, toDegrees)) * radius) - width / 2f;
    });

    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Round(2 * points, i => new Vector2(x, y) + Heading(i * 180f / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>Bold letters around a middle point.</summary>
    public static Figure Letters(string text, float x, float y, float size)
    {
        var glyphs = text.Select(character => Typeface.Bold[character]).ToArray();
        var left = x - glyphs.Sum(glyph => glyph.Advance) * size / 2f;
        return Union([.. glyphs.Select((glyph, i) =>
        {
            var pen = new Vector2(left + glyphs[..i].Sum(before => before.Advance) * size, y + Typeface.CapHeight * size / 2f);
            return new Figure(p => glyph.Field.DistanceAt((p - pen) / new Vector2(size, -size)) * size);
        })]);
    }

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point) => distanceTo(point);

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public Figure Grown(float margin) => new(p => distanceTo(p) - margin);

    /// <summary>Only a line along its edge.</summary>
    public Figure Edge(float width) => new(p => MathF.Abs(distanceTo(p)) - width / 2f);

    public Figure Moved(float x, float y) => new(p => distanceTo(p - new Vector2(x, y)));

    public Figure Turned(float degrees, float aboutX = Middle, float aboutY = Middle)
    {
        var back = Matrix3x2.CreateRotation(-degrees * Scalar.DegToRad, new Vector2(aboutX, aboutY));
        return new Figure(p => distanceTo(Vector2.Transform(p, back)));
    }

    /// <summary>About the middle of a square sheet.</summary>
    public Figure Scaled(float factor) => new(p => distanceTo((p - new Vector2(Middle)) / factor + new Vector2(Middle)) * factor);

    /// <summary>Left for right on a square sheet.</summary>
    public Figure Mirrored() => new(p => distanceTo(p with { X = 2f * Middle - p.X }));

    /// <summary>Copies at even turns about the middle of a square sheet.</summary>
    public Figure Around(int copies) => Union([.. Enumerable.Range(0, copies).Select(i => Turned(i * 360f / copies))]);

    internal static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Scalar.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-9f));
        return Vector2.Distance(point, from + along * share);
    }

    private static Figure Polygon(Vector2[] corners) => new(p =>
    {
        var (nearest, isInside, from) = (float.MaxValue, false, corners[^1]);
        foreach (var to in corners)
        {
            nearest = MathF.Min(nearest, ToSegment(p, from, to));
            isInside ^= from.Y <= p.Y != to.Y <= p.Y && Vector2.Cross(to - from, p - from) > 0f == to.Y > from.Y;
            from = to;
        }

        return isInside ? -nearest : nearest;
    });

    private static Vector2 Heading(float degrees) => new(Scalar.SinDegrees(degrees), -Scalar.CosDegrees(degrees));

    private static Vector2[] Round(int count, Func<int, Vector2> corner) => [.. Enumerable.Range(0, count).Select(corner)];

    private static Vector2[] Pairs(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
