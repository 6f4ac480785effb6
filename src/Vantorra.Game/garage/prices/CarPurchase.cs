
/*
 * Offers the displayed car for sale and sees the sale through. Offer stores the car from which
 * Price and Currency are read, so it must run before the dialog is opened. The buy button opens a
 * confirmation window, and confirming there opens the car in CarDataManager, makes it the current
 * one and refreshes the garage. OnSelectedCarNotOwnedAtStart goes straight to that window if the
 * car is affordable, and otherwise reports the missing funds.
 */
using Vantorra.Game.Garage.CarList;
using Vantorra.Game.UiShell.Channels;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Garage.Prices;

/// <summary>Sells the shown car, and tells how many hidden keys would open it.</summary>
public sealed class CarPurchase
{
    private Car car;

    public required BuyButton PurchaseCarButton { get; init; }

    public required UiWindow ConfirmCarPurchaseUiWindow { get; init; }

    public required CarUiIconHandler CarIcons { get; init; }

    public required SceneObject CarHiddenScreen { get; init; }

    public required SceneObject VisibleIfCarPriceKeysOrGems { get; init; }

    public required Text CarUnlockedWithKeysPriceText { get; init; }

    private int Price => CarPrices.GetCarPrice(car);

    private Currency Currency => CarPrices.GetCarPurchaseCurrency(car);

    /// <summary>
    /// A price equal to the balance is still affordable: 500 coins buy a car at 500. Currencies
    /// other than coins and gems give false, so callers must check for keys themselves.
    /// </summary>
    internal static bool IsTooDear(Car car) => CarPrices.GetCarPurchaseCurrency(car) switch
    {
        Currency.Coin => CarPrices.GetCarPrice(car) > PlayfabDataManager.Instance.Coins,
        Currency.Gem => CarPrices.GetCarPrice(car) > PlayfabDataManager.Instance.Gems,
        _ => false,
    };

    internal void Offer(Car shown)
    {
        car = shown;
        var (isOwned, isHidden) = (CarDataManager.Instance.GetIsCarOpen(car), CarDataManager.Instance.GetCarIsHidden(car));
        PurchaseCarButton.Object.SetActive(!isOwned && !isHidden);
        if (!isOwned && !isHidden)
            PurchaseCarButton.InitializeButton(Price, Currency, handlePurchase: false, OpenPurchaseCarDialog);
        CarHiddenScreen.SetActive(!isOwned && CarPrices.DoesCarOpenAlsoWithKeys(car));
        VisibleIfCarPriceKeysOrGems.SetActive(!isOwned && !isHidden && CarPrices.DoesCarOpenAlsoWithKeys(car));
        CarUnlockedWithKeysPriceText.Value = $"{CarPrices.GetCarKeyOpenAmount(car)}";
    }

    internal void OnSelectedCarNotOwnedAtStart()
    {
        Offer(GarageUI.Instance.CarType);
        // The key check is separate because IsTooDear is false for keys; without it, a car priced
        // in keys would get the purchase window.
        if (Currency != Currency.Key && !IsTooDear(car))
        {
            OpenPurchaseCarDialog();
            return;
        }
        SoundController.Instance.PlayNotEnoughFundsSound();
        GarageUI.Instance.OnNotEnoughFunds(Currency);
    }

    private void OpenPurchaseCarDialog()
    {
        // The callback keeps its own copy of the car, so the confirmation buys the car that the
        // window named even if Offer has changed the field since.
        var (window, wanted) = (ConfirmCarPurchaseUiWindow, car);
        window.BuyButton.InitializeButton(Price, Currency, handlePurchase: true, () => OnCarPurchaseConfirmed(wanted));
        window.SetupUiWindow(
            $"Buy {car.GetName()}", "", "Do you want this car in your garage?", CarIcons.GetCarIconSpriteOrNullByCarType(car));
        GaragePanels.OpenWindow(window.Object);
        // The button answers only once for each set-up, and the player may still say no.
        Offer(car);
    }

    private void OnCarPurchaseConfirmed(Car bought)
    {
        var garage = GarageUI.Instance;
        ConfirmCarPurchaseUiWindow.Object.SetActive(false);
        CarDataManager.Instance.SetCarOpen(bought);
        LocalDataManager.Instance.CurrentCar = bought;
        garage.SetCar();
        garage.Display.PlayCarChangeEffect();
        garage.Panels.Announce("CAR UNLOCKED!", $"\"{bought.GetName()}\"");
        GameEvents.Current.CarPurchased.Raise();
    }
}
