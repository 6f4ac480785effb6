/*
 * Runs one level's ceremony through its states: Open shows the old level, StartCelebration pays
 * and shows the new one, ShowSummary lists the gains and CutShort closes. OnFrame's clock and the
 * player's click both move on through OnSkipButtonClick. Coins and gems are held from counting by
 * themselves from Open until CutShort. The slider may also call PayFor alone, for levels that get
 * no ceremony.
 */
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Popups;
using static Vantorra.Game.Rewards.Experience.LevelUpCeremonyState;

namespace Vantorra.Game.Rewards.Experience;

/// <summary>The ceremony for a new experience level, which pays its reward once. A click skips to the next step.</summary>
public sealed class ExperienceLevelUpUI : Component
{
    private static readonly Reward Coins = new(ExperienceHelpers.CoinRewardPerLevelUp, Currency.Coin);
    private static readonly Reward Gems = new(ExperienceHelpers.GemRewardPerLevelUp, Currency.Gem);

    private LevelUpCeremonyState state;
    private float clock;
    private int newLevel;

    public required Text LevelNumberText { get; init; }

    public required Animator Animator { get; init; }

    public required SingleRewardItem CoinCeremony { get; init; }

    public required SingleRewardItem GemCeremony { get; init; }

    public required IReadOnlyList<SceneObject> EnabledAtCelebration { get; init; }

    public required IReadOnlyList<SceneObject> EnabledAtSummary { get; init; }

    public required RewardReceived RewardReceived { get; init; }

    public float CelebrationAfterSeconds { get; init; } = 0.7f;

    public float AutoClaimXpAfterSeconds { get; init; } = 3.4f;

    public float AutoCloseWholeThingAfterSeconds { get; init; } = 5.4f;

    /// <summary>
    /// Counted from the opening, not from the step before: with the default times the steps last
    /// 0.7, 2.7 and 2 seconds.
    /// </summary>
    private float EndOfStep => state switch
    {
        COUNTING_XP => CelebrationAfterSeconds,
        EXPERIENCE_NOT_CLAIMED => AutoClaimXpAfterSeconds,
        _ => AutoCloseWholeThingAfterSeconds,
    };

    public void OnSkipButtonClick()
    {
        // A click at 0.2 seconds moves the clock to 0.7, so the next step still gets its full
        // time.
        clock = EndOfStep;
        if (state == COUNTING_XP)
            StartCelebration();
        else if (state == EXPERIENCE_NOT_CLAIMED)
            Claim(then: ShowSummary);
        else if (state == SUMMARY)
            Claim(then: CutShort);
    }

    /// <summary>
    /// Does not bring the coins back once the summary has begun.
    /// </summary>
    public void ShowCoinCeremony() => CoinCeremony.Object.SetActive(state == EXPERIENCE_NOT_CLAIMED);

    public void OnCoinsRewardClaimed() => Claim(then: () => GemCeremony.Object.SetActive(true));

    public void OnGemsRewardClaimed() => Claim(then: ShowSummary);

    internal static void PayFor(int level)
    {
        Coins.Pay();
        Gems.Pay();
        FirebaseAnalytics.SetXpLevel(level);
    }

    internal void Open(int level)
    {
        (newLevel, clock, state) = (level, 0f, COUNTING_XP);
        LevelNumberText.Value = $"{level - 1}";
        // Held before anything is paid, so the balances wait for the ceremony.
        HoldBalances(true);
        RewardReceived.ShowRewards(Coins, Gems);
        CoinCeremony.SetRewardUi(Coins);
        GemCeremony.SetRewardUi(Gems);
        // Clears what an earlier ceremony left on, before the object shows.
        Switch([CoinCeremony.Object, GemCeremony.Object, .. EnabledAtCelebration, .. EnabledAtSummary], on: false);
        Object.SetActive(true);
        Animator.SetTrigger("default");
        BackStack.Instance.AddToBackStack(Object, CutShort);
    }

    /// <summary>Ends it wherever it is, and pays what it has not paid yet.</summary>
    internal void CutShort()
    {
        // The slider calls this whether or not a ceremony is open; a second call must neither pay
        // nor release the hold.
        if (state == INACTIVE)
            return;
        // Only this state is still unpaid, as StartCelebration leaves it before it pays.
        if (state == COUNTING_XP)
            PayFor(newLevel);

        state = INACTIVE;
        Object.SetActive(false);
        GameManager.Instance.CheckForUncountedCoins();
        GameManager.Instance.CheckForUncountedGems();
        HoldBalances(false);
    }

    protected override void OnFrame()
    {
        clock += Time.UnscaledDelta;
        if (clock >= EndOfStep)
            OnSkipButtonClick();
    }

    private static void HoldBalances(bool isHeld) => RewardRituals.Instance.HoldCurrencies(isHeld);

    private static void Switch(IEnumerable<SceneObject> objects, bool on)
    {
        foreach (var each in objects)
            each.SetActive(on);
    }

    private void StartCelebration()
    {
        state = EXPERIENCE_NOT_CLAIMED;
        Switch(EnabledAtCelebration, on: true);
        Animator.SetTrigger("celebrate");
        LevelNumberText.Value = $"{newLevel}";
        PayFor(newLevel);
    }

    /// <summary>
    /// Pays nothing, as StartCelebration has done so. The tiles go off before the next step runs,
    /// so that it may show one again.
    /// </summary>
    private void Claim(Action then)
    {
        SoundController.Instance.PlayRewardClaimSound();
        Switch([CoinCeremony.Object, GemCeremony.Object], on: false);
        then();
    }

    private void ShowSummary()
    {
        state = SUMMARY;
        Switch(EnabledAtSummary, on: true);
    }
}
