namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>One character of a text. Its advance is in ems of its own size; a size tag sets that size or scales it.</summary>
internal record struct Letter(char Character, Glyph Glyph, float Advance, Color? Color, float FixedSize, float Scale)
{
    /// <summary>Where its pen stands, from the top of the text and the start of its line.</summary>
    public Vector2 Pen { get; set; }

    public float Size { get; set; }

    public float LineWidth { get; set; }

    public readonly float Width => Advance * Size;
}
