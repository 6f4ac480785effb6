namespace Vantorra.Game.Cars.Crashes;

/// <summary>Makes the contacts of a collider outside a car's main body count as the car's own.</summary>
public sealed class CollisionForward : Component
{
    public required CarController Car { get; init; }

    protected override void OnCollisionEnter(Collision collision) => Car.Contacts.Hit(collision);
}
