namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>How letters are cut and trimmed. Lengths are in ems, so that one style serves every size.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Plain = new();

    public Typeface Typeface { get; init; } = Typeface.Bold;

    /// <summary>Added to every side of each stroke. Together with the outline it must stay below 0.17.</summary>
    public float Heft { get; init; }

    /// <summary>How far letters lean right for each em of height.</summary>
    public float Slant { get; init; }

    public float LetterSpacing { get; init; }

    public float LineHeight { get; init; } = 1.22f;

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Zero for no shadow.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.5f);

    /// <summary>Gives all digits one width, so that a running number does not jitter.</summary>
    public bool EvenDigits { get; init; }
}
