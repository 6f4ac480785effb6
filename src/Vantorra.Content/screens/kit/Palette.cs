namespace Vantorra.Content.Screens.Kit;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x11123A);

    /// <summary>Hollows: bars, lists and fields.</summary>
    public static readonly Color Well = Color.Hex(0x1A1E5C);

    public static readonly Color Panel = Color.Hex(0x3646C4);

    /// <summary>Cards and rows that lie on a panel.</summary>
    public static readonly Color Card = Color.Hex(0x5468EE);

    /// <summary>What floats over the scene and must not hide it.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.68f);

    /// <summary>Go on, play, buy.</summary>
    public static readonly Color Green = Color.Hex(0x58D62B);

    /// <summary>Coins, stars and what is selected.</summary>
    public static readonly Color Yellow = Color.Hex(0xFFC81E);

    public static readonly Color Orange = Color.Hex(0xFF8A1C);

    /// <summary>Close, fail, cannot afford.</summary>
    public static readonly Color Red = Color.Hex(0xF8463F);

    /// <summary>Ordinary buttons.</summary>
    public static readonly Color Blue = Color.Hex(0x22A9FF);

    /// <summary>Ads and offers.</summary>
    public static readonly Color Purple = Color.Hex(0xA855FF);

    /// <summary>Gems.</summary>
    public static readonly Color Pink = Color.Hex(0xFF52C1);

    /// <summary>Nitro and experience.</summary>
    public static readonly Color Cyan = Color.Hex(0x35E3F5);

    /// <summary>Quiet buttons: cancel, no thanks.</summary>
    public static readonly Color Steel = Color.Hex(0x8490CE);

    /// <summary>Text of the second rank.</summary>
    public static readonly Color Mist = Color.Hex(0xCBD3FF);

    public static readonly Color White = Color.White;

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);
}
