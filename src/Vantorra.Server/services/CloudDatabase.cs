using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantorra.Server.Services;

/// <summary>JSON values by path. Anyone reads them, players write drives and profiles, and any other path is refused.</summary>
internal sealed partial class CloudDatabase(Database database, SeedDrives seeds)
{
    private const string Number = "(0|[1-9][0-9]{0,8})";
    private const string Version = "Versions/[0-9A-Z]{1,8}(\\.[0-9]{1,4}){0,3}";
    private const string Daily = $"PROD/Multiplayer/Challenges/e{Number}/{Version}/lvl_(?<level>{Number})";
    private const string Tournament = $"PROD/Multiplayer/Tournaments/{Version}/l_(?<level>{Number})";
    private const int LongestDrive = 256 << 10; // characters
    private const int LargestUnpackedDrive = 256 << 10; // bytes: some ten minutes of samples
    private const int LongestProfile = 4 << 10;
    private const int MostSeedDrives = 60;

    [GeneratedRegex($@"^({Daily}|{Tournament}/R_(?<round>[0-5])/D_(?<slot>[0-9]))\z")]
    private static partial Regex DrivePath { get; }

    [GeneratedRegex($@"^{Tournament}/ChildCount\z")]
    private static partial Regex CountPath { get; }

    [GeneratedRegex(@"^PROD/Multiplayer/Tournaments/Profiles/V_1/p_(0|[1-9][0-9]{0,2})\z")]
    private static partial Regex ProfilePath { get; }

    [GeneratedRegex(@"^PROD/(Stats/Settings|Config/FirstLevelTest)\z")]
    private static partial Regex OperatorsPath { get; }

    [GeneratedRegex($@"^((?<node>{Daily})/(?<member>T)|(?<node>PROD/Stats/Settings)/(?<member>[A-Za-z0-9]{{1,64}}))\z")]
    private static partial Regex MemberPath { get; }

    public async Task<NodeReply> Read(NodeRequest request)
    {
        var path = request.Path;
        if (MemberPath.Match(path) is { Success: true } match)
        {
            var member = JsonText.Parse(await Stored(match.Groups["node"].Value) ?? "").Member(match.Groups["member"].Value);
            return new NodeReply(member.ValueKind == JsonValueKind.Undefined ? null : member.GetRawText());
        }

        if (!DrivePath.IsMatch(path) && !CountPath.IsMatch(path) && !ProfilePath.IsMatch(path) && !OperatorsPath.IsMatch(path))
            throw new RefusedException(ErrorCode.NotAllowed, "There is no such path.");

        if (DrivePath.Match(path) is { Success: true } drive)
            return new NodeReply(await Stored(path) ?? SeedFor(drive));

        // Seeds fill every slot of their level, whatever count a player has written.
        var seededCount = CountPath.Match(path) is { Success: true } count
            ? seeds.TournamentCount(NumberIn(count, "level"))
            : null;
        return new NodeReply(seededCount ?? await Stored(path));
    }

    public Task<Nothing> Write(NodeWrite request)
    {
        var (path, json) = request;
        var value = JsonText.Parse(json);
        if (DrivePath.IsMatch(path))
            RefusedException.Unless(json.Length <= LongestDrive && IsDrive(value), "That is not a drive, or it is too long.");
        else if (CountPath.IsMatch(path))
            RefusedException.Unless(value.AsInt() is >= 0 and <= MostSeedDrives, $"A count is from 0 to {MostSeedDrives}.");
        else if (ProfilePath.IsMatch(path))
            RefusedException.Unless(
                json.Length <= LongestProfile && value.ValueKind == JsonValueKind.String, "That is not a profile.");
        else
            throw new RefusedException(ErrorCode.NotAllowed, "Players cannot write to this path.");

        return database.Execute(
            "INSERT INTO nodes VALUES (@path, @json) ON CONFLICT (path) DO UPDATE SET json = @json", new { path, json });
    }

    private static bool IsDrive(JsonElement value)
    {
        try
        {
            return value.Member("T").AsInt() > 0
                && value.Member("D") is { ValueKind: JsonValueKind.String } samples
                && PackedText.Unpack(samples.GetString()!, LargestUnpackedDrive) != "";
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            return false;
        }
    }

    private static int NumberIn(Match path, string group) => int.Parse(path.Groups[group].Value);

    private string? SeedFor(Match drive) => drive.Groups["round"].Success
        ? seeds.TournamentOpponent(NumberIn(drive, "level"), NumberIn(drive, "round"), NumberIn(drive, "slot"))
        : seeds.DailyOpponent(NumberIn(drive, "level"));

    private Task<string?> Stored(string path) => database.Find("SELECT json FROM nodes WHERE path = @path", new { path });
}
