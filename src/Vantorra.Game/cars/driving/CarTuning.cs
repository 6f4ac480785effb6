namespace Vantorra.Game.Cars.Driving;

/// <summary>How one kind of car drives as it leaves the factory. Lengths are in metres and angles in degrees.</summary>
public sealed record CarTuning
{
    public float FrontWheelRadius { get; init; } = 0.5f;

    public float RearWheelRadius { get; init; } = 0.5f;

    public float SuspensionTravel { get; init; }

    /// <summary>Newtons from one fully compressed wheel.</summary>
    public float SpringConstant { get; init; } = 30000f;

    public float Damping { get; init; } = 3000f;

    public bool OverrideFrontSpringValues { get; init; }

    public float FrontSpringConstant { get; init; } = 10000f;

    public float FrontDamping { get; init; } = 1000f;

    /// <summary>How far a visible wheel may rise past its anchor into the body.</summary>
    public float WheelGoThroughCarAmount { get; init; }

    public float CheckWheelPenetrationAmount { get; init; } = 0.15f;

    public float WheelPenetrationPulloutSpeed { get; init; } = 10f; // m/s²

    /// <summary>The share of the engine's force that is available, by speed in km/h.</summary>
    public required KeyCurve ForceCurve { get; init; }

    /// <summary>Times the length of a physics step this is an acceleration: 1000 gives 20 m/s².</summary>
    public float EngineForce { get; init; } = 1000f;

    public float MaxSpeedKMH { get; init; } = 250f;

    /// <summary>By how many percent a player may pass the level's speed limit in this car.</summary>
    public float SpeedBoostMaxPercentage { get; init; }

    public float BrakingFactor { get; init; } = 0.3f;

    public float BodyTiltingTorqueWhenAccelelrating { get; init; } = 1000f; // rad/s²

    public float SandSlowingPercentage01 { get; init; } = 0.5f;

    public float FlipTorqueOnGround { get; init; } = 15f; // rad/s²

    public float FlipTorqueOnAir { get; init; } = 10f;

    public int CanTakeManyHits { get; init; } = 5;

    public float SeverTireForce { get; init; } = 10f; // m/s

    public float CarCrashExplosionForce { get; init; } = 10f; // m/s

    public float CarCrashExplosionTorque { get; init; } = 100f; // rad/s

    public float WheelWidth { get; init; } = 0.35f;

    public float MaxWheelDeltaAngleInDegrees { get; init; } = 80f;

    public float GarageTireScaler { get; init; } = 1f;

    public float BurnoutMaxAngle { get; init; } = 15f;

    /// <summary>Seconds for one swing to both sides.</summary>
    public float BurnoutFrequency { get; init; } = 3f;

    /// <summary>Degrees a second while a drift ends.</summary>
    public float DriftAngleChangeSpeed { get; init; } = 40f;

    /// <summary>Degrees a second while a drift builds.</summary>
    public float DriftAngleReturnSpeed { get; init; } = 80f;

    public float DriftTiltBodyAmount { get; init; } = 0.5f;

    public float MaximumTiltAngle { get; init; } = 10f;

    public float MaxTiltChangePerFrame { get; init; } = 0.5f;

    public float CarAngleForCarRequiredForSkidMarks { get; init; } = 0.25f;

    public bool IsItMonsterCar { get; init; }
}
