namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>Where a ramp's centre line comes from: its own profile, an arc, or one of the shared profiles.</summary>
public enum RampType
{
    Curve,
    Circle,
    ListItem,
}
