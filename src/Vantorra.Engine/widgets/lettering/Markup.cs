/*
 * Turns a string into letters that carry their glyph, advance, colour and size, leaving positions
 * to be set later. Read walks the characters once; Apply takes the recognised tags and keeps the
 * open colours and sizes on two stacks, whose tops LetterOf copies into each letter. The stacks
 * and the caller's list are cleared at the start, so one instance can be reused, for one text at a
 * time.
 */
using System.Globalization;

namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>
/// Reads the tags in a text, in either case: <c>color=#RRGGBB</c> (with optional alpha, or a plain name), <c>size=24</c>,
/// <c>size=80%</c> and their closing tags. Anything else in angle brackets is shown as it stands.
/// </summary>
internal sealed class Markup
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private static readonly (string Name, int Rgb)[] NamedColors =
    [
        ("white", 0xFFFFFF), ("black", 0), ("grey", 0xA0A8B8), ("red", 0xFF5252), ("green", 0x6FE84A), ("lime", 0x9CFF3A),
        ("blue", 0x4AA8FF), ("cyan", 0x3FE6FF), ("yellow", 0xFFD62E), ("orange", 0xFF9A1F),
    ];

    private readonly Stack<Color> colors = new();
    private readonly Stack<(float Fixed, float Scale)> sizes = new();

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool allowsTags, List<Letter> letters)
    {
        colors.Clear();
        sizes.Clear();
        letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // The index counts from the opening bracket, so adding it lands on the closing one and
            // the loop steps past. If Apply refuses, only the bracket is shown and reading resumes
            // right after it, so a tag that follows a stray bracket still works.
            if (allowsTags && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length
                && Apply(text.Slice(i + 1, length - 1)))
                i += length;
            else if (text[i] != '\r')
                letters.Add(LetterOf(text[i], style));
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        // Eight digits end in alpha: #FF000080 gives FF0000 with 128 / 255, about 0.5.
        if (value is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var number))
            return digits.Length == 8 ? Color.Hex((int)(number >> 8)).WithAlpha((number & 0xFF) / 255f) : Color.Hex((int)number);
        foreach (var (name, rgb) in NamedColors)
        {
            if (value.Equals(name, AnyCase))
                return Color.Hex(rgb);
        }

        return null;
    }

    private Letter LetterOf(char character, TextStyle style)
    {
        // Tabs and line breaks borrow the space's glyph but keep their own character, by which
        // TextBlock breaks lines.
        var glyph = style.Typeface[char.IsWhiteSpace(character) ? ' ' : character];
        var advance = style.EvenDigits && char.IsAsciiDigit(character) ? style.Typeface['8'].Advance : glyph.Advance;
        // Only the innermost size counts: 50% inside 80% scales by 0.5, not 0.4. A fixed size of 0
        // leaves the base size in force.
        var (fixedSize, scale) = sizes.Count > 0 ? sizes.Peek() : (0f, 1f);
        advance = character == '\n' ? 0f : advance + style.LetterSpacing + style.Heft;
        return new Letter(character, glyph, advance, colors.Count > 0 ? colors.Peek() : null, fixedSize, scale);
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        // Without an equals sign this is the whole tag, which the closing tags don't use.
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.Equals("/color", AnyCase))
            colors.TryPop(out _);
        else if (tag.Equals("/size", AnyCase))
            sizes.TryPop(out _);
        else if (tag.StartsWith("color=", AnyCase) && ParseColor(value) is { } color)
            colors.Push(color);
        else if (tag.StartsWith("size=", AnyCase)
            && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size))
            sizes.Push(value.EndsWith('%') ? (0f, size / 100f) : (size, 1f));
        else
            return tag is "b" or "/b" or "B" or "/B"; // Our letters are bold already.
        // A closing tag with nothing open also ends here and is swallowed.
        return true;
    }
}
