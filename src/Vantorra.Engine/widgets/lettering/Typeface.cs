using System.Collections.Concurrent;

namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>One weight of Inter. Like a mesh it belongs to no world, and it needs no window to be measured.</summary>
public sealed class Typeface
{
    public static readonly Typeface Bold = new("Inter-Bold.ttf");
    public static readonly Typeface SemiBold = new("Inter-SemiBold.ttf");

    internal const float CapHeight = 0.727f; // em

    private readonly Lazy<TrueTypeFile> file;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    private Typeface(string resource) => file = new Lazy<TrueTypeFile>(() =>
    {
        using var reader = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream(resource)!);
        return new TrueTypeFile(reader.ReadBytes((int)reader.BaseStream.Length));
    });

    /// <summary>Works out the shapes of the plain letters, digits and marks ahead of their first use, on any thread.</summary>
    public void Prepare() => Parallel.For('!', '~', character => _ = this[(char)character].Field);

    /// <summary>A character that the font lacks shows as a question mark.</summary>
    internal Glyph this[char character] => glyphs.GetOrAdd(
        character,
        static (wanted, font) => new Glyph(font, font.IndexOf(wanted) is > 0 and var index ? index : font.IndexOf('?')),
        file.Value);
}
