/*
 * Runs the store while its object is enabled: it fills the tiles, scrolls to the requested group
 * and handles both gem deals. Each deal is asked about in the one confirmation window and ends in
 * the same received panel. A coin purchase only joins the batch in the exchange, which is sent
 * after a short pause, or at once when the store is disabled or the game quits. The ad deal merely
 * starts the ad, and SetRewardedAdGemsReceived shows the outcome later.
 */
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Store;

/// <summary>
/// The store: coins for gems, gems for an ad, and the season's free pack. It also opens over the garage or a drive.
/// </summary>
public sealed class StoreUI : Component, ISingle
{
    /// <summary>
    /// A batch waits here until about 0.8 seconds pass without another purchase. Wallet.Gems does
    /// not reflect it yet, so ask this object, not the wallet, whether a price can be met.
    /// </summary>
    private readonly GemExchange exchange = new();

    public static StoreUI Instance => World.Current.Single<StoreUI>();

    public static StoreUI? InstanceOrNull => World.Current.SingleOrNull<StoreUI>();

    public required StoreItem StoreItemRewardedAdGems { get; init; }

    public required SceneObject DailyRewardAdsLimitReachedObject { get; init; }

    /// <summary>Stands in for the ad's tile while the player has not allowed ads.</summary>
    public required SceneObject NoAdsObject { get; init; }

    /// <summary>The words beside the deal, which follow whether it can be had today.</summary>
    public required Text DealPitchText { get; init; }

    public required IReadOnlyList<StoreItem> StoreItemsConvertToCoins { get; init; }

    /// <summary>The price of each coin tile.</summary>
    public required IReadOnlyList<int> BuyCoinsGemCosts { get; init; }

    public required UiWindow ConfirmationWindow { get; init; }

    public required SceneObject ReceivedObject { get; init; }

    public required StoreItem PurchasedStoreItemCopy { get; init; }

    public required Text PurchasedStoreItemTopicText { get; init; }

    public required Text GemsText { get; init; }

    /// <summary>The back button, and what covers the place of the menu's sidebar.</summary>
    public required IReadOnlyList<SceneObject> OnlyVisibleInGarage { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required RectTransform GemsGroup { get; init; }

    public required RectTransform CoinsGroup { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static IronSourceManager Ads => IronSourceManager.Instance;

    private static IScreenFlow Sections => GameManager.Instance.Screens;

    private static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    private static bool IsInMenu => Game is { IsMainMenuOpen: true, IsGarageOpen: false };

    public void OnConvertGemsToCoinsPressed(int tile)
    {
        // The same index picks the price here and the picture in StoreItemsConvertToCoins, so the
        // two lists must keep the same order.
        var cost = BuyCoinsGemCosts[tile];
        if (!exchange.CanAfford(cost))
            return;

        Confirm("Buy coins?", $"Exchange {cost} gems for {CoinsFor(cost)} coins?", PurchaseIcon(tile), "Exchange", () =>
        {
            // Checked again at the moment of agreement, as the balance may have changed since the
            // window opened. With 100 gems and 60 waiting, a cost of 50 is refused, because only
            // 40 are left.
            if (!exchange.CanAfford(cost))
                return;
            exchange.Add(cost);
            FirebaseAnalytics.SetShopOfferBought(Currency.Coin);
            ShowReceived("Obtained!", StoreItemType.GEMS_TO_COINS, CoinsFor(cost), cost);
        });
    }

    public void OnRewardedAdGemsPressed() => Confirm(
        "Watch a video?",
        $"Watch a short video to get {GameData.RewardedAdGemsAmount} gems.",
        StoreItemRewardedAdGems.SoldItemIconImage.Sprite,
        "Watch",
        Ads.TryToShowShopGemsRewardedAd);

    public void OnBackButtonPressed()
    {
        SoundController.Instance.PlayGeneralButtonClickSound();
        Game.OnStoreClosed.Raise();
        Game.ToggleStore(false);
        // Over the garage or a drive there is no menu section to go back to.
        if (!IsInMenu)
            return;
        var previous = Sections.PreviousMenuSection;
        // Going back to STORE would return the player to the section just closed, so level
        // selection takes its place.
        Sections.OpenMenuSection(previous == MainMenuSection.STORE ? MainMenuSection.LEVEL_SELECTION : previous);
    }

    public void OnMenuStateSwitched()
    {
        // Outside the main menu this is false, so a call then closes a store that is open over the
        // garage or a drive.
        var isUp = IsInMenu && Sections.MenuSection == MainMenuSection.STORE;
        // Toggles only when the wanted state differs from the present one, so repeated calls
        // change nothing.
        if (isUp != Object.IsActive)
            Game.ToggleStore(isUp);
    }

    /// <summary>
    /// Only plays the sound and shows the panel; no gems are added to the wallet here.
    /// </summary>
    internal void SetRewardedAdGemsReceived()
    {
        SoundController.Instance.PlayGemRecievedSound();
        ShowReceived("Reward received!", StoreItemType.REWARDED_AD_GEMS, GameData.RewardedAdGemsAmount, price: 0);
    }

    protected override void OnEnable()
    {
        foreach (var part in OnlyVisibleInGarage)
            part.SetActive(!IsInMenu);
        // Keeps the menu's section in step with the open store. Otherwise the next
        // OnMenuStateSwitched would find another section and close it.
        if (IsInMenu)
            Sections.OpenMenuSection(MainMenuSection.STORE);
        BackStack.Instance.AddToBackStack(Object, OnBackButtonPressed);
        Ads.OnRewardedAvailabilityChanged.ListenWhileEnabled(this, ToggleRewardedAdButton);
        Wallet.OnGemsValueChanged.ListenWhileEnabled(this, ShowGems);
        InitializeShop();
        StartRoutine(ScrollTo((StoreOpensAtPosition)PlayerPrefsHelper.StoreOpensAtPosition));
        // The routine already has its position as an argument, so this affects only the next
        // opening, which starts at the top unless a caller asks for another group.
        PlayerPrefsHelper.StoreOpensAtPosition = (int)StoreOpensAtPosition.TOP;
    }

    protected override void OnFrame() => exchange.Advance(Time.Delta);

    /// <summary>
    /// Sends a batch whose pause has not run out, so that it does not stay waiting in a closed
    /// store.
    /// </summary>
    protected override void OnDisable() => exchange.Send();

    protected override void OnQuit()
    {
        // A store that was disabled has already sent its batch in OnDisable.
        if (!IsActiveAndEnabled)
            return;
        // The batch goes first, so that the wallet has the exchange before its snapshot is turned
        // into JSON.
        exchange.Send();
        Wallet.JsonifySnapshotData();
    }

    private static int CoinsFor(int gems) => gems * GameData.GemsToGoldExchangeRate;

    private Sprite? PurchaseIcon(int tile) => StoreItemsConvertToCoins[tile].SoldItemIconImage.Sprite;

    private void InitializeShop()
    {
        StoreItemRewardedAdGems.SetStoreItemUi(StoreItemType.REWARDED_AD_GEMS, GameData.RewardedAdGemsAmount);
        // Zip stops at the shorter list, so a tile without a price is not filled in.
        foreach (var (tile, cost) in StoreItemsConvertToCoins.Zip(BuyCoinsGemCosts))
            tile.SetStoreItemUi(StoreItemType.GEMS_TO_COINS, CoinsFor(cost), $"{cost}");
        ConfirmationWindow.Object.SetActive(false);
        ReceivedObject.SetActive(false);
        ToggleRewardedAdButton();
        ShowGems();
    }

    private IEnumerator<Wait> ScrollTo(StoreOpensAtPosition position)
    {
        // An undefined number is logged but does not stop the routine; it falls to the default
        // below and opens at the top.
        if (!Enum.IsDefined(position))
            Log.Error($"The store cannot open at the unsupported position {position}.", this);

        // By then the seasonal shelf has come or gone.
        yield return Wait.EndOfFrame;
        // The layout is arranged before the groups are measured, since a shelf that came or went
        // moves them.
        ScrollRect.Content.Require<Layout>().Arrange();
        ScrollRect.NormalizedPosition = position switch
        {
            StoreOpensAtPosition.GEMS => ScrollRect.PositionCentring(GemsGroup),
            StoreOpensAtPosition.COINS => ScrollRect.PositionCentring(CoinsGroup),
            _ => 1f,
        };
    }

    private void ToggleRewardedAdButton()
    {
        StoreItemRewardedAdGems.Object.SetActive(Ads.IsIapGemsRewardedAdAvailable);
        DailyRewardAdsLimitReachedObject.SetActive(Ads.IsIapGemsRewardAdCapped);
        // Ads being off takes precedence over the daily cap in the pitch, although the cap's
        // object is switched independently.
        var isOff = !Ads.IsInitialized || !AdConsent.CanRequestAds;
        NoAdsObject.SetActive(isOff);
        DealPitchText.Value = isOff ? "Allow ads in Settings, and a short video now and then brings you gems."
            : Ads.IsIapGemsRewardAdCapped ? "You have had today's gems for videos. There are new videos tomorrow."
            : "Watch a short video and the gems are yours. There are new videos every day.";
    }

    private void ShowGems() => GemsText.Value = $"{Wallet.Gems}";

    private void Confirm(string header, string body, Sprite? picture, string agree, Action onAgree)
    {
        ConfirmationWindow.SetupUiWindow(header, "", body, picture);
        // The agree button must have a label, or this throws. The word is set on each call because
        // both deals share the window.
        ConfirmationWindow.ButtonAgree.Label!.Value = agree;
        ConfirmationWindow.Ask(onAgree);
    }

    private void ShowReceived(string title, StoreItemType type, int amount, int price)
    {
        PurchasedStoreItemCopy.SetStoreItemUi(type, amount, $"{price}");
        PurchasedStoreItemTopicText.Value = title;
        ReceivedObject.SetActive(true);
        BackStack.Instance.AddToBackStack(ReceivedObject);
    }
}
