namespace Vantorra.Desktop.Drawing;

/// <summary>The sun, ambient light and fog of one picture, in the form that the shaders take.</summary>
internal readonly record struct Lighting(SceneUniforms Scene, PixelUniforms Pixel, bool HasShadows)
{
    // Colours are multiplied as they appear on screen, where twice the light looks about √2 as bright.
    private const float SunGain = 0.7f;

    public static Lighting Of(in CameraView view, Stage stage, ShadowMap? shadows)
    {
        var air = Atmosphere.Current;
        var toSun = -stage.Sun?.Transform.Forward ?? Vector3.Up;
        var sunlight = stage.Sun is { } sun ? sun.Color.AsVector4() * MathF.Sqrt(sun.Intensity) * SunGain : Vector4.Zero;
        var scene = new SceneUniforms(
            Projection.WorldToClip(view),
            shadows?.WorldToClip ?? default,
            new Vector4(view.Position, 0f),
            new Vector4(toSun, shadows?.TexelSize ?? 0f),
            sunlight,
            air.AmbientSky.AsVector4() * air.AmbientIntensity,
            air.AmbientEquator.AsVector4() * air.AmbientIntensity,
            air.AmbientGround.AsVector4() * air.AmbientIntensity,
            new Vector4(FogRamp(air), 0f, 0f));
        var pixel = new PixelUniforms(
            air.FogColor.With((float)air.FogMode),
            new Vector4(toSun, 1f / (shadows?.Resolution ?? 1)),
            sunlight,
            (stage.Sky?.Zenith ?? air.AmbientSky).AsVector4(),
            (stage.Sky?.Horizon ?? air.AmbientEquator).AsVector4());
        return new Lighting(scene, pixel, shadows is not null);
    }

    /// <summary>The factor and the offset that turn a depth into an amount of fog.</summary>
    private static Vector2 FogRamp(Atmosphere air) =>
        !air.IsFogEnabled ? Vector2.Zero
        : air.FogMode == FogMode.Linear ? new Vector2(1f, -air.FogStart) / MathF.Max(air.FogEnd - air.FogStart, 0.01f)
        : new Vector2(air.FogDensity, 0f);
}
