
/*
 * Draws the upgrade view from the garage's state and turns a payment into a new level.
 * OnOpenUpgradeView enters the preview state, and UpdateUpgradeView then chooses between a single
 * ad, ad sections and prices; it can be called again whenever something changes. The price buttons
 * and the signal for a full ad lead to OnUpgradePurchasedSuccessfully, while the signal for a
 * partial ad counts sections and gets there with the last one. The purchase leaves the preview
 * state and hands the level's parts to the reveal.
 */
using Vantorra.Game.Garage.Customizing;
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.Rewards.PartialUpgrades;
using Vantorra.Game.UiShell.Gadgets;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Garage.Upgrades;

/// <summary>Offers the shown car's next level for an ad, for several ads or for a price, and grants it once it is paid.</summary>
public sealed class UpgradeWindow : Component
{
    private static readonly (CarStatType Stat, string Words)[] Gains =
    [
        (CarStatType.HORSE_POWER, "More power"),
        (CarStatType.FLIP_SPEED, "Faster flips"),
        (CarStatType.TOP_SPEED, "Higher top speed"),
    ];

    public required CarUpgradeSettingsSO CarUpgradeSettingsSO { get; init; }

    public required Text SubTitleText { get; init; }

    public required Text BodyText { get; init; }

    public required BuyButton GemButton { get; init; }

    public required BuyButton CoinButton { get; init; }

    public required SceneObject AdOnlyParent { get; init; }

    public required Button WatchAdButton { get; init; }

    public required ButtonActiveAndInactiveController WatchAdButtonLook { get; init; }

    public required PartialUpgradeButtonHandler PartialUpgradeButtonHandler { get; init; }

    public required SceneObject PartialInfoLine { get; init; }

    public required CarUpgradeSkinSelectionController Sets { get; init; }

    private static GarageUI Garage => GarageUI.Instance;

    private static CarUpgradeStorage Upgrades => Garage.CarUpgradeStorage;

    private static Car Car => Garage.CarType;

    private static IronSourceManager Ads => IronSourceManager.Instance;

    /// <summary>The next level, or at the last one that level itself.</summary>
    private static int OfferedLevel => Garage.UpgradeLevel + (Garage.HasNextUpgrade ? 1 : 0);

    /// <summary>
    /// Stored for the car and not for the level, so it must go back to 0 whenever a level is
    /// granted.
    /// </summary>
    private static int SectionsPaid => LocalDataManager.Instance.GetPartialUpgradeProgressPerCar(Car);

    private int Sections => CarUpgradeSettingsSO.GetAmountOfUpgradePartsForLevel(OfferedLevel);

    public void OnOpenUpgradeView()
    {
        // A car that is not owned, or that has no levels, has nothing to offer; the window then
        // stays shut and is not marked as seen.
        if (Upgrades.GetAmountOfUpgradeLevelsForCar(Car) == 0 || !Garage.IsCarOwned)
            return;
        Garage.GarageUpgradeUI.GarageUpgradeTutorial.SetTutorialEnabled(false);
        LocalDataManager.Instance.UpgradeDialogHasBeenSeen = true;
        // Must precede UpdateUpgradeView, which returns at once in any other state.
        Garage.SetGarageUiState(GarageUiState.UPGRADE_PREVIEW);
        BackStack.Instance.AddToBackStack(Garage.Panels.UpgradePreviewParent, close: Garage.OpenCarSelectionUI);
        UpdateUpgradeView();
        Sets.Show(OfferedLevel);
        Garage.Display.ShowParts(Upgrades.GetCarPartsAtLevel(Car, OfferedLevel), animate: true);
    }

    /// <summary>Asks for the ad that pays the next section.</summary>
    internal static void OnPartialUpgradeWithRewardedAdButtonPressed()
    {
        SoundController.Instance.PlayGeneralButtonClickSound();
        Ads.TryToShowPartialUpgradeCarRewardedAd();
    }

    /// <summary>Redraws the view for the shown car, while it is open.</summary>
    internal void UpdateUpgradeView()
    {
        if (Garage.State != GarageUiState.UPGRADE_PREVIEW)
            return;
        var (level, isForSale) = (OfferedLevel, Garage.HasNextUpgrade);
        // Both limits are exclusive. With limits of 2 and 5, level 1 can be had only for an ad,
        // levels 2 to 4 for sections or a price, and level 5 for a price alone.
        var isAdOnly = isForSale && level < Upgrades.GetForceAdUntillLevelForCar(Car);
        var isPartial = isForSale && !isAdOnly && level < Upgrades.GetMultipleAdsUpgradeUntilLevelForCar(Car);
        (SubTitleText.Value, BodyText.Value) = ($"lvl {level + GarageUpgradeUI.LevelNumberOffset}", Describe(level));

        var (coins, gems) = Upgrades.GetCurrencyPricesForCarAtLevel(Car, level);
        Offer(CoinButton, coins, Currency.Coin, isForSale && !isAdOnly);
        Offer(GemButton, gems, Currency.Gem, isForSale && !isAdOnly);

        AdOnlyParent.SetActive(isAdOnly);
        WatchAdButtonLook.SetButtonIsActive(Ads.IsUpgradeCarRewardAdAvailable);
        // The choice is made when the view is drawn, so it holds only until availability changes.
        // UpgradeAdAvailabilityChangeListener redraws the view then; without that the button could
        // keep the wrong action.
        WatchAdButton.SetListener(Ads.IsUpgradeCarRewardAdAvailable ? OnUpgradeWithRewardedAdButtonPressed
            : () => Rebuff.NoAd(IronSourceManager.RewardedTypeUpgradeCar));

        PartialUpgradeButtonHandler.Object.SetActive(isPartial);
        var hasPartialAd = isPartial && Ads.IsPartialUpgradeCarRewardAdAvailable;
        PartialInfoLine.SetActive(hasPartialAd);
        if (isPartial)
            PartialUpgradeButtonHandler.SetPartialUpgradeSections(Sections, SectionsPaid, hasPartialAd);
    }

    protected override void OnEnable()
    {
        Ads.OnUpgradeCarRewardedAdWatched.ListenWhileEnabled(this, () => OnUpgradePurchasedSuccessfully(paidWith: null));
        Ads.OnUpgradeCarPartialRewardedAdWatched.ListenWhileEnabled(this, OnPartialUpgradePaidForSuccessfully);
    }

    private static string Describe(int level)
    {
        var parts = Upgrades.GetCarPartsAtLevel(Car, level).Count;
        // A gain is named only if the bonus differs from the level before. For level 0 that is -1,
        // the factory car, which players see as level 1.
        return string.Join('\n', Gains
            .Where(gain => Upgrades.GetLevelBonusDifferenceForCarAtNextLevelByCarStatType(Car, level - 1, gain.Stat) != 0f)
            .Select(gain => gain.Words)
            .Prepend(parts == 1 ? "1 new part" : $"{parts} new parts"));
    }

    private static void OnUpgradeWithRewardedAdButtonPressed()
    {
        Ads.TryToShowUpgradeCarRewardedAd();
        SoundController.Instance.PlayGeneralButtonClickSound();
    }

    /// <summary>
    /// Sets the button up even when it is hidden, so price and currency are current for the offered
    /// level each time the view is drawn.
    /// </summary>
    private void Offer(BuyButton button, int price, Currency currency, bool isOffered)
    {
        button.Object.SetActive(isOffered);
        button.InitializeButton(
            price, currency, handlePurchase: true, () => OnUpgradePurchasedSuccessfully(currency), BuyButtonType.Upgrade);
    }

    private void OnPartialUpgradePaidForSuccessfully()
    {
        // With 3 sections and 1 paid, this ad makes 2, which is stored and drawn. The next makes 3
        // and grants the level; that 3 is never stored, as the purchase sets the progress to 0.
        var progress = SectionsPaid + 1;
        if (progress >= Sections)
        {
            OnUpgradePurchasedSuccessfully(paidWith: null);
            return;
        }
        LocalDataManager.Instance.SetPartialUpgradeProgressPerCar(Car, progress);
        UpdateUpgradeView();
    }

    /// <param name="paidWith">Null for an ad.</param>
    private void OnUpgradePurchasedSuccessfully(Currency? paidWith)
    {
        // Guards the ad signals too, which can arrive when the last level has already been
        // reached.
        if (!Garage.HasNextUpgrade)
            return;
        // The currency argument cannot be null, so an ad passes Coin and is told apart by
        // paidByAd. The lines below read Garage.UpgradeLevel again and so have to follow the
        // unlock.
        Upgrades.UnlockUpgradeForCar(Car, paidWith ?? Currency.Coin, paidByAd: paidWith is null);
        // Sections paid towards this level are dropped even if it was bought with coins or gems,
        // or they would count towards the next one.
        LocalDataManager.Instance.SetPartialUpgradeProgressPerCar(Car, 0);
        SoundController.Instance.PlayCarUpgradedSound();
        Garage.Panels.Announce($"{Car.GetName()} upgraded!", $"LVL {Garage.UpgradeLevel + GarageUpgradeUI.LevelNumberOffset}");
        Garage.GarageUpgradeUI.CheckUpgradeButtonVisibility();
        Garage.GarageViewController.CarCustomizationInfo.SwitchTo(GarageViewState.UPGRADE_GAINED);
        // From here on UpdateUpgradeView does nothing, so a change in ads cannot redraw the offer
        // during the reveal.
        Garage.SetGarageUiState(GarageUiState.UPGRADE_IN_PROGRESS);
        Garage.Reveal.StartForLevel(Garage.UpgradeLevel);
    }
}
