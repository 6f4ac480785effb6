namespace Vantorra.Game.Cars.Ornaments;

/// <summary>A tow ball. Its car pulls a trailer when it is road traffic, but never when it races or is on show.</summary>
public sealed class TrailerHitch : Component
{
    public required CarController Car { get; init; }

    public required Template<Trailer> Trailer { get; init; }

    // After the car, which finds out in its own start whether it is on show.
    protected override int ExecutionOrder => 1;

    protected override void OnStart()
    {
        if (Car is not { IsPlayer: false, IsCop: false, IsGarageCar: false, IsTournamentAiCar: false, DriverData: null }
            || LevelController.InstanceOrNull is not { IsRacingLevel: false })
            return;
        var trailer = Trailer.Instantiate(Transform.Position, Transform.Rotation, Car.Root);
        (trailer.Hitch, trailer.Coupling.ConnectedBody, trailer.RB.Velocity) = (Transform, Car.RB, Car.RB.Velocity);
    }
}
