/*
 * Checks that each daily task that can be drawn has a level in which it can be done. A small map
 * holds just enough for every task, and each case takes one thing away and names the tasks that
 * then become impossible. Deaths are checked apart, with facts given for each level, and the last
 * test reads such facts from a real track. The map, cups and facts are shared, so cases must
 * change copies.
 */
namespace Vantorra.Tests.Checks;

public sealed class DailyTaskReachTests
{
    /// <summary>
    /// The only flips on the map are these, in the first level. Taking them away there takes them
    /// from the whole map.
    /// </summary>
    private static readonly LevelMetaData.SecondRoundLevelMissions AllFlips =
        new() { _FrontFlips = 1, _BackFlips = 1, _DoubleFlips = 1, ThreeStarTime = 30f, TwoStarTime = 35f, OneStarTime = 40f };

    private static readonly LevelMetaData.SecondRoundLevelMissions NoFlips = new() { _FrontFlips = 0, _BackFlips = 0 };

    // Missions are asked only in second-round copies, which races do not get.
    private static readonly LevelData[] Map = LevelTable.Arrange(
        new LevelData { Index = SceneController.FirstLevelIndex, NumberOfCoins = 20, Missions = AllFlips },
        new LevelData { Index = 400, IsBonusLevel = true, Missions = NoFlips },
        new LevelData { Index = 0, Missions = NoFlips },
        new LevelData { Index = 50, IsRacingLevel = true },
        new LevelData { Index = 51, IsRacingLevel = true });

    /// <summary>
    /// The only cup, with both racing levels as its rounds. Without level 51 no cup is complete,
    /// which also fails the task that names a game mode.
    /// </summary>
    private static readonly CupDataSO[] Cups =
        [new() { CupID = 0, CupName = "Cup", Theme = Theme.Arizona, LevelIDsInCup = [50, 51] }];

    /// <summary>
    /// One level that causes every death a task can ask for keeps the deaths out of the cases
    /// below.
    /// </summary>
    private static readonly Dictionary<int, LevelFacts> EveryDeath =
        new() { [SceneController.FirstLevelIndex] = new() { Deaths = DailyTaskDraw.Deaths.ToHashSet() } };

    /// <summary>
    /// The map stands at the limits: the first level has 20 coins, just what the hardest day asks,
    /// and 19 fail. Row 2 has the index 0, which serves a daily race; giving it the index 3 leaves
    /// the daily races without a level.
    /// </summary>
    private static readonly Dictionary<string, (Func<LevelData[], LevelData[]> Change, string[] Faults)> Cases = new()
    {
        ["every task can be done"] = (map => map, []),
        ["no bonus level"] = (map => LevelTable.Arrange(map.Where(row => !row.IsBonusLevel)),
            ["The daily task CompleteBonusLevel can be drawn, but there is no bonus level."]),
        ["too few coins for a hard day"] = (map => Set(map, 0, row => row with { NumberOfCoins = 19 }),
            ["The daily task CoinsCollectedOneGame can be drawn, but no level has 20 coins."]),
        ["no double flips"] = (map => Set(map, 0, row => row with { Missions = row.Missions with { _DoubleFlips = 0 } }),
            ["The daily task DoubleFlips can be drawn, but no level asks for a double flip."]),
        ["no flips at all"] = (map => Set(map, 0, row => row with { Missions = NoFlips }),
            [
                "The daily task FrontFlips can be drawn, but no level asks for a front flip.",
                "The daily task BackFlips can be drawn, but no level asks for a backflip.",
                "The daily task AirTimeTotal can be drawn, but no level asks for a flip, or the air time that it needs.",
                "The daily task DoubleFlips can be drawn, but no level asks for a double flip.",
            ]),
        ["a cup round is missing"] = (map => LevelTable.Arrange(map.Where(row => row.Index != 51)),
            [
                "The daily task CompleteCups can be drawn, but no cup has all its rounds on the map.",
                "The daily task PlayGameMode can be drawn, but it can name a mode that has no levels.",
            ]),
        ["no daily race level"] = (map => Set(map, 2, row => row with { Index = 3 }),
            [
                "The daily task CompleteEvents can be drawn, but no daily race has its level on the map.",
                "The daily task PlayGameMode can be drawn, but it can name a mode that has no levels.",
            ]),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_task_that_can_be_drawn_has_a_level_to_be_done_in(string name)
    {
        var (change, faults) = Cases[name];

        // The settings are those in DailyTasks, not made up here, so a change to the tasks there
        // can change the faults expected above.
        var found = DailyTaskReach.FaultsOf(DailyTasks.Settings, change(Map), EveryDeath, Cups).ToList();

        // Both sides are sorted, so the order of faults does not matter, but a missing, extra or
        // repeated one still fails.
        Assert.Equal(faults.Order(), found.Order());
    }

    [Fact]
    public void Each_death_that_a_task_can_ask_for_needs_a_level_that_causes_it()
    {
        // The first level has no facts here. Lava comes only from level 0 and most others from
        // level 400, so the deaths of all levels on the map must be put together. Squeezed is left
        // over, because level 12 does not count.
        var facts = new Dictionary<int, LevelFacts>
        {
            [0] = new() { Deaths = new HashSet<FailReason> { FailReason.Crash, FailReason.Lava } },
            [400] = new() { Deaths = DailyTaskDraw.Deaths.Except([FailReason.Squeezed, FailReason.Lava]).ToHashSet() },
            [12] = new() { Deaths = new HashSet<FailReason> { FailReason.Squeezed } }, // not on the map
        };

        Assert.Equal(
            ["The daily task DieSpecificWay can ask for the death Squeezed, but no level causes it."],
            DailyTaskReach.FaultsOf(DailyTasks.Settings, Map, facts, Cups));
    }

    [Fact]
    public void A_level_tells_what_kills_in_it_whether_it_curves_and_its_car()
    {
        // The track has a bend, a car of its own, and lava, water and a crusher, to give the facts
        // that are checked below. The facts are read only after the wait for the track.
        using var player = Player.InLevelOf("""
            speed 130
            car Camaro
            start 60
            kicker 22 angle=20
            lava 28 rise=-1
            landing 60
            bend 40 radius=120
            straight 100
              crusher at=50
            kicker 22 angle=20
            water 28 rise=-1
            landing 60
            goal
            """).WaitForTrack();

        var facts = LevelFacts.Of(player);

        Assert.Equal((true, Car.Camaro), (facts.Curves, facts.Car));
        // The deaths are sorted by their enum values, so the expected list must stand in that
        // order.
        Assert.Equal(
            [FailReason.Crash, FailReason.KillZoned, FailReason.Drawned, FailReason.Squeezed, FailReason.Lava],
            facts.Deaths.Order());
    }

    /// <summary>
    /// Takes a position in the map, not an index: row 0 is the first level, and row 2 the one with
    /// index 0. The shared map stays as it was.
    /// </summary>
    private static LevelData[] Set(LevelData[] map, int row, Func<LevelData, LevelData> change) =>
        [.. map.Select((level, i) => i == row ? change(level) : level)];
}
