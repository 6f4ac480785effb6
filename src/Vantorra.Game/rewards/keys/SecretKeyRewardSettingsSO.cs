using Vantorra.Game.Rewards.Display;

namespace Vantorra.Game.Rewards.Keys;

/// <summary>What every fifth hidden key is worth. The roundest number that fits decides.</summary>
public sealed record SecretKeyRewardSettingsSO(
    Reward Every5Reward, Reward Every10Reward, Reward Every25Reward, Reward Every50Reward, Reward Every100Reward)
{
    public const int KeysPerMilestone = 5;

    /// <summary>The milestones above one key total, up to and including another.</summary>
    public IEnumerable<(int Keys, Reward Reward)> MilestonesBetween(int above, int upTo)
    {
        for (var keys = (Math.Max(0, above) / KeysPerMilestone + 1) * KeysPerMilestone; keys <= upTo; keys += KeysPerMilestone)
            yield return (keys, GetPriceDataForKeyAmount(keys)!.Value);
    }

    /// <summary>The reward of a key total, or none where the total is not a milestone.</summary>
    public Reward? GetPriceDataForKeyAmount(int keys) =>
        keys % KeysPerMilestone != 0 ? null
        : keys % 100 == 0 ? Every100Reward
        : keys % 50 == 0 ? Every50Reward
        : keys % 25 == 0 ? Every25Reward
        : keys % 10 == 0 ? Every10Reward
        : Every5Reward;
}
