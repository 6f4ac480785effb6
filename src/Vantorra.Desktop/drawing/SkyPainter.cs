/*
 * Paints the backdrop in two steps: a gradient with the sun from its own shader, then stars,
 * clouds and ridges as meshes through the shared SurfacePainter. Draw gathers the shapes and their
 * instances in two lists, uploads the instances together and draws shape i with copy i.
 * ScenePainter calls it after the solids with depth testing on and depth writes off, so the sky
 * stays behind them.
 */
namespace Vantorra.Desktop.Drawing;

/// <summary>Fills what the solids have left uncovered: the gradient and the sun, then stars, clouds and far hills.</summary>
internal sealed class SkyPainter : IDisposable
{
    private const float DegreesPerOffset = 90f;
    private const float GoldenAngle = 137.508f;
    private const int CloudShapes = 5, MostClouds = 64;

    private static readonly Material Cutout = new() { IsLit = false, IsFogged = false, IsTwoSided = true };
    private static readonly Material Starlight = Cutout with { Blend = BlendMode.Additive };

    private readonly GpuAssets assets;
    private readonly SurfacePainter surfaces;
    private readonly ShaderProgram program = new("sky");
    private readonly (int Axes, int Sky) at;
    private readonly Mesh[] clouds = [.. Enumerable.Range(1, CloudShapes).Select(SkyShapes.Cloud)];
    private readonly Lazy<Mesh> stars = new(SkyShapes.Stars);
    private readonly Lazy<Mesh> ridges = new(SkyShapes.Ridges);
    private readonly List<Shape> shapes = [];
    private readonly InstanceStream copies = new();

    public SkyPainter(GpuAssets assets, SurfacePainter surfaces)
    {
        (this.assets, this.surfaces) = (assets, surfaces);
        at = (program.Locate("axes"), program.Locate("sky"));
    }

    public void Draw(Sky sky, in CameraView view, in Lighting lighting)
    {
        // Ridges fade into this colour at their foot, so under fog it has to be the fog's own.
        var haze = Atmosphere.Current.IsFogEnabled ? Atmosphere.Current.FogColor : sky.Horizon;
        DrawGradient(sky, view, haze);
        var backdrop = Projection.BackdropToClip(view);
        shapes.Clear();
        copies.Clear();
        // Stars are added to the gradient, so the colour behind them is black, which adds nothing.
        // The frustum comes from the backdrop's projection, as the stars are placed by direction
        // and not in the world.
        if (sky.Stars > 0f)
            Add(stars.Value, Starlight, Matrix4x4.Identity, Color.Black, Color.White.Shaded(sky.Stars), new Frustum(backdrop));
        AddClouds(sky, view);
        if (sky.RidgeHeight > 0f)
        {
            // The height is an angle: 10 degrees scales Y by about 0.176.
            var height = Matrix4x4.CreateScale(1f, MathF.Tan(sky.RidgeHeight * Scalar.DegToRad), 1f);
            Add(ridges.Value, Cutout, height * Slide(sky.RidgeOffset), haze, sky.RidgeColor);
        }

        if (shapes.Count > 0)
            copies.Upload();
        // Shapes need a projection that ignores the camera's position. The given lighting is put
        // back after the loop, because translucent things are drawn next with the same
        // SurfacePainter.
        surfaces.SetLighting(lighting with { Scene = lighting.Scene with { WorldToClip = backdrop } });
        for (var i = 0; i < shapes.Count; i++)
            DrawShape(shapes[i], new InstanceRun(copies, i, 1));
        surfaces.SetLighting(lighting);
    }

    /// <summary>
    /// The GPU copies of the meshes belong to the shared GpuAssets, so only what was made here is
    /// freed.
    /// </summary>
    public void Dispose()
    {
        copies.Dispose();
        program.Dispose();
    }

    /// <summary>
    /// An X of 1 turns a layer by 90 degrees about the vertical axis; Y then lifts it.
    /// </summary>
    private static Matrix4x4 Slide(Vector2 offset) =>
        Matrix4x4.CreateRotationY(offset.X * DegreesPerOffset * Scalar.DegToRad) * Matrix4x4.CreateTranslation(0f, offset.Y, 0f);

    private void DrawGradient(Sky sky, in CameraView view, Color haze)
    {
        var quad = assets.Meshes[Sprites.Quad];
        // With the eye at the origin, the sun's direction can be projected like a point.
        var sun = (view with { Position = Vector3.Zero }).WorldToScreen(sky.SunDirection);
        // A sun size of 5 in a field of view of 60 on a picture 720 high gives 5 / 60 * 360 = 30.
        // The radius is at least 1, and a size of zero hides the sun through its alpha below.
        var sunRadius = MathF.Max(1f, sky.SunSize / view.FieldOfView * view.Size.Y / 2f);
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
            sky.SunColor.With(sky.SunSize > 0f && sun.Z > 0f ? sky.SunColor.A : 0f),
            new Vector4(sun.X, sun.Y, sunRadius, 0f));
        Rlgl.DisableBackfaceCulling();
        quad.Array.Draw(0, quad.IndexCount);
    }

    /// <summary>Any first few are spread evenly. Each faces the screen, or a wide lens would tilt those at the edges.</summary>
    private void AddClouds(Sky sky, in CameraView view)
    {
        var forward = view.Rotation * Vector3.Forward;
        // Place and size follow from the index alone, so raising the cloud amount adds clouds
        // without reshuffling those already there. An amount of 0.5 makes 32 of them, before those
        // out of view are skipped.
        for (var i = 0; i < Scalar.Clamp01(sky.Clouds) * MostClouds; i++)
        {
            // Heights run from 4 degrees to just under 26, and the exponent favours the lower
            // ones.
            var height = 4f + 22f * MathF.Pow(i * 0.4142f % 1f, 1.3f);
            var place = Vector3.Transform(Quaternion.Euler(-height, i * GoldenAngle, 0f) * Vector3.Forward, Slide(sky.Offset));
            var ahead = Vector3.Dot(place, forward);
            // Skips clouds behind the camera or far to its side; for a direction of unit length,
            // 0.3 is about 73 degrees off the view.
            if (ahead < 0.3f)
                continue;

            // The remainder varies the size between 0.75 and 1.25 times. Projection divides by the
            // depth, which is ahead, so multiplying by it keeps a cloud equally large at the
            // middle and the edge of the screen.
            var size = (0.011f + height * 0.0015f) * (0.75f + i * 0.5698f % 0.5f) * ahead;
            var behind = Color.Lerp(sky.Horizon, sky.Zenith, height / 40f);
            var own = Color.Lerp(behind, sky.CloudColor, 0.5f + height / 24f);
            Add(clouds[i % CloudShapes], Cutout, Matrix4x4.Pose(place, view.Rotation, new Vector3(size)), behind, own);
        }
    }

    /// <summary>The grey of the vertices leads from the colour behind, given as emission, to the shape's own.</summary>
    /// <param name="seen">Where given, only the parts of the shape inside it are drawn.</param>
    private void Add(Mesh shape, Material material, in Matrix4x4 pose, Color behind, Color own, Frustum? seen = null)
    {
        // Emission plus grey times this difference gives the colour behind at grey 0 and the
        // shape's own at grey 1. It is negative in channels where the shape is darker than what
        // lies behind.
        var difference = new Color(own.R - behind.R, own.G - behind.G, own.B - behind.B);
        // Both lists must grow together, since Draw pairs them by index.
        copies.Add(Instance.At(pose, difference));
        shapes.Add(new Shape(assets.Meshes[shape], material, pose, behind, seen));
    }

    private void DrawShape(in Shape shape, in InstanceRun copy)
    {
        var isBlended = shape.Material.Blend != BlendMode.Opaque;
        if (isBlended)
            Rlgl.EnableColorBlend();
        surfaces.Use(shape.Material, emission: shape.Behind);
        if (shape.Seen is { } frustum)
            DrawQueue.DrawSeenSections(shape.Mesh, copy, shape.Pose, shape.Material.IsFogged, frustum);
        else
            shape.Mesh.Array.Draw(0, shape.Mesh.IndexCount, copy);
        // Blending is switched off again so that the opaque shapes after the stars are not
        // blended.
        if (isBlended)
            Rlgl.DisableColorBlend();
    }

    private readonly record struct Shape(GpuMesh Mesh, Material Material, Matrix4x4 Pose, Color Behind, Frustum? Seen);
}
