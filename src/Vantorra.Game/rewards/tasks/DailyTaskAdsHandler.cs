
/*
 * Connects the daily tasks with rewarded ads: it asks the player in a shared confirmation window,
 * starts the ad, and has DailyTaskUI pay or redraw once the matching event arrives. The handlers
 * of those events receive no task, so the task concerned is kept in a field from the moment of
 * asking until the event. Declining a doubled prize pays the plain one, while declining new tasks
 * does nothing. The two methods that offer a doubling return whether they took over the payment,
 * and their callers rely on that to avoid paying twice.
 */
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Tasks;

/// <summary>Offers doubled prizes and other tasks for an ad, and pays when it has been watched.</summary>
public sealed class DailyTaskAdsHandler : Component
{
    private const string PrizeHeader = "Choose your prize";

    /// <summary>
    /// Set when the offer is made and not cleared after payment. The ledger's Claim refuses a task
    /// that is already claimed or no longer in the day's list.
    /// </summary>
    private DailyTaskData? taskBeingDoubled;
    private DailyTaskData? taskBeingRerolled;

    public required UiWindow ConfirmationWindow { get; init; }

    private static IronSourceManager Ads => IronSourceManager.Instance;

    private static DailyTaskUI Manager => DailyTaskUI.Instance;

    public void OnAllDailyTasksRerollButtonPressed()
    {
        // Without an ad there is nothing to offer in exchange, so the press only gives the error
        // sound and no window opens.
        if (!Ads.IsRerollAllTasksRewardAdAvailable)
        {
            SoundController.Instance.PlayButtonErrorSound();
            return;
        }

        ConfirmationWindow.SetupUiWindow("Replace all tasks?", "", "Watch a video to get three new tasks?");
        ConfirmationWindow.RewardsParent.SetActive(false);
        // The decline action is null because the player loses nothing by refusing: the present
        // tasks simply stay.
        Ask("Watch", Ads.TryToShowRerollAllTasksRewardedAd, "No thanks", onDecline: null);
    }

    public void OnDailyTaskSingleRerollAdAgreedUpon(DailyTaskData task)
    {
        // The task must be stored before the ad starts, since RerollWaitingTask has only this
        // field to tell which task the ad was for.
        taskBeingRerolled = task;
        Ads.TryToShowRerollSingleTaskRewardedAd();
    }

    /// <summary>False without an ad; the caller then pays the plain coins.</summary>
    internal bool OnDailyTaskCoinsDoublePossibility(DailyTaskData task)
    {
        if (!Ads.IsDoubleDailyTaskCoinsAdAvailable)
            return false;

        taskBeingDoubled = task;
        // Coins already includes the difficulty's factor. A hard task with 100 coins awarded has
        // 100 * 3 = 300, so the window offers +300 and +600.
        ConfirmationWindow.SetRewardTexts($"+{task.Coins}", $"+{task.Coins * 2}", isGem: false);
        // The two answers find their task in different ways: the plain claim captures it in the
        // lambda, while the doubled one reads taskBeingDoubled when the ad's event comes.
        AskToDouble(Ads.TryToShowDoubleDailyTaskCoinsRewardedAd, () => Manager.ClaimTaskReward(task));
        return true;
    }

    /// <summary>False without an ad; the caller then pays the plain gems.</summary>
    internal bool OnDailyTaskGemsDoublePossibility()
    {
        if (!Ads.IsDoubleDailyTaskGemsAdAvailable)
            return false;

        // No task is stored here, because the gems belong to the whole day and their amount is the
        // constant BaseGemReward.
        ConfirmationWindow.SetRewardTexts($"{DailyTaskUI.BaseGemReward}", $"{DailyTaskUI.BaseGemReward * 2}", isGem: true);
        AskToDouble(Ads.TryToShowDoubleDailyTaskGemsRewardedAd, PayPlainGems);
        return true;
    }

    protected override void OnEnable()
    {
        // The window starts closed, so that a question left open from before does not greet the
        // player when this component is enabled again.
        ConfirmationWindow.Object.SetActive(false);
        Ads.OnDailyTaskDoubleCoinsAdWatched.ListenWhileEnabled(this, PayDoubledCoins);
        Ads.OnDailyTaskDoubleGemsAdWatched.ListenWhileEnabled(
            this, () => Manager.PayAllTasksReward(DailyTaskUI.BaseGemReward * 2));
        Ads.OnRewardedAdAbandoned.ListenWhileEnabled(this, PayPlainGems);
        Ads.OnRerollAllTasksRewardedAdWatched.ListenWhileEnabled(this, () => Manager.ForceReRollNewTasks());
        Ads.OnRerollSingleTaskRewardedAdWatched.ListenWhileEnabled(this, RerollWaitingTask);
    }

    private static void PayPlainGems() => Manager.PayAllTasksReward(DailyTaskUI.BaseGemReward);

    private void PayDoubledCoins()
    {
        // The field is null until a doubling has been offered since this component was created,
        // and then there is nothing to pay.
        if (taskBeingDoubled is not null)
            Manager.ClaimTaskReward(taskBeingDoubled, isDoubled: true);
    }

    private void RerollWaitingTask()
    {
        if (taskBeingRerolled is not null)
            Manager.RerollSingleTask(taskBeingRerolled);
    }

    private void AskToDouble(Action showAd, Action payPlain)
    {
        ConfirmationWindow.SetupUiWindow(PrizeHeader, "", "");
        Ask("Double it", showAd, "Just collect", payPlain);
    }

    /// <summary>
    /// Both buttons must have a label, as the texts are written to them without a null check. The
    /// shared window is relabelled for each question, which keeps the words of the previous one
    /// from staying on.
    /// </summary>
    private void Ask(string agree, Action onAgree, string decline, Action? onDecline)
    {
        (ConfirmationWindow.ButtonAgree.Label!.Value, ConfirmationWindow.LeftButton.Label!.Value) = (agree, decline);
        ConfirmationWindow.Ask(onAgree, onDecline);
    }
}
