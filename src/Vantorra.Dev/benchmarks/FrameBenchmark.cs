using System.Diagnostics;
using System.Runtime;

namespace Vantorra.Dev.Benchmarks;

/// <summary>What it costs to play and draw the bot's drive in a window of 1280 by 720, as fast as it goes.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int Frames = 500;
    private const int WarmUpFrames = 120;

    public string Name => "frame";

    public IEnumerable<(string Figure, double Value)> Measure() => Measure(() => Player.InMenu(), BusiestLevel);

    public static IEnumerable<(string Figure, double Value)> Measure(Func<Player> launch, Func<Player, int> chooseLevel)
    {
        using var display = VirtualDisplay.UnlessThereIsOne();
        using var window = Window.Open(waitsForDisplay: false);
        using var player = launch();
        var level = chooseLevel(player);
        ForgetPeakMemory();

        Drive(player, level, window, Quality.High, WarmUpFrames);
        var low = Drive(player, level, window, Quality.Low, Frames);
        var high = Drive(player, level, window, Quality.High, Frames);
        var ownTimes = high.Select(frame => frame.OwnMs).Order().ToList();

        yield return ("level", level);
        yield return ("cpu_ms_median", ownTimes[ownTimes.Count / 2]);
        yield return ("cpu_ms_p99", ownTimes[ownTimes.Count * 99 / 100]);
        yield return ("fps_low", 1000 / low.Average(frame => frame.WholeMs));
        yield return ("fps_high", 1000 / high.Average(frame => frame.WholeMs));
        yield return ("all_cores_ms_low", low.Average(frame => frame.AllCoresMs));
        yield return ("all_cores_ms_high", high.Average(frame => frame.AllCoresMs));
        yield return ("drawing_bytes", high.Select(frame => frame.DrawingBytes).Order().ElementAt(high.Count / 2));
        yield return ("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024.0);
    }

    /// <summary>
    /// Lets the peak that counts begin with the measured drive. Finding the busiest level builds every level of the map in
    /// this one process, which no player does. Linux alone can reset the peak; elsewhere the figure stays pessimistic.
    /// </summary>
    private static void ForgetPeakMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        const string PeakReset = "/proc/self/clear_refs";
        if (File.Exists(PeakReset))
            File.WriteAllText(PeakReset, "5");
    }

    /// <summary>The level of the map with the most triangles.</summary>
    private static int BusiestLevel(Player player) =>
        player.Single<LevelDataManager>().CurrentLevels.Select(level => level.Index).ToList().MaxBy(index =>
        {
            player.Enter(index);
            return Stage.Current.Renderers.OfType<MeshRenderer>().Sum(renderer => (long)renderer.Mesh.Indices.Length);
        });

    private static List<FrameCost> Drive(Player player, int level, Window window, int quality, int frames)
    {
        var costs = new List<FrameCost>(frames);
        var bot = new Autopilot(player.Enter(level).Game);
        while (costs.Count < frames && player.Drive.GameState != GameState.GameOver)
        {
            bot.PressPedals();
            costs.Add(RunFrame(player.Game, window, quality));
        }

        player.Game.Input.SetPedals(default);
        return costs;
    }

    private static FrameCost RunFrame(Simulation game, Window window, int quality)
    {
        var (allCores, driver, start) = (Environment.CpuUsage.TotalTime, DriverTime.Total, Stopwatch.GetTimestamp());
        game.Step();
        Quality.Level = quality;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        window.Show(game.World);

        var whole = Stopwatch.GetElapsedTime(start);
        return new FrameCost(
            whole.TotalMilliseconds,
            (whole - (DriverTime.Total - driver)).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - allCores).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <param name="AllCoresMs">Processor time with the driver's threads. A busy machine changes it less than the others.</param>
    private readonly record struct FrameCost(double WholeMs, double OwnMs, double AllCoresMs, long DrawingBytes);
}
