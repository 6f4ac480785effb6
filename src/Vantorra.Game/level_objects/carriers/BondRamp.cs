/*
 * Entering the trigger marks a car as overrided, stops its spin and records its take-off point and
 * its flat distance to the target. From then on OnFrame turns the car's DriftCenterPoint by the
 * share of that distance covered. A flight is dropped at a checkpoint return, or once the car is
 * gone, dead or no longer overrided.
 */
namespace Vantorra.Game.LevelObjects.Carriers;

/// <summary>The lip of a corkscrew jump: the body of each car that leaves it rolls over on the way to the target.</summary>
public sealed class BondRamp : Component
{
    private readonly List<(CarController Car, Vector3 TakeOff, float Length)> flights = [];

    public int NumberOfLoops { get; init; } = 1;

    public required Transform Target { get; init; }

    protected override void OnStart() => this.RestoreAtCheckpoints(flights.Clear);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.OwnCar is not { IsOverrided: false } car)
            return;
        car.SetOverrided(true);
        car.RB.AngularVelocity = car.WobblyBody.AngularVelocity = Vector3.Zero;
        flights.Add((car, car.Position.Flat, (Target.Position - car.Position).Flat.Length()));
    }

    protected override void OnFrame()
    {
        flights.RemoveAll(static flight => flight.Car.OrNull() is not { IsOverrided: true, IsAlive: true });
        foreach (var (car, takeOff, length) in flights)
        {
            var progress = Vector3.Distance(car.Position.Flat, takeOff) / length;
            // Halfway along a 40 m flight progress is 0.5, which gives 180 degrees with one loop
            // and 360 with two.
            car.DriftCenterPoint.LocalRotation = Quaternion.AngleAxis(360f * progress * NumberOfLoops, Vector3.Forward);
        }
    }
}
