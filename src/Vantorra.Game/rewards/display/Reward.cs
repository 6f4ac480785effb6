namespace Vantorra.Game.Rewards.Display;

/// <summary>An amount of one currency.</summary>
public readonly record struct Reward(int Amount, Currency Currency)
{
    /// <summary>Keys must be found and tickets have offers of their own, so only coins and gems are paid.</summary>
    internal void Pay()
    {
        if (Currency == Currency.Coin)
            PlayfabDataManager.Instance.Coins += Amount;
        else if (Currency == Currency.Gem)
            PlayfabDataManager.Instance.Gems += Amount;
    }
}
