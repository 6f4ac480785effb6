namespace Vantorra.Game.Cars.Driving;

/// <summary>Leans the visible body in bends, and tells which front wheel takes the load.</summary>
internal sealed class BodyRoll(CarController car)
{
    private const float SlowestLean = 5f;
    private const float HeldChange = 3f; // degrees
    private const float NoSteering = 1e-3f;

    private float? lastHeading;

    public float Angle { get; private set; }

    /// <summary>The size of the lean when it is enough to skid, otherwise 0.</summary>
    public float SkidAngle { get; private set; }

    public void UpdateCarVisualRotation()
    {
        Angle = Ease(WantedAngle());
        lastHeading = car.CurrentYRotation;

        SkidAngle = MathF.Abs(Angle) > car.Tuning.CarAngleForCarRequiredForSkidMarks ? MathF.Abs(Angle) : 0f;
        if (SkidAngle > 0f && !car.IsDriftingLevel)
            car.Skidding.Side = Angle < 0f ? SkidSide.Left : SkidSide.Right;
        car.CarCurveRotationTransform.LocalRotation = Quaternion.Euler(0f, 0f, Angle);
    }

    private float WantedAngle()
    {
        if (lastHeading is not { } before || !car.IsAnyWheelOnGround || !car.IsGoingForward || car.Speed < SlowestLean)
            return 0f;
        var steering = Math.Clamp(Scalar.DeltaAngle(car.CurrentYRotation, before), -1f, 1f);
        return steering * car.Tuning.MaximumTiltAngle * (car.IsDriftingLevel ? car.Tuning.DriftTiltBodyAmount : 1f);
    }

    // The path turns in small jerks. The lean does not ease back between them while the bend goes on.
    private float Ease(float wanted)
    {
        var next = Scalar.MoveTowards(Angle, wanted, car.Tuning.MaxTiltChangePerFrame);
        var isEasingBack = (wanted > NoSteering && next < Angle) || (wanted < -NoSteering && next > Angle);
        return isEasingBack && MathF.Abs(Angle - wanted) < HeldChange ? Angle : next;
    }
}
