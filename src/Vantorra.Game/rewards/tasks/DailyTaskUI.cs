namespace Vantorra.Game.Rewards.Tasks;

/// <summary>
/// The daily-task window's manager: it keeps the day's <see cref="Ledger"/>, hears of the drives, shows what changes
/// and pays the rewards. The tasks go on counting while the window is hidden.
/// </summary>
public sealed class DailyTaskUI : Component, ISingle
{
    public const int BaseGemReward = 5;

    private const int OpensByItselfFromColumn = 20;
    private const int ReminderHour = 18;

    private readonly DriveTaskReports reports;
    private bool hasOpenedThisSession;

    public DailyTaskUI() => reports = new DriveTaskReports(this);

    public static DailyTaskUI Instance => World.Current.Single<DailyTaskUI>();

    public static DailyTaskUI? InstanceOrNull => World.Current.SingleOrNull<DailyTaskUI>();

    public required DailySettingsSO Settings { get; init; }

    public required DailyTaskScreen Screen { get; init; }

    public required DailyTaskAdsHandler Offers { get; init; }

    public DailyTaskLedger Ledger => field ??= NewLedger();

    /// <summary>Easy, medium and hard; empty until the menu first stands.</summary>
    public IReadOnlyList<DailyTaskData> Tasks => Ledger.Tasks;

    /// <summary>What can be claimed may have changed.</summary>
    public Signal UpdateTaskButton { get; } = new();

    /// <summary>With the sentence of the task that a report has just completed.</summary>
    public Signal<string> OnTaskCompleted { get; } = new();

    internal int NumberOfTasksCompleted => Ledger.NumberOfTasksCompleted;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    /// <param name="specificId">The number of the level, car, death or mode that the report is about.</param>
    public void CompleteDailyTask(DailyTaskType type, int amount, int specificId = DailyTaskData.Nothing) =>
        Ledger.Report(type, amount, specificId);

    public void SaveProgress() => Ledger.Save();

    public bool AreAllTasksCompleted() => Ledger.AreAllTasksCompleted;

    public bool UnclaimedTaskPrizesAvailable() => Ledger.HasUnclaimedPrizes;

    /// <summary>
    /// Takes up the stored tasks, or draws new ones if those are used up or of an earlier day. From the first call on,
    /// the drives count towards them.
    /// </summary>
    public void RandomizeAllTasks()
    {
        reports.Start();
        // Still marked as claimed, the gems were being offered when the game last ended.
        PayAllTasksReward(BaseGemReward);
        if (!Ledger.TakeUpStored())
            DrawNewTasks();
        UpdateTaskButton.Raise();
    }

    public void OpenDailyTasksAutomatically()
    {
        if (hasOpenedThisSession || !(Ledger.HasClaimableTask || Ledger.AreAllTasksCompleted)
            || LevelDataManager.Instance.GetLargestUnlockedColumnNumber() < OpensByItselfFromColumn)
        {
            return;
        }

        hasOpenedThisSession = true;
        GameManager.Instance.Screens.OpenMenuSection(MainMenuSection.TASKS);
    }

    public void ClaimAllDailyTaskReward()
    {
        if (!Ledger.AreAllTasksCompleted)
            Screen.ShowClaimRefused();
        if (!Ledger.AreAllTasksCompleted || Saved.DailyTaskRewardClaimed)
            return;

        SoundController.Instance.PlaySeasonRewardClaimedSound();
        Saved.DailyTaskRewardClaimed = true;
        foreach (var task in Tasks)
            ClaimTaskReward(task);
        FirebaseAnalytics.SetDailyTaskClaimed(DailyTaskLedger.MostTasks + 1);
        Screen.ShowAllClaimed();
        if (!Offers.OnDailyTaskGemsDoublePossibility())
            PayAllTasksReward(BaseGemReward);
    }

    /// <summary>For the developer's menu.</summary>
    public void CompleteNextTask()
    {
        if (!Ledger.CompleteNext())
            return;

        Screen.ShowTasks();
        UpdateTaskButton.Raise();
    }

    internal void ClaimTaskReward(DailyTaskData task, bool isDoubled = false)
    {
        if (!Ledger.Claim(task, isDoubled))
            return;

        FirebaseAnalytics.SetDailyTaskClaimed(Ledger.ClaimedCount);
        SoundController.Instance.PlayRewardClaimSound();
        Screen.ShowClaimed(Ledger.IndexOf(task));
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
        var index = Ledger.Redraw(task);
        if (index < 0)
            return false;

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

    private DailyTaskLedger NewLedger()
    {
        var ledger = new DailyTaskLedger(Settings);
        ledger.TaskCompleted += Announce;
        return ledger;
    }

    private void DrawNewTasks()
    {
        var today = Calendar.Now.Date;
        Ledger.DrawDay();
        RemindOn(today, today.AddDays(1));
    }

    private void Announce(DailyTaskData task)
    {
        FirebaseAnalytics.SetDailyTaskCompleted(NumberOfTasksCompleted);
        OnTaskCompleted.Raise(Settings.GetDescriptionForATask(task));
        if (Ledger.AreAllTasksCompleted)
            RemindOn(Calendar.Now.Date.AddDays(1));
    }
}
