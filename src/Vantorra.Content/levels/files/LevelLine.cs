using System.Globalization;

namespace Vantorra.Content.Levels.Files;

/// <summary>
/// One line of a level file: a piece's name, then bare words and <c>field=value</c> pairs. A piece asks for what it
/// understands, and whatever is left over is an error.
/// </summary>
public sealed class LevelLine
{
    private readonly string file;
    private readonly int number;
    private readonly List<string> words;
    private readonly SortedSet<string> known = [];

    internal LevelLine(string file, int number, string[] tokens) =>
        (this.file, this.number, Piece, words) = (file, number, tokens[0], [.. tokens[1..]]);

    public string Piece { get; }

    /// <summary>The next bare word as a number. Without a fallback it must be there.</summary>
    public float Value(string meaning, float min, float max, float? fallback = null) =>
        Take(word => !word.Contains('=') && !char.IsLetter(word[0])) is { } text
            ? Parse(meaning, text, min, max)
            : fallback ?? throw Error($"{Piece} needs its {meaning}");

    /// <inheritdoc cref="Value"/>
    public int WholeValue(string meaning, int min, int max, int? fallback = null) =>
        Whole(meaning, Value(meaning, min, max, fallback));

    /// <summary>The next bare word as a member of an enumeration.</summary>
    public T Value<T>(string meaning) where T : struct, Enum =>
        Parse<T>(meaning, Take(word => !word.Contains('=')) ?? throw Error($"{Piece} needs its {meaning}"));

    /// <summary>The next bare word as a colour, written <c>RRGGBB</c>.</summary>
    public Color ColorValue(string meaning) =>
        Take(word => !word.Contains('=')) is { Length: 6 } text
            && int.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.Hex(rgb)
            : throw Error($"{Piece} needs its {meaning}, as six hexadecimal digits");

    /// <summary>All the bare words.</summary>
    public string Text(string meaning)
    {
        var text = string.Join(' ', words.Where(word => !word.Contains('=')));
        words.RemoveAll(word => !word.Contains('='));
        return text.Length > 0 ? text : throw Error($"{Piece} needs its {meaning}");
    }

    public string? Word(string field)
    {
        known.Add($"{field}=");
        return Take(word => word.StartsWith($"{field}=", StringComparison.Ordinal))?[(field.Length + 1)..];
    }

    /// <summary>A text that runs from <c>field=</c> to the end of the line, spaces and all.</summary>
    public string? Saying(string field)
    {
        known.Add($"{field}=");
        var first = words.FindIndex(word => word.StartsWith($"{field}=", StringComparison.Ordinal));
        if (first < 0)
            return null;
        var text = string.Join(' ', words[first..])[(field.Length + 1)..];
        words.RemoveRange(first, words.Count - first);
        return text.Length > 0 ? text : throw Error($"{field}= needs the words to say");
    }

    public float? Number(string field, float min, float max) => Word(field) is { } text ? Parse(field, text, min, max) : null;

    public int? Count(string field, int min, int max) => Number(field, min, max) is { } value ? Whole(field, value) : null;

    /// <summary>Metres along something of the given length, also written as a share of it: <c>at=50%</c>.</summary>
    public float? Along(string field, float length) => Word(field) switch
    {
        null => null,
        [.. var share, '%'] => Parse(field, share, 0f, 100f) / 100f * length,
        var metres => Parse(field, metres, 0f, length),
    };

    public T? Choice<T>(string field) where T : struct, Enum => Word(field) is { } text ? Parse<T>(field, text) : null;

    public bool Flag(string name)
    {
        known.Add(name);
        return words.Remove(name);
    }

    public LevelFileException Error(string problem) => new(file, number, problem);

    internal void RejectLeftovers()
    {
        if (words.Count > 0)
            throw Error($"{Piece} has no use for \"{words[0]}\"; it takes each of these once: {string.Join(' ', known)}");
    }

    private string? Take(Predicate<string> match) => words.Find(match) is { } word && words.Remove(word) ? word : null;

    private int Whole(string meaning, float value) =>
        float.IsInteger(value) ? (int)value : throw Error($"the {meaning} of {Piece} must be a whole number, not {value}");

    private float Parse(string meaning, string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error($"the {meaning} of {Piece} must be a number from {min:0.##} to {max:0.##}, not \"{text}\"");

    private T Parse<T>(string meaning, string text) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw Error($"the {meaning} of {Piece} must be one of {string.Join(", ", Enum.GetNames<T>())}, not \"{text}\"");
}
