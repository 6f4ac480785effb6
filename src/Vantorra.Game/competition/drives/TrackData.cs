namespace Vantorra.Game.Competition.Drives;

/// <summary>One recorded run through a level.</summary>
/// <param name="Time">The result, in seconds.</param>
/// <param name="DeathData">The ghost clock at each death and at the revival after it, in turn.</param>
/// <param name="Data">Empty for an opponent that the computer must drive.</param>
public sealed record TrackData(PlayerProfile Profile, float Time, float[]? DeathData, TrackDataPoint[] Data)
{
    /// <summary>Null for a drive without samples.</summary>
    public TrackDataCompressed? GetCompressed() => Data.Length == 0 ? null : new(
        DriveText.CompressFloat(Time, DriveText.TimeScale),
        StringCompression.Compress(DriveText.StringifyFloatArray(DeathData)),
        StringCompression.Compress(TrackDataPointsCompressed.Of(Data)),
        StringCompression.Compress(Profile.GetCompressed()));
}
