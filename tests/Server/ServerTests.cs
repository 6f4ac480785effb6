/*
 * Checks the ordinary rules of the server through its calls: input checks, accounts and sessions,
 * mailed codes, stored drives and leaderboards. Each test logs in with fresh secrets, sends calls
 * through the fixture's helpers and compares replies or database dumps. Time passes by moving
 * server.Clock forward, so expiry and the change of day are tested without waiting, and later
 * steps depend on those jumps.
 */
using System.Collections.Concurrent;
using System.Data.Common;
using System.Net;
using Dapper;
using MailKit.Security;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using netDumbster.smtp;
using Npgsql;
using Vantorra.Server.Hosting;

namespace Vantorra.Tests.Server;

/// <summary>The server as any client sees it. Each kind of database runs all of these.</summary>
public abstract class ServerTests(string? postgreSql) : ServerFixture(postgreSql)
{

    [Fact]
    public async Task Every_call_refuses_bad_requests_with_a_4xx_and_changes_nothing()
    {
        var token = (await server.Login(TestServer.NewSecret())).Token;
        // Taken after the login, so that the new account and session are already part of what must
        // stay the same.
        var before = DumpDatabase();
        var wrongTypes = """{"secret":1,"key":1,"name":1,"json":1,"email":1,"version":1,"path":1,"pfid":1,"category":1}""";
        // Turns each number 1 into a JSON string that holds an escaped null character: the type is
        // now right but the content is not.
        var nullCharacters = wrongTypes.Replace("1", "\"\\u0000\"");
        var oversized = $$"""{"json":"{{new string('x', 600_000)}}"}""";

        // Finds the calls by reflection, so a new read-only field in Calls is tested without a
        // change here. They are read as dynamic to reach Path and NeedsSession without naming
        // their types.
        foreach (var call in typeof(Calls).GetFields().Where(field => field.IsInitOnly).Select(field => field.GetValue(null)!))
        {
            var (path, needsSession) = ((string)((dynamic)call).Path, (bool)((dynamic)call).NeedsSession);
            // The path is part of both sides of the comparison only so that a failure names the
            // call.
            foreach (var body in (string[])[wrongTypes, nullCharacters, "[]", "null", "{"])
                Assert.Equal((path, HttpStatusCode.BadRequest), (path, (await server.Post(path, body, token)).Status));
            Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await server.Post(path, oversized, token)).Status);
            // Calls that need a session are tried without a token and with an unknown one; for the
            // others the list is empty.
            foreach (var forged in needsSession ? [null, TestServer.NewSecret()] : Array.Empty<string?>())
                Assert.Equal(HttpStatusCode.Unauthorized, (await server.Post(path, "{}", forged)).Status);
        }

        foreach (var path in (string[])[$"{DailyDrive}/../../../../../../Stats/Settings", "PROD/Multiplayer/Tournaments/Versions/../l_1/ChildCount", "TitleData"])
        {
            await Refused(HttpStatusCode.Forbidden, server.Ask(Calls.ReadNode, new NodeRequest(path)));
            await Refused(HttpStatusCode.Forbidden, server.Ask(Calls.WriteNode, new NodeWrite(path, "1"), token));
        }

        // Players can read this node but not write it.
        await Refused(HttpStatusCode.Forbidden, server.Ask(Calls.WriteNode, new NodeWrite("PROD/Stats/Settings", "{}"), token));
        // The first text is too long as it stands, though below the request size refused above.
        // The second is short when packed and grows to 1,000,000 characters.
        foreach (var samples in (string[])[new('x', 300_000), StringCompression.Compress(new string('_', 1_000_000))])
        {
            var write = new NodeWrite(DailyDrive, $$"""{"T":1,"D":"{{samples}}"}""");
            await Refused(HttpStatusCode.BadRequest, server.Ask(Calls.WriteNode, write, token));
        }

        Assert.Equal(before, DumpDatabase());
    }

    [Fact]
    public async Task An_account_is_reached_only_by_its_own_secret_until_it_is_deleted()
    {
        var (secret, strangersSecret) = (TestServer.NewSecret(), TestServer.NewSecret());
        var withoutCreating = new LoginRequest(Words.DefaultTitleId, secret, Create: false);
        // With Create false an unknown secret gives NotFound and makes no account, so the login on
        // the next line is the one that creates it.
        await Refused(HttpStatusCode.NotFound, server.Ask(Calls.Login, withoutCreating));
        var (owner, stranger) = (await server.Login(secret), await server.Login(strangersSecret));

        await server.Ask(Calls.SetDataToPf, new ScriptRequest("""{"Coins":5}"""), owner.Token);
        // Bad game data comes back as an error inside a normal reply, not as a refused call, and
        // the stored Coins survive it, as the download below shows.
        Assert.NotNull((await server.Ask(Calls.SetDataToPf, new ScriptRequest("rubbish"), owner.Token)).Error);
        await Refused(HttpStatusCode.Forbidden, server.Ask(Calls.Unlink, new SecretRequest(secret), stranger.Token));
        // The secret already leads to the owner's account, so it cannot be linked to another.
        await Refused(HttpStatusCode.Conflict, server.Ask(Calls.Link, new SecretRequest(secret), stranger.Token));
        Assert.Equal(Words.NoData, await Download(stranger));
        Assert.Equal("""{"Coins":5}""", Wire.Read<StoredUpload>(await Download(await server.Login(secret))).Value);

        await server.Ask(Calls.Unlink, new SecretRequest(secret), owner.Token);
        await Refused(HttpStatusCode.Unauthorized, Download(owner));
        await Refused(HttpStatusCode.NotFound, server.Ask(Calls.Login, withoutCreating));

        // The stranger's account was not deleted; its session alone has run out after three days.
        server.Clock.UtcNow += TimeSpan.FromDays(3);
        await Refused(HttpStatusCode.Unauthorized, Download(stranger));
    }

    [Fact]
    public async Task A_mailed_code_links_an_address_and_lets_a_second_device_in_and_nothing_is_kept_in_the_clear()
    {
        var secret = TestServer.NewSecret();
        var owner = await server.Login(secret);
        await server.Ask(Calls.WriteUserData, new UserData(Words.EmailKey, Address), owner.Token);
        // Spaces and capitals are dropped: the address is read back below as the plain lower-case
        // one.
        await server.Ask(Calls.SetCustomId, new EmailRequest(" Ada@Example.org ", Customid: secret), owner.Token);
        var registration = new EmailRequest(Address, CodeGiven: server.LastMailedCode);
        // The address written above does not show until the mailed code proves it.
        Assert.Equal("", (await server.Ask(Calls.ReadUserData, new UserData(Words.EmailKey), owner.Token)).Text);
        Assert.Equal(Words.Success, (await server.Ask(Calls.VerifyEmail, registration, owner.Token)).Text);
        Assert.Equal(Address, (await server.Ask(Calls.ReadUserData, new UserData(Words.EmailKey), owner.Token)).Text);

        var code = await MailLoginCode();
        // Dumped while the code is still open, because a later dump could miss what was stored for
        // it.
        var traces = DumpDatabase();
        var secondSecret = await Redeem(code);
        Assert.Equal(owner.AccountId, (await server.Login(secondSecret)).AccountId);
        // A code works once, even for the one who was mailed it.
        Assert.Equal(Words.Failure, await Redeem(code));

        traces += DumpDatabase() + string.Join('\n', Log.Lines);
        // The short code is searched for between bars, as a whole column, because its characters
        // might turn up by chance inside longer values.
        Assert.All([secret, secondSecret, owner.Token, $"|{code}|"], credential => Assert.DoesNotContain(credential, traces));

        code = await MailLoginCode();
        // Eleven minutes are enough for an unused code to run out.
        server.Clock.UtcNow += TimeSpan.FromMinutes(11);
        Assert.Equal(Words.Failure, await Redeem(code));

        code = await MailLoginCode();
        // Sent at once, so that tries racing each other must all be counted: after five wrong ones
        // the right code fails too.
        await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Redeem("wrong")));
        Assert.Equal(Words.Failure, await Redeem(code));

        // A fresh mail gives this address no fresh tries for ten minutes.
        Assert.Equal(Words.Failure, await Redeem(await MailLoginCode()));
        server.Clock.UtcNow += TimeSpan.FromMinutes(11);
        Assert.NotEqual(Words.Failure, await Redeem(await MailLoginCode()));
    }

    [Fact]
    public async Task Codes_go_out_by_smtp_where_that_is_set_and_only_so_many_a_minute()
    {
        using var smtp = SimpleSmtpServer.Start();
        // The mail goes to a local SMTP server on the port it chose, and one mail a minute is the
        // whole allowance.
        using var mailing = Start(settings =>
        {
            settings.Smtp = new SmtpSettings { Host = "127.0.0.1", Port = smtp.Configuration.Port, Security = SecureSocketOptions.None };
            settings.MailsPerMinute = 1;
        });
        var secret = TestServer.NewSecret();
        var token = (await mailing.Login(secret)).Token;

        await mailing.Ask(Calls.SetCustomId, new EmailRequest(Address, Customid: secret), token);
        // SetCustomId has already used the minute's only mail, so this one is refused and the
        // inbox below holds exactly one.
        await Refused(HttpStatusCode.TooManyRequests, mailing.Ask(Calls.SendCodeToEmail, new EmailRequest(Address)));

        var mail = Assert.Single(smtp.ReceivedEmail);
        Assert.Equal(Address, mail.ToAddresses.Single().Address);
        // The code is taken from the received mail itself, which proves that the text sent out is
        // usable.
        Assert.Equal(Words.Success, (await mailing.Ask(Calls.VerifyEmail, new EmailRequest(Address, CodeGiven: TestServer.CodeIn(mail.Data)), token)).Text);
    }

    [Fact]
    public async Task A_stored_drive_is_read_back_whole_or_by_its_time()
    {
        var drive = Drives.Of(65.432f);
        // Before anything is stored, asking for the time gives null and not an error.
        Assert.Null((await server.Ask(Calls.ReadNode, new NodeRequest($"{DailyDrive}/T"))).Json);

        await server.Ask(Calls.WriteNode, new NodeWrite(DailyDrive, drive), (await server.Login(TestServer.NewSecret())).Token);

        Assert.Equal(drive, (await server.Ask(Calls.ReadNode, new NodeRequest(DailyDrive))).Json);
        // 65.432 seconds are kept as 65432 milliseconds, and adding /T to the path reads that
        // value alone.
        Assert.Equal("65432", (await server.Ask(Calls.ReadNode, new NodeRequest($"{DailyDrive}/T"))).Json);
    }

    [Fact]
    public async Task Scores_posted_at_once_are_all_ranked_and_daily_becomes_yesterday()
    {
        // An empty board still has rows, filled with placeholders; only the rank, left out here,
        // differs.
        Assert.All(await Board(Words.DailyBoard), row => Assert.Equal(["Default", "none", "0", Words.NobodysId, "False"], row[1..]));
        var players = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => server.Login(TestServer.NewSecret())));

        // Twelve players post 0, 100 and so on up to 1100 at the same moment, so lost updates
        // would show as gaps in the ranking.
        await Task.WhenAll(players.Select((player, i) => Post(player, Words.DailyBoard, $"P{i}", 100 * i)));
        // Makes the next posts later than the first ones, which decides the tie at 1100 in favour
        // of the earlier score.
        server.Clock.UtcNow += TimeSpan.FromSeconds(1);
        // A lower score does not replace the 1100 but does change the name shown with it.
        await Post(players[11], Words.DailyBoard, "Best", 5);
        await Post(players[0], Words.DailyBoard, "Tied", 1100);
        // The board's reply separates rows and fields with these marks, so a name or flag that
        // holds one would break it apart.
        await Refused(HttpStatusCode.BadRequest, Post(players[0], Words.DailyBoard, "a:!>b", 9999));
        await Refused(HttpStatusCode.BadRequest, Post(players[0], Words.DailyBoard, "Tied", 9999, flag: "f,!>i"));
        await Refused(HttpStatusCode.BadRequest, Post(players[0], Words.DailyBoard, "Tied", -5));
        await Refused(HttpStatusCode.BadRequest, Post(players[0], Words.DailyBoard, "Tied", 9999, index: Words.NobodysId));
        // Ten rows are returned for twelve players, so P2 and P1 with 200 and 100 drop off. Player
        // 0 has risen from 0 to second place as Tied.
        Assert.Equal(["Best", "Tied", "P10", "P9", "P8", "P7", "P6", "P5", "P4", "P3"], (await Board(Words.DailyBoard)).Select(row => row[1]));

        server.Clock.UtcNow += TimeSpan.FromDays(1);
        // Yesterday's scores are closed: the post changes the name, but the points stay at 1100
        // and not 9999.
        await Post(players[11], Words.YesterdayBoard, "Renamed", 9999);
        Assert.Equal(["1", "Renamed", "fi", "1100", players[11].AccountId, "False"], (await Board(Words.YesterdayBoard))[0]);
        Assert.Equal(Words.NobodysId, (await Board(Words.DailyBoard))[0][4]);
    }
}
