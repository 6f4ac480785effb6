namespace Vantorra.Dev.Headless;

/// <summary>How much memory the process held after so many simulated minutes of play.</summary>
/// <param name="ManagedMB">Live objects, after a full collection.</param>
/// <param name="ResidentMB">All that the process holds in memory, native libraries and the collector's reserve too.</param>
public readonly record struct MemorySample(double Minutes, double ManagedMB, double ResidentMB)
{
    public override string ToString() => $"{Minutes,6:0.0} min   managed {ManagedMB,6:0.0} MB   resident {ResidentMB,5:0} MB";
}
