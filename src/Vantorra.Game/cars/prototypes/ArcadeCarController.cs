/*
 * Drives a trial car by adding forces and velocity changes to one rigid body. Each physics step
 * first lets the wheels cast their rays and push on the body, then reads their touch points to
 * choose between turning in the air and running the engine. The engine finds the present speed on
 * an acceleration curve and adds what the curve gains in one step. Each frame handles the trial
 * keys, gravity and the speed label, and draws the wheels from the state that the last physics
 * step left in them.
 */
namespace Vantorra.Game.Cars.Prototypes;

/// <summary>A simpler car for trials: sprung rays, and an engine that keeps to a curve of km/h over seconds.</summary>
public sealed class ArcadeCarController : Component
{
    private const float WrongWaySpeed = 3f; // m/s
    private const float WrongWayDamping = 0.94f;
    private const float DeadZone = 0.1f;
    private const float HopHeight = 20f; // m

    private float appliedGravity;

    public required ArcadeAxle[] Axles { get; init; }
    public required Transform CenterOfMass { get; init; }
    public Text? SpeedLabel { get; init; }
    public bool DebugDraw { get; init; } = true;

    /// <summary>It holds for the whole world, also after this car is gone.</summary>
    public float DEBUG_GRAVITY { get; set; } = -9.81f;

    public KeyCurve AccelerationCurve { get; init; } = KeyCurve.Linear((0f, 0f), (5f, 100f));
    public KeyCurve AccelerationCurveReverse { get; init; } = KeyCurve.Linear((0f, 0f), (5f, 20f));
    public int ReverseEvaluationAccuracy { get; init; } = 25;
    public float UpHillFactor { get; init; } = 2f;
    public float MaxAngularVelocity { get; init; } = 3f; // rad/s
    public float AngularVelocityChangingSpeed { get; init; } = 2f; // rad/s²

    /// <summary>In m/s; negative backwards.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Transform.Forward);

    private RigidBody Body => field ??= Require<RigidBody>();

    protected override void OnStart() => Body.CenterOfMass = CenterOfMass.LocalPosition;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Q))
            World.Current.Scenes.LoadReplacing(SceneNames.First);
        if (Input.WasPressed(Key.Space))
            Body.Position += Vector3.Up * HopHeight;
        // The applied value starts at 0, so the first frame writes the default; later frames write
        // only after a change.
        if (DEBUG_GRAVITY != appliedGravity)
            PhysicsWorld.Gravity = Vector3.Up * (appliedGravity = DEBUG_GRAVITY);
        SpeedLabel?.Value = $"{Speed * Speeds.KmhPerMetrePerSecond:F2} km/h";
        foreach (var axle in Axles)
        {
            axle.Left.ApplyVisual(Body, axle, -1f, DebugDraw);
            axle.Right.ApplyVisual(Body, axle, 1f, DebugDraw);
        }
    }

    protected override void OnPhysicsStep()
    {
        foreach (var axle in Axles)
        {
            axle.Left.CalculateWheelForces(Body, axle, -1f);
            axle.Right.CalculateWheelForces(Body, axle, 1f);
        }

        // Needs the touch points set just above. One touching wheel, powered or not, is enough to
        // run the engine.
        if (Array.TrueForAll(Axles, static axle => axle.Left.TouchPoint is null && axle.Right.TouchPoint is null))
            UpdateAirControl();
        else if (InputController.IsGasDown || InputController.IsBrakeDown)
            UpdateEngine(InputController.IsGasDown ? 1f : -1f);
    }

    private void UpdateAirControl()
    {
        if (MathF.Abs(Input.Horizontal) <= DeadZone)
            return;
        var wanted = Transform.Right * (Scalar.Sign(Input.Horizontal) * MaxAngularVelocity);
        Body.AngularVelocity = Vector3.MoveTowards(Body.AngularVelocity, wanted, AngularVelocityChangingSpeed * Time.PhysicsStep);
    }

    private void UpdateEngine(float direction)
    {
        // Moving against the pressed pedal at over 3 m/s loses 6% of the velocity per step, so 10
        // m/s becomes 9.4, and the engine adds nothing until the car is slow enough.
        if ((InputController.IsGasDown && Speed < -WrongWaySpeed) || (InputController.IsBrakeDown && Speed > WrongWaySpeed))
        {
            Body.Velocity *= WrongWayDamping;
            return;
        }

        // Multiplying by the direction makes reverse speed positive, as both curves count upwards.
        var gain = GainInOneStep(direction > 0f ? AccelerationCurve : AccelerationCurveReverse, direction * Speed);
        Body.AddForce(Transform.Forward * (direction * gain * UpHillBoost()), ForceMode.VelocityChange);
    }

    /// <summary>Finds the present speed on the curve, and returns how many m/s higher the curve is one step later.</summary>
    private float GainInOneStep(KeyCurve curve, float speed)
    {
        var kmh = speed * Speeds.KmhPerMetrePerSecond;
        if (curve.Keys.Count == 0 || kmh >= curve.Keys[^1].Value)
            return 0f;
        var (early, late) = (curve.Keys[0].Time, curve.Keys[^1].Time);
        // Halves the time span until it closes on the present speed, which needs a curve that
        // never falls. On the default curve 36 km/h lies at 1.8 s; a step of 0.02 s later it reads
        // 36.4, a gain of 0.11 m/s.
        for (var i = 0; i < ReverseEvaluationAccuracy; i++)
        {
            var middle = (early + late) / 2f;
            (early, late) = curve.Evaluate(middle) <= kmh ? (middle, late) : (early, middle);
        }

        return MathF.Max(0f, curve.Evaluate(early + Time.PhysicsStep) - kmh) / Speeds.KmhPerMetrePerSecond;
    }

    private float UpHillBoost()
    {
        // Stays at -1, which the clamp below turns into no boost, unless a powered axle's left
        // wheel touches ground. The last such axle decides.
        var slope = -1f;
        foreach (var axle in Axles)
        {
            if (axle is { IsPowered: true, Left.TouchPoint.Normal: var normal } && normal.Y > 0f == Transform.Forward.Z > 0f)
                slope = -normal.Z;
        }

        // The smaller of ground slope and car pitch counts: on a 30° climb both are 0.5, which
        // doubles the push.
        return 1f + UpHillFactor * MathF.Max(MathF.Min(slope, Transform.Forward.Y), 0f);
    }
}
