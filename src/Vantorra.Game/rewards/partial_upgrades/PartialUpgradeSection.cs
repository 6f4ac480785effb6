/*
 * Shows one ad's share in one of three looks by switching on the parent object that matches the
 * given state, which it also keeps for readers.
 */
namespace Vantorra.Game.Rewards.PartialUpgrades;

/// <summary>One ad's share of an upgrade.</summary>
public sealed class PartialUpgradeSection : Component
{
    public required SceneObject DisabledParent { get; init; }

    public required SceneObject PaidForParent { get; init; }

    public required SceneObject ActiveParent { get; init; }

    public PartialUpgradeSectionState PartialUpgradeSectionState { get; private set; }

    internal void SwitchState(PartialUpgradeSectionState state)
    {
        PartialUpgradeSectionState = state;
        // Each state has its own parent, so a new state without one would leave all three off.
        DisabledParent.SetActive(state == PartialUpgradeSectionState.DISABLED);
        PaidForParent.SetActive(state == PartialUpgradeSectionState.PAID_FOR);
        ActiveParent.SetActive(state == PartialUpgradeSectionState.ACTIVE);
    }
}
