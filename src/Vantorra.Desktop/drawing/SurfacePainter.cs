namespace Vantorra.Desktop.Drawing;

/// <summary>Readies the graphics card to draw with a material.</summary>
internal sealed unsafe class SurfacePainter(GpuAssets assets) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, SurfaceProgram> programs = [];
    private Lighting lighting;
    private int lightingVersion;
    private Readied readied;

    public Lamps Lamps { get; } = new();

    /// <summary>Begins a pass: whatever else was drawn since the last leaves the card readied for nothing.</summary>
    public void SetLighting(in Lighting next) => (lighting, lightingVersion) = (next, lightingVersion + 1);

    /// <summary>
    /// Things in a pass are sorted so that those alike follow each other, and the card stays readied for the last until
    /// another asks, so a second ask for the same costs nothing.
    /// </summary>
    public void Use(Material material, Vector4 textureShift = default, bool isLamplit = false, Color? emission = null)
    {
        var asked = new Readied(material, textureShift, isLamplit, emission, lightingVersion);
        if (readied.IsFor(asked))
            return;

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
        readied = asked;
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

    /// <summary>What the card was last readied for, in the pass of a lighting version.</summary>
    private readonly record struct Readied(
        Material? Material, Vector4 TextureShift, bool IsLamplit, Color? Emission, int LightingVersion)
    {
        public bool IsFor(in Readied other) =>
            Material is not null && ReferenceEquals(Material, other.Material) && TextureShift == other.TextureShift
            && IsLamplit == other.IsLamplit && Emission == other.Emission && LightingVersion == other.LightingVersion;
    }
}
