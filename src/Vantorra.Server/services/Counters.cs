using System.Text.Json;

namespace Vantorra.Server.Services;

/// <summary>
/// Counts analytics hits and statistics, for the operator to query. Anyone may send them, so each table holds only so
/// many rows: past that, what would need a new row is counted in one row of its table whose texts are all empty.
/// </summary>
internal sealed class Counters(Database database, ServerSettings settings)
{
    private const int LongestText = 200;

    public Task<Nothing> CountHit(AnalyticsHit hit)
    {
        RequireShort(hit.Category, hit.Event, hit.Value);
        return database.Write(async transaction =>
        {
            const string CountUp = "UPDATE analytics SET count = count + 1 WHERE category = @Category AND event = @Event AND value = @Value";
            if (await transaction.Execute(CountUp, hit) == 0)
            {
                await transaction.Execute(
                    """
                    INSERT INTO analytics VALUES (@Category, @Event, @Value, 1)
                    ON CONFLICT (category, event, value) DO UPDATE SET count = analytics.count + 1
                    """,
                    await HasRoom(transaction, "analytics") ? hit : new AnalyticsHit("", "", ""));
            }

            return new Nothing();
        });
    }

    /// <summary>A unique statistic has a row for each player, which stays at 1; the others share one that counts up.</summary>
    public Task<Nothing> CountStatistic(StatisticRequest request)
    {
        RefusedException.Unless(request.Rootpath == Words.Root, "There is no such root path.");
        var packet = ReadPacket(request.Jsondata);
        RequireShort(request.Pfid, packet.Eventname, packet.Paramname, packet.Version);
        var row = new Statistic(packet.Eventname, packet.Paramname, packet.Version, packet.Unique ? request.Pfid : "");
        return database.Write(async transaction =>
        {
            const string Existing = "SELECT COUNT(*) FROM statistics WHERE name = @Name AND value = @Value AND version = @Version AND player = @Player";
            var isKnown = await transaction.Number(Existing, row) > 0;
            await transaction.Execute(
                """
                INSERT INTO statistics VALUES (@Name, @Value, @Version, @Player, 1)
                ON CONFLICT (name, value, version, player) DO UPDATE SET count = statistics.count + 1 WHERE statistics.player = ''
                """,
                isKnown || await HasRoom(transaction, "statistics") ? row : new Statistic("", "", "", ""));
            return new Nothing();
        });
    }

    private static StatisticPacket ReadPacket(string json)
    {
        try
        {
            return Wire.Read<StatisticPacket>(json);
        }
        catch (JsonException)
        {
            throw new RefusedException(ErrorCode.InvalidRequest, "That is not a statistic.");
        }
    }

    private static void RequireShort(params string[] texts) =>
        RefusedException.Unless(texts.All(text => text.Length <= LongestText), $"A text has at most {LongestText} characters.");

    private async Task<bool> HasRoom(Transaction transaction, string table) =>
        await transaction.Number($"SELECT COUNT(*) FROM {table}", new { }) < settings.MostCountedRows;

    private sealed record Statistic(string Name, string Value, string Version, string Player);
}
