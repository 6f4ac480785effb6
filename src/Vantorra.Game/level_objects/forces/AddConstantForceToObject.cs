namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>Sets bodies free when a car or a train comes by, and keeps pushing them.</summary>
public sealed class AddConstantForceToObject : Component
{
    private const float PushesPerSecond = 60f;

    /// <summary>Its forward axis is the direction of the push.</summary>
    public required Transform Direction { get; init; }

    public float Force { get; init; } = 100f;

    /// <summary>Set free by a car.</summary>
    public RigidBody? ObjectToForce { get; init; }

    /// <summary>Set free by a train.</summary>
    public RigidBody[] ObjectsToForce { get; init; } = [];

    /// <summary>In km/h; 0 is no limit.</summary>
    public float MaximumSpeed { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Car))
            ObjectToForce.OrNull()?.IsKinematic = false;
        if (!other.HasTag(Tags.Train))
            return;
        foreach (var body in ObjectsToForce)
            body.OrNull()?.IsKinematic = false;
    }

    protected override void OnPhysicsStep()
    {
        Push(ObjectToForce);
        foreach (var body in ObjectsToForce)
            Push(body);
    }

    private void Push(RigidBody? body)
    {
        if (body.OrNull() is { IsKinematic: false } free
            && (MaximumSpeed == 0f || free.Velocity.Length() * Speeds.KmhPerMetrePerSecond < MaximumSpeed))
            free.AddForce(Direction.Forward * (Force * Time.PhysicsStep * PushesPerSecond), ForceMode.Acceleration);
    }
}
