namespace Vantorra.Engine.Animation;

/// <summary>One property that a clip changes.</summary>
internal abstract class ClipTrack
{
    /// <summary>A weight below 1 blends with the value that the property has now.</summary>
    public abstract void Pose(float time, float weight);
}

/// <inheritdoc/>
internal sealed class ClipTrack<T>(Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<T> write, Func<T>? read) : ClipTrack
{
    public override void Pose(float time, float weight)
    {
        var value = ValueAt(time);
        write(weight < 1f && read is not null ? blend(read(), value, weight) : value);
    }

    private T ValueAt(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
