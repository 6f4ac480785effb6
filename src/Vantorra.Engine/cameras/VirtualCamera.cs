namespace Vantorra.Engine.Cameras;

/// <summary>
/// A point of view that the <see cref="CameraDirector"/> may show. Without targets it stays as its object stands. Both
/// offsets turn with the follow target's heading but never with its pitch, so a tumbling target does not swing the view.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Quaternion heading = Quaternion.Identity;
    private Vector3? lastGoal;
    private Vector2? lastAim;
    private long updatedInFrame = -1;

    /// <summary>The highest is shown, and among equals the one switched on or changed last.</summary>
    public int Priority
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled && CameraRoster.Current.Cameras.Remove(this))
                CameraRoster.Current.Cameras.Add(this);
            field = value;
        }
    } = 10;

    /// <summary>A director shows only the cameras of its own channel.</summary>
    public int Channel { get; init; }

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    public Vector3 FollowOffset { get; set; }

    public Vector3 AimOffset { get; set; }

    /// <summary>Multiplies both offsets, for a camera that is a stretched or mirrored twin of another.</summary>
    public Vector3 OffsetScale { get; init; } = Vector3.One;

    public CameraDamping Damping { get; set; }

    public Lens Lens { get; set; } = new(40f);

    public float FieldOfView
    {
        get => Lens.FieldOfView;
        set => Lens = Lens with { FieldOfView = value };
    }

    /// <summary>Null for a camera that cannot be shaken.</summary>
    public CameraNoise? Noise { get; init; }

    /// <summary>Whether <see cref="CameraImpulses"/> shake it.</summary>
    public bool ListensToImpulses { get; set; }

    internal Shot Shot { get; private set; }

    /// <summary>Goes straight to its place, without damping, the next time that it moves.</summary>
    public void Snap() => (lastGoal, lastAim) = (null, null);

    /// <summary>Moves along with a follow target that has jumped, so that nothing changes in the picture.</summary>
    public void OnTargetJumped(Vector3 displacement)
    {
        Transform.Position += displacement;
        lastGoal += displacement;
    }

    internal void Update()
    {
        if (updatedInFrame == Time.FrameCount)
            return;
        updatedInFrame = Time.FrameCount;

        if (Follow?.Object.Exists() == true)
            MoveAfter(Follow);
        else
            lastGoal = null;

        Vector3? subject = LookAt?.Object.Exists() == true ? LookAt.Position + heading * (AimOffset * OffsetScale) : null;
        if (subject is { } point && point != Transform.Position)
            TurnTo(point);
        else
            lastAim = null;

        var shake = (Noise?.Amplitude ?? 0f) + (ListensToImpulses ? CameraImpulses.Amplitude : 0f);
        Shot = new Shot(Transform.Position, Transform.Rotation, Lens, subject, shake);
    }

    protected override void OnEnable()
    {
        CameraRoster.Current.Cameras.Add(this);
        Snap();
    }

    protected override void OnDisable() => CameraRoster.Current.Cameras.Remove(this);

    private static Vector2 PitchAndYaw(Vector3 direction) =>
        new Vector2(MathF.Atan2(-direction.Y, direction.Flat.Length()), MathF.Atan2(direction.X, direction.Z)) * Scalar.RadToDeg;

    private void MoveAfter(Transform target)
    {
        // The right axis stays level through a flip, where the forward axis turns right round.
        if (target.Right.Flat.Normalized is var right && right != Vector3.Zero)
            heading = Quaternion.LookRotation(Vector3.Cross(right, Vector3.Up));

        var goal = target.Position + heading * (FollowOffset * OffsetScale);
        var lag = Vector3.Zero;
        if (lastGoal is { } before)
        {
            var (behind, move) = (heading.Inverted * (before - Transform.Position), heading.Inverted * (goal - before));
            for (var axis = 0; axis < 3; axis++)
                lag[axis] = CameraDamping.Lag(behind[axis], move[axis], Damping.Follow[axis], Time.Delta);
        }

        lastGoal = goal;
        Transform.Position = goal - heading * lag;
    }

    private void TurnTo(Vector3 subject)
    {
        var (aim, lag) = (PitchAndYaw(subject - Transform.Position), Vector2.Zero);
        if (lastAim is { } before)
        {
            var now = PitchAndYaw(Transform.Forward);
            lag.X = CameraDamping.Lag(before.X - now.X, aim.X - before.X, Damping.Vertical, Time.Delta);
            lag.Y = CameraDamping.Lag(
                Scalar.DeltaAngle(now.Y, before.Y), Scalar.DeltaAngle(before.Y, aim.Y), Damping.Horizontal, Time.Delta);
        }

        lastAim = aim;
        Transform.Rotation = Quaternion.Euler(aim.X - lag.X, aim.Y - lag.Y, 0f);
    }
}
