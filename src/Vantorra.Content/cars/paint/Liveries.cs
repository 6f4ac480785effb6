/*
 * Computes how deep a spot lies inside a pattern's accent area, for PaintMap to turn into colour:
 * it blends over 0.014, so a depth of 0.007 is full accent and -0.007 full base. On a flank,
 * Across is the height above the sill; seen from above, it is the distance from the centre line,
 * so patterns there mirror themselves. Max joins two shapes, Min keeps their overlap, and Band
 * gives the depth inside a strip.
 */
namespace Vantorra.Content.Cars.Paint;

/// <summary>The patterns of the paint jobs. Each fits any body.</summary>
public static class Liveries
{
    private const float Outside = -1f;

    public static float Plain(in PaintSpot _) => Outside;

    /// <summary>
    /// From above, the strip covers 0.06 to 0.34 on either side, which makes two stripes with a
    /// 0.12 gap between them.
    /// </summary>
    public static float Stripes(in PaintSpot spot) => spot.IsFlank
        ? Band(spot.Across, 0.28f, 0.045f)
        : Band(spot.Across, 0.2f, 0.14f);

    /// <summary>
    /// Bands lie 0.38 to 0.62 and 0.69 to 0.75 from the tail, joined with the whole Bonnet pattern,
    /// its flank stripe included.
    /// </summary>
    public static float TailBand(in PaintSpot spot) =>
        Math.Max(Math.Max(Band(spot.FromTail, 0.5f, 0.12f), Band(spot.FromTail, 0.72f, 0.03f)), Bonnet(spot));

    /// <summary>
    /// The panel on top ends where the first limit runs out: 0.46 from the centre line, 0.25 from
    /// the nose, or Z 0.6.
    /// </summary>
    public static float Bonnet(in PaintSpot spot) =>
        spot.IsFlank
            ? Band(spot.Across, 0.1f, 0.1f)
            : Math.Min(0.46f - spot.Across, Math.Min(spot.FromNose - 0.25f, spot.Z - 0.6f));

    public static float Pinstripe(in PaintSpot spot) =>
        spot.IsFlank
            ? Math.Max(Band(spot.Across, spot.Belt * 0.7f, 0.035f), Band(spot.Across, spot.Belt * 0.7f - 0.09f, 0.014f))
            : Outside;

    public static float TwoTone(in PaintSpot spot) => spot.IsFlank ? spot.Belt * 0.42f - spot.Across : Outside;

    /// <summary>A spear along the flank that widens and climbs towards the tail.</summary>
    public static float Swoosh(in PaintSpot spot) =>
        spot.IsFlank
            ? Band(spot.Across, spot.Belt * (0.62f - spot.Z * 0.07f), Math.Min(0.15f, (spot.FromNose - 0.9f) * 0.05f))
            : Outside;

    public static float Doors(in PaintSpot spot) => spot.IsFlank ? Band(spot.Z, 0f, 0.78f) : Band(spot.Z, -0.35f, 0.95f);

    public static float Roundel(in PaintSpot spot)
    {
        if (!spot.IsFlank)
            return Math.Max(0.2f - spot.Across, Band(spot.Across, 0.3f, 0.03f));
        // Scaled so that the disc's edge is at length 1. The radius is 0.27, or less on a low
        // body: a belt of 0.6 gives 0.198.
        var at = new Vector2(spot.Z - 0.05f, spot.Across - spot.Belt * 0.5f) / Math.Min(0.27f, spot.Belt * 0.33f);
        var stem = Math.Min(Band(at.X, 0f, 0.16f), Band(at.Y, 0f, 0.58f));
        // Negating the stem cuts it out of the disc, and 0.25 turns the scaled depth roughly back
        // into metres before the nose patch is joined on.
        return Math.Max(Math.Min(1f - at.Length(), -stem) * 0.25f, 0.22f - spot.FromNose);
    }

    public static float Flames(in PaintSpot spot)
    {
        // One unit is one tongue, about 0.23 wide; the sine makes the tongues waver along the car.
        var tongues = (spot.Across + 0.045f * MathF.Sin(spot.Z * 5.5f)) * 4.4f;
        var tip = 1f - Math.Abs(Scalar.Repeat(tongues, 1f) * 2f - 1f);
        // The tongue's whole number picks its length, between 0.6 and 1.5, so it stays the same
        // along the tongue.
        var length = 1.05f + 0.45f * MathF.Sin(MathF.Floor(tongues) * 2.4f);
        return ((spot.IsFlank ? 1.75f : 0.6f) + tip * tip * length * (spot.IsFlank ? 1.5f : 0.9f) - spot.FromNose) * 0.15f;
    }

    public static float Chequers(in PaintSpot spot)
    {
        // The product is positive where both sines share a sign, which alternates in squares of
        // 0.15.
        var squares = float.SinPi(spot.Z / 0.15f) * float.SinPi((spot.Across - spot.Belt * 0.6f) / 0.15f) * 0.05f;
        return Math.Min(squares, spot.IsFlank ? Band(spot.Across, spot.Belt * 0.6f, 0.15f) : Outside);
    }

    /// <summary>
    /// The sawtooth climbs 0.234 over each 0.9 of length and then drops back, giving the jagged
    /// line.
    /// </summary>
    public static float Bolt(in PaintSpot spot) => spot.IsFlank
        ? Band(spot.Across, spot.Belt * 0.42f + Scalar.Repeat(spot.Z + 0.4f, 0.9f) * 0.26f, 0.085f)
        : Math.Min(Band(Scalar.Repeat(spot.Z + spot.Across, 0.45f), 0.22f, 0.1f), 0.45f - spot.Across);

    public static float Waves(in PaintSpot spot)
    {
        var swell = spot.Belt * 0.5f + 0.12f * MathF.Sin(spot.Z * 4f);
        return spot.IsFlank ? Math.Max(Band(spot.Across, swell, 0.08f), Band(spot.Across, swell - 0.19f, 0.035f)) : Outside;
    }

    /// <summary>
    /// Depth is measured along a diagonal, where the sum grows about 1.41 times as fast as
    /// distance, so 0.7 corrects it.
    /// </summary>
    public static float Candy(in PaintSpot spot) => Band(Scalar.Repeat(spot.Z + spot.Across, 0.7f), 0.35f, 0.16f) * 0.7f;

    public static float Scales(in PaintSpot spot)
    {
        var cell = Tile(spot, 0.3f);
        return Band(new Vector2(cell.X - 0.15f, cell.Y).Length(), 0.2f, 0.022f);
    }

    public static float Hearts(in PaintSpot spot)
    {
        var cell = Tile(spot, 0.5f);
        // Turns the heart for the view from above, where its upright runs along the car.
        var (along, up) = spot.IsFlank ? (Math.Abs(cell.X), cell.Y) : (Math.Abs(cell.Y), -cell.X);
        return 0.13f - new Vector2(along, up * 1.1f + 0.06f - MathF.Sqrt(along) * 0.3f).Length();
    }

    private static float Band(float value, float middle, float halfWidth) => halfWidth - Math.Abs(value - middle);

    /// <summary>The offset from the middle of the nearest cell, in a grid laid like bricks.</summary>
    private static Vector2 Tile(in PaintSpot spot, float size)
    {
        // Shifts each next column by half a cell: 0, 0.15, 0.3 for a size of 0.3, and the last
        // equals no shift.
        var stagger = MathF.Floor(spot.Z / size) * size / 2f;
        return new Vector2(Scalar.Repeat(spot.Z, size), Scalar.Repeat(spot.Across + stagger, size)) - new Vector2(size / 2f);
    }
}
