namespace Vantorra.Desktop;

/// <summary>This run's log in the data folder, beside that of the run before. Errors also go to the terminal.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    // A fault that strikes every frame must not fill the disk.
    private const int MostEntries = 10_000;

    private readonly Lock gate = new();
    private readonly HashSet<string> errorsTold = [];
    private StreamWriter? file;
    private int entries;

    /// <summary>The game runs without the file if it cannot be written.</summary>
    public LogFile(string folder) => Attempt(() =>
    {
        var path = Path.Combine(folder, Name);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
        file = new StreamWriter(path) { AutoFlush = true };
    });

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
            Attempt(() => file?.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} {entry}"));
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

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file = null;
        }
    }
}
