/*
 * Shows the drivers in their order of finish with the totals they had before the round, and counts
 * the new points in from 2 s on. From 3 s the rows turn over one after another, and each takes the
 * driver who holds that place by total points. OnGameSuccessStart prepares the totals, and Count
 * moves everything on from the base class's clock. The cursors rowsTurned and rowsSorted say how
 * far the two steps have come.
 */
namespace Vantorra.Game.LevelUi.Results;

/// <summary>The result of a cup's round: its order of finish, its points counted in, and then the standings.</summary>
public sealed class CupLevelSuccess : LevelSuccess
{
    /// <summary>How far into its turn a row stands edge on, and takes its new driver.</summary>
    public const float TotalPointsRevealAnimationDelay = 0.18f; // s

    private const float CountingStartsAt = 2f; // s
    private const float StandingsAt = 3f; // s
    private const float TimeBetweenPositions = 0.14f; // s
    private const float CountRatePerRow = 0.2f; // 1/s
    private const int CloseEnough = 5; // points
    private const float TickInterval = 0.1f; // s

    private (int Shown, int Goal, float Lerp)[] totals = [];
    private int rowsTurned;
    private int rowsSorted;
    private float sinceTick;

    /// <summary>
    /// There must be at least as many rows as finishers, since both are reached by the same index.
    /// </summary>
    public required IReadOnlyList<CupDriverInfoUI> CupDriverInfoUIs { get; init; }

    public required SceneObject WholeCupVictoryParent { get; init; }

    private static CupDataHandlerSO Cups => Game.CupDataHandler;

    internal override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        (rowsTurned, rowsSorted) = (0, 0);
        WholeCupVictoryParent.SetActive(false);
        var finishers = Cups.CurrentCupResults.GetCurrentCupRoundResult().DriverInfos;
        totals = new (int, int, float)[finishers.Count];
        foreach (var (row, driver) in finishers.Index())
        {
            var total = driver.CumulativePointsGainedInCupUntilThisRound;
            // Starts from the same figure that Fill shows: a total of 30 with 10 just gained
            // starts at 20 and runs to 30.
            totals[row] = (total - driver.PointsGainedInRound, total, 0f);
            Fill(row, driver, isCounted: false);
        }

        var cup = Cups.SelectedCup;
        (Frame.TitleText.Value, Frame.NextButtonText.Value) = Cups.IsLastRoundOfCurrentCup
            ? ($"{cup.CupName} final results", "Done")
            : ($"{Game.CurrentCupLevelIndex + 1}/{cup.LevelIDsInCup.Count} race results", "Next race");
    }

    /// <summary>
    /// Empty so that the base class's star sound and animation stay out of a cup. The stars are
    /// still counted, and the experience and the buttons wait for that.
    /// </summary>
    protected override void OnStarAppears(int star) { }

    protected override void Count()
    {
        // The totals are in order of finish, so counting ends once the first row is sorted;
        // otherwise it would write over another driver's points.
        if (TimeSinceStart >= CountingStartsAt && rowsSorted == 0)
        {
            for (var row = 0; row < totals.Length; row++)
                CountRow(row);
        }

        // Each step handles at most one row a frame. Row 2 turns at 3.28 s and takes its new
        // driver at 3.46 s.
        if (IsDue(rowsTurned, StandingsAt))
            CupDriverInfoUIs[rowsTurned++].TotalPointsRevealAnimation.Play("Reveal");
        if (IsDue(rowsSorted, StandingsAt + TotalPointsRevealAnimationDelay))
            ShowCupTotalPoints(rowsSorted++);
    }

    private bool IsDue(int row, float firstRowAt) =>
        row < totals.Length && TimeSinceStart >= firstRowAt + row * TimeBetweenPositions;

    private void CountRow(int row)
    {
        var (shown, goal, lerp) = totals[row];
        if (shown == goal)
            return;
        // The share grows each frame and is applied to the figure already reached, so the count
        // speeds up. Lower rows are faster: row 0 gains 0.2 a second, row 4 gains 1.
        lerp = Scalar.Clamp01(lerp + Time.UnscaledDelta * (row + 1) * CountRatePerRow);
        shown = Scalar.RoundToInt(Scalar.Lerp(shown, goal, lerp));
        // The last few points are jumped: with a goal of 30, a 26 becomes 30 at once. Rounding
        // could otherwise hold the figure just short of its goal for a while.
        totals[row] = (shown > goal - CloseEnough ? goal : shown, goal, lerp);
        CupDriverInfoUIs[row].UpdatePoints(totals[row].Shown);

        // The rows share this timer and each row still counting adds to it, so the sound comes
        // faster while more of them count.
        sinceTick += Time.Delta;
        if (sinceTick <= TickInterval)
            return;
        sinceTick = 0f;
        Sounds.PlayPointGainSound();
    }

    private void ShowCupTotalPoints(int row)
    {
        var standings = Cups.GetDriverInfosInRoundSortedByTotalPoints();
        Fill(row, standings[row], isCounted: true);
        // Set again with each sorted row, so a won cup is announced as soon as the first row has
        // its new driver.
        WholeCupVictoryParent.SetActive(standings[0].IsPlayer && Cups.IsLastRoundOfCurrentCup);
    }

    private void Fill(int row, DriverInfo driver, bool isCounted) => CupDriverInfoUIs[row]
        .SetDriverInfoUI(Cups.GetAllDriverInfosByDriverID(driver.DriverID, Game.CurrentCupLevelIndex), isCounted);
}
