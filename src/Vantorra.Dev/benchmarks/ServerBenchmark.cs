/*
 * Measures request throughput and latency under 64 concurrent clients, then how the leaderboard
 * read slows from 1,000 to 1,000,000 players. Load starts the clients, each of which repeats a
 * round of five calls until its time is up, and merges their latencies in ascending order.
 * BoardReadMs writes rows straight into the server's database file, then reads the board through
 * the server.
 */
using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vantorra.Dev.Benchmarks;

/// <summary>The server on SQLite and loopback, under a crowd of clients and with a full leaderboard.</summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Clients = 64;

    private static readonly ScriptRequest Upload = new($$"""{"time":[{{string.Join(',', Enumerable.Repeat(41.234, 400))}}]}""");

    public string Name => "server";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var server = new TestServer();
        // This first load only warms the server up; its latencies are dropped.
        Load(server, TimeSpan.FromSeconds(3));
        var length = TimeSpan.FromSeconds(5);
        var latencies = Load(server, length);
        yield return ("requests_per_second", latencies.Count / length.TotalSeconds);
        // The list is sorted, so the index picks the percentile: of 1,000 latencies, number 990.
        yield return ("p99_ms", latencies[latencies.Count * 99 / 100]);

        var withFew = BoardReadMs(server, "few", players: 1_000);
        yield return ("leaderboard_ratio", BoardReadMs(server, "many", players: 1_000_000) / withFew);
    }

    private static List<double> Load(TestServer server, TimeSpan length) =>
        [.. Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => Task.Run(() => Client(server, length)))).Result.SelectMany(all => all).Order()];

    private static async Task<List<double>> Client(TestServer server, TimeSpan length)
    {
        var (secret, token, latencies) = (TestServer.NewSecret(), "", new List<double>());
        // Login must stay first, since it sets the token that later calls send. The lambdas share
        // that variable and read it when called, so each new round uses the latest token.
        Func<Task>[] visit =
        [
            async () => token = (await server.Login(secret)).Token,
            () => server.Ask(Calls.SetDataToPf, Upload, token),
            () => server.Ask(Calls.ReadNode, new NodeRequest(CloudPaths.Settings)),
            () => server.Ask(Calls.GetDataFromPf, new ScriptRequest(), token),
            () => server.Ask(Calls.GetLeaderboardData, new BoardRequest("1", Words.DailyBoard)),
        ];

        for (var clock = Stopwatch.StartNew(); clock.Elapsed < length;)
        {
            var sent = clock.Elapsed;
            // One latency is added per call, so the count steps through the visit in order: 0 to
            // 4, then 5 logs in again.
            await visit[latencies.Count % visit.Length]();
            latencies.Add((clock.Elapsed - sent).TotalMilliseconds);
        }

        return latencies;
    }

    private static double BoardReadMs(TestServer server, string version, int players)
    {
        using var database = new SqliteConnection($"Data Source={server.DataFolder}/server.db;Pooling=false");
        // The sixth value spreads out without randomness: i = 1 gives 7919, i = 13 gives 2947. It
        // repeats after 100,000 rows, so a million players share each value by tens. The values
        // follow the column order of the table.
        database.Execute(
            """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < @players)
            INSERT INTO scores SELECT @version, 'Alltime', 'P' || i, 'Player', 'fi', i * 7919 % 100000, i, 0 FROM n
            """,
            new { version, players });

        var reads = Enumerable.Range(0, 501).Select(_ =>
        {
            var clock = Stopwatch.StartNew();
            server.Ask(Calls.GetLeaderboardData, new BoardRequest(version, Words.AlltimeBoard)).Wait();
            return clock.Elapsed.TotalMilliseconds;
        });
        // Sorting runs the lazy reads, one after another; index 250 of 501 is the median.
        return reads.Order().ElementAt(250);
    }
}
