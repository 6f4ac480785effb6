/*
 * Sums up what the map, the cups and the built levels offer, then goes through the kinds of task
 * that the settings can draw and yields a sentence for each that lacks its means. The tables
 * answer for most kinds, while the ways to die come from the facts of built levels.
 */
using static Vantorra.Game.Rewards.Tasks.DailyTaskType;

namespace Vantorra.Dev.Checks;

/// <summary>Names the daily tasks that can be drawn although no level or mode gives a way to complete them.</summary>
public static class DailyTaskReach
{
    public static IEnumerable<string> FaultsOf(
        DailySettingsSO settings,
        IReadOnlyList<LevelData> map,
        IReadOnlyDictionary<int, LevelFacts> facts,
        IEnumerable<CupDataSO> cups)
    {
        var indexes = map.Select(row => row.Index).ToHashSet();
        var racing = map.Where(row => row.IsRacingLevel).Select(row => row.Index).ToHashSet();
        // The count is tested because All is true for a cup without rounds. One round that is not
        // a racing level of the map rules the cup out.
        var hasCup = cups.Any(cup => cup.LevelIDsInCup.Count > 0 && cup.LevelIDsInCup.All(racing.Contains));
        var hasDailyRace = map.Any(row => SecondRound.IsCopied(row) && DailySchedule.EventLevelIds.Contains(row.Index));
        // Flips count only on levels with a second-round copy; missions on other rows are ignored.
        var flips = map.Where(SecondRound.IsCopied).Select(row => row.Missions).ToList();
        var (front, back) = (flips.Any(asked => asked._FrontFlips > 0), flips.Any(asked => asked._BackFlips > 0));
        var doubled = flips.Any(asked => asked._DoubleFlips + asked._TripleFlips > 0);
        // DefaultIfEmpty gives 0 for an empty map, where Max alone would throw.
        var mostCoins = map.Select(row => row.NumberOfCoins).DefaultIfEmpty().Max();
        var deaths = facts.Where(level => indexes.Contains(level.Key)).SelectMany(level => level.Value.Deaths).ToHashSet();

        // A kind drawn at several difficulties forms one group that holds all its targets, so it
        // is judged once.
        var drawn = Enum.GetValues<DailyTaskDifficulty>()
            .SelectMany(difficulty => settings.PossibleTypes(difficulty), (difficulty, kind) => (difficulty, kind))
            .GroupBy(pair => pair.kind.OwnTaskType, pair => TargetOf(pair.kind, pair.difficulty));
        foreach (var kind in drawn)
        {
            var lack = kind.Key switch
            {
                CompleteBonusLevel when !map.Any(row => row.IsBonusLevel) => "there is no bonus level",
                CoinsCollectedOneGame when mostCoins < kind.Max() => $"no level has {kind.Max()} coins",
                FrontFlips when !front => "no level asks for a front flip",
                BackFlips when !back => "no level asks for a backflip",
                DoubleFlips when !doubled => "no level asks for a double flip",
                AirTimeTotal when !front && !back && !doubled => "no level asks for a flip, or the air time that it needs",
                CompleteCups when !hasCup => "no cup has all its rounds on the map",
                CompleteEvents when !hasDailyRace => "no daily race has its level on the map",
                PlayGameMode when !hasCup || !hasDailyRace => "it can name a mode that has no levels",
                _ => null,
            };
            if (lack is not null)
                yield return $"The daily task {kind.Key} can be drawn, but {lack}.";
            if (kind.Key != DieSpecificWay)
                continue;
            // Each death is looked up by itself, so this one task can yield several sentences.
            foreach (var death in DailyTaskDraw.Deaths.Where(death => !deaths.Contains(death)))
                yield return $"The daily task {DieSpecificWay} can ask for the death {death}, but no level causes it.";
        }
    }

    /// <summary>
    /// A list too short for the difficulty falls back to its first amount, so a single entry serves
    /// all difficulties. The list needs at least one entry.
    /// </summary>
    private static int TargetOf(DailyTaskSO kind, DailyTaskDifficulty difficulty) =>
        kind.AmountsNeededForCompletion[(int)difficulty < kind.AmountsNeededForCompletion.Count ? (int)difficulty : 0];
}
