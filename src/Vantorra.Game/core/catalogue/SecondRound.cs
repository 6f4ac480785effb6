namespace Vantorra.Game.Core.Catalogue;

/// <summary>After the last level the map goes on with a copy of every level but the races, to be won with flips.</summary>
public static class SecondRound
{
    /// <summary>Whether the row gets a second-round copy: a plain level, which is also what a daily race needs.</summary>
    public static bool IsCopied(LevelData row) => !row.IsRacingLevel && !row.IsTrainRacing;

    internal static IEnumerable<LevelData> CopiesOf(IReadOnlyList<LevelData> rows)
    {
        var globalOrderNumber = rows.Count;
        var column = rows.Count > 0 ? rows[^1].ColumnNumber : 0;
        foreach (var row in rows.Where(IsCopied))
        {
            if (!row.IsBonusLevel)
                column++;
            yield return Copy(row, globalOrderNumber++, column);
        }
    }

    private static LevelData Copy(LevelData row, int globalOrderNumber, int column) => row with
    {
        Index = row.Index + LevelDataManager.SecondRoundLevelIndexOffset,
        GlobalOrderNumber = globalOrderNumber,
        ColumnNumber = column,
        LevelCode = $"{column + 1}{(row.IsBonusLevel ? row.LevelCode[^2..] : "")}",
        AnalyticsLevelCode = $"{row.PaddedLevelCode()}_v2",
        NumberOfCoins = 0,
        HasHardLevelVariant = false,
        HardLevelDifficulty = default,
        OverrideHardLevelTargetTime = 0f,
        RecommendedCar = default,
        BannedCars = null,
    };
}
