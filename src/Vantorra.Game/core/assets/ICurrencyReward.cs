namespace Vantorra.Game.Core.Assets;

/// <summary>The card that shows a reward and flies it to the top bar that is on.</summary>
public interface ICurrencyReward
{
    /// <summary>Only shows the reward: the caller pays it.</summary>
    void Show(Currency currency, int amount, string title, Action? onFinished);
}
