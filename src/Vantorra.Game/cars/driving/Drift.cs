namespace Vantorra.Game.Cars.Driving;

/// <summary>Slides the player's car sideways through the bends of a drifting level. Only the picture turns.</summary>
internal sealed class Drift(CarController car)
{
    private const float SlowestDrift = 10f;
    private const float Straight = 0.001f; // degrees

    public float Angle { get; private set; }

    public bool IsDrifting => MathF.Abs(Angle) > 0.1f && car.Velocity.Length() > 1f;

    private float Target =>
        car.IsGoingForward && car.IsAnyWheelOnGround && car.Speed >= SlowestDrift && LevelPath.InstanceOrNull is { } path
            ? -path.GetDriftAngle(path.PlayerPosition01)
            : 0f;

    public void UpdateDriftAngle()
    {
        // A dead or taken-over car's pivot belongs to whatever caught it.
        if (!car.IsPlayer || car.IsGarageCar || !car.IsDriftingLevel || !car.IsAlive || car.IsOverrided)
            return;
        var target = Target;
        var rate = MathF.Abs(target) <= Straight ? car.Tuning.DriftAngleChangeSpeed : car.Tuning.DriftAngleReturnSpeed;
        Angle = Scalar.MoveTowards(Angle, target, rate * Time.Delta);

        car.Pose.IsChangingBurnoutAngle = MathF.Abs(Angle) > Straight;
        if (car.Pose.IsChangingBurnoutAngle)
            car.Pose.StealBody();
        else
            car.Pose.ReturnStolenBody();
        car.Pose.Yaw(Angle);
    }
}
