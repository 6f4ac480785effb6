using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>Runs the three daily races, each against a drive that another player recorded on that level.</summary>
public sealed class EventManager : Component, ISingle
{
    // What the analytics call a race on a level that is none of the day's.
    private const string UnknownDifficulty = "-1";

    private readonly DailyCarPhotos photos;
    private DailyOpponents? today;

    // The day may end, and the next one be fetched, between choosing a race and finishing it.
    private DailyOpponents? dayOfRace;
    private int currentLevel;

    public EventManager() => photos = new DailyCarPhotos(OnPlayerCarSpriteChanged);

    public static EventManager Instance => World.Current.Single<EventManager>();

    public Signal OnPlayerCarSpriteChanged { get; } = new();

    public bool AreEventsUnlocked { get; set; } = true;

    public bool IsRaceOn { get; private set; }

    /// <summary>The race is driven again only to see the opponent's drive: it costs nothing and counts for nothing.</summary>
    public bool IsWatchingReplay { get; private set; }

    /// <summary>The number of the day; -1 until the schedule is made.</summary>
    public int EventID => today?.Day.EventID ?? -1;

    public DateTime EventEnds => DailySchedule.EndOf(EventID);

    public bool IsEventEnded => EventEnds <= Calendar.Now;

    public bool IsReady => today is { HasAllReplays: true } && !IsEventEnded;

    /// <summary>An opponent's drive did not arrive.</summary>
    public bool HasFailed => today is { HasFailed: true };

    public bool CurrentEventIsNewEvent => EventID != PlayerPrefsHelper.LatestSeenEventID;

    public bool ShouldShowNewEventMarker => CurrentEventIsNewEvent && AreEventsUnlocked && IsReady;

    /// <summary>A tie loses.</summary>
    public bool WasEventVictory => Drive.GameResult == GameResult.Victory && GetReplay(currentLevel)?.Time > Drive.GameTime;

    public Sprite? PlayerCarSprite => photos.PlayerCarSprite;

    /// <summary>In the order of today's races; null until taken.</summary>
    public IReadOnlyList<Sprite?> OpponentCarSprites => photos.OpponentCarSprites;

    /// <summary>The chosen race costs a ticket until it has been won, unless its day is over and it no longer counts.</summary>
    private bool IsTicketDue => DoesRaceCount && !ResultOf(currentLevel).HasWon;

    private static LevelController Drive => LevelController.Instance;

    private bool DoesRaceCount => dayOfRace?.Day.EventID == EventID && !IsEventEnded && !IsWatchingReplay;

    /// <summary>Makes the day's schedule and fetches its opponents.</summary>
    public void ReloadEvent()
    {
        var title = PlayfabDataManager.Instance.TitleData;
        title.Eventinfo = DailySchedule.CreateEventInfoLocally(Calendar.Now);
        Log.Info("Created event data locally");
        title.EventTimeLimitData = EventTimeLimitData.Create();
        if (!AreEventsUnlocked)
            return;
        today = new DailyOpponents(title.Eventinfo);
        today.Fetch();
    }

    /// <summary>Fetches again, unless the opponents are here or on their way.</summary>
    public void Refresh()
    {
        if (HasFailed || IsEventEnded)
            ReloadEvent();
    }

    /// <summary>Today's three cards, or null while they cannot be raced.</summary>
    public EventLevelInfo[]? GetEventInfo() => today is not null && IsReady && AreEventsUnlocked
        ? [.. today.Day.LevelIndexes.Select((level, i) => EventLevelInfo.Of(level, i, today.GetReplay(level)!, ResultOf(level)))]
        : null;

    public CurrentEventLevelInfo GetCurrentLevelInfo()
    {
        var opponent = GetReplay(currentLevel);
        var picture = DailySchedule.GetDifficulty(currentLevel) is { } position ? OpponentCarSprites[(int)position] : null;
        var isFree = ResultOf(currentLevel).Attempts == 0;
        return new(opponent?.Profile.Name ?? "", opponent?.Profile.Flag, opponent?.Time ?? 0f, picture, isFree);
    }

    public TrackData? GetReplay(int levelIndex) => dayOfRace?.GetReplay(levelIndex);

    public void OnEventLevelButtonPressed(int levelIndex, int eventIndex, bool openGarage)
    {
        (currentLevel, IsRaceOn, IsWatchingReplay) = (levelIndex, false, false);
        if (today?.GetReplay(levelIndex) is not null)
            dayOfRace = today;
        GameManager.Instance.StartEventRace(LevelDataManager.Instance.GetGlobalOrderNumber(levelIndex), eventIndex, openGarage);
    }

    /// <summary>Drives the race's level again beside the opponent, with no attempt counted.</summary>
    public void StartReplay()
    {
        SetRaceFinished(wasAborted: true);
        IsWatchingReplay = true;
        GameManager.Instance.RestartLevel();
    }

    public void CloseReplay()
    {
        IsWatchingReplay = false;
        GameManager.Instance.OpenMenu();
    }

    /// <summary>Counts an attempt, once the race's level stands.</summary>
    public void StartRace()
    {
        if (!IsRaceOn && DoesRaceCount)
            ProgressRecords.StartEventRace(ResultOf(currentLevel));
        IsRaceOn = true;
    }

    /// <summary>Reports the race once, whoever notices its end first.</summary>
    public void SetRaceFinished(bool wasAborted)
    {
        if (IsRaceOn && DoesRaceCount)
        {
            var won = !wasAborted && WasEventVictory;
            ProgressRecords.FinishEventRace(
                ResultOf(currentLevel), Drive.IsGoalReached ? Drive.GameTime : null, won, Drive.CoinsCombined);
            var difficulty = DailySchedule.GetDifficulty(currentLevel)?.ToString().ToLowerInvariant() ?? UnknownDifficulty;
            FirebaseAnalytics.SetEventRace(difficulty, won);
        }

        IsRaceOn = false;
    }

    public void TakeCarSprites()
    {
        if (today is not { HasAllReplays: true })
            return;
        TakeNewOwnCarPhoto();
        foreach (var (position, level) in today.Day.LevelIndexes.Index())
            photos.TakeOpponentIfChanged(position, today.GetReplay(level)!.Profile);
    }

    public void TakeNewOwnCarPhoto() => photos.TakePlayerIfChanged();

    internal bool ShouldSaveReplay(int globalOrderNumber, float time) =>
        LevelDataManager.Instance.GetLevelData(globalOrderNumber) is { } level
        && today is { Day.ShouldSendEventReplays: true } && today.DoesLevelNeedReplay(level.Index)
        && DailySchedule.GetDifficulty(level.Index) is { } difficulty
        && DailySchedule.IsInDifficultyRange(difficulty, level.TargetTime, time);

    internal void UploadReplay(int levelIndex, TrackData drive) => today?.Upload(levelIndex, drive);

    protected override void OnStart()
    {
        GameManager.Instance.OnLaunchedFromGarage.Listen(this, ChargeTicket);
        PlayfabManager.Instance.OnPlayfabDataReceived.Listen(this, Refresh);
        if (PlayfabManager.Instance.IsReady)
            Refresh();
    }

    /// <summary>A daily race costs a ticket until it has been won.</summary>
    private void ChargeTicket()
    {
        if (GameManager.Instance.IsEvent && IsTicketDue)
            PlayfabDataManager.Instance.Tickets--;
    }

    private static EventData ResultOf(int levelIndex)
    {
        var results = PlayfabDataManager.Instance.PlayerData.EventData;
        results.TryAdd(levelIndex, new EventData());
        return results[levelIndex];
    }
}
