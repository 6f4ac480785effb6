namespace Vantorra.Engine.Physics;

/// <summary>
/// Moves its object by physics, with all the colliders on and below it as its shape. During physics steps the transform
/// holds the true pose; in the rest of the frame it holds one between the last two steps.
/// </summary>
public sealed class RigidBody : Component
{
    private const float SmallestMass = 1e-4f; // kg

    private Vector3? centerOfMass;
    private Vector3 velocityChange;
    private Vector3 spinChange;
    private Vector3 angularImpulse;
    private MassProperties? massProperties;

    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, SmallestMass);
            ForgetMassProperties();
        }
    } = 1f;

    /// <summary>The share of the velocity that is lost in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A kinematic body goes only where it is put, and pushes others aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled)
                RehomeColliders();
            Change(ref field, value);
        }
    }

    public AxisLocks Locks
    {
        get;
        set
        {
            if (field != value)
                ForgetMassProperties();
            field = value;
        }
    }

    public Vector3 Velocity
    {
        get;
        set => Change(ref field, Finite(value));
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => Change(ref field, Finite(value));
    }

    /// <summary>In radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    /// <summary>In metres along the body's own axes. Until it is set it is the middle of the solid colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass ?? MassProperties.Center;
        set
        {
            if (centerOfMass != value)
                ForgetMassProperties();
            centerOfMass = value;
        }
    }

    /// <summary>How far out the mass acts when the body turns, in metres. Without it the solid colliders decide.</summary>
    public float? GyrationRadius { get; init; }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    /// <summary>The true position, also between steps. Setting it is not seen as a jump unless it is a long way.</summary>
    public Vector3 Position
    {
        get => Pose.Current.Position;
        set => Pose.Set(new Pose(Finite(value), Rotation));
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => Pose.Current.Rotation;
        set => Pose.Set(new Pose(Position, value.Normalized));
    }

    internal BodyPose Pose => field ??= new BodyPose(this);

    /// <summary>Null while this is switched off.</summary>
    internal SolverBody? Solver { get; private set; }

    /// <summary>Whether the solver has put the body to rest, where it costs nothing until something wakes it.</summary>
    public bool IsSleeping => Solver is { Native.IsActive: false };

    internal List<Joint> Joints { get; } = [];

    internal bool IsRestless { get; set; }

    internal Vector3? TargetPosition { get; set; }

    internal Quaternion? TargetRotation { get; set; }

    internal MassProperties MassProperties => massProperties ??= MassProperties.Of(this, centerOfMass);

    /// <summary>Pushes add up until the next step, and show in the velocity only then.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Change(ref velocityChange, velocityChange + Finite(force) * (Duration(mode) / (IgnoresMass(mode) ? 1f : Mass)));

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        var impulse = Finite(force) * (Duration(mode) * (IgnoresMass(mode) ? Mass : 1f));
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, impulse), ForceMode.Impulse);
    }

    /// <summary>The modes that ignore mass ignore inertia, and are in radians.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        ref var sum = ref IgnoresMass(mode) ? ref spinChange : ref angularImpulse;
        Change(ref sum, sum + Finite(torque) * Duration(mode));
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>Jumps there at once, keeping the velocity and meeting nothing on the way.</summary>
    public void Teleport(Vector3 position, Quaternion rotation) => Pose.Jump(new Pose(Finite(position), rotation.Normalized));

    /// <summary>
    /// A kinematic body travels there during the next step, with the velocity that takes. Others are put there.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic)
            TargetPosition = Finite(position);
        else
            Position = position;
    }

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation)
    {
        if (IsKinematic)
            TargetRotation = rotation.Normalized;
        else
            Rotation = rotation;
    }

    internal void ForgetMassProperties()
    {
        massProperties = null;
        IsRestless = true;
    }

    /// <summary>The change of velocity and of spin that the pushes since the last step come to.</summary>
    internal (Vector3 Linear, Vector3 Angular) TakePushes()
    {
        var pushes = (velocityChange, spinChange);
        if (angularImpulse != Vector3.Zero)
            pushes.spinChange += Rotation * (Rotation.Inverted * angularImpulse * MassProperties.InverseInertia);
        velocityChange = spinChange = angularImpulse = Vector3.Zero;
        return pushes;
    }

    internal bool IsJoinedTo(RigidBody other)
    {
        foreach (var joint in Joints)
        {
            if (joint.ConnectedBody == other)
                return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        Solver = Object.World.Physics.Add(this);
        IsRestless = true;
        RehomeColliders();
    }

    protected override void OnDisable()
    {
        Object.World.Physics.Remove(Solver!);
        Solver = null;
        (TargetPosition, TargetRotation) = (null, null);
        velocityChange = spinChange = angularImpulse = Vector3.Zero;
        RehomeColliders();
    }

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsStep : 1f;

    // One bad number would spread to everything that this body touches.
    private Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.LengthSquared()) ? value : throw new ArgumentException($"{this} was given {value}.", nameof(value));

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        IsRestless |= !part.Equals(value);
        part = value;
    }

    private void RehomeColliders()
    {
        var components = Object.World.Lifecycle.BorrowList();
        Object.CollectInChildren(components);
        foreach (var component in components)
            (component as Collider)?.MarkStale();
        Object.World.Lifecycle.Return(components);
    }
}
