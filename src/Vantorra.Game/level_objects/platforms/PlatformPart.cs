namespace Vantorra.Game.LevelObjects.Platforms;

/// <summary>
/// One thing that a <see cref="MovingPlatform"/> moves, from where it stands to an end pose. Without one it spins.
/// </summary>
public sealed record PlatformPart(Transform StartTransform, Transform? EndTransform = null)
{
    /// <summary>Its forward axis is where a carried car is pushed at the end of the travel.</summary>
    public Transform? ForceDirectionTransform { get; init; }

    /// <summary>An acceleration that lasts one step, so 50 add 1 m/s.</summary>
    public float ForceAfterFinish { get; init; }

    /// <summary>The progress that this part begins with. Once any part has one, each keeps its own progress.</summary>
    public float? Offset { get; init; }

    /// <summary>Seconds for this part's travel. Once any part has its own, each also waits for its own delay.</summary>
    public float? TimePeriod { get; init; }

    public float DelayedStartTime { get; init; }

    /// <summary>What a spinner turns about, in its parent's frame.</summary>
    public Vector3 RotatingAxis { get; init; }

    public EasingType? Easing { get; init; }

    /// <summary>Heard when a part with its own period stops, unless the platform has an end clip.</summary>
    public AudioClip? EndClip { get; init; }
}
