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

    /// <summary>Walks the line in tiny steps, and finds those at which the deck gets a cross-section.</summary>
    public CentreWalk Walk()
    {
        var extent = profile is null
            ? MathF.Abs(deck.CircleData.Radius * deck.CircleData.InscribedAngle * Scalar.DegToRad)
            : deck.Width + deck.Height;
        var last = Math.Max(Scalar.CeilToInt(SamplesPerMetre * extent), FewestSamples) - 1;
        return new CentreWalk(this, last, 1f / deck.TriangleDensityPerMeter);
    }

    /// <summary>Where the line is, from its origin.</summary>
    public Vector3 Offset(float x01)
    {
        if (profile is null)
            return deck.CircleData.PointAt(x01);
        var ahead = path?.GetPathPosition(deck.Length * x01) ?? Vector3.Forward * (deck.Length * x01);
        return ahead with { Y = profile.GetValue01(x01) * deck.Height };
    }

    public DeckFrame Frame(float x01, Vector3 offset, Vector3 step, Vector3 chord, Vector3 lastRight)
    {
        if (path is null)
            return new DeckFrame(x01, origin + offset, step.Normalized, Vector3.Right, chord.Normalized);

        var heading = chord.Flat.Normalized;
        var right = heading == Vector3.Zero ? lastRight : Vector3.Cross(Vector3.Up, heading);
        return new DeckFrame(x01, origin + offset, step.ProjectedOnPlane(right).Normalized, right, heading);
    }

    private DeckFrame Frame(float x01, Vector3 step, Vector3 chord, Vector3 lastRight) =>
        Frame(x01, Offset(x01), step, chord, lastRight);
}
