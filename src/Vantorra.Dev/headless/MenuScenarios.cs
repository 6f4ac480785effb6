/*
 * Builds a scenario whose map has 60 columns, enough to show menus with normal, bonus and racing
 * levels together. LongMap turns each column number into one or two levels through Column and has
 * LevelTable arrange them. Theme, difficulty, name and keys all follow from the column number, so
 * the map is the same every time.
 */
namespace Vantorra.Dev.Headless;

/// <summary>Players on a map that is long enough for every mode, with every kind of level on it.</summary>
public static class MenuScenarios
{
    private const int MainLevels = 60;

    private static readonly string[] Names = ["Lift-off", "Over the edge", "The long way round", "Hop and skip", "Tight squeeze"];

    private static readonly LevelMetaData.SecondRoundLevelMissions Missions =
        new() { OneStarTime = 40f, TwoStarTime = 32f, ThreeStarTime = 26f };

    /// <summary>Every fourth level has a bonus level after it. The indexes 50 to 57 are races.</summary>
    public static Scenario LongMap(int levelsWon, Action? prepare = null) => new Scenario
    {
        LevelsWon = levelsWon,
        Coins = 12450,
        Gems = 85,
        Tickets = 3,
        Nitros = 7,
        Table = LevelTable.Arrange(Enumerable.Range(0, MainLevels).SelectMany(Column)),
        Prepare = () =>
        {
            LocalDataManager.Instance.IsLevel10HighLighted = 0;
            // Spreads the stars by index: 0, 1, 2 and 3 give 3, 2, 1 and 3, then it repeats, so no
            // won level has zero.
            foreach (var (index, record) in PlayfabDataManager.Instance.PlayerData.LevelData)
                record.Stars = 3 - index % 4 % 3;
            prepare?.Invoke();
        },
    }.WithLevels(level => level.Flat().Missions = Missions);

    private static IEnumerable<LevelData> Column(int column)
    {
        var level = new LevelData
        {
            Index = column == 0 ? SceneController.FirstLevelIndex : column,
            NameOrNull = Names[column % Names.Length],
            Theme = (Theme)(column % Enum.GetValues<Theme>().Length),
            Difficulty = (Difficulty)(column / 8),
            TargetTime = 24.5f,
            GemReward = 2,
            Missions = Missions,
            IsRacingLevel = column is >= 50 and <= 57,
            NumberOfSecretCollectibles = column % 3,
            HasHardLevelVariant = column % 2 == 0,
        };
        // Columns 2, 6, 10 and so on get a second level: column 6 yields the indexes 6 and 106.
        // The copy keeps everything else, so the one after column 50 is a race too.
        return column % 4 == 2 ? [level, level with { Index = 100 + column, IsBonusLevel = true, HasHardLevelVariant = false }]
            : [level];
    }
}
