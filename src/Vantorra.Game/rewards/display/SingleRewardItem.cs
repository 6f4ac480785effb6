namespace Vantorra.Game.Rewards.Display;

/// <summary>A tile that shows one prize: a heap of its currency over the amount.</summary>
public sealed class SingleRewardItem : Component
{
    public required Image RewardIconImage { get; init; }

    public required Image CurrencyIconImage { get; init; }

    public required Text AmountText { get; init; }

    public required Func<Currency, (Sprite Heap, Sprite Single)> SpritesOf { get; init; }

    public void SetRewardUi(Reward reward)
    {
        (RewardIconImage.Sprite, CurrencyIconImage.Sprite) = SpritesOf(reward.Currency);
        AmountText.Value = $"+{reward.Amount}";
    }
}
