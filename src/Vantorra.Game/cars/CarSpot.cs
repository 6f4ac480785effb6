
/*
 * Spawns one car beside this object and sets it up. OnStart calls CreateCar, which hides the
 * placeholder, chooses the kind of car and asks GameData for its template; the callback, Build,
 * places the car and has Configure apply the overrides. If building throws, the half-made car is
 * removed and the whole path runs once more.
 */
namespace Vantorra.Game.Cars;

/// <summary>Puts one car into a level: the player's at the start, or a computer-driven one.</summary>
public sealed class CarSpot : Component
{
    private const string MissingName = "LISÄÄ NIMI";
    private const float TallCarLift = 2f;

    public DriverDataSO? DriverData { get; init; }

    public bool IsPlayerCar { get; init; } = true;

    public string AiName { get; init; } = "";

    /// <summary>The player's spot heeds this only in the debug-level mode.</summary>
    public bool OverrideCar { get; init; }

    public Car OverrideCarType { get; init; }

    /// <summary>Replaces the car's own when above 0, as does <see cref="MaxSpeedKMH"/>.</summary>
    public float EngineForce { get; init; } = -1f;

    public float MaxSpeedKMH { get; init; } = -1f;

    /// <summary>Replaces the car's own part when 0 or more, as do the other indices.</summary>
    public int EngineIndex { get; init; } = -1;

    public int PaintIndex { get; init; } = -1;

    public int SpoilerIndex { get; init; } = -1;

    public int TireIndex { get; init; } = -1;

    public int ExhaustIndex { get; init; } = -1;

    public bool TouchKills { get; init; }

    /// <summary>
    /// Null outside a cup or without a game manager, which lets Configure fall back on AiName.
    /// </summary>
    private string? NameInCup =>
        GameManager.Instance is { IsCup: true } game ? game.CupDataHandler.CurrentCupResults.NameOf(DriverData) : null;

    protected override void OnStart() => CreateCar(firstTry: true);

    private void CreateCar(bool firstTry)
    {
        // The first child is taken for the placeholder, so nothing else should stand first.
        if (Object.Children is [var placeholder, ..])
            placeholder.SetActive(false);
        var carType = ChooseCar();
        GameData.Instance.GetCarPrefabAsync(carType, template => Build(template, carType, firstTry));
    }

    private Car ChooseCar()
    {
        // A lent car goes before everything else, but only for the player. A computer-driven car
        // without an override gets the player's current car.
        if (IsPlayerCar && LentCar.Current is { IsOn: true } lent)
            return lent.Car;
        return OverrideCar && (!IsPlayerCar || GameManager.Instance.DEBUG_TESTAUSTILA)
            ? OverrideCarType
            : LocalDataManager.Instance.CurrentCar;
    }

    private void Build(Template template, Car carType, bool firstTry)
    {
        // The template comes through a callback, and this spot may have been destroyed by then.
        if (!this.Exists())
            return;
        // Declared outside the try so that the catch can remove a car that was placed but not
        // fully configured.
        SceneObject? root = null;
        try
        {
            var lift = carType is Car.Schoolbus or Car.Gigamax ? Transform.Up * TallCarLift : Vector3.Zero;
            root = template.Instantiate(Transform.Position + lift, Transform.Rotation, Object.Parent);
            Configure(CarController.In(root), carType);
        }
        catch (Exception error)
        {
            root?.DestroyNow();
            Log.Error($"EXCEPTION: {error.Message}", this);
            // The second attempt passes false, so another failure is logged and leaves the spot
            // without a car.
            if (firstTry)
                CreateCar(firstTry: false);
        }
    }

    private void Configure(CarController car, Car carType)
    {
        car.InitializeCar(IsPlayerCar, carType);
        car.DriverData = DriverData ?? car.DriverData;
        if (!IsPlayerCar)
            car.SetName(NameInCup ?? (AiName.Length > 0 ? AiName : MissingName));
        if (EngineForce > 0f)
            car.EngineForce = EngineForce;
        if (MaxSpeedKMH > 0f)
            car.MaxSpeedKMH = MaxSpeedKMH;
        car.Visuals.FitParts(EngineIndex, PaintIndex, SpoilerIndex, TireIndex, ExhaustIndex);
        // Comes last because it walks the whole tree under the car's root; a piece added
        // afterwards would miss the layer and tag.
        car.JoinLevel(TouchKills);
    }
}
