namespace Vantorra.Desktop.Drawing;

/// <summary>Draws the current world as one camera sees it: shadows, solids, the sky, then what is translucent.</summary>
internal sealed unsafe class ScenePainter : IDisposable
{
    private readonly SurfacePainter surfaces;
    private readonly SkyPainter skyPainter;
    private readonly DrawList list;
    private readonly DrawQueue.Prepare useMaterial;
    private ShadowMap? shadowMap;
    private readonly Lazy<ShaderProgram> filter = new(() => new ShaderProgram("smooth"));
    private readonly GpuAssets assets;
    private ISmoothTarget? smoothTarget;

    public ScenePainter(GpuAssets assets)
    {
        this.assets = assets;
        surfaces = new SurfacePainter(assets);
        skyPainter = new SkyPainter(assets, surfaces);
        list = new DrawList(assets, surfaces.Lamps);
        useMaterial = (in item) => surfaces.Use(item.Material, item.TextureShift, item.IsLamplit);
    }

    /// <summary>Leaves the framebuffer bound, and the card as the window library expects it for flat drawing.</summary>
    public void Draw(in CameraView view, uint framebuffer)
    {
        var stage = Stage.Current;
        var frustum = new Frustum(Projection.WorldToClip(view), Atmosphere.Current.Visibility);
        var shadows = AimShadows(stage, view);
        surfaces.Lamps.Choose(stage.Lights, view.Position, frustum);
        list.Collect(stage, view, frustum, shadows);

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        if (shadows is not null)
        {
            shadows.Draw(list.Casters);
            SoftwareRasterizer.HandOver();
        }

        // A graphics card smooths edges for next to nothing; software pays for it, and only at the finer settings.
        var isSmooth = Quality.Level >= Quality.Medium || !GraphicsDriver.IsSoftware;
        var smooth = isSmooth ? SmoothTargetOf((int)view.Size.X, (int)view.Size.Y) : FreeSmoothTarget();
        Begin(smooth?.Framebuffer ?? framebuffer, view);
        var lighting = Lighting.Of(view, stage, shadows);
        surfaces.SetLighting(lighting);
        list.Solid.Draw(useMaterial, frustum);

        Rlgl.DisableDepthMask();
        if (view.ShowsSky && stage.Sky is { } sky)
            skyPainter.Draw(sky, view, lighting);
        DrawTranslucent(frustum);
        RestoreFlatDrawing();
        smooth?.CopyTo(framebuffer);
    }

    public void Dispose()
    {
        smoothTarget?.Dispose();
        if (filter.IsValueCreated)
            filter.Value.Dispose();
        shadowMap?.Dispose();
        list.Dispose();
        skyPainter.Dispose();
        surfaces.Dispose();
    }

    private static void Begin(uint framebuffer, in CameraView view)
    {
        using var _ = DriverTime.Measure();
        var color = Vertex.Pack(view.ClearColor);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, (int)view.Size.X, (int)view.Size.Y);
        Rlgl.ClearColor((byte)color, (byte)(color >> 8), (byte)(color >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    private static void RestoreFlatDrawing()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
    }

    /// <summary>Pulled a hair towards the camera, so that marks and blobs do not flicker on the ground they lie on.</summary>
    private void DrawTranslucent(in Frustum frustum)
    {
        Rlgl.EnableColorBlend();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1f, -4f);
        list.Translucent.Draw(useMaterial, frustum);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private ShadowMap? AimShadows(Stage stage, in CameraView view)
    {
        if (Quality.Level < Quality.High)
        {
            // It is as large as several pictures of the window, and a player who lowers the quality wants that back.
            shadowMap?.Dispose();
            return shadowMap = null;
        }

        if (stage.Sun is not { Intensity: > 0f } sun)
            return null;
        shadowMap ??= GraphicsDriver.IsSoftware ? new ShadowMap(1536, radius: 36f) : new ShadowMap(4096, radius: 64f);
        shadowMap.Aim(view, sun.Transform.Forward);
        return shadowMap;
    }

    /// <summary>Its pictures take several times the memory of the window's own.</summary>
    private ISmoothTarget? FreeSmoothTarget()
    {
        smoothTarget?.Dispose();
        return smoothTarget = null;
    }

    private ISmoothTarget SmoothTargetOf(int width, int height)
    {
        if (smoothTarget?.Width == width && smoothTarget.Height == height)
            return smoothTarget;
        smoothTarget?.Dispose();
        return smoothTarget = GraphicsDriver.IsSoftware
            ? new FilteredTarget(assets, filter.Value, width, height)
            : new SmoothTarget(width, height);
    }
}
