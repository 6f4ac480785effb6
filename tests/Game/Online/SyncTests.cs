/*
 * Runs the game against a server of its own in each test and checks what is uploaded, restored or
 * left alone. Most tests start a player, wait for the sync to settle and then read the managers'
 * state or the server's database. Where the server has to misbehave, a small TCP listener takes
 * its place and gives one fixed answer to whatever is asked. The managers are reached through
 * static members, so they reflect the player that was started last.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vantorra.Tests.Game.Online;

/// <summary>The real game against the real server.</summary>
public sealed class SyncTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees accounts or
    /// analytics left by another.
    /// </summary>
    private readonly TestServer server = new();

    /// <summary>
    /// Nine finished levels are what makes progress worth uploading; a player with fewer stays
    /// logged out. Each read of the property builds a fresh scenario.
    /// </summary>
    private Scenario Regular => new()
    {
        Server = server.Address,
        Coins = 700,
        Prepare = () => Array.ForEach([.. Enumerable.Range(0, 9)], i => PlayfabDataManager.Instance.PlayerData.LevelData[i] = new Level { Stars = 2, Time = 50f }),
    };

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_beginner_is_not_logged_in_and_a_regular_uploads_once()
    {
        // The block ends the beginner before the regular starts, since both would share the static
        // login state.
        using (var beginner = Player.InMenu(new Scenario { Server = server.Address }).Wait(1f))
            Assert.False(PlayfabLoginManager.IsLoggedIn);

        using var regular = Player.InMenu(Regular).Wait(1f);
        Assert.True(PlayfabManager.Instance.IsReady);
        Assert.False(PlayfabLoginManager.ShouldLogin);
    }

    [Fact]
    public void A_beginner_s_shared_drive_is_stored_but_the_progress_waits_for_the_ninth_level()
    {
        using var player = Player.InMenu(new Scenario { Server = server.Address });
        // The tuple is evaluated from left to right, so IsReady is read after the helper has
        // waited 1.5 seconds, time enough for an unwanted sync to show.
        Assert.Equal(("Sharer", false), (StoredProfileName(player), PlayfabManager.Instance.IsReady));

        // These levels are written straight into the data without being played, so the sync has to
        // be asked for by hand.
        Array.ForEach([.. Enumerable.Range(0, 9)], i => PlayfabDataManager.Instance.PlayerData.LevelData[i] = new Level { Stars = 1, Time = 50f });
        PlayfabManager.Instance.SyncIfNecessary();
        player.WaitUntil(() => PlayfabManager.Instance.IsReady, timeout: 1f);
    }

    [Fact]
    public void In_level_test_mode_a_shared_drive_is_stored_and_no_progress_is_sent()
    {
        using var player = Player.On(new ConventionsGround(), Regular);
        Assert.Equal(("Sharer", false), (StoredProfileName(player), PlayfabManager.Instance.IsReady));
    }

    [Fact]
    public void A_lost_save_comes_back_and_is_never_uploaded_over_while_the_server_is_away()
    {
        using var player = Player.InMenu(Regular).Wait(1f);
        var name = player.Progress.PlayerName;

        // Nothing is expected to listen on port 1 of the loopback address, so connections fail and
        // the game starts without a server.
        player.Device.Server = Task.FromResult(new Uri("http://127.0.0.1:1/"));
        // The pattern also matches longer names that begin with data.dat, so no sibling of the
        // save is left to restore the coins from.
        player.Relaunch(() => Array.ForEach(Directory.GetFiles(player.Device.DataFolder, "data.dat*"), File.Delete)).WaitForLoading().Wait(1f);
        Assert.Equal(0, player.Progress.Coins);
        // The emptied save must not pass for a first start at the next launch, which is the one
        // that meets the server again.
        LocalDataManager.Instance.IsFirstStart = false;

        player.Device.Server = server.Address;
        player.QuitAndStartAgain().Wait(1f);
        // The local files were deleted, so 700 coins, the old name and nine levels can have come
        // back only from the server.
        Assert.Equal((700, name, 9), (player.Progress.Coins, player.Progress.PlayerName, LevelDataManager.Instance.NumberOfLevelsCompleted));
    }

    [Fact]
    public void An_expired_session_is_an_ordinary_failure_that_the_next_progress_mends()
    {
        using var player = Player.InMenu(Regular).Wait(1f);
        // The server's clock alone moves on: the game still holds its session and learns that it
        // has expired when it next uploads.
        server.Clock.UtcNow += TimeSpan.FromDays(3);

        PlayfabManager.Instance.SetDataToPlayFab();
        player.WaitUntil(() => PlayfabManager.Instance.HasFailed, timeout: 1f);
        // A single coin is progress enough to make the game try again, without a relaunch.
        ProgressRecords.SetRewardAdWatched(coins: 1, gems: 0);

        player.WaitUntil(() => PlayfabManager.Instance.IsReady, timeout: 1f);
    }

    [Fact]
    public void An_account_switch_ends_with_the_device_linked_and_synced()
    {
        using var player = Player.InMenu(new Scenario { Server = server.Address });
        // A new player is not logged in by the start alone, so the test logs in itself to have an
        // account to switch from.
        PlayfabLoginManager.LoginWithCustomID();
        player.WaitUntil(() => PlayfabManager.Instance.IsReady, timeout: 1f);

        // The account is emptied and forgets the device's secret while the session lives on, which deleting it would end too.
        using (var database = new SqliteConnection($"Data Source={server.DataFolder}/server.db;Pooling=false"))
            database.Execute("DELETE FROM secrets; UPDATE accounts SET display_name = NULL, upload = NULL");

        // The switch is begun before the sync, and the wait below is for the login manager to
        // leave its working state.
        PlayfabLoginManager.StartAccountSwitch();
        PlayfabManager.Instance.SyncDataToPF(usePlayfabVersion: true);
        player.WaitUntil(() => !PlayfabLoginManager.IsWorking, timeout: 1f);

        // Records which of the three callbacks ran; it stays empty if none did. "found" means that
        // the device's secret, deleted above, has been linked again.
        var account = "";
        PlayfabLoginManager.TryToLoginWithCustomId(() => account = "found", () => account = "failed", () => account = "none");
        player.Wait(0.2f);
        Assert.Equal(("found", 1), (account, player.Progress.TitleData.TitleDataVersion));
    }

    [Fact]
    public void A_sync_in_the_menu_brings_back_the_map_without_passing_through_the_store()
    {
        using var player = Player.InMenu(Regular).Wait(1f);

        PlayfabManager.Instance.SyncDataToPF(usePlayfabVersion: true);
        player.WaitUntil(() => PlayfabManager.Instance.IsReady, timeout: 1f).Wait(0.5f);

        var sections = MainMenuStateHandler.Current;
        Assert.Equal(MainMenuSection.LEVEL_SELECTION, sections.CurrentMainMenuSection);
        Assert.NotEqual(MainMenuSection.STORE, sections.PreviousMainMenuSection);
        // The section handler knows just the current and the previous section, so the analytics
        // are searched as well for a store visit in between.
        using var database = new SqliteConnection($"Data Source={server.DataFolder}/server.db;Pooling=false");
        Assert.Empty(database.Query<string>("SELECT value FROM analytics WHERE event = 'shop_opened'"));
    }

    /// <summary>
    /// The answers are a web page with a good status, a login whose inner JSON is broken, an error
    /// status with valid JSON, and bytes that are not HTTP at all.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n<html>Sign in to this network</html>")]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{\"accountId\":\"A\",\"token\":\"t\",\"result\":\"{\\\"Value\\\":\\\"[\\\"}\",\"json\":\"[\"}")]
    [InlineData("HTTP/1.1 500 Oops\r\nConnection: close\r\n\r\n{}")]
    [InlineData("\0\0rubbish")]
    public void A_server_that_answers_rubbish_costs_nothing(string answer)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint reports once the listener
        // has started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The task is not awaited: it loops until the listener is disposed at the end of the test,
        // which makes the pending accept throw.
        _ = Task.Run(() => AnswerEverything(listener, answer));

        using var player = Player.InMenu(Regular with { Server = Task.FromResult(new Uri($"http://{listener.LocalEndpoint}/")) }).Wait(1f);
        PlayfabManager.Instance.SyncDataToPF(usePlayfabVersion: true);
        FirebaseDB.GetAllSettingsFromFireBase();
        player.Wait(1f);

        Assert.True(PlayfabManager.Instance.HasFailed);
        Assert.Equal((700, 9), (player.Progress.Coins, LevelDataManager.Instance.NumberOfLevelsCompleted));
    }

    /// <summary>
    /// Refused are three letters, two characters that are not both letters, and an empty code next
    /// to a note whose text merely looks like the field. A good code under an error status does not
    /// count either.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"countryCode":"se"}""", "se")]
    [InlineData("200 OK", """{"countryCode":"SWE"}""", "")]
    [InlineData("200 OK", """{"countryCode":"s,"}""", "")]
    [InlineData("200 OK", """{"note":"a,\"countryCode\":\"zz\"","countryCode":""}""", "")]
    [InlineData("500 Oops", """{"countryCode":"se"}""", "")]
    public void The_country_is_taken_only_as_two_letters_and_then_kept(string status, string reply, string flag)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(() => AnswerEverything(listener, $"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{reply}"));

        var answering = Task.FromResult(new Uri($"http://{listener.LocalEndpoint}/"));
        using var player = Player.InMenu(new Scenario { Server = answering }).Wait(1f);
        Assert.Equal(flag, PlayfabDataManager.Instance.Flag);

        // The second launch cannot reach the server, so the flag it shows must have been stored by
        // the first.
        player.Device.Server = Task.FromResult(new Uri("http://127.0.0.1:1/"));
        player.QuitAndStartAgain().Wait(0.5f);
        Assert.Equal(flag, PlayfabDataManager.Instance.Flag);
    }

    [Fact]
    public void A_script_call_in_the_failed_state_is_dropped_for_a_fresh_login()
    {
        // Logins work, but every upload is refused: the session lives on in the failed state.
        var paths = new ConcurrentQueue<string>();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(() => AnswerEverything(listener, "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{\"accountId\":\"A\",\"token\":\"t\",\"result\":\"refused\"}", paths));
        using var player = Player.InMenu(Regular with { Server = Task.FromResult(new Uri($"http://{listener.LocalEndpoint}/")) }).Wait(1f);
        Assert.True(PlayfabLoginManager.IsLoggedIn && PlayfabManager.Instance.HasFailed);

        // Forgets the requests of the start, so that the list below holds just what the sync sets
        // off.
        paths.Clear();
        PlayfabManager.Instance.SyncDataToPF(usePlayfabVersion: true);
        player.Wait(1f);

        // Other requests, such as analytics, are filtered out. What remains must be a login
        // followed by an upload, with no trace of the script call that was asked for.
        var calls = paths.Select(path => path.TrimStart('/')).Where(path => path.StartsWith("api/account") || path.StartsWith("api/scripts"));
        Assert.Equal([Calls.Login.Path, Calls.SetDataToPf.Path], calls);
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_nothing()
    {
        // The task is never completed, so whatever awaits the server's address waits for good.
        using var player = Player.AtLaunch(new Scenario { Server = new TaskCompletionSource<Uri>().Task });
        player.Device.WaitsForServer = false;

        player.WaitForLoading().HoldGasToTheEnd().QuitAndStartAgain();

        // Counted after the restart, so the level was both finished and saved without a server.
        Assert.Equal(1, LevelDataManager.Instance.NumberOfLevelsCompleted);
    }

    [Fact]
    public void The_operators_settings_reach_the_game()
    {
        using var player = Player.InMenu(new Scenario { Server = server.Address });

        FirebaseDB.GetAllSettingsFromFireBase();
        player.WaitUntil(() => RemoteSettings.Current.HasBeenFetched, timeout: 1f);

        Assert.Equal(new AdData(5, 240, 240, 240, 10), player.Progress.TitleData.AdData);
    }

    [Fact]
    public void The_operators_settings_stop_at_one_that_is_no_whole_number()
    {
        using var player = Player.InMenu(new Scenario { Server = server.Address });
        // The first fetch has to be over before the settings change, so that the ad values checked
        // at the end are already in place.
        player.WaitUntil(() => RemoteSettings.Current.HasBeenFetched, timeout: 1f);

        using (var database = new SqliteConnection($"Data Source={server.DataFolder}/server.db;Pooling=false"))
        {
            database.Open();
            using var update = database.CreateCommand();
            update.CommandText = """
                UPDATE nodes SET json = '{"NotificationOpenedDataOn": 1, "FirstAdLevelOnFirstSession": "5 levels", "AllLevelsStatsOn": 1}'
                WHERE path = 'PROD/Stats/Settings'
                """;
            update.ExecuteNonQuery();
        }

        FirebaseDB.GetAllSettingsFromFireBase();
        // HasBeenFetched is true since the first fetch and cannot signal the second one, hence a
        // fixed wait.
        player.Wait(0.5f);

        var settings = RemoteSettings.Current;
        // Settings are taken in order up to "5 levels": the one before it is applied, while the
        // one after it and the ad values stay as they were.
        Assert.Equal((true, false), (settings.NotificationOpenedDataOn, settings.GatheringLevelStats));
        Assert.Equal(new AdData(5, 240, 240, 240, 10), player.Progress.TitleData.AdData);
    }

    [Fact]
    public void Analytics_values_fall_into_their_buckets()
    {
        // Buckets are 10 wide up to 100 and open above, so 99 falls into 90_99 and 150 into 100_.
        Assert.Equal(["0_9", "90_99", "100_"], ((int[])[0, 99, 150]).Select(keys => AnalyticsValues.GetGroupNameForInt(keys, 10, 100)));
        // A frame rate on a boundary belongs to the lower range: 20 gives fps_0_20, while 20.5
        // gives fps_20_30.
        Assert.Equal(["fps_0_20", "fps_20_30", "fps_50_60", "fps_over_60"], ((float[])[20f, 20.5f, 60f, 61f]).Select(AnalyticsValues.GetFpsRange));
        Assert.Equal(["lvl007", "lvl123", "lvlB012B1"], ((string[])["7", "123", "12-1"]).Select(AnalyticsValues.LevelNumber));
    }

    /// <summary>
    /// Sends a profile for level 5 and reads it back from the same place. The result is null if the
    /// read fails or has not answered within half a second.
    /// </summary>
    private static string? StoredProfileName(Player player)
    {
        CloudDrives.SendTournamentProfile(new PlayerProfile("Sharer", "fi", Car.Charger), 5);
        player.Wait(1f);
        string? name = null;
        CloudDrives.GetTournamentProfile(5, stored => name = stored.Name, () => { });
        player.Wait(0.5f);
        return name;
    }

    /// <summary>
    /// Serves one connection at a time and sends the same answer whatever the request says. Pass a
    /// queue to learn which paths were asked for, in order of arrival.
    /// </summary>
    private static async Task AnswerEverything(TcpListener listener, string answer, ConcurrentQueue<string>? paths = null)
    {
        while (true)
        {
            using var socket = await listener.AcceptSocketAsync();
            var request = new byte[65_536];
            var length = await socket.ReceiveAsync(request);
            // The path is the second word of the request line, so "POST /a HTTP/1.1" gives "/a";
            // anything without two spaces is queued as an empty path.
            paths?.Enqueue(Encoding.UTF8.GetString(request, 0, length).Split(' ') is [_, var path, ..] ? path : "");
            await socket.SendAsync(Encoding.UTF8.GetBytes(answer));
            socket.Shutdown(SocketShutdown.Send);
            // Reads on until the client closes. Closing a socket with unread data can reset the
            // connection and cost the client the answer.
            while (await socket.ReceiveAsync(request) > 0)
            {
            }
        }
    }
}
