using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Protocol;

/// <summary>The JSON of requests and replies. It is read strictly: a missing member or a wrong type is an error.</summary>
public static class Wire
{
    public static JsonSerializerOptions Json { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new TextConverter() },
    };

    /// <exception cref="JsonException">The text is not such a message.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("The message is null.");

    public static string Write<T>(T message) => JsonSerializer.Serialize(message, Json);

    /// <summary>Refuses the one character that not every database can store.</summary>
    private sealed class TextConverter : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is { } text && !text.Contains('\0') ? text : throw new JsonException("A text holds a null character.");

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
