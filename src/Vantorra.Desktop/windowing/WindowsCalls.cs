/*
 * Declares native entry points in user32, kernel32, gdi32 and opengl32, whose marshalling code is
 * generated at compile time. WindowsDriver chains most of them: a window gives a device context,
 * which needs a pixel format before CreateContext, and GetString answers only while that context
 * is current. Cleanup goes the other way: context, device context, window. Handles are plain nint,
 * so callers test for 0 and release what they obtained.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vantorra.Desktop.Windowing;

/// <summary>The few calls into Windows itself that the game makes, beside those of the window library.</summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class WindowsCalls
{
    /// <summary>
    /// These three are bits for the kind of MessageBox and can be or-ed together: ErrorIcon |
    /// TopMost is 0x40010.
    /// </summary>
    public const uint ErrorIcon = 0x10, InformationIcon = 0x40, TopMost = 0x40000;
    public const uint PopupStyle = 0x80000000;
    public const uint VersionName = 0x1F02, RendererName = 0x1F01;

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    public static partial int MessageBox(nint owner, string text, string caption, uint kind);

    [LibraryImport("kernel32.dll")]
    public static partial nint GetConsoleWindow();

    [LibraryImport("user32.dll", EntryPoint = "CreateWindowExW", StringMarshalling = StringMarshalling.Utf16)]
    public static partial nint CreateWindow(
        uint extendedStyle, string kind, string title, uint style, int x, int y, int width, int height,
        nint parent, nint menu, nint instance, nint parameter);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool DestroyWindow(nint window);

    [LibraryImport("user32.dll")]
    public static partial nint GetDC(nint window);

    [LibraryImport("user32.dll")]
    public static partial int ReleaseDC(nint window, nint deviceContext);

    [LibraryImport("gdi32.dll")]
    public static partial int ChoosePixelFormat(nint deviceContext, byte* descriptor);

    [LibraryImport("gdi32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool SetPixelFormat(nint deviceContext, int format, byte* descriptor);

    [LibraryImport("opengl32.dll", EntryPoint = "wglCreateContext")]
    public static partial nint CreateContext(nint deviceContext);

    [LibraryImport("opengl32.dll", EntryPoint = "wglMakeCurrent")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool MakeCurrent(nint deviceContext, nint context);

    [LibraryImport("opengl32.dll", EntryPoint = "wglDeleteContext")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool DeleteContext(nint context);

    /// <summary>
    /// The text belongs to the driver and must not be freed. A string return type would make the
    /// generated code free it, hence the raw pointer, which the caller copies.
    /// </summary>
    [LibraryImport("opengl32.dll", EntryPoint = "glGetString")]
    public static partial byte* GetString(uint name);
}
