namespace Vantorra.Game.Rewards.PartialUpgrades;

internal enum PartialUpgradeSectionState
{
    DISABLED,
    PAID_FOR,
    ACTIVE,
}
