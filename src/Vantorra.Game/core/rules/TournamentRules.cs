namespace Vantorra.Game.Core.Rules;

/// <summary>A knock-out round against one opponent. A crash does not end it: its own screen decides how it goes on.</summary>
internal sealed class TournamentRules(LevelController drive) : DriveRules(drive)
{
    // PENDING(competition): Drive.Ghost is { } ghost ? ghost.IsFinished : Drive.Field.OpponentsInGoal > 0
    private bool IsOpponentHome => Drive.Field.OpponentsInGoal > 0;

    public override void LoadGhost()
    {
        // PENDING(competition): if (TournamentManager.Instance.IsPracticeRound) base.LoadGhost();
    }

    public override void OnPlayerDied()
    {
        // PENDING(hud): GameUI.Instance.ShowTournamentCrashScreen(true)
    }

    public override void OnGoalReached(CarController car, int place)
    {
        if (!car.IsPlayer)
        {
            Drive.SetTournamentOpponentFinished();
            return;
        }

        var hasLost = IsOpponentHome;
        Drive.SetGameFinished(hasLost ? GameResult.Defeat : GameResult.Victory);
        // PENDING(hud): GameUI.Instance.ShowTournamentGameOverScreen(true); GameUI.Instance.OnLocalReachedGoalInTournament(hasLost, Drive.GameFinishedTime + Drive.GameTime)
    }

    public override void Settle(GameResult result)
    {
        // PENDING(competition): on Victory, TournamentManager.Instance.WinTournamentRound() and FirebaseAnalytics.SetTournamentWin(CurrentLevelIndex, CurrentRound)
        // PENDING(competition): on Defeat with Drive.IsGoalReached, TournamentManager.Instance.LoseTournamentRound() and FirebaseAnalytics.SetTournamentDefeat(CurrentLevelIndex, CurrentRound)
    }
}
