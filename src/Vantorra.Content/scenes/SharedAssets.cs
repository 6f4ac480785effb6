/*
 * Gathers shared models, materials, effects and dialogs into the one GameData that the first scene
 * adds to its managers.
 */
namespace Vantorra.Content.Scenes;

/// <summary>The models, materials, effects and popups that the whole game shares.</summary>
public static class SharedAssets
{
    private static readonly Material Ghost =
        new() { Color = Color.Hex(0x9FE4FF).WithAlpha(0.45f), Emission = Color.Hex(0x3F86A8), Blend = BlendMode.Translucent };

    /// <summary>
    /// NumberOfCars serves as the count, so the list runs from car 0 to the one before it and a
    /// car's number is its index.
    /// </summary>
    public static GameData CreateGameData() => new()
    {
        CarReferences = [.. Enumerable.Range(0, (int)Car.NumberOfCars).Select(number => ReferenceTo((Car)number))],
        Materials = TrackMaterials.Stands,
        GhostMaterial = Ghost,
        CarEffects = CarEffectTemplates.All,
        CheapAiCarTires = WheelModels.CheapTire,
        FlagSprites = CountryFlags.All,
        RateMeDialogPrefab = Notices.RateMe,
        NotLoggedInReminder = Notices.SignInReminder,
        CurrencyRewardPrefab = Notices.Reward,
        CurrencyRewardCoinPrefab = Notices.CoinReward,
    };

    /// <summary>
    /// The rig is asked for inside the callback, so making the reference does not fetch it.
    /// </summary>
    private static AssetReference ReferenceTo(Car car) => new(car.ToString(), () => CarRig.Of(car));
}
