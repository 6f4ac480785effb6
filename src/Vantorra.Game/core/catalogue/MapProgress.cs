namespace Vantorra.Game.Core.Catalogue;

/// <summary>How far along the map the player has come, and so which levels are open.</summary>
internal sealed class MapProgress(IReadOnlyList<LevelData> levels)
{
    private bool isFirstRun = true;
    private int largestIndexLastTime;

    /// <summary>The count of unlocked columns when it was last worked out.</summary>
    public int KnownColumns { get; set; }

    /// <summary>The map asks for every button, so the walk resumes at the last passed level and stops at the first gap.</summary>
    public int CountColumns()
    {
        for (var i = largestIndexLastTime; i < levels.Count; i++)
        {
            if (levels[i].IsBonusLevel)
                continue;
            var record = levels[i].NormalRecord;
            if (record is null && !isFirstRun)
                break;
            if (record is { Stars: > 0 } && levels[i].ColumnNumber >= KnownColumns)
                (KnownColumns, largestIndexLastTime) = (levels[i].ColumnNumber + 1, i);
        }

        isFirstRun = false;
        return KnownColumns;
    }

    public void Forget() => (isFirstRun, KnownColumns, largestIndexLastTime) = (true, 0, 0);

    public bool IsOpen(LevelData level, bool includeBetweenLocked)
    {
        var columnsNeeded = level.ColumnNumber + (level.IsBonusLevel ? 1 : 0);
        return LocalDataManager.Instance.ColumnsUnlocked >= columnsNeeded
            || (includeBetweenLocked && KnownColumns >= columnsNeeded)
            || CountColumns() >= columnsNeeded
            || level.CurrentRecord is { Stars: > 0 }
            || MainLevelBefore(level.GlobalOrderNumber)?.CurrentRecord is { Stars: > 0 };
    }

    public LevelData? MainLevelBefore(int globalOrderNumber) =>
        Before(globalOrderNumber).FirstOrDefault(level => !level.IsBonusLevel);

    public IEnumerable<LevelData> After(int globalOrderNumber) => levels.Skip(globalOrderNumber + 1);

    /// <summary>Nearest first.</summary>
    public IEnumerable<LevelData> Before(int globalOrderNumber) => levels.Take(globalOrderNumber).Reverse();

    /// <summary>The global order number of the n-th open level that was never played, or -1.</summary>
    public int FindUnpassed(IEnumerable<LevelData> among, int howManyLevels, bool includeBonus) => among
        .Where(level => (includeBonus || !level.IsBonusLevel) && level.NormalRecord is null)
        .Where(level => IsOpen(level, includeBetweenLocked: true))
        .ElementAtOrDefault(Math.Max(0, howManyLevels - 1))?.GlobalOrderNumber ?? -1;

    /// <summary>The global order number of the first open level with something left to do, or -1.</summary>
    public int Find(IEnumerable<LevelData> among, LevelSelectionFilters filter) =>
        among.FirstOrDefault(level => Matches(level, filter) && IsOpen(level, includeBetweenLocked: false))
            ?.GlobalOrderNumber ?? -1;

    private static bool Matches(LevelData level, LevelSelectionFilters filter) => filter switch
    {
        LevelSelectionFilters.LevelCompletion => level.NormalRecord is not { Stars: >= 1 },
        LevelSelectionFilters.ThreeStars => level.NormalRecord is not { Stars: >= StarRating.Best },
        LevelSelectionFilters.SecretCollectibles => level.KeysLeft > 0,
        _ => false,
    };
}
