namespace Vantorra.Content.Levels.Layout;

/// <summary>The way that the car takes over one piece of track, by the metres from its beginning.</summary>
public sealed record Stretch(float Length, Func<float, TrackPoint> At)
{
    public TrackPoint Start => At(0f);

    /// <summary>Where the next piece begins.</summary>
    public TrackPoint End { get; init; } = At(Length);

    /// <summary>The profile gives the rise over the start at each metre of the route.</summary>
    public static Stretch Along(TrackPoint start, KeyCurve profile)
    {
        const float Probe = 0.05f; // m
        var (first, last) = (profile.Keys[0], profile.Keys[^1]);
        return new Stretch(last.Time, metres =>
        {
            var slope = metres <= Probe ? first.OutSlope
                : metres >= last.Time - Probe ? last.InSlope
                : (profile.Evaluate(metres + Probe) - profile.Evaluate(metres - Probe)) / (2f * Probe);
            return start.Moved(metres, profile.Evaluate(metres)) with { Pitch = MathF.Atan(slope) * Scalar.RadToDeg };
        });
    }

    /// <summary>A circle that curls upward from the start.</summary>
    public static Stretch Round(TrackPoint start, float radius, float degrees) =>
        new(radius * degrees * Scalar.DegToRad, metres =>
        (start.Lifted(radius) with { Pitch = start.Pitch + metres / radius * Scalar.RadToDeg }).Lifted(-radius));

    /// <summary>Both ends are among them.</summary>
    public IEnumerable<TrackPoint> Points(float spacing)
    {
        var steps = Math.Max(1, Scalar.CeilToInt(Length / spacing));
        return Enumerable.Range(0, steps + 1).Select(i => At(Length * i / steps));
    }
}
