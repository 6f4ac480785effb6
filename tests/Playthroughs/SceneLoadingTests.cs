/*
 * Covers scene loads that repeat, overtake each other or fail, and starts from damaged level
 * tables and saves. The save tests share one pattern: a player makes progress, `Relaunch` lets the
 * test alter the files of the same device between two runs, and the second run is checked for its
 * logged errors, its message and the progress it ends up with. `ErrorsOf` wraps the part where
 * errors are expected and hands them back for checking.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// Shared by the tests, which vary it through `with`; that makes a copy and leaves this one as
    /// it is.
    /// </summary>
    private static readonly Scenario Flat = new Scenario { Table = LevelTable.OfLength(2) }.WithLevels(level => level.Flat());

    private static SceneController Scenes => SceneController.Instance;

    [Fact]
    public void The_menu_is_loaded_once_however_often_it_is_asked_for()
    {
        using var player = Player.FirstStart(Flat);
        var loads = 0;
        // Counts only the loads that finish after this line, so the twenty requests below must
        // come to one.
        Scenes.OnMenuLoaded.Bind(() => loads++);

        for (var frame = 0; frame < 20; frame++)
        {
            Scenes.LoadMenuScene();
            player.Game.Step();
        }

        Assert.Equal((1, false), (loads, Scenes.IsLoadingScreenActive));
    }

    [Fact]
    public void A_load_that_overtakes_another_leaves_one_level_and_restarts_leave_nothing_behind()
    {
        using var player = Player.InLevel(1, Flat).Wait(2f);
        // Taken in level 1, where each round of the loop ends as well, so the two censuses
        // describe the same scene.
        var before = player.Game.World.TakeCensus();

        for (var frames = 0; frames < 6; frames++)
        {
            GameManager.Instance.LoadLevel(0);
            // Overtakes the load of level 0 after zero to five frames, to catch it at a different
            // stage each time.
            player.Wait(frames * Simulation.FrameTime).Enter(1);
        }

        Assert.Equal(before, player.Wait(2f).Game.World.TakeCensus());
        Assert.Equal(1, player.Drive.CurrentLevelIndex);
    }

    [Fact]
    public void A_missing_level_shows_the_error_and_a_reload_gets_back_to_a_working_game()
    {
        using var player = Player.InMenu(
            new Scenario { Table = LevelTable.Arrange(new LevelData { Index = 397 }, new LevelData { Index = 999 }) });

        var finishedLoads = player.Game.World.Scenes.FinishedLoads;
        var errors = player.Game.ErrorsOf(() =>
        {
            // The argument is the position in the table, so 1 picks the second row, and the error
            // names that row's index, 999.
            GameManager.Instance.LoadLevel(1);
            player.Wait(1f);
        });
        Assert.Contains("\"999\"", Assert.Single(errors));
        Assert.True(Scenes is { HasScriptError: true, IsLoadingScreenActive: true, IsReady: false });
        // The failed load does not count as finished, which lets the count show further down that
        // the reload really loaded something.
        Assert.Equal(finishedLoads, player.Game.World.Scenes.FinishedLoads);

        Scenes.ReloadGameFromStart();
        Assert.True(player.WaitForLoading().Single<GameManager>().IsMainMenuOpen);
        Assert.True(player.Game.World.Scenes.FinishedLoads > finishedLoads);
        Assert.Equal(GameState.NotStarted, player.Enter(397).Drive.GameState);
    }

    /// <summary>
    /// Each case swaps a piece of the table's text wherever it occurs. In the fourth, row 1 has
    /// order number 2 where 1 is due, and the error names the row. The last removes all closing
    /// braces, so the JSON cannot be parsed and the error names the table.
    /// </summary>
    [Theory]
    [InlineData("\"TwoStarTime\":[0,0]", "\"TwoStarTime\":[0]", "TwoStarTime")]
    [InlineData("\"Theme\"", "\"Them\"", "Theme")]
    [InlineData("\"GemReward\":[1,1]", "\"GemReward\":null", "GemReward")]
    [InlineData("\"GlobalOrderNumber\":[0,1]", "\"GlobalOrderNumber\":[0,2]", "Row 1")]
    [InlineData("}", "", "LevelsVurno")]
    public void A_bad_level_table_is_named_and_stops_at_the_error_dialog(string good, string bad, string cause)
    {
        // The table is edited after this, so the player must start at a point where the game has
        // not read it yet.
        using var player = Player.AtLaunch(Flat);
        var table = Path.Combine(player.Device.ContentFolder, "tables", "LevelsVurno.json");
        File.WriteAllText(table, File.ReadAllText(table).Replace(good, bad));

        var errors = player.Game.ErrorsOf(() => player.Wait(1f));

        Assert.Contains(cause, Assert.Single(errors));
        Assert.True(Scenes is { HasScriptError: true, IsLoadingScreenActive: true });
    }

    [Fact]
    public void A_truncated_save_is_set_aside_and_the_game_starts_from_the_last_good_copy_and_says_so_once()
    {
        using var player = Player.InMenu(Flat with { LevelsWon = 1, Gems = 7 });
        var save = Path.Combine(player.Device.DataFolder, "data.dat");

        // Cuts the save to its first 40 bytes, a length by which the set-aside file is recognised
        // below.
        player.Relaunch(meanwhile: () => File.WriteAllBytes(save, File.ReadAllBytes(save)[..40]));

        Assert.Single(player.Game.ErrorsOf(() => player.WaitForLoading()));
        Assert.Equal((7, 1), (player.Progress.Gems, LevelDataManager.Instance.NumberOfLevelsCompleted));
        Assert.Contains(Directory.GetFiles(player.Device.DataFolder), file => new FileInfo(file).Length == 40);
        player.WaitToSee("the one before it");
        // Gone after ten seconds, and the restart on the next line does not bring it back.
        Assert.False(player.Wait(10f).Sees("the one before it"));
        Assert.False(player.QuitAndStartAgain().Wait(1f).Sees("the one before it"));
    }

    [Fact]
    public void With_both_copies_damaged_the_player_is_told_where_they_are_kept_and_starts_anew()
    {
        using var player = Player.InMenu(Flat with { LevelsWon = 1, Gems = 7 });
        var folder = player.Device.DataFolder;
        string[] copies = [Path.Combine(folder, "data.dat"), Path.Combine(folder, "data.dat.bak")];

        // The text includes the path, so the two copies differ and the last check can tell that
        // both were kept, not one of them twice.
        player.Relaunch(meanwhile: () => Array.ForEach(copies, copy => File.WriteAllText(copy, $"torn {copy}")));

        Assert.Equal(2, player.Game.ErrorsOf(() => player.WaitForLoading()).Count);
        player.WaitToSee("could not be read");
        Assert.True(player.Sees(folder) && player.Sees("data.dat.damaged-1") && player.Sees("data.dat.damaged-2"));
        Assert.True(player.Sees("Nothing was deleted"));
        Assert.Equal((0, 0), (player.Progress.Gems, LevelDataManager.Instance.NumberOfLevelsCompleted));

        Assert.False(player.Click("OK").Wait(1f).Sees("could not be read"));
        // Sorted on both sides, as it does not matter which copy got which number.
        Assert.Equal(
            copies.Select(copy => $"torn {copy}").Order(),
            Directory.GetFiles(folder, "data.dat.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Progress_that_cannot_be_read_from_a_sound_save_is_kept_in_it_and_the_player_is_told()
    {
        using var player = Player.InMenu(Flat with { LevelsWon = 1, Gems = 7 });
        const string Torn = "{\"Gems\":7,\"PlayerData\":[";
        player.Relaunch(meanwhile: () =>
        {
            // Goes through the game's own store on the same device, so the file itself stays sound
            // and only the value in it is cut-off JSON. Damaging the file directly would lead to
            // the fallback to the other copy instead.
            using var _ = new Simulation(device: player.Device);
            new SaveStore().Set("vellotAskarin", Torn);
        });

        Assert.Contains("cannot be read", Assert.Single(player.Game.ErrorsOf(() => player.WaitForLoading())));
        player.WaitToSee("Your progress could not be read");
        Assert.True(player.Sees(Path.Combine(player.Device.DataFolder, "data.dat")) && player.Sees("unreadableSnapshot"));
        Assert.Equal(0, player.Progress.Gems);

        Assert.False(player.Click("OK").QuitAndStartAgain().Wait(1f).Sees("could not be read"));
        // The unreadable text must still be in the save after another full run, character for
        // character.
        Assert.Contains(Torn, File.ReadAllText(Path.Combine(player.Device.DataFolder, "data.dat")));
    }

    [Fact]
    public void The_lost_save_popup_holds_the_first_drive_until_it_is_closed_by_its_key()
    {
        using var player = Player.InMenu(Flat with { LevelsWon = 1 });
        var folder = player.Device.DataFolder;
        player.Relaunch(meanwhile: () =>
        {
            File.WriteAllText(Path.Combine(folder, "data.dat"), "torn");
            File.WriteAllText(Path.Combine(folder, "data.dat.bak"), "torn");
        });
        // Errors are expected here and not checked; the test is about the popup. With both copies
        // torn the game starts afresh, in the first drive instead of the menu.
        player.Game.ErrorsOf(() => player.WaitForLoading().WaitToSee("could not be read"));
        var start = player.Car.Position;

        // The key for gas is held all through the popup, and none of it may reach the car.
        player.Hold(Key.W).Wait(3f);
        Assert.True(player.Sees("could not be read"));
        Assert.False(player.CanClick("Gas"));
        Assert.Equal(GameState.NotStarted, player.Drive.GameState);
        Assert.True(Vector3.Distance(start, player.Car.Position) < 0.05f, $"The car went from {start} to {player.Car.Position}.");

        // Gas is released before Enter closes the popup; still held, it could start the drive and
        // break the `NotStarted` check below.
        player.Release(Key.W).Press(Key.Enter).Wait(0.5f);
        Assert.False(player.Sees("could not be read"));
        Assert.True(player.CanClick("Gas"));
        Assert.Equal(GameState.NotStarted, player.Drive.GameState);

        player.Hold(Key.W).Wait(2f);
        Assert.True(player.Drive.GameState.IsRunning());
        Assert.True(player.Car.Position.X - start.X > 1f);
    }
}
