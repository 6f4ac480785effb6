namespace Vantorra.Game.Cars.Sound;

/// <summary>How one car sounds.</summary>
public sealed record CarSoundSetSO
{
    /// <summary>The engine under gas, as a loop.</summary>
    public required AudioClip AccelerationClip { get; init; }

    public required AudioClip IdleClip { get; init; }

    public required AudioClip ReleaseGasClip { get; init; }

    public required AudioClip SkidClip { get; init; }

    public required AudioClip JumpLandedClip { get; init; }

    public required AudioClip CircleClip { get; init; }

    public required AudioClip NitroLoopClip { get; init; }

    public required IReadOnlyList<AudioClip> CrashClips { get; init; }

    /// <summary>By ground material; one that is missing falls back to the first.</summary>
    public required IReadOnlyList<AudioClip> RollingWheelsClips { get; init; }

    /// <summary>All engines share one effect chain, which the car that started last sets.</summary>
    public AudioEffects EngineEffects { get; init; } = new();
}
