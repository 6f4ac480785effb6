/*
 * Turns a part's progress into a pose. PlatformMotion resets it, writes Travel and then calls
 * Pose, which eases the progress and either spins the part or blends it between the start and end
 * poses that the constructor recorded. Both poses are in the parent's frame, so the part follows a
 * parent that moves. MoveTo writes the result to the transform or, for a physics platform,
 * converts it to world space for the body.
 */
namespace Vantorra.Game.LevelObjects.Platforms;

/// <summary>Puts one part of a platform where its progress says: directly, or through a body that wheels can feel.</summary>
internal sealed class MovedPart
{
    private const float SamePlace = 0.1f; // m on each axis
    private const float SameTurn = 0.001f;
    private const float ShortestAxis = 0.1f;
    private const float BodyMass = 50_000f; // kg

    private readonly MovingPlatform platform;
    private readonly Transform moved;
    private readonly RigidBody? body;
    private readonly (Vector3 Position, Quaternion Rotation) start;
    private readonly (Vector3 Position, Quaternion Rotation) end;

    public MovedPart(MovingPlatform platform, PlatformPart settings)
    {
        (this.platform, Settings, moved) = (platform, settings, settings.StartTransform);
        start = (moved.LocalPosition, moved.LocalRotation);
        end = settings.EndTransform is { } target ? EndPose(target) : start;
        // A missing end, or one within 0.1 m on each axis and 0.001 on each quaternion component
        // of the start, makes a spinner.
        IsSpinner = Vector3.LessThanOrEqualAll(Vector3.Abs(end.Position - start.Position), new Vector3(SamePlace))
            && Vector4.LessThanOrEqualAll(Vector4.Abs((end.Rotation - start.Rotation).AsVector4()), new Vector4(SameTurn));
        body = platform.ShouldUsePhysics ? GiveBody(moved.Object) : null;
    }

    public PlatformPart Settings { get; }

    public bool IsSpinner { get; }

    public Travel Travel { get; set; }

    /// <summary>
    /// An axis with each component under 0.1, such as an unset (0, 0, 0), gives way to forward.
    /// </summary>
    private Vector3 SpinAxis => Vector3.LessThanAll(Vector3.Abs(Settings.RotatingAxis), new Vector3(ShortestAxis))
        ? Vector3.Forward
        : Settings.RotatingAxis;

    public void Reset(Travel travel)
    {
        Travel = travel;
        (moved.LocalPosition, moved.LocalRotation) = start;
        // The local pose has to be set first, because the world pose for the teleport is read back
        // from it.
        body?.Teleport(moved.Position, moved.Rotation);
    }

    public void Pose()
    {
        // A part's own easing counts on the way out only; the way back takes the platform's.
        var eased = (Travel.IsBackward ? platform.EasingBackward : Settings.Easing ?? platform.Easing).At(Travel.Progress);
        if (IsSpinner)
        {
            var turns = platform.ShouldEaseRotation ? eased : Travel.Progress;
            // Progress 0.25 gives -90 degrees, and 1 gives a whole turn back to the start
            // rotation, so a loop that wraps shows no jump.
            MoveTo(start.Position, Quaternion.AngleAxis(-360f * turns, SpinAxis) * start.Rotation);
            return;
        }

        eased = Scalar.Clamp01(eased);
        MoveTo(Vector3.Lerp(start.Position, end.Position, eased), Quaternion.Lerp(start.Rotation, end.Rotation, eased));
    }

    // The body stays kinematic: it has the velocity of its travel, and no car is heavy enough to throw it off its course.
    private static RigidBody GiveBody(SceneObject part)
    {
        part.SetLayerRecursively(Layers.Moving);
        part.GetAllInChildren<RigidBody>().ForEach(static old => old.DestroyNow());
        return part.Add(new RigidBody { IsKinematic = true, UseGravity = false, Mass = BodyMass });
    }

    /// <summary>
    /// With physics and a parent, the target's world pose is taken into that parent's frame, so the
    /// target may hang elsewhere. Otherwise its local pose is used as it is, which fits only a
    /// target in the same frame.
    /// </summary>
    private (Vector3, Quaternion) EndPose(Transform target) => platform.ShouldUsePhysics && moved.Parent is { } parent
        ? (parent.InverseTransformPoint(target.Position), parent.Rotation.Inverted * target.Rotation)
        : (target.LocalPosition, target.LocalRotation);

    private void MoveTo(Vector3 position, Quaternion rotation)
    {
        if (body is null)
        {
            (moved.LocalPosition, moved.LocalRotation) = (position, rotation);
            return;
        }

        body.MovePosition(moved.Parent?.TransformPoint(position) ?? position);
        body.MoveRotation((moved.Parent?.Rotation ?? Quaternion.Identity) * rotation);
    }
}
