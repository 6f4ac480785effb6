
namespace Vantorra.Game.Core.Items;

/// <summary>Knows which cars and parts the player owns, which car is driven and what is fitted to each.</summary>
public sealed class CarDataManager : Component, IFirstSingle
{
    public const int NumberOfCars = (int)Car.NumberOfCars;

    public static readonly IReadOnlyList<Car> AllCars = [.. Enum.GetValues<Car>().Take(NumberOfCars)];

    /// <summary>The cars that a player can drive, in <see cref="Car"/> order.</summary>
    public static readonly IReadOnlyList<Car> PlayerCars = [.. AllCars.Except([Car.Cop, Car.Mopo, Car.MonsterPickup])];

    public static readonly IReadOnlyList<CarPart> PartKinds = Enum.GetValues<CarPart>();

    public static CarDataManager Instance => World.Current.Single<CarDataManager>();

    public required CarPartStorageSO CarPartStorageSO { get; init; }

    public Car CurrentCar => LentCar.Current is { IsOn: true } lent ? lent.Car : SelectedCar;

    /// <summary>The item ids of the driven car's parts other than the standard ones; null in a test drive.</summary>
    public int[]? CurrentCarParts => LentCar.Current.IsOn ? null : GetFittedPartIDs(SelectedCar);

    private static Car SelectedCar => LocalDataManager.Instance.CurrentCar is var car && AllCars.Contains(car) ? car : Car.Charger;

    private static List<int> OwnedItems => PlayfabDataManager.Instance.PlayerData.OwnedItems;

    private static int KeysFound => PlayfabDataManager.Instance.PlayerData.KeysFound;

    /// <summary>The standard part if the save names one that does not exist.</summary>
    public int GetCurrentCarPart(Car car, CarPart part) =>
        LocalDataManager.Instance.GetFittedPart(car, part) is var index and > 0 && index < GetNumberOfCarParts(car, part) ? index : 0;

    public void SetCurrentCarPart(Car car, CarPart part, int index) => LocalDataManager.Instance.SetFittedPart(car, part, index);

    public int[] GetFittedPartIDs(Car car) =>
    [
        .. PartKinds.Select(part => (Kind: part, Index: GetCurrentCarPart(car, part)))
            .Where(part => part.Index > 0)
            .Select(part => GetCarPartID(car, part.Kind, part.Index)),
    ];

    public int GetCarItemID(Car car) => CarPartStorageSO.IdOf(car) ?? GetCarItemID(Car.FerrariBerlinetta);

    public int GetCarPartID(Car car, CarPart part, int index) => CarPartStorageSO.PartIds(car, part)[index];

    /// <summary>
    /// A car that has parts always wears a paint job and tyres, so it counts one of each even when none is listed.
    /// </summary>
    public int GetNumberOfCarParts(Car car, CarPart part)
    {
        var count = CarPartStorageSO.PartIds(car, part).Count;
        return count > 0 || !HasParts(car) ? count : part is CarPart.Tire or CarPart.Paintjob ? 1 : 0;
    }

    private bool HasParts(Car car)
    {
        for (var kind = 0; kind < PartKinds.Count; kind++)
        {
            if (CarPartStorageSO.PartIds(car, PartKinds[kind]).Count > 0)
                return true;
        }

        return false;
    }

    public bool DoesCarPartExist(int id) => CarPartStorageSO.Parts.ContainsKey(id);

    /// <summary>Skips ids that are no parts; null for no ids at all.</summary>
    public List<CarPartData>? GetCarPartDatas(IReadOnlyCollection<int>? ids) =>
        ids is { Count: > 0 } ? [.. ids.Where(DoesCarPartExist).Select(id => CarPartStorageSO.Parts[id])] : null;

    public int[] GetDefaultCarParts(Car car) => [.. PartKinds.SelectMany(part => CarPartStorageSO.PartIds(car, part).Take(1))];

    public bool GetPartOpen(Car car, CarPart part, int index) => index == 0 || OwnedItems.Contains(GetCarPartID(car, part, index));

    public Currency GetCurrencyForCarPart(Car car, CarPart part, int index) => PartItem(car, part, index).Currency;

    public int GetPriceForCarPart(Car car, CarPart part, int index) => PartItem(car, part, index).Price;

    /// <summary>Fits the part and makes it the player's. The caller takes the price.</summary>
    public void PurchaseCarPart(Car car, CarPart part, int index)
    {
        SetCurrentCarPart(car, part, index);
        ProgressRecords.BuyItem(GetCarPartID(car, part, index));
    }

    public bool GetIsCarOpen(Car car) => AllCars.Contains(car) && (CarPrices.IsGiven(car) || OwnedItems.Contains(GetCarItemID(car)));

    public bool GetCarIsHidden(Car car) => car == Car.Monster && KeysFound < CarPrices.GetCarKeyOpenAmount(car);

    public List<Car> GetAllOwnedCars() => [.. PlayerCars.Where(GetIsCarOpen)];

    /// <summary>Makes the car the player's. The caller takes the price.</summary>
    public void SetCarOpen(Car car)
    {
        if (GetIsCarOpen(car))
            return;
        ProgressRecords.BuyItem(GetCarItemID(car));
        FirebaseAnalytics.SetCarPurchased(car);
        GameManager.InstanceOrNull?.NewCarUnlocked();
    }

    public void CheckShouldOpenKeyCars()
    {
        foreach (var car in PlayerCars.Where(CarPrices.DoesCarOpenAlsoWithKeys))
        {
            if (KeysFound >= CarPrices.GetCarKeyOpenAmount(car))
                SetCarOpen(car);
        }
    }

    private ItemData PartItem(Car car, CarPart part, int index) => CarPartStorageSO.Items[GetCarPartID(car, part, index)];
}
