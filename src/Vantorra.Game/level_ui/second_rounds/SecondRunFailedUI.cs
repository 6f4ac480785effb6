/*
 * When enabled, shows the card only for a second round whose goal was reached, then fills in the
 * time against the one star limit and each stunt's count, so that either cause of the failure can
 * be seen.
 */
namespace Vantorra.Game.LevelUi.SecondRounds;

/// <summary>Explains why a second round that reached its goal has failed all the same.</summary>
public sealed class SecondRunFailedUI : Component
{
    public required SceneObject Card { get; init; }

    public required IReadOnlyList<SecondRunChallengeIconSlider> SecondRunChallengeIconSliders { get; init; }

    public required Slider TimeSlider { get; init; }

    public required Text TimerTimeText { get; init; }

    public required Text GoalTimeText { get; init; }

    public required SceneObject TimeFailedParent { get; init; }

    public required SceneObject TimeSuccessParent { get; init; }

    protected override void OnEnable()
    {
        var drive = LevelController.Instance;
        Card.SetActive(drive is { IsSecondRoundLevel: true, IsGoalReached: true });
        if (!Card.IsActive)
            return;

        var (time, limit) = (drive.GameTime, drive.Missions.OneStarTime);
        TimeSlider.Value = MathF.Max(1f, time / limit);
        TimerTimeText.Set($"{time:0.0}");
        GoalTimeText.Set($"{limit:0.0}s");
        // Compares the unrounded times, so 60.04 against 60 has failed though both are shown as
        // 60.0. Meeting the limit exactly is a success.
        TimeFailedParent.SetActive(time > limit);
        TimeSuccessParent.SetActive(time <= limit);
        SecondRunChallengeIconSlider.ShowMissions(SecondRunChallengeIconSliders, withAmounts: true);
    }
}
