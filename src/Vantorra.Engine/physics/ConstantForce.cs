namespace Vantorra.Engine.Physics;

/// <summary>Pushes its object's body in every step.</summary>
public sealed class ConstantForce : Component
{
    /// <summary>In newtons, along the world's axes.</summary>
    public Vector3 Force { get; set; }

    protected override void OnPhysicsStep() => Get<RigidBody>()?.AddForce(Force);
}
