namespace Vantorra.Game.Rewards.Tasks;

/// <summary>The kinds of task that each difficulty draws from, and how they look.</summary>
public sealed class DailySettingsSO
{
    /// <summary>A type appears once at most in each list, and the keys of one level only beside the keys of any.</summary>
    public required IReadOnlyList<DailyTaskSO> PossibleTypesEasy { get; init; }

    public required IReadOnlyList<DailyTaskSO> PossibleTypesMedium { get; init; }

    public required IReadOnlyList<DailyTaskSO> PossibleTypesHard { get; init; }

    public int BaseCoinPrize { get; init; } = 100;

    /// <summary>By <see cref="DailyGeneralizedTaskType"/>.</summary>
    public required IReadOnlyList<Sprite> SeasonTaskSprites { get; init; }

    public required Color LevelHighlightColor { get; init; }

    public required Color AmountHighlightColor { get; init; }

    public IReadOnlyList<DailyTaskSO> PossibleTypes(DailyTaskDifficulty difficulty) => difficulty switch
    {
        DailyTaskDifficulty.Easy => PossibleTypesEasy,
        DailyTaskDifficulty.Medium => PossibleTypesMedium,
        DailyTaskDifficulty.Hard => PossibleTypesHard,
        _ => [],
    };

    internal Sprite GetTaskSprite(DailyTaskData task) => SeasonTaskSprites[(int)KindOf(task).OwnGeneralTaskType];

    internal DailyTaskSO KindOf(DailyTaskData task) =>
        PossibleTypes(task.Difficulty).Single(kind => kind.OwnTaskType == task.TaskType);
}
