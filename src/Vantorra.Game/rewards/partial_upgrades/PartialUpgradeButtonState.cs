namespace Vantorra.Game.Rewards.PartialUpgrades;

internal enum PartialUpgradeButtonState
{
    DISABLED,
    PAID_FOR,
    ACTIVE,
}
