/*
 * Keeps the state of the tournament being played and decides which levels it uses, where
 * opponents' drives come from and when a waiting round must begin. JoinTournament opens the run,
 * OnOpponentFound starts a countdown, and StartTournamentLevel stops it and loads the race.
 * TournamentRules then reports the result through WinTournamentRound or LoseTournamentRound, and
 * QuitTournament clears the run. Practice shares the level start and the round counter but never
 * changes the tournament's state. Drive counts arrive later than they are asked for, so screens
 * listen to Refreshed and then read the availability again.
 */
using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.Tournaments;

/// <summary>Runs the knock-out tournaments: three rounds against other players' drives. A running one is never saved.</summary>
public sealed class TournamentManager : Component, ISingle
{
    /// <summary>The index of the tournament whose level changes with the day.</summary>
    public const int Daily = 0;

    /// <summary>The index of the tournament with a level of its own for each round.</summary>
    public const int Grand = 1;

    public const int Rounds = 3;
    public const int PriceOfTicket = 200;
    public const Currency TicketBuyCurrency = Currency.Coin;

    private const float ContinueInDurationSec = 60f;
    private const float ShortestRefreshInterval = 2f; // s

    private readonly DriveCounts counts = new();
    /// <summary>
    /// Captured when a level starts, because CurrentRound has already moved on after a win and
    /// would file the drive under the wrong round.
    /// </summary>
    private (int Level, int Round) lastStarted;
    private float lastRefreshTime = -1f;
    private float nextRoundStartsIn;
    private Routine? nextRoundTimer;

    public static TournamentManager Instance => World.Current.Single<TournamentManager>();

    public Signal DailyRewardClaimed { get; } = new();

    /// <summary>It is known anew whether one of the levels has drives.</summary>
    public Signal Refreshed { get; } = new();

    /// <summary>The player has kept the opponent waiting for a minute.</summary>
    public Signal ForceStartTournamentRound { get; } = new();

    /// <summary>A real round was won (true) or lost.</summary>
    public Signal<bool> RoundEnded { get; } = new();

    /// <summary>Outlives its round: read it only together with <see cref="GameManager.IsTournament"/>.</summary>
    public bool IsPracticeRound { get; private set; }

    public int CurrentTournament { get; private set; }

    public TournamentState CurrentState { get; private set; }

    /// <summary>The rounds won so far.</summary>
    public int CurrentRound { get; private set; }

    public bool HasPlayedOneRound { get; private set; }

    /// <summary>
    /// After the third win CurrentRound is 3, one past the last index, so it is held at 2.
    /// </summary>
    public int CurrentLevelIndex => Levels.RoundsOf(CurrentTournament)[Math.Min(CurrentRound, Rounds - 1)];

    public int NextRoundStartsInSeconds => Scalar.RoundToInt(nextRoundStartsIn);

    /// <summary>
    /// With 45 s left on the countdown this gives 15. It means something only once a countdown has
    /// begun, as the field starts at 0.
    /// </summary>
    public float TimeWaitedForNextRound => ContinueInDurationSec - nextRoundStartsIn;

    /// <summary>
    /// Calendar dates are compared, not hours: a ticket taken at 23:59 can be followed by another
    /// at 00:01.
    /// </summary>
    public bool IsFreeTicketAvailable => LocalDataManager.Instance.LastFreeTicketReceivedTime.Date != Calendar.Now.Date
        && LevelDataManager.Instance.GetLargestUnlockedColumnNumber() >= GameModeUnlockData.FirstLevelToUnlockAnyRacingMode;

    private TournamentLevels Levels => field ??= new(LevelDataBaker.GetTournamentLevelsFromJson(), Calendar.Now);

    private DrivePool Pool => field ??= new(counts, new DriveSlots());

    public string GetLevelName(int levelIndex) => Levels.Find(levelIndex)?.NameOrNull ?? "";

    public TournamentData[] GetTournamentData() => [DataOf(Daily), DataOf(Grand)];

    public bool HasLevels(TournamentData tournament) => tournament.LevelIndexes.All(level => Levels.Find(level) is not null);

    /// <summary>
    /// A single level without drives makes the whole tournament unavailable.
    /// </summary>
    public bool IsTournamentAvailable(int tournament) => Levels.RoundsOf(tournament).All(counts.IsLevelAvailable);

    public void RefreshTournament()
    {
        // The start value of -1 also holds back a call in the first second: at 0.5, -1 is greater
        // than -1.5.
        if (lastRefreshTime > Time.Now - ShortestRefreshInterval)
            return;
        lastRefreshTime = Time.Now;
        CheckLevels();
    }

    /// <summary>
    /// The round is set back to 0 because practice writes the same counter.
    /// </summary>
    public void JoinTournament(int tournament) =>
        (CurrentTournament, CurrentState, CurrentRound) = (tournament, TournamentState.OnGoing, 0);

    /// <inheritdoc cref="DrivePool.Fetch"/>
    public void GetTournamentOpponentData(TournamentData tournament, Action<TournamentOpponentsData> onComplete, Action onError)
    {
        if (HasLevels(tournament))
            Pool.Fetch(tournament, onComplete);
        else
            onError();
    }

    /// <summary>Starts the minute after which the round begins by force.</summary>
    public void OnOpponentFound()
    {
        if (CurrentState != TournamentState.OnGoing)
            return;
        // Two countdowns at once would both lower the same field and raise the signal twice.
        nextRoundTimer?.Stop();
        nextRoundTimer = StartRoutine(CountDownToRound());
    }

    /// <param name="round">Counts only for practice.</param>
    public void StartTournamentLevel(int tournament, int levelIndex, bool isPractice, int round)
    {
        (CurrentTournament, IsPracticeRound) = (tournament, isPractice);
        if (isPractice)
            CurrentRound = round;
        else
            HasPlayedOneRound = true;
        // The mode must be set before the level loads, since ReportRoundStarted reads it when
        // loading is signalled.
        GameManager.Instance.SetTournament();
        SceneController.Instance.LoadLevel(levelIndex);
        nextRoundTimer?.Stop();
        lastStarted = (levelIndex, CurrentRound);
    }

    public void WinTournamentRound()
    {
        // Practice must not move the bracket, and a result that comes after the tournament is
        // decided is ignored.
        if (IsPracticeRound || CurrentState != TournamentState.OnGoing)
            return;
        // The third win takes the counter from 2 to 3 and ends the tournament. Both values are set
        // before the signal, so listeners read the new ones.
        if (++CurrentRound == Rounds)
            CurrentState = TournamentState.Won;
        RoundEnded.Raise(true);
    }

    public void LoseTournamentRound()
    {
        if (IsPracticeRound || CurrentState != TournamentState.OnGoing)
            return;
        // CurrentRound stays as it is: a defeat in the second round leaves it at 1, the number of
        // rounds won.
        CurrentState = TournamentState.Lost;
        RoundEnded.Raise(false);
    }

    public void QuitTournament()
    {
        // A countdown left running would still force a round to start after the player has quit.
        nextRoundTimer?.Stop();
        (HasPlayedOneRound, CurrentState, CurrentRound) = (false, TournamentState.NotStarted, 0);
    }

    public void ClaimDailyTournamentReward()
    {
        // Stored before the signal, because the selection page answers it by reading the claim
        // date again.
        TournamentPrizes.SetDailyRewardReceived(CurrentTournament, Calendar.Now);
        DailyRewardClaimed.Raise();
    }

    public void GetFreeTicket()
    {
        PlayfabDataManager.Instance.Tickets++;
        LocalDataManager.Instance.LastFreeTicketReceivedTime = Calendar.Now;
    }

    /// <summary>For the workbench: today's free ticket can be had again.</summary>
    public void CHEAT_ResetFreeTicketReceived() => LocalDataManager.Instance.LastFreeTicketReceivedTime = DateTime.MinValue;

    /// <summary>For the workbench: the current tournament pays its daily gems again.</summary>
    public void CHEAT_ResetDailyReward() => TournamentPrizes.SetDailyRewardReceived(CurrentTournament, DateTime.MinValue);

    internal void SaveTournamentDrive(TrackData drive)
    {
        // A level that the table does not hold uploads nothing.
        if (Levels.Find(lastStarted.Level) is { } level)
            Pool.Upload(drive, CurrentTournament, level, lastStarted.Round);
    }

    protected override void OnStart()
    {
        SceneController.Instance.OnLevelLoading.Listen(this, ReportRoundStarted);
        // Reading the property builds the table now, so the daily level is picked at the start and
        // not at some later first use.
        _ = Levels;
        if (FirebaseCommon.IsInitialized)
            CheckLevels();
        else
            FirebaseCommon.OnInitialized.Listen(this, CheckLevels);
    }

    private void ReportRoundStarted(int levelIndex)
    {
        // Levels of other modes raise this signal too. Practice rounds pass, as they also set the
        // tournament mode.
        if (GameManager.Instance.IsTournament)
            FirebaseAnalytics.SetTournamentStarted(levelIndex, CurrentRound);
    }

    private TournamentData DataOf(int tournament) =>
        new(tournament, Levels.RoundsOf(tournament), Levels.Find(Levels.RoundsOf(tournament)[0])?.Theme ?? default);

    private void CheckLevels()
    {
        // When the daily tournament borrows level 382, Distinct keeps it from being checked twice.
        foreach (var level in TournamentLevels.SecondTournamentIndexes.Prepend(Levels.Today).Distinct())
            counts.Check(level, Refreshed.Raise);
    }

    private IEnumerator<Wait> CountDownToRound()
    {
        // The loop counts in the field itself, so a stopped countdown leaves its last value for
        // TimeWaitedForNextRound.
        for (nextRoundStartsIn = ContinueInDurationSec; nextRoundStartsIn >= 0f; nextRoundStartsIn -= Time.Delta)
            yield return Wait.Frame;
        ForceStartTournamentRound.Raise();
    }
}
