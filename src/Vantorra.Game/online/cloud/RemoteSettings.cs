using System.Text.Json;

namespace Vantorra.Game.Online.Cloud;

/// <summary>The operator's ad pacing and statistics switches, which the menu fetches each time it starts.</summary>
public sealed class RemoteSettings
{
    private static readonly AdData BuiltInAdPacing = new(5, 240, 240, 240, 10);

    public static RemoteSettings Current => World.Current.State<RemoteSettings>();

    public bool HasBeenFetched { get; private set; }

    public bool GatheringLevelStats { get; private set; }

    public bool GatheringLevelStatsTracked { get; private set; }

    public bool NotificationOpenedDataOn { get; private set; }

    /// <summary>Numbers may be written as texts. Settings that are no whole numbers are not ours, and are left out.</summary>
    internal static Dictionary<string, int> Parse(string? json)
    {
        if (!JsonHelpers.TryDeserialize<Dictionary<string, JsonElement>>(json ?? "", out var settings, out var problem))
            throw new InvalidDataException(problem);
        return settings.Where(s => int.TryParse(s.Value.ToString(), out _)).ToDictionary(s => s.Key, s => int.Parse(s.Value.ToString()));
    }

    /// <summary>An absent ad setting is 0; an absent switch stays as it is.</summary>
    internal void Apply(Dictionary<string, int> settings)
    {
        bool Switch(string key, bool present) => settings.TryGetValue(key, out var value) ? value == 1 : present;

        GatheringLevelStats = Switch("AllLevelsStatsOn", GatheringLevelStats);
        GatheringLevelStatsTracked = Switch("AllLevelsStatsTrackedOn", GatheringLevelStatsTracked);
        NotificationOpenedDataOn = Switch("NotificationOpenedDataOn", NotificationOpenedDataOn);
        Finish(new AdData(
            settings.GetValueOrDefault(nameof(AdData.FirstAdLevelOnFirstSession)),
            settings.GetValueOrDefault(nameof(AdData.IterstitialFrequencyInSeconds)),
            settings.GetValueOrDefault(nameof(AdData.IterstitialFrequencyInSecondsSecondary)),
            settings.GetValueOrDefault(nameof(AdData.InterstitialFrequencyUK)),
            settings.GetValueOrDefault(nameof(AdData.NumberOfInterstitialsInSession))));
    }

    internal void ApplyFallback()
    {
        LocalDataManager.Instance.IsLevelTrackingOnForGarageGirl = 0;
        LocalDataManager.Instance.IsLevel10HighLighted = 0;
        GatheringLevelStats = GatheringLevelStatsTracked = NotificationOpenedDataOn = false;
        Finish(BuiltInAdPacing);
    }

    private void Finish(AdData adPacing)
    {
        HasBeenFetched = true;
        PlayfabDataManager.Instance.TitleData.AdData = adPacing;
        IronSourceManager.InstanceOrNull?.OnPlayfabTitleDataSet();
    }
}
