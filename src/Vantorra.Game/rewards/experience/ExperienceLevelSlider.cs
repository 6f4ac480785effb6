/*
 * Counts the bar from the experience last shown up to the player's total, a stretch at a time.
 * CountNewExperience takes the turn shared by the bars and sets the goal and speed; OnFrame then
 * moves shownAmount to the next level's threshold or the goal. At a threshold LevelUp opens the
 * ceremony, and OnFrame waits until that closes before it goes on. StopCounting gives the turn
 * back and saves the amount reached, so a bar disabled midway leaves the rest for a later count.
 */
using Vantorra.Game.Rewards.Display;
using static Vantorra.Game.Core.Progress.ExperienceHelpers;

namespace Vantorra.Game.Rewards.Experience;

/// <summary>Counts new experience up on a bar, and pauses at each new level for its ceremony. One bar counts at a time.</summary>
public sealed class ExperienceLevelSlider : Component
{
    private const float SecondsPerStretch = 0.9f;

    /// <summary>
    /// Once a count has begun, this goes up only as a level is celebrated or paid, so while it lags
    /// behind the goal's level a reward is still due.
    /// </summary>
    private int shownLevel;
    private float shownAmount;
    private float goalAmount;
    private float speed; // experience per second

    public required UiState WorksInThisUiState { get; init; }

    /// <summary>The share of its level and the level, whenever the slider shows them: a top bar may follow the count.</summary>
    public Signal<float, int> OnShown { get; } = new();

    public required Slider ExperienceSlider { get; init; }

    /// <summary>Stays where the count began.</summary>
    public required Slider PreviousExperienceSlider { get; init; }

    public required Text ExperienceLevelText { get; init; }

    public required Text ExperienceAmountText { get; init; }

    public required Animator Animator { get; init; }

    public required IReadOnlyList<Transform> RotatesWithSlider { get; init; }

    public required SceneObject EffectWhileCounting { get; init; }

    public required ExperienceLevelUpUI Ceremony { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    /// <summary>Whether a bar is counting up to a new level, or its ceremony is on: other celebrations wait for it.</summary>
    public static bool IsCelebratingALevel => CurrentTurn.Bar is { } bar && (bar.IsLevelAhead || bar.Ceremony.Object.IsActive);

    private static int XP => PlayfabDataManager.Instance.XP;

    private static bool IsHeld => RewardRituals.Instance.ExperienceRewardRitualTriggeredOnlyManually;

    private static Turn CurrentTurn => World.Current.State<Turn>();

    private bool IsCounting => CurrentTurn.Bar == this;

    private bool IsLevelAhead => shownLevel < GetLevelByExperience(goalAmount);

    /// <summary>
    /// The next level's threshold comes first, so a gain over several levels stops at each for its
    /// ceremony.
    /// </summary>
    private float EndOfStretch => IsLevelAhead ? GetExperienceNeededForLevel(shownLevel + 1) : goalAmount;

    protected override void OnEnable()
    {
        EffectWhileCounting.SetActive(false);
        // This signal starts a count even while experience is held; IsHeld stops only the check
        // below and ExperienceValueChanged.
        Game.OnCheckForUncountedExperience.ListenWhileEnabled(this, ExperienceNotYetReceivedCheck);
        PlayfabDataManager.Instance.OnExperienceValueChanged.ListenWhileEnabled(this, ExperienceValueChanged);
        if (!IsHeld)
            ExperienceNotYetReceivedCheck();
    }

    protected override void OnFrame()
    {
        if (!IsCounting || Ceremony.Object.IsActive || ICurrencyReward.IsAnyShowing)
            return;

        shownAmount = MathF.Min(shownAmount + speed * Time.UnscaledDelta, EndOfStretch);
        if (shownAmount >= EndOfStretch && IsLevelAhead)
            LevelUp();
        else if (shownAmount >= goalAmount)
            StopCounting();
        Show();
    }

    protected override void OnDisable()
    {
        if (!IsCounting)
            return;
        // The level is already in shownLevel and the saved amount, so a ceremony left unpaid here
        // would not come again.
        Ceremony.CutShort();
        StopCounting();
    }

    /// <summary>The next launch counts from the full amount, so the levels that were still to come are paid now.</summary>
    protected override void OnQuit()
    {
        if (!IsCounting)
            return;

        Ceremony.CutShort();
        // From level 3 with a goal in level 5, this pays for 4 and 5. The amount jumps to the goal
        // so that StopCounting saves it.
        for (shownAmount = goalAmount; IsLevelAhead; shownLevel++)
            ExperienceLevelUpUI.PayFor(shownLevel + 1);
        StopCounting();
        PlayfabDataManager.Instance.JsonifySnapshotData();
    }

    private void ExperienceNotYetReceivedCheck()
    {
        if (Saved.PreviousShownExperience < XP)
            CountNewExperience();
    }

    private void ExperienceValueChanged()
    {
        if (IsHeld || Game.IsStoreOpen || Game.UiState != WorksInThisUiState)
            return;
        if (WorksInThisUiState != UiState.InGame || LevelController.Instance.GameState == GameState.GameOver)
            CountNewExperience();
    }

    private void CountNewExperience()
    {
        // A bar already counting keeps its place and only gets a new goal and speed.
        if (CurrentTurn.Bar is null)
        {
            (CurrentTurn.Bar, shownAmount) = (this, Saved.PreviousShownExperience);
            shownLevel = GetLevelByExperience(shownAmount);
            Animator.SetTrigger("appear");
        }

        if (!IsCounting)
            return;

        goalAmount = XP;
        ExperienceAmountText.Value = $"+{Scalar.FloorToInt(goalAmount - shownAmount)}";
        // Set from the stretch at hand and kept past a level-up: 90 experience to go gives 100 per
        // second, and a following stretch of 200 then takes 2 seconds.
        speed = (EndOfStretch - shownAmount) / SecondsPerStretch;
        // Saved ahead of the animation; StopCounting puts back the amount really shown if the
        // count ends early.
        Saved.PreviousShownExperience = EndOfStretch;
        Show();
        PreviousExperienceSlider.Value = ExperienceSlider.Value;
        PreviousExperienceSlider.Object.SetActive(true);
        EffectWhileCounting.SetActive(true);
        SoundController.Instance.PlayExperienceSliderSound();
    }

    private void LevelUp()
    {
        shownLevel++;
        Saved.PreviousShownExperience = shownAmount;
        PreviousExperienceSlider.Object.SetActive(false);
        Animator.SetTrigger("levelup");
        SoundController.Instance.PlayExperienceLevelUpSound();
        Ceremony.Open(shownLevel);
    }

    private void StopCounting()
    {
        (CurrentTurn.Bar, Saved.PreviousShownExperience) = (null, shownAmount);
        EffectWhileCounting.SetActive(false);
        if (IsActiveAndEnabled)
            Animator.SetTrigger("disappear");
    }

    private void Show()
    {
        var share = ExperienceSlider.Value = GetExperienceSliderValue(shownAmount);
        ExperienceLevelText.Set($"{shownLevel}");
        OnShown.Raise(share, shownLevel);
        // One full turn per level: a share of 0.25 gives -90 degrees.
        foreach (var turning in RotatesWithSlider)
            turning.LocalEulerAngles = new Vector3(0f, 0f, -360f * share);
    }

    /// <summary>
    /// One per world, shared by its bars; a null Bar means the turn is free.
    /// </summary>
    private sealed class Turn
    {
        public ExperienceLevelSlider? Bar { get; set; }
    }
}
