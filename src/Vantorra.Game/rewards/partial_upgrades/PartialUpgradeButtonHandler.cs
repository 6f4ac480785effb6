namespace Vantorra.Game.Rewards.PartialUpgrades;

/// <summary>Shows how many of an upgrade's ads have been watched, and offers the next.</summary>
public sealed class PartialUpgradeButtonHandler : Component
{
    public required IReadOnlyList<PartialUpgradeSection> PartialUpgradeSections { get; init; }

    public required Text TitleText { get; init; }

    public required IReadOnlyList<Text> ButtonTexts { get; init; }

    public required Button WatchPartialAdButton { get; init; }

    public required ButtonActiveAndInactiveController WatchAdButtonLook { get; init; }

    internal void SetPartialUpgradeSections(int count, int current, bool isAdAvailable)
    {
        if (count > PartialUpgradeSections.Count)
            Log.Error("Too few partialUpgradeSections available!", this);
        TitleText.Value = $"X{count} to upgrade";
        foreach (var text in ButtonTexts)
            text.Value = $"{current + 1}/{count}";
        foreach (var (index, section) in PartialUpgradeSections.Index())
        {
            section.Object.SetActive(index < count);
            section.SwitchState(index == current ? PartialUpgradeSectionState.ACTIVE
                : index < current ? PartialUpgradeSectionState.PAID_FOR : PartialUpgradeSectionState.DISABLED);
        }
        WatchAdButtonLook.SetButtonIsActive(isAdAvailable);
        WatchPartialAdButton.SetListener(
            isAdAvailable ? IronSourceManager.Instance.TryToShowPartialUpgradeCarRewardedAd : UpgradeWindow.SayNoAdAvailable);
    }
}
