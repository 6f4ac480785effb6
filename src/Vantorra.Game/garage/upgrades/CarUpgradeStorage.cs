namespace Vantorra.Game.Garage.Upgrades;

/// <summary>
/// The upgrade tables of all cars. A level here is a position in a car's list: a car that was never upgraded is at -1,
/// and the screens show each level as its position plus 2.
/// </summary>
public sealed class CarUpgradeStorage(IReadOnlyDictionary<Car, CarIdToUpgrade> tables)
{
    public const int NeverUpgraded = -1;
    public const int NoTable = -2;

    private static readonly CarIdToUpgrade Empty = new([]);

    public static bool HasAnyCarBeenUpgraded => Player.CarLevelData.Count > 0;

    private static PlayerData Player => PlayfabDataManager.Instance.PlayerData;

    public int GetAmountOfUpgradeLevelsForCar(Car car) => Levels(car).Count;

    public int GetCurrentLevelForCarType(Car car) =>
        Player.CarLevelData.GetValueOrDefault(car, tables.ContainsKey(car) ? NeverUpgraded : NoTable);

    public bool DoesCarTypeHaveNextUpgradeLevel(Car car) =>
        tables.ContainsKey(car) && GetCurrentLevelForCarType(car) < Levels(car).Count - 1;

    public (int Coins, int Gems) GetCurrencyPricesForCarAtLevel(Car car, int level) =>
        At(car, level) is { } upgrade ? (upgrade.CoinPrice, upgrade.GemPrice) : default;

    public UpgradeBonuses GetLevelBonusesForCarAtLevel(Car car, int level) => At(car, level)?.Bonuses ?? default;

    public float GetLevelBonusDifferenceForCarAtNextLevelByCarStatType(Car car, int level, CarStatType stat) =>
        Of(GetLevelBonusesForCarAtLevel(car, level + 1), stat) - Of(GetLevelBonusesForCarAtLevel(car, level), stat);

    public IReadOnlyList<int> GetCarPartsAtLevel(Car car, int level) => At(car, level)?.UnlockedItems ?? [];

    public bool IsCarPartInAnyLevelUpgrade(Car car, int itemId) => GetLevelWhenCarPartIsUnlocked(car, itemId) >= 0;

    /// <summary>-1 when no level brings the part.</summary>
    public int GetLevelWhenCarPartIsUnlocked(Car car, int itemId) =>
        Levels(car).ToList().FindIndex(upgrade => upgrade.UnlockedItems.Contains(itemId));

    public int GetForceAdUntillLevelForCar(Car car) => Table(car).ForcedAdsUntilLevel;

    public int GetMultipleAdsUpgradeUntilLevelForCar(Car car) => Table(car).MultipleAdsUpgradeUntilLevel;

    /// <summary>Gives the car its next level. The caller takes the price.</summary>
    public void UnlockUpgradeForCar(Car car, Currency paidWith, bool paidByAd)
    {
        if (!DoesCarTypeHaveNextUpgradeLevel(car))
        {
            Log.Error($"TOO BIG LEVEL? THIS REALLY SHOULD NOT HAPPEN ({car})");
            return;
        }

        var level = GetCurrentLevelForCarType(car) + 1;
        Player.AddItems(GetCarPartsAtLevel(car, level));
        Player.CarLevelData[car] = level;
        FirebaseAnalytics.SetCarUpgradeBought(level + 1, car, paidWith, paidByAd);
        PlayfabDataManager.Instance.SavePlayfabdataLocally();
    }

    private static float Of(UpgradeBonuses bonuses, CarStatType stat) => stat switch
    {
        CarStatType.HORSE_POWER => bonuses.HorsePower,
        CarStatType.FLIP_SPEED => bonuses.FlipSpeed,
        CarStatType.TOP_SPEED => bonuses.TopSpeed,
        _ => 0f,
    };

    private CarIdToUpgrade Table(Car car) => tables.GetValueOrDefault(car, Empty);

    private IReadOnlyList<CarUpgrade> Levels(Car car) => Table(car).ListOfUpgrades;

    /// <summary>Nothing before the first level; the last one beyond the end.</summary>
    private CarUpgrade? At(Car car, int level) => Levels(car).ElementAtOrDefault(Math.Min(level, Levels(car).Count - 1));
}
