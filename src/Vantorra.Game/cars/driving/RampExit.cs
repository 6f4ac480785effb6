namespace Vantorra.Game.Cars.Driving;

/// <summary>Keeps a fast car's pitch as it leaves a ramp, where the rear springs alone would tip it onto its nose.</summary>
internal sealed class RampExit(CarController car)
{
    private const float MinSpeed = 20f;
    private const int StepsNeeded = 5;
    private const float PressedCompression = 0.4f;
    private const float ExtraFrontReach = 1f;

    private int stepsOnRamp;

    /// <summary>The springs push nothing meanwhile.</summary>
    public bool IsInProgress { get; private set; }

    public void Update()
    {
        if (car.Velocity.Length() < MinSpeed || !IsPressed(car.RearWheel))
            (stepsOnRamp, IsInProgress) = (0, false);
        else if (IsPressed(car.GetWheel(0)) || (stepsOnRamp > 1 && IsRampBelowFront()))
            stepsOnRamp++;
        else if (IsInProgress)
            car.RB.AngularVelocity = Vector3.Zero;
        else if (stepsOnRamp < StepsNeeded)
            stepsOnRamp = 0;
        else
            IsInProgress = true;
    }

    private static bool IsPressed(WheelData wheel) => wheel is { IsOnGround: true, Compression: > PressedCompression };

    private bool IsRampBelowFront() => PhysicsWorld.Raycast(
        car.Wheels[0].Position, -car.Wheels[0].Up, out _, car.Rays.Reach(0) + ExtraFrontReach, WheelRays.AllButCars);
}
