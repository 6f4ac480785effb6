/*
 * Compares the map, tournament and cup tables with fixed rules and yields a sentence for each
 * breach, changing nothing. FaultsOf runs the private rules in order and gathers their sentences
 * into one list, while CupFaults is called apart with the cups. ColumnsOf and KeysOf count a
 * copied row twice, and the gates, the skip bar and the cars that open by keys are measured
 * against those totals. Only the variety rule reads the facts of built levels; the others need
 * just the tables.
 */
namespace Vantorra.Dev.Checks;

/// <summary>
/// What the map's table must hold for the map, the modes and the prizes to work: its order and codes, enough columns, the
/// kinds of level that something asks for, and the keys and missions that the second round repeats.
/// </summary>
public static class CampaignRules
{
    public const int FewestCurvingLevels = 8;
    public const float ShortestTournamentDrive = 10f; // s
    public const float LongestTournamentDrive = 120f; // s

    // Difficulty rises in waves of ten columns: a wave ends hard, and the next begins easy again.
    public const int WaveLength = 10;

    // Second-round copies take the indexes above it.
    private const int LargestIndex = LevelDataManager.SecondRoundLevelIndexOffset - 1;

    /// <summary>
    /// Each column is compared with the number of columns, so a gate at 20 needs at least 20 of
    /// them. The mode's name goes into the message as it stands.
    /// </summary>
    private static readonly (string Mode, int Column)[] Gates =
    [
        ("hard levels", GameModeUnlockData.HardLevelsUnlockLevel),
        ("daily races", GameModeUnlockData.ChallengesUnlockLevel),
        ("cups", GameModeUnlockData.CupsUnlockLevel),
        ("the endless road", GameModeUnlockData.EndlessUnlockLevel),
        ("tournaments", GameModeUnlockData.TournamentsUnlockLevel),
    ];

    /// <summary>Where they need a built level, the facts are by index; a level without them has no say.</summary>
    public static IEnumerable<string> FaultsOf(
        IReadOnlyList<LevelData> map, IReadOnlyList<LevelData> tournament, IReadOnlyDictionary<int, LevelFacts> facts) =>
        [.. OrderFaults(map), .. LabelFaults(map), .. CatalogueFaults(map), .. SecondRoundFaults(map), .. TournamentFaults(tournament),
            .. VarietyFaults(map, facts)];

    /// <summary>Cups are told apart by their ids in the player's results, and each pays gems for its rounds.</summary>
    public static IEnumerable<string> CupFaults(IReadOnlyList<CupDataSO> cups)
    {
        // Grouping by id gives one sentence for each repeated id, however many cups share it.
        foreach (var (id, _) in cups.CountBy(cup => cup.CupID).Where(count => count.Value > 1))
            yield return $"More than one cup has the id {id}.";
        foreach (var cup in cups)
        {
            if (string.IsNullOrWhiteSpace(cup.CupName))
                yield return $"Cup {cup.CupID} has no name.";
            if (cup.GemReward <= 0)
                yield return $"Cup {cup.CupID} pays no gems.";
            if (cup.LevelIDsInCup.Count == 0)
                yield return $"Cup {cup.CupID} has no rounds.";
        }
    }

    /// <summary>The columns of the map, second-round copies included. Races and train races get no copy.</summary>
    public static int ColumnsOf(IEnumerable<LevelData> map) =>
        map.Where(row => !row.IsBonusLevel).Sum(row => SecondRound.IsCopied(row) ? 2 : 1);

    /// <summary>The hidden keys of the map, which count again in the second-round copies.</summary>
    public static int KeysOf(IEnumerable<LevelData> map) =>
        map.Sum(row => row.NumberOfSecretCollectibles * (SecondRound.IsCopied(row) ? 2 : 1));

    /// <summary>
    /// Walks the map once and works out the column and code that each row should have from its
    /// place alone, so a wrong number in one row does not make the rows after it look wrong.
    /// </summary>
    private static IEnumerable<string> OrderFaults(IReadOnlyList<LevelData> map)
    {
        // An empty map does not match the pattern, so it passes here.
        if (map is [var first, ..] && (first.IsRacingLevel || first.IsTrainRacing || first.IsBonusLevel))
            yield return $"Level {first.Index} opens the map, so it must be an ordinary main level.";

        // The column starts at -1 so that the first main level lands in column 0, and the lowest
        // integer lets any first index pass as higher.
        var (column, bonus, highest) = (-1, 0, int.MinValue);
        foreach (var row in map)
        {
            (column, bonus) = row.IsBonusLevel ? (column, bonus + 1) : (column + 1, 0);
            // Codes count from 1 and columns from 0. Main, main, bonus, bonus, main gives the
            // columns 0, 1, 1, 1, 2 and the codes 1, 2, 2-1, 2-2, 3.
            var code = row.IsBonusLevel ? $"{column + 1}-{bonus}" : $"{column + 1}";
            if (row.ColumnNumber != column)
            {
                yield return row.IsBonusLevel
                    ? $"Level {row.Index} is a bonus level, so it must share column {column} with the main level before it."
                    : $"Level {row.Index} must be in column {column}: main levels take consecutive columns.";
            }

            if (row.LevelCode != code)
                yield return $"Level {row.Index} has the code \"{row.LevelCode}\", but its place on the map gives \"{code}\".";
            // The highest index covers main and bonus levels alike, and an equal index also counts
            // as a fault. Main levels may have indexes in any order.
            if (row.IsBonusLevel && row.Index <= highest)
            {
                yield return $"Level {row.Index} is a bonus level, so its index must be higher than any before it, "
                    + "or it never shows as new.";
            }

            if (row.Index is < 0 or >= LevelDataManager.SecondRoundLevelIndexOffset)
                yield return $"Level {row.Index} must have an index from 0 to {LargestIndex}.";
            // Raised only after the row has been tested, or each bonus level would be compared
            // with itself and fail.
            highest = Math.Max(highest, row.Index);
        }
    }

    /// <summary>A player reads the labels along the map: they may only fall where a wave begins.</summary>
    private static IEnumerable<string> LabelFaults(IReadOnlyList<LevelData> map)
    {
        // Each row is paired with the one after it, so a map of one level or none has nothing to
        // compare.
        foreach (var (before, row) in map.Zip(map.Skip(1)))
        {
            // Columns count from 0, so column 10 holds code 11. A bonus level in that column does
            // not begin a wave, and its label may not fall below that of the row before it.
            var beginsWave = !row.IsBonusLevel && row.ColumnNumber % WaveLength == 0;
            if (row.Difficulty < before.Difficulty && !beginsWave)
            {
                yield return $"Level {row.Index} is labelled {row.Difficulty} after a level labelled {before.Difficulty}, "
                    + $"but labels only fall where a wave of {WaveLength} begins (codes 1, 11, 21 and so on).";
            }
        }
    }

    private static IEnumerable<string> CatalogueFaults(IReadOnlyList<LevelData> map)
    {
        var columns = ColumnsOf(map);
        foreach (var (mode, gate) in Gates.Where(gate => columns < gate.Column))
        {
            yield return $"The map has {columns} columns, second-round copies included, "
                + $"but the gate of {mode} stands at column {gate}.";
        }

        foreach (var code in (string[])[DailyTaskDraw.ModesFrom, DailyTaskDraw.BonusLevelsFrom])
        {
            // Code n stands in column n - 1, so it exists once there are n columns. The codes must
            // be plain numbers: one such as 3-1 would make the parse throw.
            if (columns < int.Parse(code))
                yield return $"No level has the code \"{code}\", so the daily tasks that wait for it are drawn from the start.";
        }

        if (columns < LevelSelectionSkipToLevel.ColumnsNeeded)
        {
            yield return $"The map has {columns} columns, second-round copies included, so the skip bar never shows: "
                + $"it needs {LevelSelectionSkipToLevel.ColumnsNeeded}.";
        }

        if (!map.Any(row => row.IsTrainRacing))
            yield return "The map has no train race.";
        if (!map.Any(row => row.IsBonusLevel))
            yield return "The map has no bonus level.";
        if (!map.Any(row => row.HasHardLevelVariant))
            yield return "The map has no hard variant, so the hard levels' list is empty.";

        var keys = KeysOf(map);
        // A car that needs 0 keys is never above the total, so cars without a key amount raise no
        // fault.
        foreach (var car in Enum.GetValues<Car>().Where(car => CarPrices.GetCarKeyOpenAmount(car) > keys))
        {
            yield return $"The map hides {keys} keys, second-round copies included, so the {car} never opens by keys: "
                + $"it needs {CarPrices.GetCarKeyOpenAmount(car)}.";
        }
    }

    private static IEnumerable<string> SecondRoundFaults(IReadOnlyList<LevelData> map)
    {
        foreach (var row in map.Where(SecondRound.IsCopied))
        {
            var missions = row.Missions;
            // The four counts are added up, so one flip of any kind is enough.
            if (missions._FrontFlips + missions._BackFlips + missions._DoubleFlips + missions._TripleFlips <= 0)
                yield return $"Level {row.Index} gets a second-round copy, so it needs flip missions.";
            // Three stars ask for the shortest time, and equal times fail: 20, 25 and 30 s pass,
            // while 20, 20 and 30 s do not. The first time must also be above zero.
            if (missions is not { ThreeStarTime: > 0f } || missions.ThreeStarTime >= missions.TwoStarTime
                || missions.TwoStarTime >= missions.OneStarTime)
                yield return $"Level {row.Index} gets a second-round copy, so it needs three rising star times.";
        }
    }

    private static IEnumerable<string> TournamentFaults(IReadOnlyList<LevelData> tournament)
    {
        foreach (var row in tournament)
        {
            if (string.IsNullOrWhiteSpace(row.NameOrNull))
                yield return $"Tournament level {row.Index} has no name.";
            // Both limits are allowed themselves, so drives of exactly 10 s and 120 s pass.
            if (row.TargetTime is < ShortestTournamentDrive or > LongestTournamentDrive)
            {
                yield return $"Tournament level {row.Index} has the target time {row.TargetTime} s, but a tournament drive "
                    + $"must take {ShortestTournamentDrive} to {LongestTournamentDrive} s.";
            }
        }
    }

    private static IEnumerable<string> VarietyFaults(IReadOnlyList<LevelData> map, IReadOnlyDictionary<int, LevelFacts> facts)
    {
        // Every value of the enum is asked for, so a newly added theme is reported until some
        // level of the map uses it.
        foreach (var theme in Enum.GetValues<Theme>().Except(map.Select(row => row.Theme)))
            yield return $"No level of the map has the theme {theme}.";

        // A level without facts compares null with true and is not counted, so levels that failed
        // to open can bring the number below the minimum.
        var curving = map.Count(row => facts.GetValueOrDefault(row.Index)?.Curves == true);
        if (curving < FewestCurvingLevels)
            yield return $"The map has {curving} levels that curve, and needs {FewestCurvingLevels}.";
    }
}
