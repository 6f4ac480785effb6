namespace Vantorra.Game.Cars.Ornaments;

/// <summary>A toy on a spring, which nods against every change of its car's speed.</summary>
public sealed class WobbleHead : Component
{
    private const float Exaggeration = 2f; // kg

    private Vector3 velocity;

    public required RigidBody Body { get; init; }

    public required ConfigurableJoint Joint { get; init; }

    public required Transform Head { get; init; }

    /// <summary>Where the toy stands on the visible body, which leaves the physical one during a burnout.</summary>
    public Transform? DummyHead { get; set; }

    protected override void OnPhysicsStep()
    {
        if (Joint.ConnectedBody.OrNull() is not { } frame || DummyHead is null)
            return;
        if (!Tow.CatchUp(Body, frame, DummyHead))
            Body.AddForceAtPosition(-Exaggeration * (frame.Velocity - velocity) / Time.PhysicsStep, Body.Position + Transform.Up);
        velocity = frame.Velocity;
    }

    protected override void OnAfterFrame()
    {
        if (DummyHead is not null && DummyHead.Object.Exists())
            Head.Position = DummyHead.Position;
    }
}
