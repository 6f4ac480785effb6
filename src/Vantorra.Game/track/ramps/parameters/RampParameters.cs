namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>A deck's size in metres, and its profile, which is stretched to the length and the height.</summary>
public sealed record RampParameters : RampSurface
{
    public float Width { get; init; } = 3f;

    /// <summary>From the profile's lowest point, which is level with the object, to its highest.</summary>
    public float Height { get; init; } = 5f;

    public float Length { get; init; } = 100f;

    public float Thickness { get; init; } = 0.4f;

    /// <summary>Cross-sections, and so colliders, in a metre of deck.</summary>
    public float TriangleDensityPerMeter { get; init; } = 0.5f;

    public RampType RampType { get; init; }

    public RampData.RampCurve RampCurve { get; init; }

    public Circle CircleData { get; init; } = new();

    public KeyCurve? CustomCurve { get; init; }
}
