/*
 * Turns the ground found below each wheel into spring forces, and pushes the body with them.
 * RaycastWheels sends a grounded wheel to Press and a lifted one to Hang, sums the forces by axle,
 * and lets PushBody apply them after the loop. Each wheel's compression is kept in its WheelData,
 * and the change since the last call is divided by one physics step, so the casts belong once in
 * each step.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Holds a car up on a spring and a damper at each wheel, and moves the visible wheels along their travel.</summary>
internal sealed class Suspension(CarController car)
{
    private const float ShortTravel = 0.35f;
    private const float LandingCompressionRate = 10f; // of the travel, per second
    private const float HardestCompressionRate = 50f;
    private const float FastFallSpeed = 5f;
    private const float SlowReboundRate = 3f;
    private const float CarriedWheelEasing = 0.25f;

    private CarTuning Tuning => car.Tuning;

    public void RaycastWheels()
    {
        var (frontForce, rearForce, hardestRate) = (Vector3.Zero, Vector3.Zero, 0f);
        var turns = car.Rays.Turns;
        car.Ground.BeginStep();
        for (var i = 0; i < car.Wheels.Length; i++)
        {
            var wheel = car.GetWheel(i);
            wheel.IsRightAboveGround = false;
            wheel.IsOnGround = car.Rays.Cast(i, turns, out var hit);
            if (!wheel.IsOnGround)
            {
                Hang(i);
                continue;
            }

            var (force, rate) = Press(i, hit);
            hardestRate = MathF.Max(hardestRate, rate);
            if (car.IsRearWheel(i))
                rearForce += force;
            else
                frontForce += force;
        }

        // Only the wheel that compresses fastest counts. A rate of 25 raises the event with
        // strength 0.5, and 50 or more with 1.
        if (hardestRate > LandingCompressionRate)
            car.OnJumpLanded.Raise(Scalar.Clamp01(hardestRate / HardestCompressionRate));
        // While a ramp exit is in progress the forces are dropped, but compressions and wheel
        // poses are already up to date for the next step.
        if (!car.RampExit.IsInProgress)
            PushBody(frontForce, rearForce);
        car.Ground.EndStep();
    }

    /// <summary>Lifts the player's car when a wheel's anchor has sunk below a surface, where its rays see nothing.</summary>
    public void CheckAccidentalWheelPenetration()
    {
        if (!car.IsPlayer)
            return;
        var depth = Tuning.CheckWheelPenetrationAmount;
        foreach (var anchor in car.Wheels)
        {
            // The ray starts above the anchor and ends at it, so a hit means that a surface lies
            // over the anchor. The first such wheel gives the push and ends the search, so several
            // sunken wheels do not add up.
            if (!PhysicsWorld.Raycast(anchor.Position + anchor.Up * depth, -anchor.Up, out _, depth, Layers.Ground))
                continue;
            car.RB.Velocity += car.Up * (Tuning.WheelPenetrationPulloutSpeed * Time.PhysicsStep);
            return;
        }
    }

    /// <summary>
    /// Compression 1 puts the wheel at its anchor, and 0 lowers it by the whole travel.
    /// </summary>
    public void PoseWheel(int index, float compression) =>
        car.WheelModels[index].LocalPosition = Vector3.Down * (Tuning.SuspensionTravel * (1f - compression));

    private (Vector3 Force, float CompressionRate) Press(int index, in RayHit hit)
    {
        var (wheel, radius, travel) = (car.GetWheel(index), car.RadiusOf(index), Tuning.SuspensionTravel);
        // Short travel measures against the whole reach: radius 0.4, travel 0.2 and distance 0.5
        // give 1 - 0.5 / 0.6, about 0.17. Longer travel measures the spring alone: radius 0.4,
        // travel 0.4 and distance 0.6 give 1 - 0.2 / 0.4 = 0.5, and the result stays at 1 once the
        // ground is nearer than the radius.
        var compression =
            1f - (travel < ShortTravel ? hit.Distance / (radius + travel) : MathF.Max(hit.Distance - radius, 0f) / travel);
        // Has to be read before the wheel's stored compression is overwritten below.
        var rate = (compression - wheel.Compression) / Time.PhysicsStep;

        var strength = SpringForce(index, compression, rate);
        if (hit.Distance < radius && rate is < 0f and > -SlowReboundRate)
            strength *= BottomingOutFactor(hit.Distance / radius);
        // The push follows the ground's normal and weakens with the tilt between it and the
        // wheel's up axis: at 60 degrees half is left.
        var force = hit.Normal * (Vector3.Dot(hit.Normal, car.Wheels[index].Up) * strength);

        car.Ground.Touch(hit, force);
        wheel.Compression = compression;
        wheel.GroundPoint = hit.Point;
        wheel.GroundNormal = hit.Normal;
        wheel.GroundLayer = hit.Collider.Object.Layer;
        RestWheelOnGround(car.WheelModels[index], hit.Distance - radius);
        return (force, rate);
    }

    private float SpringForce(int index, float compression, float rate)
    {
        var (spring, damper) = Tuning.OverrideFrontSpringValues && !car.IsRearWheel(index)
            ? (Tuning.FrontSpringConstant, Tuning.FrontDamping)
            : (Tuning.SpringConstant, Tuning.Damping);
        if (MathF.Abs(car.RB.Velocity.Y) > FastFallSpeed)
            damper *= 2f;
        // The rate is negative while the spring extends, so the damper then takes away from the
        // push.
        return spring * compression + damper * rate;
    }

    /// <summary>
    /// Grows with the square of the missing share: 1 at the full radius, 2 at half of it, and 5 at
    /// zero.
    /// </summary>
    private static float BottomingOutFactor(float shareOfRadius) => 1f + 4f * (1f - shareOfRadius) * (1f - shareOfRadius);

    /// <summary>
    /// A carried car's wheel moves a quarter of the way each step and stays at or below its anchor.
    /// Otherwise it follows at once and may rise above the anchor by the tuned amount.
    /// </summary>
    private void RestWheelOnGround(Transform model, float drop) => model.LocalPosition = car.IsParentOverrided
        ? Vector3.Lerp(model.LocalPosition, Vector3.Down * MathF.Max(drop, 0f), CarriedWheelEasing)
        : Vector3.Down * MathF.Max(drop, -Tuning.WheelGoThroughCarAmount);

    private void Hang(int index)
    {
        var wheel = car.GetWheel(index);
        // A lifted wheel extends by its whole travel in one second, so a half-pressed spring needs
        // 0.5 s.
        wheel.Compression = Scalar.Clamp01(wheel.Compression - Time.PhysicsStep);
        PoseWheel(index, wheel.Compression);
        if (!car.IsPlayer || index > 1 || !car.Rays.CastSlanted(index, out var hit))
            return;
        wheel.IsRightAboveGround = true;
        wheel.GroundPoint = hit.Point;
        wheel.GroundNormal = hit.Normal;
    }

    // Both wheels of an axle push alike, so that uneven ground never rolls the car.
    private void PushBody(Vector3 frontForce, Vector3 rearForce)
    {
        // A bike's wheel takes the whole force of its axle. On other cars an axle with one
        // grounded wheel gets only half of its force, since the lifted wheel's share is not handed
        // over.
        var share = car.IsBike ? 1f : 0.5f;
        for (var i = 0; i < car.Wheels.Length; i++)
        {
            if (car.GetWheel(i) is { IsOnGround: true } wheel)
                car.RB.AddForceAtPosition((car.IsRearWheel(i) ? rearForce : frontForce) * share, wheel.GroundPoint);
        }
    }
}
