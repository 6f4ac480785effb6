/*
 * Sets the marks on the store's button, and the place where the store will open, from the gems ad
 * and the season's unclaimed pack. This happens on enable and at each ad availability signal;
 * SeasonalShelf also calls it after a claim.
 */
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Seasons;

namespace Vantorra.Game.Rewards.Store;

/// <summary>Marks the menu's button for the store while something in there is free.</summary>
public sealed class StoreButton : Component, ISingle
{
    public static StoreButton Instance => World.Current.Single<StoreButton>();

    public required SceneObject EnabledIfAdsAvailable { get; init; }

    public required SceneObject EnabledIfNewSpecialOffersAvailable { get; init; }

    public required OpenStore OpenStoreScript { get; init; }

    public void SetShopButton()
    {
        var hasAd = IronSourceManager.Instance.IsIapGemsRewardedAdAvailable;
        EnabledIfAdsAvailable.SetActive(hasAd);
        EnabledIfNewSpecialOffersAvailable.SetActive(SeasonalEventUnlockedItems.IsEventBasedOfferAvailable);
        // Only the ad sends the player to the deals; a free pack alone leaves the store opening at
        // the top.
        OpenStoreScript.StoreOpensAtPosition = hasAd ? StoreOpensAtPosition.DEALS : StoreOpensAtPosition.TOP;
    }

    protected override void OnEnable()
    {
        IronSourceManager.Instance.OnRewardedAvailabilityChanged.ListenWhileEnabled(this, SetShopButton);
        SetShopButton();
    }
}
