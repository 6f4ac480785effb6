/*
 * Owns a framebuffer with a colour texture and a depth renderbuffer. Once the scene is drawn
 * there, CopyTo draws the colour texture as a quad through the given program into another
 * framebuffer. The program and the quad come from outside, so Dispose leaves them alone.
 */
using Raylib_cs;

namespace Vantorra.Desktop.Gpu;

/// <summary>
/// A place to draw at one sample a pixel, whose picture is copied out with its stair-stepped edges smoothed by a pass over
/// the finished pixels. A software driver pays several times more for drawing with several samples a pixel.
/// </summary>
internal sealed unsafe class FilteredTarget : ISmoothTarget
{
    private readonly GpuAssets assets;
    private readonly ShaderProgram program;
    private readonly int texelLocation;
    private readonly uint color;
    private readonly uint depth;

    public FilteredTarget(GpuAssets assets, ShaderProgram program, int width, int height)
    {
        (this.assets, this.program, Width, Height) = (assets, program, width, height);
        texelLocation = program.Locate("texel");
        color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = color, Width = width, Height = height, Mipmaps = 1 };
        // Bilinear lets one sample between pixels blend its neighbours, and clamping keeps samples
        // at the border from wrapping to the far side.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Rlgl.FramebufferAttach(Framebuffer, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        // True asks for a renderbuffer rather than a texture, which decides both how it is
        // attached and how it is deleted.
        depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(Framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    /// <summary>
    /// Made before the constructor's body runs, which attaches to it.
    /// </summary>
    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public int Width { get; }

    public int Height { get; }

    public void CopyTo(uint framebuffer)
    {
        // Fetched before any state is set, as the first look-up uploads the mesh.
        var quad = assets.Meshes[Sprites.Quad];
        Rlgl.EnableFramebuffer(framebuffer);
        // The picture must replace what is there, whichever way the quad winds.
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        program.Use();
        // One pixel's size, then the last column and row: 1280 by 720 gives (1/1280, 1/720, 1279,
        // 719).
        ShaderProgram.Set(texelLocation, new Vector4(1f / Width, 1f / Height, Width - 1, Height - 1));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(color);
        quad.Array.Draw(0, quad.IndexCount);
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        // The calls take addresses, which a property does not have, so the names are copied to
        // locals.
        var (framebuffer, renderbuffer) = (Framebuffer, depth);
        Gl.DeleteFramebuffers(1, &framebuffer);
        Gl.DeleteRenderbuffers(1, &renderbuffer);
        Rlgl.UnloadTexture(color);
    }
}
