/*
 * Shows a sliding stretch of the key track and counts up the keys found since it was last open.
 * OnEnable saves the new total, pays the milestones passed and opens the window where the last
 * count ended; the Count routine then only animates the number towards Found. Paging, dragging and
 * counting change the window or that number, and Draw puts both on the screen, so a change shows
 * only once Draw has run.
 */
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Keys;

/// <summary>The reward track of the hidden keys. It pays the milestones as it opens, and only then counts past them.</summary>
public sealed class SecretKeyProgressUI : Component
{
    private const float WaitBeforeCounting = 0.6f; // s
    private const float SecondsUntilProgressCounted = 1f;

    private KeyTrackWindow window = new(0, 0, 0);
    private int previouslySeen;
    private float counted;

    public required SecretKeyRewardSettingsSO RewardSettings { get; init; }

    /// <summary>One more than fit between the ends of the track, so that each milestone in view has its own.</summary>
    public required IReadOnlyList<SecretKeyRewardUI> Markers { get; init; }

    public required SecretKeyNextCarRewardUI NextCarRewardWindow { get; init; }

    public required Slider ProgressSlider { get; init; }

    public required SceneObject SliderLeftSideGradientParent { get; init; }

    public required Text CurrentKeyAmountText { get; init; }

    public required Text CurrentVsMaxKeyAmountText { get; init; }

    public required Text SubTitleText { get; init; }

    public required Text SliderStartingPointKeyAmountText { get; init; }

    /// <summary>From the share of the counting time to the share of the new keys.</summary>
    public required KeyCurve SliderAnimationCurve { get; init; }

    private static int Found => SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected;

    private static int Placed => SecretCollectibleManager.Instance.TotalNumberOfSecrets;

    public void PreviousRewardsPage() => Move(window.PreviousPage);

    public void NextRewardsPage() => Move(window.NextPage);

    public void GoToCurrentRewardsPage() => Move(window.GoToOpening);

    public void OnRewardScrolled(Drag drag) => window.Drag(drag.Delta.X / ProgressSlider.Rect.ScreenBounds.Width);

    protected override void OnEnable()
    {
        var saved = LocalDataManager.Instance;
        var lastShown = saved.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForUiProgressBar;
        // A negative saved value starts at the current total, so nothing is paid or counted; Min
        // does the same when the total has fallen below the saved one.
        counted = previouslySeen = lastShown < 0 ? Found : Math.Min(lastShown, Found);
        // This total keeps a milestone from being paid again at the next opening. With 8 shown
        // before and 21 found, the loop below pays 10, 15 and 20.
        saved.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForUiProgressBar = Found;
        foreach (var (_, reward) in RewardSettings.MilestonesBetween(previouslySeen, Found))
            reward.Pay();

        window = new KeyTrackWindow(previouslySeen, Found, Placed);
        ShowSubTitle();
        NextCarRewardWindow.ShowCarAfter(previouslySeen, unlessBefore: window.OpeningEnd);
        Draw();
        SoundController.Instance.PlayGeneralButtonClickSound();
        BackStack.Instance.AddToBackStack(Object);
        StartRoutine(Count());
    }

    protected override void OnFrame()
    {
        // While the pointer is held the glide's clock stands still, so its brake eases off only
        // after the release.
        if (window.Glide(Input.IsPointerHeld ? 0f : Time.Delta))
            Draw();
    }

    private void ShowSubTitle()
    {
        // From 1 to 5, never 0: 12 found leaves 3, and 10 found leaves 5.
        var missing = SecretKeyRewardSettingsSO.KeysPerMilestone - Found % SecretKeyRewardSettingsSO.KeysPerMilestone;
        SubTitleText.Value =
            Found < Placed ? $"Find {missing} more for the next reward!" : "Come back later for more keys to find!";
    }

    private void Move(Action move)
    {
        move();
        Draw();
    }

    private IEnumerator<Wait> Count()
    {
        yield return Wait.Seconds(WaitBeforeCounting);
        for (var seconds = Time.Delta; counted < Found; seconds += Time.Delta)
        {
            var (before, share) = ((int)counted, seconds / SecondsUntilProgressCounted);
            // Set to Found itself at the end, so the loop stops whatever the curve gives.
            counted = share < 1f ? Scalar.Lerp(previouslySeen, Found, SliderAnimationCurve.Evaluate(share)) : Found;
            Draw();
            if ((int)counted > before)
                Celebrate(before);
            yield return Wait.Frame;
        }
    }

    private void Celebrate(int before)
    {
        // Reads the markers as Draw has just set them. A step from 9.6 to 10.2 keys passes the
        // marker at 10.
        var passed = Markers.Where(marker => marker.Object.IsActive && marker.Keys > before && marker.Keys <= counted).ToList();
        passed.ForEach(marker => marker.StartRewardCollectedAnimation());
        // A passed marker plays its own sound instead.
        if (passed.Count == 0)
            SoundController.Instance.PlaySecretKeyFoundSound();
    }

    private void Draw()
    {
        CurrentKeyAmountText.Value = $"{(int)counted}";
        CurrentVsMaxKeyAmountText.Value = $"{(int)counted}/{Placed}";
        SliderStartingPointKeyAmountText.Value = $"{Scalar.RoundToInt(window.Start)}";
        SliderLeftSideGradientParent.SetActive(window.Start > 0f);
        ProgressSlider.Value = window.ShareOf(counted);

        var inView = RewardSettings.MilestonesBetween((int)window.Start, Math.Min((int)window.End, Placed)).ToList();
        foreach (var (index, marker) in Markers.Index())
        {
            // The remainder keeps a milestone on the same marker while the track slides: with 6
            // markers, 35 keys is number 7 and so index 1. Without a match Find gives 0 keys,
            // which hides the marker.
            var (keys, reward) =
                inView.Find(each => each.Keys / SecretKeyRewardSettingsSO.KeysPerMilestone % Markers.Count == index);
            marker.Object.SetActive(keys > 0);
            if (keys > 0)
                marker.SetReward(reward, keys, isCollected: keys <= counted, window.ShareOf(keys));
        }
    }
}
