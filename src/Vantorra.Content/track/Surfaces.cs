/*
 * Paints materials from small functions that give a colour for a point of the tile. A function
 * starts from a base colour, roughens it with Mottled and lays further paint over it with Under,
 * so later calls cover earlier ones. The masks come from Grain: ToSeam measures the distance to a
 * border and Inside turns it into a soft-edged shape. Paint puts the result into a texture, and
 * some methods then adjust the material's tiling or lighting. A call makes a new material, so
 * callers should keep what they get.
 */
using static Vantorra.Content.Track.Grain;

namespace Vantorra.Content.Track;

/// <summary>Paints the track's textures. On a deck, U runs from kerb to kerb and V along the way.</summary>
internal static class Surfaces
{
    /// <summary>
    /// Pixels along each side of a texture. Grain.Inside uses it as well, to make its soft edges
    /// one pixel wide.
    /// </summary>
    public const int Resolution = 128;

    public static Material Planks(Color wood, int boards) => Paint(gloss: 0.05f, uv =>
    {
        var board = (int)(uv.Y * boards);
        // Measures from the nearer of two nails, 0.09 in from either kerb and halfway along V
        // between the board's seams. The board's number also seeds the blotches below, so the
        // grain breaks off at a seam.
        var nail = new Vector2(ToSeam(uv.X, 1f) - 0.09f, 0.5f / boards - ToSeam(uv.Y, boards)).Length();
        return wood.Mottled(Of(board, 0), 0.13f).Mottled(Blotches(uv, 3, 48, board), 0.1f)
            .Under(wood.Shaded(0.38f), Inside(ToSeam(uv.Y, boards), 0.008f))
            .Under(Color.Hex(0x3B3430), Inside(nail, 0.012f));
    });

    /// <summary>Riveted plates, eaten by a share of rust.</summary>
    public static Material Plates(Color paint, Color rust, float rusted) => Paint(gloss: 0.35f - rusted * 0.3f, uv =>
    {
        var seam = MathF.Min(ToSeam(uv.X, 1f), ToSeam(uv.Y, 2f));
        // Six columns of rivets, the first at U 1/12, in rows 0.055 from the plates' borders: V
        // 0.055, 0.445, 0.555 and 0.945.
        var rivet = new Vector2(ToSeam(uv.X + 1f / 12f, 6f), ToSeam(uv.Y, 2f) - 0.055f).Length();
        // Wear is lowest at the seams, so rust starts there. The bounds below are given in
        // reverse: with a share of 0.3, wear of 0.36 has no rust, 0.3 has half and 0.24 is fully
        // rusted.
        var wear = Clouds(uv, 4, 3) + seam * 0.5f;
        return paint.Mottled(Of(0, (int)(uv.Y * 2f), 5), 0.07f).Mottled(Blotches(uv, 40, 2), 0.035f)
            .Under(rust.Mottled(Blotches(uv, 24, 24), 0.14f), Scalar.InverseLerp(rusted + 0.06f, rusted - 0.06f, wear))
            .Under(paint.Shaded(1.2f), Inside(seam, 0.02f))
            .Under(paint.Shaded(0.45f), MathF.Max(Inside(seam, 0.009f), Inside(rivet, 0.02f)))
            .Under(paint.Shaded(1.3f), Inside(rivet, 0.012f));
    });

    /// <summary>Bands across the way, long enough to be seen at speed.</summary>
    public static Material Bands(Color first, Color second) =>
        Paint(gloss: 0.2f, uv => first.Under(second, Inside(ToSeam(uv.Y, 1f), 0.25f)).Mottled(Clouds(uv, 5), 0.04f))
        with { Tiling = new Vector2(1f, 0.45f) };

    /// <summary>Tread plate, with slanting stripes of a second colour.</summary>
    public static Material Tread(Color paint, Color stripe) => Paint(gloss: 0.3f, uv =>
    {
        const int studs = 10;
        // Neighbouring studs lean opposite ways, like a chequerboard. The count has to be even for
        // that to carry on across the tile's border.
        var slant = ((int)(uv.X * studs) + (int)(uv.Y * studs)) % 2 == 0 ? 1f : -1f;
        var (x, y) = (Within(uv.X, studs) - 0.5f, (Within(uv.Y, studs) - 0.5f) * slant);
        // The unequal weights stretch the stud along one diagonal: it reaches 0.375 of a cell on
        // both axes that way, but only 0.107 the other way.
        var stud = Inside((MathF.Abs(x + y) * 0.4f + MathF.Abs(x - y) * 1.4f) / studs, 0.03f);
        var plate = paint.Under(stripe, Inside(ToSeam(uv.X + uv.Y, 1f), 0.25f)).Mottled(Clouds(uv, 4), 0.06f);
        return plate.Under(plate.Under(Color.White, 0.25f), stud);
    });

    public static Material Grate(Color bars, Color rust) => Paint(gloss: 0.2f, uv =>
    {
        var bar = MathF.Max(Inside(ToSeam(uv.X, 10f), 0.018f), Inside(ToSeam(uv.Y, 6f), 0.022f));
        var frame = Inside(MathF.Min(ToSeam(uv.X, 1f), ToSeam(uv.Y, 1f)), 0.05f);
        // The gaps are not cut out, only painted as a dark shade of the bars.
        return bars.Shaded(0.22f).Under(bars.Under(rust, Clouds(uv, 4)), MathF.Max(bar, frame));
    });

    /// <summary>Blocks in courses, each course shifted by half a block.</summary>
    public static Material Masonry(Color stone, Color joint, int courses, int blocks) => Paint(gloss: 0f, uv =>
    {
        var course = (int)(uv.Y * courses);
        // With four blocks, odd courses move by 0.125 and wrap round. An even number of courses
        // keeps the shift alternating where the tile repeats.
        var x = Within(uv.X + course % 2 * 0.5f / blocks, 1f);
        var edge = MathF.Min(ToSeam(x, blocks), ToSeam(uv.Y, courses));
        return stone.Mottled(Of((int)(x * blocks), course), 0.09f).Mottled(Clouds(uv, 6), 0.1f)
            .Shaded(Scalar.Lerp(0.88f, 1f, edge * 25f))
            .Under(joint, Inside(edge, 0.004f + 0.009f * Blotches(uv, 12, 12)));
    });

    /// <summary>Rock or sand in wavy layers of two colours, which run along the way.</summary>
    public static Material Strata(Color light, Color dark, int layers, float waviness) => Paint(gloss: 0f, uv =>
    {
        var height = Within(uv.X + waviness * Clouds(uv, 3, 7), 1f);
        // A layer has its own random share of the dark colour, up to 0.6, and gains up to 0.4 more
        // across its width, so there is a sharp step where the next begins.
        return light.Under(dark, 0.6f * Of((int)(height * layers), 1) + 0.4f * Within(height, layers))
            .Mottled(Blotches(uv, 32, 32), 0.05f);
    });

    public static Material Soil(Color color) =>
        Paint(gloss: 0f, uv => color.Mottled(Clouds(uv, 4), 0.09f).Mottled(Blotches(uv, 40, 40), 0.05f));

    /// <summary>A road whose picture is the same all along it, with a bright band down each edge.</summary>
    public static Material Lanes(Color tar, Color edge) =>
        Paint(gloss: 0.08f, uv => tar.Under(edge, Inside(ToSeam(uv.X, 1f), 0.08f))) with { Tiling = Vector2.UnitX };

    public static Material Asphalt(Color tar, Color edgeLine, Color centreLine) => Paint(gloss: 0.08f, uv =>
    {
        var fromCentre = MathF.Abs(uv.X - 0.5f);
        // Darkest at U 0.28 and 0.72, and gone 0.11 to either side of those.
        var wheelMarks = Scalar.Clamp01(1f - MathF.Abs(fromCentre - 0.22f) * 9f);
        // The centre line is the product of two masks, one across and one along, which breaks it
        // into dashes. A dash lies over the tile's border and takes up about half its length.
        return tar.Mottled(Blotches(uv, 64, 64), 0.07f).Mottled(Clouds(uv, 3), 0.06f).Shaded(1f - 0.12f * wheelMarks)
            .Under(edgeLine, Inside(MathF.Abs(fromCentre - 0.44f), 0.018f))
            .Under(centreLine, Inside(fromCentre, 0.02f) * Inside(ToSeam(uv.Y, 1f), 0.26f));
    });

    /// <summary>Dark panels with bright guide lines.</summary>
    public static Material Neon(Color panel, Color edge, Color rung) => Paint(gloss: 0.6f, uv =>
    {
        // Distance from a line that runs 0.07 in from either kerb. It gives both the sharp core
        // and a faint glow that fades out 0.083 away.
        var toLine = MathF.Abs(ToSeam(uv.X, 1f) - 0.07f);
        return panel.Mottled(Clouds(uv, 4), 0.08f)
            .Under(rung, Inside(ToSeam(uv.Y, 1f), 0.035f))
            .Under(edge, MathF.Max(Inside(toLine, 0.02f), 0.35f * Scalar.Clamp01(1f - toLine * 12f)));
    }) with { IsLit = false };

    /// <summary>
    /// An even number of squares is needed for the pattern to go on unbroken from tile to tile.
    /// </summary>
    public static Material Checks(Color first, Color second, int squares) => Paint(gloss: 0.2f, uv =>
        (((int)(uv.X * squares) + (int)(uv.Y * squares)) % 2 == 0 ? first : second).Mottled(Clouds(uv, 5), 0.04f));

    /// <summary>Plates with a chevron that points along the way.</summary>
    public static Material Chevrons(Color plate, Color chevron) => Paint(gloss: 0.3f, uv =>
    {
        var fromCentre = MathF.Abs(uv.X - 0.5f);
        // The middle of the stroke is at V 0.7 in the centre and falls to 0.32 at the sides, so
        // the tip points towards higher V. With its thickness it spans 0.16 to 0.86 and stays
        // inside the tile.
        return plate.Mottled(Clouds(uv, 4), 0.07f)
            .Under(chevron, Inside(MathF.Abs(uv.Y + fromCentre - 0.7f), 0.16f) * Inside(fromCentre, 0.38f))
            .Under(plate.Shaded(0.5f), Inside(ToSeam(uv.Y, 1f), 0.008f));
    });

    /// <summary>
    /// The colour function should depend only on the point and on captured values, so that a
    /// surface looks the same each time it is painted.
    /// </summary>
    private static Material Paint(float gloss, Func<Vector2, Color> colorAt) =>
        new() { Texture = Texture.Paint(Resolution, Resolution, colorAt), Gloss = gloss };
}
