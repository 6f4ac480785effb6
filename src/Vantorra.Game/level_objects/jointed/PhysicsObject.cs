/*
 * On enabling, the prop stores its pose, configures its joint from the axis settings and arms
 * itself: at rest, under gravity, and kinematic if it has to wait for a touch. The tags mirror
 * that state until OnBikeTouch clears them and hands the body to physics. A checkpoint restore
 * brings the body home and arms it again but does not mount the joint anew. Settings must
 * therefore be in place before OnEnable, the only time the joint reads them.
 */
namespace Vantorra.Game.LevelObjects.Jointed;

/// <summary>A prop on a joint that gives under a car: a raft, a flap, or a slab that falls once a wheel has touched it.</summary>
public sealed class PhysicsObject : Component
{
    private const float PresetMass = 3000f; // kg
    private const float PresetLinearSpring = 100_000f;
    private const float PresetAngularSpring = 300_000f;
    private const float DamperShare = 0.1f;

    private (Vector3 Position, Quaternion Rotation) home;

    public bool WaitForBikeTouch { get; init; }
    public bool FreezePosition { get; set; }
    public bool LimitPosition { get; set; } = true;
    public MovingAxisParameters MovingAxis { get; set; } = new();
    public bool FreezeRotation { get; set; }
    public bool LimitRotation { get; set; } = true;
    public RotationParameters RotationAxis { get; set; } = new();

    private RigidBody Body => field ??= Require<RigidBody>();

    /// <summary>For builders: fills in the settings of a preset, with a pivot and an axis of its own if one is given.</summary>
    public void SetValues(PhysicsObjectType type, (Transform Pivot, PropAxis Axis)? customAxis = null)
    {
        if (type == PhysicsObjectType.None)
            Log.Error("A physics prop needs a type.", this);
        // Relies on the order of PhysicsObjectType: HingeWithSpring and whatever follows it count
        // as hinges, with position frozen and no maximum angle. FreeAfterTouch lifts both limits,
        // so its axes and springs go unused. WaitForBikeTouch is not part of a preset and has to
        // be given separately.
        var (isHinge, isLoose) = (type >= PhysicsObjectType.HingeWithSpring, type == PhysicsObjectType.FreeAfterTouch);
        (Body.Mass, FreezePosition, FreezeRotation, LimitPosition, LimitRotation) =
            (PresetMass, isHinge, false, !isLoose, !isLoose);
        MovingAxis = new() { MoveAmount = 2f, UseSpring = true, SpringForce = PresetLinearSpring };
        RotationAxis = new()
        {
            Axis = customAxis?.Axis ?? PropAxis.X,
            OverrideAnchoredPositionTransform = customAxis?.Pivot ?? RotationAxis.OverrideAnchoredPositionTransform,
            UseMaxAngle = !isHinge,
            MaxAngle = 5f,
            UseSpring = type != PhysicsObjectType.HingeWithoutSpring,
            SpringForce = PresetAngularSpring,
        };
    }

    public void OnBikeTouch()
    {
        Retag(Object, Tags.Untagged);
        Body.IsKinematic = false;
    }

    protected override void OnEnable()
    {
        home = (Transform.Position, Transform.Rotation);
        Mount(Require<ConfigurableJoint>());
        Arm();
        StartRoutine(MarkRampsOnceBuilt());
    }

    protected override void OnStart() => this.RestoreAtCheckpoints(() =>
    {
        // Moved home first; Arm then removes any speed gained in the fall.
        Body.Teleport(home.Position, home.Rotation);
        Arm();
    });

    private static void Retag(SceneObject part, string tag)
    {
        // A checkpoint keeps its tag, and the walk stops there, so its children keep theirs too.
        if (part.Tag == Tags.Checkpoint)
            return;
        part.Tag = tag;
        for (var i = 0; i < part.Children.Count; i++)
            Retag(part.Children[i], tag);
    }

    /// <summary>
    /// The damper follows the spring: a force of 100,000 gets a damper of 10,000.
    /// </summary>
    private static JointAxis Sprung(JointAxis axis, bool useSpring, float force) =>
        useSpring ? axis.WithSpring(force, force * DamperShare) : axis;

    private void Arm()
    {
        (Body.UseGravity, Body.IsKinematic) = (true, WaitForBikeTouch);
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        Mark();
    }

    private void Mark()
    {
        Object.SetLayerRecursively(Layers.FreeBody);
        // Goes by the body's present state and not by WaitForBikeTouch, so a late call does not
        // tag a prop that has already been released as waiting.
        Retag(Object, Body.IsKinematic ? Tags.WaitForBikeTouch : Tags.Untagged);
    }

    private IEnumerator<Wait> MarkRampsOnceBuilt()
    {
        // Arm has marked the prop already, but parts that a ramp builds later would miss the layer
        // and tag, hence a second pass. With no ramps the wait ends at once.
        var ramps = Object.GetAllInChildren<RampCreator>();
        while (!ramps.TrueForAll(static ramp => ramp.IsRampCreated))
            yield return Wait.Frame;
        Mark();
    }

    private void Mount(ConfigurableJoint joint)
    {
        var (move, turn) = (MovingAxis, RotationAxis);
        var swing = turn.UseMaxAngle ? JointAxis.Limited(turn.MaxAngle) : JointAxis.Free;
        joint.Linear = Freedom(
            FreezePosition, LimitPosition, move.Axis,
                Sprung(JointAxis.Limited(move.MoveAmount), move.UseSpring, move.SpringForce));
        joint.Angular = Freedom(FreezeRotation, LimitRotation, turn.Axis, Sprung(swing, turn.UseSpring, turn.SpringForce));
        // The anchor is in the prop's own space, hence the conversion of the pivot. The centre of
        // mass takes precedence over a pivot, and the origin serves when neither is set.
        joint.Anchor = turn.UseCenterOfMass ? Body.CenterOfMass
            : turn.OverrideAnchoredPositionTransform is { } pivot ? Transform.InverseTransformPoint(pivot.Position)
            : Vector3.Zero;
    }

    private (JointAxis, JointAxis, JointAxis) Freedom(bool isFrozen, bool isLimited, PropAxis axis, JointAxis give)
    {
        // Frozen wins over limited. When limited, only the chosen axis gives: Y yields (default,
        // give, default), and the default axes stay locked.
        if (isFrozen)
            return default;
        if (!isLimited)
            return (JointAxis.Free, JointAxis.Free, JointAxis.Free);
        if (!Enum.IsDefined(axis))
            Log.Error("Define Axis", this);
        return (axis == PropAxis.X ? give : default, axis == PropAxis.Y ? give : default, axis == PropAxis.Z ? give : default);
    }
}
