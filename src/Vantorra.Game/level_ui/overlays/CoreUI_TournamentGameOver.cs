/*
 * Fills and opens the victory or defeat card when the player finishes, then presses the continue
 * button itself after five seconds. The two crossings share localTime and opponentTime, so
 * whichever comes second can work out the gap.
 */
using Vantorra.Game.Competition.Tournaments;

namespace Vantorra.Game.LevelUi.Overlays;

/// <summary>The result of a tournament round. Opponents are waiting, so it moves on by itself.</summary>
public sealed class CoreUI_TournamentGameOver : Component
{
    private const float ForceContinueAfter = 5f; // s

    private float localTime;
    private float opponentTime;

    public required RoundResultCard Victory { get; init; }

    public required RoundResultCard Defeat { get; init; }

    public required Button ContinueButton { get; init; }

    public required Text ForceContinueLabel { get; init; }

    /// <summary>Before the player or after.</summary>
    internal void OnOpponentCrossedFinishline(float time)
    {
        opponentTime = time;
        // Fills in the loser's time when the opponent finishes after a winning player: 43.70
        // against 41.20 reads "43.70 (+2.50)".
        Victory.LoserTimeLabel.Set($"{time:00.00} (+{time - localTime:0.00})");
    }

    /// <summary>The tournament has already counted the round.</summary>
    internal void OnLocalCrossedFinishline(GameResult result, float time)
    {
        var (tournament, hasWon) = (TournamentManager.Instance, result == GameResult.Victory);
        var card = hasWon ? Victory : Defeat;
        localTime = time;
        Victory.Root.SetActive(hasWon);
        Defeat.Root.SetActive(!hasWon);
        // A won round is already in CurrentRound, but a lost one is not, hence the 1 added: losing
        // after one completed round reads "Round 2".
        card.SubTitleLabel.Value = tournament.IsPracticeRound ? "Practice"
            : hasWon ? $"{tournament.CurrentRound} of {TournamentManager.Rounds} rounds completed"
            : $"Round {tournament.CurrentRound + 1} of {TournamentManager.Rounds} Lost";
        // On a defeat the winner's time is the opponent's, so that crossing must have been
        // reported first.
        card.WinnerTimeLabel.Set($"{(hasWon ? time : opponentTime):00.00}");
        // A winner sees a dash until the opponent crosses the line.
        card.LoserTimeLabel.Value = hasWon ? "-" : $"{time:00.00} (+{time - opponentTime:0.00})";
        Object.SetActive(true);
        StartRoutine(ForceContinue());
    }

    private IEnumerator<Wait> ForceContinue()
    {
        for (var left = ForceContinueAfter; left > 0f; left -= Time.Delta)
        {
            // Rounded to the nearest second, so 4.6 still reads 5 and the last half second reads
            // 0.
            ForceContinueLabel.Set($"Force continue in {Scalar.RoundToInt(left)}s");
            yield return Wait.Frame;
        }

        ContinueButton.Click();
    }
}
