
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Offers;

/// <summary>Offers tickets or nitros for an ad, or for coins when there is no ad to be had.</summary>
public sealed class AdOrCoinsPopup : Popup
{
    public required Text BodyText { get; init; }

    public required Text ExtraAmountLabel { get; init; }

    public required Button ButtonWatchAd { get; init; }

    public required BuyButton BuyButtonWithCoins { get; init; }

    /// <param name="onPaidWithCoins">An ad's reward comes through the placement's own signal.</param>
    internal void SetupOffer(int amount, string goods, string placement, int price, Action onPaidWithCoins)
    {
        var byAd = IronSourceManager.Instance.IsRewardedAdAvailable(placement);
        ExtraAmountLabel.Value = $"x{amount}";
        BodyText.Value = byAd ? $"Watch a video to get {goods}?" : $"Buy {goods}?";
        ButtonWatchAd.Object.SetActive(byAd);
        ButtonWatchAd.SetListener(() =>
        {
            Close();
            IronSourceManager.Instance.TryToShowRewarded(placement);
        });
        BuyButtonWithCoins.Object.SetActive(!byAd);
        BuyButtonWithCoins.InitializeButton(price, Currency.Coin, handlePurchase: true, () =>
        {
            Close();
            onPaidWithCoins();
        });
    }
}
