using Vantorra.Game.Competition.Tournaments;

namespace Vantorra.Game.Core.Flow;

/// <summary>Tells the analytics that a level is being loaded.</summary>
internal static class LevelStartReport
{
    public static void Send(int levelIndex)
    {
        var game = GameManager.Instance;
        if (game.IsCup)
        {
            FirebaseAnalytics.SetCupRoundStarted(game.CupDataHandler.SelectedCup.CupID, game.CurrentCupLevelIndex);
        }
        else if (game.IsTournament)
        {
            FirebaseAnalytics.SetTournamentStarted(levelIndex, TournamentManager.Instance.CurrentRound);
        }
        else if (!game.IsEvent)
        {
            var globalOrderNumber = LevelDataManager.Instance.GetGlobalOrderNumber(levelIndex);
            FirebaseAnalytics.SetLevelStarted(globalOrderNumber);
            if (LevelDataManager.Instance.GetStarsFromLevel(globalOrderNumber) <= 0)
                FirebaseAnalytics.SetLevelStartedFirstTime(globalOrderNumber);
        }
    }
}
