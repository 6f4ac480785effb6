/*
 * Starts a server for each test and holds the calls and database access that the test classes
 * share. The constructor stores the database choice before it calls Start, whose settings read it.
 * Tests then go through the helpers, and Dispose stops the server.
 */
using System.Data.Common;
using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;
using Vantorra.Server.Hosting;

namespace Vantorra.Tests.Server;

/// <summary>A real server on loopback, on SQLite or on PostgreSQL, and the steps that its tests share.</summary>
public abstract class ServerFixture : IDisposable
{
    protected readonly TestServer server;

    protected const string Address = "ada@example.org";

    protected ServerFixture(string? postgreSql)
    {
        PostgreSql = postgreSql;
        server = Start();
    }

    protected string? PostgreSql { get; }

    protected RecordedLog Log { get; } = new();


    /// <summary>Of today's races, as the game reckons the day.</summary>
    protected string DailyDrive => $"PROD/Multiplayer/Challenges/e{DailySchedule.CreateEventInfoLocally(server.Clock.UtcNow.UtcDateTime).EventID}/Versions/1.0/lvl_50";

    public virtual void Dispose() => server.Dispose();

    /// <summary>
    /// The call is already running when it is passed in. Another exception type or a success fails
    /// the test; the returned message carries the server's refusal.
    /// </summary>
    protected static async Task<string> Refused(HttpStatusCode status, Task call)
    {
        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => call);
        Assert.Equal(status, refusal.StatusCode);
        return refusal.Message;
    }

    /// <summary>
    /// The caller's settings come last, so they win over the fixture's.
    /// </summary>
    protected TestServer Start(Action<ServerSettings>? configure = null) => new(
        settings =>
        {
            settings.PostgreSql = PostgreSql;
            configure?.Invoke(settings);
        },
        Log);

    /// <summary>
    /// On SQLite each server has its own file, and without pooling closing the connection releases
    /// it.
    /// </summary>
    protected DbConnection Connect(TestServer? other = null) => PostgreSql is null
        ? new SqliteConnection($"Data Source={(other ?? server).DataFolder}/server.db;Pooling=false")
        : new NpgsqlConnection(PostgreSql);

    /// <summary>
    /// Bars around each value let a test search for a whole column. A new table has to be added to
    /// the list by hand.
    /// </summary>
    protected string DumpDatabase()
    {
        using var connection = Connect();
        string[] tables = ["accounts", "secrets", "sessions", "codes", "nodes", "scores", "statistics", "analytics"];
        return string.Join('\n', tables
            .SelectMany(table => connection.Query($"SELECT * FROM {table}"))
            .Select(row => $"|{string.Join('|', ((IDictionary<string, object>)row).Values)}|"));
    }

    protected async Task<string> Download(LoginReply player) =>
        (await server.Ask(Calls.GetDataFromPf, new ScriptRequest(), player.Token)).Result!;

    protected async Task<string> MailLoginCode()
    {
        await server.Ask(Calls.SendCodeToEmail, new EmailRequest(Address));
        return server.LastMailedCode;
    }

    /// <summary>
    /// Gives Words.Failure or a new secret for the account.
    /// </summary>
    protected async Task<string> Redeem(string code, IPAddress? from = null) =>
        (await server.Ask(Calls.GetCustomId, new EmailRequest(Address, Code: code), from: from)).Text;

    protected Task Post(LoginReply player, string board, string name, int points, string flag = "fi", string index = "") =>
        server.Ask(Calls.UpdateLeaderboard, new ScoreRequest(Words.Root, board, name, flag, points, Index: index), player.Token);

    /// <summary>
    /// Fields are rank, name, flag, points, account id and a last flag.
    /// </summary>
    protected async Task<string[][]> Board(string board) =>
        [.. (await server.Ask(Calls.GetLeaderboardData, new BoardRequest(Words.Root, board))).Text.Split(":!>").Select(row => row.Split(",!>"))];
}
