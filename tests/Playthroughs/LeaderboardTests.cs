/*
 * Plays endless runs against a test server and checks which rows and scores the games then show.
 * Drive starts a named player, covers a given distance, ends the run and restarts, so a score
 * exists by the time the player comes back. Names then reads a board back without its padding
 * rows. Tests that cross a day boundary set the server's clock and the device's clock to the same
 * instant before they wait for the countdown text, since both sides take part in the change of
 * day.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so scores on this server do not carry
    /// over from one test to the next.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Two_players_see_each_others_scores_even_after_a_restart_at_once_and_the_day_turns_them_into_yesterdays()
    {
        using var ann = Drive("Ann", seed: 1, metres: 400f);
        using var bob = Drive("Bob", seed: 2, metres: 150f);

        // Bob's game is started afresh before the boards are read, so the rows seen here cannot be
        // left over in memory from his run.
        bob.QuitAndStartAgain().Click("Endless").WaitToSee("Ann").Wait(1f);
        Assert.Equal(["Ann", "Bob"], Names(bob, LeaderboardType.TODAY));
        Assert.Equal(["Ann", "Bob"], Names(bob, LeaderboardType.ALL_TIME));
        Assert.True(bob.Sees($"{LeaderboardData.GetCurrentHighscore(LeaderboardType.TODAY):N0}"));
        Assert.Empty(LayoutAudit.AtAllSizes(bob.Game));
        Assert.False(bob.Click("Yesterday").Sees("Ann"));

        // Date drops the time of day, so adding one day gives the next midnight in UTC, whatever
        // the time was before.
        server.Clock.UtcNow = bob.Device.Clock.UtcNow = new DateTimeOffset(server.Clock.UtcNow.Date.AddDays(1), TimeSpan.Zero);
        // The Yesterday tab clicked above is still open, so Ann's name appearing now shows that
        // today's rows have moved there.
        bob.WaitToSee("00:00:00").WaitToSee("Ann");
        Assert.Empty(Names(bob, LeaderboardType.TODAY));
        Assert.Equal(0, LeaderboardData.GetCurrentHighscore(LeaderboardType.TODAY));
    }

    [Fact]
    public void The_day_of_the_boards_turns_at_the_servers_change_time_and_not_at_midnight()
    {
        using var sixAm = new TestServer(settings => settings.DailyChangeTime = TimeSpan.FromHours(6));
        using var ann = Drive("Ann", seed: 1, metres: 150f, sixAm);
        ann.QuitAndStartAgain().Click("Endless").WaitToSee("Ann");
        var best = LeaderboardData.GetCurrentHighscore(LeaderboardType.TODAY);
        Assert.True(best > 0);

        var midnight = new DateTimeOffset(sixAm.Clock.UtcNow.Date.AddDays(1), TimeSpan.Zero);
        // Six hours remain at midnight when the day changes at 06:00, so the countdown reads
        // 06:00:00 and the score must still be today's.
        sixAm.Clock.UtcNow = ann.Device.Clock.UtcNow = midnight;
        ann.WaitToSee("06:00:00").Wait(11f);
        Assert.Equal(["Ann"], Names(ann, LeaderboardType.TODAY));
        Assert.Equal(best, LeaderboardData.GetCurrentHighscore(LeaderboardType.TODAY));

        sixAm.Clock.UtcNow = ann.Device.Clock.UtcNow = midnight.AddHours(6);
        ann.WaitToSee("00:00:00").Wait(11f);
        Assert.Empty(Names(ann, LeaderboardType.TODAY));
        Assert.Equal(0, LeaderboardData.GetCurrentHighscore(LeaderboardType.TODAY));
    }

    [Fact]
    public void A_new_name_reaches_the_boards_of_others()
    {
        using var ann = Drive("Ann", seed: 1, metres: 150f);

        LocalDataManager.Instance.PlayerName = "Annika";
        LeaderboardData.Instance.ChangedNameCheckLeaderboards();
        ann.Wait(1f);

        // Bob enters endless mode but finishes no run, so the boards hold one real row, and it
        // must carry the new name.
        using var bob = Player.InMenu(Online("Bob", seed: 2)).EnterEndless();
        Assert.Equal(["Annika"], Names(bob, LeaderboardType.ALL_TIME));
        Assert.Equal(["Annika"], Names(bob, LeaderboardType.TODAY));
    }

    [Fact]
    public void The_best_place_that_a_finished_day_gave_is_kept()
    {
        using var ann = Drive("Ann", seed: 1, metres: 150f);
        var saved = ann.QuitAndStartAgain().Click("Endless").WaitToSee("Ann").Single<LocalDataManager>();
        // Five is worse than the first place Ann will earn, so the stored value has to improve to
        // 1.
        saved.EndlessBestPlacementInDailyLeaderboard = 5;

        // The first change makes the day yesterday's, and the second finds the player first on it.
        for (var day = 0; day < 2; day++)
        {
            server.Clock.UtcNow = ann.Device.Clock.UtcNow = new DateTimeOffset(server.Clock.UtcNow.Date.AddDays(1), TimeSpan.Zero);
            ann.WaitToSee("00:00:00").Wait(11f);
        }

        Assert.Equal(1, saved.EndlessBestPlacementInDailyLeaderboard);
    }

    /// <summary>
    /// Entries are parted by ":!&gt;" and fields by ",!&gt;". In the first case B leads with 700, A
    /// comes before C at 500 each, and the fourth row is already padding. A score that is no
    /// number, a trailing separator and an empty text are each refused and leave no rows.
    /// </summary>
    [Theory]
    [InlineData("1,!>A,!>fi,!>500,!>a,!>False:!>2,!>B,!>se,!>700,!>b,!>True:!>3,!>C,!>se,!>500,!>c,!>False", "B A C Default")]
    [InlineData("1,!>A,!>fi,!>many,!>a,!>False", null)]
    [InlineData("1,!>A,!>fi,!>500,!>a,!>False:!>", null)]
    [InlineData("", null)]
    public void A_board_is_ranked_and_padded_or_else_refused(string text, string? names)
    {
        var board = new Board(LeaderboardType.TODAY);

        Assert.Equal(names is not null, board.TryRead(text));

        Assert.Equal(names ?? "", string.Join(' ', board.Rows.Take(4).Select(row => row.Name)));
        Assert.Equal(names is null ? 0 : 10, board.Rows.Count);
    }

    [Fact]
    public void Tabs_beyond_the_three_boards_are_hidden()
    {
        using var player = Player.InMenu();
        var screen = new SceneObject("Screen").AsScreen();
        // Four tabs are built for three boards, so exactly the last one must be switched off.
        var tabs = Enumerable.Range(0, 4).Select(i =>
        {
            var tab = screen.Box($"Tab {i}");
            return tab.Object.Add(new LeaderBoardTab
            {
                ActiveTabParent = tab.Box("On").Object,
                InactiveTabParent = tab.Box("Off").Object,
                TabNameTexts = [tab.Label("")],
                TabButton = tab.Clickable(),
            });
        }).ToList();

        screen.Object.Add(new LeaderBoardUI { Tabs = tabs, Lines = [], TimeUntilNextDayText = screen.Label("") });
        player.Wait(0.1f);

        Assert.Equal([true, true, true, false], tabs.Select(tab => tab.Object.IsActive));
    }

    private static List<string> Names(Player player, LeaderboardType type) =>
        [.. player.Single<LeaderboardData>()[type].Rows.Where(row => !row.IsDefault).Select(row => row.Name)];

    private Scenario Online(string name, int seed, TestServer? on = null) => EndlessSteps.Unlocked with
    {
        Server = (on ?? server).Address,
        Seed = seed,
        Prepare = () => LocalDataManager.Instance.PlayerName = name,
    };

    /// <summary>
    /// The returned player is in the restarted run, not in the menu, and the caller has to dispose
    /// it.
    /// </summary>
    private Player Drive(string name, int seed, float metres, TestServer? on = null)
    {
        var player = Player.InMenu(Online(name, seed, on)).EnterEndless();
        new EndlessPilot(player).DriveTo(metres);
        player.EndRun().Single<GameUI>().RestartPressed();
        return player.WaitForLoading().Wait(4f);
    }
}
