namespace Vantorra.Dev.Bot;

/// <summary>
/// What a level's label on the map promises a newcomer: the most tries that it may take them to reach the goal. Every
/// level before the first that is labelled hard must keep its promise.
/// </summary>
public static class NoviceBudget
{
    public static int MostTries(Difficulty label) => label switch
    {
        Difficulty.Beginner => 1,
        Difficulty.Easy => 2,
        Difficulty.EasyMedium => 3,
        Difficulty.Medium => 4,
        Difficulty.MediumHard => 6,
        Difficulty.Hard => 10,
        Difficulty.VeryHard => 15,
        _ => 30,
    };

    /// <summary>A line for each level, of those that are held to their label, that asks more of a newcomer than it says.</summary>
    /// <param name="map">The levels in the map's order.</param>
    /// <param name="drives">How the newcomer fared, each try that ended short of the goal counted.</param>
    public static IEnumerable<string> BrokenPromises(
        IReadOnlyList<LevelData> map, IEnumerable<(LevelData Level, bool IsWon, int Tries)> drives)
    {
        var firstHard = map.TakeWhile(level => level.Difficulty < Difficulty.Hard).Count();
        var held = map.Take(firstHard).Select(level => level.Index).ToHashSet();
        foreach (var (level, isWon, tries) in drives.Where(drive => held.Contains(drive.Level.Index)))
        {
            var most = MostTries(level.Difficulty);
            if (!isWon || tries > most)
            {
                yield return $"{level.LevelCode} {level.NameOrNull} is labelled {level.Difficulty}, which promises a newcomer "
                    + $"the goal in {most} {(most == 1 ? "try" : "tries")}, but took {(isWon ? $"{tries}" : $"more than {tries - 1}")}";
            }
        }
    }
}
