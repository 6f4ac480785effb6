/*
 * Starts a Braking for each car that enters and steps them all with physics. Leaving only tells
 * the Braking so; it stays listed until its time has run out too, and is dropped at a later step.
 */
namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>Brakes each car that enters, at once or over some time, and keeps it that slow until it leaves.</summary>
public sealed class SlowDownZone : Component
{
    private readonly List<Braking> brakings = [];
    private readonly HashSet<CarController> braked = [];

    public SlowDownType Type { get; init; }
    public float SlowDownTime { get; init; } // s
    public float Percentage { get; init; } = 0.5f;
    public float ClampMaxSpeedKMH { get; init; } = 50f;
    public bool CanActivateOnlyOncePerCP { get; init; }

    protected override void OnStart() => this.RestoreAtCheckpoints(() =>
    {
        // Leaving first lifts the top speed that a Braking may have imposed; clearing the list
        // alone would leave the car limited.
        brakings.ForEach(static braking => braking.Leave());
        brakings.Clear();
        braked.Clear();
    });

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.GetCar(other) is not { } car || (!braked.Add(car) && CanActivateOnlyOncePerCP))
            return;
        // In m/s: a clamp of 50 km/h gives about 13.9, and half of 20 m/s gives 10.
        var target = Type == SlowDownType.ClampSpeed ? ClampMaxSpeedKMH / Speeds.KmhPerMetrePerSecond : Percentage * car.Speed;
        // Keeps one Braking per car at most, so a new entry starts over from the present speed.
        brakings.Remove(BrakingOf(car)!);
        brakings.Add(new Braking(car, target, SlowDownTime));
    }

    protected override void OnTriggerExit(Collider other) => BrakingOf(Helpers.GetCar(other))?.Leave();

    protected override void OnPhysicsStep()
    {
        // Goes before the loop, since Step reads the position of a car that may have been
        // destroyed.
        brakings.RemoveAll(static braking => braking.IsOver);
        foreach (var braking in brakings)
            braking.Step(Require<Collider>().Bounds);
    }

    private Braking? BrakingOf(CarController? car)
    {
        foreach (var braking in brakings)
        {
            if (braking.Car == car)
                return braking;
        }

        return null;
    }
}
