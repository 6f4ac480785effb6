namespace Vantorra.Content.Cars.Rig;

/// <summary>Works out springs, dampers and torques from a car's size and handling, so that every car rides alike.</summary>
public static class CarTunings
{
    /// <summary>A flip dies down within a third of a second, which is what makes it easy to stop.</summary>
    internal const float AngularDrag = 3f;

    private const float Travel = 0.38f;
    private const float MonsterTravel = 0.6f;

    // What all the springs give when fully pressed, in m/s². It carries a car through a loop of 12 m at 150 km/h.
    private const float SpringAcceleration = 165f;
    private const float DampingRate = 19f; // per second

    // Enough to pull a wheelie on purpose, and too little to go over backwards by a touch.
    private const float WheelieMargin = 1.2f;

    /// <summary>The share of the travel that a car's own weight takes up.</summary>
    internal static float RestingCompression => GamePhysics.Gravity / SpringAcceleration;

    public static CarTuning Of(Car car) => Of(Handling.Of(car), CarMeasurements.Of(car));

    /// <summary>The distance from the middle at which the mass acts when the car pitches.</summary>
    internal static float GyrationRadius(CarMeasurements size) => 1.05f * HalfWheelbase(size);

    internal static CarTuning Of(Handling handling, CarMeasurements size)
    {
        var travel = size.Kind == CarKind.Monster ? MonsterTravel : Travel;
        var massPerWheel = handling.Mass / size.Hubs.Length;
        var wheelieTorque = GamePhysics.Gravity * HalfWheelbase(size) / MathF.Pow(GyrationRadius(size), 2f);
        return new CarTuning
        {
            FrontWheelRadius = size.Front.Radius,
            RearWheelRadius = size.Rear.Radius,
            WheelWidth = size.Rear.TireWidth,
            IsItMonsterCar = size.Kind == CarKind.Monster,
            SuspensionTravel = travel,
            SpringConstant = massPerWheel * SpringAcceleration,
            Damping = massPerWheel * DampingRate * travel,
            EngineForce = handling.Power,
            ForceCurve =
                KeyCurve.Linear((0f, 0.7f + 0.3f * handling.Grip), (30f, 1f), (100f, 0.85f), (180f, 0.55f), (350f, 0.3f)),
            MaxSpeedKMH = 150f,
            SpeedBoostMaxPercentage = handling.TopSpeedBonus,
            BrakingFactor = 0.3f + 0.25f * handling.Grip,
            SandSlowingPercentage01 = 0.35f + 0.45f * handling.Grip,
            BodyTiltingTorqueWhenAccelelrating = 0.5f * wheelieTorque,
            FlipTorqueOnGround = WheelieMargin * wheelieTorque,
            FlipTorqueOnAir = handling.FlipRate * Scalar.DegToRad * AngularDrag / CarController.AirTorqueShare,
            CarCrashExplosionForce = 5f,
            CarCrashExplosionTorque = 8f,
            MaximumTiltAngle = size.Kind == CarKind.Bike ? -25f : 8f,
        };
    }

    private static float HalfWheelbase(CarMeasurements size) => (size.Front.Z - size.Rear.Z) / 2f;
}
