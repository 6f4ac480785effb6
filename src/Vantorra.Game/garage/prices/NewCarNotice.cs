/*
 * Compares the keys found so far with the count stored at the last check and, if it has grown,
 * announces a car whose key price was reached in between. The new count is stored before the
 * search, so the same gain is not announced twice.
 */
using Vantorra.Game.Garage.CarList;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Garage.Prices;

/// <summary>Announces a car that the keys found since the last visit have opened.</summary>
public sealed class NewCarNotice(UiWindow window, CarUiIconHandler carIcons)
{
    internal void Check()
    {
        var saved = LocalDataManager.Instance;
        var last = saved.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars;
        var total = PlayfabDataManager.Instance.PlayerData.KeysFound;
        if (last >= total)
            return;
        saved.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars = total;
        // With last at 10 and total at 25, cars at 12 and 25 keys both qualify and the later one
        // in CarTypes is announced; a car at exactly 10 does not qualify.
        var car = GarageUI.CarTypes.LastOrDefault(
            car => CarPrices.GetCarKeyOpenAmount(car) is var keys && keys > last && keys <= total, Car.None);
        if (car != Car.None)
            Announce(car);
    }

    private void Announce(Car car)
    {
        window.SetupUiWindow(
            "New car!", "", $"Your hidden keys have unlocked {car.GetName()}!", carIcons.GetCarIconSpriteOrNullByCarType(car));
        window.ButtonAgree.SetListener(() =>
        {
            window.Object.SetActive(false);
            GarageUI.Instance.OnCarSelectionButtonClicked(car);
        });
        GaragePanels.OpenWindow(window.Object);
    }
}
