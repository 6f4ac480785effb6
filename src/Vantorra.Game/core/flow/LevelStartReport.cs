namespace Vantorra.Game.Core.Flow;

/// <summary>Tells the analytics that a level is being loaded. A tournament tells them of its rounds itself.</summary>
internal static class LevelStartReport
{
    public static void Send(int levelIndex)
    {
        var game = GameManager.Instance;
        if (game.IsCup)
        {
            FirebaseAnalytics.SetCupRoundStarted(game.CupDataHandler.SelectedCup.CupID, game.CurrentCupLevelIndex);
        }
        else if (!game.IsEvent && !game.IsTournament)
        {
            var globalOrderNumber = LevelDataManager.Instance.GetGlobalOrderNumber(levelIndex);
            FirebaseAnalytics.SetLevelStarted(globalOrderNumber);
            if (LevelDataManager.Instance.GetStarsFromLevel(globalOrderNumber) <= 0)
                FirebaseAnalytics.SetLevelStartedFirstTime(globalOrderNumber);
        }
    }
}
