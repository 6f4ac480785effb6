using System.Diagnostics;

namespace Vantorra.Desktop.Gpu;

/// <summary>Adds up the time spent inside the graphics driver, to tell it from a frame's own cost.</summary>
public readonly struct DriverTime : IDisposable
{
    private static long totalTicks;

    private readonly long start;

    private DriverTime(long start) => this.start = start;

    public static TimeSpan Total => Stopwatch.GetElapsedTime(0, totalTicks);

    internal static DriverTime Measure() => new(Stopwatch.GetTimestamp());

    public void Dispose() => totalTicks += Stopwatch.GetTimestamp() - start;
}
