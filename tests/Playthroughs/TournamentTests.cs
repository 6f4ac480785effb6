/*
 * Plays the tournaments from joining to the payout, against a local `TestServer` that hands out
 * the opponents' drives and stores new ones. Most tests enter through `Join` or `OpenTournaments`,
 * go through rounds by clicks and then compare coins, gems and tickets. The rest cover a server
 * that is gone, absent or without seeds, and call the fetching code directly where clicks cannot
 * show which drive came back. Answers arrive by callback, so those tests let the game run a little
 * before they look at the results.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vantorra.Tests.Playthroughs;

[Slow]
public sealed class TournamentTests : IDisposable
{
    private const string Daily = "Daily tournament", Grand = "Grand tournament";

    /// <summary>
    /// Belongs to one test, since xUnit creates the class anew for each, so counted events and
    /// stored drives do not leak into another.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(Daily, 10)]
    [InlineData(Grand, 20)]
    public void Three_wins_pay_the_prize_and_the_days_gems_and_a_loss_pays_by_the_round(string title, int gems)
    {
        using var player = Join(title);
        List<int> levels = [];
        for (var round = 0; round < 3; round++)
        {
            levels.Add(player.StartRound().Drive.CurrentLevelIndex);
            player.DriveToGoal().LeaveRound();
        }

        // Read after the third win but before the claim, so the difference is the prize alone.
        var before = (player.Progress.Coins, player.Progress.Gems);
        player.WaitToSee("You won the tournament!").Click("Claim").WaitToSee(Grand).Wait(8f);
        // The prize is 500 coins plus the gems of the case, and two tickets are left of three,
        // because joining took one.
        Assert.Equal(
            (before.Coins + 500, before.Gems + gems, 2), (player.Progress.Coins, player.Progress.Gems, player.Progress.Tickets));
        // The grand tournament has a level for each round, the daily one repeats the same level.
        Assert.Equal(title == Grand ? [382, 383, 384] : [levels[0], levels[0], levels[0]], levels);
        Assert.Single(player.Texts, "DAILY BONUS");

        // Each round's start is counted once, as a tournament's, with its round.
        using var database = new SqliteConnection($"Data Source={server.DataFolder}/server.db;Pooling=false");
        // Each start is stored under two values: round 0 on level 382 gives `started_0` and
        // `started_382_0`. Both sides are sorted by character code, which is SQLite's default
        // order. The query has to come before the second tournament below, which adds starts of
        // its own.
        Assert.Equal(
            levels.SelectMany((level, round) => new[] { $"started_{round}", $"started_{level}_{round}" }).Order(StringComparer.Ordinal),
            database.Query<string>("SELECT value FROM analytics WHERE event = 'tournament' AND value LIKE 'started%' ORDER BY value"));

        // A second tournament on the same day, won in the first round and lost in the second: 200
        // coins and no more gems.
        player.JoinTournament(title).StartRound().DriveToGoal().LeaveRound().StartRound().FinishBehindGhost().LeaveRound();
        before = (player.Progress.Coins, player.Progress.Gems);
        player.Click("Claim");
        Assert.Equal((before.Coins + 200, before.Gems), (player.Progress.Coins, player.Progress.Gems));
    }

    [Fact]
    public void Every_screen_fits_and_the_picked_car_races_beside_the_opponent_after_the_space_key()
    {
        using var player = Player.InMenu(RacingSteps.Racer(server) with { Cars = [Car.Camaro, Car.Charger] }).OpenTournaments();
        // Waits for the screen to settle, audits its layout and returns the same player, so that
        // it can be wrapped around any point of a chain. Nested calls run from the inside out.
        Player Audited(Player looking)
        {
            Assert.Empty(LayoutAudit.AtAllSizes(looking.Wait(1f).Game));
            return looking;
        }

        Audited(Audited(player).Click($"Practice {Grand}")).Press(Key.Escape).JoinTournament(Grand).Wait(8f);
        Audited(Audited(player).Press(Key.Escape)).Click("Stay").Click(Car.Camaro.GetName()).Click("Play");
        Audited(player).Press(Key.Space).WaitForLevel().Wait(1f);

        Assert.Equal(Car.Camaro, player.Car.CarType);
        // The opponent's lane lies five units to the side of the player's, give or take 0.1.
        Assert.InRange(player.Ghost!.Transform.Position.Z - player.Car.Position.Z, 4.9f, 5.1f);
    }

    [Fact]
    public void An_idle_player_is_started_after_a_minute_and_a_forfeit_pays_a_hundred()
    {
        // One second short of the minute nothing has started; the two seconds waited below carry
        // the countdown past it.
        using var player = Join(Daily).WaitToSee("Opponent found").Wait(59f);
        Assert.Equal(GameState.Null, player.Drive.GameState);

        player.Wait(2f).WaitForLevel().Wait(4f).Car.SetDead(FailReason.Crash);
        player.Click("Forfeit").WaitToSee("Defeat").Wait(16f).Click("Claim");

        // A forfeit in the first round pays 100, half of what a loss in the second does.
        Assert.Equal(100, player.Progress.Coins);
    }

    [Fact]
    public void Quitting_ends_the_countdown_and_a_late_fetch_builds_nothing()
    {
        using var player = Join(Daily).WaitToSee("Opponent found").Click("Quit")
            .WaitToSee("will not receive any rewards").Click("Forfeit");
        var bracket = MainMenuUI.Instance.TournamentPyramidController;
        // Joins and quits with no frame in between, so the opponents can arrive only after the
        // quit and have to be ignored.
        bracket.JoinTournament(player.Tournament.GetTournamentData()[0]);
        bracket.OnQuitConfirmed();

        // Longer than the minute after which a race starts by itself, so a countdown left running
        // would show. The two tickets left mean that only the join by click was paid for.
        player.Wait(75f);

        Assert.Equal((GameState.Null, 2, 0), (player.Drive.GameState, player.Progress.Tickets, player.Progress.Coins));
        Assert.True(player.Sees(Grand) && !player.Sees("Race starts in"));
    }

    [Fact]
    public void When_the_server_has_gone_the_computer_drives_the_other_lane()
    {
        var fleeting = new TestServer();
        using var player = Player.InMenu(RacingSteps.Racer(fleeting)).OpenTournaments();
        // The server goes after the menu has opened but before the join, so the round finds no
        // drive to show and `Ghost` stays null.
        fleeting.Dispose();

        // The player stands still until the computer is in the goal, so its own finish can only be
        // a loss.
        player.JoinTournament(Grand).StartRound().WaitUntil(() => player.Drive.Field.OpponentsInGoal == 1, timeout: 120f);
        player.TryToReachGoal();

        Assert.Equal((null, TournamentState.Lost), (player.Ghost, player.Tournament.CurrentState));
    }

    [Fact]
    public void Without_a_server_nobody_joins_but_practice_is_free_and_brings_back_the_own_ghost()
    {
        using var player = Player.InMenu(RacingSteps.Racer(server: null)).OpenTournaments();
        player.Click($"Join {Grand}").WaitToSee("No opponents yet").Press(Key.Escape);
        Player Practise() => player.Click($"Practice {Grand}").Click("Practice round 3").WaitForLevel().Wait(1f);

        // Tuple items are evaluated from left to right, so the practice has started by the time
        // `Ghost` is read. The first time there is none; the drive that follows provides it for
        // the second.
        Assert.Equal((384, null), (Practise().Drive.CurrentLevelIndex, player.Ghost));
        player.DriveToGoal().Click("Continue");

        Assert.NotNull(Practise().Ghost);
        Assert.Equal((3, TournamentState.NotStarted), (player.Progress.Tickets, player.Tournament.CurrentState));
    }

    [Theory]
    [InlineData("Ada", true)]
    [InlineData("Ada L", false)]
    public void A_drive_under_a_plain_name_takes_a_seeds_place_in_other_players_tournaments(string name, bool isShared)
    {
        int profileSlot;
        // The first player is disposed before the second starts, so only the server can carry the
        // drive from one to the other.
        using (var ada = Player.InMenu(RacingSteps.Racer(server, name) with { Cars = [Car.Vette] }).OpenTournaments())
        {
            ada.Progress.Flag = "se";
            ada.Click($"Practice {Grand}").Click("Practice round 1").WaitForLevel().DriveToGoal().Wait(1f);
            profileSlot = new DriveSlots().ProfileSaveIndex;
        }

        using var bo = Player.InMenu(RacingSteps.Racer(server, "Bo") with { Seed = 2 }).OpenTournaments();
        List<PlayerProfile> met = [];
        // Thirty draws in all, ten times three rounds on the level just driven, make it likely
        // that a shared drive turns up.
        for (var i = 0; i < 10; i++)
            bo.Tournament.GetTournamentOpponentData(
                new(1, [382, 382, 382], default), others => met.AddRange(others.Drives.Select(d => d.Profile)), null!);
        CloudDrives.GetTournamentProfile(profileSlot, met.Add, () => { });
        bo.Wait(0.5f);

        var meetings = met.Count(profile => profile is { Flag: "se", Car: Car.Vette } && profile.Name == name);
        // The lookup by slot can account for one meeting, so two or more mean that the drive was
        // also drawn as an opponent. The name with a space must not turn up by either way.
        Assert.True(isShared ? meetings >= 2 : meetings == 0, $"{meetings} meetings");
    }

    [Fact]
    public void The_computer_finishes_every_tournament_level()
    {
        using var player = Player.InMenu();
        foreach (var level in LevelDataBaker.GetTournamentLevelsFromJson())
        {
            // An opponent without a recorded drive makes the computer take the lane. It is set
            // anew before each level, and the player's car stays idle throughout.
            TrackDataManager.Instance.SetOpponentData(new TrackData(PlayerProfile.GetRandomProfile(), 0f, null, []));
            player.Tournament.StartTournamentLevel(TournamentManager.Daily, level.Index, isPractice: false, round: 0);
            player.WaitForLevel().WaitUntil(
                () => player.Drive.Field.OpponentsInGoal == 1, 120f, $"the computer ends {level.Index}");
        }
    }

    [Fact]
    public void A_card_beyond_the_two_tournaments_shows_that_there_is_none()
    {
        using var player = Player.InMenu(RacingSteps.Racer(server));
        var screen = new SceneObject("Screen").AsScreen();
        // `ToList` at the end is needed: a lazy sequence would build new cards each time it is
        // read, and the checks would look at other cards than the controller filled.
        var cards = Enumerable.Range(0, 3).Select(i =>
        {
            var card = screen.Box($"Card {i}");
            return card.Object.Add(new UITournaments_SelectionButtonView
            {
                AvailableContent = card.Box("Content").Object,
                NoTournamentContent = card.Box("None").Hidden().Object,
                LevelNameLabel = card.Label(""),
                Theme = card.Icon(null),
                DailyBonusRoot = card.Box("Bonus").Object,
                JoinButton = card.Box("Join").Object,
                UnavailableJoinButton = card.Box("Unavailable").Object,
                CoinReward = card.Label(""),
                GemReward = card.Label(""),
                ThemePictures = ThemePictures.Table,
            });
        }).ToList();

        screen.Object.Add(new UITournaments_SelectionViewController
        {
            SelectionButtons = cards,
            ErrorJoiningWindow = screen.Box("Error").Hidden().Object,
            PracticeSelectionPopup = screen.Box("Practice").Hidden().Object.Add(
                new UITournaments_PracticeSelectionPopup { ButtonLabels = [] }),
        });
        player.Wait(0.1f);

        // The content starts visible and the notice hidden, so on the third card the controller
        // must have switched both.
        Assert.Equal([true, true, false], cards.Select(card => card.AvailableContent.IsActive));
        Assert.Equal([false, false, true], cards.Select(card => card.NoTournamentContent.IsActive));
    }

    [Fact]
    public void The_free_ticket_comes_once_a_calendar_day_and_a_missing_one_is_bought_on_joining()
    {
        // Without a ticket, joining buys one for 200 of the 250 coins, and quitting gives back
        // neither.
        using var player = Player.InMenu(RacingSteps.Racer(server) with { Tickets = 0, Coins = 250 }).OpenTournaments();
        player.JoinTournament(Daily).Click("Quit").Click("Forfeit");
        Assert.Equal((0, 50), (player.Progress.Tickets, player.Progress.Coins));

        // Fourteen hours are enough for the next free ticket, as the date counts and not a full 24
        // hours. Leaving and reopening the page must not offer it again.
        player.Device.Clock.UtcNow += TimeSpan.FromHours(14);
        player.Click("Racing").WaitToSee("Free daily ticket").Press(Key.Enter).Wait(1f).Click("Levels").Click("Racing").Wait(1f);
        Assert.Equal((1, false), (player.Progress.Tickets, player.Sees("Free daily ticket")));
    }

    [Fact]
    public void On_a_server_without_seeds_a_levels_first_drives_fill_its_slots_in_order()
    {
        // Takes the server's own data folder for the seeds, where there are none, so the level's
        // slots start out empty.
        using var bare = new TestServer(settings => settings.SeedFolder = settings.DataFolder);
        using var player = Player.InMenu(RacingSteps.Racer(bare)).OpenTournaments();
        for (var drives = 0; drives < 2; drives++)
        {
            player.Click($"Practice {Grand}").Click("Practice round 1").WaitForLevel().TryToReachGoal();
            player.Wait(1f).Click("Continue");
        }

        var (count, second) = (0, default(TrackData));
        FirebaseDB.GetTournamentChildCountForLevel(382, stored => count = stored, () => { });
        // Slot 1 is the second of the two drives, as slots count from zero. If no answer comes,
        // `second` stays null and the comparison fails instead of throwing.
        CloudDrives.GetTournamentDrive(382, round: 0, slot: 1, drive => second = drive, () => { });
        player.Wait(0.5f);

        Assert.Equal((2, "Ada"), (count, second?.Profile.Name));
    }

    /// <summary>
    /// Leaves the player in the bracket with the ticket paid and the first round not yet started.
    /// </summary>
    private Player Join(string title) => Player.InMenu(RacingSteps.Racer(server)).OpenTournaments().JoinTournament(title);
}
