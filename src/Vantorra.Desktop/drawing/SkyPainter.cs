namespace Vantorra.Desktop.Drawing;

/// <summary>Fills what the solids have left uncovered: the gradient and the sun, then stars, clouds and far hills.</summary>
internal sealed class SkyPainter : IDisposable
{
    private const float DegreesPerOffset = 90f;

    private static readonly Material Cutout = new() { IsLit = false, IsFogged = false, IsTwoSided = true };
    private static readonly Material Starlight = Cutout with { Blend = BlendMode.Additive };

    private readonly GpuAssets assets;
    private readonly SurfacePainter surfaces;
    private readonly ShaderProgram program = new("sky");
    private readonly (int Axes, int Sky) at;
    private readonly Lazy<Mesh> clouds = new(SkyShapes.Clouds);
    private readonly Lazy<Mesh> stars = new(SkyShapes.Stars);
    private readonly Lazy<Mesh> ridges = new(SkyShapes.Ridges);

    public SkyPainter(GpuAssets assets, SurfacePainter surfaces)
    {
        (this.assets, this.surfaces) = (assets, surfaces);
        at = (program.Locate("axes"), program.Locate("sky"));
    }

    public void Draw(Sky sky, in CameraView view, in Lighting lighting)
    {
        var haze = Atmosphere.Current.IsFogEnabled ? Atmosphere.Current.FogColor : sky.Horizon;
        DrawGradient(sky, view, haze);
        surfaces.SetLighting(lighting with { Scene = lighting.Scene with { WorldToClip = Projection.BackdropToClip(view) } });
        if (sky.Stars > 0f)
        {
            Rlgl.EnableColorBlend();
            DrawShape(stars.Value, Starlight, Matrix4x4.Identity, Color.Black, Color.White.Shaded(sky.Stars));
            Rlgl.DisableColorBlend();
        }

        if (Scalar.RoundToInt(Scalar.Clamp01(sky.Clouds) * SkyShapes.CloudCount) is > 0 and var count)
        {
            var behind = Color.Lerp(sky.Horizon, sky.Zenith, 0.4f);
            DrawShape(clouds.Value, Cutout, Slide(sky.Offset), behind, sky.CloudColor, (count, SkyShapes.CloudCount));
        }

        if (sky.RidgeHeight > 0f)
        {
            var height = Matrix4x4.CreateScale(1f, MathF.Tan(sky.RidgeHeight * Scalar.DegToRad), 1f);
            DrawShape(ridges.Value, Cutout, height * Slide(sky.RidgeOffset), haze, sky.RidgeColor);
        }

        surfaces.SetLighting(lighting);
    }

    public void Dispose() => program.Dispose();

    private static Matrix4x4 Slide(Vector2 offset) =>
        Matrix4x4.CreateRotationY(offset.X * DegreesPerOffset * Scalar.DegToRad) * Matrix4x4.CreateTranslation(0f, offset.Y, 0f);

    private void DrawGradient(Sky sky, in CameraView view, Color haze)
    {
        var quad = assets.Meshes[Sprites.Quad];
        program.Use();
        ShaderProgram.Set(
            at.Axes,
            (view.Rotation * Vector3.Right * view.Spread.X).AsVector4(),
            (view.Rotation * Vector3.Up * view.Spread.Y).AsVector4(),
            (view.Rotation * Vector3.Forward).AsVector4());
        ShaderProgram.Set(
            at.Sky,
            sky.Zenith.AsVector4(),
            sky.Horizon.AsVector4(),
            haze.AsVector4(),
            sky.SunColor.With(sky.SunSize > 0f ? sky.SunColor.A : 0f),
            new Vector4(sky.SunDirection.Normalized, 2f / (MathF.Max(sky.SunSize, 0.1f) * Scalar.DegToRad)));
        Rlgl.DisableBackfaceCulling();
        quad.Array.Draw(0, quad.IndexCount, 1);
    }

    /// <summary>The grey of the vertices leads from the colour behind, given as emission, to the shape's own.</summary>
    private void DrawShape(Mesh shape, Material material, in Matrix4x4 pose, Color behind, Color own, (int Some, int Of)? share = null)
    {
        var mesh = assets.Meshes[shape];
        var difference = new Color(own.R - behind.R, own.G - behind.G, own.B - behind.B);
        var (some, of) = share ?? (1, 1);
        ShaderProgram.Set(surfaces.Use(material, emission: behind), Instance.At(pose, difference));
        mesh.Array.Draw(0, mesh.IndexCount / of * some, 1);
    }
}
