/*
 * Loads the level tables in OnCreate, then answers questions about them, passing those about order
 * and unlocking to MapProgress and those about hard variants to HardLevelList. OnStart adds the
 * stored progress, which needs the objects that OnCreate built. Three kinds of number are in use
 * and must not be mixed: the global order number is a position in CurrentLevels, a level's Index
 * keys its records, and a hard level's index is its position in HardLevelList.
 */
namespace Vantorra.Game.Core.Catalogue;

/// <summary>
/// The catalogue of the map's levels, addressed by global order number: the rows of the main table, then their second-round
/// copies. It keeps no progress of its own, but reads the player's records to say what is open.
/// </summary>
public sealed class LevelDataManager : Component, ISingle
{
    /// <summary>
    /// IsSecondRoundLevel goes by this alone: index 1,000,042 is a second-round level and 42 is
    /// not. The indexes in the main table must therefore stay below it.
    /// </summary>
    public const int SecondRoundLevelIndexOffset = 1_000_000;

    /// <summary>
    /// Kept apart from CurrentLevels, so these rows have no place on the map and are found by Index
    /// only.
    /// </summary>
    private LevelData[] tournamentLevels = [];
    private MapProgress map = new([]);
    private HardLevelList hardLevels = new([]);

    public static LevelDataManager Instance => World.Current.Single<LevelDataManager>();

    /// <summary>Empty only if the main table could not be read.</summary>
    public IReadOnlyList<LevelData> CurrentLevels { get; private set; } = [];

    public int NumberOfLevels => CurrentLevels.Count;

    /// <summary>
    /// Goes through the player's records, not the catalogue; a record without stars does not count.
    /// </summary>
    public int NumberOfLevelsCompleted =>
        PlayfabDataManager.Instance.PlayerData.LevelData.Values.Count(record => record.Stars > 0);

    /// <summary>The player has neither seen the menu nor won the first level.</summary>
    public bool IsNewPlayer =>
        LocalDataManager.Instance.IsFirstStart && CurrentLevels is [{ NormalRecord: not { Stars: > 0 } }, ..];

    public static string GetLevelDesignerName(LevelDesigner designer) => Enum.GetName(designer) ?? "";

    /// <summary>The selected level; while a tournament's level is loaded, its row of the tournament table.</summary>
    public LevelData GetLevelData()
    {
        // A tournament level missing from its table gets a blank row that carries only the index,
        // so callers still have a row and the right key for records. Outside a tournament, or
        // before a level is loaded, the selected number must lie inside the catalogue.
        var game = GameManager.Instance;
        return game.IsTournament && SceneController.Instance.LoadedLevelIndex is { } index
            ? tournamentLevels.FirstOrDefault(level => level.Index == index) ?? new LevelData { Index = index }
            : CurrentLevels[game.SelectedGlobalOrderNumber];
    }

    /// <summary>Null past the end of the catalogue. Every other look-up needs a number inside it.</summary>
    public LevelData? GetLevelData(int globalOrderNumber) => CurrentLevels.ElementAtOrDefault(globalOrderNumber);

    /// <summary>The <see cref="LevelData.Index"/> under which the current level's records are kept.</summary>
    public int GetUniqueCurrentLevelNumber() => GetLevelData().Index;

    /// <summary>
    /// The copies stand behind the main rows, so this is a second-round level whenever there are
    /// any. An empty catalogue makes it throw.
    /// </summary>
    public LevelData GetLastLevel() => CurrentLevels[^1];

    public int GetIndex(int globalOrderNumber) => CurrentLevels[globalOrderNumber].Index;

    public int GetSceneIndex(int globalOrderNumber) => CurrentLevels[globalOrderNumber].SceneNumber;

    public string GetLevelCode(int globalOrderNumber) => CurrentLevels[globalOrderNumber].LevelCode;

    public string GetAnalyticsLevelCode(int globalOrderNumber) => CurrentLevels[globalOrderNumber].AnalyticsLevelCode;

    public int GetLevelColumnNumber(int globalOrderNumber) => CurrentLevels[globalOrderNumber].ColumnNumber;

    public bool IsSecondRoundLevel(int globalOrderNumber) => GetIndex(globalOrderNumber) >= SecondRoundLevelIndexOffset;

    public int GetTotalNumberOfSecretsInLevels() => CurrentLevels.Sum(level => level.NumberOfSecretCollectibles);

    /// <summary>An unknown index is logged as an error and gives 0.</summary>
    public int GetGlobalOrderNumber(int levelIndex)
    {
        if (CurrentLevels.All(level => level.Index != levelIndex))
            Log.Error("What lvl is this??");
        return GetOrderNumberFromId(levelIndex);
    }

    /// <summary>
    /// Unlike GetGlobalOrderNumber, this logs nothing for an unknown id. The 0 it then gives is
    /// also the number of the first level.
    /// </summary>
    public int GetOrderNumberFromId(int id) => CurrentLevels.FirstOrDefault(level => level.Index == id)?.GlobalOrderNumber ?? 0;

    public int GetGlobalOrderNumberFromLevelCode(string code) =>
        CurrentLevels.FirstOrDefault(level => level.LevelCode == code)?.GlobalOrderNumber ?? 0;

    /// <summary>
    /// Does not test for bonus levels, but relies on the main level standing before the bonus
    /// levels that share its column. Null if no level has the column.
    /// </summary>
    public LevelData? GetMainLevelDataByColumnNumber(int column) =>
        CurrentLevels.FirstOrDefault(level => level.ColumnNumber == column);

    /// <summary>-1 after the last main level.</summary>
    public int GetNextMainLevel(int globalOrderNumber) =>
        map.After(globalOrderNumber).FirstOrDefault(level => !level.IsBonusLevel)?.GlobalOrderNumber ?? -1;

    /// <summary>
    /// Comparing with 0 is enough: -1 means none, and level 0 comes first, so it is never the next
    /// one.
    /// </summary>
    public bool DoesLevelHaveNextMainLevel(int globalOrderNumber) => GetNextMainLevel(globalOrderNumber) > 0;

    public LevelData? GetPreviousMainLevel(int globalOrderNumber) => map.MainLevelBefore(globalOrderNumber);

    /// <summary>
    /// A main level's bonus levels follow it directly, so looking at one neighbour will do. After
    /// the last level the neighbour is null, which gives false.
    /// </summary>
    public bool DoesLevelHaveBonusLevels(int globalOrderNumber) => GetLevelData(globalOrderNumber + 1) is { IsBonusLevel: true };

    /// <summary>The player's record: that of the hard variant while <see cref="GameManager.IsHardLevel"/> is set.</summary>
    public Level? GetLevelDataOrNull(int globalOrderNumber) => CurrentLevels[globalOrderNumber].CurrentRecord;

    public int GetStarsFromLevel(int globalOrderNumber) => GetLevelDataOrNull(globalOrderNumber)?.Stars ?? 0;

    /// <summary>-1 without a record.</summary>
    public float GetLevelRecordTime(int globalOrderNumber) => GetLevelDataOrNull(globalOrderNumber)?.Time ?? -1f;

    /// <summary>That of the current level.</summary>
    public float GetLevelRecordTime() => GetLevelData().CurrentRecord?.Time ?? -1f;

    /// <summary>
    /// The bonus is kept per car, by the car's item ID; without a record the answer is false.
    /// </summary>
    public bool IsThreeStarBonusCollected(Car car, int globalOrderNumber) =>
        GetLevelDataOrNull(globalOrderNumber)?.BonusCollected.Contains(CarDataManager.Instance.GetCarItemID(car)) == true;

    /// <summary>The count of unlocked columns.</summary>
    public int GetLargestUnlockedColumnNumber() => map.CountColumns();

    public void ResetLargestUnlockedColumnNumber() => map.Forget();

    /// <summary>
    /// Turns a column, counted from 0, into a count: column 4 means at least 5 known columns. The
    /// maximum keeps an earlier column from lowering it.
    /// </summary>
    public void SetLargestColumnNumberIfBigger(int column) => map.KnownColumns = Math.Max(map.KnownColumns, column + 1);

    public bool IsLevelOpen(int globalOrderNumber, bool includeBetweenLocked = false) =>
        map.IsOpen(CurrentLevels[globalOrderNumber], includeBetweenLocked);

    /// <summary>
    /// One highest index stands for all choices, so once the level with index 40 is chosen, the one
    /// with index 12 counts as chosen too.
    /// </summary>
    public bool GetIsLevelChosenBefore(int globalOrderNumber) =>
        GetIndex(globalOrderNumber) <= LocalDataManager.Instance.MaxLevelChosenBefore;

    /// <summary>
    /// The check keeps the stored mark from falling: choosing index 12 after 40 leaves it at 40.
    /// </summary>
    public void SetIsLevelChosenBefore(int globalOrderNumber)
    {
        if (!GetIsLevelChosenBefore(globalOrderNumber))
            LocalDataManager.Instance.MaxLevelChosenBefore = GetIndex(globalOrderNumber);
    }

    public int GetUnpassedLevelAfterIndex(int globalOrderNumber, int howManyLevels, bool includeBonus) =>
        map.FindUnpassed(map.After(globalOrderNumber), howManyLevels, includeBonus);

    public int GetUnpassedLevelBeforeIndex(int globalOrderNumber, int howManyLevels, bool includeBonus) =>
        map.FindUnpassed(map.Before(globalOrderNumber), howManyLevels, includeBonus);

    public int GetNextGlobalOrderNumberWithFilter(LevelSelectionFilters filter, int globalOrderNumber) =>
        map.Find(map.After(globalOrderNumber), filter);

    public int GetPreviousGlobalOrderNumberWithFilter(LevelSelectionFilters filter, int globalOrderNumber) =>
        map.Find(map.Before(globalOrderNumber), filter);

    public int GetTotalAmountOfHardLevels() => hardLevels.Count;

    public HardLevelData GetHardLevelData(int index) => hardLevels[index];

    /// <summary>
    /// Passes no position, so Index in the result is the default 0; LevelNumber is still worked out
    /// from the level's real position.
    /// </summary>
    public HardLevelData GetHardLevelDataFromGlobalOrderNumber(int globalOrderNumber) =>
        hardLevels.Describe(CurrentLevels[globalOrderNumber]);

    /// <summary>
    /// The result may lie outside the list: with three hard levels, the one after the last is 3 and
    /// the one before the first is -1. Check the range before using it.
    /// </summary>
    public int GetNextHardLevelIndexFromId(int id, bool isNext) => hardLevels.PositionOf(id) + (isNext ? 1 : -1);

    public HardLevelData? GetNextHardLevelDataFromId(int id, bool isNext) =>
        GetNextHardLevelIndexFromId(id, isNext) is >= 0 and var index && index < hardLevels.Count ? hardLevels[index] : null;

    /// <summary>
    /// Once the last hard level has a record, the calculated position is one past the end: with ten
    /// levels, 10 becomes 9 here. The call can also write to the player's stored progress.
    /// </summary>
    public int GetHighestOpenHardLevelIndex() => Math.Min(hardLevels.CalculateHighestOpen(), hardLevels.Count - 1);

    /// <summary>
    /// Asking can change state: when the level before has stars, the list raises its highest open
    /// position.
    /// </summary>
    public bool IsHardLevelLocked(int index) => hardLevels.IsLocked(index);

    public bool IsHardLevelNew(int index) => !hardLevels.IsLocked(index) && hardLevels.RecordAt(index) is { Stars: <= 0 };

    public int GetStarsForHardLevel(int index) => hardLevels.RecordAt(index)?.Stars ?? 0;

    /// <summary>A played level with keys left as "global order number,keys left", or "-1".</summary>
    public string GetRandomSecretKeyMissingLevel() =>
        PickPlayed(level => level.KeysLeft > 0) is { } pick ? $"{pick.GlobalOrderNumber},{pick.KeysLeft}" : "-1";

    /// <summary>
    /// Both ends are included, in the order of the enum. Null if no played level fits.
    /// </summary>
    public LevelData? GetRandomLevelIndexWithDifficulty(Difficulty start, Difficulty end) =>
        PickPlayed(level => level.Difficulty >= start && level.Difficulty <= end);

    protected override void OnCreate()
    {
        var rows = LevelDataBaker.GetLevelDataFromJson();
        // The main rows must come first: the reader has checked that each one's global order
        // number equals its position, and the look-ups use that number directly as an index.
        CurrentLevels = [.. rows, .. SecondRound.CopiesOf(rows)];
        tournamentLevels = LevelDataBaker.GetTournamentLevelsFromJson();
        map = new MapProgress(CurrentLevels);
        // Takes only the main rows, so second-round copies do not shift the positions among the
        // hard levels.
        hardLevels = new HardLevelList(rows);
    }

    protected override void OnStart()
    {
        map.KnownColumns = LocalDataManager.Instance.ColumnsUnlocked;
        // Called for its effect, not its result: it brings the stored position up to date with the
        // records.
        hardLevels.CalculateHighestOpen();
    }

    /// <summary>
    /// Played means that a normal record exists, even one without stars. An empty choice gives null
    /// instead of reaching Pick.
    /// </summary>
    private LevelData? PickPlayed(Func<LevelData, bool> qualifies) =>
        CurrentLevels.Where(level => level.NormalRecord is not null && qualifies(level)).ToList() is { Count: > 0 } candidates
            ? Rng.Source.Pick(candidates)
            : null;
}
