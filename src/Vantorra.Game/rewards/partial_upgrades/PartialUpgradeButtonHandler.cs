
using Vantorra.Game.Garage.Upgrades;
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Gadgets;

namespace Vantorra.Game.Rewards.PartialUpgrades;

/// <summary>Shows how many of an upgrade's ads have been watched, and offers the next.</summary>
/// <remarks>
/// The garage shows the sections and one watch button. A button for each ad is the older way, which no screen uses.
/// </remarks>
public sealed class PartialUpgradeButtonHandler : Component
{
    public required IReadOnlyList<PartialUpgradeSection> PartialUpgradeSections { get; init; }

    public IReadOnlyList<PartialUpgradeButton> PartialUpgradeButtons { get; init; } = [];

    public required Text TitleText { get; init; }

    public required IReadOnlyList<Text> ButtonTexts { get; init; }

    public required Button WatchPartialAdButton { get; init; }

    public required ButtonActiveAndInactiveController WatchAdButtonLook { get; init; }

    public void SetPartialUpgradeSections(int count, int current, bool isAdAvailable)
    {
        if (count > PartialUpgradeSections.Count)
            Log.Error("Too few partialUpgradeSections available!", this);
        TitleText.Value = Title(count);
        foreach (var text in ButtonTexts)
            text.Value = Progress(count, current);
        foreach (var (index, section) in PartialUpgradeSections.Index())
        {
            section.Object.SetActive(index < count);
            section.SwitchState(index == current ? PartialUpgradeSectionState.ACTIVE
                : index < current ? PartialUpgradeSectionState.PAID_FOR : PartialUpgradeSectionState.DISABLED);
        }
        WatchAdButtonLook.SetButtonIsActive(isAdAvailable);
        WatchPartialAdButton.SetListener(
            isAdAvailable ? UpgradeWindow.OnPartialUpgradeWithRewardedAdButtonPressed
                : () => Rebuff.NoAd(IronSourceManager.RewardedTypePartialUpgradeCar));
    }

    /// <summary>The same as <see cref="SetPartialUpgradeSections"/> on a button for each ad.</summary>
    /// <param name="count">How many ads the level costs.</param>
    /// <param name="current">How many of them have been watched.</param>
    public void SetPartialUpgradeButtons(int count, int current)
    {
        if (count > PartialUpgradeButtons.Count)
            Log.Error("Too few buttons available!", this);
        TitleText.Value = Title(count);
        foreach (var (index, button) in PartialUpgradeButtons.Index())
        {
            button.Object.SetActive(index < count);
            button.SwitchButtonState(index == current ? PartialUpgradeButtonState.ACTIVE
                : index < current ? PartialUpgradeButtonState.PAID_FOR : PartialUpgradeButtonState.DISABLED);
            button.SetButtonTitle(Progress(count, current));
            button.SetActiveButtonAction(UpgradeWindow.OnPartialUpgradeWithRewardedAdButtonPressed);
        }
    }

    private static string Title(int count) => $"X{count} to upgrade";

    private static string Progress(int count, int current) => $"{current + 1}/{count}";
}
