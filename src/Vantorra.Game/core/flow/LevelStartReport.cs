namespace Vantorra.Game.Core.Flow;

/// <summary>Tells the analytics that a level is being loaded.</summary>
internal static class LevelStartReport
{
    public static void Send(int levelIndex)
    {
        var game = GameManager.Instance;
        if (game.IsCup)
        {
            // PENDING(online): FirebaseAnalytics.SetCupRoundStarted(game.SelectedCupIndex, game.CurrentCupLevelIndex)
        }
        else if (game.IsTournament)
        {
            // PENDING(competition): FirebaseAnalytics.SetTournamentStarted(TournamentManager.Instance.CurrentLevelIndex, TournamentManager.Instance.CurrentRound)
        }
        else if (!game.IsEvent)
        {
            var globalOrderNumber = LevelDataManager.Instance.GetGlobalOrderNumber(levelIndex);
            // PENDING(online): FirebaseAnalytics.SetLevelStarted(globalOrderNumber)
            // PENDING(online): if (LevelDataManager.Instance.GetStarsFromLevel(globalOrderNumber) <= 0) FirebaseAnalytics.SetLevelStartedFirstTime(globalOrderNumber)
        }
    }
}
