/*
 * Compares the processor time of a frame in an empty world with that of the same world and window
 * once the widget gallery stands in it. The difference between the two figures is what the widgets
 * add to a step and a draw.
 */
namespace Vantorra.Dev.Benchmarks;

/// <summary>What it costs to draw a screen crowded with widgets in a window of 1280 by 720, in processor time on all cores.</summary>
internal sealed class WidgetsBenchmark : IBenchmark
{
    private const int Frames = 40;
    private const int WarmUpFrames = 80;

    public string Name => "widgets";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var display = VirtualDisplay.UnlessThereIsOne();
        using var window = Window.Open(waitsForDisplay: false);
        using var game = new Simulation();
        yield return ("all_cores_ms_empty", CostOfAFrame(game, window));

        KitShots.Widgets(new SceneObject("Gallery").AsScreen());
        game.Run(1f);
        yield return ("all_cores_ms_crowded", CostOfAFrame(game, window));
    }

    private static double CostOfAFrame(Simulation game, Window window)
    {
        // These frames are drawn before the clock is read, so that one-time work on first drawing
        // stays out of the average.
        for (var frame = 0; frame < WarmUpFrames; frame++)
            window.Show(game.World);
        var start = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Step();
            window.Show(game.World);
        }

        return (Environment.CpuUsage.TotalTime - start).TotalMilliseconds / Frames;
    }
}
