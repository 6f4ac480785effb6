using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantorra.Dev.Headless;

/// <summary>An X server without a screen, for as long as this is not disposed.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int TerminateSignal = 15;

    private readonly Process server;

    /// <param name="endsWithFirstClient">Leaves no server behind even if this program is killed.</param>
    public VirtualDisplay(bool endsWithFirstClient = false)
    {
        var arguments = $"-displayfd 1 -screen 0 1280x720x24 -nolisten tcp {(endsWithFirstClient ? "-terminate" : "-noreset")}";
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new MachineException("there is no display, and Xvfb is not installed to stand in for one (./test installs it).");
        }

        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new MachineException("Xvfb did not start.")}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display for one window if it has none.</summary>
    public static IDisposable? UnlessThereIsOne() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new Loan() : null;

    /// <summary>Asks the server to end, so that it removes its socket.</summary>
    public void Dispose()
    {
        if (!server.HasExited)
            _ = Signal(server.Id, TerminateSignal);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);

    // Native code does not see what .NET does to its own copy of the environment.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private sealed class Loan : IDisposable
    {
        private readonly VirtualDisplay display = new(endsWithFirstClient: true);

        public Loan() => Point(display.Name);

        public void Dispose()
        {
            Point("");
            display.Dispose();
        }

        private static void Point(string name)
        {
            Environment.SetEnvironmentVariable("DISPLAY", name);
            _ = SetNativeVariable("DISPLAY", name, overwrite: 1);
        }
    }
}
