namespace Vantorra.Dev.Bot;

/// <summary>Chooses the pedals for the player's car, frame by frame, from what a player could see.</summary>
public sealed class Driver
{
    private const float BrakingMargin = 4f; // km/h
    private const float LargestTilt = 10f; // degrees off the road, on one axle
    private const float TiltLookAhead = 0.15f; // seconds

    private Flight? flight;

    public Pedals Decide(CarController car, Intent intent)
    {
        if (car.IsAnyWheelOnGround || flight?.Car != car)
            flight = car.IsAnyWheelOnGround ? null : new Flight(car);
        var lift = flight?.Steer(intent.Flips) ?? Balance(car);

        var speed = car.RB.Velocity.Length() * Speeds.KmhPerMetrePerSecond * (car.IsGoingForward ? 1f : -1f);
        var wanted = intent.SpeedKMH ?? float.PositiveInfinity;
        return new Pedals(
            Gas: speed < wanted - (wanted == 0f ? BrakingMargin : 0f),
            Brake: speed > wanted + BrakingMargin && flight is null,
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
