/*
 * Gives the rest of the endless mode one place to send what the display should show. Points, fuel,
 * timer and counts are written directly to their widgets, while challenge updates are passed to
 * the row with the same index. It keeps no game state, so callers must report each change. Before
 * a new set is shown, the rows' completion flags have to be reset, because setting them up does
 * not do that.
 */
using Vantorra.Game.Endless.Challenges;

namespace Vantorra.Game.Endless.Screens;

/// <summary>The endless road's part of the heads-up display: the points, the multiplier and the set of challenges.</summary>
public sealed class EndlessChallengeUiHandler : Component, ISingle
{
    public const string CompletedClip = "EndlessGameUI_challengesCompleted";
    public const string AppearClip = "EndlessGameUI_challengesAppear";

    public static EndlessChallengeUiHandler Instance => World.Current.Single<EndlessChallengeUiHandler>();

    public required EndlessChallengeDataSO Data { get; init; }
    public required Slider FuelSlider { get; init; }
    public required Text FuelTankText { get; init; }

    /// <summary>From an empty tank to a full one.</summary>
    public required ColorRamp FuelColors { get; init; }

    public required IReadOnlyList<EndlessChallengeUI> Rows { get; init; }
    public required Slider TimerSlider { get; init; }
    public required Text TimerTimeText { get; init; }
    public required Text PointMultiplierText { get; init; }
    public required Text PointsAmountText { get; init; }
    public required Text StuntsDoneAmountText { get; init; }
    public required Text MissionNumberText { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>
    /// Challenge i goes to row i. Spare rows are hidden, and challenges beyond the last row are not
    /// shown.
    /// </summary>
    public void SetUpForNewChallenges(IReadOnlyList<challenge> challenges)
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            Rows[i].Object.SetActive(i < challenges.Count);
            if (i < challenges.Count)
                Rows[i].SetUpNewChallenge(challenges[i]);
        }
    }

    /// <summary>
    /// Lets each row announce a completion again; without it, a row that finished in the last set
    /// would stay silent in the next.
    /// </summary>
    public void ResetChallengeUIsForNewChallenges()
    {
        foreach (var row in Rows)
            row.ResetForNewChallenge();
    }

    /// <summary>
    /// The index must be that of an existing row. Set-up skips surplus challenges, but this does
    /// not.
    /// </summary>
    public void UpdateChallenge(challenge shown, int index) => Rows[index].UpdateEndlessChallengeUI(shown, hideText: true);

    public void UpdateSlider(EndlessTrick trick, int index) => Rows[index].UpdateSlider(trick);

    public void UpdateStuntsDoneAmount(int amount, int totalAmount) => StuntsDoneAmountText.Set($"{amount}/{totalAmount}");

    public void UpdateMissionNumber(int number) => MissionNumberText.Set($"{number:N0}");

    /// <summary>
    /// The starting time must not be zero, as it divides the time left: 15 s of 60 fill a quarter
    /// of the bar.
    /// </summary>
    public void UpdateChallengeTimer(float timeLeft, float timeAtBeginning)
    {
        TimerSlider.Value = timeLeft / timeAtBeginning;
        TimerTimeText.Set($"{timeLeft:0.00}");
    }

    /// <summary>
    /// Shown without rounding, so 1.5 reads 1.5X.
    /// </summary>
    public void UpdatePointMultiplier(float multiplier) => PointMultiplierText.Set($"{multiplier}X");

    public void UpdatePoints(int pointsTotal) => PointsAmountText.Set($"{pointsTotal:N0}");

    /// <summary>
    /// Takes whole percent and scales it to the range of bar and colour ramp, so 50 gives a
    /// half-full bar in the ramp's middle colour.
    /// </summary>
    public void UpdateFuel(int percent)
    {
        (FuelSlider.Value, FuelSlider.FillImage.Color) = (percent / 100f, FuelColors.Evaluate(percent / 100f));
        FuelTankText.Set($"{percent}%");
    }

    public void ChallengesDoneAnimation() => Animator.Play(CompletedClip);

    public void ChallengesAppearAnimation() => Animator.Play(AppearClip);
}
