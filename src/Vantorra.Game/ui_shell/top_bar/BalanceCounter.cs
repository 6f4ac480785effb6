/*
 * Draws one currency's balance and animates its changes in two ways. Count sets a goal and OnFrame
 * steps shown towards it, with a sound at intervals. For a reward already paid, HoldBack makes
 * Draw subtract the part not yet counted, StartBumping plays the clip, and the clip's calls
 * release that part bump by bump until EndReward drops the hold. MenuTopUI owns the RewardBump and
 * starts and ends the hold.
 */
namespace Vantorra.Game.UiShell.TopBar;

/// <summary>One balance of the top bar. Gains run up, rewards are bumped in, and losses show at once.</summary>
public sealed class BalanceCounter : Component
{
    private const float TickInterval = 0.1f; // s
    private const float FirstCountFactor = 0.01f;

    private int shown;
    private int goal;
    private float countFactor;
    private float sinceTick;
    private RewardBump? reward;
    private bool isBumping;

    public required Currency Currency { get; init; }

    public required Text Text { get; init; }

    public required RectTransform Target { get; init; }

    /// <summary>Its "ResourceGot" clip calls the two methods below.</summary>
    public required Animator PanelAnimator { get; init; }

    private int Balance => Currency switch
    {
        Currency.Coin => PlayfabDataManager.Instance.Coins,
        Currency.Gem => PlayfabDataManager.Instance.Gems,
        _ => PlayfabDataManager.Instance.Tickets,
    };

    private int LastCountedTo
    {
        get => Currency == Currency.Coin ? LocalDataManager.Instance.PreviouslyShownCoins
            : LocalDataManager.Instance.PreviouslyShownGems;
        set
        {
            if (Currency == Currency.Coin)
                LocalDataManager.Instance.PreviouslyShownCoins = value;
            else
                LocalDataManager.Instance.PreviouslyShownGems = value;
        }
    }

    public void UpdateResourceTextDuringAnimation()
    {
        if (!isBumping)
            return;

        reward?.Bump();
        Draw();
        PlayRewardSound();
    }

    public void OnResourceGotAnimationFinished()
    {
        if (!isBumping)
            return;

        // Plays the clip again while part of the reward is uncounted: 10 goes in by 2 a bump, so
        // it takes five bumps, not four.
        if (reward is { Uncounted: > 0 })
            StartBumping();
        else
            EndReward(withSound: false);
    }

    internal void ShowBalance()
    {
        shown = goal = Balance;
        Draw();
    }

    /// <param name="isHeld">A result screen wants to be the one that starts the count of a gain.</param>
    internal void CountUnlessHeld(bool isHeld)
    {
        // The hold applies to gains only: after a count to 100, a balance of 80 passes and 120
        // waits.
        if (!isHeld || Balance < LastCountedTo)
            Count();
    }

    /// <summary>Runs up a gain that was paid before this counter was on the screen.</summary>
    internal void CountIn(int gain)
    {
        shown = Balance - gain;
        Draw();
        Count();
    }

    internal void CountQueued()
    {
        if (Balance != LastCountedTo)
            Count();
    }

    internal void HoldBack(RewardBump bump, int amount)
    {
        (reward, isBumping) = (bump, false);
        // Begin comes before ShowBalance, so the first draw already leaves the reward out: a
        // balance of 500 with 100 held shows 400.
        bump.Begin(amount);
        ShowBalance();
    }

    internal void StartBumping()
    {
        isBumping = true;
        PanelAnimator.SetTrigger("ResourceGot");
    }

    internal void EndReward(bool withSound)
    {
        if (withSound && reward is { Uncounted: > 0 })
            PlayRewardSound();
        // Zeroing the shared bump also tells MenuTopUI, which tests Amount, that no reward is
        // held.
        reward?.Begin(0);
        (reward, isBumping) = (null, false);
        ShowBalance();
    }

    protected override void OnFrame()
    {
        if (shown != goal)
            StepCount();
        // Catches a balance that changed without a Count to take it as goal, and shows it at once.
        if (Balance != goal && Balance != shown)
            ShowBalance();
    }

    private void Count()
    {
        (sinceTick, countFactor, goal) = (0f, FirstCountFactor, Balance);
        if (goal < shown)
            ShowBalance();
    }

    private void StepCount()
    {
        countFactor = Scalar.Clamp01(countFactor + Time.Delta);
        sinceTick += Time.Delta;
        if (sinceTick > TickInterval)
        {
            sinceTick = 0f;
            if (Currency == Currency.Coin)
                SoundController.Instance.PlayCoinSound();
            else
                SoundController.Instance.PlayGemRecievedSound();
        }

        // The factor grows by the frame time: from 0 to 100 at 0.02 s a frame, shown goes to 3,
        // then 8. Rounding can leave a small gain standing at first, but a factor of 1 lands on
        // the goal.
        shown = (int)Math.Round(shown + (double)(goal - shown) * countFactor);
        Draw();
        if (shown == goal)
            LastCountedTo = goal;
    }

    private void Draw() => Text.Set($"{Math.Max(0, shown - (reward?.Uncounted ?? 0))}");

    private void PlayRewardSound()
    {
        if (Currency == Currency.Coin)
            SoundController.Instance.PlayCoinsBeingCountedSound();
        else
            SoundController.Instance.PlayGemRecievedSound();
    }
}
