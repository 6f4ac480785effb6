/*
 * Derives local bounds and a world convex from a centre, radius, height and axis.
 */
namespace Vantorra.Engine.Physics.Colliders;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    /// <summary>Which of its object's three axes it lies along.</summary>
    public Vector3 Direction
    {
        get;
        // Both ends are alike, so the sign is dropped: down becomes up.
        set => Reshape(ref field, Vector3.Abs(value.Normalized));
    } = Vector3.Up;

    internal override Bounds LocalBounds => Bounds.Centered(Center, Vector3.Max(new Vector3(2f * Radius), Direction * Height));

    internal override Convex ToConvex()
    {
        var scale = Vector3.Abs(Transform.Scale);
        // Leaves out the scale along the axis, which must not widen the radius.
        var across = scale * (Vector3.One - Direction);
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // The height includes the round ends: height 2 and radius 0.5, unscaled, leave 0.5. At
        // zero only a ball remains.
        var halfLength = MathF.Max(0f, Height * Vector3.Dot(scale, Direction) / 2f - radius);
        return Convex.Capsule(Transform.TransformPoint(Center), Transform.Rotation * Direction * halfLength, radius);
    }
}
