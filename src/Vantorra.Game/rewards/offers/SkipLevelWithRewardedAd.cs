
/*
 * Skips a level in two halves that a signal joins. Pressing the button stores the current level
 * and asks the player; agreeing only starts the ad. When the watched-ad signal comes, the stored
 * level is taken, the one after it is opened in the saved progress, and OnLevelSkipped is raised.
 * Separately, the buttons are set on enable and again at each availability signal.
 */
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Offers;

/// <summary>Lets a player who is stuck on the newest level open the next one by watching an ad.</summary>
public sealed class SkipLevelWithRewardedAd : Component
{
    /// <summary>
    /// Set at the press and taken when the ad has been watched. While it is null, a watched-ad
    /// signal opens nothing.
    /// </summary>
    private LevelData? levelDataToSkip;

    public required UiWindow SkipWithAdUiWindow { get; init; }

    public required SceneObject MainSkipButton { get; init; }

    public required SceneObject VisibleOnlyIfAdAvailable { get; init; }

    public required SceneObject VisibleOnlyIfAdNotAvailable { get; init; }

    /// <summary>The next level is open: the player leaves this one for the map.</summary>
    public Signal OnLevelSkipped { get; } = new();

    private static IronSourceManager Ads => IronSourceManager.Instance;

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    private static GameManager Game => GameManager.Instance;

    public void OnSkipButtonPressed()
    {
        var level = levelDataToSkip = Catalogue.GetLevelData();
        SkipWithAdUiWindow.SetupUiWindow($"Skip level {level.ColumnNumber + 1}?", "", "Watch a video to open the next level.");
        SkipWithAdUiWindow.Ask(onAgree: () =>
        {
            FirebaseAnalytics.SetLevelSkipped(level.GlobalOrderNumber);
            Ads.TryToShowSkipLevelRewardedAd();
        });
    }

    /// <summary>Says why there is no ad: the player has turned ads off, or has used up today's skips.</summary>
    public static void OnSkipButtonPressed_NoAdAvailable() => Rebuff.NoAd(IronSourceManager.RewardedTypeSkipLevel);

    protected override void OnEnable()
    {
        Ads.OnRewardedAvailabilityChanged.ListenWhileEnabled(this, CheckSkipAvailability);
        Ads.OnSkipLevelRewardedAdWatched.ListenWhileEnabled(this, OnSkipLevelSuccessfullyPaidFor);
        // Listening alone sets nothing, so the present state is read once here.
        CheckSkipAvailability();
        SkipWithAdUiWindow.Object.SetActive(false);
    }

    private static bool IsNextLocked(LevelData level)
    {
        var number = level.GlobalOrderNumber;
        if (Game.IsHardLevel)
        {
            // With no next hard level the pattern fails and the result is false, which hides the
            // button.
            return Catalogue.GetNextHardLevelDataFromId(number, isNext: true) is { } next
                && Catalogue.IsHardLevelLocked(next.Index);
        }

        // Bonus levels and the last main level give false as well. The existence check comes
        // first, so GetNextMainLevel is asked here only when there is a next one.
        return !level.IsBonusLevel && Catalogue.DoesLevelHaveNextMainLevel(number)
            && !Catalogue.IsLevelOpen(Catalogue.GetNextMainLevel(number), includeBetweenLocked: true);
    }

    private static int OpenNextMainLevel(LevelData level)
    {
        PlayerPrefsHelper.CurrentGlobalOrderNumber = Catalogue.GetNextMainLevel(level.GlobalOrderNumber);
        var saved = LocalDataManager.Instance;
        // This is a plain assignment, not a maximum. It relies on the skip being offered only
        // while the next level is locked, since an earlier level would lower the saved value.
        saved.ColumnsUnlocked = level.ColumnNumber + 1;

        // The count of open columns takes in the saved one only when the game starts, and the modes go by that count.
        Catalogue.SetLargestColumnNumberIfBigger(saved.ColumnsUnlocked - 1);
        return saved.ColumnsUnlocked;
    }

    /// <summary>
    /// The assignments run from right to left, so the preferences, the saved progress and the
    /// caller all get the same index.
    /// </summary>
    private static int OpenNextHardLevel(LevelData level) => LocalDataManager.Instance.ColumnsUnlockedHard =
        PlayerPrefsHelper.SelectedHardLevelIndex = Catalogue.GetNextHardLevelIndexFromId(level.GlobalOrderNumber, isNext: true);

    private void CheckSkipAvailability()
    {
        var isOnTheMap =
            Game is { IsEndless: false, IsCup: false, IsEvent: false, IsTournament: false, DEBUG_TESTAUSTILA: false };
        MainSkipButton.SetActive(isOnTheMap && IsNextLocked(Catalogue.GetLevelData()));
        VisibleOnlyIfAdAvailable.SetActive(Ads.IsSkipLevelRewardAdAvailable);
        VisibleOnlyIfAdNotAvailable.SetActive(!Ads.IsSkipLevelRewardAdAvailable);
    }

    private void OnSkipLevelSuccessfullyPaidFor()
    {
        // The exchange empties the field as it reads it, so a second signal after one press stops
        // here instead of opening another level.
        if (Interlocked.Exchange(ref levelDataToSkip, null) is not { } level)
            return;

        var opened = Game.IsHardLevel ? OpenNextHardLevel(level) : OpenNextMainLevel(level);
        FirebaseAnalytics.SetLevelSkipped(opened - 1);
        OnLevelSkipped.Raise();
    }
}
