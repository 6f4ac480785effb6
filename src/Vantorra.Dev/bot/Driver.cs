namespace Vantorra.Dev.Bot;

/// <summary>Chooses the pedals for the player's car, frame by frame, from what a player could see.</summary>
public sealed class Driver
{
    private const float BrakingMargin = 4f; // km/h
    private const float StandingMargin = 1.5f; // km/h
    private const float LargestTilt = 10f; // degrees off the road, on one axle
    private const float TiltLookAhead = 0.15f; // seconds

    private Flight? flight;

    /// <summary>Asked at each take-off for the degrees by which the landing's slope is misread.</summary>
    public Func<float>? Misjudge { get; init; }

    /// <summary>Never holds the car still with the gas against a roll back, which a late foot would only rock.</summary>
    public bool StandsGently { get; init; }

    /// <summary>Seconds ahead at which speeds are judged, by how they are changing: what a late foot must allow for.</summary>
    public float Foresight { get; init; }

    private float lastSpeed;

    public Pedals Decide(CarController car, Intent intent)
    {
        if (car.IsAnyWheelOnGround || flight?.Car != car)
            flight = car.IsAnyWheelOnGround ? null : new Flight(car, Misjudge?.Invoke() ?? 0f);
        var lift = flight?.Steer(intent.Flips) ?? Balance(car);

        var speed = car.RB.Velocity.Length() * Speeds.KmhPerMetrePerSecond * (car.IsGoingForward ? 1f : -1f);
        var wanted = intent.SpeedKMH ?? float.PositiveInfinity;
        (speed, lastSpeed) = (speed + (speed - lastSpeed) / Simulation.FrameTime * Foresight, speed);

        // A car that stands on a lift is standing, however fast it rises.
        if (wanted == 0f)
            speed = Vector3.Dot(car.RB.Velocity, car.LevelPathForward) * Speeds.KmhPerMetrePerSecond;
        // Who cannot react at once stops by braking until the car stands, and then lets it be.
        if (wanted == 0f && StandsGently)
            return new Pedals(Brake: speed > StandingMargin * 2f && flight is null, FlipForward: lift < 0, FlipBackward: lift > 0);
        return new Pedals(
            Gas: speed < wanted - (wanted == 0f ? StandingMargin : 0f),
            Brake: speed > wanted + (wanted == 0f ? StandingMargin : BrakingMargin) && flight is null,
            FlipForward: lift < 0,
            FlipBackward: lift > 0);
    }

    // On one axle, puts the other one down.
    private static int Balance(CarController car)
    {
        if (car.IsFrontWheelOnGround == car.IsRearWheelOnGround)
            return 0;
        var ground = Array.Find(car.WheelData, static wheel => wheel.IsOnGround)!.GroundNormal;
        var tilt =
            Scalar.DeltaAngle(Landing.SlopeOf(ground, car.LevelPathForward), car.Pitch + Spin.Of(car).Rate * TiltLookAhead);
        return MathF.Abs(tilt) > LargestTilt ? -MathF.Sign(tilt) : 0;
    }
}
