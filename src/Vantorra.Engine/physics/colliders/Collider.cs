namespace Vantorra.Engine.Physics.Colliders;

/// <summary>A shape that follows its object and belongs to the nearest rigid body on or above it, if there is one.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing. It reports what overlaps it, as long as one of the two has a body.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    public RigidBody? Body => IsActiveAndEnabled ? Fresh.Body : FindBody();

    /// <summary>The box around this in the world.</summary>
    public Bounds Bounds => IsActiveAndEnabled ? Fresh.Bounds : LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>The box around this in its object's own space.</summary>
    internal abstract Bounds LocalBounds { get; }

    /// <summary>Null until this is first switched on.</summary>
    private PlacedCollider? Placed { get; set; }

    private PlacedCollider Fresh
    {
        get
        {
            Object.World.Physics.Colliders.Refresh();
            return Placed!;
        }
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        TrianglesFor(Body)?.ClosestPoint(Transform.LocalToWorld, point) ?? ToConvex().ClosestPoint(point);

    /// <summary>This shape, or the hull around it, where its object now stands.</summary>
    internal abstract Convex ToConvex();

    /// <summary>The surface that stands in for the hull, for a shape that may be hollow.</summary>
    internal virtual TriangleTree? TrianglesFor(RigidBody? body) => null;

    internal RigidBody? FindBody()
    {
        for (var holder = Object; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<RigidBody>() is { Enabled: true, IsBeingDestroyed: false } body)
                return body;
        }

        return null;
    }

    internal void MarkStale() => Placed?.MarkStale();

    protected override void OnEnable()
    {
        Placed ??= new PlacedCollider(this, Object.World.Physics.Colliders);
        Placed.SwitchOn();
        FindBody()?.ForgetMassProperties();
    }

    protected override void OnDisable() => Placed!.SwitchOff();

    private protected void Reshape<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        if (!IsActiveAndEnabled)
            return;
        Placed!.SwitchOff();
        OnEnable();
    }
}
