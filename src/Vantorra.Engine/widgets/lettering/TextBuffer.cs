/*
 * Collects the pieces of an interpolated string in a list that belongs to the label, which keeps
 * its capacity from one text to the next. The constructor empties that list, so a label's earlier
 * buffered text is gone once a new one begins.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>Writes an interpolated text into a label's spare buffer, so that no string is made.</summary>
[InterpolatedStringHandler]
public ref struct TextBuffer
{
    private readonly List<char> characters;

    public TextBuffer(int literalLength, int formattedCount, Text label)
    {
        characters = label.Spare;
        characters.Clear();
        characters.EnsureCapacity(literalLength + formattedCount);
    }

    public readonly void AppendLiteral(string text) => characters.AddRange(text.AsSpan());

    public readonly void AppendFormatted(ReadOnlySpan<char> text) => characters.AddRange(text);

    /// <summary>
    /// A null string yields an empty span and adds nothing.
    /// </summary>
    public readonly void AppendFormatted(string? text) => characters.AddRange(text.AsSpan());

    public readonly void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        // Formats on the stack and in the invariant culture, so 1.5 keeps its point.
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        characters.AddRange(digits[..length]);
    }
}
