using System.Text.Json;

namespace Vantorra.Server.Services;

/// <summary>Counts analytics hits and statistics, for the operator to query.</summary>
internal sealed class Counters(Database database)
{
    private const int LongestText = 200;

    public Task<Nothing> CountHit(AnalyticsHit hit)
    {
        RequireShort(hit.Category, hit.Event, hit.Value);
        return database.Execute(
            """
            INSERT INTO analytics VALUES (@Category, @Event, @Value, 1)
            ON CONFLICT (category, event, value) DO UPDATE SET count = analytics.count + 1
            """,
            hit);
    }

    /// <summary>A unique statistic has a row for each player, which stays at 1; the others share one that counts up.</summary>
    public Task<Nothing> CountStatistic(StatisticRequest request)
    {
        RefusedException.Unless(request.Rootpath == Words.Root, "There is no such root path.");
        var packet = ReadPacket(request.Jsondata);
        RequireShort(request.Pfid, packet.Eventname, packet.Paramname, packet.Version);
        return database.Execute(
            """
            INSERT INTO statistics VALUES (@Eventname, @Paramname, @Version, @player, 1)
            ON CONFLICT (name, value, version, player) DO UPDATE SET count = statistics.count + 1 WHERE statistics.player = ''
            """,
            new { packet.Eventname, packet.Paramname, packet.Version, player = packet.Unique ? request.Pfid : "" });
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
}
