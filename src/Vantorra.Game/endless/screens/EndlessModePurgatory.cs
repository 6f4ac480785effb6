
/*
 * Runs the offer between a death and the end of the run. Enabling it starts the countdown and
 * shows either an ad or a gem price. An ad leads to a new life only when it has been both watched
 * and closed, whichever is reported first; paying gems leads there at once. Pausing holds the
 * countdown during an ad or a visit to the store. If time runs out or the player declines, the
 * level is finished instead.
 */
using Vantorra.Game.Endless.Lives;
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Store;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Endless.Screens;

/// <summary>After a death, offers a new life for an ad or for gems until its countdown ends the run.</summary>
public sealed class EndlessModePurgatory : Component
{
    private const string Title = "Keep going?";
    private const int FirstGemPrice = 20;
    private const int ReportedRespawns = 10;

    /// <summary>
    /// Doubles with each gem payment, 20, 40, 80, and goes back to the first price when the level's
    /// data is reset.
    /// </summary>
    private int gemRespawnPrice = FirstGemPrice;
    /// <summary>
    /// Counts ad and gem continues alike, so paying with gems also uses up the ad allowance.
    /// </summary>
    private int respawnsUsedAmount;
    private float timeLeft;
    private bool isPaused;
    /// <summary>
    /// True from the tap on the ad button until the offer is shown again or the run continues. Ad
    /// events outside that time are ignored.
    /// </summary>
    private bool isAdStarted;
    private bool isAdWatched;
    private bool isAdClosed;

    public required UiWindow Window { get; init; }
    public required Text TimerText { get; init; }
    public required Slider TimerSlider { get; init; }
    public float TimeToRespawnMax { get; init; } = 20f; // s

    /// <summary>After so many continues of either kind, no more ads are offered.</summary>
    public int AdRespawnsLimit { get; init; } = 3;

    private static IronSourceManager Ads => IronSourceManager.Instance;

    protected override void OnCreate()
    {
        Window.ButtonAgree.SetListener(OnWatchRewardedAdClicked);
        Window.LeftButton.SetListener(GoToLevelEndingScreen);
        Window.MiddleButton.SetListener(CheckIfAdSuccessfulAndClosed);
        // Not tied to being enabled, unlike the listeners below, so a reset counts even while the
        // offer is hidden.
        LevelController.Instance.OnDataReset.Listen(this, () => (respawnsUsedAmount, gemRespawnPrice) = (0, FirstGemPrice));
    }

    protected override void OnEnable()
    {
        Ads.OnRespawnRewardAdWatched.ListenWhileEnabled(this, OnRewardedAdSuccessfullyWatched);
        Ads.OnRespawnRewardAdClosed.ListenWhileEnabled(this, OnRewardedAdClosed);
        Ads.OnRewardedAdAbandoned.ListenWhileEnabled(this, OnAdAbandoned);
        // The store is opened with the countdown paused, so closing it has to start the clock
        // again.
        GameManager.Instance.OnStoreClosed.ListenWhileEnabled(this, () => isPaused = false);
        (timeLeft, isPaused) = (TimeToRespawnMax, false);
        ShowOffer();
        ShowTime();
    }

    protected override void OnFrame()
    {
        if (isPaused)
            return;
        timeLeft -= Time.Delta;
        ShowTime();
        if (timeLeft <= 0f)
            GoToLevelEndingScreen();
    }

    private void ShowTime()
    {
        // Rounded up, so 0.2 s left still reads 1, and held at zero when the last frame
        // overshoots.
        TimerText.Set($"{Math.Max(Scalar.CeilToInt(timeLeft), 0)}");
        TimerSlider.Value = timeLeft / TimeToRespawnMax;
    }

    /// <summary>
    /// Also clears the ad flags, so an abandoned attempt leaves nothing behind. Ad and gems are
    /// never offered together: gems take over once three continues are used or no ad is available.
    /// </summary>
    private void ShowOffer()
    {
        isAdStarted = isAdWatched = isAdClosed = false;
        var offersAd = respawnsUsedAmount < AdRespawnsLimit && Ads.IsRespawnRewardedAdAvailable;
        var price = offersAd ? "Watch a short ad" : $"Use {gemRespawnPrice} gems";
        Window.SetupUiWindow(Title, "", $"{price} to get back on the road with your score and a full tank.");
        Window.BuyButton.InitializeButton(
            gemRespawnPrice, Currency.Gem, handlePurchase: true, OnGemsPaidForRespawn, onNotEnoughFunds: OnNotEnoughGems,
            caption: "Go");
        Window.BuyButton.Object.SetActive(!offersAd);
        Window.ButtonAgree.Object.SetActive(offersAd);
        Window.LeftButton.Object.SetActive(true);
        Window.MiddleButton.Object.SetActive(false);
    }

    /// <summary>
    /// The middle button replaces the ad button and repeats the check for a finished ad, so a tap
    /// before both events have arrived does nothing.
    /// </summary>
    private void OnWatchRewardedAdClicked()
    {
        isPaused = isAdStarted = true;
        Window.ButtonAgree.Object.SetActive(false);
        Window.MiddleButton.Object.SetActive(true);
        Ads.TryToShowRespawnRewardedAd();
    }

    private void OnRewardedAdSuccessfullyWatched()
    {
        if (!isAdStarted)
            return;
        isAdWatched = true;
        Window.SetupUiWindow("Back in the race!", "", "Thanks for watching. Your car is ready.");
        // Declining is no longer possible once the reward is earned.
        Window.LeftButton.Object.SetActive(false);
        CheckIfAdSuccessfulAndClosed();
    }

    private void OnRewardedAdClosed()
    {
        // Stays false for an ad that was not started from this offer.
        isAdClosed = isAdStarted;
        CheckIfAdSuccessfulAndClosed();
    }

    // The countdown stays paused, and the player may think again.
    private void OnAdAbandoned()
    {
        if (isAdStarted)
            ShowOffer();
    }

    private void CheckIfAdSuccessfulAndClosed()
    {
        if (isAdWatched && isAdClosed)
            ContinueEndlessGameAfterDeath();
    }

    private void OnGemsPaidForRespawn()
    {
        // Raised before continuing, so the next offer already shows the higher price.
        gemRespawnPrice *= 2;
        ContinueEndlessGameAfterDeath();
    }

    /// <summary>
    /// Refills the countdown before opening the store at the gems, so the player returns to the
    /// full time.
    /// </summary>
    private void OnNotEnoughGems()
    {
        (isPaused, timeLeft) = (true, TimeToRespawnMax);
        ShowTime();
        PlayerPrefsHelper.StoreOpensAtPosition = (int)StoreOpensAtPosition.GEMS;
        GameManager.Instance.ToggleStore(true);
    }

    private void ContinueEndlessGameAfterDeath()
    {
        // Cleared first, so that a repeated event or another tap cannot use the same ad for a
        // second life.
        isAdStarted = isAdWatched = isAdClosed = false;
        // The count goes up every time, but only the first ten continues are reported.
        if (++respawnsUsedAmount <= ReportedRespawns)
            FirebaseAnalytics.SetEndlessRespawn(respawnsUsedAmount);
        SoundController.Instance.PlayExtraLifeUsedSound();
        EndlessNewLife.Instance.ResetEndlessNewLife();
    }

    private void GoToLevelEndingScreen()
    {
        // Stops the countdown, which would otherwise finish the game again on every following
        // frame.
        isPaused = true;
        LevelController.Instance.SetGameFinished(GameResult.Victory);
    }
}
