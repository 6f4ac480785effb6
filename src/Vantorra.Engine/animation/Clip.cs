namespace Vantorra.Engine.Animation;

/// <summary>
/// Keyed changes and events over a few seconds, bound to the objects that they move:
/// <c>new Clip("Appear").Scale(star, (0f, 0f), (0.3f, 1f, Ease.easeOutBack)).Event(0.3f, ShowButtons)</c>.
/// </summary>
public sealed class Clip(string name)
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public string Name => name;

    /// <summary>In seconds: up to the last key or event, unless <see cref="Lasting"/> asks for more.</summary>
    public float Length { get; private set; }

    internal bool Loops { get; private set; }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    public Clip Event(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return Lasting(time);
    }

    public Clip Float(Action<float> write, params Keyframe<float>[] keys) => Track(keys, float.Lerp, write);

    public Clip Vector(Action<Vector3> write, params Keyframe<Vector3>[] keys) => Track(keys, Vector3.Lerp, write);

    public Clip Tint(Action<Color> write, params Keyframe<Color>[] keys) => Track(keys, Color.Lerp, write);

    /// <summary>Keys the local scale, the same on all axes.</summary>
    public Clip Scale(SceneObject target, params Keyframe<float>[] keys) =>
        Track(keys, float.Lerp, v => target.Transform.LocalScale = new Vector3(v), () => target.Transform.LocalScale.X);

    /// <summary>Keys the local scale axis by axis.</summary>
    public Clip Stretch(SceneObject target, params Keyframe<Vector3>[] keys) =>
        Track(keys, Vector3.Lerp, v => target.Transform.LocalScale = v, () => target.Transform.LocalScale);

    /// <summary>Keys the local position.</summary>
    public Clip Move(SceneObject target, params Keyframe<Vector3>[] keys) =>
        Track(keys, Vector3.Lerp, v => target.Transform.LocalPosition = v, () => target.Transform.LocalPosition);

    /// <summary>Keys the local Euler angles, which may run through several turns.</summary>
    public Clip Turn(SceneObject target, params Keyframe<Vector3>[] keys) => Track(
        keys,
        Vector3.Lerp,
        v => target.Transform.LocalEulerAngles = v,
        () => NearestAngles(target.Transform.LocalEulerAngles, keys[0].Value));

    /// <summary>Keys the angle about the local Z axis, which is how widgets turn.</summary>
    public Clip Roll(SceneObject target, params Keyframe<float>[] keys) =>
        Turn(target, [.. keys.Select(key => new Keyframe<Vector3>(key.Time, new Vector3(0f, 0f, key.Value), key.Ease))]);

    /// <summary>Switches an object on and off.</summary>
    public Clip Active(SceneObject target, params Keyframe<bool>[] keys) => Track(keys, (held, _, _) => held, target.SetActive);

    /// <summary>Keys anything. Only a track that can read its property takes part in cross-fades.</summary>
    public Clip Track<T>(Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<T> write, Func<T>? read = null)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException($"A track of the clip \"{name}\" needs keys in rising time.", nameof(keys));
        tracks.Add(new ClipTrack<T>(keys, blend, write, read));
        return Lasting(keys[^1].Time);
    }

    internal void Pose(float time, float weight = 1f)
    {
        foreach (var track in tracks)
            track.Pose(time, weight);
    }

    private static Vector3 NearestAngles(Vector3 angles, Vector3 near) => near + new Vector3(
        Scalar.DeltaAngle(near.X, angles.X), Scalar.DeltaAngle(near.Y, angles.Y), Scalar.DeltaAngle(near.Z, angles.Z));
}
