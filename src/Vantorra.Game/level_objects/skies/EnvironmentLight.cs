namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>The colour and strength of the sun, and the light that comes from above, around and below.</summary>
public readonly record struct EnvironmentLight(Color Sunlight, float Intensity, Color Sky, Color Equator, Color Ground)
{
    /// <summary>The exposure of the three ambient colours: each stop doubles one.</summary>
    public (float Sky, float Equator, float Ground) Stops { get; init; }

    internal static EnvironmentLight Of(Light sun) =>
        new(sun.Color, sun.Intensity, Atmosphere.Current.AmbientSky, Atmosphere.Current.AmbientEquator,
            Atmosphere.Current.AmbientGround);

    /// <summary>Lights the world with it.</summary>
    public void Apply(Light sun)
    {
        static Color Exposed(Color color, float stops) => color.Shaded(float.Exp2(stops)).WithAlpha(1f);

        var air = Atmosphere.Current;
        (sun.Color, sun.Intensity) = (Sunlight, Intensity);
        air.AmbientSky = Exposed(Sky, Stops.Sky);
        air.AmbientEquator = Exposed(Equator, Stops.Equator);
        air.AmbientGround = Exposed(Ground, Stops.Ground);
    }
}
