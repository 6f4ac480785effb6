namespace Vantorra.Game.Core.Flow;

/// <summary>Leads through the rounds of a cup. Only the first passes through the garage.</summary>
internal sealed class CupFlow(GameManager game, LevelLauncher launcher)
{
    // PENDING(competition): the levelIDsInCup of game.CupDataHandler's cup at game.SelectedCupIndex
    private IReadOnlyList<int> RoundLevelIndexes => [];

    public void Choose(int cupIndex, int firstLevelGlobalOrderNumber)
    {
        // PENDING(competition): if (!game.CupDataHandler.IsCupOpen(cupIndex)) return;
        (game.SelectedCupIndex, game.SelectedGlobalOrderNumber) = (cupIndex, firstLevelGlobalOrderNumber);
        BeginCup();
        game.ToggleGarageAfterOneFrame(true);
    }

    public void StartNextRound()
    {
        if (++game.CurrentCupLevelIndex < RoundLevelIndexes.Count)
        {
            LoadRound();
            return;
        }

        IronSourceManager.Instance.SetGameEndedInterstitial();
        game.OpenMenu();
    }

    public void Restart()
    {
        BeginCup();
        LoadRound();
    }

    private void BeginCup()
    {
        launcher.Choose(GameMode.Cup);
        game.CurrentCupLevelIndex = 0;
        // PENDING(competition): CupResults.ResetCupResultsForNewRace(the CupDataSO at game.SelectedCupIndex)
    }

    private void LoadRound() =>
        launcher.Load(LevelDataManager.Instance.GetGlobalOrderNumber(RoundLevelIndexes[game.CurrentCupLevelIndex]));
}
