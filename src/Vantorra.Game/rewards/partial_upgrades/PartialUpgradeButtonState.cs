namespace Vantorra.Game.Rewards.PartialUpgrades;

/// <summary>How the button of one ad of an upgrade stands.</summary>
public enum PartialUpgradeButtonState
{
    DISABLED,
    PAID_FOR,
    ACTIVE,
}
