namespace Vantorra.Game.LevelObjects.Crowds;

/// <summary>The looping keyframes of one part of a spectator.</summary>
/// <param name="Target">The name of the part, or nothing for the whole figure.</param>
/// <param name="TimeStamps">Rising seconds. The last is the length of the loop.</param>
public sealed record Transformation(string Target, params float[] TimeStamps)
{
    /// <summary>One for each time stamp, or none.</summary>
    public Vector3[] LocalPositions { get; init; } = [];

    /// <inheritdoc cref="LocalPositions"/>
    public Quaternion[] LocalRotations { get; init; } = [];

    internal void Pose(Transform part, float seconds, Quaternion extraTurn)
    {
        var (from, to, share) = SegmentAt(seconds);
        if (LocalPositions.Length > 0)
            part.LocalPosition = Vector3.Lerp(LocalPositions[from], LocalPositions[to], share);
        if (LocalRotations.Length > 0)
            part.LocalRotation = from == to
                ? LocalRotations[0]
                : Quaternion.Lerp(LocalRotations[from], LocalRotations[to], share) * extraTurn;
    }

    private (int From, int To, float Share) SegmentAt(float seconds)
    {
        if (TimeStamps.Length == 1)
            return default;
        var (time, from) = (seconds % TimeStamps[^1], 0);
        while (from < TimeStamps.Length - 2 && time > TimeStamps[from + 1])
            from++;
        return (from, from + 1, Scalar.InverseLerp(TimeStamps[from], TimeStamps[from + 1], time));
    }
}
