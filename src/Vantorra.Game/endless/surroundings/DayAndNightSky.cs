namespace Vantorra.Game.Endless.Surroundings;

/// <summary>Colours a sky and the fog for any moment between day and night.</summary>
public sealed class DayAndNightSky : Component
{
    private const float DegreesPerOffset = 90f;

    public required Sky Sky { get; init; }

    /// <summary>Its colour is the fog's by day.</summary>
    public required FogParameters Fog { get; init; }

    // Each from day (0) through dusk to night (1).
    public required ColorRamp Zenith { get; init; }
    public required ColorRamp Horizon { get; init; }

    /// <summary>Multiplies the fog and the clouds.</summary>
    public required ColorRamp Shade { get; init; }

    internal void Turn(float degrees) => Sky.Offset += Vector2.UnitX * (degrees / DegreesPerOffset);

    internal void Show(float night01)
    {
        (Sky.Zenith, Sky.Horizon, Sky.CloudColor) =
            (Zenith.Evaluate(night01), Horizon.Evaluate(night01), Shade.Evaluate(night01));
        Sky.Stars = night01 * night01;
        Atmosphere.Current.FogColor = Fog.FogColor * Shade.Evaluate(night01);
    }
}
