/*
 * Reports the median of five program starts and of five restarts. FirstStart launches the game as
 * a separate process with its own device and waits for the ready line in its log. Restart works
 * inside this process, on one player and window shared by its runs.
 */
using System.Diagnostics;

namespace Vantorra.Dev.Benchmarks;

/// <summary>How long a player waits for a level that can be driven: after starting the program, and after a restart.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 5;

    public string Name => "start";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        yield return ("first_frame_ms", MedianOf(FirstStart));

        using var display = VirtualDisplay.UnlessThereIsOne();
        using var window = Window.Open();
        using var player = Player.FirstStart();
        // Draws each frame as it ends, so the restart time includes drawing.
        player.Game.FrameEnded += () => window.Show(player.Game.World);
        yield return ("restart_ms", MedianOf(() => Restart(player)));
    }

    /// <summary>
    /// With five runs, index 2 of the sorted times is the middle one, which a single outlier cannot
    /// set.
    /// </summary>
    private static double MedianOf(Func<TimeSpan> run) =>
        Enumerable.Range(0, Runs).Select(_ => run().TotalMilliseconds).Order().ElementAt(Runs / 2);

    private static TimeSpan FirstStart()
    {
        using var display = VirtualDisplay.UnlessThereIsOne();
        using var device = new Device();
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(device.DataFolder, Environment.GetEnvironmentVariable("DISPLAY"));
        game.WaitForLog(DriveLog.Ready);
        // Stopped before Quit, so that shutting down is not counted.
        watch.Stop();
        game.Quit();
        return watch.Elapsed;
    }

    private static TimeSpan Restart(Player player)
    {
        // This half second of driving comes before the clock starts.
        player.Hold(Key.W).Wait(0.5f).Release(Key.W);
        var watch = Stopwatch.StartNew();
        player.Drive.OnRestart();
        GameManager.Instance.RestartLevel();
        player.WaitForLoading().WaitUntil(() => player.Drive.GameState == GameState.NotStarted);
        return watch.Elapsed;
    }
}
