namespace Vantorra.Content.Screens.Kit;

/// <summary>The sizes and cuts of all lettering.</summary>
public static class TypeScale
{
    public const float Hero = 88f;
    public const float Title = 46f;
    public const float Heading = 32f;
    public const float Label = 24f;
    public const float Body = 22f;
    public const float Caption = 17f;

    /// <summary>Heavy and outlined, so that it reads on any colour and over the scene.</summary>
    public static readonly TextStyle Outlined = new()
    {
        Heft = 0.018f,
        LetterSpacing = 0.008f,
        Outline = 0.085f,
        OutlineColor = Palette.Ink,
        ShadowOffset = new Vector2(0f, -0.075f),
        ShadowColor = Palette.Ink,
    };

    /// <summary>Leaning into the wind, for titles.</summary>
    public static readonly TextStyle Racing =
        Outlined with { Heft = 0.028f, Slant = 0.18f, Outline = 0.075f, LetterSpacing = 0f };

    /// <summary>For clocks and counters that run.</summary>
    public static readonly TextStyle Digits = Outlined with { EvenDigits = true, LetterSpacing = -0.02f };

    /// <summary>For sentences on panels.</summary>
    public static readonly TextStyle Prose = new() { Typeface = Typeface.SemiBold, LineHeight = 1.3f };
}
