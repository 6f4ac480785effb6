/*
 * Answers reads and writes of JSON by path, with anchored patterns that decide what kind a path is
 * and supply the numbers in it. Read tries a member inside a stored value, then refuses unknown
 * paths, then answers from the nodes table, with a seed drive or a count where the path calls for
 * one. Write has a drive's level, length and content checked first, and leaves ownership and the
 * transaction to SharedNodes.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantorra.Server.Services;

/// <summary>JSON values by path. Anyone reads them, players write drives and profiles, and any other path is refused.</summary>
internal sealed partial class CloudDatabase(Database database, SeedDrives seeds, SharedNodes shared)
{
    /// <summary>
    /// At most nine digits, so 999999999 is the largest and int.Parse cannot overflow. Without
    /// leading zeros, a number has one spelling and so one path.
    /// </summary>
    private const string Number = "(0|[1-9][0-9]{0,8})";
    private const string Version = "Versions/(0|[1-9][0-9]{0,3})\\.(0|[1-9][0-9]{0,3})"; // the game's major and minor version
    private const string Daily = $"PROD/Multiplayer/Challenges/e(?<event>{Number})/{Version}/lvl_(?<level>{Number})";
    private const string Tournament = $"(?<levelNode>PROD/Multiplayer/Tournaments/{Version}/l_(?<level>{Number}))";
    private const int LongestDrive = 256 << 10; // characters

    /// <summary>The level tables number their levels below this; a second-round copy adds <see cref="SecondRound"/>.</summary>
    private const int LevelsBelow = 1000;

    private const int SecondRound = 1_000_000;

    /// <summary>
    /// Both alternatives name a group "level", and the one that matched fills it. Only a tournament
    /// path fills "round", which is how Write and SeedFor tell the two apart.
    /// </summary>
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
        // Comes before the check below, which would refuse a member path, as no whole-path pattern
        // accepts one.
        if (MemberPath.Match(path) is { Success: true } match)
        {
            // A missing row becomes empty text, which parses to Undefined, as an absent member
            // does; both give a null reply.
            var member = JsonText.Parse(await Stored(match.Groups["node"].Value) ?? "").Member(match.Groups["member"].Value);
            return new NodeReply(member.ValueKind == JsonValueKind.Undefined ? null : member.GetRawText());
        }

        if (!DrivePath.IsMatch(path) && !CountPath.IsMatch(path) && !ProfilePath.IsMatch(path) && !OperatorsPath.IsMatch(path))
            throw new RefusedException(ErrorCode.NotAllowed, "There is no such path.");

        if (DrivePath.Match(path) is { Success: true } drive)
            return new NodeReply(await Stored(path) ?? SeedFor(drive));

        // Seeds fill every slot of their level. Elsewhere the count is what the server holds, whatever a player wrote.
        if (CountPath.Match(path) is { Success: true } count)
            return new NodeReply($"{await shared.CountOf(count.Groups["levelNode"].Value, NumberIn(count, "level"))}");
        return new NodeReply(await Stored(path));
    }

    public Task<Nothing> Write(NodeWrite request, string account)
    {
        var (path, json) = request;
        if (DrivePath.Match(path) is { Success: true } drive)
        {
            RefusedException.Unless(IsLevel(NumberIn(drive, "level")), $"There is no level {NumberIn(drive, "level")}.");
            RefusedException.Unless(json.Length <= LongestDrive, $"A drive has at most {LongestDrive} characters.");
            shared.Drives.Check(json, NumberIn(drive, "level"));
            return drive.Groups["round"].Success
                ? shared.WriteTournamentDrive(path, drive.Groups["levelNode"].Value, NumberIn(drive, "level"), Position(drive), json, account)
                : shared.WriteDailyDrive(path, NumberIn(drive, "event"), json, account);
        }

        // Nothing is stored: a count that is not an integer becomes null here, and ConfirmCount
        // refuses it.
        if (CountPath.Match(path) is { Success: true } count)
            return shared.ConfirmCount(count.Groups["levelNode"].Value, NumberIn(count, "level"), JsonText.Parse(json).AsInt());

        if (ProfilePath.IsMatch(path))
            return shared.WriteProfile(path, json, account);

        throw new RefusedException(ErrorCode.NotAllowed, "Players cannot write to this path.");
    }

    /// <summary>
    /// Accepts 0 to 999 and 1000000 to 1000999; 1000 is refused.
    /// </summary>
    private static bool IsLevel(int level) => level < LevelsBelow || level is >= SecondRound and < SecondRound + LevelsBelow;

    /// <summary>
    /// The group must have matched, as int.Parse throws on the empty text of one that did not.
    /// </summary>
    private static int NumberIn(Match path, string group) => int.Parse(path.Groups[group].Value);

    /// <summary>
    /// Counts slots across rounds from 0: round 2, slot 3 is 23, and round 5, slot 9 is the last,
    /// 59.
    /// </summary>
    private static int Position(Match drive) => NumberIn(drive, "round") * SharedNodes.SlotsPerRound + NumberIn(drive, "slot");

    private string? SeedFor(Match drive) => drive.Groups["round"].Success
        ? seeds.TournamentOpponent(NumberIn(drive, "level"), NumberIn(drive, "round"), NumberIn(drive, "slot"))
        : seeds.DailyOpponent(NumberIn(drive, "level"));

    private Task<string?> Stored(string path) => database.Find("SELECT json FROM nodes WHERE path = @path", new { path });
}
