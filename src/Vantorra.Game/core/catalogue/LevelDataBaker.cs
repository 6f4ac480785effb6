using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vantorra.Game.Core.Catalogue;

/// <summary>Reads and writes the level tables. A table that cannot be read whole is logged and reads as empty.</summary>
public static class LevelDataBaker
{
    private const string MainTable = "LevelsVurno";
    private const string TournamentTable = "TournamentLevels";

    /// <summary>
    /// Writes and reads a table of one made-up level in each layout, on any thread. The reader's code for the tables'
    /// kinds of column is compiled at its first use, a tenth of a second on the way to the first level otherwise.
    /// </summary>
    public static void Prepare()
    {
        LevelData[] one = [new()];
        var main = LevelTableLayouts.Default.LevelDataVurnoFriendlyFormat;
        _ = JsonSerializer.Deserialize(JsonSerializer.Serialize(LevelDataVurnoFriendlyFormat.FromRows(one), main), main);
        var tournament = LevelTableLayouts.Default.SaveDataJsonFriendlyFormat;
        _ = JsonSerializer.Deserialize(JsonSerializer.Serialize(new SaveDataJsonFriendlyFormat(one), tournament), tournament);
    }

    /// <summary>The levels of the map, in order.</summary>
    public static LevelData[] GetLevelDataFromJson() =>
        Read(MainTable, LevelTableLayouts.Default.LevelDataVurnoFriendlyFormat, table => RequireMapOrder(table.ToRows()));

    public static LevelData[] GetTournamentLevelsFromJson() =>
        Read(TournamentTable, LevelTableLayouts.Default.SaveDataJsonFriendlyFormat, table => table.Levels);

    /// <summary>Writes one column a line.</summary>
    public static void SaveLevelsVurnoData(string contentFolder, IReadOnlyList<LevelData> levels)
    {
        var columns = JsonSerializer.SerializeToElement(LevelDataVurnoFriendlyFormat.FromRows(levels)).EnumerateObject();
        Write(contentFolder, MainTable, "{", columns.Select(column => column.ToString()), "}");
    }

    /// <summary>Writes one level a line.</summary>
    public static void SaveTournamentLevels(string contentFolder, IReadOnlyList<LevelData> levels) =>
        Write(contentFolder, TournamentTable, "{\"Levels\":[", levels.Select(level => JsonSerializer.Serialize(level)), "]}");

    private static string PathOf(string contentFolder, string table) => Path.Combine(contentFolder, "tables", $"{table}.json");

    private static void Write(string contentFolder, string table, string opening, IEnumerable<string> lines, string closing) =>
        File.WriteAllText(
            PathOf(contentFolder, table),
            $"{opening}\n{string.Join(",\n", lines.Select(line => $"  {line}"))}\n{closing}\n");

    private static LevelData[] Read<TLayout>(string table, JsonTypeInfo<TLayout> layoutInfo, Func<TLayout, LevelData[]> toRows)
    {
        var path = PathOf(World.Current.Host.ContentFolder, table);
        try
        {
            var layout = JsonSerializer.Deserialize(File.ReadAllText(path), layoutInfo);
            return toRows(layout ?? throw new InvalidDataException("It is null."));
        }
        catch (Exception error) when (
            error is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            Log.Error($"The level table {path} could not be read: {error.Message}");
            return [];
        }
    }

    private static LevelData[] RequireMapOrder(LevelData[] rows)
    {
        if (rows is not [{ IsBonusLevel: false, ColumnNumber: 0 }, ..])
            throw new InvalidDataException("It must begin with a main level in column 0.");

        for (var i = 0; i < rows.Length; i++)
        {
            if (rows[i].GlobalOrderNumber != i)
                throw new InvalidDataException($"Row {i} has the global order number {rows[i].GlobalOrderNumber}.");
            if (rows[i].LevelCode is null || rows[i].LevelCode.Length < (rows[i].IsBonusLevel ? 2 : 1))
                throw new InvalidDataException($"The level code of row {i} is too short.");
        }

        return rows;
    }
}
