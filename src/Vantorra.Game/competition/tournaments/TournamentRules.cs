using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.Tournaments;

/// <summary>A knock-out round against one opponent. A crash does not end it: its own screen decides how it goes on.</summary>
public sealed class TournamentRules(LevelController drive) : DriveRules(drive)
{
    private static TournamentManager Tournament => TournamentManager.Instance;

    private bool IsOpponentHome => TrackDataManager.Instance.Ghost?.IsFinished ?? Drive.Field.OpponentsInGoal > 0;

    public override void LoadGhost()
    {
        if (Tournament.IsPracticeRound)
            base.LoadGhost();
        else
            TrackDataManager.Instance.LoadTournamentOpponent();
    }

    /// <summary>The display offers the crash screen of a round, which decides how it goes on.</summary>
    public override void OnPlayerDied() { }

    public override void OnGoalReached(CarController car, int place)
    {
        if (!car.IsPlayer)
        {
            Drive.SetTournamentOpponentFinished();
            return;
        }

        var hasLost = IsOpponentHome;
        Drive.SetGameFinished(hasLost ? GameResult.Defeat : GameResult.Victory);
    }

    public override void Settle(GameResult result)
    {
        if (result == GameResult.Victory)
        {
            FirebaseAnalytics.SetTournamentWin(Drive.CurrentLevelIndex, Tournament.CurrentRound);
            Tournament.WinTournamentRound();
        }
        else if (Drive.IsGoalReached)
        {
            FirebaseAnalytics.SetTournamentDefeat(Drive.CurrentLevelIndex, Tournament.CurrentRound);
            Tournament.LoseTournamentRound();
        }
    }
}
