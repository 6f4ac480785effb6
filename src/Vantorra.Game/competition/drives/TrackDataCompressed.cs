namespace Vantorra.Game.Competition.Drives;

/// <summary>A drive as it lies in files and in the cloud.</summary>
/// <param name="T">The result in milliseconds.</param>
/// <param name="K">The packed deaths.</param>
/// <param name="D">The packed samples.</param>
/// <param name="P">The packed profile.</param>
public sealed record TrackDataCompressed(int T, string? K, string? D, string? P)
{
    /// <exception cref="InvalidDataException">Some piece of it does not unpack.</exception>
    public TrackData GetDecompressed() => new(
        DriveText.Unpack<PlayerProfileCompressed>(P).GetDecompressed(),
        (float)T / DriveText.TimeScale,
        string.IsNullOrEmpty(K) ? null : DriveText.GetFloatArray(StringCompression.Decompress(K), DriveText.DeathScale),
        DriveText.Unpack<TrackDataPointsCompressed>(D).ToSamples());
}
