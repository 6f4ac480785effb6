
namespace Vantorra.Game.Core.Assets;

/// <summary>The directory of the models, materials, effects and popups that the whole game shares.</summary>
public sealed class GameData : Component, IFirstSingle
{
    public const int RewardedAdGemsAmount = 5;

    /// <summary>What an ad on the result screen of a won level pays.</summary>
    public const int SuccessAdCoins = 150;

    /// <inheritdoc cref="SuccessAdCoins"/>
    public const int SuccessAdGems = 3;

    /// <summary>The coins that one gem buys.</summary>
    public const int GemsToGoldExchangeRate = 100;

    public static GameData Instance => World.Current.Single<GameData>();

    /// <summary>By <see cref="Car"/>.</summary>
    public required IReadOnlyList<AssetReference> CarReferences { get; init; }

    /// <summary>By <see cref="MaterialType"/>.</summary>
    public required IReadOnlyList<Lazy<Material>> Materials { get; init; }

    public required Material GhostMaterial { get; init; }

    /// <summary>The last stands in for every country that has none.</summary>
    public required IReadOnlyList<Flag> FlagSprites { get; init; }

    public required CarEffectsReferences CarEffects { get; init; }

    /// <summary>The simple tyre of computer-driven cars.</summary>
    public required Template CheapAiCarTires { get; init; }

    public required Template RateMeDialogPrefab { get; init; }

    public required Template<NotLoggedInReminderUI> NotLoggedInReminder { get; init; }

    public required ITemplate<ICurrencyReward> CurrencyRewardPrefab { get; init; }

    public required ITemplate<ICurrencyReward> CurrencyRewardCoinPrefab { get; init; }


    /// <summary>
    /// Only shows the reward: the caller pays it, in the same frame. Without a top bar, any that is on is used.
    /// </summary>
    public void ShowCurrencyReward(
        SceneObject? parent, Currency currency, int amount, string titleText, Action? onFinishedCallback = null) =>
        (currency == Currency.Coin ? CurrencyRewardCoinPrefab : CurrencyRewardPrefab).Instantiate(parent)
        .Show(currency, amount, titleText, onFinishedCallback);

    public void ShowRateMeDialog()
    {
        if (!GameManager.Instance.IsGameOn)
            RateMeDialogPrefab.Instantiate();
    }

    /// <summary>Nothing in the game asks a player to sign in this way: the dialog is kept for the platforms that would.</summary>
    public void ShowNotLoggedInReminder() => NotLoggedInReminder.Instantiate();

    public Material GetMaterial(MaterialType type) => Materials[(int)type].Value;

    /// <summary>The code of some country.</summary>
    public string GetRandomFlag() => Rng.Source.Pick(FlagSprites).Code;

    public Sprite GetFlagSprite(string? flag) =>
        (FlagSprites.FirstOrDefault(known => known.Code.Equals(flag, StringComparison.OrdinalIgnoreCase)) ?? FlagSprites[^1])
        .Sprite;

    /// <inheritdoc cref="AssetReferenceManager.GetObject"/>
    public void GetCarPrefabAsync(Car car, Action<Template> onLoaded, Action? onFailed = null) =>
        AssetReferenceManager.Instance.GetObject(
            CarReferences[(int)(car < Car.NumberOfCars ? car : Car.Charger)],
            onLoaded,
            onFailed);
}
