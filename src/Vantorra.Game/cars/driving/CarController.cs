
namespace Vantorra.Game.Cars.Driving;

/// <summary>
/// Every car that moves under physics: the player's, traffic, cops and display cars. It sits on the main body, beside the
/// hinged frame that carries what is seen. Wheels 0 and 1 are in front; a bike has only wheel 0 in front and 1 behind.
/// </summary>
public sealed class CarController : Component
{
    /// <summary>Nitro multiplies the top speed and the player's engine force by this.</summary>
    public const float NitroBoostMaxSpeedPercentage = 1.4f;

    /// <summary>The share of <see cref="FlipTorqueOnAir"/> that turns a flying car.</summary>
    public const float AirTorqueShare = 0.45f;

    private readonly CarStep step;

    public CarController(CarTuning tuning)
    {
        Tuning = tuning;
        (EngineForce, MaxSpeedKMH, CanTakeManyHits) = (tuning.EngineForce, tuning.MaxSpeedKMH, tuning.CanTakeManyHits);
        (FlipTorqueOnGround, FlipTorqueOnAir) = (tuning.FlipTorqueOnGround, tuning.FlipTorqueOnAir);
        (Rays, Suspension, Ground, Skidding, Drivetrain) = (new(this), new(this), new(this), new(this), new(this));
        (PlaneLock, RampExit, Pose, Burnout, Drift, Roll) = (new(this), new(this), new(this), new(this), new(this), new(this));
        (Hold, Ai, TakeOver, Checkpoints, Death, Contacts) = (new(this), new(this), new(this), new(this), new(this), new(this));
        (Chassis, step) = (new(this), new(this));
    }

    // What the car is built of.
    public CarTuning Tuning { get; }
    public required SceneObject Root { get; init; }
    public required RigidBody RB { get; init; }
    public required RigidBody WobblyBody { get; init; }
    public required Collider CarCapsuleCollider { get; init; }
    public required Transform VisualBody { get; init; }
    public required Transform DriftCenterPoint { get; init; }
    public required Transform CarCurveRotationTransform { get; init; }
    public required Transform[] Wheels { get; init; }
    public required Transform[] WheelModels { get; init; }

    /// <summary>What the car is fitted with, shared with its <see cref="Visuals"/>.</summary>
    public required FittedParts Fitted { get; init; }
    public Vector3 CenterOfMass { get; init; }
    public Collider? CarMeshCollider { get; init; }
    public CarEffectController CarEffects => field ??= Require<CarEffectController>();
    public CarVisualsController Visuals => field ??= Require<CarVisualsController>();
    public SceneObject WobblyFrame => WobblyBody.Object;
    public bool IsBike => Wheels.Length == 2;
    public float WheelRadius => RadiusOf(Wheels.Length - 1);
    public float SuspensionTravel => Tuning.SuspensionTravel;

    // Who drives it.
    public Car CarType { get; private set; }
    public bool IsPlayer { get; internal set; }
    public bool IsCop { get; internal set; }
    public bool IsGarageCar { get; private set; }
    public bool IsTournamentAiCar { get; private set; }
    public string PlayerName { get; private set; } = "Player";
    public DriverDataSO? DriverData { get; set; }

    // What upgrades, spots and level objects change.
    public float EngineForce { get; set; }
    public float MaxSpeedKMH { get; set; }
    public float FlipTorqueOnGround { get; private set; }
    public float FlipTorqueOnAir { get; private set; }
    public int CanTakeManyHits { get; set; }
    public bool IsUsingNitroBoostMaxSpeed { get; set; }
    public bool ShouldWaitForTrigger { get; set; }
    public float FlameWheelTimeLeft { get; set; }
    public float DistanceDrivenSinceLastCheck { get; set; }
    public float AirTimeSinceLastCheck { get; set; }

    public Signal OnCarDied { get; } = new();

    /// <summary>How hard the wheels hit the ground, from 0 to 1.</summary>
    public Signal<float> OnJumpLanded { get; } = new();

    /// <summary>The body hit something hard enough to be heard, this loudly.</summary>
    public Signal<float> OnCrashed { get; } = new();

    public bool IsAlive => Death.IsAlive;
    public bool IsDrowned => Death.IsDrowned;
    public bool IsGoalReached { get; internal set; }
    public bool IsOverrided => TakeOver.IsOn;
    public bool ShouldHoldStill => Hold.ShouldHoldStill;

    public Vector3 Position => Transform.Position;
    public Vector3 Forward => Transform.Forward;
    public Vector3 Right => Transform.Right;
    public Vector3 Up => Transform.Up;

    /// <summary>Zero unless the drive is running, so that cameras and sounds rest before and after it.</summary>
    public Vector3 Velocity => LevelState is null or GameState.Running ? RB.Velocity : Vector3.Zero;

    /// <inheritdoc cref="PlaneLock.Pitch"/>
    public float Pitch => PlaneLock.Pitch;
    public float CurrentYRotation => PlaneLock.Heading;
    public Vector3 LevelPathForward => PlaneLock.Forward;
    public bool IsGoingForward => RB.Velocity == Vector3.Zero || Vector3.Dot(RB.Velocity, Forward) > 0f;
    public float CurrentForce => Drivetrain.CurrentForce;

    public Pedals Pedals => IsPlayer ? Pedals.OfPlayer : Ai.Commands;
    public bool IsGasDown => Pedals.Gas;
    public bool IsBrakeDown => Pedals.Brake;
    public bool IsFlipForwardDown => Pedals.FlipForward;
    public bool IsFlipBackwardDown => Pedals.FlipBackward;
    public bool IsDoingBurnout => Pedals is { Gas: true, Brake: true };
    public bool IsChangingBurnoutAngle => IsDoingBurnout || Pose.IsChangingBurnoutAngle;

    public WheelData[] WheelData => field ??= [.. Wheels.Select(_ => new WheelData())];
    public bool IsAnyWheelOnGround => IsFrontWheelOnGround || IsRearWheelOnGround;
    public bool IsAnyWheelOnAir => Array.Exists(WheelData, static wheel => !wheel.IsOnGround);
    public bool IsFrontWheelOnGround => WheelData[0].IsOnGround || (!IsBike && WheelData[1].IsOnGround);
    public bool IsRearWheelOnGround => RearWheel.IsOnGround || WheelData[^1].IsOnGround;
    public Vector3 FrontWheelPosition => IsBike ? Wheels[0].Position : (Wheels[0].Position + Wheels[1].Position) / 2f;
    public Vector3 RearWheelPosition => IsBike ? Wheels[1].Position : (Wheels[2].Position + Wheels[3].Position) / 2f;
    public bool IsTouchingSomething => Get<CarCollisionHandler>() is { IsTouchingSomething: true };
    public GroundMaterial GroundMaterial => Ground.Material;
    public bool IsOnSand => Ground.IsOnSand;
    public bool IsOnMovingPhysicsPlatform => Ground.IsMoving;
    public float RelativeMovingPlatformSpeed => Ground.RelativeSpeed;

    public bool IsSkidding => Skidding.IsSkidding;
    public bool IsDrifting => Drift.IsDrifting;
    public bool IsDriftingLevel => MetaData is { IsDriftingLevel: true };
    public float TireAngle => SteeringOverride ?? -Drift.Angle;
    public float LastBodyAngle => Roll.Angle;
    public float DeltaAngleOfCar => Roll.SkidAngle;

    internal WheelRays Rays { get; }
    internal Suspension Suspension { get; }
    internal GroundContact Ground { get; }
    internal Skidding Skidding { get; }
    internal Drivetrain Drivetrain { get; }
    internal PlaneLock PlaneLock { get; }
    internal RampExit RampExit { get; }
    internal StolenBody Pose { get; }
    internal Burnout Burnout { get; }
    internal Drift Drift { get; }
    internal BodyRoll Roll { get; }
    internal Hold Hold { get; }
    internal AiDriver Ai { get; }
    internal TakeOver TakeOver { get; }
    internal CheckpointReturn Checkpoints { get; }
    internal CarDeath Death { get; }
    internal CarContacts Contacts { get; }
    internal Chassis Chassis { get; }

    internal float? SteeringOverride { get; set; }
    internal bool IsParentOverrided => Chassis.IsCarried;
    internal bool IsMonster => Tuning.IsItMonsterCar || CarType.IsMonsterCar();
    internal float Speed => RB.Velocity.Length();
    internal float SpeedKMH => Speed * Speeds.KmhPerMetrePerSecond;
    internal int EngineLevel => Fitted.Engine;
    internal WheelData RearWheel => WheelData[IsBike ? 1 : 2];
    internal GameState? LevelState => LevelController.InstanceOrNull?.GameState;
    internal LevelMetaData? MetaData => LevelController.InstanceOrNull?.MetaData.OrNull();

    /// <summary>The car in a copy of a car template.</summary>
    public static CarController In(SceneObject root) =>
        root.GetInChildren<CarController>(includeInactive: true) ?? throw new InvalidOperationException($"{root} holds no car.");

    /// <summary>Gives a new car its role. Call it before the car's first frame.</summary>
    public void InitializeCar(bool isPlayer, Car carType, int[]? parts = null, bool isTournamentAiCar = false)
    {
        (IsPlayer, CarType, IsTournamentAiCar) = (isPlayer, carType, isTournamentAiCar);
        CarSetUp.Initialize(this, parts);
    }

    public void InitializeCarControllerForGarage(Car carType)
    {
        CarType = carType;
        SetIsGarageCar();
    }

    public void SetIsGarageCar() => IsGarageCar = Visuals.KeepsFinestDetail = true;

    public void SetName(string name) => PlayerName = name;

    /// <summary>Gives the player's car what has been bought for it, and a top speed to suit the level.</summary>
    public void ApplyUpgrades(UpgradeBonuses bonuses, float levelSpeedLimit)
    {
        EngineForce *= 1f + bonuses.HorsePower;
        FlipTorqueOnAir *= 1f + bonuses.FlipSpeed;
        FlipTorqueOnGround *= 1f + bonuses.FlipSpeed;
        MaxSpeedKMH = levelSpeedLimit * (1f + (1f + bonuses.TopSpeed) * Tuning.SpeedBoostMaxPercentage / 100f);
    }

    public WheelData GetWheel(int index) => WheelData[index];

    public void SetDead(FailReason reason) => Death.SetDead(reason);

    public void Drown(float drag, bool kills) => Death.Drown(drag, kills);

    public Vector3 GetCheckointPosition() => Checkpoints.Position;

    public void SetCheckpointPosition(Transform marker) => Checkpoints.SetCheckpointPosition(marker);

    /// <summary>Replaces this car with a new one at its last checkpoint.</summary>
    public void GotoCheckPoint() => Checkpoints.GotoCheckPoint();

    public void ReleaseHold() => Hold.ReleaseHold();

    public void SetAiCarCommands(bool isGasDown, bool isBrakeDown) =>
        Ai.Commands = Ai.Commands with { Gas = isGasDown, Brake = isBrakeDown };

    public void SetAiBrake() => Ai.IsBrakeOn = true;

    public void SetAiCarVelocity(Vector3 velocity) => RB.Velocity = WobblyBody.Velocity = velocity;

    public void SetCopCarOverrided(bool isOverrided) => step.SetCopCarOverrided(isOverrided);

    public void SetOverrided(bool isOverrided) => TakeOver.Set(isOverrided);

    public void SetParentOverrided(bool isCarried) => Chassis.SetCarried(isCarried);

    public void TemporaryOverrideMaxSpeed(bool isOverrided, float valueKMH) =>
        Drivetrain.ZoneMaxSpeed = isOverrided ? valueKMH : null;

    /// <summary>Frees the car from the world's axes, so that it can follow a bending road.</summary>
    public void SetCurveConstraints() => Hold.SetConstraints(AxisLocks.Yaw | AxisLocks.Roll);

    /// <summary>Hands the car the heading and a point of the plane to drive in. Only curved levels heed it.</summary>
    public void CurvePathDEBUG(float yAngle, Vector3 position) => (PlaneLock.Heading, PlaneLock.Origin) = (yAngle, position);

    public void ResetCarOrientation(Vector3? newPosition = null, Vector3? newForward = null) => CurvePathDEBUG(
        newForward is { } forward ? Quaternion.LookRotation(forward).EulerAngles.Y : CurrentYRotation,
        newPosition ?? PlaneLock.Origin);

    public void SetLevelPathOffset(float offset) => PlaneLock.Offset = offset;

    public void OverrideTireCompression(float compression01)
    {
        for (var i = 0; i < WheelModels.Length; i++)
            Suspension.PoseWheel(i, Scalar.Clamp01(compression01));
    }

    /// <inheritdoc cref="Chassis.Place"/>
    public void Place(Vector3 position, Quaternion rotation) => Chassis.Place(position, rotation);

    /// <inheritdoc cref="Chassis.Hide"/>
    public void Hide() => Chassis.Hide();

    /// <inheritdoc cref="Chassis.Remove"/>
    public void Remove() => Chassis.Remove();

    /// <summary>Makes the car heed the plane that it is handed, whatever the level's shape.</summary>
    internal void SteerFreely()
    {
        PlaneLock.IsSteered = true;
        SetCurveConstraints();
    }

    internal bool IsRearWheel(int index) => index >= Wheels.Length / 2;

    internal float RadiusOf(int wheel) =>
        (IsRearWheel(wheel) ? Tuning.RearWheelRadius : Tuning.FrontWheelRadius) * (IsGarageCar ? Tuning.GarageTireScaler : 1f);

    protected override void OnStart() => CarSetUp.Start(this);

    protected override void OnPhysicsStep() => step.Run();

    protected override void OnFrame()
    {
        if (IsAlive && FlameWheelTimeLeft > 0f && IsAnyWheelOnGround)
            FlameWheelTimeLeft -= Time.Delta;
    }

    protected override void OnAfterFrame() => Drift.UpdateDriftAngle();
}
