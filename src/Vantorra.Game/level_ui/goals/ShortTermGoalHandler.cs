namespace Vantorra.Game.LevelUi.Goals;

/// <summary>All short-term goals.</summary>
public sealed class ShortTermGoalHandler(params ShortTermGoalData[] goals)
{
    /// <summary>The nearest goal that has been neither shown nor reached.</summary>
    public ShortTermGoalData? GetNextShortTermGoalDataAfterLevel(int unlockedColumns) => goals
        .Where(goal => goal.GoalSetAtThisLevel > Math.Max(unlockedColumns, LocalDataManager.Instance.ShortTermGoalLevelLastShown))
        .MinBy(goal => goal.GoalSetAtThisLevel);
}
