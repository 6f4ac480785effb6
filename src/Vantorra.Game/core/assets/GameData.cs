namespace Vantorra.Game.Core.Assets;

/// <summary>The directory of the models, materials, effects and popups that the whole game shares.</summary>
public sealed class GameData : Component, ISingle
{
    public const int RewardedAdGemsAmount = 5;

    /// <summary>The coins that one gem buys.</summary>
    public const int GemsToGoldExchangeRate = 100;

    public static GameData Instance => World.Current.Single<GameData>();

    /// <summary>By <see cref="Car"/>.</summary>
    public required IReadOnlyList<AssetReference> CarReferences { get; init; }

    /// <summary>By <see cref="MaterialType"/>.</summary>
    public required IReadOnlyList<Material> Materials { get; init; }

    public required Material GhostMaterial { get; init; }

    // PENDING(effects): CarEffects (CarEffectsReferences: Coin, SpeedLines, SpeedLinesDuringNitro, Dust, DesertDust, HeavyDesertDust, ElectricityDeath, ExhaustFlamesDefault, CarFlamesEffect)
    // PENDING(models): CarParts.Engines with GetCarEngine(index), and CheapAiCarTires with GetAiTires()
    // PENDING(core): FlagSprites, GetRandomFlag(), GetFlagSprite(flag)
    // PENDING(shell): RateMeDialogPrefab with ShowRateMeDialog(), only while the main menu is active or GameManager.IsGarageOpen
    // PENDING(shell): CurrencyRewardPrefab, CurrencyRewardCoinPrefab with ShowCurrencyReward(parent, currency, amount, titleText, menuTopUIReference, onFinishedCallback), destroyed after 10 s
    // PENDING(online): NotLoggedInReminder with ShowNotLoggedInReminder(), and SomethingWentWrongPopup
    // PENDING(garage): NitrosOfferPopupPrefab with ShowNitroOffer(), NitrosSuccessfullyBoughtPopupPrefab with ShowNitroOfferReceived()
    // PENDING(garage): NitrosFirstTimePopupPrefab with ShowFirstTimeNitroPopup(), which also calls PlayfabDataManager.Instance.ChangeNitrosAmount(10)
    // PENDING(rewards): Christmas-, LNY- and ValentineFreeOfferPopupPrefab with ShowLimitedTimeFreeOfferPopUp(type, seasonalEvent)

    public Material GetMaterial(MaterialType type) => Materials[(int)type];

    /// <inheritdoc cref="AssetReferenceManager.GetObject"/>
    public void GetCarPrefabAsync(Car car, Action<Template> onLoaded, Action? onFailed = null) =>
        AssetReferenceManager.Instance.GetObject(CarReferences[(int)(car < Car.NumberOfCars ? car : Car.Charger)], onLoaded, onFailed);
}
