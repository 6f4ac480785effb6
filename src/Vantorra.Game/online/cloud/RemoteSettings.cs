using System.Text.Json;

namespace Vantorra.Game.Online.Cloud;

/// <summary>The operator's ad pacing and statistics switches, which the menu fetches each time it starts.</summary>
public sealed class RemoteSettings
{
    private static readonly AdData BuiltInAdPacing = new(5, 240, 240, 240, 10);

    private static readonly string[] AdKeys =
    [
        nameof(AdData.FirstAdLevelOnFirstSession), nameof(AdData.IterstitialFrequencyInSeconds),
        nameof(AdData.IterstitialFrequencyInSecondsSecondary), nameof(AdData.InterstitialFrequencyUK),
        nameof(AdData.NumberOfInterstitialsInSession),
    ];

    public static RemoteSettings Current => World.Current.State<RemoteSettings>();

    public bool HasBeenFetched { get; private set; }

    public bool GatheringLevelStats { get; private set; }

    public bool GatheringLevelStatsTracked { get; private set; }

    public bool NotificationOpenedDataOn { get; private set; }

    /// <summary>Every value is read as text, in the order in which the operator wrote them.</summary>
    internal static IReadOnlyList<KeyValuePair<string, string>> Parse(string? json)
    {
        if (!JsonHelpers.TryDeserialize<Dictionary<string, JsonElement>>(json ?? "", out var settings, out var problem))
            throw new InvalidDataException(problem);
        return [.. settings.Select(setting => KeyValuePair.Create(setting.Key, setting.Value.ToString()))];
    }

    /// <summary>
    /// An absent ad setting is 0; an absent switch stays as it is; keys of others are left alone. A setting of ours that
    /// is no whole number ends the walk: the switches before it are kept, and the ad pacing stays as it was.
    /// </summary>
    internal void Apply(IReadOnlyList<KeyValuePair<string, string>> settings)
    {
        var adPacing = new Dictionary<string, int>();
        foreach (var (key, text) in settings)
        {
            if (!AdKeys.Contains(key) && key is not ("AllLevelsStatsOn" or "AllLevelsStatsTrackedOn" or "NotificationOpenedDataOn"))
                continue;
            if (!int.TryParse(text, out var value))
            {
                Log.Warning($"The setting {key} is no whole number, so the settings after it are left out.");
                return;
            }

            switch (key)
            {
                case "AllLevelsStatsOn":
                    GatheringLevelStats = value == 1;
                    break;
                case "AllLevelsStatsTrackedOn":
                    GatheringLevelStatsTracked = value == 1;
                    break;
                case "NotificationOpenedDataOn":
                    NotificationOpenedDataOn = value == 1;
                    break;
                default:
                    adPacing[key] = value;
                    break;
            }
        }

        Finish(new AdData(
            adPacing.GetValueOrDefault(nameof(AdData.FirstAdLevelOnFirstSession)),
            adPacing.GetValueOrDefault(nameof(AdData.IterstitialFrequencyInSeconds)),
            adPacing.GetValueOrDefault(nameof(AdData.IterstitialFrequencyInSecondsSecondary)),
            adPacing.GetValueOrDefault(nameof(AdData.InterstitialFrequencyUK)),
            adPacing.GetValueOrDefault(nameof(AdData.NumberOfInterstitialsInSession))));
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
    }
}
