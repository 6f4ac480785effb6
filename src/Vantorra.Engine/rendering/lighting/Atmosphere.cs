namespace Vantorra.Engine.Rendering.Lighting;

/// <summary>A world's fog and the light that comes from all around.</summary>
public sealed class Atmosphere
{
    // What is left of a surface's own colour when the eye can no longer tell it from the fog.
    private const float Unnoticeable = 1f / 200f;

    public static Atmosphere Current => World.Current.State<Atmosphere>();

    public bool IsFogEnabled { get; set; }

    /// <summary>The sky takes this colour at the horizon.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xBFE3F5);

    public FogMode FogMode { get; set; } = FogMode.Linear;

    /// <summary>Where linear fog begins, in metres ahead of the camera.</summary>
    public float FogStart { get; set; } = 1f;

    public float FogEnd { get; set; } = 200f;

    /// <summary>For the exponential modes, per metre.</summary>
    public float FogDensity { get; set; } = 0.005f;

    /// <summary>The light on shaded faces that look up.</summary>
    public Color AmbientSky { get; set; } = new(0.56f, 0.63f, 0.78f);

    /// <summary>The light on shaded faces that look sideways.</summary>
    public Color AmbientEquator { get; set; } = new(0.52f, 0.55f, 0.66f);

    /// <summary>The light on shaded faces that look down.</summary>
    public Color AmbientGround { get; set; } = new(0.40f, 0.38f, 0.42f);

    public float AmbientIntensity { get; set; } = 1f;

    /// <summary>The distance beyond which fog hides everything.</summary>
    public float Visibility => !IsFogEnabled ? float.PositiveInfinity : FogMode switch
    {
        FogMode.Linear => MathF.Max(FogStart, FogEnd),
        FogMode.Exponential => -MathF.Log(Unnoticeable) / FogDensity,
        _ => MathF.Sqrt(-MathF.Log(Unnoticeable)) / FogDensity,
    };
}
