namespace Vantorra.Dev.Headless;

/// <summary>A make-believe machine with a throwaway data folder and a calendar. It outlives the worlds run on it.</summary>
public sealed class Device : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vantorra-").FullName;

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public ManualClock Clock { get; } = new();

    public int Seed { get; init; } = 1;

    public Platform Platform { get; init; } = Platform.PC;

    public Host CreateHost(Action<LogEntry> writeLog) => new()
    {
        Clock = Clock,
        Seed = Seed,
        DataFolder = DataFolder,
        ContentFolder = ContentFolder,
        Platform = Platform,
        WriteLog = writeLog,
    };

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
