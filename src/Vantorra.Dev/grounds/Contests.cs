namespace Vantorra.Dev.Grounds;

/// <summary>The modes with opponents on short level tracks, entered past their menus.</summary>
public static class Contests
{
    /// <summary>Of the first race of the first day, for which a new server has an opponent.</summary>
    private const int DailyLevel = 0;

    /// <summary>In the first round of the first cup, with rivals who start behind.</summary>
    public static Player InCup()
    {
        var rounds = CupTable.All[0].LevelIDsInCup.Prepend(SceneController.FirstLevelIndex);
        var table = LevelTable.Arrange(rounds.Select(index => new LevelData { Index = index, NameOrNull = "Dust Derby" }));
        var player = Player.InMenu(new Scenario { Table = table }.WithLevels(level => level.Race(headStart: -30f)));
        player.Single<GameManager>().OnCupRestartPressed();
        return player.WaitForLoading();
    }

    public static Player InDailyRace(TestServer server)
    {
        var player = Player.InMenu(Track(new Scenario { Server = server.Address }));
        while (!DailySchedule.CreateEventInfoLocally(Calendar.Now).LevelIndexes.Contains(DailyLevel))
            player.Device.Clock.UtcNow += TimeSpan.FromDays(1);
        var events = player.Single<EventManager>();
        events.ReloadEvent();
        player.WaitUntil(() => events.IsReady);
        events.TakeCarSprites();
        events.OnEventLevelButtonPressed(DailyLevel, eventIndex: 0, openGarage: false);
        return player.WaitForLoading().StartDailyRace();
    }

    /// <summary>In the first round of the grand tournament, against a car that the computer drives.</summary>
    public static Player InTournament()
    {
        var player = Player.InMenu(Track(new Scenario()));
        var tournament = player.Single<TournamentManager>();
        tournament.JoinTournament(TournamentManager.Grand);
        TrackDataManager.Instance.SetOpponentData(new TrackData(PlayerProfile.Local, 0f, null, []));
        tournament.StartTournamentLevel(TournamentManager.Grand, tournament.CurrentLevelIndex, isPractice: false, round: 0);
        return player.WaitForLoading();
    }

    private static Scenario Track(Scenario scenario) =>
        scenario.WithLevels(level => level.Flat(Courses.Length).AddCheckpoint(Courses.Length / 2f));
}
