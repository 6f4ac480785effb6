/*
 * Drives a result panel from one clock, TimeSinceStart, which OnGameSuccessStart resets and
 * OnFrame moves on. Each frame first reveals a star that is due, then updates the shared counters,
 * then lets the panel count its own figures. Once the last star is through, WindUp counts the
 * experience and brings the buttons, each once. Panels join in by overriding OnGameSuccessStart,
 * Count, OnStarAppears and ShowNavigation; those that override the start call the base first,
 * since it sets the order of the stars.
 */
using Vantorra.Game.LevelUi.Display;
using Vantorra.Game.Rewards.Display;

namespace Vantorra.Game.LevelUi.Results;

/// <summary>
/// A panel of the result screen. All keep the same beat: three stars, the coins from flips, the experience, the buttons.
/// </summary>
public abstract class LevelSuccess : Component
{
    protected const float TimePerStarToBeCounted = 0.6f; // s
    protected const float StarsDoneAt = StarRating.Best * TimePerStarToBeCounted;

    private const float FlipCoinSeconds = 0.2f;
    /// <summary>
    /// With three stars of 0.6 s each, the stars are done at 1.8 s, the experience follows at 2.4 s
    /// and the buttons at 3.2 s.
    /// </summary>
    private const float ExperienceAt = StarsDoneAt + 0.6f;
    private const float NavigationAt = StarsDoneAt + 1.4f;
    private const float SkipAfterStars = 1f; // s

    private bool isExperienceCounted;
    private bool areButtonsShown;

    public required ResultFrame Frame { get; init; }

    protected static GameManager Game => GameManager.Instance;

    protected static LevelController Drive => LevelController.Instance;

    protected static SoundController Sounds => SoundController.Instance;

    protected float TimeSinceStart { get; private set; }

    protected int StarsCounted { get; private set; }

    /// <summary>An earned star is always revealed before a missed one, so the coins can take the time's turn.</summary>
    protected bool CountCoinsBeforeTimeLimit { get; private set; }

    /// <summary>
    /// Speaks of the star just counted, so it is meant for use within OnStarAppears. With a result
    /// of 2 it holds for stars 1 and 2 and fails for star 3.
    /// </summary>
    protected bool IsStarEarned => StarsCounted <= Drive.StarResult;

    /// <summary>The star that judges the time.</summary>
    protected int TimeStar => CountCoinsBeforeTimeLimit ? 3 : 2;

    internal virtual void OnGameSuccessStart()
    {
        (TimeSinceStart, StarsCounted, isExperienceCounted, areButtonsShown) = (0f, 0, false, false);
        // True only when the coins are complete and the time was missed; the coins then take star
        // 2 and the time star 3. A time equal to the target is not missed.
        CountCoinsBeforeTimeLimit =
            Drive.Tally.CoinsCollected >= Drive.TotalCoinsInLevel && Drive.GameTime > Drive.TargetTimeInLevel;
        Frame.TitleText.Value = $"{(Game.IsHardLevel ? "Hard Level" : "Level")} {LevelCaptions.Number} complete!";
        Frame.NextButtonText.Value = "Next level";
        Frame.SkipLevelParent.SetActive(false);
        ShowCounters();
    }

    /// <summary>
    /// Moves the clock rather than the state: at 0.7 s with one star counted it jumps to 1.2 s, and
    /// the next frame reveals star 2. After the last star, each skip adds one second.
    /// </summary>
    internal void OnSkipToNextPhase() => TimeSinceStart =
        StarsCounted < StarRating.Best ? TimePerStarToBeCounted * (StarsCounted + 1) : TimeSinceStart + SkipAfterStars;

    /// <summary>
    /// Stays at 0 before the start and at 1 after the end. Star 2 starts at 0.6 s, so at 0.9 s its
    /// progress is 0.5.
    /// </summary>
    protected float GetTimeProgressZeroToOne(float start, float length) => Scalar.Clamp01((TimeSinceStart - start) / length);

    /// <summary>Runs from 0 to 1 between the star before and this one.</summary>
    protected float ProgressToStar(int star) =>
        StarsCounted >= star ? 1f : GetTimeProgressZeroToOne(TimePerStarToBeCounted * (star - 1), TimePerStarToBeCounted);

    /// <summary>
    /// Sealed so that no panel can upset the order of the steps.
    /// </summary>
    protected sealed override void OnFrame()
    {
        TimeSinceStart += Time.Delta;
        // One star a frame at most, so a long frame delays stars but drops none. The count rises
        // before the call, because IsStarEarned and ProgressToStar must already see the new star.
        if (StarsCounted < StarRating.Best && TimeSinceStart >= TimePerStarToBeCounted * (StarsCounted + 1))
            OnStarAppears(++StarsCounted);
        ShowCounters();
        Count();
        if (StarsCounted == StarRating.Best)
            WindUp();
    }

    /// <summary>Runs the panel's own counters on, once a frame.</summary>
    protected virtual void Count() { }

    /// <param name="star">From 1 to 3, whether it was earned or not.</param>
    protected virtual void OnStarAppears(int star)
    {
        if (!IsStarEarned)
            return;
        Sounds.PlayStarAppearsSound();
        Frame.LevelSuccessStarHandler.AnimateNextStarAppears();
    }

    /// <summary>
    /// A race without a star, outside a cup, gets no way on to the next level, and an endless run
    /// has none; both get the trigger for menu and restart.
    /// </summary>
    protected virtual void ShowNavigation() => Frame.MainAnimator.SetTrigger(
        Game.IsEndless || (Drive is { IsRacingLevel: true, StarResult: 0 } && !Game.IsCup)
            ? "MainMenuAndRestartOnlyAppear"
            : "NavigationButtonsAppear");

    private void ShowCounters()
    {
        // Stands at 0 until the turn of the time star, which may be the second or the third beat.
        Frame.TimeCounterGeneralText.Set($"{Drive.GameTime * ProgressToStar(TimeStar):0.00}");
        // Rounded down, so the full number of coins appears only when the 0.2 s are over.
        var flipCoins = Scalar.FloorToInt(GetTimeProgressZeroToOne(StarsDoneAt, FlipCoinSeconds) * Drive.Tally.FlipCoins);
        Frame.FlipCoinBonusAmountText.Set($"+{flipCoins}");
    }

    private void WindUp()
    {
        // The flags make each step happen once, though the clock stays past both marks.
        if (!isExperienceCounted && TimeSinceStart >= ExperienceAt)
        {
            isExperienceCounted = true;
            RewardRituals.Instance.ExperienceRewardRitualTriggeredOnlyManually = false;
            Game.CheckForUncountedExperience();
        }

        if (!areButtonsShown && TimeSinceStart >= NavigationAt)
        {
            areButtonsShown = true;
            ShowNavigation();
        }
    }
}
