namespace Vantorra.Game.Rewards.Tasks;

/// <summary>The day's three tasks: their draw, progress and prizes. They go on counting while their window is hidden.</summary>
public sealed class DailyTaskUI : Component, ISingle
{
    public const int BaseGemReward = 5;

    private const int OpensByItselfFromColumn = 20;
    private const int ReminderHour = 18;
    private const int MostTasks = 3;

    private List<DailyTaskData> tasks = [];
    private bool hasOpenedThisSession;

    public static DailyTaskUI Instance => World.Current.Single<DailyTaskUI>();

    public static DailyTaskUI? InstanceOrNull => World.Current.SingleOrNull<DailyTaskUI>();

    public required DailySettingsSO Settings { get; init; }

    public required DailyTaskScreen Screen { get; init; }

    public required DailyTaskAdsHandler Offers { get; init; }

    /// <summary>Easy, medium and hard; empty until the menu first stands.</summary>
    public IReadOnlyList<DailyTaskData> Tasks => tasks;

    /// <summary>What can be claimed may have changed.</summary>
    public Signal UpdateTaskButton { get; } = new();

    internal int NumberOfTasksCompleted => tasks.Count(task => task.IsCompleted);

    private static LocalDataManager Saved => LocalDataManager.Instance;

    /// <param name="specificId">The number of the level, car, death or mode that the report is about.</param>
    public void CompleteDailyTask(DailyTaskType type, int amount, int specificId = DailyTaskData.Nothing)
    {
        foreach (var task in tasks)
        {
            if (task.TaskType != type || task.IsCompleted)
                continue;
            if (task.Subject != DailyTaskData.Nothing && task.Subject != specificId)
                return;

            task.Advance(amount);
            if (task.IsCompleted)
                Announce(task);
        }
    }

    public void SaveProgress() => StoredTasks.Write(tasks);

    public bool AreAllTasksCompleted() => tasks.Count > 0 && NumberOfTasksCompleted == tasks.Count;

    public bool UnclaimedTaskPrizesAvailable() =>
        tasks.Exists(task => task.IsClaimable) || (AreAllTasksCompleted() && !Saved.DailyTaskRewardClaimed);

    /// <summary>Takes up the stored tasks, or draws new ones if those are used up or of an earlier day.</summary>
    public void RandomizeAllTasks()
    {
        // Still marked as claimed, the gems were being offered when the game last ended.
        PayAllTasksReward(BaseGemReward);
        tasks = Saved.TaskRandomizationTime < Calendar.Now ? [] : [.. StoredTasks.Read(Settings).Take(MostTasks)];
        if (tasks.Count == 0)
            DrawNewTasks();
        UpdateTaskButton.Raise();
    }

    public void OpenDailyTasksAutomatically()
    {
        if (hasOpenedThisSession || !(tasks.Exists(task => task.IsClaimable) || AreAllTasksCompleted())
            || LevelDataManager.Instance.GetLargestUnlockedColumnNumber() < OpensByItselfFromColumn)
        {
            return;
        }

        hasOpenedThisSession = true;
        MainMenuUI.Instance.SwitchMenuSection(MainMenuSection.TASKS);
    }

    public void ClaimAllDailyTaskReward()
    {
        if (!AreAllTasksCompleted())
            Screen.ShowClaimRefused();
        if (!AreAllTasksCompleted() || Saved.DailyTaskRewardClaimed)
            return;

        SoundController.Instance.PlaySeasonRewardClaimedSound();
        Saved.DailyTaskRewardClaimed = true;
        tasks.ForEach(task => ClaimTaskReward(task));
        FirebaseAnalytics.SetDailyTaskClaimed(MostTasks + 1);
        Screen.ShowAllClaimed();
        if (!Offers.OnDailyTaskGemsDoublePossibility())
            PayAllTasksReward(BaseGemReward);
    }

    /// <summary>For the developer's menu.</summary>
    public void CompleteNextTask()
    {
        if (tasks.Find(task => !task.IsCompleted) is not { } next)
            return;

        var amount = next.TaskType == DailyTaskType.SpeedRunSpecificLevel ? 0 : next.AmountNeededForCompletion;
        CompleteDailyTask(next.TaskType, amount, next.Subject);
        SaveProgress();
        Screen.ShowTasks();
        UpdateTaskButton.Raise();
    }

    internal void ClaimTaskReward(DailyTaskData task, bool isDoubled = false)
    {
        if (!task.IsClaimable || !tasks.Contains(task))
            return;

        (task.Claimed, task.IsRewardedAdWatched) = (true, isDoubled);
        FirebaseAnalytics.SetDailyTaskClaimed(tasks.Count(other => other.Claimed));
        PlayfabDataManager.Instance.Coins += task.Coins * (isDoubled ? 2 : 1);
        SoundController.Instance.PlayRewardClaimSound();
        SaveProgress();
        Screen.ShowClaimed(tasks.IndexOf(task));
        UpdateTaskButton.Raise();
    }

    /// <summary>Pays only between the claim and the draw that ends it, so never twice.</summary>
    internal void PayAllTasksReward(int gems)
    {
        if (!Saved.DailyTaskRewardClaimed)
            return;

        ForceReRollNewTasks();
        Screen.ShowGemsPaid();
        PlayfabDataManager.Instance.Gems += gems;
        SoundController.Instance.PlayRewardClaimSound();
    }

    internal void ForceReRollNewTasks()
    {
        DrawNewTasks();
        Screen.ShowNewTasks();
        UpdateTaskButton.Raise();
    }

    /// <summary>False for a task that is completed or already replaced.</summary>
    internal bool RerollSingleTask(DailyTaskData task)
    {
        var index = tasks.IndexOf(task);
        if (index < 0 || task.IsCompleted)
            return false;

        tasks[index] = new DailyTaskDraw(Settings).Draw(task.Difficulty, tasks.Select(other => other.TaskType));
        SaveProgress();
        Screen.ShowRedrawn(index);
        return true;
    }

    protected override void OnEnable()
    {
        RandomizeAllTasks();
        Screen.Open();
    }

    protected override void OnDisable() => UpdateTaskButton.Raise();

    private static void RemindOn(params DateTime[] days)
    {
        NotificationManagerSO.Instance.CancelDailyTaskNotification();
        foreach (var day in days)
            NotificationManagerSO.Instance.CreateDailyTaskNotification(day.AddHours(ReminderHour));
    }

    private void DrawNewTasks()
    {
        var today = Calendar.Now.Date;
        tasks = new DailyTaskDraw(Settings).DrawDay();
        SaveProgress();
        (Saved.TaskRandomizationTime, Saved.DailyTaskRewardClaimed) = (today.AddDays(1), false);
        RemindOn(today, today.AddDays(1));
    }

    private void Announce(DailyTaskData task)
    {
        FirebaseAnalytics.SetDailyTaskCompleted(NumberOfTasksCompleted);
        GameUI.InstanceOrNull?.NotifyOnTaskCompleted(Settings.GetDescriptionForATask(task));
        if (AreAllTasksCompleted())
            RemindOn(Calendar.Now.Date.AddDays(1));
    }
}
