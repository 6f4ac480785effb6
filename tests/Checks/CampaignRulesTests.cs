/*
 * Checks the rules that the campaign map, the tournament levels and the cups must keep, by
 * comparing the fault messages of CampaignRules with expected ones. A sound map is built once, and
 * each named case changes a copy of it so that known faults appear. The theory receives only a
 * case's name and looks up the change and the faults in the table. Cases that drop rows call
 * LevelTable.Arrange again to renew columns and codes, while those that alter one row keep the old
 * ones, so that a wrong value stays visible.
 */
namespace Vantorra.Tests.Checks;

public sealed class CampaignRulesTests
{
    /// <summary>
    /// The map has one row more than this, for the bonus level. Fewer main levels could break the
    /// limits on columns and keys that the sound case must meet.
    /// </summary>
    private const int MainLevels = 40;
    /// <summary>
    /// The bonus level shares column 5 with row 5, so each main level after it stands one column
    /// lower than its row: row 7 is in column 6.
    /// </summary>
    private const int Bonus = 6; // its row

    /// <summary>
    /// The numbers leave a small margin above the limits. Rows 3 and 9 are races and get no
    /// second-round copy, so 40 main levels and 38 copies give 78 columns, where 75 are needed.
    /// With the bonus level and its copy that makes 80 levels of 7 keys, or 560, where 500 are
    /// needed; 6 keys each would give only 480. Taking the row modulo 16 brings in the first 16
    /// themes by row 15.
    /// </summary>
    private static readonly LevelData[] Map = LevelTable.Arrange(Enumerable.Range(0, MainLevels + 1).Select(row => new LevelData
    {
        Index = row == 0 ? SceneController.FirstLevelIndex : row == Bonus ? 400 : row,
        IsBonusLevel = row == Bonus,
        Theme = (Theme)(row % 16),
        TargetTime = 30f,
        IsRacingLevel = row == 3,
        IsTrainRacing = row == 9,
        HasHardLevelVariant = row == 4,
        NumberOfSecretCollectibles = 7,
        Missions = new LevelMetaData.SecondRoundLevelMissions
        {
            _FrontFlips = 1, _BackFlips = 0, ThreeStarTime = 30f, TwoStarTime = 35f, OneStarTime = 40f,
        },
    }));

    /// <summary>
    /// Both have a name and a target time within 10 to 120 seconds, so they add no fault to the
    /// map's cases.
    /// </summary>
    private static readonly LevelData[] Tournament =
    [
        new() { Index = 382, NameOrNull = "Qualifier", TargetTime = 40f },
        new() { Index = 385, NameOrNull = "Duel", TargetTime = 30f },
    ];

    /// <summary>
    /// Exactly as many curving levels as the rules demand, from row 10 on. The case that keeps 21
    /// rows therefore still has them all, while the one that keeps 8 rows has none.
    /// </summary>
    private static readonly Dictionary<int, LevelFacts> Curving = Map.Skip(10).Take(CampaignRules.FewestCurvingLevels)
        .ToDictionary(row => row.Index, _ => new LevelFacts { Curves = true });

    /// <summary>The faults that the change brings, all of them unless the name says "among others".</summary>
    private static readonly Dictionary<string, (Func<LevelData[], LevelData[]> Change, string[] Faults)> Cases = new()
    {
        ["sound"] = (map => map, []),
        ["a race lacks missions, which it needs no copy for"] =
            (map => Set(map, 3, row => row with { Missions = new() }), []),
        ["the map opens with a race"] = (map => Set(map, 0, row => row with { IsRacingLevel = true }),
            ["Level 397 opens the map, so it must be an ordinary main level."]),
        ["a column is skipped"] = (map => Set(map, 2, row => row with { ColumnNumber = 5 }),
            ["Level 2 must be in column 2: main levels take consecutive columns."]),
        ["a bonus level strays from its column"] = (map => Set(map, Bonus, row => row with { ColumnNumber = 6 }),
            ["Level 400 is a bonus level, so it must share column 5 with the main level before it."]),
        ["a code is wrong"] = (map => Set(map, Bonus, row => row with { LevelCode = "6-2" }),
            ["Level 400 has the code \"6-2\", but its place on the map gives \"6-1\"."]),
        ["a bonus level has an old index"] = (map => Set(map, Bonus, row => row with { Index = 99 }),
            ["Level 99 is a bonus level, so its index must be higher than any before it, or it never shows as new."]),
        ["an index is as long as a copy's"] = (map => Set(map, 1, row => row with { Index = 1_000_001 }),
            [
                "Level 1000001 must have an index from 0 to 999999.",
                "Level 400 is a bonus level, so its index must be higher than any before it, or it never shows as new.",
            ]),
        ["an index is negative"] = (map => Set(map, 1, row => row with { Index = -1 }),
            ["Level -1 must have an index from 0 to 999999."]),
        ["the map is short"] = (map => LevelTable.Arrange(map.Take(21)),
            [
                "No level has the code \"50\", so the daily tasks that wait for it are drawn from the start.",
                "The map has 38 columns, second-round copies included, so the skip bar never shows: it needs 75.",
                "The map hides 280 keys, second-round copies included, so the Countach never opens by keys: it needs 500.",
            ]),
        ["the map is very short, among others"] = (map => LevelTable.Arrange(map.Take(8)),
            [
                "The map has 13 columns, second-round copies included, but the gate of daily races stands at column 15.",
                "The map has 13 columns, second-round copies included, but the gate of tournaments stands at column 31.",
                "No level has the code \"25\", so the daily tasks that wait for it are drawn from the start.",
                "The map has no train race.",
                "No level of the map has the theme Ironworks.",
                "The map has 0 levels that curve, and needs 8.",
            ]),
        ["the labels rise, and fall where the second wave begins"] = (map => Label(map, row => row switch
            {
                < 11 => (Difficulty)(row / 3),
                _ => Difficulty.Easy,
            }), []),
        ["a label falls within a wave, a bonus level's too"] = (map => Label(map, row => row switch
            {
                Bonus => Difficulty.Easy,
                13 => Difficulty.Beginner,
                _ => Difficulty.Medium,
            }),
            [
                "Level 400 is labelled Easy after a level labelled Medium, but labels only fall where a wave of 10 begins "
                    + "(codes 1, 11, 21 and so on).",
                "Level 13 is labelled Beginner after a level labelled Medium, but labels only fall where a wave of 10 begins "
                    + "(codes 1, 11, 21 and so on).",
            ]),
        ["no train race"] = (map => Set(map, 9, row => row with { IsTrainRacing = false }), ["The map has no train race."]),
        ["no bonus level"] = (map => LevelTable.Arrange(map.Where(row => !row.IsBonusLevel)), ["The map has no bonus level."]),
        ["no hard variant"] = (map => Set(map, 4, row => row with { HasHardLevelVariant = false }),
            ["The map has no hard variant, so the hard levels' list is empty."]),
        ["too few keys"] = (map => [.. map.Select(row => row with { NumberOfSecretCollectibles = 6 })],
            ["The map hides 480 keys, second-round copies included, so the Countach never opens by keys: it needs 500."]),
        ["a copied level lacks flips"] =
            (map => Set(map, 5, row => row with { Missions = row.Missions with { _FrontFlips = 0 } }),
            ["Level 5 gets a second-round copy, so it needs flip missions."]),
        ["a copied level's star times do not rise"] =
            (map => Set(map, 7, row => row with { Missions = row.Missions with { TwoStarTime = 30f } }),
            ["Level 7 gets a second-round copy, so it needs three rising star times."]),
        ["a theme is missing"] =
            (map => [.. map.Select(row => row with { Theme = row.Theme == Theme.Swamp ? Theme.Ocean : row.Theme })],
            ["No level of the map has the theme Swamp."]),
    };

    /// <summary>
    /// The theory gets names rather than the cases themselves, because a test runner can list and
    /// print a string but not a lambda.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void The_map_is_held_to_its_rules(string name)
    {
        var (change, faults) = Cases[name];

        // The change works on the shared map, so it must return a new array and leave the old rows
        // as they are; otherwise one case would spoil the next.
        var found = CampaignRules.FaultsOf(change(Map), Tournament, Curving).ToList();

        // Assert.Subset takes the larger set first: the expected faults must be among those found,
        // in whatever order. Other cases must match exactly, in order and in number.
        if (name.EndsWith("among others", StringComparison.Ordinal))
            Assert.Subset(found.ToHashSet(), faults.ToHashSet());
        else
            Assert.Equal(faults, found);
    }

    [Fact]
    public void Levels_that_curve_are_counted_and_tournament_levels_need_a_name_and_a_fitting_time()
    {
        // The added level leaves its name unset and is one second over the limit of 120, so it
        // breaks both rules for tournament levels.
        var tournament = Tournament.Append(new LevelData { Index = 386, TargetTime = 121f }).ToArray();
        // Dropping one entry leaves 7 curving levels, one too few. The map itself is unchanged.
        var facts = Curving.Skip(1).ToDictionary();

        Assert.Equal(
            [
                "Tournament level 386 has no name.",
                "Tournament level 386 has the target time 121 s, but a tournament drive must take 10 to 120 s.",
                "The map has 7 levels that curve, and needs 8.",
            ],
            CampaignRules.FaultsOf(Map, tournament, facts));
    }

    [Fact]
    public void Cups_need_their_own_ids_a_name_gems_and_rounds()
    {
        // The first cup is sound by itself. The third is wrong only in repeating the id 0, and the
        // second breaks the rules on name, gems and rounds at once.
        CupDataSO[] cups =
        [
            new() { CupID = 0, CupName = "Rookie Cup", Theme = Theme.Arizona, GemReward = 10, LevelIDsInCup = [50, 51] },
            new() { CupID = 1, CupName = "", Theme = Theme.Forest, GemReward = 0, LevelIDsInCup = [] },
            new() { CupID = 0, CupName = "Copy Cup", Theme = Theme.Forest, GemReward = 5, LevelIDsInCup = [52] },
        ];

        // Shows that the first cup brings no fault alone, so the repeated id below comes from the
        // pair.
        Assert.Empty(CampaignRules.CupFaults(cups[..1]));
        Assert.Equal(
            ["More than one cup has the id 0.", "Cup 1 has no name.", "Cup 1 pays no gems.", "Cup 1 has no rounds."],
            CampaignRules.CupFaults(cups));
    }

    /// <summary>
    /// The label depends on the row, not on the column or the level's index. Because the bonus
    /// level fills row 6, the second wave (code 11, column 10) begins at row 11: that is why the
    /// case with rising labels falls back to Easy there.
    /// </summary>
    private static LevelData[] Label(LevelData[] map, Func<int, Difficulty> label) =>
        [.. map.Select((level, row) => level with { Difficulty = label(row) })];

    /// <summary>
    /// The row is a position in the array, not a level's index. Columns and codes are not worked
    /// out anew, so a changed index or column stands beside the values of the sound map.
    /// </summary>
    private static LevelData[] Set(LevelData[] map, int row, Func<LevelData, LevelData> change) =>
        [.. map.Select((level, i) => i == row ? change(level) : level)];
}
