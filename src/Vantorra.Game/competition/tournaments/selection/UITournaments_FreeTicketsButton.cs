/*
 * Shows its content only while a rewarded ad for a free ticket is available, checking again when
 * enabled and whenever ad availability or the number of tickets changes; a click opens the ticket
 * offer.
 */
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Offers;

namespace Vantorra.Game.Competition.Tournaments.Selection;

/// <summary>Offers a ticket for an advertisement, while there is one to watch.</summary>
public sealed class UITournaments_FreeTicketsButton : Component
{
    public required SceneObject AvailableContent { get; init; }

    public static void OnClick() => TicketOfferController.Instance.ShowTicketOfferPopup(1);

    protected override void OnEnable()
    {
        RefreshHasAds();
        IronSourceManager.Instance.OnRewardedAvailabilityChanged.ListenWhileEnabled(this, RefreshHasAds);
        PlayfabDataManager.Instance.OnTicketsValueChanged.ListenWhileEnabled(this, RefreshHasAds);
    }

    private void RefreshHasAds() => AvailableContent.SetActive(IronSourceManager.Instance.IsFreeTicketRewardAdAvailable);
}
