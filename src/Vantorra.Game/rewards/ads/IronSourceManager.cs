/*
 * Stands between the features that offer rewarded ads and the AdService that plays them. A feature
 * asks whether its placement is available, calls the matching show method, and later hears a
 * signal if the ad was watched. Ads begin once consent is stored, through InitAdmediation, which
 * hooks up the service's signals a single time. The service's reward and availability signals only
 * set fields; OnFrame picks these up, pays through the Rewards table and tells listeners to ask
 * again. Closing is handled at once, without waiting for OnFrame.
 */
using Vantorra.Game.Rewards.Store;
using Vantorra.Game.UiShell.Channels;

namespace Vantorra.Game.Rewards.Ads;

/// <summary>Asks for consent, shows the ads that the player chooses to watch, and hands each reward to its feature.</summary>
public sealed class IronSourceManager : Component, IFirstSingle
{
    // The rewarded placements, by the names that the ad service knows them by.
    public const string RewardedTypeGems = "iap_gems";
    /// <summary>
    /// A placement's string also keys its cap in DailyCaps and its stored view count for the day.
    /// Changing one starts that count again from zero, and a string with no entry in DailyCaps has
    /// a cap of 0, so it is used up from the start.
    /// </summary>
    public const string RewardedTypeCheckpoint = "checkpoint";
    public const string RewardedTypeDoubleReward = "doublereward";
    public const string RewardedTypeTestDrive = "testdrive";
    public const string RewardedTypeTestDriveGarage = "testdrive_garage";
    public const string RewardedTypeRespawn = "respawn_endless";
    public const string RewardedTypeUpgradeCar = "car_upgrade_reward";
    public const string RewardedTypePartialUpgradeCar = "car_upgrade_reward_6_10";
    public const string RewardedTypeSkipLevel = "skip_level";
    public const string RewardedTypeRerollSingleTask = "reroll_single_task";
    public const string RewardedTypeRerollAllTasks = "reroll_new_tasks";
    public const string RewardedTypeNitros = "NitroReward";
    public const string RewardedTypeDoubleDailyTaskGems = "dailytask_doublegems";
    public const string RewardedTypeDoubleDailyTaskCoins = "dailytask_doublecoins";
    public const string RewardedTypeFreeTicket = "free_ticket";

    /// <summary>Why there is no ad while ads are on and today's are not used up: none has come yet.</summary>
    public const string NoAdLoaded = "No ad available!";

    /// <summary>
    /// What a reward pays, by its placement, matched in this order. A placement that is not here, such as the checkpoint,
    /// pays nothing.
    /// </summary>
    private static readonly (string Placement, Action<IronSourceManager> Pay)[] Rewards =
    [
        (RewardedTypeGems, static _ => PayGems()),
        (RewardedTypeDoubleReward, static ads => ads.OnDoubleRewardAdWatched.Raise()),
        (RewardedTypeTestDrive, static ads => ads.OnTestDriveRewardAdWatched.Raise()),
        (RewardedTypeTestDriveGarage, static ads => ads.OnTestDriveGarageRewardAdWatched.Raise()),
        (RewardedTypeRespawn, static ads => ads.OnRespawnRewardAdWatched.Raise()),
        (RewardedTypeUpgradeCar, static ads => ads.OnUpgradeCarRewardedAdWatched.Raise()),
        (RewardedTypePartialUpgradeCar, static ads => ads.OnUpgradeCarPartialRewardedAdWatched.Raise()),
        (RewardedTypeSkipLevel, static ads => ads.OnSkipLevelRewardedAdWatched.Raise()),
        (RewardedTypeRerollAllTasks, static ads => ads.OnRerollAllTasksRewardedAdWatched.Raise()),
        (RewardedTypeRerollSingleTask, static ads => ads.OnRerollSingleTaskRewardedAdWatched.Raise()),
        (RewardedTypeNitros, static ads => ads.OnNitrosRewardedAdWatched.Raise()),
        (RewardedTypeDoubleDailyTaskGems, static ads => ads.OnDailyTaskDoubleGemsAdWatched.Raise()),
        (RewardedTypeDoubleDailyTaskCoins, static ads => ads.OnDailyTaskDoubleCoinsAdWatched.Raise()),
        (RewardedTypeFreeTicket, static ads => ads.OnFreeTicketAdWatched.Raise()),
    ];

    /// <summary>
    /// True until the question has had its one chance this launch. Nothing sets it back to true.
    /// </summary>
    private bool hasConsentFailed = true;
    /// <summary>
    /// Null until the first reward of the launch. It is kept after the reward has been handed out,
    /// because OnRewardedVideoClosed still reads it when the ad closes.
    /// </summary>
    private string? lastRewardedPlacement;
    /// <summary>
    /// One slot is enough: the service refuses a new ad while one exists, and a watched ad stays
    /// for two more frames after it has raised its reward.
    /// </summary>
    private bool isRewardWaiting;
    /// <summary>
    /// Several changes before the next OnFrame end in one announcement.
    /// </summary>
    private bool hasAvailabilityChanged;

    public static IronSourceManager Instance => World.Current.Single<IronSourceManager>();

    public static IronSourceManager? InstanceOrNull => World.Current.SingleOrNull<IronSourceManager>();

    /// <summary>
    /// Owns the daily caps and plays one ad at a time; a show request made during another ad is
    /// dropped.
    /// </summary>
    public required AdService Service { get; init; }

    public required AdConsent Consent { get; init; }

    /// <summary>
    /// Set once by InitAdmediation and never cleared, even when the player turns ads off. That is
    /// why the availability checks below also read the stored consent.
    /// </summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Raised from OnFrame, not at the moment of the change. It carries no value, so a listener has
    /// to read the properties below again.
    /// </summary>
    public Signal OnRewardedAvailabilityChanged { get; } = new();

    /// <summary>A rewarded ad has been closed before its end, so no reward will follow.</summary>
    public Signal OnRewardedAdAbandoned { get; } = new();

    /// <summary>Any rewarded ad has closed while the latest reward is still the endless continue.</summary>
    public Signal OnRespawnRewardAdClosed { get; } = new();

    // What each placement's reward raises, for the feature that pays it.
    public Signal OnDoubleRewardAdWatched { get; } = new();
    public Signal OnTestDriveRewardAdWatched { get; } = new();
    public Signal OnTestDriveGarageRewardAdWatched { get; } = new();
    /// <summary>
    /// Comes before OnRespawnRewardAdClosed for the same ad: the reward is raised when the
    /// countdown ends, and the close follows two frames later.
    /// </summary>
    public Signal OnRespawnRewardAdWatched { get; } = new();
    public Signal OnUpgradeCarRewardedAdWatched { get; } = new();
    public Signal OnUpgradeCarPartialRewardedAdWatched { get; } = new();
    public Signal OnSkipLevelRewardedAdWatched { get; } = new();
    public Signal OnRerollSingleTaskRewardedAdWatched { get; } = new();
    public Signal OnRerollAllTasksRewardedAdWatched { get; } = new();
    public Signal OnNitrosRewardedAdWatched { get; } = new();
    public Signal OnDailyTaskDoubleGemsAdWatched { get; } = new();
    public Signal OnDailyTaskDoubleCoinsAdWatched { get; } = new();
    public Signal OnFreeTicketAdWatched { get; } = new();

    // Each placement's questions and its show, which its feature asks before it offers the ad.
    public bool IsIapGemsRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeGems);
    public bool IsCheckointRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeCheckpoint);
    public bool IsDoubleRewardRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeDoubleReward);
    public bool IsTestDriveRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeTestDrive);
    public bool IsTestDriveGarageRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeTestDriveGarage);
    public bool IsRespawnRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeRespawn);
    public bool IsUpgradeCarRewardAdAvailable => IsRewardedAdAvailable(RewardedTypeUpgradeCar);
    public bool IsPartialUpgradeCarRewardAdAvailable => IsRewardedAdAvailable(RewardedTypePartialUpgradeCar);
    public bool IsSkipLevelRewardAdAvailable => IsRewardedAdAvailable(RewardedTypeSkipLevel);
    public bool IsRerollSingleTaskRewardAdAvailable => IsRewardedAdAvailable(RewardedTypeRerollSingleTask);
    public bool IsRerollAllTasksRewardAdAvailable => IsRewardedAdAvailable(RewardedTypeRerollAllTasks);
    public bool IsNitrosRewardAdAvailable => IsRewardedAdAvailable(RewardedTypeNitros);
    public bool IsDoubleDailyTaskGemsAdAvailable => IsRewardedAdAvailable(RewardedTypeDoubleDailyTaskGems);
    public bool IsDoubleDailyTaskCoinsAdAvailable => IsRewardedAdAvailable(RewardedTypeDoubleDailyTaskCoins);
    public bool IsFreeTicketRewardAdAvailable => IsRewardedAdAvailable(RewardedTypeFreeTicket);

    /// <summary>
    /// Not the opposite of the availability above: before ads have begun, or while they are off,
    /// both are false.
    /// </summary>
    public bool IsIapGemsRewardAdCapped => IsRewardedAdCapped(RewardedTypeGems);
    public bool IsDoubleRewardRewardAdCapped => IsRewardedAdCapped(RewardedTypeDoubleReward);
    public bool IsTestDriveRewardAdCapped => IsRewardedAdCapped(RewardedTypeTestDrive);
    public bool IsTestDriveGarageRewardAdCapped => IsRewardedAdCapped(RewardedTypeTestDriveGarage);
    public bool IsRespawnRewardAdCapped => IsRewardedAdCapped(RewardedTypeRespawn);
    public bool IsUpgradeCarRewardAdCapped => IsRewardedAdCapped(RewardedTypeUpgradeCar);
    public bool IsPartialUpgradeCarRewardAdCapped => IsRewardedAdCapped(RewardedTypePartialUpgradeCar);
    public bool IsSkipLevelAdCapped => IsRewardedAdCapped(RewardedTypeSkipLevel);
    public bool IsRerollSingleTaskAdCapped => IsRewardedAdCapped(RewardedTypeRerollSingleTask);
    public bool IsRerollAllTasksAdCapped => IsRewardedAdCapped(RewardedTypeRerollAllTasks);
    public bool IsNitrosAdCapped => IsRewardedAdCapped(RewardedTypeNitros);
    public bool IsDoubleDailyTaskGemsCapped => IsRewardedAdCapped(RewardedTypeDoubleDailyTaskGems);
    public bool IsDoubleDailyTaskCoinsCapped => IsRewardedAdCapped(RewardedTypeDoubleDailyTaskCoins);
    public bool IsFreeTicketCapped => IsRewardedAdCapped(RewardedTypeFreeTicket);

    // A player who turns ads off in the settings is offered none, though the ads have begun for this launch.
    public bool IsRewardedAdAvailable(string placement) =>
        IsInitialized && AdConsent.CanRequestAds && !Service.IsCapped(placement);

    /// <summary>
    /// With a cap of 3, two views today leave the placement available, and the third makes it
    /// capped. While ads are off it is neither, so WhyNoAd checks consent first and blames the cap
    /// only when the cap is the cause.
    /// </summary>
    public bool IsRewardedAdCapped(string placement) => IsInitialized && AdConsent.CanRequestAds && Service.IsCapped(placement);

    /// <summary>Why a placement has no ad to show, in the player's words.</summary>
    public string WhyNoAd(string placement) =>
        !AdConsent.CanRequestAds ? "Ads are off. Turn them on in Settings."
        : IsRewardedAdCapped(placement) ? "No more videos for this today!"
        : NoAdLoaded;

    /// <summary>Does nothing unless the placement is available.</summary>
    public void TryToShowRewarded(string placement)
    {
        // Asked again here because the answer may have changed since the offer was drawn, for
        // instance when the day's last view has been used or ads have been switched off.
        if (IsRewardedAdAvailable(placement))
            Service.ShowRewarded(placement);
    }

    /// <summary>
    /// These return nothing about whether an ad started. A caller learns the outcome from the
    /// signals alone: the placement's own signal after a full view, or OnRewardedAdAbandoned after
    /// an early close.
    /// </summary>
    public void TryToShowShopGemsRewardedAd() => TryToShowRewarded(RewardedTypeGems);
    public void TryToShowCheckpointRewardedAd() => TryToShowRewarded(RewardedTypeCheckpoint);
    public void TryToShowDoubleRewardRewardedAd() => TryToShowRewarded(RewardedTypeDoubleReward);
    public void TryToShowTestDriveRewardedAd() => TryToShowRewarded(RewardedTypeTestDrive);
    public void TryToShowTestDriveGarageRewardedAd() => TryToShowRewarded(RewardedTypeTestDriveGarage);
    public void TryToShowRespawnRewardedAd() => TryToShowRewarded(RewardedTypeRespawn);
    public void TryToShowUpgradeCarRewardedAd() => TryToShowRewarded(RewardedTypeUpgradeCar);
    public void TryToShowPartialUpgradeCarRewardedAd() => TryToShowRewarded(RewardedTypePartialUpgradeCar);
    public void TryToShowSkipLevelRewardedAd() => TryToShowRewarded(RewardedTypeSkipLevel);
    public void TryToShowRerollSingleTaskRewardedAd() => TryToShowRewarded(RewardedTypeRerollSingleTask);
    public void TryToShowRerollAllTasksRewardedAd() => TryToShowRewarded(RewardedTypeRerollAllTasks);
    public void TryToShowNitrosRewardedAd() => TryToShowRewarded(RewardedTypeNitros);
    public void TryToShowDoubleDailyTaskGemsRewardedAd() => TryToShowRewarded(RewardedTypeDoubleDailyTaskGems);
    public void TryToShowDoubleDailyTaskCoinsRewardedAd() => TryToShowRewarded(RewardedTypeDoubleDailyTaskCoins);
    public void TryToShowFreeTicketRewardedAd() => TryToShowRewarded(RewardedTypeFreeTicket);

    /// <summary>Starts the ads if the player has allowed them, and otherwise asks, at most once a launch.</summary>
    public void AskConsentIfShould()
    {
        // This method is also the form's callback, so it runs a second time after an answer. A yes
        // then takes this branch and starts the ads; a no matches neither branch and ends there.
        if (AdConsent.CanRequestAds)
        {
            InitAdmediation();
        }
        else if (hasConsentFailed)
        {
            // Cleared before the form is shown, so that the callback after a no cannot open the
            // form again. It is spent even if the form decides not to appear, because the player
            // declined today or turned ads off in the settings.
            hasConsentFailed = false;
            Consent.ShowFormIfRequired(onDismissed: AskConsentIfShould);
        }
    }

    /// <summary>The switch in the settings: allowing ads starts them at once, and the offers on the screen hear of it.</summary>
    public void SetAdsAllowed(bool isAllowed)
    {
        AdConsent.Choose(isAllowed);
        if (isAllowed)
            InitAdmediation();
        // Set here as well as in InitAdmediation, which returns early once ads have begun and is
        // not called at all when they are turned off. Offers must be redrawn in those cases too.
        hasAvailabilityChanged = true;
    }

    /// <summary>The only way to an ad that the player has not asked for. It belongs to the developer's menu.</summary>
    public void ForceShowInterstitial()
    {
        // An interstitial is played without callbacks, so it counts toward no daily cap and raises
        // none of the signals here.
        if (IsInitialized)
            Service.ShowInterstitial();
    }

    protected override void OnFrame()
    {
        // The exchange reads and clears the flag in one step, before the payout runs. The
        // placement cannot be null here, since the listener in InitAdmediation assigns it just
        // before it sets the flag.
        if (Interlocked.Exchange(ref isRewardWaiting, false))
            HandOut(lastRewardedPlacement!);
        if (!Interlocked.Exchange(ref hasAvailabilityChanged, false))
            return;
        OnRewardedAvailabilityChanged.Raise();
        GameEvents.Current.RewardedAdAvailabilityChanged.Raise();
    }

    private void InitAdmediation()
    {
        // Both the consent question and the settings switch lead here. A second pass would add the
        // listeners again.
        if (IsInitialized)
            return;

        // Starting the ads turns placements from unavailable to available, so this counts as a
        // change and is announced by the next OnFrame.
        IsInitialized = hasAvailabilityChanged = true;
        Service.AvailabilityChanged.Listen(this, () => hasAvailabilityChanged = true);
        // Only notes the reward. The payout waits for OnFrame, which falls between the end of the
        // countdown and the closing of the ad.
        Service.Rewarded.Listen(this, placement => (lastRewardedPlacement, isRewardWaiting) = (placement, true));
        Service.RewardedClosed.Listen(this, OnRewardedVideoClosed);
    }

    private void OnRewardedVideoClosed(bool wasWatched)
    {
        // This is the placement of the last reward earned, not of the ad that is closing. After a
        // watched respawn ad, a gems ad closed early raises this signal and then the abandoned
        // one; a respawn ad closed early with no respawn reward before it raises only the
        // abandoned one.
        if (lastRewardedPlacement == RewardedTypeRespawn)
            OnRespawnRewardAdClosed.Raise();
        if (!wasWatched)
            OnRewardedAdAbandoned.Raise();
    }

    private static void PayGems()
    {
        // Zero coins, so only gems are added. This call also saves and offers a sync, which the
        // other rewards leave to the listeners of their signals.
        ProgressRecords.SetRewardAdWatched(0, GameData.RewardedAdGemsAmount);
        // The gems are already paid by now; an absent or hidden store merely goes without its
        // notice.
        if (StoreUI.InstanceOrNull is { IsActiveAndEnabled: true } store)
            store.SetRewardedAdGemsReceived();
    }

    private void HandOut(string placement)
    {
        // Reported before the lookup, so a placement that pays nothing, such as the checkpoint, is
        // reported too.
        FirebaseAnalytics.SetRewardedAdWatched(placement);
        foreach (var (name, pay) in Rewards)
        {
            if (name == placement)
            {
                // The first match ends the search, so a second entry for the same placement would
                // never pay.
                pay(this);
                return;
            }
        }
    }
}
