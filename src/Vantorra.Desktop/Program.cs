/*
 * Takes the game from the command line to an exit code. Main settles the options and claims the
 * data folder, PlayAndReport puts the log and the quit signals around the run and turns exceptions
 * into exit codes, and Play builds the server, world, window and speaker and then runs frames
 * until the loop is over. The order in which things are created matters throughout, since they are
 * disposed in reverse.
 */
using System.Diagnostics;
using System.Runtime;
using Vantorra.Server.Hosting;

namespace Vantorra.Desktop;

/// <summary>The game as a program for a desktop computer.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (ReadOptions(arguments) is not { } options)
            return ExitCode.WrongUsage;
        if (options.WantsHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            FailureNotice.Show(LaunchOptions.Usage, isError: false);
            return ExitCode.Success;
        }

        if (File.Exists(options.DataFolder))
            return FailureNotice.Tell($"the data folder {options.DataFolder} is a file.");
        // The lock comes before the log is opened, because opening it moves the existing log
        // aside, which would disturb a game already running in this folder.
        if (!FolderLock.TryTake(options.DataFolder, out var folderLock))
            return FailureNotice.Tell($"the game is already running with the data folder {options.DataFolder}.");

        using (folderLock)
            return PlayAndReport(options);
    }

    private static LaunchOptions? ReadOptions(string[] arguments)
    {
        try
        {
            return LaunchOptions.Parse(arguments);
        }
        catch (FormatException wrong)
        {
            Console.Error.WriteLine($"Vantorra: {wrong.Message}\n{LaunchOptions.Usage}");
            FailureNotice.Show($"{wrong.Message}\n\n{LaunchOptions.Usage}", isError: true);
            return null;
        }
    }

    private static int PlayAndReport(LaunchOptions options)
    {
        // Declared first, so closed last: the finally block below has detached FailureNotice from
        // the log by then.
        using var log = new LogFile(options.DataFolder);
        using var signals = new QuitSignals();
        FailureNotice.KeepIn(log);
        try
        {
            Play(options, log, signals);
            return ExitCode.Success;
        }
        catch (MachineException missing)
        {
            return FailureNotice.Tell(missing.Message);
        }
        catch (Exception fault)
        {
            // The whole trace goes into the log, and the player is only told where to find it.
            log.Write(new LogEntry(LogLevel.Error, fault.ToString()));
            return FailureNotice.Tell($"the game had to stop. The reason is in {log.Path}.");
        }
        finally
        {
            // By now Play has disposed the world, whether it returned or threw. On Windows this
            // releases the handler that holds up the closing of the console.
            signals.Ended();
            FailureNotice.KeepIn(null);
        }
    }

    private static void Play(LaunchOptions options, LogFile log, QuitSignals signals)
    {
        // From its second start on, a build compiles its start-up code on another core while the window opens.
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile("startup.profile");

        // Disposal runs from the bottom up: the speaker stops before the world it plays for goes,
        // and the built-in server outlives both.
        using var ownServer = options.Server is null ? StartOwnServer(options, log) : null;
        // Loading starts here and runs while the window opens. Should Window.Open throw, disposing
        // this still waits for the world and disposes it.
        using var game = new HeadStart(CreateHost(options, log, ownServer));
        using var window = Window.Open();
        var world = game.TakeWorld();
        using var speaker = new Speaker(AudioMixer.Current);
        // Until a world is being watched, the signals keep their default effect.
        signals.Watch(world);

        var loop = new GameLoop(window, world);
        while (!loop.IsOver)
            loop.RunFrame();
    }

    private static LocalServer StartOwnServer(LaunchOptions options, LogFile log)
    {
        var server = new LocalServer(new ServerSettings { DataFolder = options.DataFolder }, TimeProvider.System);
        // Nobody waits for this, so a failed start costs a log entry here and does not stop the
        // game. OnlyOnFaulted ensures that Exception is not null.
        server.Address.ContinueWith(
            start => log.Write(new LogEntry(LogLevel.Warning, $"The built-in server did not start: {start.Exception!.GetBaseException().Message}")),
            TaskContinuationOptions.OnlyOnFaulted);
        server.DamagedCopy.ContinueWith(
            start =>
            {
                if (start.Result is { } copy)
                    log.Write(new LogEntry(LogLevel.Warning, $"The built-in server could not open its database, so it began a new one. The old one is kept as {copy}."));
            },
            TaskContinuationOptions.OnlyOnRanToCompletion);
        return server;
    }

    /// <summary>
    /// Server is null in the options exactly when Play has started its own, so the null-forgiving
    /// operator holds. The address is handed over as a task, so that the host can be made before
    /// the server has one.
    /// </summary>
    private static Host CreateHost(LaunchOptions options, LogFile log, LocalServer? ownServer) => new()
    {
        Clock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        DataFolder = options.DataFolder,
        ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
        Server = ownServer?.Address ?? Task.FromResult(options.Server!),
        ServerDataSetAside = ownServer?.DamagedCopy,
        Launch = new Launch { Link = options.Link },
        WriteLog = log.Write,
        OpenUrl = OpenInBrowser,
    };

    private static void OpenInBrowser(string url)
    {
        try
        {
            // The shell would open files and programs too, so only web and mail addresses reach
            // it; others are ignored. Dispose frees the process handle and leaves the browser
            // running.
            if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
                Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Log.Warning($"There is no browser to open {url} with.");
        }
    }
}
