/*
 * Plays the daily races through the menu, the garage and the track, and reads tickets, gems and
 * attempts from the player's progress afterwards. The server is shared by the players of one test,
 * so a drive that Ada leaves there can come back as Bo's opponent. Those tests shift a device's
 * clock by a day to turn one player's tomorrow into the other's today. EventManager is reached
 * through its static Instance, so a player has to be in the game before it is asked.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class DailyRaceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test meets the drives that
    /// another one left on its server.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_new_server_offers_three_races_that_open_in_turn_and_pay_once()
    {
        using var player = Player.InMenu(RacingSteps.Racer(server)).OpenDailyRaces().Wait(1f);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
        Assert.All(EventManager.Instance.OpponentCarSprites, Assert.NotNull);

        for (var race = 1; race <= 3; race++)
        {
            // Asked before the current race is driven, so race 2 must still be locked while race 1
            // is not won. In the last round the label is "Start race 4", which must not be there
            // to click either.
            Assert.False(player.CanClick($"Start race {race + 1}"));
            player.Click($"Start race {race}").PayEntry().StartFromGarage().DriveToGoal().WaitToSee("You win").Click("Continue");
            // A win costs one ticket and brings five gems: (2, 5) after race 1 and (0, 15) after
            // race 3. The tuple is evaluated from left to right, so both numbers are read once the
            // list of races is back.
            Assert.Equal((3 - race, 5 * race), (player.WaitToSee("Easy challenger").Progress.Tickets, player.Progress.Gems));
        }

        // Race 1 is won again with no ticket left and without PayEntry. The repeat is free and
        // brings no gems, but it counts as the second attempt, and the restart shows that the
        // earlier results were saved.
        player.QuitAndStartAgain().OpenDailyRaces().Click("Start race 1").StartFromGarage().DriveToGoal().WaitToSee("You win");
        Assert.Equal(
            (0, 15, 2), (player.Progress.Tickets, player.Progress.Gems, player.Progress.PlayerData.EventData[0].Attempts));
    }

    [Fact]
    public void A_daily_race_waits_behind_the_card_of_both_drivers_and_counts_from_its_start()
    {
        using var player = Player.InMenu(RacingSteps.Racer(server)).OpenDailyRaces().Click("Start race 1").PayEntry();
        var opponent = EventManager.Instance.GetCurrentLevelInfo().OpponentName;

        // Gas is held for a second while the card is up and must not start the race, which the
        // attempts and the exactly zero game time below confirm.
        player.Click("PLAY").WaitForLevel().WaitToSee("VS").Hold(Key.W).Wait(1f).Release(Key.W);
        Assert.True(player.Sees("Ada") && player.Sees(opponent) && player.CanClick("Race"));
        Assert.Equal((0, 0f), (player.Progress.PlayerData.EventData[0].Attempts, player.Drive.GameTime));

        // Leaving from the card costs no attempt, and the next start goes through PayEntry once
        // more.
        player.Click("Menu").WaitToSee("Easy challenger");
        Assert.Equal(0, player.Progress.PlayerData.EventData[0].Attempts);

        player.Click("Start race 1").PayEntry().StartFromGarage().Hold(Key.W).Wait(1f);
        Assert.False(player.Sees("VS"));
        Assert.True(player.Drive.GameTime > 0f);
        Assert.Equal(1, player.Progress.PlayerData.EventData[0].Attempts);
        // An opponent's sign shows a name and a flag, unlike the ghost of the player's own best
        // drive, which has no flag.
        var sign = player.Ghost!.Object.GetInChildren<CarCanvas>()!;
        Assert.Equal((opponent, true), (sign.NameText.Value, sign.Flag.Object.IsActive));
    }

    [Fact]
    public void Arriving_after_the_opponent_loses_and_opens_nothing()
    {
        using var player = Player.InMenu(RacingSteps.Racer(server)).OpenDailyRaces().Click("Start race 1").PayEntry()
            .StartFromGarage();

        player.FinishBehindGhost().WaitToSee("You lose").Click("Menu").WaitToSee("Easy challenger").Wait(1f);

        // The lost race has used up a ticket, 3 to 2, but it brings no gems and race 2 stays
        // locked.
        Assert.Equal((2, 0, false), (player.Progress.Tickets, player.Progress.Gems, player.CanClick("Start race 2")));
        Assert.True(player.Press(Key.Escape).Wait(1f).Sees("Cup races"));
        // Back at the cups, the event mode has to be off again.
        Assert.False(GameManager.Instance.IsEvent);
    }

    [Fact]
    public void A_race_whose_day_ends_in_the_garage_is_free_and_does_not_count()
    {
        using var player = Player.InMenu(RacingSteps.Racer(server)).OpenDailyRaces().Click("Start race 1").PayEntry().Wait(1f);
        // The day must end here, after the race was chosen and before it starts. Earlier the list
        // would already show the new day, and later the drive would have begun on the old one.
        player.Device.Clock.UtcNow += TimeSpan.FromDays(1);

        player.StartFromGarage().WaitForTrack().Hold(Key.W).Wait(1f);

        Assert.NotNull(player.Ghost);
        // The ghost is still there to race, while the tickets stand at the three that a new racer
        // has and no attempt is counted.
        Assert.Equal((3, 0), (player.Progress.Tickets, player.Progress.PlayerData.EventData[0].Attempts));
    }

    [Fact]
    public void Todays_opponents_are_kept_for_a_start_without_a_server()
    {
        using var player = Player.InMenu(RacingSteps.Racer(server: null)).Click("Daily")
            .WaitToSee("Waiting for challengers").Wait(1f);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));

        // The server is switched between two starts of the game: this start fetches opponents, and
        // the next has to open the races from what was kept. Opening them without a server is the
        // check itself.
        player.Relaunch(() => player.Device.Server = server.Address).WaitForLoading().OpenDailyRaces();
        player.Relaunch(() => player.Device.Server = null).WaitForLoading().OpenDailyRaces();
    }

    [Fact]
    public void A_fitting_drive_on_tomorrows_level_becomes_everybodys_opponent()
    {
        var yesterday = RacingSteps.Racer(server, "Ada") with { Cars = [Car.Vette] };
        using (var ada = Player.InMenu(yesterday))
        {
            // Ada's clock goes back one day, so the level that is tomorrow's for her is today's
            // for Bo.
            ada.Relaunch(() => ada.Device.Clock.UtcNow -= TimeSpan.FromDays(1)).WaitForLoading().Click("Daily").Wait(1f);
            // Set before the drive, so that Bo's copy of the opponent can be checked for it.
            ada.Progress.Flag = "se";
            // The flat-out time tells how long to dawdle on the second drive. With a target of 30
            // s and 22 s flat out, Ada waits 8 s and arrives after about 30 s. Max keeps the wait
            // from going negative when she is slower than the target.
            var flatOut = ada.Enter(2).DriveToGoal().Drive.GameTime;

            // Too fast a drive is no fair opponent; this one is timed to fit.
            ada.Wait(0.1f).Enter(2).WaitForTrack().Press(Key.S).Wait(MathF.Max(0f, ada.Drive.TargetTimeInLevel - flatOut));
            ada.DriveToGoal().Wait(1f);
        }

        using var bo = Player.InMenu(RacingSteps.Racer(server, "Bo")).OpenDailyRaces();
        Assert.True(bo.Wait(1f).Sees("Ada"));
        EventManager.Instance.OnEventLevelButtonPressed(2, eventIndex: 2, openGarage: true);
        var opponent = EventManager.Instance.GetReplay(2)!.Profile;
        Assert.Equal(("Ada", "se", Car.Vette), (opponent.Name, opponent.Flag, opponent.Car));
    }

    [Fact]
    public void A_tournament_drive_that_fits_a_daily_band_stays_in_the_tournament()
    {
        using (var ada = Player.InMenu(RacingSteps.Racer(server, "Ada")).Click("Daily").Wait(1f))
        {
            // The last main level entered is tomorrow's hard race, which has no opponent yet.
            var target = ada.Enter(8).WaitForTrack().Drive.TargetTimeInLevel;
            // Drives tournament level 382 as practice, standing still for the given seconds first,
            // and returns the game time at the goal. Dawdling is part of that time, so it
            // lengthens the result by about as much.
            float Practise(float dawdle)
            {
                ada.Tournament.StartTournamentLevel(TournamentManager.Grand, 382, isPractice: true, round: 0);
                // The index is checked together with the state, because the controller of the
                // level being left may still be the current one.
                ada.WaitUntil(() => LevelController.InstanceOrNull is { CurrentLevelIndex: 382, GameState: not GameState.Null })
                    .WaitForTrack().Press(Key.S).Wait(dawdle).TryToReachGoal();
                Assert.True(ada.Wait(1f).Drive.IsGoalReached);
                return ada.Drive.GameTime;
            }

            // The second drive loses to the ghost of the first, and is kept all the same.
            var fitting = Practise(MathF.Max(0f, target + 1f - Practise(0f)));
            // With a target of 40 s and 30 s flat out, Ada dawdles 11 s and needs about 41 s. If
            // that time lay outside the hard band, her absence from Bo's race would prove nothing
            // about tournaments.
            Assert.True(
                DailySchedule.IsInDifficultyRange(EventDifficulty.Hard, target, fitting), $"{fitting} s against {target} s");
        }

        using var bo = Player.InMenu(RacingSteps.Racer(server, "Bo"));
        // Bo's clock goes forward a day, to the day of the hard race whose level Ada entered last.
        bo.Relaunch(() => bo.Device.Clock.UtcNow += TimeSpan.FromDays(1)).WaitForLoading().OpenDailyRaces().Wait(1f);
        EventManager.Instance.OnEventLevelButtonPressed(8, eventIndex: 2, openGarage: true);
        Assert.NotEqual("Ada", EventManager.Instance.GetReplay(8)!.Profile.Name);
    }
}
