/*
 * Rebuilds the map and tournament tables by loading each level and measuring it. Run reads the
 * present tables for their order, lets Bake measure both, and saves them only if the inspector
 * holds no problem, so a failed level leaves both tables as they were.
 */
using System.CommandLine;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev bake [--map INDEX…] [--tournament INDEX…]</c></summary>
internal sealed class BakeCommand : Command
{
    private readonly Option<int[]> map = Indexes("--map", "The map's levels in order, each bonus level after its main level.");
    private readonly Option<int[]> tournament = Indexes("--tournament", "The tournaments' levels.");

    public BakeCommand()
        : base("bake", "Writes the level tables from the levels themselves. A table that is not named keeps its order.")
    {
        Add(map);
        Add(tournament);
        SetAction(Run);
    }

    private static Option<int[]> Indexes(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };

    private static LevelData[] Bake(int[]? named, LevelData[] table, Inspector inspector)
    {
        // Named indexes stand for the whole table, not for an addition to it: three named levels
        // give three rows. With none named, the present rows supply the indexes and their order.
        var indexes = named is [_, ..] ? named : [.. table.Select(row => row.Index)];
        // Each row holds only its index until its level is measured. A level that throws keeps
        // this bare row, which is why Run must look at the problems before it saves.
        var rows = indexes.Select(index => new LevelData { Index = index }).ToArray();
        Lanes.ForEach(Enumerable.Range(0, rows.Length), i => inspector.Try($"Level {indexes[i]}", () =>
        {
            using var player = LevelSurvey.Open(indexes[i]);
            rows[i] = LevelSurvey.Measure(player);
        }));
        return LevelTable.Arrange(rows);
    }

    private int Run(ParseResult request)
    {
        if (SourceContent.Folder is not { } content)
            return ExitCode.Fail("The tables can only be baked inside the game's sources.");

        var inspector = new Inspector();
        var tables = LevelSurvey.ReadTables();
        var mapRows = Bake(request.GetValue(map), tables.Map, inspector);
        var tournamentRows = Bake(request.GetValue(tournament), tables.Tournament, inspector);
        if (inspector.Problems.Count > 0)
            return ExitCode.Fail(string.Join('\n', inspector.Problems.Append("Nothing was written.")));

        LevelDataBaker.SaveLevelsVurnoData(content, mapRows);
        LevelDataBaker.SaveTournamentLevels(content, tournamentRows);
        Console.WriteLine($"map: {mapRows.Length}\ntournament: {tournamentRows.Length}");
        return 0;
    }
}
