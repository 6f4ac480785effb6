namespace Vantorra.Game.Rewards.Tasks;

/// <summary>One kind of task: its targets, its prize and its words.</summary>
/// <param name="TitleText">"!!!" stands for the target, and then an "s" goes on the very end for more than one.</param>
/// <param name="Description">
/// "!!!" stands for the level, car, death or mode, and ";;;" for the target. In a task that names none of these, "!!!" is the
/// target, with the title's rule for the "s".
/// </param>
/// <param name="AmountsNeededForCompletion">By difficulty. The first stands in for any that is missing.</param>
public sealed record DailyTaskSO(
    DailyTaskType OwnTaskType,
    DailyGeneralizedTaskType OwnGeneralTaskType,
    string TitleText,
    string Description,
    IReadOnlyList<int> AmountsNeededForCompletion,
    float CoinPrizeModifier = 1f);
