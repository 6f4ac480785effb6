
/*
 * Sends the progress up, or brings it back in up to two steps, through scripts that PlayfabManager
 * runs. Restore first asks for a stored upload; if the server has none, ExchangeSnapshots sends
 * the live progress and decides from the reply what to take. Callbacks throw InvalidDataException
 * for an unusable result, which the manager turns into its failed state. Finish is reached only
 * without such a throw, so a pending restore stays pending after a failure.
 */
namespace Vantorra.Game.Online.Sync;

/// <summary>Uploads the progress, or restores it. The local copy is the master except on a device that is new to its account.</summary>
internal sealed class DataSync(PlayfabManager manager)
{
    private const float NoVersionAllowed = 99_999f;

    private static PlayfabDataManager Data => PlayfabDataManager.Instance;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    public void Upload() => manager.ExecuteCloudScript(Calls.SetDataToPf, new ScriptRequest(Data.GetJsonStringForServer()), result =>
    {
        if (result != Words.Success)
            throw new InvalidDataException("refused");
        manager.SetReady();
    });

    public void Restore(bool usePlayfabVersion) =>
        manager.ExecuteCloudScript(Calls.GetDataFromPf, new ScriptRequest(Data.GetJsonStringForServer()), result =>
        {
            if (result == Words.NoData)
            {
                // usePlayfabVersion matters only on this path; a stored upload is taken whatever
                // its value.
                ExchangeSnapshots(usePlayfabVersion);
                return;
            }

            if (ReadMessage<StoredUpload>(result).Value is { } upload)
            {
                Data.ConvertServerDataToPlayerDate(ReadRecord<ServerPlayerData>(upload));
                SettleTakenData();
            }

            Finish();
        });

    private static T ReadMessage<T>(string json) where T : class =>
        Backend.TryRead<T>(json) ?? throw new InvalidDataException($"unreadable {typeof(T).Name}");

    private static T ReadRecord<T>(string json) where T : class =>
        JsonHelpers.TryDeserialize<T>(json, out var record, out _) ? record : throw new InvalidDataException($"unreadable {typeof(T).Name}");

    private static void RequireAllowedVersion(string titleData)
    {
        if (titleData == "")
            return;
        Data.SetTitleData(ReadRecord<TitleData>(titleData));
        // A platform without an entry gets 99,999, so any lower game version is refused. A
        // required 1.5 refuses 1.4 and lets 1.5 through.
        var required = Data.TitleData.VersionRequirements?.GetValueOrDefault(Helpers.GetPlatformString())?.RequiredVersion;
        if ((required ?? NoVersionAllowed) > Helpers.GetGameVersion())
            throw new InvalidDataException("version too old");
    }

    private static void Take(SnapShot snapshot, PlayerData player)
    {
        Data.PlayerData = player;
        Data.GiveDefaultOpenItems();
        // The endless progress lives in the local save, so it is handed over separately here, and
        // LiveSnapshot copies it back before sending.
        Saved.SetEnldessData(player.EndlessData ?? new EndlessData());
        (Data.Gems, Data.Coins) = (snapshot.Gems, snapshot.Coins);
        SettleTakenData();
    }

    /// <summary>What was earned elsewhere is not counted up or celebrated again.</summary>
    private static void SettleTakenData()
    {
        // Must run after the new data is in place: each marker is set to the total just taken, so
        // the difference that would count as news is zero.
        Saved.PreviousShownExperience = Data.XP;
        Saved.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars = Data.PlayerData.KeysFound;
        Saved.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForUiProgressBar = Data.PlayerData.KeysFound;
        Data.JsonifySnapshotData();
        LevelDataManager.Instance.ResetLargestUnlockedColumnNumber();
        Saved.ColumnsUnlocked = LevelDataManager.Instance.GetLargestUnlockedColumnNumber();
        SyncNews.Current.OnProgressTaken.Raise();
    }

    private static void NoteLinkedAccount(SyncResult result)
    {
        if (result.GoogleName is { } googleName)
        {
            PlayfabLoginManager.GooglePlayNameOfLinkedAccount = googleName;
        }
        else if (result.GameCenterID is { } id)
        {
            // The name saved for this id wins, then the platform's, then a random one such as
            // Player007. Saving it below keeps a random name the same at later syncs.
            var name = Saved.GetGameCenterName(id) is { Length: > 0 } cached ? cached
                : World.Current.Host.Launch.PlatformPlayerName is { Length: > 0 } platformName ? platformName
                : $"Player{Rng.Range(0, 1000):000}";
            Saved.SaveGameCenterName(id, name);
            PlayfabLoginManager.GameCenterNameOfLinkedAccount = name;
        }
    }

    private static string LiveSnapshot()
    {
        Data.PlayerData.EndlessData = Saved.EndlessData;
        return JsonHelpers.Serialize(new SnapShot(Data.Coins, Data.Gems, Tickets: 0, TimeStamp: default, Data.PlayerData, PlayerName: null));
    }

    private void ExchangeSnapshots(bool usePlayfabVersion)
    {
        var request = new ScriptRequest(LiveSnapshot(), usePlayfabVersion, PlayfabLoginManager.OldPlayfabIdInAccountSwitch);
        manager.ExecuteCloudScript(Calls.SyncDataNew, request, json =>
        {
            var result = ReadMessage<SyncResult>(json);
            // Checked before anything is taken, so a game that is too old keeps its own progress.
            RequireAllowedVersion(result.TitleData);
            if (ReadRecord<SnapShot>(result.SnapShot) is not { PlayerData: { } player } snapshot || !bool.TryParse(result.DataChanged, out var hasChanged))
                throw new InvalidDataException("incomplete snapshot");

            // Our own snapshot, sent back, is by now older than the live progress.
            var isEcho = result.SnapShot == request.Json;
            // A foreign snapshot replaces the progress if the server reports a change or this is
            // the first start; otherwise only its event data is taken.
            if (!isEcho && (hasChanged || Saved.IsFirstStart))
                Take(snapshot, player);
            else if (!isEcho)
                Data.PlayerData.EventData = player.EventData;

            NoteLinkedAccount(result);
            // The request's id is tested, so the link follows the switch that this exchange was
            // sent for; a successful link then starts another sync.
            if (request.OldPlayfabID is not null)
                PlayfabLoginManager.LinkCustomID();
            Finish();
        });
    }

    private void Finish()
    {
        // Cleared before the signals go out, so listeners already see the restore as done.
        AccountKey.Current.IsRestorePending = false;
        SyncNews.Current.OnSynced.Raise();
        manager.SetReady();
    }
}
