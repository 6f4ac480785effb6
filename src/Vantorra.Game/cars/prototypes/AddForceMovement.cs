namespace Vantorra.Game.Cars.Prototypes;

/// <summary>Pushes and tumbles its body by the arrow keys, for trying out colliders.</summary>
public sealed class AddForceMovement : Component
{
    public float MoveForce { get; init; } = 200f;

    protected override void OnPhysicsStep()
    {
        var body = Require<RigidBody>();
        body.AddForce(Transform.Forward * (MoveForce * (Held(Key.Down) - Held(Key.Up))));
        body.AddTorque(Transform.Right * (MoveForce * (Held(Key.Left) - Held(Key.Right))));
    }

    private static float Held(Key key) => Input.IsHeld(key) ? 1f : 0f;
}
