namespace Vantorra.Game.Rewards.Display;

/// <summary>
/// Whether the gains of coins, gems and experience wait for a screen to count them up: from a drive's start until its
/// result screen has counted its reward, and while the level-up screen shows.
/// </summary>
public sealed class RewardRituals
{
    public static RewardRituals Instance => World.Current.State<RewardRituals>();

    public bool CoinRewardRitualTriggeredOnlyManually { get; set; }

    public bool GemRewardRitualTriggeredOnlyManually { get; set; }

    public bool ExperienceRewardRitualTriggeredOnlyManually { get; set; }

    /// <summary>A drive begins: its gains are counted on its result screen.</summary>
    public void HoldAll()
    {
        HoldCurrencies(true);
        ExperienceRewardRitualTriggeredOnlyManually = true;
    }

    /// <summary>Coins and gems wait (true) for a screen to count them up, or count by themselves again.</summary>
    public void HoldCurrencies(bool isHeld) =>
        (CoinRewardRitualTriggeredOnlyManually, GemRewardRitualTriggeredOnlyManually) = (isHeld, isHeld);
}
