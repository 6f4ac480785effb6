namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>One character's shape. Its distance field is worked out only when it is first drawn.</summary>
internal sealed class Glyph(TrueTypeFile font, int index)
{
    /// <summary>In ems.</summary>
    public float Advance { get; } = font.AdvanceOf(index);

    public GlyphField Field => field ??= new GlyphField(font.OutlineOf(index));
}
