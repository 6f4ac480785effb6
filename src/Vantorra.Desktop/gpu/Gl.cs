/*
 * Binds OpenGL functions as raw pointers, beside the constants passed to them. The pointers are
 * static fields, so they are all looked up together, through Find, when the class is initialised.
 * On Windows that look-up needs a current context, so no pointer may be touched before the window
 * exists. Calls go straight to the driver with no checks, and a signature that does not match the
 * C function corrupts the call rather than throwing.
 */
using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Gpu;

/// <summary>The few OpenGL calls that the window library does not offer. They need an open window.</summary>
internal static unsafe class Gl
{
    public const uint Triangles = 0x0004, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint Clockwise = 0x0900, CounterClockwise = 0x0901, PolygonOffsetFill = 0x8037, DepthClamp = 0x864F;
    public const uint Texture2D = 0x0DE1, Nearest = 0x2600, CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const uint Rgba = 0x1908, Rgba8 = 0x8058, Depth24 = 0x81A6, ColorBit = 0x4000, DepthBit = 0x0100;
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, ArrayBuffer = 0x8892, StreamDraw = 0x88E0;
    /// <summary>
    /// Zero and One are blend factors here, and RendererName is what GraphicsDriver passes to
    /// GetString.
    /// </summary>
    public const uint Zero = 0, One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, RendererName = 0x1F01;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above the
    /// pointers, whose look-ups use it.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(GraphicsDriver.LibraryName);

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    /// <summary>
    /// The result points to zero-ended text that the driver owns, so it is copied into a string and
    /// not freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");

    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    /// <summary>
    /// The first two factors are for colour and the last two for alpha. SurfacePainter passes Zero
    /// and One as the last two, which keeps the alpha already in the target.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glBlendFuncSeparate");

    /// <summary>
    /// OpenGL takes the last argument as a signed number. It is declared unsigned, with the same 32
    /// bits, so that the constants fit without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameter =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");

    /// <summary>
    /// The size is in bytes, and a null pointer reserves the space without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    /// <summary>
    /// With an index buffer bound, the nint is a byte offset into it, not an address. The last
    /// number is how many copies to draw.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");

    /// <summary>
    /// Rows arrive from the bottom up. Rgba with UnsignedByte needs 4 bytes a pixel, so 100 by 50
    /// fills 20,000 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    /// <summary>
    /// The pointer must have room for as many names as the first argument asks for.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// Works on the renderbuffer bound last, so BindRenderbuffer comes first. The second argument
    /// is the number of samples.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Takes two corners of the source, then two of the destination, and copies from the
    /// framebuffer bound for reading to the one bound for drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>Windows exports only the oldest calls, and hands out the others on request.</summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        // GetExport throws if the look-up function itself is missing.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The name's buffer has to outlive the call below, and is freed when the method returns.
        using var text = Raylib_cs.Utf8StringUtils.ToUtf8Buffer(name);
        return ((delegate* unmanaged<sbyte*, nint>)lookUp)(text.AsPointer());
    }
}
