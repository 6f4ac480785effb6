namespace Vantorra.Game.Rewards.Ads;

/// <summary>Serves the game's own spots in turn, and only so many a day for each placement. It contacts nobody.</summary>
public sealed class AdService : Component
{
    private AdSpot? playing;
    private int spotsShown;

    public required IReadOnlyList<Template<AdSpot>> Spots { get; init; }

    /// <summary>By placement. One that is not listed has no ads.</summary>
    public required IReadOnlyDictionary<string, int> DailyCaps { get; init; }

    internal Signal AvailabilityChanged { get; } = new();

    /// <summary>Carries the placement, and comes some frames before the ad closes.</summary>
    internal Signal<string> Rewarded { get; } = new();

    /// <summary>Carries whether the ad was watched to its end.</summary>
    internal Signal<bool> RewardedClosed { get; } = new();

    internal bool IsCapped(string placement) => AdViews.Today(placement) >= DailyCaps.GetValueOrDefault(placement);

    internal void ShowRewarded(string placement) => Play(
        onWatched: () =>
        {
            AdViews.Count(placement);
            Rewarded.Raise(placement);
        },
        onClosed: wasWatched =>
        {
            RewardedClosed.Raise(wasWatched);
            AvailabilityChanged.Raise();
        });

    internal void ShowInterstitial() => Play(onWatched: null, onClosed: null);

    private void Play(Action? onWatched, Action<bool>? onClosed)
    {
        if (playing.Exists())
            return;

        playing = Spots[(Calendar.Now.DayOfYear + spotsShown++) % Spots.Count].Instantiate(Object);
        playing.Play(onWatched, onClosed);
    }
}
