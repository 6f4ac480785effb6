namespace Vantorra.Game.Rewards.Tasks;

/// <summary>Each day has one task of each.</summary>
public enum DailyTaskDifficulty
{
    Easy,
    Medium,
    Hard,
}
