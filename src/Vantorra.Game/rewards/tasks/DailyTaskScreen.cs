/*
 * Shows the day's tasks as rows, with the time left and the state of the all-tasks reward, reading
 * them from DailyTaskUI and LocalDataManager. Open and ShowTasks refresh the rows at once, whereas
 * ShowNewTasks only starts their reroll clips one after another. Both ways first pass through
 * MatchRows, which creates missing rows, so a row's position in the list equals its task's index.
 * The methods that take an index rely on this and need the rows to exist.
 */
using Vantorra.Game.Rewards.Display;

namespace Vantorra.Game.Rewards.Tasks;

/// <summary>The window of the daily tasks: a row for each, the button of the all-tasks reward and the time left.</summary>
public sealed class DailyTaskScreen : Component
{
    private const float TimeBetweenAppearances = 0.1f; // s
    private const float TimeBetweenRerollAnimations = 0.2f; // real seconds

    private readonly List<DailySingleTaskUI> rows = [];

    public required Template<DailySingleTaskUI> RowTemplate { get; init; }

    public required SceneObject RowsParent { get; init; }

    public required Text TimeTillNextTasks { get; init; }

    public required Button ClaimRewardsButton { get; init; }

    public required Animator ClaimAllButtonAnimator { get; init; }

    public required Button RerollAllButton { get; init; }

    public required SceneObject ClaimedParticlesParent { get; init; }

    private static DailyTaskUI Manager => DailyTaskUI.Instance;

    public void OnClaimButtonAnimationFinished() => ShowClaimButton();

    internal void Open()
    {
        // This must come first, as it creates the rows that the next steps hide and then bring on
        // one by one.
        ShowTasks();
        ClaimedParticlesParent.SetActive(false);
        rows.ForEach(row => row.HideOnScreen());
        StartRoutine(OneByOne(row => row.AppearOnScreen(), Wait.Seconds(TimeBetweenAppearances)));
    }

    internal void ShowTasks()
    {
        // A closed window is left as it is, since Open refreshes everything when it is shown.
        if (!Object.IsActiveInHierarchy)
            return;

        MatchRows();
        rows.ForEach(row => row.UpdateTaskText());
        ShowTimeLeft();
        ShowClaimButton();
    }

    internal void ShowNewTasks()
    {
        if (!Object.IsActiveInHierarchy)
            return;

        MatchRows();
        ShowTimeLeft();
        ShowClaimButton();
        // The rows are not refreshed here, so each keeps its former task until UpdateTaskText runs
        // on it. The last of three rows starts its clip after two waits, about 0.4 s.
        StartRoutine(OneByOne(row => row.RerollTaskAnimation(), Wait.RealSeconds(TimeBetweenRerollAnimations)));
    }

    internal void ShowRedrawn(int index) => rows[index].RerollTaskAnimation();

    internal void ShowClaimed(int index) => rows[index].ShowClaimed();

    internal void ShowClaimRefused() => ClaimAllButtonAnimator.SetTrigger("PressedButLocked");

    internal void ShowAllClaimed() => ClaimAllButtonAnimator.SetTrigger("ClaimPressed");

    internal void ShowGemsPaid() => ClaimedParticlesParent.Restart();

    /// <summary>Gives every sentence the size of the one that had to shrink most.</summary>
    internal void MatchFontSizes()
    {
        var size = rows.Min(row => row.TaskDescription.LargestFittingSize(DailySingleTaskUI.LargestFontSize));
        rows.ForEach(row => row.TaskDescription.FontSize = size);
    }

    private void MatchRows()
    {
        // Rows are only added, never removed. If the tasks become fewer, a surplus row hides
        // itself in UpdateTaskText. The new row is already in the list when its index is set,
        // hence the count minus one.
        while (rows.Count < Manager.Tasks.Count)
        {
            rows.Add(RowTemplate.Instantiate(RowsParent));
            rows[^1].Index = rows.Count - 1;
        }

        RowsParent.Require<Layout>().Arrange();
    }

    private void ShowTimeLeft()
    {
        // In universal time, for the days on which summer time makes the night longer or shorter.
        var left = Calendar.ToUtc(LocalDataManager.Instance.TaskRandomizationTime) - Calendar.UtcNow;
        // TotalHours is used because Hours leaves out whole days: 24 h 10 min, possible when
        // summer time ends, would read as 0h 10min.
        TimeTillNextTasks.Value = $"New tasks in {(int)left.TotalHours}h {left.Minutes}min";
    }

    private void ShowClaimButton()
    {
        // The reward has three states: claimed, which hides the button; claimable, once all tasks
        // are completed; and otherwise the count, such as 2/3 completed. A claimed reward is never
        // claimable, even though its tasks stay completed.
        var isClaimed = LocalDataManager.Instance.DailyTaskRewardClaimed;
        var isClaimable = !isClaimed && Manager.AreAllTasksCompleted();
        RerollAllButton.Object.SetActive(false);
        ClaimRewardsButton.Object.SetActive(!isClaimed);
        ClaimRewardsButton.Label!.Value = isClaimed ? "UNLOCK"
            : isClaimable ? "Claim all" : $"{Manager.NumberOfTasksCompleted}/3 completed";
        ClaimAllButtonAnimator.ResetTrigger("ClaimPressed");
        ClaimAllButtonAnimator.SetTrigger(isClaimable ? "ClaimableTrue" : "ClaimableFalse");
    }

    private IEnumerator<Wait> OneByOne(Action<DailySingleTaskUI> play, Wait between)
    {
        // The count is read again at each step, so rows added while the routine waits also get
        // their turn.
        for (var i = 0; i < rows.Count; i++)
        {
            play(rows[i]);
            yield return between;
        }
    }
}
