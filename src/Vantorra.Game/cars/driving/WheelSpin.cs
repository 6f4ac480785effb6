/*
 * Picks a speed for the front and the rear wheels from the ground contact, the pedals and the
 * direction of travel, and Turn changes it into angles on the wheel models. The two speeds are
 * kept between calls, so wheels in the air go on spinning as before until a pedal or a grounded
 * front wheel changes them.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Turns and steers the visible wheels. It has no effect on the drive.</summary>
internal sealed class WheelSpin(CarController car)
{
    private const float RacingSpeed = 400f;
    private const float ScrabblingSpeed = 10f;
    private const float StandingSpeed = 0.1f;
    private const float DegreesPerRadiusTravelled = 10f * Scalar.RadToDeg / MathF.Tau;

    private float frontSpeed;
    private float rearSpeed;

    public void UpdateWheelRotation(Pedals pedals)
    {
        var speed = car.Ground.IsMoving ? car.Ground.RelativeSpeed : car.Speed;
        if (!car.IsRearWheelOnGround)
            SpinFreely(speed, pedals);
        else if (pedals is { Gas: true, Brake: true })
            (frontSpeed, rearSpeed) = (speed, RacingSpeed);
        else if (speed < StandingSpeed || (pedals.Brake && IsRollingForward(speed)))
        {
            // Locks the wheels but still applies the steering angle. The stored speeds are left
            // alone, so SpinFreely can pick them up again.
            Turn(0f, 0f);
            return;
        }
        else
            frontSpeed = rearSpeed = IsRollingForward(speed) ? speed : pedals.Gas ? ScrabblingSpeed : -speed;

        Turn(frontSpeed, rearSpeed);
    }

    private void SpinFreely(float speed, Pedals pedals)
    {
        if (pedals.Gas)
            frontSpeed = RacingSpeed;
        else if (pedals.Brake)
            rearSpeed = car.Tuning.BrakingFactor * RacingSpeed;
        if (car.IsFrontWheelOnGround)
            frontSpeed = speed;
    }

    /// <summary>
    /// On a moving platform, forward means moving within 90 degrees of the platform's direction and
    /// at least as fast as it does, or being almost still relative to it.
    /// </summary>
    private bool IsRollingForward(float speed)
    {
        if (!car.Ground.IsMoving)
            return car.IsGoingForward;
        var platform = car.Ground.PlatformVelocity;
        return speed < StandingSpeed || (Vector3.Angle(car.RB.Velocity, platform) < 90f && car.Speed >= platform.Length());
    }

    private void Turn(float front, float rear)
    {
        var limit = car.Tuning.MaxWheelDeltaAngleInDegrees;
        for (var i = 0; i < car.WheelModels.Length; i++)
        {
            var radii = i < 2 ? front / car.RadiusOf(0) : rear / car.WheelRadius;
            // The constant is about 91.2 degrees. At 10 m/s, radius 0.5 and a step of 0.02 s, 20 *
            // 0.02 * 91.2 gives some 36 degrees, which the limit may cut.
            var turn = Math.Clamp(radii * Time.PhysicsStep * DegreesPerRadiusTravelled, -limit, limit);

            // Odd wheels hang from anchors that face the other way.
            var wheel = car.GetWheel(i);
            wheel.CurrentAngle = Scalar.Repeat(wheel.CurrentAngle + (i % 2 == 0 ? turn : -turn), 360f);
            car.WheelModels[i].LocalRotation = Quaternion.Euler(wheel.CurrentAngle, car.IsRearWheel(i) ? 0f : car.TireAngle, 0f);
        }
    }
}
