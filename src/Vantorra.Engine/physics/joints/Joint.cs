namespace Vantorra.Engine.Physics.Joints;

/// <summary>
/// Ties this object's body to another, or to the world. It is at rest in the pose that the two have when it is first
/// switched on or its connected body is set. Joined bodies do not collide.
/// </summary>
public abstract class Joint : Component
{
    private JointLink? link;
    private Pose? rest;
    private RigidBody? body;

    /// <summary>Null ties the body to the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            Change(ref field, value);
            rest = IsActiveAndEnabled ? RelativePose() : null;
        }
    }

    /// <summary>The pivot, in this object's own space.</summary>
    public Vector3 Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The joint's X axis, in this object's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.Right;

    /// <summary>The joint's Y axis, as nearly as it can be at right angles to the first.</summary>
    public Vector3 SecondaryAxis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.Up;

    private Pose ConnectedPose => ConnectedBody.Exists() ? ConnectedBody.Pose.Current : Pose.Origin;

    /// <summary>Makes the solver's constraints if they are missing or out of date.</summary>
    internal void Connect(Jitter2.World solver)
    {
        if (!body.Exists())
            Attach();
        var (own, other) = (body?.Solver, ConnectedBody?.Solver);
        if (link is not null && link.Joins(own, other))
            return;
        Disconnect();
        if (own is null || (ConnectedBody is not null && other is null))
            return;

        // Constraints take the pose that they are made in as their rest.
        var atRest = ConnectedPose.ToWorld(rest!.Value);
        own.PutNativeAt(atRest);
        link = new JointLink(
            solver, own, other, atRest.Position + atRest.Rotation * (Anchor * Transform.Scale), atRest.Rotation * Frame());
        Constrain(link);
        own.PutNativeAt(own.Body.Pose.Current);
    }

    protected override void OnEnable()
    {
        Attach();
        rest ??= RelativePose();
        Object.World.Physics.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Disconnect();
        body?.Joints.Remove(this);
        Object.World.Physics.Joints.Remove(this);
    }

    private protected abstract void Constrain(JointLink link);

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Disconnect();
        setting = value;
    }

    private void Attach()
    {
        body = Get<RigidBody>();
        body?.Joints.Add(this);
    }

    private Pose RelativePose() => ConnectedPose.ToLocal(body?.Pose.Current ?? Pose.Of(Transform));

    private Quaternion Frame()
    {
        var toAxis = Quaternion.FromTo(Vector3.Right, Axis);
        var z = Vector3.Cross(Axis, SecondaryAxis).Normalized;
        return z == Vector3.Zero ? toAxis : Quaternion.LookRotation(z, Vector3.Cross(z, Axis));
    }

    private void Disconnect()
    {
        link?.Remove();
        link = null;
    }
}
