using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantorra.Protocol;

/// <summary>The drives that a server offers on one level until players have left their own.</summary>
/// <param name="Fingerprint">Of the level as it was when they were recorded.</param>
/// <param name="Rounds">For each round node of a tournament level, the drives that share its slots. Else empty.</param>
public sealed record SeedFile(string Fingerprint, int[][] Rounds, JsonElement[] Drives)
{
    private const string Extension = ".json";

    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string PathOf(string folder, int levelIndex) => Path.Combine(folder, $"{levelIndex}{Extension}");

    /// <summary>By level index.</summary>
    /// <exception cref="InvalidDataException">A file is damaged.</exception>
    public static Dictionary<int, SeedFile> ReadAll(string folder)
    {
        Dictionary<int, SeedFile> seeds = [];
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, $"*{Extension}") : [])
        {
            if (int.TryParse(Path.GetFileNameWithoutExtension(path), out var levelIndex))
                seeds[levelIndex] = Read(path);
        }

        return seeds;
    }

    public void Write(string folder, int levelIndex)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(PathOf(folder, levelIndex), JsonSerializer.Serialize(this, Options) + "\n");
    }

    private static SeedFile Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<SeedFile>(File.ReadAllText(path), Options)
                ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The seed drives in {path} cannot be read: {error.Message}", error);
        }
    }
}
