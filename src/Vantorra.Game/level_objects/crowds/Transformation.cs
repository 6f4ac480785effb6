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

    /// <param name="key">The key that the part was last posed from: the search for the next starts there.</param>
    internal void Pose(Transform part, float seconds, Quaternion extraTurn, ref int key)
    {
        var (from, to, share) = SegmentAt(seconds, ref key);
        if (LocalPositions.Length > 0)
            part.LocalPosition = Vector3.Lerp(LocalPositions[from], LocalPositions[to], share);
        if (LocalRotations.Length > 0)
            part.LocalRotation = from == to
                ? LocalRotations[0]
                : Quaternion.Lerp(LocalRotations[from], LocalRotations[to], share) * extraTurn;
    }

    private (int From, int To, float Share) SegmentAt(float seconds, ref int key)
    {
        if (TimeStamps.Length == 1)
            return default;
        var time = seconds % TimeStamps[^1];
        // The keys before the last one are passed over only if the time is past its stamp; else the loop began again.
        var from = key > 0 && time > TimeStamps[key] ? key : 0;
        while (from < TimeStamps.Length - 2 && time > TimeStamps[from + 1])
            from++;
        key = from;
        return (from, from + 1, Scalar.InverseLerp(TimeStamps[from], TimeStamps[from + 1], time));
    }
}
