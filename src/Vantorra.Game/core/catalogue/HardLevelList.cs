namespace Vantorra.Game.Core.Catalogue;

/// <summary>The levels that have a hard variant, by their position among those. Each opens the next.</summary>
public sealed class HardLevelList
{
    /// <summary>A hard variant pays this many times its level's gems.</summary>
    public const int GemFactor = 2;

    private readonly List<LevelData> levels;
    private int highestOpenHardIndex = -1;

    public HardLevelList(IEnumerable<LevelData> rows) =>
        levels = [.. rows.Where(row => row.HasHardLevelVariant && SecondRound.IsCopied(row))];

    public int Count => levels.Count;

    public HardLevelData this[int index] => Describe(levels[index], index);

    public HardLevelData Describe(LevelData level, int index = 0) => new(
        level.GlobalOrderNumber,
        index,
        level.NameOrNull,
        (PositionOf(level.GlobalOrderNumber) + 1).ToString(),
        level.Theme,
        level.GetTargetTime(isHardLevel: true),
        level.GemReward * GemFactor,
        level.HardLevelDifficulty);

    /// <summary>-1 for a level without a hard variant.</summary>
    public int PositionOf(int globalOrderNumber) => levels.FindIndex(level => level.GlobalOrderNumber == globalOrderNumber);

    public Level? RecordAt(int index) => levels.ElementAtOrDefault(index)?.HardRecord;

    /// <summary>Also saves the result, which may lie one past the last position.</summary>
    public int CalculateHighestOpen()
    {
        var store = LocalDataManager.Instance;
        highestOpenHardIndex = store.ColumnsUnlockedHard;
        for (var position = highestOpenHardIndex; position < levels.Count; position++)
        {
            if (RecordAt(position) is not null)
                highestOpenHardIndex = position + 1;
        }

        if (store.ColumnsUnlockedHard != highestOpenHardIndex)
            store.ColumnsUnlockedHard = highestOpenHardIndex;
        return highestOpenHardIndex;
    }

    public bool IsLocked(int index)
    {
        highestOpenHardIndex = Math.Max(LocalDataManager.Instance.ColumnsUnlockedHard, highestOpenHardIndex);
        if (index < 1 || highestOpenHardIndex >= index)
            return false;
        if (index >= levels.Count || RecordAt(index - 1) is not { Stars: > 0 })
            return true;

        highestOpenHardIndex = index;
        return false;
    }
}
