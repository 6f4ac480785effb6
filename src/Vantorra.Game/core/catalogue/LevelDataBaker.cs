using System.Text.Json;

namespace Vantorra.Game.Core.Catalogue;

/// <summary>Reads and writes the level tables. A table that cannot be read whole is logged and reads as empty.</summary>
public static class LevelDataBaker
{
    private const string MainTable = "LevelsVurno";
    private const string TournamentTable = "TournamentLevels";

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Learns the tables' layouts, which takes the reader a tenth of a second the first time.</summary>
    public static void Prepare() => Array.ForEach(
        [typeof(LevelDataVurnoFriendlyFormat), typeof(SaveDataJsonFriendlyFormat)], layout => Strict.GetTypeInfo(layout));

    /// <summary>The levels of the map, in order.</summary>
    public static LevelData[] GetLevelDataFromJson() =>
        Read<LevelDataVurnoFriendlyFormat>(MainTable, table => RequireMapOrder(table.ToRows()));

    public static LevelData[] GetTournamentLevelsFromJson() =>
        Read<SaveDataJsonFriendlyFormat>(TournamentTable, table => table.Levels);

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

    private static LevelData[] Read<TLayout>(string table, Func<TLayout, LevelData[]> toRows)
    {
        var path = PathOf(World.Current.Host.ContentFolder, table);
        try
        {
            var layout = JsonSerializer.Deserialize<TLayout>(File.ReadAllText(path), Strict);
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
