
/*
 * Runs the offer from its amounts to its payment. SetAmounts comes first, as it stores what Pay
 * later grants; Show then reports the offer and reveals the button if a video is available.
 * Pressing the button opens the confirmation, and agreeing withdraws the offer and asks for the
 * video. Pay is left to the caller, once the video counts as watched.
 */
using Vantorra.Game.LevelUi.Display;
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.LevelUi.Offers;

/// <summary>Offers coins and gems for a video after a won level, once for each drive.</summary>
public sealed class SuccessBonusOffer
{
    /// <summary>
    /// Kept from SetAmounts so that Pay grants the same figures the player was shown.
    /// </summary>
    private (int Coins, int Gems) bonus;

    public required SceneObject SuccessBonusAdButton { get; init; }

    public required SuccessAdBonus Amounts { get; init; }

    public required UiWindow ConfirmationWindow { get; init; }

    /// <summary>Switched off until the bonus has been paid.</summary>
    public required RewardReceived RewardReceived { get; init; }

    public void OnRewardedAdForSuccessBonusPressed() => ConfirmationWindow.Object.SetActive(true);

    public void OnRewardedAdForSuccessBonusAgreed()
    {
        // Withdraws the button and closes the confirmation before the video is requested, so the
        // offer cannot be taken twice.
        Show(false);
        IronSourceManager.Instance.TryToShowDoubleRewardRewardedAd();
    }

    internal void SetAmounts(int coins, int gems)
    {
        bonus = (coins, gems);
        (Amounts.CoinsAmountText.Value, Amounts.GemsAmountText.Value) = ($"+{coins}", $"+{gems}");
        ConfirmationWindow.SetupUiWindow(DriveWords.WatchAVideo, "", $"Watch a short video\nfor {gems} gems and {coins} coins?");
    }

    /// <summary>
    /// Hiding reports nothing; showing reports even when no video is available, in which case the
    /// button stays hidden.
    /// </summary>
    internal void Show(bool isOffered)
    {
        if (isOffered)
            Report();
        SuccessBonusAdButton.SetActive(isOffered && IronSourceManager.Instance.IsDoubleRewardRewardedAdAvailable);
        ConfirmationWindow.Object.SetActive(false);
        RewardReceived.Object.SetActive(false);
    }

    internal void Pay()
    {
        var drive = LevelController.Instance;
        ProgressRecords.SetRewardAdWatched(bonus.Coins, bonus.Gems);
        FirebaseAnalytics.SetEndRewardEvent("watched");
        FirebaseAnalytics.SetEndRewardEvent($"watched_{drive.StarResult}");
        FirebaseAnalytics.SetRewardAdsEvent("end_reward_lvl_watched", drive.Level.LevelCode);
        // The display is switched on before it is given the rewards to show.
        RewardReceived.Object.SetActive(true);
        RewardReceived.ShowRewards(new Reward(bonus.Coins, Currency.Coin), new Reward(bonus.Gems, Currency.Gem));
    }

    private static void Report()
    {
        var (ads, drive) = (IronSourceManager.Instance, LevelController.Instance);
        if (!ads.IsDoubleRewardRewardedAdAvailable)
        {
            // Tells a player who has reached the limit on videos apart from one for whom none
            // could be loaded.
            FirebaseAnalytics.SetEndRewardEvent(ads.IsDoubleRewardRewardAdCapped ? "capped" : "no_ad_available");
            return;
        }

        FirebaseAnalytics.SetEndRewardEvent("offered");
        FirebaseAnalytics.SetEndRewardEvent($"offered_{drive.StarResult}");
        FirebaseAnalytics.SetRewardAdsEvent("end_reward_lvl_offered", drive.Level.LevelCode);
    }
}
