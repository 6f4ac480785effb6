namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>The kinds of sign that point the way beside a ramp.</summary>
public enum ArrowType
{
    Bulb,
    CityNeon,
}
