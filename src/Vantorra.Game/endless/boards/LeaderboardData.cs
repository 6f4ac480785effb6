/*
 * Loads the boards from the server or from their saved copies and tells listeners through
 * OnChanged. The menu, a run and a name change lead to GetAllLeaderboards, which marks the boards
 * as not fetched and sends one request for each. OnFetched reads and stores a reply, and OnLoaded
 * ends the loading once no board is missing. The refresh after the day's change starts only from
 * CountTimeToDailyChange, so that has to be called regularly; CheckDataForLeaderboards then
 * fetches what is too old and takes the rest from the save.
 */
namespace Vantorra.Game.Endless.Boards;

/// <summary>Fetches the three leaderboards, keeps them through the day's change, and has the player's scores posted.</summary>
public sealed class LeaderboardData : Component, IFirstSingle
{
    private const float WaitForFreshBoard = 3f; // s
    private const float WaitAfterDailyChange = 10f; // s

    private static readonly TimeSpan DailyLifetime = TimeSpan.FromHours(2);
    private static readonly TimeSpan UnfilledDailyLifetime = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan AlltimeLifetime = TimeSpan.FromDays(3);
    private static readonly TimeSpan LongAbsence = TimeSpan.FromDays(7);

    /// <summary>
    /// GetValues returns the members in ascending order, and the indexer uses the enum number as
    /// the place in this array. LeaderboardType must therefore number its members from 0 without
    /// gaps.
    /// </summary>
    private readonly Board[] boards = [.. Enum.GetValues<LeaderboardType>().Select(type => new Board(type))];
    private readonly ScorePosting posting;
    private bool playedLastTime;
    private bool leaderboardFetched;
    private bool dayChange;
    private bool nameChange;
    private TimeSpan? dailyChangeTime;

    public LeaderboardData() => posting = new ScorePosting(this);

    public static LeaderboardData Instance => World.Current.Single<LeaderboardData>();

    /// <summary>The boards or the state of their loading have changed.</summary>
    public Signal OnChanged { get; } = new();

    public bool LeaderBoardShouldBeShown { get; private set; }
    public bool FirstTimeInEndless { get; private set; }
    public bool IsLoadingLeaderBoards { get; private set; } = true;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    private Board Daily => this[LeaderboardType.TODAY];
    private Board Yesterday => this[LeaderboardType.YESTERDAY];
    private Board AllTime => this[LeaderboardType.ALL_TIME];
    /// <summary>
    /// With a change at 05:00, a daily board stored at 04:50 is old at 05:01. Without a stored time
    /// this is false.
    /// </summary>
    private bool IsNewDay => BoardClock.CheckDailyChangeHappened(Daily.Cache.Time, DailyChangeTime);

    /// <summary>The server's time of day for the change, kept from its last board.</summary>
    private TimeSpan DailyChangeTime => dailyChangeTime ??= Saved.DailyLeaderboardChangeTime;

    public Board this[LeaderboardType type] => boards[(int)type];

    public static int GetCurrentHighscore(LeaderboardType type) => type == LeaderboardType.TODAY
        ? Math.Max(Saved.EndlessPointsDailyPersonalHighScore, Saved.EndlessPointsDailyPersonalOfflineHighScore)
        : Math.Max(Saved.EndlessPointsPersonalHighScore, Saved.EndlessPointsPersonalOfflineHighScore);

    /// <summary>For the menu: fetches the boards unless they are at hand, or the player has not driven the mode lately.</summary>
    public void CheckLeaderboardData()
    {
        if (leaderboardFetched)
        {
            (FirstTimeInEndless, LeaderBoardShouldBeShown) = (false, true);
            if (IsNewDay)
                GetAllLeaderboards();
        }
        else if (InternetChecker.Instance.HasInternetConnection)
        {
            var lastRun = Saved.TimePlayerLastPlayedEndless;
            FirstTimeInEndless = string.IsNullOrEmpty(lastRun);
            // After 6 days away the boards are shown, after 8 only if playedLastTime is set. A
            // time that cannot be read counts as recent, so the next test has to exclude
            // first-time players itself.
            LeaderBoardShouldBeShown = playedLastTime || !BoardClock.CheckIfEnoughTimeHasPassed(lastRun, LongAbsence);
            if (LeaderBoardShouldBeShown && !FirstTimeInEndless)
                GetAllLeaderboards();
        }
    }

    /// <summary>For a run, whose score has to be measured against today's board.</summary>
    public void CheckIfPlayerHasLeaderboards()
    {
        if (InternetChecker.Instance.HasInternetConnection && (AllTime.IsEmpty || Daily.IsEmpty || IsNewDay))
            GetAllLeaderboards();
    }

    /// <summary>Posts a new best if it places, once a fresh board has had time to arrive.</summary>
    public void Submit(LeaderboardType type, int points)
    {
        // Rows that are still loading may be old, so they turn a score away only once the loading
        // is over.
        if (!IsLoadingLeaderBoards && !this[type].WouldPlace(points))
            return;
        GetLeaderboard(this[type]);
        // The delay is fixed and does not wait for the reply: the post uses whatever rows the
        // board holds after 3 seconds.
        CallLater(WaitForFreshBoard, () => posting.Post(this[type], points));
    }

    public void ChangedNameCheckLeaderboards()
    {
        if (!InternetChecker.Instance.HasInternetConnection)
            return;
        nameChange = true;
        GetAllLeaderboards();
    }

    /// <summary>Also refreshes the boards shortly after it has come to zero.</summary>
    public TimeSpan CountTimeToDailyChange()
    {
        var left = BoardClock.TimeToDailyChange(DailyChangeTime);
        if (left == TimeSpan.Zero && !dayChange)
        {
            // The countdown stays at zero for a whole second, in which repeated calls would each
            // plan a refresh. The flag prevents that until the refresh runs 10 seconds later.
            dayChange = true;
            CallLater(WaitAfterDailyChange, CheckDataForLeaderboards);
        }

        return left;
    }

    /// <summary>For the workbench: forgets the stored boards and the last run, as on a device that never drove the mode.</summary>
    public void ClearLocalDataOfLeaderboards()
    {
        foreach (var board in boards)
            board.Cache = (null, null);
        (Saved.TimePlayerLastPlayedEndless, Saved.PlayerPlayedEndlessLastPlayTime) = (null, false);
        Saved.EndlessPointsDailyPersonalHighScore = 0;
    }

    /// <summary>For the workbench: logs each row of a board as the server sends it.</summary>
    public void DebugLeaderboard(LeaderboardType type)
    {
        foreach (var row in this[type].Rows)
            Log.Info(row.ParseToString());
    }

    internal static void LogFault(Refusal refusal) => Log.Warning($"Fault! FunctionsErrorCode! = {refusal.Code}");

    internal void FetchAllTimeIfBeaten()
    {
        if (AllTime.IsBeatenBy(Daily) || AllTime.IsBeatenBy(Yesterday))
            GetLeaderboard(AllTime);
    }

    /// <summary>
    /// The right side is read in full before anything is assigned, so the old flag is kept before
    /// the saved one is cleared.
    /// </summary>
    protected override void OnStart() =>
        (playedLastTime, Saved.PlayerPlayedEndlessLastPlayTime) = (Saved.PlayerPlayedEndlessLastPlayTime, false);

    private static void ForgetDailyBests() =>
        (Saved.EndlessPointsDailyPersonalHighScore, Saved.EndlessPointsDailyPersonalOfflineHighScore) = (0, 0);

    private void GetAllLeaderboards()
    {
        LeaderBoardShouldBeShown = true;
        BeginLoading();
        // Has to come before the requests: the daily reply stores a new time, after which IsNewDay
        // is false and the old bests would stay.
        if (IsNewDay)
            ForgetDailyBests();
        Array.ForEach(boards, GetLeaderboard);
    }

    private void BeginLoading()
    {
        IsLoadingLeaderBoards = true;
        foreach (var board in boards)
            board.IsFetched = false;
        OnChanged.Raise();
    }

    private void GetLeaderboard(Board board) => Backend.Send(
        Calls.GetLeaderboardData, new BoardRequest(Words.Root, board.Name), reply => OnFetched(board, reply), LogFault);

    private void OnFetched(Board board, BoardReply reply)
    {
        if (!this.Exists())
            return;
        if (DailyChangeTime != reply.DailyChangeTime)
            dailyChangeTime = Saved.DailyLeaderboardChangeTime = reply.DailyChangeTime;
        var text = reply.Text;
        if (!board.TryRead(text))
        {
            Log.Warning($"The leaderboard \"{board.Name}\" cannot be read.");
            return;
        }

        board.Cache = (text, BoardClock.NowText);
        OnLoaded(board);
    }

    private void OnLoaded(Board loaded)
    {
        loaded.IsFetched = true;
        // Replies come in any order, so the last missing one ends the loading. A single fetch by
        // Submit passes at once if the other boards are already in.
        if (!Array.TrueForAll(boards, board => board.IsFetched))
            return;
        if (nameChange)
        {
            nameChange = false;
            posting.PostUnderNewName();
        }

        (leaderboardFetched, IsLoadingLeaderBoards) = (true, false);
        OnChanged.Raise();
    }

    private void CheckDataForLeaderboards()
    {
        dayChange = false;
        BeginLoading();
        // A board with 7 real rows is filled up to 10 with defaults, so a default last row means
        // free places, and the copy is kept for 30 minutes instead of 2 hours.
        var dailyLifetime = Daily.Rows is [.., { IsDefault: true }] ? UnfilledDailyLifetime : DailyLifetime;
        Refresh(Daily, IsNewDay || BoardClock.CheckIfEnoughTimeHasPassed(Daily.Cache.Time, dailyLifetime));

        var isYesterdayOld = BoardClock.CheckDailyChangeHappened(Yesterday.Cache.Time, DailyChangeTime);
        if (isYesterdayOld)
        {
            // Uses the rows at hand, so it must run before Refresh replaces them.
            KeepBestPlacement(Yesterday.OwnPlace);
            ForgetDailyBests();
        }

        Refresh(Yesterday, isYesterdayOld);
        Refresh(AllTime, BoardClock.CheckIfEnoughTimeHasPassed(AllTime.Cache.Time, AlltimeLifetime));
        FetchAllTimeIfBeaten();
    }

    private static void KeepBestPlacement(int place)
    {
        // Place 0 is a player who is not on the board. With a best of 4, place 2 is stored and
        // place 6 is not; with a best of 0, any place is.
        if (place > 0 && Saved.EndlessBestPlacementInDailyLeaderboard is var best && (best <= 0 || place < best))
            Saved.EndlessBestPlacementInDailyLeaderboard = place;
    }

    private void Refresh(Board board, bool isStale)
    {
        // A copy that is still fresh is used without a request, unless its text cannot be read; a
        // stale one is not even tried.
        if (!isStale && board.TryRead(board.Cache.Text))
            OnLoaded(board);
        else
            GetLeaderboard(board);
    }
}
