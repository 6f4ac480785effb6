namespace Vantorra.Game.Rewards.PartialUpgrades;

/// <summary>One ad's share of an upgrade as a button of its own, which only the share to be watched next can press.</summary>
public sealed class PartialUpgradeButton : Component
{
    public required SceneObject ButtonDisabledParent { get; init; }

    public required SceneObject ButtonPaidForParent { get; init; }

    /// <summary>Holds <see cref="ActiveButtonScript"/>.</summary>
    public required SceneObject ButtonActiveParent { get; init; }

    public required Button ActiveButtonScript { get; init; }

    public required Text ButtonTitle { get; init; }

    public PartialUpgradeButtonState PartialUpgradeButtonState { get; private set; }

    internal void SwitchButtonState(PartialUpgradeButtonState state)
    {
        PartialUpgradeButtonState = state;
        ButtonDisabledParent.SetActive(state == PartialUpgradeButtonState.DISABLED);
        ButtonPaidForParent.SetActive(state == PartialUpgradeButtonState.PAID_FOR);
        ButtonActiveParent.SetActive(state == PartialUpgradeButtonState.ACTIVE);
    }

    internal void SetActiveButtonAction(Action action) => ActiveButtonScript.SetListener(action);

    internal void SetButtonTitle(string title) => ButtonTitle.Value = title;
}
