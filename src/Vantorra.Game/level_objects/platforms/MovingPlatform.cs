namespace Vantorra.Game.LevelObjects.Platforms;

/// <summary>Moves parts of a level between two poses, or spins them, when a car enters its trigger or all the time.</summary>
public sealed class MovingPlatform : Component
{
    private PlatformMotion? motion;

    public required IReadOnlyList<PlatformPart> Parts { get; init; }

    /// <summary>Seconds for one pass, or for one turn of a spinner.</summary>
    public float TimePeriod { get; init; } = 1f;

    public EasingType Easing { get; init; } = EasingType.EaseInQuad;
    public EasingType EasingBackward { get; init; } = EasingType.EaseInQuad;
    public bool ShouldEaseRotation { get; init; }

    /// <summary>The parts move through bodies, so that a car standing on them takes over their velocity.</summary>
    public bool ShouldUsePhysics { get; init; }

    public bool IsLooping { get; init; }

    /// <summary>A loop jumps back to its start instead of turning round.</summary>
    public bool IsLoopingFromBeginning { get; init; }

    public bool ReverseAfterExiting { get; init; }
    public float ReverseTimeScale { get; init; } = 1f;
    public float Offset01 { get; init; }
    public bool RandomOffset { get; init; }

    public bool StartImmediately { get; init; }
    public bool WaitForGameStart { get; init; }
    public bool CancelUpdateIfNotTriggered { get; init; }
    public bool IgnoreCheckpoint { get; init; }

    /// <summary>The least seconds between two starts or returns, in place of the usual one.</summary>
    public float? OverridedTimeBuffer { get; init; }

    public AudioClip? StartClip { get; init; }
    public AudioClip? MovingClip { get; init; }
    public AudioClip? EndClip { get; init; }
    public float Volume { get; init; } = 1f;
    public float MaxDistance { get; init; } = 50f;

    public bool AreStartValuesSet => motion is not null;

    private PlatformMotion Motion => motion ??= new PlatformMotion(this);

    private PlatformSwitch Switch => field ??= new PlatformSwitch(this, Motion);

    public void TriggerManually() => Switch.TriggerManually();

    /// <summary>Works whatever <see cref="IgnoreCheckpoint"/> says.</summary>
    public void ResetToStart() => Switch.Reset();

    internal void PushCarOff(PlatformPart part)
    {
        if (part.ForceDirectionTransform is not { } direction
            || Object.GetInChildren<ParentCarZone>() is not { InsideCar: { } car } zone)
            return;
        car.Push(direction.Forward * part.ForceAfterFinish);
        StartRoutine(Release(zone));
    }

    protected override void OnStart()
    {
        ResetToStart();
        LevelController.InstanceOrNull?.OnGameStarted.Listen(this, Switch.OnGameStarted);
        if (!IgnoreCheckpoint)
            this.RestoreAtCheckpoints(ResetToStart);
    }

    protected override void OnPhysicsStep()
    {
        if (ShouldUsePhysics)
            Update(Time.PhysicsStep);
    }

    protected override void OnFrame()
    {
        if (!ShouldUsePhysics)
            Update(Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Counts(other))
            Switch.Enter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Counts(other))
            Switch.Leave();
    }

    private static bool Counts(Collider other) => other.OwnCar is not null || other.HasTag(Tags.MoveTrigger)
        || (other.Object.Layer == Layers.Car && LevelController.InstanceOrNull is { IsTournament: true });

    private static IEnumerator<Wait> Release(ParentCarZone zone)
    {
        yield return Wait.Frame;
        zone.ForceUnparent();
    }

    private void Update(float seconds)
    {
        if (CancelUpdateIfNotTriggered && !Switch.IsTriggered)
            return;
        Switch.RunDelayedActions();
        Motion.Update(seconds);
    }
}
