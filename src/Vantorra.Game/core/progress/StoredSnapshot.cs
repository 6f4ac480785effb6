namespace Vantorra.Game.Core.Progress;

/// <summary>The snapshot's place in the save store.</summary>
internal static class StoredSnapshot
{
    /// <summary>The key under which this run kept progress that it could not read, or null if it read all.</summary>
    public static string? SetAsideKey => World.Current.State<SetAside>().Key;

    public static void Write(SnapShot snapshot) => LocalDataManager.Instance.SnapshotJson = JsonHelpers.Serialize(snapshot);

    /// <summary>Null for a new player, and for a text that cannot be read, which is kept aside.</summary>
    public static SnapShot? Read()
    {
        var saved = LocalDataManager.Instance;
        if (saved.SnapshotJson is not { Length: > 0 } json)
            return null;
        if (JsonHelpers.TryDeserialize<SnapShot>(json, out var snapshot, out var problem) && snapshot.PlayerData is not null)
            return snapshot;

        var asideKey = $"unreadableSnapshot{Calendar.UtcNow.Ticks}";
        saved.Store.Set(asideKey, json);
        World.Current.State<SetAside>().Key = asideKey;
        Log.Error($"The saved progress cannot be read and is kept in {SaveStore.FileName} as \"{asideKey}\". {problem}");
        return null;
    }

    private sealed class SetAside
    {
        public string? Key { get; set; }
    }
}
