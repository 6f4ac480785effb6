/*
 * Treats a position and rotation as a frame, so that ToLocal undoes ToWorld up to rounding.
 */
namespace Vantorra.Engine.Physics.Dynamics;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Origin => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// Equal ends skip the arithmetic, so a resting body's pose comes back exactly and compares
    /// equal to the one already shown.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) => from == to
        ? to
        : new Pose(from.Position + (to.Position - from.Position) * t, Quaternion.Slerp(from.Rotation, to.Rotation, t));

    public Pose ToWorld(Pose local) => new(Position + Rotation * local.Position, (Rotation * local.Rotation).Normalized);

    public Pose ToLocal(Pose world) => new(Rotation.Inverted * (world.Position - Position), Rotation.Inverted * world.Rotation);
}
