using Vantorra.Game.Rewards.Offers;

namespace Vantorra.Game.Rewards.Seasons;

/// <summary>Shows a pack that has just been claimed, and can put it on its car at once.</summary>
public sealed class LimitedTimeFreeOfferPopUp : Popup
{
    public required GlobalSettings.SeasonalEvent Season { get; init; }

    public void OnEquipPressed()
    {
        var cars = CarDataManager.Instance;
        if (SeasonalEventUnlockedItems.GetUnlockedCar(Season) is var car and not Car.None)
            LocalDataManager.Instance.CurrentCar = car;
        foreach (var part in cars.GetCarPartDatas(SeasonalEventUnlockedItems.GetUnlockedItemsByEvent(Season)) ?? [])
            cars.SetCurrentCarPart(part.Car, part.CarPart, part.Index);
        FirebaseAnalytics.OnFreeOfferEquipped($"{Season}");
        Close();
    }
}
