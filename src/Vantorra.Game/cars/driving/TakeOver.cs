/*
 * Hands the car's body to a level object and takes it back. Set(true) lends the body to the pivot
 * and zeroes the clock, which UpdateOverrided advances. After the shortest time, a grounded wheel
 * or an upright collision calls Set(false), which arms CorrectOverridedAngle to turn the pivot
 * back over the following steps.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Lets a level object turn a car's body for a while, until the car lands on its wheels or on its head.</summary>
internal sealed class TakeOver(CarController car)
{
    private const float ShortestTime = 1f;
    private const float UprightEnough = 0.1f;
    private const float CorrectionRate = 500f; // degrees a second
    private const float CorrectedAngle = 10f;

    private float seconds;
    private bool isCorrectingAngle;

    public bool IsOn { get; private set; }

    public void Set(bool isOn)
    {
        (IsOn, seconds) = (isOn, 0f);
        if (isOn)
        {
            car.Pose.StealBody();
            return;
        }

        isCorrectingAngle = true;
        car.Pose.ReturnStolenBody();
    }

    public void UpdateOverrided()
    {
        car.Suspension.RaycastWheels();
        seconds += Time.PhysicsStep;
        if (seconds >= ShortestTime && car.IsAnyWheelOnGround)
            Set(false);
    }

    public void OnOverridedCollision()
    {
        if (!IsOn || seconds < ShortestTime)
            return;
        // An up component of 0.1 allows a tilt of about 84 degrees; beyond that the collision
        // kills the car.
        if (car.DriftCenterPoint.Up.Y > UprightEnough)
            Set(false);
        else
            car.SetDead(FailReason.Crash);
    }

    public void CorrectOverridedAngle()
    {
        if (!isCorrectingAngle)
            return;
        var pivot = car.DriftCenterPoint;
        pivot.LocalRotation =
            Quaternion.RotateTowards(pivot.LocalRotation, Quaternion.Identity, CorrectionRate * Time.PhysicsStep);
        // The remaining angle is closed in one jump, which also ends the correction. At 0.02 s a
        // step turns 10 degrees, so a pivot 25 degrees off goes to 15, then to 5, and snaps.
        if (Quaternion.Angle(pivot.LocalRotation, Quaternion.Identity) < CorrectedAngle)
            (pivot.LocalRotation, isCorrectingAngle) = (Quaternion.Identity, false);
    }
}
