/*
 * Tears data files while the game is not running and checks what the next start makes of them.
 * Relaunch takes a callback that runs between the two starts, and the torn files are written
 * there. The tests then count the errors logged while loading, read the note on the screen and
 * look for the damaged copies in the folder. The last test does the same to the database of a
 * server.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class DamagedFileTests
{
    private static readonly Scenario Flat = new Scenario { Table = LevelTable.OfLength(2) }.WithLevels(level => level.Flat());

    /// <summary>
    /// The first row tears the settings and their .bak copy, so the settings are reset and the
    /// restart button is off again. The second tears the main file alone, and the copy from before
    /// the last change takes over.
    /// </summary>
    [Theory]
    [InlineData(false, "so they were reset", false)]
    [InlineData(true, "the ones before your last change", true)]
    public void Unreadable_settings_are_set_aside_and_the_player_is_told_once(
        bool isLastGoodCopyReadable, string told, bool isRestartButtonKept)
    {
        using var player = Player.InMenu(Flat);
        var folder = player.Device.DataFolder;
        var settings = Path.Combine(folder, "preferences.json");
        PlayerPrefsHelper.AlwaysShowRestartButton = true;
        // The order of these two changes matters. The .bak copy lags one change behind, so it
        // holds the button setting written first but not this cup number.
        PlayerPrefsHelper.CurrentCupOrderNumber = 2;
        string[] damaged = isLastGoodCopyReadable ? [settings] : [settings, settings + ".bak"];

        // The text opens a JSON object and breaks off. It contains the path of its file, so the
        // copies can be told apart later.
        player.Relaunch(meanwhile: () => Array.ForEach(damaged, file => File.WriteAllText(file, $"{{\"torn {file}")));

        // One error is logged for each torn file: one when the copy is readable, two when it is
        // not.
        Assert.Equal(damaged.Length, player.Game.ErrorsOf(() => player.WaitForLoading()).Count);
        player.WaitToSee("settings could not be read");
        Assert.True(player.Sees(told));
        // The folder and the file name are shown when the settings are lost, and left out when the
        // copy could replace them.
        Assert.Equal(!isLastGoodCopyReadable, player.Sees(folder) && player.Sees("preferences.json.damaged-1"));
        Assert.Equal(isRestartButtonKept, PlayerPrefsHelper.AlwaysShowRestartButton);
        // Both sides are sorted, as GetFiles promises no order. Equal lists mean that the torn
        // texts were kept unchanged, one in each copy.
        Assert.Equal(
            damaged.Select(file => $"{{\"torn {file}").Order(),
            Directory.GetFiles(folder, "preferences.json.damaged-*").Select(File.ReadAllText).Order());

        // Seven seconds outlast the note, and the next start has nothing damaged left to tell of.
        Assert.False(player.Wait(7f).Sees("settings could not be read"));
        Assert.False(player.QuitAndStartAgain().Wait(1f).Sees("settings could not be read"));
    }

    [Fact]
    public void A_lost_save_and_lost_settings_are_told_one_after_the_other()
    {
        using var player = Player.InMenu(Flat with { LevelsWon = 1 });
        var folder = player.Device.DataFolder;
        PlayerPrefsHelper.AlwaysShowRestartButton = true;
        // Both the files and their copies are torn, so neither the save nor the settings can be
        // recovered, which makes four errors.
        string[] torn = ["data.dat", "data.dat.bak", "preferences.json", "preferences.json.bak"];

        player.Relaunch(meanwhile: () =>
            Array.ForEach(torn, name => File.WriteAllText(Path.Combine(folder, name), "torn")));

        Assert.Equal(4, player.Game.ErrorsOf(() => player.WaitForLoading()).Count);
        player.WaitToSee("Your progress could not be read");
        // The message about the save stays until OK is clicked, and the note on the settings has
        // to wait behind it, however long that takes.
        Assert.False(player.Wait(7f).Sees("settings could not be read"));

        player.Click("OK").WaitToSee("settings could not be read");
        Assert.False(player.Sees("Your progress could not be read"));
    }

    [Fact]
    public async Task A_server_database_that_cannot_be_opened_is_set_aside_and_the_game_plays_on_with_a_new_one()
    {
        const string Torn = "torn, and no database at all";
        var folder = Directory.CreateTempSubdirectory("vantorra-server-").FullName;
        File.WriteAllText(Path.Combine(folder, "server.db"), Torn);

        // The server opens the prepared folder, and the player gets its report of the damaged
        // copy. The player is disposed before the server, in the reverse order of the using
        // statements.
        using (var server = new TestServer(settings => settings.DataFolder = folder))
        using (var player = Player.InMenu(Flat with { Server = server.Address, ServerDataSetAside = server.DamagedCopy }))
        {
            player.WaitToSee("server could not read its data");
            Assert.True(player.Sees(folder) && player.Sees("server.db.damaged-1") && player.Sees("progress is safe"));
            Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
            Assert.Equal(Torn, File.ReadAllText(Path.Combine(folder, "server.db.damaged-1")));
            player.OpenAccount().WaitToSee("Keep your progress safe");
            Assert.NotEqual("", PlayfabLoginManager.PlayfabID);
        }

        // A second server on the same folder finds the new database readable, so it has no damaged
        // copy to report.
        using var again = new TestServer(settings => settings.DataFolder = folder);
        Assert.Null(await again.DamagedCopy);
        Directory.Delete(folder, recursive: true);
    }
}
