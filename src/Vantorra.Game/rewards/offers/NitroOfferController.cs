using Vantorra.Game.Rewards.Ads;

namespace Vantorra.Game.Rewards.Offers;

/// <summary>Offers nitros for an ad or for coins, and gives the first ones away.</summary>
public sealed class NitroOfferController : Component, IFirstSingle
{
    private const int AmountOfNitrosForWatchedAd = 5;
    private const int FirstNitros = 10;
    private const int Price = 500; // coins

    public static NitroOfferController Instance => World.Current.Single<NitroOfferController>();

    public required Template<AdOrCoinsPopup> NitrosOfferPopupPrefab { get; init; }

    public required Template<ReceivedPopup> NitrosReceivedPopupPrefab { get; init; }

    /// <summary>Set by the main menu from how far the player has come; the garage offers nitros only after that.</summary>
    public bool PlayerHasUnlockedNitroPopups { get; set; }

    public int AmountOfLevelStartsSinceLastNitroPopup { get; set; }

    public int AmountOfNitroPopupsPerThisSession { get; set; }

    public void ShowNitroPopup() => NitrosOfferPopupPrefab.Instantiate(Object).SetupOffer(
        AmountOfNitrosForWatchedAd,
        $"{AmountOfNitrosForWatchedAd} extra nitros",
        IronSourceManager.RewardedTypeNitros,
        Price,
        OnNitrosSuccessfullyPaidFor);

    /// <summary>Also gives the nitros that it shows.</summary>
    public void ShowFirstTimeNitroPopup() =>
        Give(FirstNitros, "Free nitros!", "A nitro is a burst of speed for when you need it most. These are on the house!");

    protected override void OnEnable() =>
        IronSourceManager.Instance.OnNitrosRewardedAdWatched.ListenWhileEnabled(this, OnNitrosSuccessfullyPaidFor);

    private void OnNitrosSuccessfullyPaidFor()
    {
        Give(AmountOfNitrosForWatchedAd, "Success!", $"{AmountOfNitrosForWatchedAd} nitros received!");
        FirebaseAnalytics.SetNitroOfferPopupPurchased();
    }

    private void Give(int amount, string title, string body)
    {
        NitrosReceivedPopupPrefab.Instantiate(Object).Setup(amount, title, body);
        PlayfabDataManager.Instance.ChangeNitrosAmount(amount);
        PlayfabDataManager.Instance.SavePlayfabdataLocally();
    }
}
