/*
 * Shows the current season's pack with a countdown, and grants it when it is claimed. Enabling
 * settles first whether the section is visible, and only a visible one starts the routine that
 * rewrites the time each second. A claim adds the items before it refreshes the store button and
 * the shelf, because both judge by owned items whether the pack is still on offer.
 */
using Vantorra.Game.Rewards.Store;

namespace Vantorra.Game.Rewards.Seasons;

/// <summary>The store's section for the season's free pack, with its countdown.</summary>
public sealed class SeasonalShelf : Component
{
    private const int HoursInADay = 24;

    public required SceneObject LimitedTimeOffersParent { get; init; }

    public required IReadOnlyList<SeasonalPack> Packs { get; init; }

    public required Text Countdown { get; init; }

    /// <summary>
    /// Days appear only from 25 whole hours: 25 hours give "1d 01h 00m", but 24 and a half give
    /// "24h 30m 00s".
    /// </summary>
    public static string TimeLeftText(TimeSpan left) => "Offer ends in: " + ((int)left.TotalHours > HoursInADay
        ? $"{left.Days:d1}d {left.Hours:d2}h {left.Minutes:d2}m"
        : $"{(int)left.TotalHours:d2}h {left.Minutes:d2}m {left.Seconds:d2}s");

    public void Claim(GlobalSettings.SeasonalEvent season)
    {
        var car = SeasonalEventUnlockedItems.GetUnlockedCar(season);
        if (car != Car.None && !CarDataManager.Instance.GetIsCarOpen(car))
            CarDataManager.Instance.SetCarOpen(car);
        PlayfabDataManager.Instance.PlayerData.AddItems(SeasonalEventUnlockedItems.GetUnlockedItemsByEvent(season));
        PlayfabDataManager.Instance.SavePlayfabdataLocally();
        Packs.Single(pack => pack.Season == season).Popup.Instantiate(Object);
        FirebaseAnalytics.OnFreeOfferClaimed($"{season}");
        StoreButton.Instance.SetShopButton();
        ShowPack();
    }

    protected override void OnEnable()
    {
        ShowPack();
        // This text stays if the end has already passed, as the loop then never runs. At noon on
        // 31 January the Lunar New Year pack is still offered, but its countdown ended at
        // midnight.
        Countdown.Value = "Last chance!";
        if (LimitedTimeOffersParent.IsActive)
            StartRoutine(EventBasedPacksRoutine());
    }

    private void ShowPack()
    {
        LimitedTimeOffersParent.SetActive(SeasonalEventUnlockedItems.IsEventBasedOfferAvailable);
        foreach (var pack in Packs)
            pack.Card.SetActive(pack.Season == GlobalSettings.CurrentSeasonalEvent);
    }

    private IEnumerator<Wait> EventBasedPacksRoutine()
    {
        // Read once, because both the season and its end are worked out from the present time and
        // could shift while the loop runs.
        var end = GlobalSettings.GetEventEndTime(GlobalSettings.CurrentSeasonalEvent);
        while (end >= Calendar.Now)
        {
            Countdown.Value = TimeLeftText(end - Calendar.Now);
            yield return Wait.Seconds(1f);
        }
    }
}
