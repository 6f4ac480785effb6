/*
 * Lays a column of buttons over a flat level for opening the garage and running its tricks. Open
 * switches to the menu scene and leaves the rest to a routine, which shows the garage once that
 * scene has loaded. The tricks go through RunInGarage, which ignores a click unless the garage is
 * ready.
 */
namespace Vantorra.Dev.Grounds;

/// <summary>Opens the garage with a button for each of its tricks that no screen of the game asks for.</summary>
public sealed class GarageGround : IProvingGround
{
    /// <summary>
    /// Read afresh at each use, so the buttons can be built before a garage exists.
    /// </summary>
    private static GarageUI Garage => GarageUI.Instance;

    public void Build(LevelMetaData level)
    {
        level.Flat();
        var column = level.Object.AddChild("Workbench").AsScreen(SortOrders.Effects).Column(6f).At(Anchor.Top, 0f, -90f)
            .Sized(220f, 350f);
        column.Button("Open garage", Palette.Green, Open).Sized(220f, 44f);
        (string Name, Action Run)[] tricks =
        [
            ("Forced dialog", GarageUpgradeForcedDialog.TryToShowForcedDialog),
            ("Save look", SavedLook.Save),
            ("Restore look", SavedLook.Restore),
            ("Tilt", () => Garage.Display.Animations.Tilt(Garage.Display.Model!)),
            ("Car of the day", () => Garage.TestDrives.SpotLight.InitSpotLight(
                TestDriveSpotLightHandler.GetCarFromListByDayNumber(GameManager.GetFeatureCarDayIndex()), adsAvailable: true)),
        ];
        foreach (var (name, run) in tricks)
            column.Button(name, Palette.Steel, () => RunInGarage(run)).Sized(220f, 44f);
        // This button bypasses RunInGarage because it needs only the car data, not an open garage.
        column.Button("Print car letters", Palette.Steel, CarDataManager.Instance.CarPartStorageSO.TestPrintAllCharsForCar)
            .Sized(220f, 44f);
    }

    private static void RunInGarage(Action trick)
    {
        // A trick may use the displayed model, so clicks do nothing while the garage is absent,
        // disabled or still loading a car.
        if (GarageUI.InstanceOrNull is { IsActiveAndEnabled: true, IsLoadingCar: false })
            trick();
    }

    private static void Open()
    {
        SceneController.Instance.LoadMenuScene();
        // The routine runs on the GameManager, not on an object of the level that is being left.
        GameManager.Instance.StartRoutine(OpenWhenLoaded());
    }

    private static IEnumerator<Wait> OpenWhenLoaded()
    {
        yield return Wait.Until(() => SceneController.Instance.IsMainMenuSceneLoaded);
        GameManager.Instance.ToggleGarage(true);
    }
}
