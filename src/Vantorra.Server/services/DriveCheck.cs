namespace Vantorra.Server.Services;

/// <summary>
/// Reads a drive that a player stores as the game will read it, and refuses one that the game could not have recorded:
/// whatever it refuses would otherwise be served to everyone as an opponent.
/// </summary>
internal sealed class DriveCheck(SeedDrives seeds)
{
    /// <summary>The game keeps no longer drive as an opponent.</summary>
    public const int LongestTime = 120_000; // ms

    /// <summary>No level of the game is driven faster, and the game keeps no shorter tournament drive.</summary>
    public const int ShortestTime = 10_000; // ms

    /// <summary>Of the fastest seed drive of the level, which the best driving of the game's own bot set.</summary>
    public const int FastestPercentOfSeed = 50;

    /// <summary>Some ten minutes of samples: five times the longest drive.</summary>
    public const int LargestSamples = 256 << 10; // bytes, unpacked

    public const int LargestDeaths = 16 << 10;

    public const int LargestProfile = 4 << 10;

    /// <summary>The fastest time, in milliseconds, that a drive of this level may have.</summary>
    public int FastestTime(int level) =>
        Math.Max(ShortestTime, (int)((long)(seeds.FastestTime(level) ?? 0) * FastestPercentOfSeed / 100));

    /// <exception cref="RefusedException">It is not a drive, or not a possible one on this level.</exception>
    public void Check(string json, int level)
    {
        try
        {
            var drive = DriveText.Parse<StoredDrive>(json);
            var samples = DriveText.Unpack<TrackDataPointsCompressed>(drive.D, LargestSamples).ToSamples();
            DriveSamples.Check(samples, (float)drive.T / DriveText.TimeScale);
            if (!string.IsNullOrEmpty(drive.K))
                DriveText.GetFloatArray(PackedText.Unpack(drive.K, LargestDeaths), DriveText.DeathScale);
            CheckProfile(drive.P);
            if (drive.T < FastestTime(level) || drive.T > LongestTime)
            {
                throw new InvalidDataException(
                    $"Its time is not possible on level {level}: a drive there takes {FastestTime(level)} to {LongestTime} ms.");
            }
        }
        catch (InvalidDataException problem)
        {
            throw new RefusedException(ErrorCode.InvalidRequest, $"That is not a drive that the game keeps. {problem.Message}");
        }
    }

    /// <summary>A packed profile, as tournaments and drives hold it.</summary>
    /// <exception cref="InvalidDataException">It does not unpack to a profile within bounds.</exception>
    public static void CheckProfile(string? packed)
    {
        var profile = DriveText.Unpack<StoredProfile>(packed, LargestProfile);
        if (PackedText.Unpack(profile.CP ?? "", LargestProfile) is not ("" or "null") and var parts)
            DriveText.Parse<int[]>(parts);
    }

    /// <summary>The members of a drive as the game stores it.</summary>
    private sealed record StoredDrive(int T, string? K, string? D, string? P);

    private sealed record StoredProfile(string? N, string? F, int C, string? CP);
}
