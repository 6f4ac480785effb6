/*
 * Measures the ramp's centre line, sizes a scaffold to its bounds and then asks the scaffold where
 * its columns stand. For each column it hangs bearers under the deck and notes how high the column
 * must be, and the scaffold is built last from those heights. It relies on the object's rotation
 * being cleared, as it takes Z for ahead and X for across.
 */
namespace Vantorra.Game.Track.Ramps;

/// <summary>Fits a scaffold around a ramp, with a bearer under the deck in each column.</summary>
internal sealed class RampScaffolding(RampCreator ramp, CentreLine line, SpawnCube spawn)
{
    private const int ExtentSamples = 99;

    private readonly RampParameters deck = ramp.RampParams;
    private readonly SupportBeams supports = ramp.SupportBeamParams;

    private float Width => deck.Width + 2f * ramp.BorderParams.Width;

    /// <summary>
    /// From the deck's surface to the middle of a bearer that touches the underside: 0.5 thick with
    /// a 0.1 pole gives 0.55.
    /// </summary>
    private float BearerDepth => deck.Thickness + supports.ScalloldingBasePoleWidth / 2f;

    public void CreateConstructionScaffolding()
    {
        var extent = new Bounds(line.Origin, line.Origin);
        // The last sample is exactly 1, so the far end is always inside the box.
        for (var i = 1; i <= ExtentSamples; i++)
            extent = extent.Including(line.GetPoint((float)i / ExtentSamples));

        var below = supports.ScaffoldingExtraLengthOnBottom;
        var scaffold = new Scaffold(supports, spawn)
        {
            Base = extent.Min + Vector3.Down * below,
            Rotation = Quaternion.Identity,
            Size = new Vector3(Width, extent.Size.Y + below + supports.ScaffoldingExtraLengthOnTop, extent.Size.Z),
        };

        // A column that misses the deck is as high as the one before it.
        List<float> heights = [];
        // Columns that miss the deck before any has met it reach up to the ramp's own position.
        var top = line.Origin.Y;
        foreach (var foot in scaffold.ColumnFeet)
        {
            top = SpawnBearers(foot) ?? top;
            heights.Add(top - foot.Y);
        }

        scaffold.Build(heights);
    }

    /// <summary>Returns the height of the column's highest bearer.</summary>
    private float? SpawnBearers(Vector3 foot)
    {
        float? highest = null;
        var half = Vector3.Right * (Width / 2f);
        foreach (var bearer in deck.RampType == RampType.Circle ? BearersAroundArc(foot) : [BearerUnderProfile(foot)])
        {
            spawn(new BoxBeam(bearer + half, bearer - half, Vector3.Up, supports.ScalloldingBasePoleWidth));
            highest = MathF.Max(highest ?? bearer.Y, bearer.Y);
        }

        return highest;
    }

    /// <summary>
    /// A column 3 m ahead on a ramp 12 m long looks up the share 0.25.
    /// </summary>
    private Vector3 BearerUnderProfile(Vector3 foot) =>
        line.GetPoint((foot.Z - line.Origin.Z) / deck.Length) + Vector3.Down * BearerDepth;

    private IEnumerable<Vector3> BearersAroundArc(Vector3 foot)
    {
        var centre = line.Origin + deck.CircleData.Centre;
        // The sign of the radius puts the bearers on the underside either way: 10 becomes 10.55,
        // outside the arc, and -10 becomes -9.45, inside it.
        var (radius, ahead) = (deck.CircleData.Radius + BearerDepth, foot.Z - centre.Z);
        // Such a column passes the circle by, and the root below would be of a negative number.
        if (MathF.Abs(radius) < MathF.Abs(ahead))
            return [];

        var rise = MathF.Sqrt(radius * radius - ahead * ahead);
        // A column can meet the circle twice. With a radius of 10 and 6 m ahead, it does so 8 m
        // above and 8 m below the centre, and Covers keeps those on the arc.
        Vector3[] crossings = [new(0f, rise, ahead), new(0f, -rise, ahead)];
        return crossings.Where(deck.CircleData.Covers).Select(crossing => centre + crossing);
    }
}
