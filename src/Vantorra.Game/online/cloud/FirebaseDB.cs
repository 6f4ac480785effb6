using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Online.Cloud;

/// <summary>The game's client of the cloud database. Every read ends in its callback or in its error callback.</summary>
public static class FirebaseDB
{
    public static void SaveEventReplay(TrackData drive, int eventId, int levelIndex, Action callback) =>
        WriteDrive(CloudPaths.EventReplay(eventId, levelIndex), drive, callback);

    public static void GetEventReplay(int eventId, int levelIndex, Action<TrackData> callback, Action errorCallback) =>
        Read(CloudPaths.EventReplay(eventId, levelIndex), DriveIntake.ReadDrive, callback, errorCallback);

    public static void SendTournamentDrive(TrackData drive, int level, int round, int slot, Action? callback = null) =>
        WriteDrive(CloudPaths.TournamentDrive(level, round, slot), drive, callback);

    public static void GetTournamentDrive(int level, int round, int slot, Action<TrackData> callback, Action errorCallback) =>
        Read(CloudPaths.TournamentDrive(level, round, slot), DriveIntake.ReadDrive, callback, errorCallback);

    public static void SendTournamentProfile(PlayerProfile profile, int slot) =>
        Write(CloudPaths.TournamentProfile(slot), JsonHelpers.Serialize(StringCompression.Compress(profile.GetCompressed())));

    public static void GetTournamentProfile(int slot, Action<PlayerProfile> callback, Action errorCallback) =>
        Read(CloudPaths.TournamentProfile(slot), DriveIntake.ReadProfile, callback, errorCallback);

    /// <summary>Answers only if a player has stored a drive there; the time is in seconds.</summary>
    public static void CheckNextEventReplayTime(int eventId, int levelIndex, Action<float> callback) =>
        Read($"{CloudPaths.EventReplay(eventId, levelIndex)}/T", json => WholeNumber(json) / 1000f, callback,
            errorCallback: () => { });

    public static void GetTournamentChildCountForLevel(int level, Action<int> callback, Action errorCallback) =>
        Read(CloudPaths.TournamentChildCount(level), json => WholeNumber(json ?? "0"), callback, errorCallback);

    public static void SetTournamentChildCountForLevel(int level, int childCount) =>
        Write(CloudPaths.TournamentChildCount(level), childCount.ToString());

    /// <summary>Applies the operator's settings; without a network, the built-in ones.</summary>
    public static void GetAllSettingsFromFireBase()
    {
        if (FirebaseCommon.IsInitialized)
            Read(CloudPaths.Settings, RemoteSettings.Parse, RemoteSettings.Current.Apply, errorCallback: () => { });
        else
            RemoteSettings.Current.ApplyFallback();
    }

    public static void OnStatisticSend(StatisticPacket packet) =>
        Backend.Send(Calls.Statistics, new StatisticRequest(AccountKey.Current.StatisticsId, Words.Root, Wire.Write(packet)));

    /// <summary>The address is forgotten only once the server has unlinked it.</summary>
    public static void RemoveLinkFromFirebase(Action callback, Action errorCallback) => Backend.SendInSession(
        Calls.UnlinkEmail,
        new EmailRequest(PlayerPrefsHelper.VerifiedEmailAddress ?? ""),
        _ =>
        {
            PlayerPrefsHelper.VerifiedEmailAddress = null;
            LocalDataManager.Instance.EmailLoginDone = false;
            callback();
        },
        _ => errorCallback());

    /// <param name="decode">
    /// Gets null for an absent value, and throws <see cref="InvalidDataException"/> for one it cannot use.
    /// </param>
    private static void Read<T>(string path, Func<string?, T> decode, Action<T> callback, Action errorCallback) =>
        Backend.Send(Calls.ReadNode, new NodeRequest(path), reply =>
        {
            T value;
            try
            {
                value = decode(reply.Json);
            }
            catch (InvalidDataException exception)
            {
                if (reply.Json is not null)
                    Log.Warning($"{path} cannot be used: {exception.Message}");
                errorCallback();
                return;
            }

            callback(value);
        }, _ => errorCallback());

    private static void Write(string path, string json, Action? callback = null) => Backend.SendInSession(
        Calls.WriteNode,
        new NodeWrite(path, json),
        _ => callback?.Invoke(),
        refusal => Log.Warning($"{path} was not stored: {refusal.Message}"));

    private static void WriteDrive(string path, TrackData drive, Action? callback) =>
        Write(path, JsonHelpers.Serialize(drive.GetCompressed()), callback);

    private static int WholeNumber(string? json) =>
        int.TryParse(json, out var number) ? number : throw new InvalidDataException("It is not a whole number.");
}
