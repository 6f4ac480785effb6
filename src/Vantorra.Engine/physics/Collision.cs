using System.Runtime.InteropServices;

namespace Vantorra.Engine.Physics;

/// <summary>A contact between two colliders, as one of them sees it. It is reused: copy what you need before returning.</summary>
public sealed class Collision
{
    private readonly List<ContactPoint> contacts = [];

    internal Collision()
    {
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    public Collider OwnCollider { get; private set; } = null!;

    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Collider.Object;

    /// <summary>The other collider's body.</summary>
    public RigidBody? Body => Collider.Body;

    /// <summary>The other's velocity less this one's, just before they met.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>The push that this side received, from the whole impact or during the step, in newton seconds.</summary>
    public Vector3 Impulse { get; private set; }

    /// <summary>Up to four points, and none when the contact ends.</summary>
    public ReadOnlySpan<ContactPoint> Contacts => CollectionsMarshal.AsSpan(contacts);

    internal void Describe(Touch touch, PlacedCollider seenBy)
    {
        var (other, side) = seenBy == touch.First ? (touch.Second, 1f) : (touch.First, -1f);
        (OwnCollider, Collider) = (seenBy.Collider, other.Collider);
        (RelativeVelocity, Impulse) = (touch.RelativeVelocity * side, touch.Impulse * side);
        contacts.Clear();
        foreach (var (point, normal) in touch.Points)
            contacts.Add(new ContactPoint(point, normal * side, OwnCollider, Collider));
    }
}
