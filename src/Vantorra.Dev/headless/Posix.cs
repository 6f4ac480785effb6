using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantorra.Dev.Headless;

/// <summary>What .NET does not offer of a Unix system.</summary>
internal static class Posix
{
    private const int HangUpSignal = 1, TerminateSignal = 15;

    /// <summary>Unlike killing it, this lets a process tidy up.</summary>
    public static void AskToEnd(this Process process)
    {
        if (!process.HasExited)
            _ = Signal(process.Id, TerminateSignal);
    }

    /// <summary>What a process hears when the terminal that it was started from is closed.</summary>
    public static void HangUp(this Process process)
    {
        if (!process.HasExited)
            _ = Signal(process.Id, HangUpSignal);
    }

    /// <summary>Also for native code, which does not see what .NET does to its own copy of the environment.</summary>
    public static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = SetNativeVariable(name, value, overwrite: 1);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
