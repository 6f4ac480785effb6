using System.Text.Json.Serialization;

namespace Vantorra.Game.Rewards.Tasks;

/// <summary>One task of the day. The public properties, in this order, are its saved form.</summary>
public sealed class DailyTaskData
{
    public const int Nothing = -1;

    /// <summary>The number of the level, car, death or mode that the task names, or "-1".</summary>
    public string SpecificLevelId { get; set; } = $"{Nothing}";

    /// <summary>For a speed run, the time limit in seconds.</summary>
    public int AmountNeededForCompletion { get; set; }

    public int CurrentAmount { get; set; }

    public DailyTaskDifficulty Difficulty { get; init; }

    [JsonRequired]
    public DailyTaskType TaskType { get; set; }

    public bool IsCompleted { get; set; }

    public bool Claimed { get; set; }

    public bool IsRewardedAdWatched { get; set; }

    /// <summary>Before the difficulty's factor.</summary>
    public int CoinsAwarded { get; init; }

    internal int Subject
    {
        get => int.TryParse(SpecificLevelId, out var id) ? id : Nothing;
        set => SpecificLevelId = $"{value}";
    }

    internal int Coins => CoinsAwarded * ((int)Difficulty + 1);

    internal bool IsClaimable => IsCompleted && !Claimed;

    internal bool NamesLevel => Subject != Nothing
        && TaskType is not (DailyTaskType.PlayWithSpecificCar or DailyTaskType.DieSpecificWay or DailyTaskType.PlayGameMode);

    private bool CountsWithinOneGame =>
        TaskType is DailyTaskType.EndlessPointsOneGame or DailyTaskType.CoinsCollectedOneGame
            or DailyTaskType.SpeedRunSpecificLevel;

    internal void Advance(int amount)
    {
        var total = CurrentAmount + amount;
        IsCompleted = TaskType == DailyTaskType.SpeedRunSpecificLevel
            ? amount < AmountNeededForCompletion
            : total >= AmountNeededForCompletion;
        CurrentAmount = CountsWithinOneGame && !IsCompleted ? 0 : total;
    }
}
