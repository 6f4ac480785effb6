using System.Text.Json;

namespace Vantorra.Server.Storage;

/// <summary>Looks into the JSON texts that players store, which may be anything.</summary>
internal static class JsonText
{
    /// <summary>An element of kind <see cref="JsonValueKind.Undefined"/> when the text is not JSON.</summary>
    public static JsonElement Parse(string json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static bool IsObject(string json) => Parse(json).ValueKind == JsonValueKind.Object;

    public static JsonElement Member(this JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? member : default;

    public static int? AsInt(this JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number) ? number : null;
}
