/*
 * Turns counts, frame rates, points and levels into the short texts that FirebaseAnalytics sends,
 * grouping numbers into ranges to keep the distinct values few.
 */
namespace Vantorra.Game.Online.Analytics;

/// <summary>The forms in which numbers and levels go into the analytics.</summary>
public static class AnalyticsValues
{
    private static LevelDataManager Levels => LevelDataManager.Instance;

    public static string GetGroupNameForInt(int value, int width, int maximum)
    {
        // With width 10 and maximum 100, 95 gives "90_99" and 100 or more gives "100_"; negative
        // values fall into the first group.
        var low = Math.Max(0, value) / width * width;
        return low + width > maximum ? $"{maximum}_" : $"{low}_{low + width - 1}";
    }

    public static string GetFpsRange(float average)
    {
        // Rounds up to a multiple of ten, so 60 gives "fps_50_60" and 60.1 gives "fps_over_60".
        var high = Scalar.CeilToInt(average / 10f) * 10;
        return high <= 20 ? "fps_0_20" : high > 60 ? "fps_over_60" : $"fps_{high - 10}_{high}";
    }

    public static string EndlessPoints(int points) => points switch
    {
        <= 100 => "under_100",
        <= 1000 => "101_1000",
        <= 2500 => "1001_2500",
        <= 5000 => "2501_5000",
        _ => "over_5000",
    };

    /// <summary>Sorts as text: "7" gives "lvl007", and the bonus level "12-1" gives "lvlB012B1".</summary>
    public static string LevelNumber(string code) =>
        code.Split(['B', '-'], 2) is [var number, var bonus] ? $"lvlB{number.PadLeft(3, '0')}B{bonus}" : $"lvl{code.PadLeft(3, '0')}";

    internal static string Level(int globalOrderNumber) =>
        GameManager.Instance.IsHardLevel ? $"H_{HardCode(globalOrderNumber)}" : Code(globalOrderNumber);

    /// <summary>
    /// Does not look at the hard flag; Level does that, and then uses HardCode instead.
    /// </summary>
    internal static string Code(int globalOrderNumber) =>
        Levels.IsSecondRoundLevel(globalOrderNumber) ? Levels.GetAnalyticsLevelCode(globalOrderNumber) : Levels.GetLevelCode(globalOrderNumber);

    internal static string HardCode(int globalOrderNumber) => $"{Levels.GetHardLevelDataFromGlobalOrderNumber(globalOrderNumber).LevelNumber}";
}
