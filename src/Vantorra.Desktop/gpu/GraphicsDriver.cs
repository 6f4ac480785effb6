using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Gpu;

/// <summary>What is known of this machine's OpenGL.</summary>
internal static class GraphicsDriver
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "basic render"];

    private static bool? isSoftware;

    public static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Whether the processor does the drawing, so that every pixel counts. It needs an open window.</summary>
    public static bool IsSoftware => isSoftware ??= AskWhetherSoftware();

    private static unsafe bool AskWhetherSoftware()
    {
        var name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        return Array.Exists(SoftwareNames, word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }
}
