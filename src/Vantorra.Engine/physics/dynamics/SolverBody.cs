using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics.Dynamics;

/// <summary>
/// A body's counterpart in the solver: it is handed the pose and velocity before a step and gives them back after.
/// </summary>
internal sealed class SolverBody
{
    private const float Step = Time.PhysicsStep;
    private const float RestingSpeed = 0.05f; // m/s and rad/s

    /// <summary>
    /// How long a body must stay under the resting speed before it sleeps. Half a second is long enough for anything
    /// that swings or rocks to pick up speed again, and short enough that a heap of knocked props soon stops costing.
    /// </summary>
    private static readonly TimeSpan RestingTime = TimeSpan.FromSeconds(0.5);

    private MassProperties mass;
    private Pose solved;
    private bool isDriven;

    public SolverBody(RigidBody body, Jitter2.World solver)
    {
        Body = body;
        Native = solver.CreateRigidBody();
        Native.AffectedByGravity = false;
        Native.Damping = (0f, 0f);
        Native.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        Native.DeactivationTime = RestingTime;
    }

    public RigidBody Body { get; }

    public Jitter2.Dynamics.RigidBody Native { get; }

    /// <summary>Whether this is a free body that takes part in the current step.</summary>
    public bool IsAwake { get; private set; }

    /// <summary>The centre of mass in the body's own axes, as the solver knows it.</summary>
    public Vector3 LocalCenter => mass.Center;

    /// <summary>How far the last step moved the centre of mass.</summary>
    public Vector3 Travel { get; private set; }

    public int Depth { get; private set; }

    public Vector3 VelocityAt(Vector3 point) =>
        (Vector3)Native.Data.Velocity + Vector3.Cross(Native.Data.AngularVelocity, point - (Vector3)Native.Data.Position);

    public void MeasureDepth()
    {
        Depth = 0;
        for (var above = Body.Object.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    public void BeforeStep(Vector3 gravity)
    {
        var pose = Body.Pose.Current;
        var wasDriven = isDriven;
        isDriven = Body.IsKinematic && (Body.TargetPosition is not null || Body.TargetRotation is not null);
        IsAwake = !Body.IsKinematic && (Body.IsRestless || Native.IsActive);
        Travel = Vector3.Zero;
        if (Body.IsRestless || isDriven)
            Place(pose);

        if (IsAwake)
            Accelerate(pose.Rotation, gravity);
        else if (Body.IsKinematic && (Body.IsRestless || isDriven || wasDriven))
            AimAtTarget(pose);
        (Body.TargetPosition, Body.TargetRotation) = (null, null);
        Body.IsRestless = false;
    }

    public void AfterStep()
    {
        if (!isDriven && (Body.IsKinematic || !(IsAwake || Native.IsActive)))
            return;
        if (!isDriven)
        {
            var rotation = ((Quaternion)Native.Orientation).Normalized;
            solved = new Pose((Vector3)Native.Position - rotation * mass.Center, rotation);
            Body.Velocity = Native.IsActive ? Native.Velocity : Vector3.Zero;
            Body.AngularVelocity = Native.IsActive ? Permitted(Native.AngularVelocity, rotation) : Vector3.Zero;
        }

        Travel = Body.Velocity * Step;
        Body.Pose.EndStep(solved);
        Body.IsRestless = false;
    }

    /// <summary>Makes the solver forget where this touched things, because they have moved or gone.</summary>
    public void Disturb()
    {
        Native.ClearContactCache();
        Body.IsRestless = true;
    }

    public void PutNativeAt(Pose pose)
    {
        Native.Position = pose.Position + pose.Rotation * mass.Center;
        Native.Orientation = pose.Rotation;
    }

    private void Place(Pose pose)
    {
        var motion = Body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Native.MotionType != motion)
            Native.MotionType = motion;

        var isReshaped = !Body.IsKinematic && mass != Body.MassProperties;
        if (isReshaped)
            SetMass(Body.MassProperties);
        if (isReshaped || pose != solved || isDriven)
            PutNativeAt(solved = pose);
        Native.SetActivationState(true);
    }

    private void SetMass(MassProperties properties)
    {
        mass = properties;
        Native.SetMassInertia(JSymmetricMatrix.CreateScale(mass.InverseInertia), 1f / mass.Mass, true);
        Native.AllowedMotion = MotionAxes.Angular
            | (mass.FreeMoves.X > 0f ? MotionAxes.LinearX : MotionAxes.None)
            | (mass.FreeMoves.Y > 0f ? MotionAxes.LinearY : MotionAxes.None)
            | (mass.FreeMoves.Z > 0f ? MotionAxes.LinearZ : MotionAxes.None);
    }

    // Pushes and gravity go into the velocity together, ahead of collision detection, so that they act in this very step
    // and a body held up by springs reads a true zero.
    private void Accelerate(Quaternion rotation, Vector3 gravity)
    {
        var (linear, angular) = Body.TakePushes();
        var velocity = Body.Velocity + linear + (Body.UseGravity ? gravity * Step : Vector3.Zero);
        var spin = (Body.AngularVelocity + angular) * MathF.Max(0f, 1f - Body.AngularDrag * Step);
        Native.Data.Velocity = velocity * MathF.Max(0f, 1f - Body.Drag * Step) * mass.FreeMoves;
        Native.Data.AngularVelocity = Permitted(spin, rotation);
    }

    private void AimAtTarget(Pose pose)
    {
        Body.TakePushes();
        solved = new Pose(Body.TargetPosition ?? pose.Position, Body.TargetRotation ?? pose.Rotation);
        var (degrees, axis) = (solved.Rotation * pose.Rotation.Inverted).ToAngleAxis();
        Body.Velocity = (solved.Position - pose.Position) / Step;
        Body.AngularVelocity = solved.Rotation == pose.Rotation ? Vector3.Zero : axis * (degrees * Scalar.DegToRad / Step);
        Native.Velocity = Body.Velocity + Vector3.Cross(Body.AngularVelocity, pose.Rotation * mass.Center);
        Native.AngularVelocity = Body.AngularVelocity;
    }

    private Vector3 Permitted(Vector3 spin, Quaternion rotation)
    {
        if ((mass.Locks & AxisLocks.Rotation) != 0)
            spin = rotation * (rotation.Inverted * spin * mass.FreeTurns);
        return spin.LimitedTo(Body.MaxAngularVelocity);
    }
}
