
/*
 * Draws one car's entry in the garage list and reports clicks on it to the garage screen.
 * InitCarButton ties the button to its car and must run before the rest means anything; after that
 * UpdateOwnedStatus redraws whatever depends on ownership, price or the selected level, on request
 * and whenever the button is enabled. Highlight and test drive marks are set separately from
 * outside.
 */
using Vantorra.Game.Garage.Prices;
using Vantorra.Game.UiShell.Channels;

namespace Vantorra.Game.Garage.CarList;

/// <summary>One car in the garage's list: its picture, its name, and its price or its stars on the selected level.</summary>
public sealed class CarSelectionButtonUI : Component
{
    public required Button SelectCarButton { get; init; }

    public required Text CarNameText { get; init; }

    public required Image CarImage { get; init; }

    public required CarUiIconHandler CarUiIconHandlerSO { get; init; }

    public required SceneObject PriceParent { get; init; }

    public required Text PriceText { get; init; }

    public required SceneObject CoinImage { get; init; }

    public required SceneObject GemImage { get; init; }

    public required SceneObject HiddenKeyPriceParent { get; init; }

    public required Text HiddenKeyPriceText { get; init; }

    public required IReadOnlyList<SceneObject> ActiveIfCarOwned { get; init; }

    public required IReadOnlyList<SceneObject> InactiveIfCarOwned { get; init; }

    public required ColorSO PriceCannotAffordColorSO { get; init; }

    public required IReadOnlyList<SceneObject> LitStars { get; init; }

    public required SceneObject HighLightParent { get; init; }

    public required SceneObject TestDriveAvailableParent { get; init; }

    public Car Car { get; private set; }

    internal void InitCarButton(Car car)
    {
        Car = car;
        CarNameText.Value = car.GetName();
        // A car without an icon keeps the picture that the button already has.
        CarImage.Sprite = CarUiIconHandlerSO.GetCarIconSpriteOrNullByCarType(car) ?? CarImage.Sprite;
        SelectCarButton.SetListener(() => GarageUI.Instance.OnCarSelectionButtonClicked(car));
        // Needed here because the status is read from Car, which has only now been set.
        UpdateOwnedStatus();
        SetTestDriveAvailable(false);
    }

    internal void UpdateOwnedStatus()
    {
        var (isOwned, isHidden) = (CarDataManager.Instance.GetIsCarOpen(Car), CarDataManager.Instance.GetCarIsHidden(Car));
        // At most one price shows: none for an owned car, the hidden key price for a hidden car,
        // and the ordinary price otherwise.
        PriceParent.SetActive(!isOwned && !isHidden);
        HiddenKeyPriceParent.SetActive(!isOwned && isHidden);
        SetActive(ActiveIfCarOwned, isOwned);
        SetActive(InactiveIfCarOwned, !isOwned);
        ShowPrice();
        var levels = LevelDataManager.Instance;
        // The stars are lit all together or not at all, by whether this car has collected the
        // three star bonus on the selected level.
        SetActive(LitStars, levels.IsThreeStarBonusCollected(Car, levels.GetLevelData().GlobalOrderNumber));
    }

    internal void SetHighlight(bool isOn) => HighLightParent.SetActive(isOn);

    internal void SetTestDriveAvailable(bool isAvailable) => TestDriveAvailableParent.SetActive(isAvailable);

    /// <summary>
    /// Catches up with purchases or a change of level made while the button was off.
    /// </summary>
    protected override void OnEnable() => UpdateOwnedStatus();

    private static void SetActive(IReadOnlyList<SceneObject> objects, bool isOn)
    {
        foreach (var member in objects)
            member.SetActive(isOn);
    }

    private void ShowPrice()
    {
        var currency = CarPrices.GetCarPurchaseCurrency(Car);
        CoinImage.SetActive(currency == Currency.Coin);
        GemImage.SetActive(currency == Currency.Gem);
        // Both texts get the same number, since UpdateOwnedStatus decides which of their parents
        // is visible.
        PriceText.Value = HiddenKeyPriceText.Value = $"{CarPrices.GetCarPrice(Car)}";
        PriceText.Color = CarPurchase.IsTooDear(Car) ? PriceCannotAffordColorSO.Color : Color.White;
        // The hidden key price has the cannot-afford colour whatever the player's funds.
        HiddenKeyPriceText.Color = PriceCannotAffordColorSO.Color;
    }
}
