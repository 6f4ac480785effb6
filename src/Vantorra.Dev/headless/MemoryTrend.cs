namespace Vantorra.Dev.Headless;

/// <summary>
/// Whether memory stayed flat once the game had settled: once every mode, theme and car has been seen, what keeps growing
/// is held by something that should have let it go. Single samples differ by a few megabytes with what the last outing left
/// behind, so the growth is read off the straight line that fits all the samples after the settling.
/// </summary>
public static class MemoryTrend
{
    public static readonly TimeSpan Settling = TimeSpan.FromMinutes(10);

    // Live objects after a full collection. The garage also keeps each car part that it has fitted, a few kilobytes each. A
    // level or a car left behind by every drive, a hundred drives in two hours, would cost far more than this.
    private const double ManagedSlackMB = 16.0;

    // Resident memory rises by 30 to 60 MB in two hours and levels off: half of it goes with the runtime compiling hot
    // methods again, optimised (it rises by half as much with that switched off), the rest with the collector's reserve.
    private const double ResidentSlackMB = 96.0;

    public static (bool IsFlat, string Text) Judge(IReadOnlyList<MemorySample> samples, TimeSpan settledAt)
    {
        var settled = samples.Where(sample => sample.Minutes >= settledAt.TotalMinutes).ToList();
        if (settled.Count < 3)
            return (true, $"not judged, since it was measured less than three times after {settledAt.TotalMinutes:0} minutes");

        var managed = Growth(settled, sample => sample.ManagedMB);
        var resident = Growth(settled, sample => sample.ResidentMB);
        var isFlat = managed <= ManagedSlackMB && resident <= ResidentSlackMB;
        return (isFlat, $"{(isFlat ? "flat" : "GROWING")} from {settled[0].Minutes:0} to {settled[^1].Minutes:0} min: "
            + $"managed {managed:+0.0;-0.0} MB (at most +{ManagedSlackMB:0}), "
            + $"resident {resident:+0;-0} MB (at most +{ResidentSlackMB:0})");
    }

    /// <summary>How much the least-squares line rises from the first sample to the last.</summary>
    private static double Growth(List<MemorySample> samples, Func<MemorySample, double> figure)
    {
        var (meanX, meanY) = (samples.Average(sample => sample.Minutes), samples.Average(figure));
        var slope = samples.Sum(sample => (sample.Minutes - meanX) * (figure(sample) - meanY))
            / samples.Sum(sample => (sample.Minutes - meanX) * (sample.Minutes - meanX));
        return slope * (samples[^1].Minutes - samples[0].Minutes);
    }
}
