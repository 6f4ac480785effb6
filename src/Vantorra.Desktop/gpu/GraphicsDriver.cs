using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Gpu;

/// <summary>What is known of this machine's OpenGL.</summary>
internal static class GraphicsDriver
{
    public static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Whether the processor does the drawing, so that every pixel counts. It needs an open window.</summary>
    public static unsafe bool IsSoftware()
    {
        var name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        return Array.Exists(["llvmpipe", "softpipe", "software", "basic render"], word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }
}
