namespace Vantorra.Dev.Headless;

/// <summary>Gives levels their places on the map.</summary>
public static class LevelTable
{
    /// <summary>So many plain levels: the game's first, then those with the indexes 1, 2, 3…</summary>
    public static LevelData[] OfLength(int count) => Arrange(Enumerable.Range(0, count).Select(i => new LevelData
    {
        Index = i == 0 ? SceneController.FirstLevelIndex : i,
        TargetTime = 30f,
        GemReward = 1,
    }));

    /// <summary>Fills in the order numbers, columns and codes that follow from the order of the rows.</summary>
    public static LevelData[] Arrange(params IEnumerable<LevelData> levels)
    {
        List<LevelData> rows = [];
        var (column, bonusNumber) = (-1, 0);
        foreach (var level in levels)
        {
            (column, bonusNumber) = level.IsBonusLevel ? (column, bonusNumber + 1) : (column + 1, 0);
            var row = level with
            {
                GlobalOrderNumber = rows.Count,
                OrderNumber = rows.Count,
                ColumnNumber = column,
                LevelCode = level.IsBonusLevel ? $"{column + 1}-{bonusNumber}" : $"{column + 1}",
            };
            rows.Add(row with { AnalyticsLevelCode = row.PaddedLevelCode() });
        }

        return [.. rows];
    }
}
