using Vantorra.Game.Garage.CarList;
using Vantorra.Game.Rewards.Display;

namespace Vantorra.Game.Rewards.Keys;

/// <summary>One milestone on the key track, with the car that it opens, if any.</summary>
public sealed class SecretKeyRewardUI : Component
{
    private SecretKeySliderRewardType prize;

    public required CarUiIconHandler CarIcons { get; init; }

    public required SceneObject CarRewardParent { get; init; }

    public required Image CarIcon { get; init; }

    public required Text KeyAmountNeededText { get; init; }

    /// <summary>By <see cref="SecretKeySliderRewardType"/>, as are the texts and the effects.</summary>
    public required IReadOnlyList<SceneObject> RewardTypeParents { get; init; }

    public required IReadOnlyList<Text?> RewardTypeAmountTexts { get; init; }

    public required IReadOnlyList<SceneObject?> RewardTypeClaimEffectsParents { get; init; }

    /// <summary>The tick laid over a milestone already paid, so that the player still sees what it gave them.</summary>
    public required SceneObject CollectedMark { get; init; }

    internal int Keys { get; private set; }

    /// <param name="place">0 at the left end of the track and 1 at the right.</param>
    internal void SetReward(Reward reward, int keys, bool isCollected, float place)
    {
        (Keys, KeyAmountNeededText.Value) = (keys, $"{keys}");
        prize = reward.Currency switch
        {
            Currency.Coin => SecretKeySliderRewardType.COINS,
            Currency.Gem => SecretKeySliderRewardType.GEMS,
            _ => SecretKeySliderRewardType.COLLECTED,
        };
        foreach (var (index, look) in RewardTypeParents.Index())
            look.SetActive(index == (int)prize);
        CollectedMark.SetActive(isCollected);
        RewardTypeAmountTexts[(int)prize]?.Value = $"{reward.Amount}";

        var car = CarPrices.GetCarThatOpensAtKeyAmountOrNone(keys);
        CarRewardParent.SetActive(car != Car.None);
        CarIcon.Sprite = CarIcons.GetCarIconSpriteOrNullByCarType(car);
        this.Rect.AnchorMin = this.Rect.AnchorMax = this.Rect.AnchorMin with { X = place };
    }

    internal void StartRewardCollectedAnimation()
    {
        SoundController.Instance.PlayCarUpgradedSound();
        RewardTypeClaimEffectsParents[(int)prize]?.Restart();
    }

    protected override void OnEnable()
    {
        foreach (var effect in RewardTypeClaimEffectsParents)
            effect?.SetActive(false);
    }
}
