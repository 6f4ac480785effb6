using Kind = Vantorra.Game.Track.Ramps.RampData.MaterialType;

namespace Vantorra.Content.Themes.Looks;

/// <summary>What a theme's track is built of. The deck must stand out from the land behind it.</summary>
public sealed record TrackLook(Kind Deck, Kind Kicker, Kind Kerb, Color Supports, ArrowType Arrows = ArrowType.Bulb)
{
    public static readonly TrackLook Steel = new(Kind.Road1, Kind.SteelArrow, Kind.RedWhite, Color.Hex(0x1C8C9C));

    public static readonly TrackLook Timber = new(Kind.Plank, Kind.SteelArrow, Kind.RedWhite, Color.Hex(0x8A5632));

    internal Material SupportMaterial => new() { Color = Supports };
}
