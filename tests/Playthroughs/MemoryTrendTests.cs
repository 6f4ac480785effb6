/*
 * Checks with made-up samples that MemoryTrend tells steady growth from noise and from growth
 * before the settling time.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class MemoryTrendTests
{
    private static readonly TimeSpan Settled = TimeSpan.FromMinutes(10);

    [Theory]
    [InlineData(0.0, 0.0, true)] // the same every time
    [InlineData(0.0, 6.0, true)] // noisy, going nowhere
    [InlineData(0.1, 0.0, true)] // eleven megabytes in the settled two hours, within the slack
    [InlineData(0.2, 3.0, false)] // a leak under the noise
    public void The_growth_is_read_off_the_line_through_the_settled_samples(double mbPerMinute, double noise, bool isFlat)
    {
        // Samples come every 5 minutes from 0 to 120, with the noise alternating in sign. At 0.2
        // MB a minute, the 110 settled minutes add 22 MB.
        var samples = Enumerable.Range(0, 25).Select(i => i * 5.0)
            .Select((minutes, i) => new MemorySample(minutes, 70 + mbPerMinute * minutes + (i % 2 == 0 ? noise : -noise), 300))
            .ToList();

        Assert.Equal(isFlat, MemoryTrend.Judge(samples, Settled).IsFlat);
    }

    [Fact]
    public void What_grows_before_it_settles_does_not_count_and_too_few_samples_are_not_judged()
    {
        List<MemorySample> samples = [new(0, 20, 140), new(5, 60, 250), new(10, 80, 300), new(60, 80, 300), new(120, 80, 300)];

        Assert.True(MemoryTrend.Judge(samples, Settled).IsFlat);
        // Without the last sample, at most those at 10 and 60 minutes are settled, too few to
        // judge.
        Assert.StartsWith("not judged", MemoryTrend.Judge(samples[..4], Settled).Text);
        // The second value stays at 80 here, so growth in the third value alone is enough to fail.
        Assert.False(MemoryTrend.Judge([.. samples[..4], new(120, 80, 400)], Settled).IsFlat);
    }
}
