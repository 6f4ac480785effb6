namespace Vantorra.Dev.Headless;

/// <summary>A player's steps through daily races, cups and tournaments, on the shipped levels and seed drives.</summary>
public static class RacingSteps
{
    private const int FirstFillerIndex = 9000;

    /// <summary>The morning of a day whose races are on the levels 0, 1 and 2.</summary>
    public static readonly DateTimeOffset FirstDayOfCycle = new(2026, 5, 15, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Someone with three tickets who has come far enough for every racing mode, and has had the day's gifts.</summary>
    public static Scenario Racer(TestServer? server, string name = "Ada") => new()
    {
        LevelsWon = GameModeUnlockData.TournamentsUnlockLevel,
        Tickets = 3,
        Nitros = 1,
        Server = server?.Address,
        Table = LongEnoughMap(),
        Prepare = () =>
        {
            ((ManualClock)World.Current.Host.Clock).UtcNow = FirstDayOfCycle;
            PlayfabDataManager.Instance.PlayerData.NitroOffersCollected = 1;
            var saved = LocalDataManager.Instance;
            (saved.PlayerName, saved.LastFreeTicketReceivedTime, saved.IsLevel10HighLighted) = (name, Calendar.Now, 0);
        },
    };

    extension(Player player)
    {
        public TournamentManager Tournament => player.Single<TournamentManager>();

        /// <summary>The ghost that runs in the level, once its car stands.</summary>
        public GhostCarController? Ghost => player.Single<TrackDataManager>().Ghost;

        public Player OpenDailyRaces() => player.Click("Daily").WaitToSee("Easy challenger");

        public Player OpenTournaments() => player.Click("Racing").Click("Tournaments").WaitToSee("Grand tournament");

        /// <summary>Agrees to the ticket.</summary>
        public Player PayEntry() => player.Click("Price");

        public Player JoinTournament(string title) => player.Click($"Join {title}").PayEntry();

        /// <summary>A daily race stops once more, at the card that sets its two drivers side by side.</summary>
        public Player StartFromGarage()
        {
            player.Click("PLAY").WaitForLevel();
            return GameManager.Instance.IsEvent && !EventManager.Instance.IsWatchingReplay ? player.StartDailyRace() : player;
        }

        /// <summary>From the card before a daily race into the race.</summary>
        public Player StartDailyRace() => player.WaitToSee("VS").Click("Race");

        /// <summary>From the bracket, past the versus screen, to the start of the race.</summary>
        public Player StartRound() => player.Click("Play").Click("Continue").WaitForLevel();

        /// <summary>From the end of a tournament's race, past its result and the versus screen, to the bracket.</summary>
        public Player LeaveRound() => player.Click("Continue").WaitToSee("VS").Click("Continue");

        public Player WaitForLevel() => player.WaitUntil(() => player.Drive.GameState != GameState.Null, timeout: 70f);

        /// <summary>Starts the clock, lets the ghost go all the way, and only then drives.</summary>
        public Player FinishBehindGhost()
        {
            player.WaitForTrack().Press(Key.S).WaitUntil(() => player.Ghost is { IsFinished: true }, timeout: 130f);
            player.TryToReachGoal();
            return player;
        }
    }

    private static LevelData[]? LongEnoughMap()
    {
        var map = LevelSurvey.ReadTables().Map;
        var missing = GameModeUnlockData.TournamentsUnlockLevel - map[^1].ColumnNumber;
        return missing <= 0 ? null
            : LevelTable.Arrange(
                [.. map, .. Enumerable.Range(FirstFillerIndex, missing).Select(index => new LevelData { Index = index })]);
    }
}
