/*
 * Plays short drives through a simulated player and checks what the display shows meanwhile:
 * pedals, pause, hints, countdown, banners and notices. A Player comes from OnFlat, Player.InLevel
 * or Player.FirstStart; its calls chain, and Wait runs the game for the given seconds, so the
 * order of calls is the script of a test. Game state is also read through statics such as
 * InputController and GameManager.Instance. The ghost marker is tested last, without a player.
 */
namespace Vantorra.Tests.Game.LevelUi;

public class HudTests
{
    /// <summary>
    /// The flat ground is laid before more runs on it, so an added checkpoint finds the course in
    /// place. A null more adds nothing, and a null scenario becomes Courses.Map().
    /// </summary>
    private static Player OnFlat(Action<LevelMetaData>? more = null, Scenario? scenario = null) =>
        Player.InLevel(level => (more ?? (_ => { }))(level.Flat(Courses.Length)), scenario ?? Courses.Map()).Wait(0.5f);

    [Fact]
    public void The_pedals_drive_under_the_mouse_and_light_up_with_the_keys()
    {
        using var player = OnFlat();
        var gas = ScreenView.Find("Gas")!.Value.Control.Require<Pedal>();

        player.PressDown("Gas").Wait(1f);
        Assert.True(player.Car.Velocity.X > 8f);
        player.LetGo();
        Assert.False(gas.Light.IsActive || InputController.IsGasDown);

        player.Hold(Key.Up).Wait(0.1f);
        Assert.True(gas.Light.IsActive);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
    }

    [Fact]
    public void A_pedal_let_go_and_pressed_again_between_two_frames_keeps_driving()
    {
        using var player = OnFlat().PressDown("Gas").Wait(0.5f);
        // No Wait stands between the two calls, so release and new press reach the game together.
        // A pedal that noticed the release alone would let the car coast.
        player.Game.Input.SetPointer(false);
        player.Game.Input.SetPointer(true);
        var speed = player.Wait(0.1f).Car.Velocity.X;

        Assert.True(InputController.IsGasDown);
        Assert.True(player.Wait(0.5f).Car.Velocity.X > speed + 1f);
    }

    [Fact]
    public void Escape_freezes_the_drive_and_shows_the_objectives()
    {
        using var player = OnFlat(scenario: Courses.Map() with { LevelsWon = 1 }).Hold(Key.W).Wait(1f).Press(Key.Escape);
        var (position, time) = (player.Car.Position, player.Drive.GameTime);

        // W is still held during this second, so exact equality of position and clock shows that
        // the drive stands still rather than slows.
        player.Wait(1f);

        Assert.Equal((position, time), (player.Car.Position, player.Drive.GameTime));
        Assert.True(player.Sees("under 30.00 s") && player.Sees("all 6 coins"));
        var info = player.Single<GameUI>().Panels.PauseUILevelInfo.Require<CurrentLevelInfoUI>();
        Assert.Equal([true, false, false], info.LevelObjectiveFinishedGOs.Select(star => star.IsActive));
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
        Assert.True(player.Press(Key.Escape).Wait(0.2f).Drive.GameTime > time);
    }

    [Theory]
    [InlineData("Restart", UiState.InGame)]
    [InlineData("Menu", UiState.LevelSelection)]
    [InlineData("Garage", UiState.Garage)]
    public void Every_way_out_of_the_pause_lets_time_run_again(string button, UiState arrival)
    {
        // W is released before the pause because a key still down would start the clock of the
        // restarted level, where GameTime has to be 0.
        using var player = OnFlat().Hold(Key.W).Wait(1f).Release(Key.W).Click("Pause").Click(button).WaitForLoading().Wait(0.5f);

        Assert.Equal((1f, 0f, arrival), (Time.Scale, player.Drive.GameTime, player.Single<GameManager>().UiState));
        Assert.False(player.Sees("Paused"));
        Assert.Equal(arrival == UiState.InGame, player.CanClick("Gas"));
    }

    [Fact]
    public void The_space_bar_restarts_before_a_checkpoint_and_continues_after_one()
    {
        // 0.3 s of gas ends far short of the checkpoint at 30, so the first crash has nothing to
        // continue from.
        using var player = OnFlat(level => level.AddCheckpoint(30f)).Hold(Key.W).Wait(0.3f).Release(Key.W).Crash().Wait(0.7f);
        Assert.False(player.CanClick("Checkpoint"));
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
        Assert.Equal(GameState.NotStarted, player.Press(Key.Space).WaitForLoading().Wait(0.5f).Drive.GameState);
        Assert.False(player.Sees("Dusty Start"));

        // OnFlipDone is called straight on the drive to raise the banner without a real flip. The
        // crash comes while the banner is up, and continuing has to clear it.
        player.Hold(Key.W).WaitToSee("Checkpoint").Release(Key.W).Drive.OnFlipDone(wasBackflip: true, 2);
        player.WaitToSee("Back flip X2").Crash().Wait(0.7f).Press(Key.Space).Wait(0.1f);

        Assert.True(player.Car.IsAlive);
        Assert.InRange(player.Car.Position.X, 25f, 35f);
        Assert.False(player.Sees("Back flip"));
    }

    [Fact]
    public void A_new_player_is_shown_the_keys_and_reaches_the_next_level_without_the_mouse()
    {
        using var player = Player.FirstStart(Courses.Map().WithLevels(level => level.Flat(900f))).Wait(20f);
        Assert.True(player.Sees("Hold W to drive"));
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
        Assert.False(player.Hold(Key.W).Wait(9.2f).Sees("Hold W to drive"));

        player.HoldGasToTheEnd().WaitToSee("Next level").Wait(0.5f).Press(Key.Space);

        player.WaitUntil(() => GameManager.Instance.IsGarageOpen, timeout: 5f);
        Assert.Equal(1, GameManager.Instance.SelectedGlobalOrderNumber);
    }

    [Fact]
    public void A_countdown_that_was_broken_off_begins_at_three_again()
    {
        using var player = Player.InLevel(level => level.Race(headStart: 0f), Courses.Map()).Wait(0.2f);
        player.Press(Key.Escape).Click("Restart").WaitForLoading();

        // Sampling is lazy: the 45 waits of 0.1 s, 4.5 s in all, run while the assertion
        // enumerates. Distinct keeps the order of first appearance, so a leftover "2" at the start
        // would spoil the sequence.
        var shown = Enumerable.Range(0, 45).Select(_ => player.Wait(0.1f).Single<GameUI>().Countdown.CountdownText.Value);
        Assert.Equal(["3", "2", "1", "GO!", ""], shown.Distinct());
    }

    [Fact]
    public void A_repeated_banner_is_dropped_without_holding_up_those_behind_it()
    {
        using var player = OnFlat().Wait(3f);
        var ui = player.Single<GameUI>();
        foreach (var message in (string[])["First", "Second", "Second", "Third"])
            ui.ShowInGameAnimatedMessage("", message);

        // The looks fall at 1, 3.25 and 5.5 s. Were the repeated "Second" given its own turn, it
        // would still be up at 5.5 s.
        Assert.True(player.Wait(1f).Sees("First"));
        Assert.True(player.Wait(2.25f).Sees("Second"));
        Assert.True(player.Wait(2.25f).Sees("Third"));
    }

    [Fact]
    public void A_race_intro_credits_the_designer_on_its_own_backing_clear_of_the_rivals_signs()
    {
        using var player = Player.InLevel(level => level.Race(headStart: 12f), Courses.Map()).Wait(1.3f);
        var shown = WidgetStage.Current.Survey().ToList();
        var credit = shown.Single(widget => widget.Widget is Text { Value: "by Rook" });
        var ink = ((Text)credit.Widget).InkIn(credit.Frame.Area).Transformed(credit.Frame.ToScreen);
        var band = shown.Single(widget => widget.Widget is Text { Value: "\"Dusty Start\"" }).VisibleBounds;
        var signs = player.Game.World.Scenes.FindAll<WorldText>().Where(sign => sign.Value != "").ToList();

        // The count comes first, since with no signs found the overlap check below would pass
        // without testing anything.
        Assert.Equal(3, signs.Count);
        Assert.DoesNotContain(signs, sign => ScreenView.Bounds(sign).Overlaps(ink) || ScreenView.Bounds(sign).Overlaps(band));
        Assert.Empty(LayoutAudit.Problems());
        Assert.Contains(shown, widget => widget.Widget.Object.Name == "Credit" && widget.VisibleBounds.Contains(ink.Center));

        player.Single<GameUI>().ShowInGameAnimatedMessage("Challenge", "Flip twice");
        Assert.True(player.Wait(2.6f).Sees("Flip twice"));
        Assert.DoesNotContain(WidgetStage.Current.Survey(), widget => widget.Widget.Object.Name == "Credit");
    }

    [Fact]
    public void Notices_keep_the_newest_three_and_fade()
    {
        using var player = OnFlat();
        // The fourth notice pushes out the first, and the newest leads the list. The last look
        // comes 0.3 + 1.7 = 2 s after "Notice 4".
        foreach (var number in Enumerable.Range(1, 4))
            player.Wait(0.1f).Single<GameUI>().ShowText($"Notice {number}");

        Assert.Equal(["Notice 4", "Notice 3", "Notice 2"], player.Wait(0.3f).Texts.Where(text => text.StartsWith("Notice")));
        Assert.False(player.Wait(1.7f).Sees("Notice"));
    }

    [Fact]
    public void Only_a_key_really_found_is_announced_and_not_a_recount_of_the_keys()
    {
        using var player = OnFlat().Hold(Key.W).Wait(0.5f);

        // What a sync does when it takes the server's copy of the progress.
        SecretCollectibleManager.Instance.ResetData();
        Assert.False(player.Wait(0.2f).Sees("Hidden key found!"));

        SecretCollectibleManager.Instance.SetSecretCollectibleCollected(0);
        Assert.True(player.Wait(0.2f).Sees("Hidden key found!"));
    }

    [Fact]
    public void The_display_allocates_nothing_while_driving()
    {
        // The same drive is measured with the display on and off, and the difference leaves out
        // what the game itself allocates. It may be negative, so only its upper end is limited.
        var (shown, hidden) = (BytesInTwoSeconds(isShown: true), BytesInTwoSeconds(isShown: false));

        Assert.InRange(shown - hidden, long.MinValue, 500);

        static long BytesInTwoSeconds(bool isShown)
        {
            using var player = Player.InLevel(level => level.Flat(2000f), new Scenario { Nitros = 2 });
            // Driving off and both presses of Shift come before the first reading, so what they
            // allocate is not counted.
            var hud = player.Hold(Key.W).Wait(1f).Press(Key.Shift).Wait(5f).Press(Key.Shift).Wait(0.5f).Single<GameUI>();
            hud.Object.SetActive(isShown);
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Wait(2f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_ghosts_marker_follows_its_samples_also_when_time_jumps_back()
    {
        var ghost = new GhostProgress([new(1f, 0.1f), new(2f, 0.3f), new(4f, 0.9f)]);

        // Outside the samples the end values hold: 0 gives 0.1 and 9 gives 0.9. Between them
        // progress is linear: 3 lies halfway from 2 to 4, so 0.3 + 0.5 * 0.6 = 0.6. The second 1.5
        // follows 9 to make time run backwards.
        float[] times = [0f, 1.5f, 3f, 9f, 1.5f];
        Assert.Equal([0.1f, 0.2f, 0.6f, 0.9f, 0.2f], times.Select(time => MathF.Round(ghost.At(time), 3)));
        Assert.Equal(0.5f, new GhostProgress([new(1f, 0.5f)]).At(7f));
    }
}
