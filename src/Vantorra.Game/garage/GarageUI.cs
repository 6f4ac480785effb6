/*
 * Runs the garage screen: it holds which car is on show and which mode the screen is in, and
 * passes both on to the display, list, stats, purchase and upgrade panels. A change of car goes
 * through Select, which settles the car and stores it as the current one if it is owned, and then
 * SetCar, which redraws the panels from CarType. Changes of mode go through SetGarageUiState.
 * SetCar does nothing while the screen is inactive, so Open activates it first.
 */
using Vantorra.Game.Garage.CarList;
using Vantorra.Game.Garage.Customizing;
using Vantorra.Game.Garage.Prices;
using Vantorra.Game.Garage.Showroom;
using Vantorra.Game.Garage.Stats;
using Vantorra.Game.Garage.TestDrives;
using Vantorra.Game.Garage.Upgrades;
using Vantorra.Game.UiShell.Channels;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Garage;

/// <summary>The screen between choosing a drive and driving it: it knows the shown car and keeps its panels in step.</summary>
public sealed class GarageUI : Component, ISingle
{
    /// <summary>
    /// Null until the first Select, which is how Open recognises its first run. It can hold a car
    /// that the player does not own.
    /// </summary>
    private Car? shownCar;
    /// <summary>
    /// Open falls back on this when the stored current car is not owned. Select changes it, and
    /// only to an owned car.
    /// </summary>
    private Car lastOwnedCar = Car.Impala;

    public static GarageUI Instance => World.Current.Single<GarageUI>();

    public static GarageUI? InstanceOrNull => World.Current.SingleOrNull<GarageUI>();

    /// <summary>
    /// The order here is also that of paging and of the list's buttons. Select replaces a car that
    /// is missing here with the first entry.
    /// </summary>
    public static IReadOnlyList<Car> CarTypes { get; } =
    [
        Car.Charger, Car.Impala, Car.Camaro, Car.HippieVan, Car.Fastback, Car.SpyCoupe, Car.Pickup, Car.Roadrunner,
        Car.Pickup_1954, Car.Toronado, Car.Pickup_1954_monster, Car.Mustang, Car.Catalina, Car.Bluesmobile, Car.KITT,
        Car.Testarossa, Car.Bandit, Car.Delorean, Car.CoolRod, Car.HotRod, Car.Mercury, Car.Vette, Car.CorvetteC7, Car.Demon,
        Car.Viper, Car.Merc, Car.Porsche, Car.FerrariBerlinetta, Car.CyberPunk, Car.Pantera, Car.Ferrari330P4, Car.Gigamax,
        Car.Monster, Car.Schoolbus, Car.Countach, Car.Bugatti,
    ];

    public required CarUpgradeStorage CarUpgradeStorage { get; init; }

    public required CarDisplay Display { get; init; }

    public required OrbitCamera Orbit { get; init; }

    public required GaragePanels Panels { get; init; }

    public required CarSelectionList List { get; init; }

    public required CarStatPanel Stats { get; init; }

    public required CarPurchase Purchase { get; init; }

    public required NotEnoughFundsDialog NotEnoughFundsDialog { get; init; }

    public required NewCarNotice NewCarNotice { get; init; }

    public required GarageViewController GarageViewController { get; init; }

    public required GarageUpgradeUI GarageUpgradeUI { get; init; }

    public required UpgradeWindow UpgradeWindow { get; init; }

    public required PartReveal Reveal { get; init; }

    public required GarageTestDrive TestDrives { get; init; }

    public required DriveStarter Starter { get; init; }

    public GarageUiState State { get; private set; }

    public Car CarType => shownCar ?? LocalDataManager.Instance.CurrentCar;

    public bool IsLoadingCar => Display.IsLoadingCar;

    internal bool IsCarOwned => CarDataManager.Instance.GetIsCarOpen(CarType);

    internal int UpgradeLevel => CarUpgradeStorage.GetCurrentLevelForCarType(CarType);

    internal bool HasNextUpgrade => IsCarOwned && CarUpgradeStorage.DoesCarTypeHaveNextUpgradeLevel(CarType);

    /// <summary>In the garage's order.</summary>
    public static List<Car> GetListOfOwnedCars() => [.. CarTypes.Where(CarDataManager.Instance.GetIsCarOpen)];

    private UpgradeBonuses GetUpgradeLevelBonuses(Car car) =>
        CarUpgradeStorage.GetLevelBonusesForCarAtLevel(car, CarUpgradeStorage.GetCurrentLevelForCarType(car));

    public void OpenCarSelectionUI()
    {
        SetGarageUiState(GarageUiState.SELECT_CAR);
        Orbit.Frame(CarType);
    }

    public void OpenCustomizationUI()
    {
        BackStack.Instance.AddToBackStack(Panels.CustomizationUiParent, close: GarageViewController.OnCustomizeExit);
        SetGarageUiState(GarageUiState.CUSTOMIZE_CAR);
    }

    public void OnCarSelectionButtonClicked(Car car)
    {
        // A click on the car already shown opens its upgrades, provided that it is owned and has
        // loaded. If it is not owned, the click selects it afresh.
        if (car == CarType && IsCarOwned && !IsLoadingCar)
            UpgradeWindow.OnOpenUpgradeView();
        else
            ChangeCar(car);
    }

    public void OnNextCarClicked() => Page(1);

    public void OnPreviousCarClicked() => Page(-1);

    public void OnNotEnoughFunds(Currency currency) => NotEnoughFundsDialog.Show(currency);

    public void OnSettingsButtonPressed() => Panels.ToggleSettings();

    /// <summary>Shows the selected car afresh, with everything that is said about it.</summary>
    internal void SetCar()
    {
        // When Show returns false the panels are left as they are. SetCar is also the arrival
        // callback, so the refresh then starts again from here with whatever CarType has become.
        if (!Object.IsActiveInHierarchy || !Display.Show(CarType, onArrived: SetCar))
            return;
        List.Highlight(CarType);
        Panels.ShowCar(CarType);
        Purchase.Offer(CarType);
        GarageViewController.SwitchCarCustomizationInfo();
        Stats.ShowCar();
        GarageUpgradeUI.CheckUpgradeButtonVisibility();
        GarageUpgradeUI.ShowCurrentUpgradeLevel();
        TestDrives.CheckIfWeShouldShowTestDriveButton();
    }

    internal void Open()
    {
        // Has to be read before Select below, which gives shownCar a value for good.
        var isFirstTime = shownCar is null;
        Panels.HideWindows();
        Object.SetActive(true);
        BackStack.Instance.AddToBackStack(Object, close: static () => GameManager.Instance.ToggleGarage(false));
        if (!CarDataManager.Instance.GetIsCarOpen(LocalDataManager.Instance.CurrentCar))
            LocalDataManager.Instance.CurrentCar = lastOwnedCar;

        // A level's only permitted car wins over the current one, but is looked up on the first
        // opening alone. If it is not owned, Select shows it without storing it.
        var onlyCar = isFirstTime ? List.RestrictToCarOfLevel() : null;
        Select(onlyCar ?? LocalDataManager.Instance.CurrentCar);
        Orbit.Restart(CarType);
        SetCar();
        OpenCarSelectionUI();
        Starter.ShowChosenDrive();
        NewCarNotice.Check();
        GameEvents.Current.GarageToggled.Raise();
    }

    internal void Close()
    {
        // Closing an inactive garage must not raise GarageToggled again.
        if (!Object.IsActive)
            return;
        GarageViewController.CarCustomizationInfo.CeremonyCamera.Finish();
        Reveal.Finish();
        GarageViewController.CarCustomizationInfo.SwitchTo(GarageViewState.OVERVIEW);
        Object.SetActive(false);
        // Set directly, because SetGarageUiState would also refresh the stats and upgrade controls
        // of a screen that has just been switched off.
        State = GarageUiState.SELECT_CAR;
        Panels.Show(State);
        GameEvents.Current.GarageToggled.Raise();
    }

    internal void SetGarageUiState(GarageUiState state)
    {
        // Worked out before State is overwritten. Going from UPGRADE_PREVIEW to SELECT_CAR gives
        // true and puts the earlier parts back; setting UPGRADE_PREVIEW again gives false and
        // leaves the parts alone.
        var leavesPreview = State == GarageUiState.UPGRADE_PREVIEW && state != State;
        if (state is GarageUiState.CUSTOMIZE_CAR or GarageUiState.UPGRADE_PREVIEW)
            Reveal.Finish();
        State = state;
        Panels.Show(state);
        if (leavesPreview)
            Display.SetPreviouslyUsedCarPartsToCar();
        if (state != GarageUiState.SELECT_CAR)
            return;
        Stats.UpdateCarStatUIs();
        GarageUpgradeUI.SetUpgradeUi();
    }

    protected override void OnCreate()
    {
        GameManager.Instance.OnStoreClosed.Listen(this, OnStoreClosed);
        CarUpgrades.Current.BonusesOf = GetUpgradeLevelBonuses;
        BuyButton.OnFundsMissing.Listen(this, currency =>
        {
            if (GameManager.Instance.IsGarageOpen)
                OnNotEnoughFunds(currency);
        });
    }

    protected override void OnDestroy()
    {
        // Delegates are equal when target and method match, so this clears the hook only if it is
        // this instance's own, and keeps one that another garage has installed since.
        if (CarUpgrades.Current.BonusesOf == GetUpgradeLevelBonuses)
            CarUpgrades.Current.BonusesOf = null;
    }

    // A pack from the store may have brought a car, fitted parts to it and made it the current one.
    private void OnStoreClosed()
    {
        if (!IsActiveAndEnabled || State != GarageUiState.SELECT_CAR)
            return;
        Reveal.Finish();
        // If the shown car is owned, the screen follows the current car, which may have just
        // changed. A car that is still not owned stays on show.
        if (IsCarOwned)
            Select(LocalDataManager.Instance.CurrentCar);
        List.UpdateOwnedStatusCarButtons();
        SetCar();
    }

    /// <summary>
    /// Wraps at both ends: with 36 cars, a step back from Charger at index 0 gives -1, which
    /// becomes 35, Bugatti.
    /// </summary>
    private void Page(int step) => ChangeCar(CarTypes[Scalar.Repeat(CarTypes.ToList().IndexOf(CarType) + step, CarTypes.Count)]);

    private void ChangeCar(Car car)
    {
        // Requests made while a car is loading are dropped, not queued.
        if (IsLoadingCar)
            return;
        Reveal.Finish();
        Select(car);
        SetCar();
        Orbit.Frame(CarType);
        Display.PlayCarChangeEffect();
    }

    private void Select(Car car)
    {
        shownCar = CarTypes.Contains(car) ? car : CarTypes[0];
        // IsCarOwned reads CarType, so it judges the car assigned just above. A car that is not
        // owned is shown but leaves the stored current car untouched.
        if (IsCarOwned)
            LocalDataManager.Instance.CurrentCar = lastOwnedCar = CarType;
    }
}
