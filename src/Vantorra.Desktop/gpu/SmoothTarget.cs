/*
 * Owns a framebuffer with multisampled colour and depth renderbuffers; drawing goes into
 * Framebuffer, and CopyTo then resolves the colours into another framebuffer.
 */
namespace Vantorra.Desktop.Gpu;

/// <summary>A place to draw with several samples a pixel, which smooths the edges of the picture copied from it.</summary>
internal sealed unsafe class SmoothTarget : ISmoothTarget
{
    private const int Samples = 4;

    private readonly uint color;
    private readonly uint depth;

    /// <summary>
    /// Attach reads Width and Height and attaches to whatever framebuffer is bound, so both steps
    /// come first. The new framebuffer stays bound afterwards.
    /// </summary>
    public SmoothTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Rlgl.EnableFramebuffer(Framebuffer);
        color = Attach(Gl.ColorAttachment, Gl.Rgba8);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24);
    }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public int Width { get; }

    public int Height { get; }

    public void CopyTo(uint framebuffer)
    {
        using var _ = DriverTime.Measure();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        // Both rectangles are the same, as OpenGL does not scale a multisampled blit. Only colour
        // is copied.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        Rlgl.EnableFramebuffer(framebuffer);
    }

    public void Dispose()
    {
        // The framebuffer's name comes first, so that names + 1 points at the two renderbuffers.
        var names = stackalloc[] { Framebuffer, color, depth };
        Gl.DeleteFramebuffers(1, names);
        Gl.DeleteRenderbuffers(2, names + 1);
    }

    private uint Attach(uint attachment, uint format)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
