namespace Vantorra.Dev.Headless;

/// <summary>A make-believe machine with a throwaway data folder and a calendar. It outlives the worlds run on it.</summary>
public sealed class Device : IDisposable
{
    private readonly DirectoryInfo disk = Directory.CreateTempSubdirectory("vantorra-");

    public string DataFolder => field ??= disk.CreateSubdirectory("data").FullName;

    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public ManualClock Clock { get; } = new();

    public int Seed { get; init; } = 1;

    public Platform Platform { get; init; } = Platform.PC;

    /// <summary>The server that the game finds when it next starts. Without one it is offline.</summary>
    public Task<Uri>? Server { get; set; }

    /// <summary>What the server set aside before it started, if the game runs that server itself.</summary>
    public Task<string?>? ServerDataSetAside { get; set; }

    /// <summary>Makes every reply arrive in the next frame, however fast the frames go.</summary>
    public bool WaitsForServer { get; set; } = true;

    /// <summary>How the game is started the next time.</summary>
    public Launch Launch { get; set; } = new();

    /// <summary>Every address that the game has asked to show, in order.</summary>
    public List<string> OpenedLinks { get; } = [];

    public Host CreateHost(Action<LogEntry> writeLog) => new()
    {
        Clock = Clock,
        Seed = Seed,
        DataFolder = DataFolder,
        ContentFolder = ContentFolder,
        Platform = Platform,
        Server = Server,
        ServerDataSetAside = ServerDataSetAside,
        Launch = Launch,
        WriteLog = writeLog,
        OpenUrl = OpenedLinks.Add,
    };

    /// <summary>Goes over to a copy of the content that can be changed freely, and returns its folder.</summary>
    public string CopyContent()
    {
        var copy = disk.CreateSubdirectory("content");
        foreach (var folder in new DirectoryInfo(ContentFolder).EnumerateDirectories("*", SearchOption.AllDirectories))
        {
            var target = copy.CreateSubdirectory(Path.GetRelativePath(ContentFolder, folder.FullName));
            foreach (var file in folder.EnumerateFiles())
                file.CopyTo(Path.Combine(target.FullName, file.Name));
        }

        return ContentFolder = copy.FullName;
    }

    public void Dispose() => disk.Delete(recursive: true);
}
