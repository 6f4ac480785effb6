namespace Vantorra.Engine.Physics.Dynamics;

/// <summary>
/// Keeps a body's true pose apart from the one that its transform shows, and works out what was meant when a script or a
/// parent moves that transform.
/// </summary>
internal sealed class BodyPose
{
    private const float LongestGlide = 5f; // m; a longer move is shown as a jump
    private const float PositionNoise = 1e-4f; // m
    private const float RotationNoise = 1e-6f;

    private readonly RigidBody body;
    private readonly Transform transform;
    private Pose current;
    private Pose previous;
    private Pose shown;
    private Pose shownLocal;
    private Transform? shownParent;
    private int shownVersion;

    public BodyPose(RigidBody body)
    {
        this.body = body;
        transform = body.Transform;
        previous = current = Pose.Of(transform);
        RememberShown();
    }

    public Pose Current
    {
        get
        {
            FollowTransform();
            return current;
        }
    }

    private bool InPhysicsStep => transform.Object.World.Clock.InPhysicsStep;

    private Pose Local => new(transform.LocalPosition, transform.LocalRotation);

    public void Set(Pose pose)
    {
        if (pose == Current)
            return;
        MoveTo(pose);
        Show(InPhysicsStep ? 1f : transform.Object.World.Clock.StepFraction);
    }

    public void Jump(Pose pose)
    {
        previous = current = pose;
        body.IsRestless = true;
        Write(pose);
    }

    public void BeginStep() => previous = Current;

    public void EndStep(Pose solved) => current = solved;

    /// <summary>Puts the transform some of the way from the last step's pose to the true one.</summary>
    public void Show(float fraction)
    {
        var pose = fraction >= 1f ? current : Pose.Lerp(previous, current, fraction);

        // A free body stays where it is when the body above it moves; a kinematic one rides along.
        if (pose != shown || (!body.IsKinematic && transform.Version != shownVersion))
            Write(pose);
    }

    public void FollowTransform()
    {
        if (transform.Version == shownVersion)
            return;
        var now = Pose.Of(transform);
        if (now != shown)
        {
            if (transform.Parent == shownParent && Local == shownLocal)
                RideParent(now);
            else
                MoveTo(shown == current ? now : KeepUntouchedParts(current, now));
        }

        RememberShown();
    }

    private static Vector3 KeepUntouched(Vector3 kept, Vector3 before, Vector3 after) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(after - before), new Vector3(PositionNoise)), kept, after);

    /// <summary>A script that sets only the height, say, must not pull the rest back to the pose that it was shown.</summary>
    private Pose KeepUntouchedParts(Pose kept, Pose now) => new(
        KeepUntouched(kept.Position, shown.Position, now.Position),
        (now.Rotation - shown.Rotation).Length() < RotationNoise ? kept.Rotation : now.Rotation);

    private void RideParent(Pose now)
    {
        if (!InPhysicsStep || body.IsKinematic)
            previous = previous == shown ? now : now.ToWorld(shown.ToLocal(previous));
        current = current == shown ? now : now.ToWorld(shown.ToLocal(current));
        body.IsRestless = true;
    }

    private void MoveTo(Pose pose)
    {
        if (Vector3.Distance(pose.Position, current.Position) > LongestGlide)
            previous = pose;
        else if (!InPhysicsStep)
            previous = new Pose(
                KeepUntouched(previous.Position, current.Position, pose.Position),
                pose.Rotation == current.Rotation ? previous.Rotation : pose.Rotation);
        current = pose;
        body.IsRestless = true;
    }

    private void Write(Pose pose)
    {
        transform.SetPose(pose.Position, pose.Rotation);
        RememberShown();

        // Reading the pose back through the parents would add rounding that depends on the frame rate.
        shown = pose;
    }

    private void RememberShown() =>
        (shown, shownLocal, shownParent, shownVersion) = (Pose.Of(transform), Local, transform.Parent, transform.Version);
}
