namespace Vantorra.Game.Competition.Ghosts;

/// <summary>Reads a recorded drive at any moment.</summary>
public sealed class GhostReplay(TrackDataPoint[] samples)
{
    // Within this many degrees of upside down, the next pitch may lie on the other side of the half turn.
    private const float NearHalfTurn = 50f;

    public float EndTime => samples[^1].Time;

    /// <summary>The last sample before that time, or the first of all.</summary>
    public int GetCurrentDataIndex(float time)
    {
        var (low, high) = (0, samples.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = samples[middle].Time < time ? (middle, high) : (low, middle - 1);
        }

        return low;
    }

    public TrackDataPoint InputsAt(float time) => samples[GetCurrentDataIndex(time)];

    /// <summary>Height, path fraction and pitch, between the two samples around that time.</summary>
    public TrackDataPoint PoseAt(float time)
    {
        var i = Math.Min(GetCurrentDataIndex(time), samples.Length - 2);
        var (from, to) = (samples[i], samples[i + 1]);
        var share = to.Time > from.Time ? Scalar.Clamp01((time - from.Time) / (to.Time - from.Time)) : 0f;
        return new(
            time, Scalar.Lerp(from.Y, to.Y, share), Scalar.Lerp(from.Z, to.Z, share), Pitch(from.AngleX, to.AngleX, share));
    }

    /// <summary>One entry a second of how far along the level the drive had come, for the race's progress bar.</summary>
    public (float Time, float Fraction)[] ProgressBySecond()
    {
        List<(float Time, float Fraction)> entries = [(0f, 0f)];
        for (var i = 0; i < samples.Length; i++)
        {
            if (samples[i].Time >= entries.Count || i == samples.Length - 1)
                entries.Add((samples[i].Time, Scalar.Clamp01(samples[i].Z)));
        }

        return [.. entries];
    }

    private static float Pitch(float from, float to, float share) => MathF.Abs(MathF.Abs(from) - 180f) < NearHalfTurn
        ? Scalar.DeltaAngle(0f, Scalar.Lerp(Scalar.Repeat(from, 360f), Scalar.Repeat(to, 360f), share))
        : Scalar.Lerp(from, to, share);
}
