namespace Vantorra.Protocol;

/// <summary>A drive's samples as five columns of text: time, height, path, pitch and inputs.</summary>
public sealed record TrackDataPointsCompressed(string? T, string? Y, string? Z, string? A, string? I)
{
    public static TrackDataPointsCompressed Of(TrackDataPoint[] samples)
    {
        // Each number but the first is a difference, which is small and packs well.
        string Column(Func<TrackDataPoint, float> value, int scale) => DriveText.Join(samples.Select((sample, k) =>
            DriveText.Stringify(DriveText.CompressFloat(k == 0 ? value(sample) : value(sample) - value(samples[k - 1]), scale))));

        return new(
            Column(sample => sample.Time, DriveText.TimeScale),
            Column(sample => sample.Y, DriveText.HeightScale),
            Column(sample => sample.Z, DriveText.PathScale),
            Column(sample => sample.AngleX, DriveText.PitchScale),
            DriveText.Join(samples.Select(DriveText.GetInput)));
    }

    /// <exception cref="InvalidDataException">A column is missing, short, absurdly long or holds something else.</exception>
    public TrackDataPoint[] ToSamples()
    {
        var times = Summed(T, DriveText.TimeScale);
        var (heights, fractions) = (Summed(Y, DriveText.HeightScale), Summed(Z, DriveText.PathScale));
        var (pitches, inputs) = (Summed(A, DriveText.PitchScale), DriveText.Split(I));
        if (new[] { heights.Length, fractions.Length, pitches.Length, inputs.Length }.Min() < times.Length)
            throw new InvalidDataException("A column of the drive is shorter than its times.");
        return [.. times.Select((time, k) => DriveText.WithInput(new(time, heights[k], fractions[k], pitches[k]), inputs[k]))];
    }

    private static float[] Summed(string? column, int scale)
    {
        var values = DriveText.GetFloatArray(column, scale);
        for (var k = 1; k < values.Length; k++)
            values[k] += values[k - 1];
        return values;
    }
}
