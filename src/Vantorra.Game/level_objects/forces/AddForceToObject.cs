namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>Sends bodies flying when a train enters its trigger.</summary>
public sealed class AddForceToObject : Component
{
    /// <summary>Its forward axis is the direction of the shove.</summary>
    public required Transform Direction { get; init; }

    public float Force { get; init; } = 100f;

    public required RigidBody[] ObjectsToForce { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Train))
            return;
        foreach (var body in ObjectsToForce)
            body.OrNull()?.AddForce(Direction.Forward * Force, ForceMode.Acceleration);
    }
}
