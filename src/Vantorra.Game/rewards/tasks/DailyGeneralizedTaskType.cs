namespace Vantorra.Game.Rewards.Tasks;

/// <summary>The groups of tasks that share an icon.</summary>
public enum DailyGeneralizedTaskType
{
    CompleteLevel,
    CollectCoins,
    CollectKeys,
    Flips,
    PlayEvents,
    Distance,
    Airtime,
    Die,
    UseCar,
}
