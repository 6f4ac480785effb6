/*
 * Loads each level that the map and tournament tables list, and reports each field in which the
 * measured row differs from the listed one. Run first checks the tables as lists, for repeats, for
 * the first level and for level files without a row, and then hands each table to Compare. Compare
 * measures the levels in lanes through Inspector.Visit, which turns a failed load into a problem,
 * and compares only when all of them are done.
 */
using System.Text.Json;

namespace Vantorra.Dev.Checks;

/// <summary>Every level loads, and the tables say of each just what the level itself says.</summary>
internal sealed class LevelsCheck : ICheck
{
    public void Run(Inspector inspector) => inspector.Try("Level tables", () =>
    {
        var (map, tournament) = LevelSurvey.ReadTables();
        int[] listed = [.. map.Concat(tournament).Select(row => row.Index)];
        foreach (var (index, _) in listed.CountBy(index => index).Where(count => count.Value > 1))
            inspector.Report($"Level {index} is in the tables more than once.");
        if (map is not [{ Index: SceneController.FirstLevelIndex }, ..])
            inspector.Report($"The map does not begin with level {SceneController.FirstLevelIndex}.");
        foreach (var index in LevelSurvey.IndexesOfFiles().Except(listed))
            inspector.Report($"Level {index} is in no table. Add it with ./dev bake.");

        Compare(inspector, map);
        Compare(inspector, tournament);
    });

    private static void Compare(Inspector inspector, LevelData[] table)
    {
        // Starts as a copy of the table, so a level whose visit throws before it is measured keeps
        // its listed row. Each visit writes only its own element.
        var measured = table.ToArray();
        Lanes.ForEach(Enumerable.Range(0, table.Length), i => inspector.Visit(
            $"Level {table[i].Index}",
            () => LevelSurvey.Open(table[i].Index),
            player => measured[i] = LevelSurvey.Measure(player)));

        foreach (var (listed, actual) in table.Zip(LevelTable.Arrange(measured)))
        {
            // Both rows serialise the same type, so their fields pair up by position.
            foreach (var (inTable, inLevel) in Fields(listed).Zip(Fields(actual)).Where(pair => pair.First != pair.Second))
                inspector.Report($"Level {listed.Index} has {inLevel}, but its table has {inTable}. Run ./dev bake.");
            if (actual.HasHardLevelVariant && (actual.IsRacingLevel || actual.IsTrainRacing))
                inspector.Report($"Level {listed.Index} is a race, so its hard variant can never be played.");
        }
    }

    private static IEnumerable<string> Fields(LevelData row) =>
        JsonSerializer.SerializeToElement(row).EnumerateObject().Select(field => field.ToString());
}
