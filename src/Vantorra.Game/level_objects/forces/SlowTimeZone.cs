/*
 * Restarts a timer whenever the player's car enters or leaves, and each frame turns it into a
 * share of the easing that sets the global time scale. Changes to that scale are watched as well,
 * so that the easing stands still during a pause. Checkpoint, reset and abort events end the
 * easing and bring back normal speed.
 */
namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>Eases the game into slow motion while the player's car passes through.</summary>
public sealed class SlowTimeZone : Component
{
    private const float PausedBelow = 0.1f;
    private const float ResumedAbove = 0.9f;

    private bool isInside;
    private bool isPaused;
    private bool isChanging;
    private float timer;

    public float TimeScale { get; init; } = 0.5f;
    public float EnterTime { get; init; } = 0.5f;
    public float ExitTime { get; init; } = 0.5f;
    public EasingType EnterEase { get; init; } = EasingType.EaseInOutQuad;
    public EasingType ExitEase { get; init; } = EasingType.EaseInOutQuad;

    protected override void OnStart()
    {
        if (LevelController.InstanceOrNull is not { } level)
            return;
        level.OnCheckpointActivated.Listen(this, ResetZone);
        level.OnGameReseted.Listen(this, ResetZone);
        level.OnGameAborted.Listen(this, ResetZone);
        GameManager.Instance.OnTimeScaleChanged.Listen(this, WatchPause);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            (isInside, isChanging, timer) = (true, true, 0f);
    }

    /// <summary>
    /// Leaves isChanging alone: it is still true from the entry, or false after a reset, and then
    /// leaving starts no easing.
    /// </summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            (isInside, timer) = (false, 0f);
    }

    protected override void OnFrame()
    {
        if (!isChanging || isPaused)
            return;
        timer += Time.Delta;
        if (isInside)
            SlowDown(timer / EnterTime);
        else
            SpeedUp(timer / ExitTime);
    }

    /// <summary>
    /// Two limits keep the state steady: a scale below 0.1 pauses, and only one above 0.9 resumes,
    /// so 0.5 changes nothing either way.
    /// </summary>
    private void WatchPause() => isPaused = Time.Scale < PausedBelow || (isPaused && Time.Scale <= ResumedAbove);

    private void SlowDown(float share)
    {
        // The minimum keeps a new entry from jumping back to full speed: at a scale of 0.6 it
        // holds until the curve falls below that.
        if (share <= 1f)
            Time.Scale = MathF.Min(Time.Scale, Scalar.Lerp(1f, TimeScale, EnterEase.At(share)));
    }

    private void SpeedUp(float share)
    {
        // Past the end of the easing the scale is set to exactly 1 and the frame updates stop.
        isChanging = share <= 1f;
        Time.Scale = isChanging ? MathF.Max(Time.Scale, Scalar.Lerp(TimeScale, 1f, ExitEase.At(share))) : 1f;
    }

    private void ResetZone()
    {
        isInside = isPaused = isChanging = false;
        Time.Scale = 1f;
    }
}
