/*
 * Runs the game as a separate dotnet process and watches it from outside, through its log file,
 * error stream and exit code. The constructor starts it, WaitForLog holds the caller until a text
 * has been logged, and Quit or HangUp ends it and returns the result. Dispose kills whatever is
 * still running, so it belongs at the end of each use.
 */
using System.Diagnostics;

namespace Vantorra.Dev.Headless;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly string logPath;

    /// <param name="display">The value for DISPLAY.</param>
    public GameProcess(string dataFolder, string? display, params string[] arguments)
    {
        logPath = Path.Combine(dataFolder, LogFile.Name);
        var start = new ProcessStartInfo("dotnet", [typeof(LogFile).Assembly.Location, "--data", dataFolder, .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        process = Process.Start(start)!;
        // Reading begins at once and goes on in the background, because a full pipe would block
        // the game as it writes.
        complaints = process.StandardError.ReadToEndAsync();
    }

    public string Log
    {
        get
        {
            // Before the game has created its log this gives an empty text, so WaitForLog can poll
            // from the start.
            if (!File.Exists(logPath))
                return "";
            // The sharing mode lets the game keep the file open for writing during the read.
            using var reader = new StreamReader(File.Open(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public void WaitForLog(string text)
    {
        // Rereads the whole log about every 5 ms, and gives up when the process has ended or two
        // minutes have passed.
        for (var waited = Stopwatch.StartNew(); !Log.Contains(text); Thread.Sleep(5))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended before it logged \"{text}\":\n{complaints.Result}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"The game never logged \"{text}\":\n{Log}");
        }
    }

    /// <summary>The exit code, and what the program wrote to its error stream.</summary>
    public (int Code, string Complaints) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, complaints.Result) : throw new TimeoutException("It did not end.");

    public (int Code, string Complaints) Quit()
    {
        process.AskToEnd();
        return WaitForExit();
    }

    /// <summary>Closes the terminal that the game was started from.</summary>
    public (int Code, string Complaints) HangUp()
    {
        process.HangUp();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        // Kill doesn't wait for the process to be gone, so this does.
        process.WaitForExit();
        process.Dispose();
    }
}
