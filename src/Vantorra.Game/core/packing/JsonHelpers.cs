using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantorra.Game.Core.Packing;

/// <summary>The game's JSON: members are named exactly as the record's properties, and enumerations are numbers.</summary>
public static class JsonHelpers
{
    private const int LongestQuote = 200; // characters of a bad text that go into the log

    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Serialize<T>(T data) => JsonSerializer.Serialize(data, Options);

    /// <summary>Logs an error and gives null for a text that is not such a record.</summary>
    public static T? DeserializeObject<T>(string json) where T : class
    {
        if (!TryDeserialize<T>(json, out var record, out var problem))
            Log.Error($"Error getting json: {problem} In: {json[..Math.Min(json.Length, LongestQuote)]}");
        return record;
    }

    public static bool TryDeserialize<T>(string json, [NotNullWhen(true)] out T? record, out string problem) where T : class
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(json, Options);
            problem = record is null ? $"It holds no {typeof(T).Name}." : "";
        }
        catch (JsonException exception)
        {
            (record, problem) = (null, exception.Message);
        }

        return record is not null;
    }
}
