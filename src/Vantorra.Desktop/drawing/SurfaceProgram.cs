/*
 * Builds the shader for one set of feature flags and fills its uniforms. SurfacePainter keeps one
 * for each mix and calls Use before SetMaterial, because Set is given only a location and so
 * writes to whichever program is in use.
 */
namespace Vantorra.Desktop.Drawing;

/// <summary>One mix of the surface shader, and where its uniforms are.</summary>
internal sealed class SurfaceProgram : IDisposable
{
    public const int FirstTextureSlot = 0, SecondTextureSlot = 1, ShadowSlot = 2;

    private readonly ShaderProgram program;
    private readonly (int Scene, int Pixel, int Lamps, int Material) at;
    /// <summary>
    /// No pass has version -1, as the painter counts up from 0, so the first Use sends the
    /// lighting.
    /// </summary>
    private int lightingVersion = -1;

    public SurfaceProgram(SurfaceFeatures features)
    {
        // None drops out, since anything masked with 0 is 0. Textured | Blended, which is 3, gives
        // TEXTURED and BLENDED.
        var switches = Enum.GetValues<SurfaceFeatures>().Where(feature => (features & feature) != 0);
        program = new ShaderProgram("surface", switches.Select(feature => feature.ToString().ToUpperInvariant()));
        at = (program.Locate("scene"), program.Locate("pixel"), program.Locate("lamps"), program.Locate("material"));
        program.BindSampler("firstTexture", FirstTextureSlot);
        program.BindSampler("secondTexture", SecondTextureSlot);
        program.BindSampler("shadowMap", ShadowSlot);
    }

    /// <summary>The lighting is sent only when its version differs from the one sent last.</summary>
    public void Use(in Lighting lighting, Lamps lamps, int version)
    {
        program.Use();
        if (version == lightingVersion)
            return;
        lightingVersion = version;
        ShaderProgram.Set(at.Scene, lighting.Scene);
        ShaderProgram.Set(at.Pixel, lighting.Pixel);
        ShaderProgram.Set(at.Lamps, lamps.Uniforms);
    }

    /// <summary>
    /// Gloss travels in the emission's fourth number. Tiling (2, 2) with shift (0, 0, 0.5, 0) is
    /// sent as (2, 2, 0.5, 0).
    /// </summary>
    public void SetMaterial(Material material, Color emission, Vector4 textureShift) => ShaderProgram.Set(
        at.Material,
        emission.With(material.Gloss),
        new Vector4(material.Tiling, 0f, 0f) + textureShift,
        new Vector4(material.IsLit ? 1f : 0f, material.IsFogged ? 1f : 0f, material.IsTwoSided ? 1f : 0f, 0f));

    public void Dispose() => program.Dispose();
}
