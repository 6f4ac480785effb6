namespace Vantorra.Game.LevelUi.Goals;

/// <summary>A level to aim for, and the one after which it is pointed out. Both are level numbers, counted from 1.</summary>
public sealed record ShortTermGoalData(int ShownAfterThisLevelIsFinished, int GoalSetAtThisLevel, string Promise);
