namespace Vantorra.Game.Cars.Driving;

/// <summary>Turns gas and brake into motion while a car is on the ground.</summary>
internal sealed class Drivetrain(CarController car)
{
    private const float BrakingDeceleration = 50f; // m/s²
    private const float BurnoutDeceleration = 5f;
    private const float SlowestBrakingSpeed = 5f;
    private const float ForcePerEngineLevel = 0.02f;
    private const float SteepClimb = 0.7f;

    private static readonly Quaternion NormalToTangent = Quaternion.AngleAxis(-90f, Vector3.Forward);

    /// <summary>A zone's speed limit in km/h, which takes the place of the car's own.</summary>
    public float? ZoneMaxSpeed { get; set; }

    public float CurrentForce =>
        Scalar.Clamp01(car.Tuning.ForceCurve.Evaluate(car.SpeedKMH)) * car.EngineForce
        * (car.IsOnSand ? car.Tuning.SandSlowingPercentage01 : 1f);

    private float NitroFactor => car.IsUsingNitroBoostMaxSpeed ? CarController.NitroBoostMaxSpeedPercentage : 1f;

    private bool IsDriveOver => car.Ai.IsBrakeOn || (car.IsPlayer ? car.LevelState == GameState.GameOver : car.IsGoalReached);

    private Vector3 CarrierVelocity =>
        car.IsParentOverrided && car.Object.Parent?.GetInParents<RigidBody>() is { } carrier ? carrier.Velocity : Vector3.Zero;

    public void UpdateGas(Pedals pedals)
    {
        if (IsDriveOver)
            Slow(CarrierVelocity, BrakingDeceleration);
        else if (pedals is { Gas: true, Brake: true })
            Slow(Vector3.Zero, BurnoutDeceleration);
        else if ((pedals.Gas || pedals.Brake) && car.IsRearWheelOnGround)
            Drive(isReversing: pedals.Brake);
    }

    private void Drive(bool isReversing)
    {
        if (car.Speed > SlowestBrakingSpeed && car.IsGoingForward == isReversing)
        {
            Slow(Vector3.Zero, BrakingDeceleration);
            var dip = car.Tuning.BodyTiltingTorqueWhenAccelelrating * (isReversing ? 1f : -1f);
            car.RB.AddTorque(car.Right * dip, ForceMode.Acceleration);
        }
        else if (car.SpeedKMH < (ZoneMaxSpeed ?? car.MaxSpeedKMH) * NitroFactor)
        {
            Push(isReversing);
        }
    }

    private void Push(bool isReversing)
    {
        var force = CurrentForce;
        if (car.IsPlayer)
            force *= NitroFactor * (1f + car.EngineLevel * ForcePerEngineLevel);

        var direction = Quaternion.AngleAxis(90f, car.PlaneLock.Normal) * car.RearWheel.GroundNormal;
        var point = car.RearWheelPosition;
        if (isReversing)
            direction *= -car.Tuning.BrakingFactor;
        else if (IsCresting(direction, out var overTheTop))
            (direction, point) = ((overTheTop + car.Forward) * 0.5f, car.FrontWheelPosition);
        car.RB.AddForceAtPosition(direction * (force * Time.PhysicsStep), point, ForceMode.Acceleration);
    }

    // Nose up a steep face whose top the front wheels have come over, the rear wheels would only push the car on up into
    // the air, so the front wheels pull it over the edge instead. The ground ahead is counted as turned down from the
    // ground under the rear wheels: a crest, never an inward corner, where the hull meets the face first.
    private bool IsCresting(Vector3 alongGround, out Vector3 overTheTop)
    {
        var front = car.GetWheel(0);
        overTheTop = NormalToTangent * front.GroundNormal;
        return car.Forward.Y > SteepClimb
            && (car.IsFrontWheelOnGround || front.IsRightAboveGround)
            && Vector3.SignedAngle(overTheTop, alongGround, Vector3.Forward) is > 50f and < 115f;
    }

    private void Slow(Vector3 target, float deceleration) =>
        car.RB.Velocity = Vector3.MoveTowards(car.RB.Velocity, target, deceleration * Time.PhysicsStep);
}
