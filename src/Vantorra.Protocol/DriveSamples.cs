namespace Vantorra.Protocol;

/// <summary>What makes a drive's samples one that a ghost can follow. The game and the server judge by the same rules.</summary>
public static class DriveSamples
{
    private const float FarthestHeight = 20_000f; // m
    private const float SteepestPitch = 720f; // degrees, with room for the drift of rounding

    /// <exception cref="InvalidDataException">The samples cannot be followed.</exception>
    public static void Check(TrackDataPoint[] samples, float time)
    {
        if (samples.Length < 2 || time <= 0f)
            throw new InvalidDataException("The drive is too short to follow.");
        for (var k = 1; k < samples.Length; k++)
        {
            if (samples[k].Time < samples[k - 1].Time)
                throw new InvalidDataException("The drive's clock runs backwards.");
        }

        foreach (var sample in samples)
        {
            if (MathF.Abs(sample.Y) > FarthestHeight || MathF.Abs(sample.AngleX) > SteepestPitch)
                throw new InvalidDataException("The drive leaves the world.");
        }
    }
}
