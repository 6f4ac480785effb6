using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.Tournaments;

/// <summary>
/// Sorts drives into a level's round nodes. On a daily level the first three hold gentle opponents for players who have won
/// nothing today, and the next three hold everybody else's drives.
/// </summary>
public static class DriveRouting
{
    private const float ShortestTime = 10f, LongestTime = 120f; // s

    public static int GetNumberOfDrivesNeededForLevel(int levelIndex) => DriveSlots.NumberOfSlotsPerRound
        * (TournamentLevels.SecondTournamentIndexes.Contains(levelIndex) ? 1 : 2 * TournamentManager.Rounds);

    public static bool IsReasonableTime(float time) => time is > ShortestTime and < LongestTime;

    public static bool IsTimeGoodForNoobs(float time, float targetTime, int round) => round switch
    {
        0 => time - targetTime is > 10f and < 40f,
        1 => time - targetTime is > 0f and < 20f,
        _ => time - targetTime is > -10f and < 20f,
    };

    /// <summary>The round that was played if the time suits it, else any other that it suits; null if it suits none.</summary>
    public static int? GetFirebaseRoundForNoobDirve(float time, float targetTime, int round)
    {
        int[] suited =
            [.. Enumerable.Range(0, TournamentManager.Rounds).Where(node => IsTimeGoodForNoobs(time, targetTime, node))];
        return suited.Contains(round) ? round : suited.Length > 0 ? Rng.Source.Pick(suited) : null;
    }

    /// <summary>Only such names are shown to strangers.</summary>
    public static bool CheckPlayerName(PlayerProfile profile) => profile.Name?.All(char.IsAsciiLetterOrDigit) ?? false;
}
