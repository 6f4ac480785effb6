namespace Vantorra.Desktop.Drawing;

/// <summary>The sun's view of the depths in front of the camera, which tells what lies in shadow.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const float Ahead = 0.7f; // radii from the camera to the middle
    private const float HalfDepth = 160f; // m

    private readonly ShaderProgram program = new("depth");
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly float radius; // m
    private readonly uint depths;
    private readonly int sceneLocation;
    private readonly DrawQueue.Prepare prepare;

    public ShadowMap(int resolution, float radius)
    {
        (Resolution, this.radius) = (resolution, radius);
        sceneLocation = program.Locate("scene");
        prepare = (in _) => { };

        depths = Rlgl.LoadTextureDepth(resolution, resolution, false);
        var texture = new Raylib_cs.Texture2D { Id = depths, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, Raylib_cs.TextureWrap.Clamp);
        Rlgl.EnableTexture(depths);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();

        Rlgl.FramebufferAttach(
            framebuffer, depths, Raylib_cs.FramebufferAttachType.Depth, Raylib_cs.FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
    }

    public int Resolution { get; }

    /// <summary>In metres.</summary>
    public float TexelSize => 2f * radius / Resolution;

    public Matrix4x4 WorldToClip { get; private set; }

    public Frustum Frustum { get; private set; }

    /// <summary>The way the sun's light goes, a unit long.</summary>
    public Vector3 Light { get; private set; }

    /// <summary>
    /// Whether something may throw a shadow that the camera sees: whether the box, swept along the light, passes through
    /// both the map and the camera's frustum at once. It need not, for the shadows of most things out of sight fall out of
    /// sight too, though the map reaches far towards the sun.
    /// </summary>
    public bool ShadesSight(in Bounds bounds, in Frustum seen)
    {
        var along = (From: 0f, To: float.PositiveInfinity);
        return Frustum.Narrow(bounds, Light, ref along) && seen.Narrow(bounds, Light, ref along);
    }

    /// <summary>The map keeps its size and moves by whole texels, so that the edges of shadows do not crawl.</summary>
    public void Aim(in CameraView view, Vector3 sunDirection)
    {
        Light = Vector3.Normalize(sunDirection);
        var toSunSpace = Quaternion.LookRotation(sunDirection).Inverted;
        var middle = toSunSpace * (view.Position + view.Rotation * Vector3.Forward * Ahead * radius);
        WorldToClip = Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(-Vector3.Round(middle / TexelSize) * TexelSize)
            * Matrix4x4.CreateScale(1f / radius, 1f / radius, 1f / HalfDepth);
        Frustum = new Frustum(WorldToClip);
    }

    public void Draw(DrawQueue casters)
    {
        Bind(0);
        using (DriverTime.Measure())
        {
            Rlgl.EnableFramebuffer(framebuffer);
            Rlgl.Viewport(0, 0, Resolution, Resolution);
            Gl.Clear(Gl.DepthBit);
        }

        Rlgl.EnableBackfaceCulling();
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4f);

        program.Use();
        ShaderProgram.Set(sceneLocation, WorldToClip);
        casters.Draw(prepare, Frustum);

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
        Bind(depths);
    }

    /// <summary>The depths go with their framebuffer.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        program.Dispose();
    }

    private static void Bind(uint texture)
    {
        Rlgl.ActiveTextureSlot(SurfaceProgram.ShadowSlot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(SurfaceProgram.FirstTextureSlot);
    }
}
