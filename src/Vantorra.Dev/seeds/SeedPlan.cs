using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Dev.Seeds;

/// <summary>The opponents that one level needs on a new server.</summary>
/// <param name="Margins">For each drive, the seconds by which it should miss the level's target time.</param>
/// <param name="Rounds">See <see cref="SeedFile.Rounds"/>.</param>
internal sealed record SeedPlan(LevelData Level, string Fingerprint, float[] Margins, int[][] Rounds)
{
    /// <summary>From a stroll to the target time, each round of a day's tournament a little faster than the one before.</summary>
    private static readonly float[] DailyTournamentMargins = [14f, 11.5f, 8f, 5.5f, 3f, 0.5f];

    private static readonly int[][] DailyTournamentRounds = [[0, 1], [2, 3], [3, 4], [2, 3], [3, 4], [4, 5]];

    /// <summary>Every level of the shipped tables that is raced against recorded drives.</summary>
    public static List<SeedPlan> ForAllLevels()
    {
        var (map, tournament) = LevelSurvey.ReadTables();
        using var simulation = new Simulation();
        return [.. map.Select(ForDailyRace).OfType<SeedPlan>(), .. tournament.Select(ForTournament)];
    }

    /// <summary>What is wrong with a drive of so many seconds as this level's opponent, or null.</summary>
    public string? FaultOf(float time)
    {
        if (Rounds.Length > 0)
            return DriveRouting.IsReasonableTime(time) ? null : $"{time:0.0} s is no time for a tournament";
        var (fastest, slowest) = DailySchedule.Band(DailySchedule.GetDifficulty(Level.Index)!.Value, Level.TargetTime);
        return time > fastest && time < slowest ? null : $"{time:0.0} s is not between {fastest} and {slowest} s";
    }

    private static SeedPlan? ForDailyRace(LevelData level)
    {
        const float intoBand = 4.5f; // s
        return DailySchedule.GetDifficulty(level.Index) is { } difficulty
            ? new(level, FingerprintOf(level), [DailySchedule.Band(difficulty, 0f).Fastest + intoBand], [])
            : null;
    }

    private static SeedPlan ForTournament(LevelData level)
    {
        const float firstMargin = 9f, perRound = 3.5f, spread = 1.5f; // s
        if (TournamentLevels.SecondTournamentIndexes.ToList().IndexOf(level.Index) is not (>= 0 and var round))
            return new(level, FingerprintOf(level), DailyTournamentMargins, DailyTournamentRounds);
        var margin = firstMargin - round * perRound;
        return new(level, FingerprintOf(level), [margin + spread, margin, margin - spread], [[0, 1, 2]]);
    }

    // Remarks and indentation change no drive.
    private static string FingerprintOf(LevelData level)
    {
        var lines = (LevelFile.Find($"{level.Index}")?.Text ?? "").Split('\n').Select(line => line.Split('#')[0].Trim());
        var text = string.Join('\n', lines.Where(line => line != ""));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
    }
}
