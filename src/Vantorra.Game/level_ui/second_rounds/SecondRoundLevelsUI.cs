/*
 * Fills the rows and the clock shown during a second round. Setup turns each required flip into a
 * challenge with one trick, gives it the row of the same index and calls OnFlipDone for the first
 * drawing. Later calls of OnFlipDone pull the tricks up to the drive's tally, while OnFrame
 * derives the clock from the game time. There must be at least as many rows as stunts, because
 * OnFlipDone indexes the rows by stunt.
 */
using Vantorra.Game.Endless.Challenges;
using Vantorra.Game.Endless.Screens;

namespace Vantorra.Game.LevelUi.SecondRounds;

/// <summary>Lists a second round's stunts and counts down its time. They are judged elsewhere, at the goal.</summary>
public sealed class SecondRoundLevelsUI : Component, ISingle
{
    public const string AppearClip = "V2LevelAppearAnimation";

    /// <summary>Of the screen's height, to make room for the title of a panel.</summary>
    private const float LoweredBy = 0.2f;

    /// <summary>
    /// The flip kind stays beside the mission because the tally is asked by FlipKind, while the
    /// trick was made from a challengeType.
    /// </summary>
    private List<(challenge Mission, FlipKind Kind)> challenges = [];

    public static SecondRoundLevelsUI Instance => World.Current.Single<SecondRoundLevelsUI>();

    public required IReadOnlyList<EndlessChallengeUI> EndlessChallengeUIs { get; init; }

    public required Slider TimerSlider { get; init; }

    public required Text TimerTimeText { get; init; }

    public required Text StuntsDoneAmountText { get; init; }

    /// <summary>Shown once the time has run out.</summary>
    public required SceneObject FailImage { get; init; }

    public required Animator Animator { get; init; }

    private static LevelController Drive => LevelController.Instance;

    internal void Setup()
    {
        challenges = [.. Drive.Missions.RequiredFlips().Select(flips =>
            (new challenge().SetupNewTrick(SecondRoundStunts.TrickOf(flips.Kind), flips.Count), flips.Kind))];
        foreach (var (i, row) in EndlessChallengeUIs.Index())
        {
            row.Object.SetActive(i < challenges.Count);
            row.ResetForNewChallenge();
            if (i < challenges.Count)
                row.SetUpNewChallenge(challenges[i].Mission);
        }

        Animator.SetTrigger(AppearClip);
        OnFlipDone();
    }

    internal void ToggleUiPosition(bool isNormal)
    {
        // Both corners move alike, so the lowered panel keeps its size and spans -0.2 to 0.8
        // instead of 0 to 1.
        var shift = isNormal ? 0f : -LoweredBy;
        this.Between(new Vector2(0f, shift), new Vector2(1f, 1f + shift));
    }

    /// <summary>Catches up with the drive's own count, so that what is shown is what will be judged.</summary>
    internal void OnFlipDone()
    {
        foreach (var (i, (mission, kind)) in challenges.Index())
        {
            var trick = mission.Tricks[0];
            // With a tally of 2 and a count of 0 this counts twice; a completed trick ends the
            // loop, so surplus flips are not added.
            while (!trick.Completed && trick.CurrCount < Drive.Tally.FlipsOf(kind))
                trick.CountOne();
            EndlessChallengeUIs[i].UpdateSlider(trick);
            EndlessChallengeUIs[i].UpdateEndlessChallengeUI(mission, hideText: false);
        }

        var done = challenges.Count(entry => entry.Mission.IsChallengeDone);
        StuntsDoneAmountText.Set($"{done}/{challenges.Count}");
        if (done == challenges.Count)
            Animator.SetTrigger(EndlessChallengeUiHandler.CompletedClip);
    }

    protected override void OnFrame()
    {
        var limit = Drive.Missions.OneStarTime;
        // With a limit of 60 and 45 seconds driven, 15.00 is left and the slider stands at 0.25.
        // The limit must be above zero, as it divides.
        var secondsLeft = MathF.Max(0f, limit - Drive.GameTime);
        TimerSlider.Value = secondsLeft / limit;
        TimerTimeText.Set($"{secondsLeft:0.00}");
        FailImage.SetActive(Drive.GameTime > limit);
    }
}
