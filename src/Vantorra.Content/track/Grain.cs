namespace Vantorra.Content.Track;

/// <summary>Patterns for painting surfaces. Each tiles, and each gives the same picture every time.</summary>
internal static class Grain
{
    /// <summary>A number from 0 to 1 that belongs to a cell of a grid.</summary>
    public static float Of(int x, int y, int seed = 0)
    {
        var hash = (uint)(x * 374_761_393 + y * 668_265_263 + seed * 1_274_126_177 + 97);
        hash = (hash ^ hash >> 13) * 1_103_515_245u;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65_535f;
    }

    /// <summary>Soft blotches from 0 to 1, so many across and so many along the tile.</summary>
    public static float Blotches(Vector2 uv, int across, int along, int seed = 0)
    {
        var (x, y) = (uv.X * across, uv.Y * along);
        var (column, row) = ((int)x, (int)y);
        float Row(int at) =>
            Scalar.SmoothStep(Of(column % across, at % along, seed), Of((column + 1) % across, at % along, seed), x - column);
        return Scalar.SmoothStep(Row(row), Row(row + 1), y - row);
    }

    /// <summary>Blotches with finer ones on top.</summary>
    public static float Clouds(Vector2 uv, int cells, int seed = 0) =>
        0.65f * Blotches(uv, cells, cells, seed) + 0.35f * Blotches(uv, cells * 3, cells * 3, seed + 1);

    /// <summary>Where a coordinate lies within one of so many equal bands, from 0 to 1.</summary>
    public static float Within(float value, float bands) => Scalar.Repeat(value * bands, 1f);

    /// <summary>How far a coordinate is from the nearest border between so many bands, in tiles.</summary>
    public static float ToSeam(float value, float bands) => (0.5f - MathF.Abs(Within(value, bands) - 0.5f)) / bands;

    /// <summary>1 where a distance is within the reach and 0 beyond, with a pixel's worth of softness.</summary>
    public static float Inside(float distance, float reach) => Scalar.Clamp01((reach - distance) * Surfaces.Resolution + 0.5f);

    extension(Color color)
    {
        /// <summary>Darker for grain below a half and brighter above, by up to the strength.</summary>
        public Color Mottled(float grain, float strength) => color.Shaded(1f + (grain * 2f - 1f) * strength);

        public Color Under(Color paint, float cover) => Color.Lerp(color, paint, cover);
    }
}
