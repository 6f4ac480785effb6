/*
 * Drives short generated levels from start to finish and checks what a win, a loss, a checkpoint
 * return or a restart leaves behind. Most tests build a Scenario or a level through a callback,
 * let Player run it, and then compare the live state in player.Drive with the stored state in
 * player.Progress or the manager singletons. Holding the gas is enough to finish a flat level, so
 * each test adds just the obstacle, rival or rule it is about. Waiting advances the game, which
 * makes the order of key presses, waits and event bindings part of each test.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class LevelLoopTests
{
    private const int First = SceneController.FirstLevelIndex;
    /// <summary>
    /// The same level in its second round has its own index, and its progress is stored under that
    /// index.
    /// </summary>
    private const int SecondRound = First + LevelDataManager.SecondRoundLevelIndexOffset;

    /// <summary>
    /// Level 1 is in the table so that winning the first level has something to unlock. Tests that
    /// need other settings derive their own scenario from this one.
    /// </summary>
    private static readonly Scenario TwoLevels = new Scenario
    {
        Table = LevelTable.Arrange(
            new LevelData { Index = First, TargetTime = 8f, GemReward = 2, NumberOfCoins = 1, HasHardLevelVariant = true },
            new LevelData { Index = 1 }),
    }.WithLevels(level => level.Flat());

    [Fact]
    public void A_new_player_waits_in_the_first_level_wins_it_and_keeps_everything()
    {
        using var player = Player.FirstStart(TwoLevels).Wait(2f);
        Assert.Equal((GameState.NotStarted, 0f), (player.Drive.GameState, player.Drive.GameTime));
        Assert.InRange(player.Car.Position.X, -0.05f, 0.05f);
        Assert.False(SceneController.Instance.IsMainMenuSceneLoaded);
        Assert.False(LevelDataManager.Instance.IsLevelOpen(1));

        // The coin is reported directly, so the expected count does not depend on the car touching
        // one on the flat track.
        player.Drive.SetCoinCollected();
        player.HoldGasToTheEnd().QuitAndStartAgain();

        Assert.True(GameManager.Instance.IsMainMenuOpen);
        // Everything is read after a restart, so it must have been saved: three stars, the 2 gems
        // of GemReward, the one coin and 800 XP.
        Assert.Equal(
            (3, 2, 1, 800),
            (LevelDataManager.Instance.GetStarsFromLevel(0), player.Progress.Gems, player.Progress.Coins, player.Progress.XP));
        Assert.True(LevelDataManager.Instance.IsLevelOpen(1));
    }

    [Fact]
    public void A_slower_win_is_no_record_and_the_three_star_bonus_is_paid_once_a_car()
    {
        using var player = Player.InLevel(First, TwoLevels with { Table = LevelTable.OfLength(1) }).HoldGasToTheEnd();
        var best = player.Drive.GameTime;
        Assert.True(player.Drive.WasNewRecord);

        player.Wait(0.1f).Enter(First);
        Assert.False(player.Drive.WasNewRecord);
        // The second spent after pressing S makes this win slower than the first. It still earns
        // three stars, but the record must stay at the earlier time.
        player.Press(Key.S).Wait(1f).HoldGasToTheEnd();
        Assert.Equal(
            (3, false, best),
            (player.Drive.StarResult, player.Drive.WasNewRecord, LevelDataManager.Instance.GetLevelRecordTime()));
        // The totals after two wins equal one payment, so the repeat with the same car added
        // nothing.
        Assert.Equal((800, 1), (player.Progress.XP, player.Progress.Gems));

        LocalDataManager.Instance.CurrentCar = Car.Camaro;
        player.Enter(First).HoldGasToTheEnd();
        // Three stars with a second car pay again, but less XP: 800 + 480 = 1280, and one more
        // gem.
        Assert.Equal((800 + 480, 2), (player.Progress.XP, player.Progress.Gems));
    }

    [Fact]
    public void A_checkpoint_brings_the_car_back_and_costs_a_hard_level_its_third_star()
    {
        // The callback assigns this while the level is being built, so it can be used only after
        // the player has entered the level, and it refers to the gate of the latest build.
        SceneObject? hazard = null;
        var scenario = TwoLevels.WithLevels(level =>
        {
            level.Flat().AddCheckpoint(30f);
            // As the parent of the hard level's objects, the gate is inactive in the normal level
            // and kills the car at 60 m in the hard one.
            hazard = level.HardLevelObjectsParent = level.AddGate("killzone", 60f);
        });
        using var player = Player.InLevel(First, scenario);
        Assert.False(hazard!.IsActive);

        player.Enter(First, hard: true).HoldGasToTheEnd();
        Assert.Equal((GameResult.Defeat, FailReason.KillZoned), (player.Drive.GameResult, player.Drive.FailReason));

        List<string> events = [];
        player.Drive.OnBeforeCheckpointActivated.Bind(() => events.Add("before"));
        player.Drive.OnCheckpointActivated.Bind(() => events.Add("checkpoint"));
        player.Drive.OnLevelLoaded.Bind(() => events.Add("loaded"));
        // The gate lies beyond the checkpoint at 30 m, so the returned car would be killed by it
        // again if it stayed active.
        hazard.SetActive(false);
        player.Drive.SetCheckpointPressed();
        player.Wait(0.2f);
        // The missing "loaded" shows that a checkpoint return resumes the level without loading it
        // again.
        Assert.Equal(["before", "checkpoint"], events);
        Assert.InRange(player.Car.Position.X, 24f, 34f);

        player.HoldGasToTheEnd();
        Assert.Equal((GameResult.Victory, 2), (player.Drive.GameResult, player.Progress.PlayerData.HardLevelData[First].Stars));
        // Hard results are kept apart from normal ones, so the win must not create an entry here.
        Assert.Empty(player.Progress.PlayerData.LevelData);
    }

    [Fact]
    public void Stepping_through_the_listed_checkpoints_moves_the_return_and_wraps_at_both_ends()
    {
        using var player = Player.On(new CheckpointStepGround());
        List<float> returns = [];
        // Two steps forward select the second spot. Two steps back pass the first and wrap to the
        // third, and one step forward wraps round to the first, which gives the order 1, 2, 0
        // expected below.
        foreach (var steps in new[] { 2, -2, 1 })
        {
            for (var i = 0; i < Math.Abs(steps); i++)
                player.Drive.SetNextCheckpointPressed(isNext: steps > 0);
            player.Drive.SetCheckpointPressed();
            returns.Add(player.Wait(0.2f).Car.Position.X);
        }

        var spots = CheckpointStepGround.Spots;
        Assert.Equal([spots[1], spots[2], spots[0]], returns, (a, b) => MathF.Abs(a - b) < 2f);
        Assert.True(GameUI.Instance.PlayerHasPassedACheckpointDUringLevel);
    }

    [Theory]
    [InlineData(true, 30f, 3)]
    [InlineData(true, 1f, 0)]
    [InlineData(false, 30f, 0)]
    public void A_second_round_is_won_only_with_its_flips_and_in_time(bool flips, float starTime, int stars)
    {
        using var player = Player.InLevel(SecondRound, TwoLevels.WithLevels(level =>
        {
            level.V2OnlyObjectsParent = level.Flat().Object.AddChild("Second round only");
            // The parent starts inactive, so finding it active below proves that the game switched
            // it on for the second round.
            level.V2OnlyObjectsParent.SetActive(false);
            // All star times are equal, so a run earns three stars or none. One double flip is
            // also required.
            level.Missions = new()
            {
                _FrontFlips = 0,
                _DoubleFlips = 1,
                ThreeStarTime = starTime,
                TwoStarTime = starTime,
                OneStarTime = starTime,
            };
        }));
        Assert.True(player.Drive.MetaData!.V2OnlyObjectsParent!.IsActive);

        // The flip is reported directly; a degree of 1 is a single flip and does not meet the
        // demand for a double.
        player.Drive.OnFlipDone(wasBackflip: true, degree: flips ? 2 : 1);
        player.HoldGasToTheEnd();

        Assert.Equal(stars, player.Progress.PlayerData.LevelData.GetValueOrDefault(SecondRound)?.Stars ?? 0);
        // The run that did its flip but missed the one-second limit ends with this same reason, so
        // SecondRunStuntsNotFinished does not prove that a flip was missing.
        Assert.Equal(
            stars == 0,
            player.Drive is { GameResult: GameResult.Defeat, FailReason: FailReason.SecondRunStuntsNotFinished });
    }

    [Fact]
    public void A_countdown_ignores_the_pedals_and_dies_with_its_level()
    {
        using var player = Player.InLevel(level => level.Flat().ShouldUseCoundown = true);
        var starts = 0;
        player.Drive.OnGameStarted.Bind(() => starts++);

        // The first countdown is left after two seconds. Had it survived, it would fire about one
        // second after the level is entered again, well within these 2.9 seconds. The new one is
        // still running at 2.9 and has ended at 3.1, with a single start counted.
        player.Hold(Key.W).Wait(2f).Enter(First).Wait(2.9f);
        Assert.Equal(0, starts);

        player.Wait(0.2f);
        Assert.Equal((1, GameState.Running), (starts, player.Drive.GameState));
    }

    [Fact]
    public void An_autostart_level_runs_its_clock_without_a_pedal()
    {
        using var player = Player.InLevelOf("autostart\nspeed 60\nstart 60\nstraight 200\ngoal").WaitForTrack();

        Assert.Equal(GameState.Running, player.Drive.GameState);
        Assert.True(player.Drive.GameTime > 0.5f, $"The clock stands at {player.Drive.GameTime} s.");
    }

    [Theory]
    [InlineData(false, FailReason.RaceDefeat)]
    [InlineData(true, FailReason.Crash)]
    public void A_lost_race_ends_once(bool crashes, FailReason reason)
    {
        using var player = Player.InLevel(level => Race(level, 0f, 0f, 0f));
        var endings = 0;
        player.Drive.OnGameFinished.Bind(() => endings++);

        player.WaitUntil(() => player.Drive.GameState.IsRunning()).Wait(1f);
        // The player has not touched the gas, so the three rivals are ahead after one second.
        Assert.Equal(4, player.Drive.Field.PlayerPositionInRacingLevel);
        if (crashes)
            player.Car.SetDead(FailReason.Crash);
        // With crashes set, the player has already lost when the rivals arrive, so their arrival
        // must neither end the run a second time nor replace the reason. The checkpoint press
        // after it must not bring the car back either.
        player.WaitUntil(() => player.Drive.Field.OpponentsInGoal == 3).Drive.SetCheckpointPressed();

        Assert.Equal((1, GameResult.Defeat, reason), (endings, player.Drive.GameResult, player.Drive.FailReason));
        Assert.False(player.Car.IsAlive);
    }

    [Fact]
    public void Second_place_gives_two_stars_and_the_record_is_the_player_s_own()
    {
        // One rival starts far ahead and two start far behind, which makes second place certain
        // enough to test.
        using var player = Player.InLevel(level => Race(level, 80f, -200f, -200f));

        player.Hold(Key.W).WaitUntil(() => player.Drive.Field.OpponentsInGoal == 1);
        // A rival reaching the goal must not be taken for a record; the stored time is the
        // player's own, as checked below.
        Assert.False(player.Drive.WasNewRecord);
        player.HoldGasToTheEnd();

        Assert.Equal((2, true), (player.Drive.StarResult, player.Drive.WasNewRecord));
        Assert.Equal(player.Drive.GameTime, LevelDataManager.Instance.GetLevelRecordTime());
    }

    [Fact]
    public void A_tournament_drives_its_own_row_whatever_the_map_has_selected()
    {
        var scenario = TwoLevels.WithLevels(level => level.Flat().Missions = new() { ThreeStarTime = 9f }) with
        {
            TournamentTable = [new LevelData { Index = 382, TargetTime = 77f }],
        };
        // The map's selection is a second-round level with other times, so 77 seconds and a false
        // IsSecondRoundLevel can come only from the tournament's row, and must survive the restart
        // too.
        using var player = Player.InLevel(SecondRound, scenario);

        GameManager.Instance.SetTournament();
        SceneController.Instance.LoadLevel(382);
        player.WaitForLoading();
        GameManager.Instance.RestartLevel();
        player.WaitForLoading().WaitUntil(() => player.Drive.GameState.IsRunning());
        Assert.Equal(
            (382, 77f, false),
            (player.Drive.CurrentLevelIndex, player.Drive.TargetTimeInLevel, player.Drive.IsSecondRoundLevel));

        player.Car.SetDead(FailReason.Crash);
        // A crash does not finish a tournament run, unlike the crash in a race above.
        Assert.Equal(GameState.Running, player.Drive.GameState);
    }

    [Fact]
    public void A_level_is_prepared_once_however_often_that_is_asked_for()
    {
        using var player = Player.InLevel(level => level.Flat().ShouldUseCoundown = true).Wait(1f);
        var (car, loads) = (player.Car, 0);
        player.Drive.OnLevelLoaded.Bind(() => loads++);

        player.Drive.StartLevel();
        player.Drive.SetCar(car);
        // One second has passed before the repeated calls, so 3.1 seconds in all are enough for
        // the first countdown. Had the calls begun it anew, the game would not be running yet.
        player.Wait(2.1f);

        Assert.Equal((0, car, GameState.Running), (loads, player.Car, player.Drive.GameState));
    }

    /// <summary>
    /// The limit depends on the platform: 40 fps is enough for shadows on iOS, while 50 fps is too
    /// little on Android.
    /// </summary>
    [Theory]
    [InlineData(Platform.PC, 58f, true, Quality.High)]
    [InlineData(Platform.Android, 50f, false, Quality.Low)]
    [InlineData(Platform.iOS, 32f, false, Quality.Low)]
    [InlineData(Platform.iOS, 40f, true, Quality.High)]
    public void The_first_drive_decides_on_shadows_and_a_pause_does_not_count(
        Platform platform,
        float fps,
        bool shadows,
        int quality)
    {
        using var player = Player.InLevel(level => level.Flat(), new Scenario { Platform = platform });
        player.Drive.StartImmediately();
        GameManager.Instance.SetTimeScale(0f);
        // Eight seconds would be long enough for a decision, but with the time scale at zero they
        // must not count.
        player.Wait(8f);
        Assert.False(PlayerPrefsHelper.HasSetShadowsAndroid);

        GameManager.Instance.SetTimeScale(1f);
        // Stepping by exactly 1 / fps sets the measured frame rate, for example 20 ms a frame for
        // 50 fps, and 7.1 seconds of game time suffice for the decision.
        while (player.Drive.GameTime < 7.1f)
            player.Game.Step(1f / fps);
        Assert.Equal(fps, player.Drive.CurrentAvgFPS, tolerance: 0.1f);

        player.QuitAndStartAgain();
        Assert.Equal(
            (true, shadows, quality),
            (PlayerPrefsHelper.HasSetShadowsAndroid, PlayerPrefsHelper.UseShadowsAndroid, Quality.Level));
    }

    [Fact]
    public void A_proving_ground_restarts_in_place_and_pays_its_bonus_but_leaves_no_record()
    {
        using var player = Player.On(new DiagnosticsGround(), TwoLevels).Wait(1f);
        Assert.True(player.Sees("16.7 ms (60 fps, 60 avg fps)"));
        // A message from the Game source is not shown. The second of the other two waits until the
        // first has gone, which has happened after 10.5 seconds.
        D.ShowToastMessage("quiet", D.DebugMessageSource.Game);
        D.ShowToastMessage("first", D.DebugMessageSource.Priority);
        D.ShowToastMessage("second", D.DebugMessageSource.PlayfabError);
        Assert.Equal((false, true), (player.Sees("quiet"), player.Sees("first")));
        player.Wait(10.5f);
        Assert.Equal((false, true), (player.Sees("first"), player.Sees("second")));

        // Set by hand so that the win has a flag to clear.
        LocalDataManager.Instance.IsFirstStart = true;
        player.Drive.SetCoinCollected();
        player.HoldGasToTheEnd();
        Assert.Equal((3, 2, false), (player.Drive.StarResult, player.Progress.Gems, LocalDataManager.Instance.IsFirstStart));

        player.Drive.OnRestart();
        player.WaitUntil(() => player.Drive.GameState == GameState.NotStarted);

        Assert.InRange(player.Car.Position.X, -1f, 1f);
        // The stars and gems above were granted, yet no level entry may exist for a proving
        // ground.
        Assert.Empty(player.Progress.PlayerData.LevelData);
    }

    /// <summary>
    /// Index counts from 0, so rivals stand in lanes 1, 2 and 3 and lane 0 stays free of them.
    /// Race(level, 80f, -200f, -200f) puts the first rival at x = 80 in lane 1.
    /// </summary>
    private static void Race(LevelMetaData level, params float[] opponentStarts)
    {
        level.Flat().IsRacingLevel = true;
        foreach (var (lane, x) in opponentStarts.Index())
            level.AddCarSpot(new CarSpot { IsPlayerCar = false, AiName = "Rival" }, x, lane + 1);
    }
}
