using Vantorra.Desktop.Windowing;

namespace Vantorra.Desktop;

/// <summary>
/// Tells the player why the game cannot start or go on: on the terminal and in the log, and where the game was started
/// without a terminal, as a Windows program is, in a message box.
/// </summary>
internal static class FailureNotice
{
    private static LogFile? log;

    /// <summary>From here on, what goes wrong is also kept in this log; null when it is closed.</summary>
    public static void KeepIn(LogFile? file) => log = file;

    /// <summary>Says in one line what went wrong, and gives the code for the program to end with.</summary>
    public static int Tell(string problem)
    {
        log?.Write(new LogEntry(LogLevel.Warning, $"The game cannot go on: {problem}"));
        Show(char.ToUpperInvariant(problem[0]) + problem[1..], isError: true);
        return ExitCode.Fail(problem);
    }

    /// <summary>Puts a text in a box where there is no terminal to read it on.</summary>
    public static void Show(string text, bool isError)
    {
        if (OperatingSystem.IsWindows() && WindowsCalls.GetConsoleWindow() == 0)
        {
            var kind = (isError ? WindowsCalls.ErrorIcon : WindowsCalls.InformationIcon) | WindowsCalls.TopMost;
            _ = WindowsCalls.MessageBox(0, text, "Vantorra", kind);
        }
    }
}
