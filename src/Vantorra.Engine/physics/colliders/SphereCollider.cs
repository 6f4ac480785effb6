/*
 * Gives a ball's local bounds and world convex; a changed centre or radius switches an enabled
 * collider off and on again.
 */
namespace Vantorra.Engine.Physics.Colliders;

/// <summary>A ball that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Bounds LocalBounds => Bounds.Centered(Center, new Vector3(2f * Radius));

    internal override Convex ToConvex()
    {
        // Magnitudes keep mirroring out of the radius: 0.5 at scale (1, -3, 2) gives 1.5.
        var scale = Vector3.Abs(Transform.Scale);
        return Convex.Sphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
