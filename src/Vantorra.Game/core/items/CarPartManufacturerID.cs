namespace Vantorra.Game.Core.Items;

/// <summary>The invented makers of parts.</summary>
public enum CarPartManufacturerID
{
    None,
    Basic,
    Vintage,
    Oldie,
    CoolItalian,
    AutoBrisko,
    RetroFuturistic,
}
