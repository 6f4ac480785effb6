namespace Vantorra.Desktop;

/// <summary>This run's log in the data folder, beside that of the run before. Errors also go to the terminal.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    private const string PreviousName = "log.previous.txt";

    // A fault that strikes every frame must not fill the disk.
    private const int MostEntries = 10_000;

    // Another program (an editor, a viewer, a backup) may hold the usual file, and then the run writes to one of these.
    private const int SpareNames = 9;

    private readonly Lock gate = new();
    private readonly HashSet<string> errorsTold = [];
    private StreamWriter? file;
    private int entries;

    /// <summary>The game runs without the file if none can be written.</summary>
    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, Name);
        if (TryOpen(folder, out var trouble))
            return;
        for (var spare = 1; spare <= SpareNames; spare++)
        {
            var path = System.IO.Path.Combine(folder, $"log.{spare}.txt");
            if (!Attempt(() => file = new StreamWriter(path) { AutoFlush = true }))
                continue;
            Path = path;
            Write(new LogEntry(LogLevel.Warning, $"{Name} could not be written ({trouble}), so this run's log is {path}."));
            Console.Error.WriteLine($"Vantorra: {Name} could not be written, so this run's log is {path}.");
            return;
        }

        Console.Error.WriteLine($"Vantorra: no log can be written in {folder} ({trouble}).");
    }

    /// <summary>The file that this run writes to.</summary>
    public string Path { get; }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            var isError = entry.Level == LogLevel.Error;
            if (entries >= MostEntries || (isError && !errorsTold.Add(entry.Message)))
                return;
            entries++;
            if (isError)
                Console.Error.WriteLine(entry);
            if (!Attempt(() => file?.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} {entry}")))
                file = null;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Attempt(() => file?.Dispose());
            file = null;
        }
    }

    /// <summary>The log of the run before is kept, so a usual file that cannot be moved aside is not written over.</summary>
    private bool TryOpen(string folder, out string trouble)
    {
        var path = Path;
        string? problem = null;
        var opened = Attempt(() =>
        {
            if (File.Exists(path))
                File.Move(path, System.IO.Path.Combine(folder, PreviousName), overwrite: true);
            file = new StreamWriter(path) { AutoFlush = true };
        }, fault => problem = fault.Message);
        trouble = problem ?? "";
        return opened;
    }

    private static bool Attempt(Action write, Action<Exception>? onFault = null)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            onFault?.Invoke(exception);
            return false;
        }
    }
}
