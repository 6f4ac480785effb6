namespace Vantorra.Game.Cars.Traffic;

/// <summary>Traffic: puts a car on a road's path, keeps it there, and sends it round again when it runs out of road.</summary>
public sealed class AiCar : Component
{
    private const float TallCarLift = 2f; // m
    private const float AtEnd = 0.001f;
    private const float RestartMargin = 10f; // m along the path
    private const float RestartHeight = 5f; // m
    private const float GroundSearch = 1000f; // m up and down

    private CarController? car;
    private bool isGoingWrongWay;
    private bool isTriggered;
    private int builds;

    public required PiecePath Path { get; init; }
    public Car CarType { get; init; } = Car.Cop;

    /// <summary>Used as it is, in place of the catalogue's car and the chosen parts.</summary>
    public Template? OverridedCarPrefab { get; init; }

    /// <summary>Replaces the car's own part when 0 or more, as do the other indices.</summary>
    public int PaintIndex { get; init; } = -1;

    public int EngineIndex { get; init; } = -1;
    public int SpoilerIndex { get; init; } = -1;
    public int TireIndex { get; init; } = -1;
    public int ExhaustIndex { get; init; } = -1;

    public bool DoesTouchKill { get; init; } = true;
    public bool WaitForTrigger { get; init; } = true;
    public bool IsLooping { get; init; } = true;
    public float? OverridedMaxSpeedKMH { get; init; }

    /// <summary>Metres to the right of the path.</summary>
    public float PathOffset { get; init; }

    protected override void OnStart()
    {
        if (Object.Children is [var placeholder, ..])
            placeholder.SetActive(false);
        Restart();
        this.RestoreAtCheckpoints(Restart);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Helpers.IsPlayerCar(other))
            return;
        isTriggered = true;
        car?.ShouldWaitForTrigger = false;
    }

    protected override void OnFrame()
    {
        if (!car.Exists())
            return;
        var place = Path.GetPathPosition(car.Transform);
        var hasArrived = isGoingWrongWay ? place.Percentage01 < AtEnd : place.Percentage01 > 1f - AtEnd;
        if (hasArrived && IsLooping)
        {
            BeginAgain();
            return;
        }

        if (hasArrived)
            car.SetAiBrake();
        car.CurvePathDEBUG(HeadingAt(place), place.Position);
    }

    private float HeadingAt(PathPosition place) => isGoingWrongWay ? Scalar.DeltaAngle(0f, place.Angle + 180f) : place.Angle;

    private void Restart()
    {
        isTriggered = !WaitForTrigger;
        var lift = CarType is Car.Schoolbus or Car.Gigamax ? Transform.Up * TallCarLift : Vector3.Zero;
        Respawn(Transform.Position + lift, Transform.Rotation);
    }

    private void BeginAgain()
    {
        var share = RestartMargin / Path.TotalLength;
        var place = Path.GetPathPosition(isGoingWrongWay ? 1f - share : share);
        var sky = place.Position + Vector3.Up * GroundSearch;
        var isOverGround = PhysicsWorld.Raycast(sky, Vector3.Down, out var hit, 2f * GroundSearch, Layers.Ground);
        var (position, rotation) = (isOverGround ? hit.Point + Vector3.Up * RestartHeight : place.Position,
            Quaternion.Euler(0f, HeadingAt(place), 0f));
        if (car is { IsAlive: true } running)
            SetOffAgain(running, position, rotation, HeadingAt(place));
        else
            Respawn(position, rotation);
    }

    /// <summary>
    /// A car that is whole goes round again as it is: building a new one each lap makes the frame stutter. Its plane and
    /// its place on the path are those of the far end until they are put right, which on a path that bends would pull it
    /// across to the far end's line.
    /// </summary>
    private void SetOffAgain(CarController running, Vector3 position, Quaternion rotation, float heading)
    {
        running.Place(position, rotation);
        running.CurvePathDEBUG(heading, position);
        Path.Forget(running.Transform);
        running.SetAiCarVelocity(Vector3.Zero);
        running.RB.AngularVelocity = running.WobblyBody.AngularVelocity = Vector3.Zero;
    }

    private void Respawn(Vector3 position, Quaternion rotation)
    {
        car.OrNull()?.Remove();
        car = null;
        var build = ++builds;
        if (OverridedCarPrefab is { } own)
            Build(own);
        else
            GameData.Instance.GetCarPrefabAsync(CarType, Build);

        // A checkpoint return may ask for another car while this one is still loading.
        void Build(Template template)
        {
            if (this.Exists() && build == builds)
                Configure(car = CarController.In(template.Instantiate(position, rotation, Object.Parent)));
        }
    }

    private void Configure(CarController made)
    {
        made.Visuals.CarType = CarType;
        if (OverridedCarPrefab is null && TireIndex < 0)
            made.Visuals.SetIsAiCar();
        made.InitializeCar(isPlayer: false, CarType);
        if (OverridedCarPrefab is null)
            made.Visuals.FitParts(EngineIndex, PaintIndex, SpoilerIndex, TireIndex, ExhaustIndex);
        (made.ShouldWaitForTrigger, made.MaxSpeedKMH) = (!isTriggered, OverridedMaxSpeedKMH ?? made.MaxSpeedKMH);
        made.JoinLevel(DoesTouchKill);
        made.SteerFreely();
        made.SetLevelPathOffset(PathOffset);
        var along = Vector3.Forward.Turned(Path.GetPathPosition(made.Transform).Angle, Vector3.Up);
        isGoingWrongWay = Vector3.Dot(Transform.Forward, along) < 0f;
    }
}
