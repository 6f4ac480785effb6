using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Vantorra.Desktop.Windowing.WindowsCalls;

namespace Vantorra.Desktop.Windowing;

/// <summary>
/// Asks Windows which OpenGL driver answers, in the plain way that every driver understands. Where none is installed
/// (a remote desktop, a virtual machine without its guest driver) Windows' own answers, and it offers only OpenGL 1.1.
/// </summary>
[SupportedOSPlatform("windows")]
internal static unsafe class WindowsDriver
{
    private const int DescriptorSize = 40;
    private const uint DrawsToWindow = 0x4, SupportsOpenGl = 0x20, DoubleBuffered = 0x1;

    /// <summary>The driver's version and name, or null where no context can be made at all.</summary>
    public static (Version Version, string Name)? Ask()
    {
        var window = CreateWindow(0, "STATIC", "", PopupStyle, 0, 0, 1, 1, 0, 0, 0, 0);
        if (window == 0)
            return null;
        var deviceContext = GetDC(window);
        try
        {
            return AskOn(deviceContext);
        }
        finally
        {
            _ = ReleaseDC(window, deviceContext);
            _ = DestroyWindow(window);
        }
    }

    /// <summary>"4.6.0 NVIDIA 560.94" or "1.1.0" gives its first two numbers.</summary>
    public static Version? VersionIn(string text)
    {
        var numbers = text.Split(' ')[0].Split('.');
        return numbers.Length >= 2 && int.TryParse(numbers[0], CultureInfo.InvariantCulture, out var major)
            && int.TryParse(numbers[1], CultureInfo.InvariantCulture, out var minor)
            ? new Version(major, minor)
            : null;
    }

    private static (Version, string)? AskOn(nint deviceContext)
    {
        var descriptor = stackalloc byte[DescriptorSize];
        new Span<byte>(descriptor, DescriptorSize).Clear();
        *(ushort*)descriptor = DescriptorSize;
        *(ushort*)(descriptor + 2) = 1;
        *(uint*)(descriptor + 4) = DrawsToWindow | SupportsOpenGl | DoubleBuffered;
        descriptor[9] = 32; // bits of colour
        descriptor[23] = 24; // bits of depth
        var format = ChoosePixelFormat(deviceContext, descriptor);
        if (format == 0 || !SetPixelFormat(deviceContext, format, descriptor))
            return null;

        var context = CreateContext(deviceContext);
        if (context == 0)
            return null;
        try
        {
            if (!MakeCurrent(deviceContext, context))
                return null;
            var version = VersionIn(Marshal.PtrToStringUTF8((nint)GetString(VersionName)) ?? "");
            var name = Marshal.PtrToStringUTF8((nint)GetString(RendererName)) ?? "an unnamed driver";
            _ = MakeCurrent(0, 0);
            return version is null ? null : (version, name);
        }
        finally
        {
            _ = DeleteContext(context);
        }
    }
}
