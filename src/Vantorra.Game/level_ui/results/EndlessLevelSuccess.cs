/*
 * Uses the beat of the stars as a clock for points: the run's total counts up during the second
 * beat and its four sources during the third. OnGameSuccessStart chooses the record to compare
 * with and writes the starting figures. Count then moves them on each frame, and OnStarAppears
 * reveals a new record once the total is complete.
 */
using Vantorra.Game.Endless.Points;

namespace Vantorra.Game.LevelUi.Results;

/// <summary>The result of an endless run: its points against the record, and then where they came from.</summary>
public sealed class EndlessLevelSuccess : LevelSuccess
{
    /// <summary>
    /// These are beats, not stars won: the total runs from 0.6 to 1.2 s and the sources from 1.2 to
    /// 1.8 s.
    /// </summary>
    private const int PointsCounted = 2;
    private const int SourcesCounted = 3;

    private bool isNewHighScore;

    public required Text PointsAmountInRunText { get; init; }

    /// <summary>Takes the trigger "ScoreCounted".</summary>
    public required Animator ScoreAnimator { get; init; }

    public required SceneObject HighScoreParent { get; init; }

    public required Text ComparedHighScoreText { get; init; }

    public required Text PreviousHighScoreAmountText { get; init; }

    public required SceneObject NewHighScoreGO { get; init; }

    public required Text NewHighScoreText { get; init; }

    public required Text ScoreFromDistanceDrivenText { get; init; }

    public required Text ScoreFromFrontFlipsText { get; init; }

    public required Text ScoreFromBackFlipsText { get; init; }

    public required Text ScoreFromRingsOfFireText { get; init; }

    private static EndlessPointManager Score => EndlessPointManager.Instance;

    internal override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        Frame.TitleText.Value = "Drive complete!";
        var (allTime, today) = (Score.PreviousPointsHighScore, Score.PreviousDailyPointsHighScore);
        // The all-time record is shown only when it was beaten, and otherwise today's. With
        // records of 800 and 500, a run of 900 is set against 800 and a run of 700 against 500.
        var (record, recordName, cheer) = Score.PointsAsInt > allTime
            ? (allTime, "All-time best", "New all-time high!")
            : (today, "Today's best", "New daily high!");
        (ComparedHighScoreText.Value, NewHighScoreText.Value) = (recordName, cheer);
        PreviousHighScoreAmountText.Set($"{record:N0}");
        // With no earlier all-time record there is nothing to beat, so a first run is not cheered.
        // Equalling a record does not count either.
        isNewHighScore = allTime > 0 && Score.PointsAsInt > record;
        HighScoreParent.SetActive(allTime > 0);
        // Stays hidden while the total counts, so as not to give the result away.
        NewHighScoreGO.SetActive(false);
        Count();
    }

    protected override void Count()
    {
        PointsAmountInRunText.Set($"{Scalar.RoundToInt(ProgressToStar(PointsCounted) * Score.PointsAsInt):N0}");
        CountSource(ScoreFromDistanceDrivenText, Score.PointsFromDistanceDuringRun);
        CountSource(ScoreFromFrontFlipsText, Score.PointsFromFrontFlipsDuringRun);
        CountSource(ScoreFromBackFlipsText, Score.PointsFromBackFlipsDuringRun);
        CountSource(ScoreFromRingsOfFireText, Score.PointsFromFlameWheelsDuringRun);
    }

    /// <summary>
    /// The base method is not called, so no star lights up or sounds here.
    /// </summary>
    protected override void OnStarAppears(int star)
    {
        if (star != PointsCounted)
            return;
        NewHighScoreGO.SetActive(isNewHighScore);
        ScoreAnimator.SetTrigger("ScoreCounted");
    }

    /// <summary>
    /// Each source is rounded by itself on the way up, and reaches its full figure with the third
    /// beat.
    /// </summary>
    private void CountSource(Text text, float points) =>
        text.Set($"+{Scalar.RoundToInt(ProgressToStar(SourcesCounted) * points):N0}");
}
