using System.ComponentModel;
using System.Diagnostics;

namespace Vantorra.Dev.Headless;

/// <summary>An X server without a monitor, for as long as this is not disposed.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly Process server;
    private bool isLent;

    public VirtualDisplay(params string[] serverOptions)
        : this(Width, Height, serverOptions)
    {
    }

    /// <summary>A display of another size than the usual one.</summary>
    public VirtualDisplay(int width, int height, params string[] serverOptions)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", .. serverOptions];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new MachineException("there is no display, and no Xvfb to stand in for one (./test installs it).");
        }

        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new MachineException("Xvfb did not start.")}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Lends this process a display if it has none. It ends with its first window, even in a crash.</summary>
    public static VirtualDisplay? UnlessThereIsOne()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        var display = new VirtualDisplay("-terminate") { isLent = true };
        Posix.SetVariable("DISPLAY", display.Name);
        return display;
    }

    public void Dispose()
    {
        if (isLent)
            Posix.SetVariable("DISPLAY", "");
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
    }
}
