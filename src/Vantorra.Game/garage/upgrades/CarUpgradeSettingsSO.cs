namespace Vantorra.Game.Garage.Upgrades;

/// <summary>How many ads each upgrade level takes.</summary>
public sealed class CarUpgradeSettingsSO(IReadOnlyList<int> amountsOfPartialUpgradePartsPerUpgradeLevel)
{
    public int MostSections => amountsOfPartialUpgradePartsPerUpgradeLevel.Max();

    /// <summary>-1 for a level that ads do not pay for.</summary>
    public int GetAmountOfUpgradePartsForLevel(int level) =>
        level >= 0 && level < amountsOfPartialUpgradePartsPerUpgradeLevel.Count
            ? amountsOfPartialUpgradePartsPerUpgradeLevel[level]
            : -1;
}
