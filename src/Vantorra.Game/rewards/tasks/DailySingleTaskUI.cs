/*
 * Shows one task in one row and passes the player's button presses on to DailyTaskUI, GameManager
 * and the ads handler. The row is tied to a place in the manager's task list by its Index, and
 * UpdateTaskText copies the task at that place into the private field that the buttons then use. A
 * new task in the same place therefore reaches the row only at the next UpdateTaskText. The
 * animation methods only start clips, except that ShowClaimed refreshes the row first.
 */
using Vantorra.Game.Rewards.Display;

namespace Vantorra.Game.Rewards.Tasks;

/// <summary>
/// One row of the daily tasks. Its buttons act on the task that it shows, and so do nothing once that is replaced.
/// </summary>
public sealed class DailySingleTaskUI : Component
{
    public const float LargestFontSize = 26f;

    /// <summary>
    /// Starts as an empty task, which is neither completed nor claimable, so that the buttons and
    /// Rest have something to read before the first UpdateTaskText.
    /// </summary>
    private DailyTaskData task = new();

    public required Image TaskIcon { get; init; }

    public required Text TaskTitle { get; init; }

    public required Text TaskDescription { get; init; }

    public required Text TaskAmount { get; init; }

    public required Text RewardText { get; init; }

    public required Text RerollPriceText { get; init; }

    public required Slider ProgressSlider { get; init; }

    /// <summary>Leads to the level that the task names.</summary>
    public required SceneObject TaskButton { get; init; }

    /// <summary>Leads to the section of the menu where the task can be done.</summary>
    public required SceneObject PlaceButton { get; init; }

    public required SceneObject CheckMarkImage { get; init; }

    public required SceneObject RerollObject { get; init; }

    public required SceneObject ClaimObject { get; init; }

    public required SceneObject ClaimedParticlesParent { get; init; }

    public required Animator TaskAnimator { get; init; }

    public int CoinPriceOfReroll { get; init; } = 100;

    /// <summary>
    /// The place in the manager's task list, counted from 0. DailyTaskScreen sets it right after it
    /// creates the row, and UpdateTaskText depends on it.
    /// </summary>
    internal int Index { get; set; }

    private static DailyTaskUI Manager => DailyTaskUI.Instance;

    public void ClaimPrize()
    {
        // The claimable check has to come first, because the offer opens a window as a side
        // effect. When the offer returns true, the payment is left to that window's buttons and
        // the ad's event, so paying here as well would claim the task before the player has
        // chosen.
        if (task.IsClaimable && !Manager.Offers.OnDailyTaskCoinsDoublePossibility(task))
            Manager.ClaimTaskReward(task);
    }

    public void ReRollThisTask()
    {
        // The redraw is tried only when the coins suffice, and the price is taken only after it
        // has succeeded. A task that was completed or replaced in the meantime thus costs nothing.
        if (PlayfabDataManager.Instance.Coins > CoinPriceOfReroll && Manager.RerollSingleTask(task))
            PlayfabDataManager.Instance.Coins -= CoinPriceOfReroll;
    }

    public void TakeToTaskButtonPressed() => GameManager.Instance.OnLevelButtonClicked(task.Subject, isHardLevel: false);

    public void TakeToCompletionPlace()
    {
        // Only the endless, event and cup tasks have sections of their own. The others, such as
        // collecting coins or flips, lead to the level selection.
        var section = task.TaskType switch
        {
            DailyTaskType.EndlessPointsOneGame or DailyTaskType.EndlessPointsTotal => MainMenuSection.ENDLESS,
            DailyTaskType.CompleteEvents => MainMenuSection.EVENTS,
            DailyTaskType.CompleteCups => MainMenuSection.CUP_RACING_SELECTION,
            _ => MainMenuSection.LEVEL_SELECTION,
        };
        if (!GameManager.Instance.Screens.PressMenuSectionButton(section))
            Rebuff.Show("Not unlocked yet!");
    }

    /// <summary>Shows the task that now has this row's place.</summary>
    public void UpdateTaskText()
    {
        // A row whose place lies beyond the end of the list hides itself and stops here, as
        // reading the list at that index would throw. With two tasks, the row with index 2 goes
        // dark.
        Object.SetActive(Index < Manager.Tasks.Count);
        if (!Object.IsActive)
            return;

        task = Manager.Tasks[Index];
        TaskIcon.Sprite = Manager.Settings.GetTaskSprite(task);
        TaskTitle.Value = Manager.Settings.GetTaskTitle(task);
        TaskDescription.Value = Manager.Settings.GetDescriptionForATask(task);
        TaskAmount.Value = task.GetAmountText();
        ProgressSlider.MaxValue = task.AmountNeededForCompletion;
        // A completed task fills the bar whatever its count. A speed run needs this: won in 30 s
        // against a limit of 36, it has a CurrentAmount of 30 and would otherwise look unfinished.
        ProgressSlider.Value = task.IsCompleted ? task.AmountNeededForCompletion : task.CurrentAmount;
        (RewardText.Value, RerollPriceText.Value) = ($"{task.Coins}", $"{CoinPriceOfReroll}");
        ShowButtons();
        Manager.Screen.MatchFontSizes();
    }

    /// <summary>For the end of the clips that bring the row on.</summary>
    public void Rest() => TaskAnimator.Play(task.IsClaimable ? "TaskIdleClaimable" : "TaskIdle");

    internal void AppearOnScreen() => TaskAnimator.Play("AppearOnScreen");

    internal void HideOnScreen() => TaskAnimator.Play("SeasonTaskHide");

    /// <summary>
    /// Changes no text: the row keeps showing its former task, and its buttons keep acting on it,
    /// until UpdateTaskText is called. The row is switched on first because it may have hidden
    /// itself for want of a task.
    /// </summary>
    internal void RerollTaskAnimation()
    {
        Object.SetActive(true);
        TaskAnimator.Play("RerollTask");
    }

    internal void ShowClaimed()
    {
        // The refresh comes first so that the claim button gives way to the check mark alone. Rest
        // then finds the task no longer claimable and plays the plain idle clip.
        UpdateTaskText();
        ClaimedParticlesParent.Restart();
        Rest();
    }

    protected override void OnEnable() => ClaimedParticlesParent.SetActive(false);

    /// <summary>
    /// An open task shows the reroll button and exactly one of the two ways to it, by whether it
    /// names a level. A completed one shows the check mark, and the claim button too until its
    /// prize is taken.
    /// </summary>
    private void ShowButtons()
    {
        TaskButton.SetActive(!task.IsCompleted && task.NamesLevel);
        PlaceButton.SetActive(!task.IsCompleted && !task.NamesLevel);
        RerollObject.SetActive(!task.IsCompleted);
        ClaimObject.SetActive(task.IsClaimable);
        CheckMarkImage.SetActive(task.IsCompleted);
    }
}
