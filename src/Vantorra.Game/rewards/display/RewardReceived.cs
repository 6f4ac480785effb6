/*
 * Shows the gained coins and gems, and hides either one that the list lacks.
 */
namespace Vantorra.Game.Rewards.Display;

/// <summary>Lists the coins and gems that the player has gained.</summary>
public sealed class RewardReceived : Component
{
    public required SceneObject CoinsParent { get; init; }

    public required SceneObject GemsParent { get; init; }

    public required Text CoinsAmountText { get; init; }

    public required Text GemsAmountText { get; init; }

    public void ShowRewards(params IEnumerable<Reward> rewards)
    {
        // Hidden first, so a currency missing from this call does not keep its amount from the
        // last one.
        CoinsParent.SetActive(false);
        GemsParent.SetActive(false);
        foreach (var (amount, currency) in rewards.Where(reward => reward.Currency is Currency.Coin or Currency.Gem))
        {
            // Amounts are not summed: of two coin rewards, the later one's text stays.
            var (parent, text) = currency == Currency.Gem ? (GemsParent, GemsAmountText) : (CoinsParent, CoinsAmountText);
            parent.SetActive(true);
            text.Set($"+{amount}");
        }
    }
}
