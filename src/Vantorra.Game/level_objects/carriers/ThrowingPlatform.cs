/*
 * Moves through three states, with Become keeping the status and the animator in step. A slow car
 * in the trigger starts the countdown; the end of that animation ties the car to the platform, and
 * the launch frame lets it go and throws it. A car that leaves, or is too fast before the launch,
 * sends everything back to idle, as does a checkpoint return.
 */
namespace Vantorra.Game.LevelObjects.Carriers;

/// <summary>A catapult: it waits for a car to stand still, counts down and throws it. Its animator keeps the time.</summary>
public sealed class ThrowingPlatform : Component
{
    public const string IdleTrigger = "idle";
    public const string CountdownTrigger = "countdown";
    public const string LaunchTrigger = "launch";

    private Status status;
    private CarController? car;

    private enum Status
    {
        Idle,
        Countdown,
        Launched,
    }

    /// <summary>The way from the car to this, in metres, is the speed of the throw.</summary>
    public required Transform Target { get; init; }

    /// <summary>What carries the car until it is thrown.</summary>
    public required Transform Platform { get; init; }

    public float SpeedLimitOnCountdown { get; init; } = 2f; // m/s
    public float ExtraForceFactor { get; init; } = 1f;

    public void OnCountdownAnimationFinished()
    {
        // The car may have left or sped up during the countdown, which makes this call out of
        // date.
        if (status != Status.Countdown || !car.Exists())
            return;
        car.Root.SetParent(Platform.Object);
        car.SetParentOverrided(true);
        Become(Status.Launched, LaunchTrigger);
    }

    public void OnLauncAnimationLaunchFrameReached()
    {
        // The throw ignores mass: a target 20 m away with a factor of 1.5 gives 30 m/s.
        if (LetGo() is { } thrown)
            thrown.Push(ExtraForceFactor * (Target.Position - thrown.RB.Position), ForceMode.VelocityChange);
    }

    protected override void OnStart() => this.RestoreAtCheckpoints(GoIdle);

    protected override void OnTriggerStay(Collider other)
    {
        // After the launch speed no longer counts, or the moving platform could itself send the
        // car back to idle.
        if (status == Status.Launched || other.OwnCar is not { } standing)
            return;
        car = standing;
        if (car.Speed >= SpeedLimitOnCountdown)
            GoIdle();
        else if (status == Status.Idle)
            Become(Status.Countdown, CountdownTrigger);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.OwnCar is not null)
            GoIdle();
    }

    private void GoIdle()
    {
        // OnTriggerStay comes here repeatedly while a fast car crosses, so the idle trigger is set
        // only on a real change.
        if (status == Status.Idle)
            return;
        LetGo();
        Become(Status.Idle, IdleTrigger);
    }

    private CarController? LetGo()
    {
        if (!car.Exists() || car.Root.Parent != Platform.Object)
            return null;
        car.SetParentOverrided(false);
        return car;
    }

    private void Become(Status next, string trigger)
    {
        status = next;
        Require<Animator>().SetTrigger(trigger);
    }
}
