/*
 * Plays cheating, flooding and guessing players against a real server, and checks both the
 * refusals and what is left in storage afterwards. The tests log in through server.Login, send
 * calls with Write, Read, Post and Board, and hand calls that must fail to Refused, which returns
 * the reason for a closer look. xUnit makes a new instance for each test, so each test has its own
 * server and starts without accounts. Within a test the steps build on one another, so their order
 * matters. The class is abstract; its subclasses choose SQLite or a fresh PostgreSQL schema.
 */
using System.Net;
using Dapper;
using Vantorra.Game.Competition.Drives;
using Vantorra.Server.Hosting;

namespace Vantorra.Tests.Server.Hostile;

/// <summary>A player with a real account, and strangers without one, each trying to spoil the game for everyone else.</summary>
public abstract class HostilePlayerTests(string? postgreSql) : ServerFixture(postgreSql)
{
    private const string Profile7 = "PROD/Multiplayer/Tournaments/Profiles/V_1/p_7";
    private const string Unseeded = "PROD/Multiplayer/Tournaments/Versions/1.0/l_51"; // a level of the tables without seeds
    private const string Seeded = "PROD/Multiplayer/Tournaments/Versions/1.0/l_385"; // the shipped seeds fill its six rounds
    /// <summary>
    /// The highest score that is accepted: the test of impossible scores posts exactly this and
    /// finds it on the board.
    /// </summary>
    private const int MostPoints = 10_000_000;

    /// <summary>
    /// A second loopback address, so that a limit counted for each address can be shown to stop one
    /// caller and spare another.
    /// </summary>
    private static readonly IPAddress Stranger = IPAddress.Parse("127.0.0.2");
    /// <summary>
    /// Differs from Ada in name and flag, so that their texts differ and a stored record shows
    /// whose it is.
    /// </summary>
    private static readonly PlayerProfile Bo = new("Bo", "se", Car.Charger);

    [Fact]
    public async Task A_player_changes_only_its_own_records_and_the_server_keeps_the_counts()
    {
        var (ada, bo) = (await server.Login(TestServer.NewSecret()), await server.Login(TestServer.NewSecret()));
        var (adas, bos) = (Drives.Of(60f), Drives.Of(61f, Bo));
        await Write(ada, Profile7, Drives.Profile(Drives.Ada));
        await Write(ada, DailyDrive, adas);
        await Write(ada, $"{Unseeded}/R_0/D_0", adas);

        // Bo's records are valid in themselves, so only Ada's ownership can get them refused. The
        // read afterwards matters because an error reply alone would not prove that nothing was
        // stored.
        foreach (var (path, json) in ((string, string)[])[(Profile7, Drives.Profile(Bo)), (DailyDrive, bos), ($"{Unseeded}/R_0/D_0", bos)])
        {
            await Refused(HttpStatusCode.Forbidden, Write(bo, path, json));
            Assert.NotEqual(json, await Read(path));
        }

        // The count is the server's: a player can tell it less, which changes nothing, but not more.
        await Write(bo, $"{Unseeded}/ChildCount", "0");
        await Refused(HttpStatusCode.BadRequest, Write(bo, $"{Unseeded}/ChildCount", "60"));
        Assert.Equal("1", await Read($"{Unseeded}/ChildCount"));

        // A level's first drives fill its slots in turn, and a player may replace its own with a newer one.
        await Refused(HttpStatusCode.BadRequest, Write(bo, $"{Unseeded}/R_0/D_5", bos));
        // With one drive in the round the next free slot is D_1, which is why D_5 was refused just
        // before. This write raises the count from 1 to 2.
        await Write(bo, $"{Unseeded}/R_0/D_1", bos);
        await Write(ada, DailyDrive, Drives.Of(59f));
        Assert.Equal("2", await Read($"{Unseeded}/ChildCount"));
        Assert.Equal(Drives.Of(59f), await Read(DailyDrive));

        // In a full pool new drives take turns in the slots, as the game sends them, but nobody holds two of one round.
        await Write(ada, $"{Seeded}/R_2/D_3", adas);
        // Ada has just taken D_3, yet Bo may overwrite it: in a full round ownership does not
        // protect a slot, unlike in the level without seeds above.
        await Write(bo, $"{Seeded}/R_2/D_3", bos);
        // Bo now holds D_3 of this round, so D_4 is closed to him although only a seed stands
        // there. The seed is read first, to compare it after the refusal.
        var seed = await Read($"{Seeded}/R_2/D_4");
        await Refused(HttpStatusCode.Forbidden, Write(bo, $"{Seeded}/R_2/D_4", bos));
        Assert.Equal((bos, seed), (await Read($"{Seeded}/R_2/D_3"), await Read($"{Seeded}/R_2/D_4")));

        // A player has one profile: a new slot gives up the old one, which someone else may then take.
        await Write(ada, "PROD/Multiplayer/Tournaments/Profiles/V_1/p_8", Drives.Profile(Drives.Ada));
        Assert.Null(await Read(Profile7));
        // The same write was forbidden at the start; it passes now because Ada's move to p_8
        // emptied the slot.
        await Write(bo, Profile7, Drives.Profile(Bo));
    }

    [Fact]
    public async Task Impossible_scores_and_drives_are_refused_with_the_reason_and_possible_ones_kept()
    {
        var ada = await server.Login(TestServer.NewSecret());
        await Refused(HttpStatusCode.BadRequest, Post(ada, Words.AlltimeBoard, "Ada", int.MaxValue));
        await Post(ada, Words.AlltimeBoard, "Ada", MostPoints);
        Assert.Equal($"{MostPoints}", (await Board(Words.AlltimeBoard))[0][3]);

        var good = Drives.Of(60f);
        // T is a time in milliseconds. The fastest shipped drive of the level is the yardstick for
        // the two times derived from it below.
        var fastestSeed = Wire.Read<SeedFile>(await File.ReadAllTextAsync(SeedFile.PathOf(SeedFolder, 385))).Drives.Min(drive => drive.GetProperty("T").GetInt32());
        // 100 << 20 is 104,857,600 zeros, which pack into a far shorter text, so the refusal has
        // to come from the unpacked size and not from the size of the request.
        var bomb = $"\"{StringCompression.Compress(new string('0', 100 << 20))}\"";
        (string Path, string Drive, string Reason)[] impossible =
        [
            (DailyDrive, Drives.With(good, "T", "1"), "time is not possible"),
            (DailyDrive, Drives.With(good, "D", $"\"{StringCompression.Compress("""{"T":"1_2","Y":"x"}""")}\""), "not a whole number"),
            (DailyDrive, Drives.With(good, "P", bomb), "unpacks to more than"),
            (DailyDrive, Drives.With(good, "K", bomb), "unpacks to more than"),
            (DailyDrive, Drives.Of(130f), "time is not possible"),
            ($"{Seeded}/R_0/D_0", Drives.Of(fastestSeed * 0.45f / 1000f), "time is not possible"),
            ($"{Unseeded}/R_0/D_0", Drives.Of(9f), "time is not possible"),
        ];
        // The reason is checked as well as the status, since these entries all give BadRequest and
        // one could otherwise be refused for the wrong cause.
        foreach (var (path, drive, reason) in impossible)
            Assert.Contains(reason, await Refused(HttpStatusCode.BadRequest, Write(ada, path, drive)));
        Assert.Null(await Read(DailyDrive));

        // 0.45 of the fastest seed's time was refused above and 0.55 is kept, so the limit lies
        // between them. With a fastest seed of 60,000 ms, 27 s would fail and 33 s pass; dividing
        // by 1000 gives the seconds that Drives.Of takes.
        var bold = Drives.Of(fastestSeed * 0.55f / 1000f);
        await Write(ada, $"{Seeded}/R_0/D_0", bold);
        Assert.Equal(bold, await Read($"{Seeded}/R_0/D_0"));
    }

    [Fact]
    public async Task Drives_are_kept_only_on_the_games_levels_and_versions_and_one_player_holds_a_bounded_number()
    {
        var ada = await server.Login(TestServer.NewSecret());
        var drive = Drives.Of(60f);
        // Cuts today's path before its version, so that other versions and levels can be tried
        // under the same event.
        var day = DailyDrive[..DailyDrive.IndexOf("/Versions/", StringComparison.Ordinal)];
        (string Path, HttpStatusCode Status)[] strange =
        [
            ($"{day}/Versions/1.0/lvl_123456789", HttpStatusCode.BadRequest),
            ($"{day}/Versions/1.0/lvl_2000050", HttpStatusCode.BadRequest),
            ("PROD/Multiplayer/Tournaments/Versions/1.0/l_5000/R_0/D_0", HttpStatusCode.BadRequest),
            ($"{day}/Versions/ZZZZ.1.2.3/lvl_50", HttpStatusCode.Forbidden),
            ($"{day}/Versions/01.0/lvl_50", HttpStatusCode.Forbidden),
            ("PROD/Multiplayer/Tournaments/Versions/9A/l_51/R_0/D_0", HttpStatusCode.Forbidden),
        ];
        // The drive itself is good, so each refusal comes from the path: a level that the game
        // does not have gives BadRequest, a version not written like 1.0 gives Forbidden.
        foreach (var (path, status) in strange)
            await Refused(status, Write(ada, path, drive));

        // A second-round copy is a level of the game; a day's races across versions fill only so many paths.
        var paths = Enumerable.Range(0, 10).Select(i => $"{day}/Versions/1.{i}/lvl_{1_000_000 + i}").ToList();
        // Ten different paths of one day, from 1.0/lvl_1000000 to 1.9/lvl_1000009, fill the
        // allowance exactly.
        foreach (var path in paths)
            await Write(ada, path, drive);
        // Replacing a drive on a path already held is not an eleventh, so it passes even at the
        // limit.
        await Write(ada, paths[0], Drives.Of(59f));
        Assert.Contains("10 drives", await Refused(HttpStatusCode.Forbidden, Write(ada, $"{day}/Versions/2.0/lvl_50", drive)));

        // Tournament drives: a player's 1000th is its last, wherever it is sent.
        var account = ada.AccountId;
        // Puts 999 rows straight into the table instead of sending 999 calls; Dapper runs the
        // statement once for each object. The versions start at 1.1 because 1.0 of this level is
        // Unseeded, which is left free for the 1000th drive. The block closes the connection
        // before the server writes again.
        using (var database = Connect())
            database.Execute(
                "INSERT INTO nodes (path, json, owner) VALUES (@path, '{}', @account)",
                Enumerable.Range(1, 999).Select(i => new { path = $"PROD/Multiplayer/Tournaments/Versions/1.{i}/l_51/R_0/D_0", account }));
        await Write(ada, $"{Unseeded}/R_0/D_0", drive);
        // At 1000 drives a replacement still passes; only the new path on the next line is one too
        // many.
        await Write(ada, $"{Unseeded}/R_0/D_0", Drives.Of(59f));
        Assert.Contains("1000 tournament drives", await Refused(HttpStatusCode.Forbidden, Write(ada, $"{Unseeded}/R_0/D_1", drive)));
    }

    [Fact]
    public async Task Scores_go_only_to_the_games_boards_and_one_player_cannot_flood_them()
    {
        var (ada, bo) = (await server.Login(TestServer.NewSecret()), await server.Login(TestServer.NewSecret()));
        // Built by hand because Post sends Words.Root as the version. These four refused posts
        // also count towards the limit tested below.
        foreach (var version in (string[])["v2", "PROD2", "", "prod"])
        {
            var score = new ScoreRequest(version, Words.AlltimeBoard, "Ada", "fi", 100);
            Assert.Contains("version", await Refused(HttpStatusCode.BadRequest, server.Ask(Calls.UpdateLeaderboard, score, ada.Token)));
        }

        // The four refused posts above and these 26 make 30, so the post of 900 that follows is
        // the 31st in the minute.
        for (var points = 1; points <= 26; points++)
            await Post(ada, Words.DailyBoard, "Ada", points);
        Assert.Contains("30 scores a minute", await Refused(HttpStatusCode.TooManyRequests, Post(ada, Words.DailyBoard, "Ada", 900)));
        await Post(bo, Words.DailyBoard, "Bo", 50);
        // Bo's 50 stands above Ada's 26, her best accepted score; a stored 900 would have put her
        // first. That Bo could post at all shows that the limit is kept for each player.
        Assert.Equal(["Bo", "Ada"], (await Board(Words.DailyBoard))[0..2].Select(row => row[1]));
    }

    [Fact]
    public async Task Deleting_an_account_ends_all_its_sessions_and_takes_it_off_the_boards_but_a_new_device_ends_none()
    {
        var secret = TestServer.NewSecret();
        // Two logins with one secret give two sessions of one account. The phone's session is used
        // after the laptop's login, which shows that the newer one did not end it.
        var (phone, laptop) = (await server.Login(secret), await server.Login(secret));
        await Post(phone, Words.AlltimeBoard, "Ada", 500);
        await Write(laptop, DailyDrive, Drives.Of(60f));
        await Write(laptop, Profile7, Drives.Profile(Drives.Ada));
        Assert.Equal(Words.NoData, await Download(phone));

        await server.Ask(Calls.Unlink, new SecretRequest(secret), phone.Token);

        // Only the phone asked for the deletion, yet the laptop's token must stop working too.
        foreach (var session in (LoginReply[])[phone, laptop])
            await Refused(HttpStatusCode.Unauthorized, Post(session, Words.AlltimeBoard, "Ada", 900));
        // Field 4 is the account id, and NobodysId marks the filler row of an empty board, so
        // Ada's 500 is gone.
        Assert.Equal(Words.NobodysId, (await Board(Words.AlltimeBoard))[0][4]);
        Assert.Equal((null, null), (await Read(DailyDrive), await Read(Profile7)));
    }

    [Fact]
    public async Task Logging_out_ends_the_session_that_asked_once_its_write_is_done_and_no_other()
    {
        var secret = TestServer.NewSecret();
        var (phone, laptop) = (await server.Login(secret), await server.Login(secret));
        // Clearing the address has to come before UnlinkEmail: that call ends the session it is
        // sent on, and this write would then be refused.
        await server.Ask(Calls.WriteUserData, new UserData(Words.EmailKey, ""), phone.Token);
        Assert.Equal(Words.Success, (await server.Ask(Calls.UnlinkEmail, new EmailRequest(""), phone.Token)).Text);

        await Refused(HttpStatusCode.Unauthorized, Post(phone, Words.AlltimeBoard, "Ada", 900));
        await Refused(HttpStatusCode.Unauthorized, server.Ask(Calls.UnlinkEmail, new EmailRequest(""), phone.Token));
        await Post(laptop, Words.AlltimeBoard, "Ada", 500);
        // Logging out leaves the account in place, so the same secret logs in again, unlike after
        // Unlink.
        await Post(await server.Login(secret), Words.AlltimeBoard, "Ada", 600);
        Assert.Equal("600", (await Board(Words.AlltimeBoard))[0][3]);
    }

    [Fact]
    public async Task A_stranger_guessing_at_codes_cannot_lock_the_owner_out_nor_guess_on_with_fresh_codes()
    {
        var secret = TestServer.NewSecret();
        var owner = await server.Login(secret);
        // Links the address first: SetCustomId mails a code and VerifyEmail hands it back. Only
        // then can a mailed login code lead to this account.
        await server.Ask(Calls.SetCustomId, new EmailRequest(Address, Customid: secret), owner.Token);
        Assert.Equal(Words.Success, (await server.Ask(Calls.VerifyEmail, new EmailRequest(Address, CodeGiven: server.LastMailedCode), owner.Token)).Text);

        var code = await MailLoginCode();
        // The guesses run from 000-000 to 007-007 and end with the right code, which must fail as
        // well because the stranger's tries are used up by then.
        foreach (var guess in Enumerable.Range(0, 8).Select(i => $"{i:000}-{i:000}").Append(code))
            Assert.Equal(Words.Failure, await Redeem(guess, from: Stranger));
        // Tries are counted for each address, so the very code that the stranger was refused still
        // works for the owner.
        Assert.NotEqual(Words.Failure, await Redeem(code));

        // A fresh code gives the stranger no fresh guesses, and the owner's next code is whole.
        Assert.Equal(Words.Failure, await Redeem(await MailLoginCode(), from: Stranger));
        Assert.NotEqual(Words.Failure, await Redeem(await MailLoginCode()));
    }

    [Fact]
    public async Task Anonymous_calls_are_limited_for_each_address_and_kept_as_bounded_counts()
    {
        // Small limits keep the test short: 30 calls without a session a minute from one address,
        // and a bound of 3 on the counted rows.
        using var limited = Start(settings => (settings.AnonymousPerMinute, settings.MostCountedRows) = (30, 3));
        var hits = Enumerable.Range(0, 30).Select(i => new AnalyticsHit("level", "finished", $"{i}"));
        // Uses up the allowance exactly. The two refusals that follow show that a repeated hit and
        // a different kind of call draw on the same allowance.
        foreach (var hit in hits)
            await limited.Ask(Calls.Analytics, hit);
        await Refused(HttpStatusCode.TooManyRequests, limited.Ask(Calls.Analytics, new AnalyticsHit("level", "finished", "0")));
        await Refused(HttpStatusCode.TooManyRequests, limited.Ask(Calls.ReadNode, new NodeRequest(DailyDrive)));

        // Comes from the other address because the first has no calls left in this minute.
        foreach (var player in Enumerable.Range(0, 6))
        {
            var packet = Wire.Write(new StatisticPacket("level", "3", "1.0", Unique: true, Istracked: false, Firstparamname: ""));
            await limited.Ask(Calls.Statistics, new StatisticRequest($"player{player}", Words.Root, packet), from: Stranger);
        }

        // On PostgreSQL both servers of this test share one schema, so analytics or statistics
        // sent to the fixture's own server would turn up in these counts.
        using var database = Connect(limited);
        // With a bound of 3, 30 different hits end in 4 rows and 6 players in 4 rows, while the
        // sums stay 30 and 6: what goes beyond the bound is merged, not dropped.
        Assert.Equal((4L, 30L), database.QuerySingle<(long, long)>("SELECT COUNT(*), SUM(count) FROM analytics"));
        Assert.Equal((4L, 6L), database.QuerySingle<(long, long)>("SELECT COUNT(*), SUM(count) FROM statistics"));
    }

    [Fact]
    public async Task One_address_makes_only_a_few_accounts_and_logs_in_to_them_as_often_as_it_likes()
    {
        // Uses the default of the settings class. The ten secrets, the expected message and the
        // final count of 11 all depend on that default being 10.
        using var limited = Start(settings => settings.AccountsPerHour = new ServerSettings().AccountsPerHour);
        var secrets = Enumerable.Range(0, 10).Select(_ => TestServer.NewSecret()).ToList();
        foreach (var secret in secrets)
            await limited.Login(secret);
        Assert.Contains("10 accounts an hour", await Refused(HttpStatusCode.TooManyRequests, limited.Login(TestServer.NewSecret())));

        // Logging in to an existing account makes none, so it passes although the hour's allowance
        // is spent.
        await limited.Login(secrets[3]);
        await limited.Ask(Calls.Login, new LoginRequest(Words.DefaultTitleId, TestServer.NewSecret(), Create: true), from: Stranger);
        using var database = Connect(limited);
        // Ten accounts from the first address and one from the stranger; the refused login and the
        // repeated one add none.
        Assert.Equal(11L, database.QuerySingle<long>("SELECT COUNT(*) FROM accounts"));
    }

    [Fact]
    public async Task A_request_for_no_call_is_refused_with_the_reason()
    {
        // A plain client can send paths and methods that Calls does not offer, and SendAsync does
        // not throw on an error status, so the refusal can be read from the body.
        using var client = new HttpClient { BaseAddress = await server.Address };
        (HttpMethod Method, string Path, HttpStatusCode Status, string Reason)[] unrouted =
        [
            (HttpMethod.Get, "/api/nothing", HttpStatusCode.NotFound, "no call at /api/nothing"),
            (HttpMethod.Post, "/", HttpStatusCode.NotFound, "no call at /"),
            (HttpMethod.Get, Calls.Login.Path, HttpStatusCode.MethodNotAllowed, "not called with GET"),
            (HttpMethod.Delete, Calls.WriteNode.Path, HttpStatusCode.MethodNotAllowed, "not called with DELETE"),
        ];
        foreach (var (method, path, status, reason) in unrouted)
        {
            using var response = await client.SendAsync(new HttpRequestMessage(method, path));
            var refusal = Wire.Read<Refusal>(await response.Content.ReadAsStringAsync());
            Assert.Equal((status, ErrorCode.InvalidRequest), (response.StatusCode, refusal.Code));
            Assert.Contains(reason, refusal.Message);
        }
    }

    [Fact]
    public async Task A_server_that_cannot_write_refuses_with_the_reason_logs_it_once_and_reads_go_on()
    {
        var ada = await server.Login(TestServer.NewSecret());
        // Must come before the triggers. The one on scores fires on updates only, so the later
        // post of 900 needs this row to update, and a login would no longer get its session
        // stored.
        await Post(ada, Words.AlltimeBoard, "Ada", 500);
        using (var database = Connect())
            database.Execute(PostgreSql is null ? SqliteDiskIsFull : PostgreSqlDiskIsFull);

        // All three calls start while the array is built, and each runs into the trigger of
        // another table: sessions, scores and nodes.
        foreach (var write in (Task[])[server.Login(TestServer.NewSecret()), Post(ada, Words.AlltimeBoard, "Ada", 900), Write(ada, DailyDrive, Drives.Of(60f))])
        {
            var refusal = Wire.Read<Refusal>(await Refused(HttpStatusCode.ServiceUnavailable, write));
            Assert.Equal(ErrorCode.Unavailable, refusal.Code);
            Assert.Contains(PostgreSql is null ? "database is failing" : "disk is full", refusal.Message);
        }

        Assert.Equal("500", (await Board(Words.AlltimeBoard))[0][3]);
        Assert.NotNull(await Read("PROD/Stats/Settings"));
        // Three writes failed, but the log may hold only one line about it.
        Assert.Single(Log.Lines, line => line.Contains("The database fails"));
    }

    [Fact]
    public async Task Names_lose_control_format_and_direction_characters_before_they_are_kept()
    {
        var ada = await server.Login(TestServer.NewSecret());
        // The override, the zero-width space, the line feed, the bell and the leading space all
        // go, which leaves "Ada".
        await server.Ask(Calls.SetDisplayName, new NameRequest(" A\u202Ed\u200Ba\n\u0007"), ada.Token);
        await Post(ada, Words.DailyBoard, "\u2067A\tda\u2069", 10, flag: "f\u200Di");
        // Nothing would be left of this name, so it is refused and the earlier one stays.
        await Refused(HttpStatusCode.BadRequest, server.Ask(Calls.SetDisplayName, new NameRequest("\u202E\u0008\n"), ada.Token));

        using var database = Connect();
        Assert.Equal("Ada", database.QuerySingle<string>("SELECT display_name FROM accounts"));
        Assert.Equal(["Ada", "fi"], (await Board(Words.DailyBoard))[0][1..3]);
    }

    /// <summary>
    /// RAISE(FAIL) ends the statement with a constraint error whatever its text says, so on SQLite
    /// the test expects only the general reason.
    /// </summary>
    private const string SqliteDiskIsFull = """
        CREATE TRIGGER full_sessions BEFORE INSERT ON sessions BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END;
        CREATE TRIGGER full_scores BEFORE UPDATE ON scores BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END;
        CREATE TRIGGER full_nodes BEFORE INSERT ON nodes BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END;
        """;

    /// <summary>
    /// Raises 53100, PostgreSQL's own code for a full disk, so here the test expects that very
    /// reason.
    /// </summary>
    private const string PostgreSqlDiskIsFull = """
        CREATE FUNCTION disk_is_full() RETURNS trigger AS $$
        BEGIN RAISE EXCEPTION 'could not extend file: No space left on device' USING ERRCODE = '53100'; END $$ LANGUAGE plpgsql;
        CREATE TRIGGER full_sessions BEFORE INSERT ON sessions FOR EACH ROW EXECUTE FUNCTION disk_is_full();
        CREATE TRIGGER full_scores BEFORE UPDATE ON scores FOR EACH ROW EXECUTE FUNCTION disk_is_full();
        CREATE TRIGGER full_nodes BEFORE INSERT ON nodes FOR EACH ROW EXECUTE FUNCTION disk_is_full();
        """;

    private static string SeedFolder => Path.Combine(AppContext.BaseDirectory, "content", "seeds");

    /// <summary>
    /// The call starts at once; the caller either awaits the task or hands it to Refused.
    /// </summary>
    private Task Write(LoginReply player, string path, string json) => server.Ask(Calls.WriteNode, new NodeWrite(path, json), player.Token);

    /// <summary>
    /// Sends no token, so it sees what anyone can read; null means that nothing is stored at the
    /// path.
    /// </summary>
    private async Task<string?> Read(string path) => (await server.Ask(Calls.ReadNode, new NodeRequest(path))).Json;
}
