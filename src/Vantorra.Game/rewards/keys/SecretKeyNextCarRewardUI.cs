using Vantorra.Game.Garage.CarList;

namespace Vantorra.Game.Rewards.Keys;

/// <summary>Names the next car that keys will open, while it lies beyond the track's right end.</summary>
public sealed class SecretKeyNextCarRewardUI : Component
{
    public required CarUiIconHandler CarIcons { get; init; }

    public required Image CarIcon { get; init; }

    public required Text KeyAmountNeededText { get; init; }

    internal void ShowCarAfter(int keys, int unlessBefore)
    {
        var car = CarPrices.GetCarThatOpensNextAfterKeyAmountOrNone(keys);
        var needed = CarPrices.GetCarKeyOpenAmount(car);
        Object.SetActive(needed >= unlessBefore);
        (CarIcon.Sprite, KeyAmountNeededText.Value) = (CarIcons.GetCarIconSpriteOrNullByCarType(car), $"{needed}");
    }
}
