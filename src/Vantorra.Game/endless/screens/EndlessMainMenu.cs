
/*
 * Fills the endless page of the main menu and keeps it current while it is open. The title and the
 * list of challenge kinds are built once, at the start. Opening the page, or a finished internet
 * check, asks the leaderboard data to check itself and then redraws; a change in that data only
 * redraws. Each redraw rereads the saved statistics and picks the one leaderboard state to show.
 */
using Vantorra.Game.Endless.Boards;
using Vantorra.Game.Endless.Challenges;

namespace Vantorra.Game.Endless.Screens;

/// <summary>The menu's endless section: the player's records, the kinds of challenge, and the leaderboards.</summary>
public sealed class EndlessMainMenu : Component
{
    public required EndlessChallengeDataSO Data { get; init; }
    public required Text TitleText { get; init; }
    public required Text HighScoreAmountText { get; init; }
    public required Text BestScoreTodayText { get; init; }
    public required Text FurthestDistanceAmountText { get; init; }
    public required Text ChallengePartsAmountText { get; init; }
    public required Text BestMultiplierText { get; init; }
    public required Text FlipsAmountTotalText { get; init; }
    public required Text FrontFlipsAmountText { get; init; }
    public required Text BackFlipsAmountText { get; init; }
    public required Text DoubleFlipsAmountText { get; init; }
    public required Text TripleFlipsAmountText { get; init; }
    public required Text CompletedChallengesAmountText { get; init; }
    public required Text FailedChallengesAmountText { get; init; }
    public required Text DistanceDrivenCumulative { get; init; }
    public required Template<EndlessChallengeMainMenuDescriptionUI> DescriptionTemplate { get; init; }
    public required SceneObject ChallengeDescriptionsParent { get; init; }
    /// <summary>
    /// One area per state. Each refresh shows the area of the current state and hides the others; a
    /// state without an entry shows none.
    /// </summary>
    public required IReadOnlyDictionary<LeaderBoardState, SceneObject> LeaderBoardAreas { get; init; }

    /// <summary>
    /// The arms are tried from the top, so their order sets the priority: without a connection the
    /// offline area wins even while boards are loading, and a first-time player sees the
    /// information instead of the loading area.
    /// </summary>
    private static LeaderBoardState State => LeaderboardData.Instance switch
    {
        _ when !InternetChecker.Instance.HasInternetConnection => LeaderBoardState.OFFLINE,
        { LeaderBoardShouldBeShown: false } or { FirstTimeInEndless: true } => LeaderBoardState.SHOW_INFO_INSTEAD,
        { IsLoadingLeaderBoards: true } => LeaderBoardState.LOADING,
        _ => LeaderBoardState.VISIBLE,
    };

    /// <summary>
    /// The entries are created here and not in OnEnable, which would add the whole list again each
    /// time the page opens.
    /// </summary>
    protected override void OnStart()
    {
        TitleText.Value = $"{Data.EndlessGameModeLevelNumber} {Data.EndlessGameModeName}";
        foreach (var icon in Data.GetAllUniqueIconSliderDataSOsInUse())
        {
            DescriptionTemplate.Instantiate(ChallengeDescriptionsParent)
                .SetUI(icon.IconSprite, $"{Data.GetNameByChallengeType(icon.ChallengeType)}: {icon.IconDescription}");
        }
    }

    /// <summary>
    /// Both listeners last only while the page is enabled, so the direct call at the end catches up
    /// on whatever changed while it was closed.
    /// </summary>
    protected override void OnEnable()
    {
        LeaderboardData.Instance.OnChanged.ListenWhileEnabled(this, Refresh);
        // Repeats the full opening step rather than just redrawing, because a connection that has
        // come back calls for another look at the leaderboard data.
        InternetChecker.Instance.OnInternetCheckDone.ListenWhileEnabled(this, OnEndlessModeUiOpened);
        OnEndlessModeUiOpened();
    }

    /// <summary>
    /// The check comes first so that the redraw sees the state it leaves. Results that arrive later
    /// come in through OnChanged.
    /// </summary>
    private void OnEndlessModeUiOpened()
    {
        LeaderboardData.Instance.CheckLeaderboardData();
        Refresh();
    }

    /// <summary>
    /// Must not call the leaderboard check itself: it runs on that data's change event, and a check
    /// that raised the event would lead straight back here.
    /// </summary>
    private void Refresh()
    {
        UpdateStats(LocalDataManager.Instance);
        // The state is worked out afresh for each area, from values that this loop does not alter.
        foreach (var (state, area) in LeaderBoardAreas)
            area.SetActive(state == State);
    }

    private void UpdateStats(LocalDataManager saved)
    {
        // Both scores are asked of the leaderboard data, unlike the figures below, which are read
        // straight from the saved totals and records.
        HighScoreAmountText.Set($"{LeaderboardData.GetCurrentHighscore(LeaderboardType.ALL_TIME):N0}");
        BestScoreTodayText.Set($"{LeaderboardData.GetCurrentHighscore(LeaderboardType.TODAY):N0}");
        FurthestDistanceAmountText.Set($"{saved.EndlessFurthestDistanceEver:N0}m");
        ChallengePartsAmountText.Set($"{saved.EndlessHighestAmountOfChallengePartsCompleted:N0}");
        // Printed without the whole-number format of its neighbours, so that a multiplier of 2.5
        // keeps its fraction.
        BestMultiplierText.Set($"{saved.EndlessPointsBestPointMultiplerEver}X");
        FlipsAmountTotalText.Set($"{saved.EndlessFlipsAlltime:N0}");
        FrontFlipsAmountText.Set($"{saved.EndlessFrontFlipsAlltime:N0}");
        BackFlipsAmountText.Set($"{saved.EndlessBackFlipsAlltime:N0}");
        DoubleFlipsAmountText.Set($"{saved.EndlessDoubleFlipsAlltime:N0}");
        TripleFlipsAmountText.Set($"{saved.EndlessTripleFlipsAlltime:N0}");
        CompletedChallengesAmountText.Set($"{saved.EndlessChallengesCompletedAlltime:N0}");
        FailedChallengesAmountText.Set($"{saved.EndlessChallengesFailedAlltime:N0}");
        DistanceDrivenCumulative.Set($"{saved.EndlessDistancedrivenAllTime:N0}m");
    }
}
