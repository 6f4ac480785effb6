/*
 * Turns a centre and size into unscaled local bounds and a scaled convex in the world.
 */
namespace Vantorra.Engine.Physics.Colliders;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Bounds LocalBounds => Bounds.Centered(Center, Vector3.Abs(Size));

    /// <summary>
    /// Half extents stay positive under mirroring: size 2 at scale -3 gives 3.
    /// </summary>
    internal override Convex ToConvex() =>
        Convex.Box(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2f);
}
