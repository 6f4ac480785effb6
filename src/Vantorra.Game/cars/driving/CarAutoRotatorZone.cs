/*
 * Takes hold of a car that enters with no flip pedal down, shows the pedal hint and waits for the
 * car to leave the ground. From then on each physics step sets its pitch along an eased curve.
 * Reaching the target, a flip pedal, a landing or leaving the zone ends it, and the zone stays
 * spent until a checkpoint is activated.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Turns a jumping car to a safe pitch, once, while showing the player which pedal would have done it.</summary>
public sealed class CarAutoRotatorZone : Component
{
    private const float TakeOffTime = 0.3f; // seconds in which touching the ramp again is no landing

    private CarController? car;
    private bool hasFinished;
    private bool hasLifted;
    private float startPitch;
    private float timer;

    /// <summary>Degrees against the level's path; positive with the nose up.</summary>
    public float TargetAngle { get; init; } = -30f;

    public float TimeToReachTheTargetAngle { get; init; } = 1f;

    public bool EncouragedPedalIsBackwardPedal { get; init; }

    protected override void OnStart() => LevelController.Instance.OnCheckpointActivated.Listen(this, Rearm);

    protected override void OnTriggerEnter(Collider other)
    {
        if (car is not null || hasFinished || Helpers.GetCar(other) is not { Pedals.FlipDirection: 0 } entering)
            return;
        car = entering;
        LevelController.Instance.Cues.OnFlipPedalHinted.Raise(EncouragedPedalIsBackwardPedal);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (car is not null && Helpers.GetCar(other) == car)
            Stop();
    }

    protected override void OnPhysicsStep()
    {
        if (car is null)
            return;
        // The timer runs only while the car is being turned, so the grace time starts at lift-off,
        // not on entering.
        if (!car.Exists() || car.Pedals.FlipDirection != 0 || (timer > TakeOffTime && IsTouching(car)))
        {
            Stop();
        }
        else if (hasLifted)
        {
            Turn(car);
        }
        else if (!IsTouching(car))
        {
            (hasLifted, startPitch) = (true, car.Pitch);
            car.RB.AngularVelocity = Vector3.Zero;
        }
    }

    private static bool IsTouching(CarController car) => car.IsAnyWheelOnGround || car.IsTouchingSomething;

    private void Turn(CarController turned)
    {
        timer += Time.PhysicsStep;
        var progress = Scalar.Clamp01(timer / TimeToReachTheTargetAngle);
        // Quick at first, then easing out: from 10 to -30 degrees, half the time covers 0.75 of
        // the way and gives -20.
        var pitch = float.Lerp(startPitch, TargetAngle, progress * (2f - progress));
        // Euler pitch grows as the nose goes down, hence the minus.
        turned.Place(turned.Position, Quaternion.Euler(-pitch, turned.CurrentYRotation, 0f));
        if (progress >= 1f)
            Stop();
    }

    private void Stop()
    {
        (car, hasFinished) = (null, true);
        LevelController.InstanceOrNull?.Cues.OnFlipPedalHintEnded.Raise();
    }

    private void Rearm()
    {
        // Stop marks the zone as finished, so the reset has to come after it.
        Stop();
        (hasFinished, hasLifted, timer) = (false, false, 0f);
    }
}
