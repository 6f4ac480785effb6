/*
 * Gathers the day's recorded drives from the cache file or, failing that, from the cloud, and
 * notes which levels already have an opponent. Fetch starts this, and the answers fill the shared
 * collections as they come in. Once all three drives are there, Receive writes them to the cache
 * for the next fetch.
 */
using System.Text;
using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>
/// One fetch of a day's three opponents. Late answers to an earlier fetch land in that one's object and do no harm.
/// </summary>
internal sealed class DailyOpponents(EventInfo day)
{
    private readonly SafeFile cache = new(Path.Combine("EventData2", "eventData.json"));
    /// <summary>
    /// Levels known to have an opponent in the cloud, through an upload from here or the check of
    /// tomorrow's levels in Fetch.
    /// </summary>
    private readonly HashSet<int> takenLevels = [];
    private Dictionary<int, TrackData> replays = [];

    public EventInfo Day => day;

    public bool HasAllReplays => replays.Count == DailySchedule.RacesPerDay;

    public bool HasFailed { get; private set; }

    public TrackData? GetReplay(int levelIndex) => replays.GetValueOrDefault(levelIndex);

    /// <summary>Whether the level is raced today or tomorrow, and is not known to have an opponent for that day.</summary>
    public bool DoesLevelNeedReplay(int levelIndex) => !takenLevels.Contains(levelIndex)
        && (day.LevelIndexes.Contains(levelIndex) ? !replays.ContainsKey(levelIndex) : day.NextLevelIndexes.Contains(levelIndex));

    /// <summary>
    /// A level of today is stored under today's event and any other under the next, so during event
    /// 10 tomorrow's levels go to 11. The level counts as taken only when the callback runs.
    /// </summary>
    public void Upload(int levelIndex, TrackData drive) => CloudDrives.SaveEventReplay(
        drive,
        day.LevelIndexes.Contains(levelIndex) ? day.EventID : day.EventID + 1,
        levelIndex,
        () => takenLevels.Add(levelIndex));

    public void Fetch()
    {
        // An unusable cache leaves this empty, and today's levels are then requested. Tomorrow's
        // are checked in either case.
        replays = cache.Read(ParseCache) ?? [];
        foreach (var level in HasAllReplays ? [] : day.LevelIndexes)
            CloudDrives.GetEventReplay(day.EventID, level, drive => Receive(level, drive), () => HasFailed = true);
        foreach (var level in day.NextLevelIndexes)
            FirebaseDB.CheckNextEventReplayTime(day.EventID + 1, level, _ => takenLevels.Add(level));
    }

    /// <summary>
    /// A cache from another app version or another day gives an empty result, which sends Fetch to
    /// the cloud.
    /// </summary>
    private Dictionary<int, TrackData> ParseCache(byte[] content)
    {
        var stored = DriveText.Parse<ReplayData>(Encoding.UTF8.GetString(content));
        return stored.AppVersion == VersionText.Version && stored.EventID == day.EventID
            ? day.LevelIndexes.ToDictionary(
                level => level, level => DriveIntake.Admit(stored.ReplaysCompressed?.GetValueOrDefault(level)))
            : [];
    }

    private void Receive(int levelIndex, TrackData drive)
    {
        // Stored by level, so a repeated answer replaces the first and is not counted twice
        // towards the three.
        replays[levelIndex] = drive;
        if (!HasAllReplays)
            return;
        var packed = replays.ToDictionary(replay => replay.Key, replay => replay.Value.GetCompressed());
        DriveStore.Write(cache, new ReplayData(VersionText.Version, day.EventID, packed));
    }
}
