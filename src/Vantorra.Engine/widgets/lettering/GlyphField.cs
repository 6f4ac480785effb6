/*
 * Turns a glyph's closed outlines into a small grid of bytes that tell how deep each texel lies
 * inside or outside the shape. The constructor sizes the grid, lists the edges, measures unsigned
 * distances by stamping short pieces of edge, and then encodes them with a sign from the winding
 * test. DistanceAt reads the bytes back as ems, so it must mirror Encode.
 */
namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>
/// The distance to a glyph's edge on a grid: 0.5 on the edge, more inside. One field serves every size, weight, outline and
/// shadow.
/// </summary>
internal sealed class GlyphField
{
    public const float TexelsPerEm = 64f;

    /// <summary>The distance in ems over which a value runs from 0 to 1.</summary>
    public const float Range = 2f * Reach / TexelsPerEm;

    /// <summary>
    /// Serves both as the empty border round the glyph and as the cap on stored distances: 12 / 64
    /// = 0.1875 em to either side of the edge.
    /// </summary>
    private const int Reach = 12; // texels
    private const float LongestPiece = 3f; // texels

    public GlyphField(List<Vector2[]> outline)
    {
        // A glyph without outline keeps a zero size and no values.
        if (outline.Count == 0)
            return;

        var points = outline.SelectMany(loop => loop).ToList();
        var origin = points.Aggregate(Vector2.Min) * TexelsPerEm - new Vector2(Reach);
        var size = points.Aggregate(Vector2.Max) * TexelsPerEm + new Vector2(Reach) - origin;
        (Width, Height) = (Scalar.CeilToInt(size.X), Scalar.CeilToInt(size.Y));
        // Built from the rounded-up size, so that a texel stays exactly 1/64 em wide.
        Area = new Rect(origin / TexelsPerEm, (origin + new Vector2(Width, Height)) / TexelsPerEm);

        // The modulo joins the last point of a loop to its first. From here on, edges are in
        // texels from the grid's corner.
        var edges = outline.SelectMany(loop => loop.Select((point, i) =>
            (From: point * TexelsPerEm - origin, To: loop[(i + 1) % loop.Length] * TexelsPerEm - origin))).ToArray();
        Values = Encode(edges, MeasureDistances(edges));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the grid covers, in ems from the pen.</summary>
    public Rect Area { get; }

    /// <summary>The bottom row first.</summary>
    public byte[] Values { get; } = [];

    /// <summary>The distance in ems from a point to the edge, negative inside.</summary>
    public float DistanceAt(Vector2 point)
    {
        // Values belong to texel centres, hence the half texel.
        var at = (point - Area.Min) * TexelsPerEm - new Vector2(0.5f);
        // Blending needs a neighbour to the right and one above. Without them the result is the
        // cap of 0.1875 em plus the way to the grid.
        if (at.X < 0f || at.Y < 0f || at.X >= Width - 1 || at.Y >= Height - 1)
            return Range / 2f + Vector2.Distance(point, Vector2.Clamp(point, Area.Min, Area.Max));
        var (i, across, up) = ((int)at.Y * Width + (int)at.X, at.X % 1f, at.Y % 1f);
        var value = float.Lerp(
            float.Lerp(Values[i], Values[i + 1], across), float.Lerp(Values[i + Width], Values[i + Width + 1], across), up);
        return (0.5f - value / 255f) * Range;
    }

    private static bool IsInside((Vector2 From, Vector2 To)[] edges, Vector2 point)
    {
        // Sums the edges passing to the right of the point, up as 1 and down as -1. Overlapping
        // strokes give 2 and still count as inside. The uneven comparison counts a corner shared
        // by two rising edges once, and a level edge not at all.
        var winding = 0;
        foreach (var (from, to) in edges)
        {
            if (from.Y <= point.Y != to.Y <= point.Y && Vector2.Cross(to - from, point - from) > 0f == to.Y > from.Y)
                winding += to.Y > from.Y ? 1 : -1;
        }

        return winding != 0;
    }

    private float[] MeasureDistances((Vector2 From, Vector2 To)[] edges)
    {
        var distances = new float[Width * Height];
        Array.Fill(distances, Reach);
        foreach (var (from, to) in edges)
        {
            // An edge of 7 texels makes 3 pieces, so one that is partly buried loses little more
            // than its buried part. An edge of no length makes none, which keeps Normalize from a
            // zero vector.
            var pieces = Scalar.CeilToInt(Vector2.Distance(from, to) / LongestPiece);
            for (var i = 0; i < pieces; i++)
            {
                var (a, b) = (Vector2.Lerp(from, to, (float)i / pieces), Vector2.Lerp(from, to, (i + 1f) / pieces));
                var aside = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X)) * 0.1f;

                // Strokes overlap, and an edge buried in another stroke would show as a seam.
                if (!IsInside(edges, (a + b) / 2f + aside) || !IsInside(edges, (a + b) / 2f - aside))
                    Stamp(distances, a, b);
            }
        }

        return distances;
    }

    private void Stamp(float[] distances, Vector2 from, Vector2 to)
    {
        // Texels outside this box are at least Reach away, so the cap they were filled with
        // already holds.
        var (min, max) = (Vector2.Min(from, to) - new Vector2(Reach), Vector2.Max(from, to) + new Vector2(Reach));
        for (var y = Math.Max(0, (int)min.Y); y < MathF.Min(Height, max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x < MathF.Min(Width, max.X); x++)
                distances[y * Width + x] =
                    MathF.Min(distances[y * Width + x], Figure.ToSegment(new Vector2(x + 0.5f, y + 0.5f), from, to));
        }
    }

    private byte[] Encode((Vector2 From, Vector2 To)[] edges, float[] distances)
    {
        var values = new byte[distances.Length];
        for (var y = 0; y < Height; y++)
        {
            var row = y + 0.5f;
            // Only edges that cross the row can change the winding, so the rest are dropped once
            // for each row.
            var crossing = Array.FindAll(edges, edge => edge.From.Y <= row != edge.To.Y <= row);
            for (var x = 0; x < Width; x++)
            {
                var depth = distances[y * Width + x] * (IsInside(crossing, new Vector2(x + 0.5f, row)) ? 1f : -1f);
                // The cap keeps this within a byte: a depth of 12 gives 255, 6 gives 191 and -12
                // gives 0.
                values[y * Width + x] = (byte)MathF.Round(127.5f + 127.5f * depth / Reach);
            }
        }

        return values;
    }
}
