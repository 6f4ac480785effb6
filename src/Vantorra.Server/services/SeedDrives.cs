namespace Vantorra.Server.Services;

/// <summary>The recorded drives that come with the game, so that a new server has opponents for every day and version.</summary>
internal sealed class SeedDrives(string folder)
{
    private const int SlotsPerRound = 10;

    private readonly Dictionary<int, SeedFile> seeds = SeedFile.ReadAll(folder);

    public string? DailyOpponent(int level) =>
        seeds.GetValueOrDefault(level) is { Rounds: [], Drives: [var drive, ..] } ? drive.GetRawText() : null;

    public string? TournamentOpponent(int level, int round, int slot) =>
        seeds.GetValueOrDefault(level) is { } file && file.Rounds.ElementAtOrDefault(round) is [_, ..] drives
            ? file.Drives[drives[slot % drives.Length]].GetRawText()
            : null;

    /// <summary>In milliseconds; null for a level without seeds.</summary>
    public int? FastestTime(int level) =>
        seeds.GetValueOrDefault(level)?.Drives.Select(drive => drive.Member("T").AsInt()).Min();

    public int? TournamentCount(int level) =>
        seeds.GetValueOrDefault(level) is { Rounds.Length: > 0 and var rounds } ? rounds * SlotsPerRound : null;
}
