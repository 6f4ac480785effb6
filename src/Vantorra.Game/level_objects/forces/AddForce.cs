namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>Gives a car one shove as it enters, and any loose bodies that belong to the zone too.</summary>
public sealed class AddForce : Component
{
    private const float Scatter = 0.2f;

    private readonly HashSet<CarController> inside = [];
    private readonly HashSet<CarController> pushed = [];

    /// <summary>Its forward axis is the direction of the shove.</summary>
    public required Transform Direction { get; init; }

    /// <summary>An acceleration that lasts one step, so 50 add 1 m/s.</summary>
    public required float Force { get; init; }

    public RigidBody[] AddForceTo { get; init; } = [];
    public bool AddForceToPlayer { get; init; } = true;
    public bool CanGiveForceOnlyOncePerCheckpoint { get; init; }
    public bool IncludeAIcars { get; init; }

    protected override void OnStart() => this.RestoreAtCheckpoints(() =>
    {
        inside.Clear();
        pushed.Clear();
    });

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.GetCar(other) is not { } car || !(car.IsPlayer || IncludeAIcars) || !inside.Add(car))
            return;
        var shove = Direction.Forward * Force;
        if (AddForceToPlayer && (pushed.Add(car) || !CanGiveForceOnlyOncePerCheckpoint))
            car.Push(shove);
        foreach (var body in AddForceTo)
            body.OrNull()?.AddForce(shove * Rng.Range(1f - Scatter, 1f + Scatter), ForceMode.Acceleration);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Helpers.GetCar(other) is { } car)
            inside.Remove(car);
    }
}
