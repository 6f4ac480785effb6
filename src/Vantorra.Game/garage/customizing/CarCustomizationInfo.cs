using Vantorra.Game.Garage.Upgrades;

namespace Vantorra.Game.Garage.Customizing;

/// <summary>Keeps one view of the shown car on: its camera group, and the panel of the part that it looks at.</summary>
public sealed class CarCustomizationInfo
{
    // The ceremony pays experience, so walking through the views never reaches it.
    private const int ViewsInWalk = (int)GarageViewState.UPGRADE_GAINED;

    private Car car;

    /// <summary>Each rests at its parent's origin. The overview has none: it is the orbit camera's.</summary>
    public required IReadOnlyDictionary<GarageViewState, SceneObject> CameraGroups { get; init; }

    public required SceneObject EngineBackCamParent { get; init; }

    public required GarageUpgradeCamera CeremonyCamera { get; init; }

    public required IReadOnlyList<CarPartSelectionMenu> CarPartSelections { get; init; }

    public GarageViewState CurrentGarageViewState { get; private set; }

    private bool HasEngineAtBack => car is Car.Countach or Car.Pantera or Car.Delorean or Car.Ferrari330P4
        or Car.FerrariBerlinetta or Car.Testarossa or Car.Bugatti or Car.CyberPunk or Car.Porsche;

    /// <summary>Null for the views of the whole car.</summary>
    public static CarPart? GetCarPartByGarageViewState(GarageViewState view) => view switch
    {
        GarageViewState.TIRE => CarPart.Tire,
        GarageViewState.PAINTJOB => CarPart.Paintjob,
        GarageViewState.ENGINE => CarPart.Engine,
        GarageViewState.EXHAUST => CarPart.Exhaust,
        GarageViewState.SPOILER => CarPart.Spoiler,
        GarageViewState.HOOD_ORNAMENT => CarPart.HoodOrnament,
        GarageViewState.FRONT_BUMPER => CarPart.FrontBumper,
        GarageViewState.ACCESSORIES => CarPart.Accessories,
        _ => null,
    };

    public static string GetCarPartCategoryName(GarageViewState view) => view switch
    {
        GarageViewState.TIRE => "TIRES",
        GarageViewState.PAINTJOB => "PAINT",
        GarageViewState.ENGINE => "ENGINES",
        GarageViewState.EXHAUST => "MUFFLERS",
        GarageViewState.SPOILER => "SPOILERS",
        GarageViewState.FRONT_BUMPER => "BUMPERS",
        GarageViewState.ACCESSORIES => "ACCESSORIES",
        _ => "",
    };

    /// <param name="offset">How much taller the car is than an ordinary one, and how much further its nose reaches.</param>
    internal void SetStatsToCar(Car shown, Vector3 offset)
    {
        car = shown;
        foreach (var (view, group) in CameraGroups)
            group.Transform.LocalPosition = view == GarageViewState.EXHAUST ? offset with { Z = -offset.Z } : offset;
    }

    internal void SwitchTo(GarageViewState view)
    {
        CurrentGarageViewState = view;
        var wanted = view == GarageViewState.ENGINE && HasEngineAtBack
            ? EngineBackCamParent
            : CameraGroups.GetValueOrDefault(view);
        foreach (var group in CameraGroups.Values.Append(EngineBackCamParent))
            group.SetActive(group == wanted);

        var part = GetCarPartByGarageViewState(view);
        foreach (var panel in CarPartSelections.Where(panel => panel.CarPartCategory != part))
            panel.Hide();
        if (CarPartSelections.FirstOrDefault(panel => panel.CarPartCategory == part) is { Object.IsActive: false } opened)
            opened.RefreshToSelectedPart();
    }

    /// <summary>The nearest view that the car has parts for. Only going backwards stops at the overview.</summary>
    internal GarageViewState Neighbour(int step) => Enumerable.Range(1, ViewsInWalk)
        .Select(distance => (GarageViewState)Scalar.Repeat((int)CurrentGarageViewState + step * distance, ViewsInWalk))
        .FirstOrDefault(view => GetCarPartByGarageViewState(view) is { } part
            ? CarDataManager.Instance.GetNumberOfCarParts(car, part) >= (part == CarPart.Paintjob ? 2 : 1)
            : step < 0);
}
