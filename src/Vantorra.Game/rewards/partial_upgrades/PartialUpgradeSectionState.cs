namespace Vantorra.Game.Rewards.PartialUpgrades;

/// <summary>How a section of an upgrade that ads pay for stands.</summary>
public enum PartialUpgradeSectionState
{
    DISABLED,
    PAID_FOR,
    ACTIVE,
}
