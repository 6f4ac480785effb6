/*
 * Switches a frame on when the saved flag, the upgrade storage and the level progress allow it,
 * and copies the upgrade button's size, position and scale after each frame so that the two stay
 * aligned.
 */
namespace Vantorra.Game.Garage.Upgrades;

/// <summary>Frames the upgrade button once, for a player who has come a good way without using it.</summary>
public sealed class GarageUpgradeTutorial : Component
{
    private const int LastLevelWithoutTutorial = 11;

    public required RectTransform MovedAndScaledRectTransform { get; init; }

    public required RectTransform RectTransformToCopyFrom { get; init; }

    internal void TryToShowTutorial()
    {
        // The comparison is strict: with 11 levels passed the frame stays off, with 12 it can
        // appear.
        var isDue = !LocalDataManager.Instance.UpgradeTutorialHasBeenSeen && !CarUpgradeStorage.HasAnyCarBeenUpgraded
            && GameManager.Instance.LastMainLevelPassedAfterLevelButtonsBuilt > LastLevelWithoutTutorial;
        // Also runs when nothing is due, so a second call finds the flag set and hides the frame.
        SetTutorialEnabled(isDue);
        if (isDue)
            LocalDataManager.Instance.UpgradeTutorialHasBeenSeen = true;
    }

    internal void SetTutorialEnabled(bool isOn) => Object.SetActive(isOn);

    protected override void OnAfterFrame()
    {
        var (frame, button) = (MovedAndScaledRectTransform, RectTransformToCopyFrom);
        (frame.SizeDelta, frame.ScreenPosition) = (button.Size, button.ScreenPosition);
        frame.Transform.LocalScale = button.Transform.LocalScale;
    }
}
