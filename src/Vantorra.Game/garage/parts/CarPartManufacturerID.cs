namespace Vantorra.Game.Garage.Parts;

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
