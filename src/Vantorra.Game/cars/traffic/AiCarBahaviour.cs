namespace Vantorra.Game.Cars.Traffic;

/// <summary>
/// Drives the car that it sits on by where the player is: it joins from a side road, then chases or changes lanes.
/// </summary>
public sealed class AiCarBahaviour : Component
{
    private const float SameHeading = 1f; // degrees
    private const float Merged = 0.1f; // m, since the approach only ever gets flatter
    private const float BrakingSpeed = 50f; // m/s

    private readonly ChaseMind mind = new();
    private bool? isInTheSideRoad;

    public enum AiCarBehaviourType
    {
        ChaseCar,
        LaneSwitcherChaseCar,
        Train,
        RaceOpponent,
    }

    public AiCarBehaviourType BehaviourType { get; init; }

    /// <summary>A lane switcher that dodges out of the player's lane, instead of making for it.</summary>
    public bool Weaves { get; init; }

    /// <summary>Waits for <see cref="Trigger"/> although it has no trigger of its own.</summary>
    public bool WaitsForCall { get; init; }

    public SceneObject? SirenYelpAndFlash { get; init; }

    /// <summary>The degrees of approach that are allowed for each metre from the player's line.</summary>
    public float TurningSpeed { get; init; } = 3f;

    public float DistanceToStartDrifting { get; init; } = 20f; // m
    public float TimeToSwitchTheLane { get; init; } = 1f; // s
    public float MaxDriftAngle { get; init; } = 30f;
    public float DriftOverCorrectionTimeFactor01 { get; init; } = 0.3f;
    public float DriftOverCorrectionAngleFactor01 { get; init; } = 0.5f;

    /// <summary>Until then the car is held still.</summary>
    public bool IsTriggered { get; private set; }

    private CarController Car => field ??= Require<CarController>();

    private LaneSwitcher Lanes => field ??= new LaneSwitcher(this, Car);

    public void Trigger()
    {
        IsTriggered = true;
        SirenYelpAndFlash?.SetActive(true);
    }

    protected override void OnStart()
    {
        Car.InitializeCar(isPlayer: false, Car.Visuals.CarType);
        Car.SteerFreely();
        SirenYelpAndFlash?.SetActive(IsTriggered);
        if (!WaitsForCall && Get<Collider>() is not { IsTrigger: true })
            Trigger();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Car) && !other.Object.IsWithin(Car.Root))
            Trigger();
    }

    protected override void OnFrame()
    {
        if (!Car.IsAlive || Car.ShouldHoldStill || LevelController.Instance.PlayerCar is not { } target)
            return;
        isInTheSideRoad ??= BehaviourType != AiCarBehaviourType.Train
            && MathF.Abs(Scalar.DeltaAngle(Car.CurrentYRotation, target.CurrentYRotation)) > SameHeading;
        if (isInTheSideRoad.Value)
            isInTheSideRoad = !Merge(target);
        else if (BehaviourType == AiCarBehaviourType.Train)
            Car.SetAiCarCommands(true, false);
        else if (BehaviourType == AiCarBehaviourType.ChaseCar && target.IsAlive)
            mind.Follow(Car, Car.IsBehind(target));
        else if (BehaviourType == AiCarBehaviourType.LaneSwitcherChaseCar && target.IsAlive)
            Lanes.Update(target);
    }

    /// <summary>True once the car is on the player's line.</summary>
    private bool Merge(CarController target)
    {
        var (ahead, aside) = (target.LevelPathForward, Car.OffsetFromLineOf(target));
        if (MathF.Abs(aside) < Merged || Vector3.Dot(Car.LevelPathForward, target.PlaneLock.Normal) * aside >= 0f)
        {
            Car.JoinLineOf(target);
            Car.SetAiCarCommands(true, false);
            return true;
        }

        if (Vector3.Angle(Car.LevelPathForward, ahead) > MathF.Abs(aside) * TurningSpeed)
            Car.ResetCarOrientation(Car.Position, ahead.Turned(-aside * TurningSpeed, Vector3.Up));
        var brakes = MathF.Abs(aside) < DistanceToStartDrifting && Car.Speed >= BrakingSpeed;
        Car.SetAiCarCommands(!brakes, brakes);
        return false;
    }
}
