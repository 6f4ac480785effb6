namespace Vantorra.Game.Track.Ramps;

/// <summary>The line down the middle of a deck's surface, while the ramp's object is not turned.</summary>
internal sealed class CentreLine(Vector3 origin, RampParameters deck, RampProfile? profile, PathStretch? path)
{
    private const int FewestSamples = 10_000;
    private const int SamplesPerMetre = 10;

    public Vector3 Origin => origin;

    public Vector3 GetPoint(float x01) => origin + Offset(x01);

    /// <summary>The frame at the start, or at the end, of the deck.</summary>
    public DeckFrame EndFrame(bool isStart)
    {
        var step = isStart ? Offset(0.001f) - Offset(0f) : Offset(1f) - Offset(0.99f);
        return Frame(isStart ? 0f : 1f, step, step, Vector3.Right);
    }

    /// <summary>Walks the line in tiny steps, and marks those at which the deck gets a cross-section.</summary>
    public IEnumerable<(DeckFrame Frame, bool IsSection)> Walk()
    {
        var extent = profile is null
            ? MathF.Abs(deck.CircleData.Radius * deck.CircleData.InscribedAngle * Scalar.DegToRad)
            : deck.Width + deck.Height;
        var last = Math.Max(Scalar.CeilToInt(SamplesPerMetre * extent), FewestSamples) - 1;

        // Steps are taken between offsets: far from the world's origin they would drown in rounding.
        var (previous, drawn, right) = (Offset(0f), Offset(0f), EndFrame(isStart: true).Right);
        var sinceSection = float.PositiveInfinity;
        for (var i = 1; i <= last; i++)
        {
            var x01 = (float)i / last;
            var offset = Offset(x01);
            var frame = Frame(x01, offset, offset - previous, offset - drawn, right);
            sinceSection += Vector3.Distance(previous, offset);
            var isSection = i == last || sinceSection >= 1f / deck.TriangleDensityPerMeter;
            yield return (frame, isSection);

            previous = offset;
            if (isSection)
                (drawn, right, sinceSection) = (offset, frame.Right, 0f);
        }
    }

    private Vector3 Offset(float x01)
    {
        if (profile is null)
            return deck.CircleData.PointAt(x01);
        var ahead = path?.GetPathPosition(deck.Length * x01) ?? Vector3.Forward * (deck.Length * x01);
        return ahead with { Y = profile.GetValue01(x01) * deck.Height };
    }

    private DeckFrame Frame(float x01, Vector3 step, Vector3 chord, Vector3 lastRight) =>
        Frame(x01, Offset(x01), step, chord, lastRight);

    private DeckFrame Frame(float x01, Vector3 offset, Vector3 step, Vector3 chord, Vector3 lastRight)
    {
        if (path is null)
            return new DeckFrame(x01, origin + offset, step.Normalized, Vector3.Right, chord.Normalized);

        var heading = chord.Flat.Normalized;
        var right = heading == Vector3.Zero ? lastRight : Vector3.Cross(Vector3.Up, heading);
        return new DeckFrame(x01, origin + offset, step.ProjectedOnPlane(right).Normalized, right, heading);
    }
}
