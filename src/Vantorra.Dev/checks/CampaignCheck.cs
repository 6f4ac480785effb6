using System.Collections.Concurrent;

namespace Vantorra.Dev.Checks;

/// <summary>The map's table holds together, and the levels give what the modes and the prizes ask of them.</summary>
internal sealed class CampaignCheck : ICheck
{
    public void Run(Inspector inspector) => inspector.Try("Campaign", () =>
    {
        var (map, tournament) = LevelSurvey.ReadTables();
        ConcurrentDictionary<int, LevelFacts> facts = [];
        Parallel.ForEach(map, row => inspector.Try($"Level {row.Index}", () =>
        {
            using var player = LevelSurvey.Open(row.Index).WaitForTrack();
            facts[row.Index] = LevelFacts.Of(player);
        }));

        IEnumerable<string> faults =
        [
            .. CampaignRules.FaultsOf(map, tournament, facts),
            .. DailyTaskReach.FaultsOf(DailyTasks.Settings, map, facts, CupTable.All),
        ];
        foreach (var fault in faults)
            inspector.Report(fault);
    });
}
