/*
 * Drives a single endless run in ten stretches with one pilot and sets the last against the
 * second, so a ratio near 1 means no growth.
 */
namespace Vantorra.Dev.Benchmarks;

/// <summary>Whether a very long endless run grows: the last 10 km of 100 against the second.</summary>
internal sealed class EndlessBenchmark : IBenchmark
{
    private const int Stretches = 10;
    private const float StretchLength = 10_000f; // m

    public string Name => "endless";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var player = Player.InMenu().EnterEndless();
        var pilot = new EndlessPilot(player);
        // The target is the distance from the start, not the length of a leg: 10,000 m, 20,000 m,
        // up to 100,000 m. ToList drives them all, in order, before a figure is read.
        var stretches = Enumerable.Range(1, Stretches).Select(count => Drive(pilot, count * StretchLength)).ToList();
        yield return ("memory_ratio", stretches[^1].Bytes / stretches[1].Bytes);
        yield return ("frame_cost_ratio", stretches[^1].FrameMs / stretches[1].FrameMs);
        yield return ("frame_ms", stretches[^1].FrameMs);
        yield return ("deaths_per_10_km", (double)pilot.Deaths.Count / Stretches);
    }

    // Processor time, so that a busy machine does not count.
    private static (double Bytes, double FrameMs) Drive(EndlessPilot pilot, float toDistance)
    {
        var (frames, time) = (Time.FrameCount, Environment.CpuUsage.TotalTime);
        pilot.DriveTo(toDistance);
        var frameMs = (Environment.CpuUsage.TotalTime - time).TotalMilliseconds / (Time.FrameCount - frames);
        // The forced collection comes after the timing, so its processor time stays out of
        // frameMs.
        return (GC.GetTotalMemory(forceFullCollection: true), frameMs);
    }
}
