namespace Vantorra.Game.Rewards.Tasks;

/// <summary>
/// The day's three tasks: their draw, progress, storage and what they pay. It knows no window; whoever shows the tasks
/// hears of a completed one through <see cref="TaskCompleted"/>.
/// </summary>
public sealed class DailyTaskLedger(DailySettingsSO settings)
{
    public const int MostTasks = 3;

    private List<DailyTaskData> tasks = [];

    /// <summary>Raised for each task that a report completes.</summary>
    public event Action<DailyTaskData>? TaskCompleted;

    /// <summary>Easy, medium and hard; empty until the first load.</summary>
    public IReadOnlyList<DailyTaskData> Tasks => tasks;

    public int NumberOfTasksCompleted => tasks.Count(task => task.IsCompleted);

    public bool AreAllTasksCompleted => tasks.Count > 0 && NumberOfTasksCompleted == tasks.Count;

    public int ClaimedCount => tasks.Count(task => task.Claimed);

    public bool HasClaimableTask => tasks.Exists(task => task.IsClaimable);

    /// <summary>Unclaimed prizes of single tasks, or the all-tasks reward once every task is done.</summary>
    public bool HasUnclaimedPrizes => HasClaimableTask || (AreAllTasksCompleted && !Saved.DailyTaskRewardClaimed);

    private static LocalDataManager Saved => LocalDataManager.Instance;

    /// <param name="specificId">The number of the level, car, death or mode that the report is about.</param>
    public void Report(DailyTaskType type, int amount, int specificId)
    {
        foreach (var task in tasks)
        {
            if (task.TaskType != type || task.IsCompleted)
                continue;
            if (task.Subject != DailyTaskData.Nothing && task.Subject != specificId)
                return;

            task.Advance(amount);
            if (task.IsCompleted)
                TaskCompleted?.Invoke(task);
        }
    }

    public void Save() => StoredTasks.Write(tasks);

    /// <summary>Takes up the stored tasks of today. False when there are none, and new ones must be drawn.</summary>
    public bool TakeUpStored()
    {
        tasks = Saved.TaskRandomizationTime < Calendar.Now ? [] : [.. StoredTasks.Read(settings).Take(MostTasks)];
        return tasks.Count > 0;
    }

    /// <summary>Draws the day's tasks and opens the all-tasks reward again until the next draw.</summary>
    public void DrawDay()
    {
        tasks = new DailyTaskDraw(settings).DrawDay();
        Save();
        (Saved.TaskRandomizationTime, Saved.DailyTaskRewardClaimed) = (Calendar.Now.Date.AddDays(1), false);
    }

    /// <summary>The place of the task that was redrawn, or -1 for a task that is completed or already replaced.</summary>
    public int Redraw(DailyTaskData task)
    {
        var index = tasks.IndexOf(task);
        if (index < 0 || task.IsCompleted)
            return -1;

        tasks[index] = new DailyTaskDraw(settings).Draw(task.Difficulty, tasks.Select(other => other.TaskType));
        Save();
        return index;
    }

    /// <summary>Pays a completed task's coins, twice for a watched video. False when it has nothing to pay.</summary>
    public bool Claim(DailyTaskData task, bool isDoubled)
    {
        if (!task.IsClaimable || !tasks.Contains(task))
            return false;

        (task.Claimed, task.IsRewardedAdWatched) = (true, isDoubled);
        PlayfabDataManager.Instance.Coins += task.Coins * (isDoubled ? 2 : 1);
        Save();
        return true;
    }

    /// <summary>Brings a task one report short of its goal to the goal, for the developer's menu. False when all are done.</summary>
    public bool CompleteNext()
    {
        if (tasks.Find(task => !task.IsCompleted) is not { } next)
            return false;

        var amount = next.TaskType == DailyTaskType.SpeedRunSpecificLevel ? 0 : next.AmountNeededForCompletion;
        Report(next.TaskType, amount, next.Subject);
        Save();
        return true;
    }

    public int IndexOf(DailyTaskData task) => tasks.IndexOf(task);
}
