
/*
 * Steps through the parts of one kind, trying each on the displayed car before anything is bought.
 * currentPartIndex is the part being tried, SelectedIndex the one CarDataManager has stored, and
 * the buttons follow from comparing the two and from ownership. CarCustomizationInfo opens a panel
 * through RefreshToSelectedPart and closes it through Hide, which takes an unowned part off again.
 * Buying goes in two steps: the panel's button opens the confirmation window, and that window's
 * button leads to the purchase.
 */
using Vantorra.Game.Garage.Upgrades;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Garage.Customizing;

/// <summary>Browses the shown car's parts of one kind on the car itself, and sells or fits the one that it wears.</summary>
public sealed class CarPartSelectionMenu : Component
{
    private int currentPartIndex;

    public required CarPart CarPartCategory { get; init; }

    public required Sprite CategoryIcon { get; init; }

    public required Text PartNameText { get; init; }

    public required Text PartManufacturerNameText { get; init; }

    public required Text PositionText { get; init; }

    public required BuyButton BuyButton { get; init; }

    /// <summary>Shown for the part that the car is fitted with.</summary>
    public required SceneObject WornGO { get; init; }

    public required SceneObject EquipButton { get; init; }

    public required SceneObject CancelButton { get; init; }

    public required SceneObject UnlocksWithUpgradeGO { get; init; }

    public required Text UnlocksWithUpgradeText { get; init; }

    public required UiWindow ConfirmCarPartPurchaseUiWindow { get; init; }

    private static GarageUI Garage => GarageUI.Instance;

    private static CarDataManager Cars => CarDataManager.Instance;

    private static Car Car => Garage.CarType;

    private int PartCount => Cars.GetNumberOfCarParts(Car, CarPartCategory);

    private int SelectedIndex => Cars.GetCurrentCarPart(Car, CarPartCategory);

    private bool IsOwned => Cars.GetPartOpen(Car, CarPartCategory, currentPartIndex);

    private CarPartInfoContainer Part => CarPartInfo.Instance.GetCarPartInfoContainer(Car, CarPartCategory, currentPartIndex);

    public void OnPreviousPartButtonPressed() => Browse(-1);

    public void OnNextPartButtonPressed() => Browse(1);

    /// <summary>Keeps the shown part if the player owns it, and otherwise takes it off again.</summary>
    public void OnEquipPressed()
    {
        if (IsOwned)
            Cars.SetCurrentCarPart(Car, CarPartCategory, currentPartIndex);
        // Resets the index to the stored part: the one just saved if it is owned, otherwise the
        // one from before the trial.
        RefreshToSelectedPart();
    }

    internal void RefreshToSelectedPart()
    {
        Object.SetActive(true);
        currentPartIndex = SelectedIndex;
        UpdateCarPartUi(shouldAnimate: false);
        // Comes after the fitting, because CarDisplay looks for the engine's flame on the engine
        // transform that the model has at that moment.
        SetFlames(true);
    }

    internal void Hide()
    {
        // Hide is called on closed panels too at each change of view; without this check their old
        // index would refit parts and put out flames.
        if (!Object.IsActive)
            return;
        if (!IsOwned)
            Garage.Display.SetGarageCarPart(CarPartCategory, SelectedIndex, animate: false);
        // Has to follow the refit above, since CarDisplay.SetGarageCarPart lights the exhaust
        // flames whenever it fits an exhaust.
        SetFlames(false);
        Object.SetActive(false);
    }

    private void Browse(int step)
    {
        // Wraps at both ends: with 4 parts, next from index 3 gives 0 and previous from 0 gives 3.
        currentPartIndex = Scalar.Repeat(currentPartIndex + step, PartCount);
        UpdateCarPartUi(shouldAnimate: true);
    }

    private void SetFlames(bool isOn)
    {
        if (CarPartCategory == CarPart.Engine)
            Garage.Display.SetEngineFlames(isOn);
        else if (CarPartCategory == CarPart.Exhaust)
            Garage.Display.SetExhaustFlames(isOn);
    }

    private void UpdateCarPartUi(bool shouldAnimate)
    {
        // An owned part is animated even if the caller passes false, so that argument only matters
        // for a part not yet owned.
        Garage.Display.SetGarageCarPart(CarPartCategory, currentPartIndex, shouldAnimate || IsOwned);
        CarUpgradeAnimatorReferences.PlayChangeOf(CarPartCategory);
        (PartNameText.Value, PartManufacturerNameText.Value) =
            (Part.ModelName, CarPartInfo.GetManufacturerName(Part.Manufacturer));
        PositionText.Value = $"{currentPartIndex + 1}/{PartCount}";
        ShowChoices();
    }

    private void ShowChoices()
    {
        var isWorn = currentPartIndex == SelectedIndex;
        var id = Cars.GetCarPartID(Car, CarPartCategory, currentPartIndex);
        var bringingLevel = Garage.CarUpgradeStorage.GetLevelWhenCarPartIsUnlocked(Car, id);
        // A negative level means that no upgrade brings the part, so it is never locked. With a
        // bringing level of 3, the part is locked at upgrade level 2 and on sale from level 3.
        var isLocked = !IsOwned && bringingLevel >= 0 && Garage.UpgradeLevel < bringingLevel;
        // At most one of these three shows; a stored part that the player does not own shows none
        // of them.
        WornGO.SetActive(IsOwned && isWorn);
        EquipButton.SetActive(IsOwned && !isWorn);
        CancelButton.SetActive(!IsOwned && !isWorn);
        UnlocksWithUpgradeGO.SetActive(isLocked);
        UnlocksWithUpgradeText.Value = $"Unlocks at level {bringingLevel + GarageUpgradeUI.LevelNumberOffset}";
        BuyButton.Object.SetActive(!IsOwned && !isLocked);
        SetPrice(BuyButton, handlePurchase: false, OpenPurchaseWindow);
    }

    private void SetPrice(BuyButton button, bool handlePurchase, Action onClick) => button.InitializeButton(
        Cars.GetPriceForCarPart(Car, CarPartCategory, currentPartIndex),
        Cars.GetCurrencyForCarPart(Car, CarPartCategory, currentPartIndex),
        handlePurchase,
        onClick);

    private void OpenPurchaseWindow()
    {
        var (window, name) = (ConfirmCarPartPurchaseUiWindow, Part.ModelName);
        window.SetupUiWindow(name, "", $"Buy {CarPartCategory}:\n{name} for {Car.GetName()}?", CategoryIcon);
        // The confirmation reads currentPartIndex when it is clicked, so the index must not move
        // while the window is open.
        SetPrice(window.BuyButton, handlePurchase: true, OnCarPartPurchaseConfirmed);
        GaragePanels.OpenWindow(window.Object);
        // Sets the panel's buy button up again, because it answers only once for each set-up and
        // the player may close the window without buying.
        ShowChoices();
    }

    private void OnCarPartPurchaseConfirmed()
    {
        ConfirmCarPartPurchaseUiWindow.Object.SetActive(false);
        Cars.PurchaseCarPart(Car, CarPartCategory, currentPartIndex);
        // Redraws after the purchase so that the buttons are worked out from the new ownership.
        UpdateCarPartUi(shouldAnimate: false);
        Garage.Panels.Announce($"{CarPartInfo.GetCarPartCategoryName(CarPartCategory)} UNLOCKED!", $"\"{Part.ModelName}\"");
    }
}
