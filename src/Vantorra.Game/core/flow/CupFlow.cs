/*
 * Choose begins a cup and leads to the garage, while StartNextRound and Restart load their round
 * directly. The current round is kept in the GameManager's CurrentCupLevelIndex, which BeginCup
 * sets back to 0.
 */
namespace Vantorra.Game.Core.Flow;

/// <summary>Leads through the rounds of a cup. Only the first passes through the garage.</summary>
internal sealed class CupFlow(GameManager game, LevelLauncher launcher)
{
    private IReadOnlyList<int> RoundLevelIndexes => game.CupDataHandler.SelectedCup.LevelIDsInCup;

    public void Choose(int cupIndex, int firstLevelGlobalOrderNumber)
    {
        if (!game.CupDataHandler.IsCupOpen(cupIndex) || game.CupDataHandler.GetCupData(cupIndex).MissingLevels.Any())
            return;
        (game.SelectedCupIndex, game.SelectedGlobalOrderNumber) = (cupIndex, firstLevelGlobalOrderNumber);
        BeginCup();
        game.ToggleGarageAfterOneFrame(true);
    }

    public void StartNextRound()
    {
        // In a cup of three rounds, the index goes to 1 and 2, and at 3 the menu opens instead.
        if (++game.CurrentCupLevelIndex < RoundLevelIndexes.Count)
        {
            LoadRound();
            return;
        }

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
        game.CupDataHandler.CurrentCupResults.ResetCupResultsForNewRace(game.CupDataHandler.SelectedCup);
    }

    /// <summary>
    /// The cup lists level indexes but the launcher takes global order numbers, hence the
    /// conversion.
    /// </summary>
    private void LoadRound() =>
        launcher.Load(LevelDataManager.Instance.GetGlobalOrderNumber(RoundLevelIndexes[game.CurrentCupLevelIndex]));
}
