/*
 * Checks the missions, the score and the continues of an endless run. Stunts are mostly reported
 * to player.Drive by hand, because the tests are about what a flip or a flame wheel counts for and
 * not about driving it. Deal swaps the missions on offer for known ones, so it has to come after
 * the run has set up its own. The rules for timed tricks and for drawing a set are tested
 * directly, without a run.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class EndlessRunTests
{
    /// <summary>
    /// Looked up on each use, so that it follows the manager of the current run.
    /// </summary>
    private static EndlessChallengeManager Missions => EndlessChallengeManager.Instance;

    [Fact]
    public void A_finished_set_doubles_the_points_and_one_that_runs_out_takes_that_back()
    {
        using var player = Player.InMenu().EnterEndless().Wait(5f);
        // After five seconds the set still has its full minute: the clock waits for the first key.
        Assert.Equal(60f, Missions.CurrentTime);
        Deal(
            new challenge().SetupNewTrick(challengeType.frontFlip, 3),
            new challenge().SetupNewTrick(challengeType.tripleFlip, 1),
            new challenge().SetupNewTrick(challengeType.flameWheels, 1));

        player.Press(Key.W).Hold(Key.S);
        // Reports a single, a double and a triple flip in turn. They make up the three front flips
        // and also the triple flip, which is two missions of three.
        for (var turn = 1; turn <= 3; turn++)
            player.Drive.OnFlipDone(wasBackflip: false, turn);
        Assert.True(player.Wait(0.1f).Sees("2/3"));
        player.Drive.OnFlameWheelThrough();
        // The flame wheel completes the set. This back flip comes after the doubling and is worth
        // 20, while the earlier stunts keep their 45 and 5. Together they make the 70 points saved
        // below.
        player.Release(Key.S).WaitToSee("2X").Drive.OnFlipDone(wasBackflip: true, 1);

        var score = EndlessPointManager.Instance;
        Assert.Equal(
            (45f, 5f, 20f),
            (score.PointsFromFrontFlipsDuringRun, score.PointsFromFlameWheelsDuringRun, score.PointsFromBackFlipsDuringRun));

        // Outlasts the minute of the next set, whose three missions fail and take the multiplier
        // back to 1.
        player.Wait(62f);
        Assert.Equal((1f, 3, 3), (score.PointMultiplier, Missions.CompletedChallenges, Missions.FailedChallenges));

        player.EndRun().Wait(1f).QuitAndStartAgain();
        var saved = LocalDataManager.Instance;
        // Read after a restart, so from the save. Without a server the 70 points go to the offline
        // record. The four flips are three front flips and a back flip, one of them double and one
        // triple.
        Assert.Equal(
            (70, 0, 2f, 4, 1, 1, 3),
            (saved.EndlessPointsPersonalOfflineHighScore, saved.EndlessPointsPersonalHighScore,
                saved.EndlessPointsBestPointMultiplerEver, saved.EndlessFlipsAlltime, saved.EndlessDoubleFlipsAlltime,
                saved.EndlessTripleFlipsAlltime, saved.EndlessChallengesFailedAlltime));
    }

    [Fact]
    public void The_biomes_goal_hangs_high_above_and_behind_the_road_and_every_angle_to_hold_can_still_be_held()
    {
        using var player = Player.InMenu().EnterEndless();
        var planner = player.Single<SpecialLevelPartsHandler>();
        var goal = new Vector3(planner.GetCurrBiomeLength() + 300f, 1000f, planner.Transform.Position.Z - 100f);
        Near.Equal(goal, player.Single<LevelPath>().GoalPosition);

        foreach (var aimed in new[] { 90f, 180f, 270f })
        {
            // The rotation is set by hand and checked with no step of the game in between, so
            // physics cannot turn the car away from the angle.
            player.Car.Transform.Rotation = Quaternion.Euler(-aimed, 90f, 0f);
            var trick = new EndlessTrick { Type = challengeType.holdAngle, AimedAngle = aimed };
            Assert.True(TrickConditions.IsMet(trick, player.Car, fastSpeed: 0f), $"The nose at {aimed} degrees");
        }
    }

    /// <summary>
    /// With a leniency of 0.2 s, a wheelie keeps its half second over a break of 0.15 s and loses
    /// it over 0.25 s. Airtime is lost after 0.01 s already.
    /// </summary>
    [Theory]
    [InlineData(challengeType.wheelie, 0.15f, 0.5f)]
    [InlineData(challengeType.wheelie, 0.25f, 0f)]
    [InlineData(challengeType.airtime, 0.01f, 0f)]
    public void A_timed_trick_survives_only_a_short_break(challengeType type, float breakSeconds, float kept)
    {
        var (trick, grace) = (new EndlessTrick { Type = type, GoalTime = 0.5f }, 0f);

        TrickConditions.Advance(trick, isMet: true, 0.5f, leniency: 0.2f, ref grace);
        TrickConditions.Advance(trick, isMet: false, breakSeconds, leniency: 0.2f, ref grace);

        // The time held equals the goal of 0.5 s here, and that alone does not complete the trick.
        Assert.Equal((kept, false), (trick.CurrTime, trick.Completed));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(10f, false)]
    public void A_set_repeats_no_type_and_its_difficulty_follows_the_multiplier(float multiplier, bool isEasy)
    {
        using var game = new Simulation();
        challengeType[] easy = [challengeType.speed, challengeType.distance, challengeType.backFlip, challengeType.wheelie];
        // The wheelie is both easy and banned, which leaves three easy types, so an easy set of
        // three has to use each of them once. The triple flip tests the ban among the harder ones.
        var bags = new ChallengeBags(easy, bannedTypes: [challengeType.wheelie, challengeType.tripleFlip]);

        for (var set = 0; set < 30; set++)
        {
            var types = bags.DrawSet(3, multiplier).ToHashSet();
            // The types went into a set, so a repeated one would make it smaller than three.
            Assert.Equal(3, types.Count);
            Assert.All(types, type => Assert.Equal(isEasy, easy.Contains(type)));
            Assert.Empty(types.Intersect([challengeType.wheelie, challengeType.tripleFlip]));
        }
    }

    [Fact]
    public void A_combo_starts_over_on_the_ground_and_under_the_death_system_a_failed_set_kills()
    {
        using var player = Player.On(new EndlessGround()).Wait(1f).Press(Key.W);
        Assert.True(player.Sees("Combo challenge"));
        Deal(new challenge { IsMultiChallenge = true }
            .SetupNewTrick(challengeType.backFlip, 1).SetupNewTrick(challengeType.flameWheels, 1));

        player.Drive.OnFlipDone(wasBackflip: true, 1);
        // The car stands on the ground between the two tricks, so the flip is forgotten and the
        // flame wheel does not complete the combo.
        player.Wait(0.1f).Drive.OnFlameWheelThrough();

        // The combo has two minutes: the car lives just short of them and is dead just after.
        Assert.True(player.Wait(119f).Car.IsAlive);
        Assert.False(player.Wait(2f).Car.IsAlive);
    }

    [Fact]
    public void Three_continues_cost_an_ad_and_later_ones_twice_as_many_gems_each_time()
    {
        using var player = Player.InMenu(new Scenario { Gems = 70 }).EnterEndless();
        new EndlessPilot(player).DriveTo(300f);

        // An ad that is closed early earns no new life.
        player.Crash().Click("Watch ad").CloseAdEarly().Wait(25f);
        Assert.False(player.Car.IsAlive);
        for (var ad = 0; ad < 3; ad++)
            player.Click("Watch ad").WatchAd().WaitUntil(() => player.Car.IsAlive).Wait(0.5f).Crash();

        // A later video closes, while the last reward was still the continue: this screen did not show it.
        player.WaitToSee("Use 20 gems").Single<IronSourceManager>().OnRespawnRewardAdClosed.Raise();
        Assert.False(player.Wait(0.5f).Car.IsAlive);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Wait(0.5f).Game));
        var points = EndlessPointManager.Instance.Points;
        var spot = player.Click("Price").Wait(0.3f).Car.Position;
        // After the continue the car is held in place for a while, and 0.4 s later it is already
        // rolling.
        Assert.Equal(spot, player.Wait(1.5f).Car.Position);
        Assert.Equal((100, points), (EndlessGasManager.Instance.GasAmountPrecent, EndlessPointManager.Instance.Points));
        Assert.InRange(player.Wait(0.4f).Car.Velocity.X, 6f, 12f);

        // The price doubles from 20 to 40 to 80. Of the 70 gems 10 are left, too few for the
        // third.
        player.Crash().WaitToSee("Use 40 gems").Click("Price").Wait(1f).Crash().WaitToSee("Use 80 gems");
        Assert.Equal(10, player.Progress.Gems);
        // The offer lasts about twenty seconds: the run goes on after 19 and is over after 21.
        Assert.Equal(GameState.Running, player.Wait(19f).Drive.GameState);
        Assert.Equal(GameResult.Victory, player.Wait(2f).Drive.GameResult);

        // A new run has its ads back.
        player.Click("Restart").WaitForLoading().Wait(1f).Crash().WaitToSee("Watch a short ad");
    }

    [Fact]
    public void Too_few_gems_open_the_store_and_the_countdown_starts_again_behind_it()
    {
        using var player = Player.InMenu().EnterEndless().UseUpAds(IronSourceManager.RewardedTypeRespawn);

        // Ten seconds of the countdown pass before the store opens, and the thirty seconds in the
        // store would be more than enough to end it.
        player.Press(Key.W).Crash().Wait(10f).Click("Price").Wait(30f);
        Assert.True(GameManager.Instance.IsStoreOpen);

        // The run still goes on 18 s after the store closes, which the remaining ten seconds would
        // not allow, so the countdown began anew.
        Assert.Equal(GameState.Running, player.Press(Key.Escape).Wait(18f).Drive.GameState);
        Assert.True(player.Sees("Use 20 gems"));
        Assert.Equal(GameState.GameOver, player.Wait(3f).Drive.GameState);
    }

    [Fact]
    public void The_menu_section_leads_to_a_run_and_both_fit_every_screen()
    {
        using var player = Player.InMenu(EndlessSteps.Unlocked).Click("Endless").WaitToSee("You are offline").Wait(1f);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
        Assert.False(player.Press(Key.Escape).Wait(1f).Sees("Best score"));

        player.Click("Endless").Click("Drive!").Click("Play").WaitToSee("Mission").Wait(4f);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
    }

    private static void Deal(params challenge[] set)
    {
        // The list is emptied and filled in place, which leaves the manager with the same list
        // object.
        Missions.ActiveChallenges.Clear();
        Missions.ActiveChallenges.AddRange(set);
    }
}
