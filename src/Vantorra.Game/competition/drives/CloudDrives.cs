/*
 * Writes drives and profiles as packed JSON and reads them back through DriveIntake, which checks
 * and repairs them. Each read builds its path with the same CloudPaths method as the matching
 * write, so both must be given the same numbers.
 */
namespace Vantorra.Game.Competition.Drives;

/// <summary>The drives and profiles that daily races and tournaments keep in the cloud database.</summary>
public static class CloudDrives
{
    public static void SaveEventReplay(TrackData drive, int eventId, int levelIndex, Action callback) =>
        WriteDrive(CloudPaths.EventReplay(eventId, levelIndex), drive, callback);

    public static void GetEventReplay(int eventId, int levelIndex, Action<TrackData> callback, Action errorCallback) =>
        FirebaseDB.Read(CloudPaths.EventReplay(eventId, levelIndex), DriveIntake.ReadDrive, callback, errorCallback);

    public static void SendTournamentDrive(TrackData drive, int level, int round, int slot, Action? callback = null) =>
        WriteDrive(CloudPaths.TournamentDrive(level, round, slot), drive, callback);

    public static void GetTournamentDrive(int level, int round, int slot, Action<TrackData> callback, Action errorCallback) =>
        FirebaseDB.Read(CloudPaths.TournamentDrive(level, round, slot), DriveIntake.ReadDrive, callback, errorCallback);

    /// <summary>
    /// The whole profile is packed into one string, which is then written as a JSON string.
    /// ReadProfile undoes these steps in reverse, so the two must change together.
    /// </summary>
    public static void SendTournamentProfile(PlayerProfile profile, int slot) =>
        FirebaseDB.Write(CloudPaths.TournamentProfile(slot), JsonHelpers.Serialize(StringCompression.Compress(profile.GetCompressed())));

    public static void GetTournamentProfile(int slot, Action<PlayerProfile> callback, Action errorCallback) =>
        FirebaseDB.Read(CloudPaths.TournamentProfile(slot), DriveIntake.ReadProfile, callback, errorCallback);

    /// <summary>
    /// GetCompressed gives null for a drive without samples, and DriveIntake refuses a null drive,
    /// so only drives with samples can be read back.
    /// </summary>
    private static void WriteDrive(string path, TrackData drive, Action? callback) =>
        FirebaseDB.Write(path, JsonHelpers.Serialize(drive.GetCompressed()), callback);
}
