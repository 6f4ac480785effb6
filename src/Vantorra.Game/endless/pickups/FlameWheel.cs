/*
 * Runs one ring from being hung to being free again. The pool poses the wheel and then calls
 * LockWheelOnSet, which claims and shows it. The car's passing or the end of the burst leads to
 * Release, which hides the ring and sets CanBeMoved, the flag the pool checks before hanging it
 * again.
 */
namespace Vantorra.Game.Endless.Pickups;

/// <summary>A burning ring about its up axis. It scores once when the car flies through, and bursts.</summary>
public sealed class FlameWheel : Component
{
    private const float BurstTime = 0.3f; // s

    private Passing passing;
    private bool alreadyTriggered;

    public required SceneObject ActiveWheelEffect { get; init; }
    public required SceneObject ExplosionWheelEffect { get; init; }

    /// <summary>Free to be hung elsewhere.</summary>
    internal bool CanBeMoved { get; set; } = true;

    internal void LockWheelOnSet()
    {
        // ReleaseAll can free a wheel in mid-burst, and that burst would otherwise release it at
        // its new place.
        StopAllRoutines();
        Object.SetActive(true);
        (alreadyTriggered, CanBeMoved, passing) = (false, false, default);
        ShowBurst(false);
    }

    internal void Release()
    {
        CanBeMoved = true;
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (passing.IsOver(Transform.Position.X))
            Release();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (alreadyTriggered || !EndlessRun.IsCarBody(other) || EndlessRun.Car is not { IsAlive: true })
            return;
        // Set before the burst, because the ring stays active for BurstTime and could be entered
        // again.
        alreadyTriggered = true;
        LevelController.Instance.OnFlameWheelThrough();
        SoundController.Instance.PlayFlameRingSound();
        StartRoutine(Burst());
    }

    private IEnumerator<Wait> Burst()
    {
        ShowBurst(true);
        yield return Wait.Seconds(BurstTime);
        Release();
    }

    private void ShowBurst(bool isBurst)
    {
        ActiveWheelEffect.SetActive(!isBurst);
        ExplosionWheelEffect.SetActive(isBurst);
    }
}
