namespace Vantorra.Desktop.Drawing;

/// <summary>Readies the graphics card to draw with a material.</summary>
internal sealed unsafe class SurfacePainter(GpuAssets assets) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, SurfaceProgram> programs = [];
    private Lighting lighting;
    private int lightingVersion;

    public Lamps Lamps { get; } = new();

    public void SetLighting(in Lighting next) => (lighting, lightingVersion) = (next, lightingVersion + 1);

    /// <summary>Returns where the instances to be drawn go.</summary>
    public int Use(Material material, Vector4 textureShift = default, bool isLamplit = false, Color? emission = null)
    {
        var features = FeaturesOf(material, isLamplit);
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new SurfaceProgram(features);

        // Uploading a texture disturbs the bindings, so both are fetched before either is bound.
        var (first, second) = (IdOf(material.Texture), IdOf(material.SecondTexture));
        Bind(SurfaceProgram.SecondTextureSlot, second);
        Bind(SurfaceProgram.FirstTextureSlot, first);
        program.Use(lighting, Lamps, lightingVersion);
        program.SetMaterial(material, emission ?? material.Emission, textureShift);

        if (material.IsTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        var behind = material.Blend == BlendMode.Additive ? Gl.One : Gl.OneMinusSourceAlpha;
        Gl.BlendFuncSeparate(Gl.SourceAlpha, behind, Gl.Zero, Gl.One);
        return program.InstancesLocation;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }

    private static SurfaceFeatures If(bool condition, SurfaceFeatures features) => condition ? features : SurfaceFeatures.None;

    private uint IdOf(Texture? texture) => texture is null ? Rlgl.GetTextureIdDefault() : assets.Textures[texture].Handle.Id;

    private SurfaceFeatures FeaturesOf(Material material, bool isLamplit) =>
        If(material.Texture is not null, SurfaceFeatures.Textured)
        | If(material.SecondTexture is not null, SurfaceFeatures.Textured | SurfaceFeatures.Blended)
        | If(material.IsLit && material.Gloss > 0f, SurfaceFeatures.Glossy)
        | If(material.IsLit && lighting.HasShadows, SurfaceFeatures.Shadowed)
        | If(material.IsLit && isLamplit, SurfaceFeatures.Lamplit)
        | If(material.Blend == BlendMode.Additive, SurfaceFeatures.Additive)
        | If(GraphicsDriver.IsSoftware, SurfaceFeatures.Thrifty);
}
