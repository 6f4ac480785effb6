
namespace Vantorra.Game.Online.Cloud;

/// <summary>The game's client of the cloud database. Every read ends in its callback or in its error callback.</summary>
public static class FirebaseDB
{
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
    internal static void Read<T>(string path, Func<string?, T> decode, Action<T> callback, Action errorCallback) =>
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

    internal static void Write(string path, string json, Action? callback = null) => Backend.SendInSession(
        Calls.WriteNode,
        new NodeWrite(path, json),
        _ => callback?.Invoke(),
        refusal => Log.Warning($"{path} was not stored: {refusal.Message}"));

    private static int WholeNumber(string? json) =>
        int.TryParse(json, out var number) ? number : throw new InvalidDataException("It is not a whole number.");
}
