namespace Vantorra.Content.Tuning;

/// <summary>The garage's stat bars, its ads and its test drives.</summary>
public static class GarageTables
{
    private const float WeakestEngine = 600f;
    private const float StrongestEngine = 1900f;

    public static CarStatSettingsSO StatBars { get; } = new(FlipSpeed: (16f, 43f), TopSpeed: (130f, 196f));

    public static GarageVisualAcceleration PowerBars { get; } = new(car =>
    [
        .. Enumerable.Range(CarUpgradeStorage.NeverUpgraded, UpgradeTables.Upgrades.GetAmountOfUpgradeLevelsForCar(car) + 1)
            .Select(level =>
                Handling.Of(car).Power * (1f + UpgradeTables.Upgrades.GetLevelBonusesForCarAtLevel(car, level).HorsePower))
            .Select(power => (power - WeakestEngine) / (StrongestEngine - WeakestEngine)),
    ]);

    public static CarUpgradeSettingsSO AdsPerLevel { get; } = new([1, 1, 1, 1, 1, 2, 2, 3, 3, 4]);

    /// <summary>The first two cars for sale can be tried at once, and then one more about every other level.</summary>
    public static CarTestDriveUnlockAtLevel TestDriveLevels { get; } =
        new(GarageUI.CarTypes.Index().ToDictionary(entry => entry.Item, entry => Math.Max(1, 2 * entry.Index - 3)));
}
