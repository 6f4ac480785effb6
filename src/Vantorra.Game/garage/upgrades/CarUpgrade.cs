namespace Vantorra.Game.Garage.Upgrades;

/// <summary>One upgrade level: the parts that come with it, its bonuses and its two prices.</summary>
public sealed record CarUpgrade(IReadOnlyList<int> UnlockedItems, UpgradeBonuses Bonuses, int CoinPrice, int GemPrice);
