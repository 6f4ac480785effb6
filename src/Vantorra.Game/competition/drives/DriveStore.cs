using System.Text;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Competition.Drives;

/// <summary>The player's best drives: a file for each level and version, since levels change between versions.</summary>
internal static class DriveStore
{
    private const string FastestTimesKey = "sofijoarisgfjoida";
    private const string DebugDriveName = "TournamentDebugDrive";

    public static bool HasDrive(int levelIndex) => File.Exists(FileOf(levelIndex).FullPath);

    /// <summary>The player is told when the drive could not be read, as its ghost is then missing or an older one.</summary>
    public static TrackData? LoadTrackData(int levelIndex)
    {
        var file = FileOf(levelIndex);
        var drive = file.Read(bytes => DriveIntake.ReadDrive(Encoding.UTF8.GetString(bytes)));
        if (file.IsFromLastGoodCopy)
            DamagedFileNotices.Tell(new Telling("Your best drive of this level could not be read, so your ghost is the drive before it."));
        else if (file.DamagedCopies.Count > 0)
        {
            DamagedFileNotices.Tell(new Telling(
                "Your best drive of this level could not be read, so no ghost races you, and your next win here takes its place. "
                + $"The damaged {StartDamage.Kept(file.DamagedCopies)}."));
        }

        return drive;
    }

    public static void SaveTrackData(int levelIndex, TrackData drive) => Write(FileOf(levelIndex), drive.GetCompressed());

    /// <summary>Tournament levels have no record on the map, so their best times are kept here.</summary>
    public static void SaveTournamentDataLocallyIfNeeded(TrackData drive, int levelIndex)
    {
        JsonHelpers.TryDeserialize<Dictionary<int, float>>(Preferences.GetString(FastestTimesKey), out var fastest, out _);
        fastest ??= [];
        if (fastest.TryGetValue(levelIndex, out var best) && best <= drive.Time && HasDrive(levelIndex))
            return;
        fastest[levelIndex] = drive.Time;
        Preferences.SetString(FastestTimesKey, JsonHelpers.Serialize(fastest));
        SaveTrackData(levelIndex, drive);
    }

    /// <summary>A full disk costs this file, and nothing more.</summary>
    public static void Write<T>(SafeFile file, T record)
    {
        try
        {
            file.Write(Encoding.UTF8.GetBytes(JsonHelpers.Serialize(record)));
        }
        catch (Exception exception) when (SafeFile.IsDiskError(exception))
        {
            Log.Error($"{file.FullPath} could not be written: {exception.Message}");
        }
    }

    private static SafeFile FileOf(int levelIndex) => new(Path.Combine(
        "Drives", VersionText.Version, GameManager.Instance.DEBUG_TEST_TOURNAMENT_TRACK ? DebugDriveName : $"{levelIndex}"));
}
