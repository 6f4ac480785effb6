namespace Vantorra.Game.Garage.Upgrades;

/// <summary>One car's upgrade levels, and how far up that list ads pay for them.</summary>
/// <param name="ForcedAdsUntilLevel">Levels below this are paid only with an ad.</param>
/// <param name="MultipleAdsUpgradeUntilLevel">Levels below this can be earned in sections, an ad each.</param>
public sealed record CarIdToUpgrade(
    IReadOnlyList<CarUpgrade> ListOfUpgrades,
    int ForcedAdsUntilLevel = 5,
    int MultipleAdsUpgradeUntilLevel = 10);
