using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Windowing;

/// <summary>Finds out what is missing for a window before the window library crashes over it.</summary>
internal static unsafe class MachineCheck
{
    private static readonly Version LeastOpenGl = new(3, 3);

    private static readonly string NoOpenGl = "OpenGL 3.3 is not available; install a graphics driver"
        + (OperatingSystem.IsLinux() ? " (on Debian: libgl1 libglx-mesa0 libgl1-mesa-dri)." : ".");

    public static void BeforeOpeningWindow()
    {
        if (OperatingSystem.IsLinux())
            RequireDisplay();
        if (OperatingSystem.IsWindows())
            RequireGraphicsDriver();
        if (!NativeLibrary.TryLoad(GraphicsDriver.LibraryName, out _))
            throw new MachineException(NoOpenGl);
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out _))
            throw new MachineException($"there is no window library for {RuntimeInformation.RuntimeIdentifier} machines.");

        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
    }

    private static void RequireDisplay()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } name)
            throw new MachineException("there is no display to open a window on (DISPLAY is not set).");
        if (!NativeLibrary.TryLoad("libX11.so.6", out _))
            throw new MachineException($"display {name} cannot be used without the X11 library (on Debian: libx11-6).");
    }

    /// <summary>Without a graphics card's driver, Windows answers itself, with far too old an OpenGL.</summary>
    [System.Runtime.Versioning.SupportedOSPlatform("windows")]
    private static void RequireGraphicsDriver()
    {
        if (WindowsDriver.Ask() is var (version, name) && version < LeastOpenGl)
        {
            throw new MachineException($"this computer offers only OpenGL {version} ({name}), as a remote desktop or a virtual "
                + "machine without its graphics driver does; the game needs OpenGL 3.3 from the graphics card's own driver.");
        }
    }

    /// <summary>When it cannot make a window, the library only warns and then crashes. So we leave from here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => $"the display {Environment.GetEnvironmentVariable("DISPLAY")} cannot be opened.",
            "GLFW: Failed to get primary monitor" => "the display has no screen to use.",
            "GLFW: Failed to initialize Window" or "GLAD: Cannot load OpenGL extensions" => NoOpenGl,
            "GLFW: Error: %i Description: %s" when !Raylib.IsWindowReady() && IsAboutOpenGl(format, arguments) => NoOpenGl,
            _ => null,
        };
        if (problem is not null)
            Environment.Exit(FailureNotice.Tell(problem));
    }

    /// <summary>Errors in making a context begin with the name of the system's OpenGL layer: GLX, WGL or NSGL.</summary>
    private static bool IsAboutOpenGl(sbyte* format, sbyte* arguments) =>
        Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments).Split("Description: ")[^1].Contains("GL");
}
