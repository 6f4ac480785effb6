/*
 * Checks the cards laid over a drive: cup standings, daily race, tournament, endless run and a
 * level's own texts. Contests or Player puts the player into the drive, and the test plays it
 * through by crashing, driving and clicking. Audited often stands between these steps: it lets a
 * card settle, checks its layout and hands the player back, so it fits inside a chain of calls.
 * Daily races need a TestServer, which is created before the player and therefore disposed after
 * it.
 */
namespace Vantorra.Tests.Game.LevelUi;

public class OverlayTests
{
    /// <summary>
    /// A call costs one second of game time, which countdowns and waits around it have to allow
    /// for.
    /// </summary>
    private static Player Audited(Player player)
    {
        Assert.Empty(LayoutAudit.AtAllSizes(player.Wait(1f).Game));
        return player;
    }

    [Fact]
    public void A_cup_counts_its_rounds_and_crowns_the_leader()
    {
        using var player = Contests.InCup().Wait(4f).Crash().WaitToSee("1/3 race results");
        var panel = player.Single<GameUI>().Object.GetInChildren<CupLevelSuccess>()!;
        Assert.True(panel.CupDriverInfoUIs[3] is { DisqualifiedParent.IsActive: true, VisibleIfIsPlayer.IsActive: true });

        // Restart runs the lost round again, so the card still says 1/3 after the finish.
        Audited(player).Click("Restart").WaitForLoading().HoldGasToTheEnd().WaitToSee("1/3 race results");
        player.Click("Next race").WaitForLoading().HoldGasToTheEnd().Click("Next race").WaitForLoading().HoldGasToTheEnd();

        var points = CupDataHandlerSO.GetPointsInRoundByPosition(1);
        // Right after the third win the total still shows the two wins before it; it has grown to
        // three by the time the celebration has run.
        Assert.Equal($"{2 * points}", panel.CupDriverInfoUIs[0].PointsTotalText.Value);
        Audited(player.WaitToSee("Champion!").Wait(4f));
        Assert.Equal(($"{3 * points}", 1), (panel.CupDriverInfoUIs[0].PointsTotalText.Value, player.Progress.GetCupResult(0)));
        Assert.True(player.Click("Done").Single<GameManager>().IsMainMenuOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Restarting_a_daily_race_loses_it_once(bool isPastCheckpoint)
    {
        using var server = new TestServer();
        using var player = Contests.InDailyRace(server).Hold(Key.W).Wait(0.5f);
        if (isPastCheckpoint)
            player.WaitToSee("Checkpoint");

        Audited(player.Release(Key.W).Press(Key.Escape).Click("Restart").WaitToSee("You lose"));

        Assert.False(EventManager.Instance.IsRaceOn || player.CanClick("Checkpoint"));
        Assert.Equal("-", player.Single<GameUI>().Overlays.EventFinishedUI.Loser.Time.Value);
        Assert.Equal(1, player.Progress.PlayerData.EventData[0].Attempts);
        Assert.True(player.Press(Key.Escape).Single<GameManager>() is { IsMainMenuOpen: true, IsEvent: false });
    }

    [Fact]
    public void A_daily_race_is_given_up_at_a_checkpoint_and_won_at_the_next_try()
    {
        using var server = new TestServer();
        using var player = Contests.InDailyRace(server);
        Audited(player.Hold(Key.W).WaitToSee("Checkpoint").Crash()).Click("Give up").Click("Retry").WaitForLoading();
        // A second attempt on the day's level is a race for gems.
        player.Progress.Gems = 1;
        player.StartDailyRace();

        Audited(player.WaitToSee("Checkpoint").Crash().Click("Checkpoint").HoldGasToTheEnd().WaitToSee("You win!"));

        // The pattern demands a minus sign and three decimals, as in -1.250: the winner's
        // difference lies below zero.
        Assert.Matches(@"^-\d+\.\d{3}$", player.Single<GameUI>().Overlays.EventFinishedUI.Winner.DeltaTime.Value);
        Assert.True(player.Click("Continue").Single<GameManager>() is { IsMainMenuOpen: true, IsEvent: false });
    }

    [Fact]
    public void The_daily_race_checkpoint_card_goes_when_the_drive_shows_anything_but_a_defeat()
    {
        using var server = new TestServer();
        using var player = Contests.InDailyRace(server).Hold(Key.W).WaitToSee("Checkpoint").Crash();
        var ui = player.WaitToSee("Give up").Single<GameUI>();

        // Setting the status by hand separates the cases: another Defeat leaves the card up, a
        // different status takes it down.
        ui.SetStatus(GameUI.GameUIStatus.Defeat);
        Assert.True(player.Wait(0.1f).CanClick("Give up"));
        ui.SetStatus(GameUI.GameUIStatus.Pause);
        Assert.False(player.Wait(0.1f).CanClick("Give up"));
    }

    [Fact]
    public void A_daily_race_whose_day_ends_meanwhile_leads_straight_to_the_menu()
    {
        using var server = new TestServer();
        using var player = Contests.InDailyRace(server).Hold(Key.W).Wait(1f);
        // The clock moves on during the drive, so the day of the race is over before the finish.
        player.Device.Clock.UtcNow += TimeSpan.FromDays(1);

        player.WaitUntil(() => GameManager.Instance.IsMainMenuOpen, timeout: 10f);

        Assert.False(player.Sees("You win"));
    }

    [Fact]
    public void The_card_before_a_daily_race_refuses_a_second_attempt_without_gems()
    {
        using var server = new TestServer();
        using var player = Contests.InDailyRace(server);
        player.Single<GameUI>().Overlays.EventGameUI.SetEvent();

        // The chain ends in an assignment: the gem is given only after the refusal has been seen,
        // so that the next click can go through.
        Audited(player).Click("Race").WaitToSee("Not enough gems").Progress.Gems = 1;

        Assert.False(player.Click("Race").Sees("VS"));
    }

    [Fact]
    public void A_tournament_round_goes_on_after_a_crash_and_its_result_moves_on_by_itself()
    {
        using var player = Contests.InTournament().Wait(3.5f);
        Assert.False(player.CanClick("Pause"));
        // The start of a round is its first checkpoint.
        Assert.False(Audited(player.Crash()).CanClick("Retry"));

        Audited(player.Wait(6f).Click("Checkpoint").HoldGasToTheEnd().WaitToSee("Round 1 of 3 Lost"));

        // Audited has already used a second of the countdown, and 4.1 s more carry it past its end
        // without a click.
        Assert.True(player.Sees("Force continue in 4s") && player.Sees("(+"));
        Assert.True(player.Wait(4.1f).Single<GameManager>().IsMainMenuOpen);
    }

    [Fact]
    public void A_forfeit_loses_the_tournament()
    {
        using var player = Contests.InTournament().Wait(3.5f);
        var results = new List<bool>();
        player.Single<TournamentManager>().RoundEnded.Bind(results.Add);

        player.Crash().Click("Forfeit");

        // Comparing the whole list also shows that the event came once.
        Assert.Equal([false], results);
        Assert.False(player.Sees("Forfeit"));
    }

    /// <summary>
    /// The cases need the short run to score more than 1 and less than 80,000. The all-time record
    /// is cheered in preference to the daily one when both fall, and records of 0 bring no cheer.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(1, 1, "New all-time high!")]
    [InlineData(90_000, 1, "New daily high!")]
    [InlineData(90_000, 80_000, null)]
    public void An_endless_run_is_compared_with_the_record_that_it_could_beat(int allTime, int today, string? cheer)
    {
        using var player = Player.InMenu(EndlessSteps.Unlocked);
        var saved = LocalDataManager.Instance;
        (saved.EndlessPointsPersonalHighScore, saved.EndlessPointsDailyPersonalHighScore) = (allTime, today);

        Audited(player.EnterEndless().Hold(Key.W).Wait(3f).Release(Key.W).EndRun().Wait(3f));

        Assert.Equal(cheer, player.Texts.FirstOrDefault(text => text.StartsWith("New ")));
        Assert.Contains($"{EndlessPointManager.Instance.PointsAsInt:N0}", player.Texts);
        Assert.False(player.CanClick("Next level"));
        Assert.True(player.Click("Menu").Single<GameManager>().IsMainMenuOpen);
    }

    [Theory]
    [InlineData("Announce", "Mind the gap", 2f)]
    [InlineData("Train start", "Beat the train!", 2f)]
    [InlineData("Gate word", "Checkpoint", 0f)]
    public void A_levels_own_text_waits_and_then_fades(string button, string text, float delay)
    {
        using var player = Player.On(new SignpostGround()).Click(button);

        // With a delay of 2 the looks fall at 2.5 and 3.6 s, without one at 0.5 and 1.6 s.
        Assert.True(player.Wait(delay + 0.5f).Sees(text));
        Assert.False(player.Wait(1.1f).Sees(text));
    }

    [Fact]
    public void A_levels_own_text_shown_again_begins_its_fade_anew()
    {
        using var player = Player.On(new SignpostGround()).Click("Gate word").Wait(1.2f).Click("Again");

        // This is 2.4 s after the first showing, which alone would be gone by 1.6 s, so the text
        // is up only because its fade started over.
        Assert.True(player.Wait(1.2f).Sees("Checkpoint"));
        Assert.False(player.Wait(0.5f).Sees("Checkpoint"));
    }
}
