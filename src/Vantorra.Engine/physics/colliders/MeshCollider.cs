namespace Vantorra.Engine.Physics.Colliders;

/// <summary>A mesh's triangles, solid from the front. As a trigger or on a free body it is always its convex hull.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Set it again after deforming it.</summary>
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Shape = MeshShape.Of(value);
        }
    }

    public bool Convex
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override Bounds LocalBounds => Shape.Bounds;

    private MeshShape Shape
    {
        get;
        set => Reshape(ref field, value);
    } = null!;

    internal override Convex ToConvex() => Shape.HullAt(Transform.LocalToWorld);

    internal override TriangleTree? TrianglesFor(RigidBody? body) =>
        Convex || IsTrigger || body is { IsKinematic: false } ? null : Shape.Triangles;
}
