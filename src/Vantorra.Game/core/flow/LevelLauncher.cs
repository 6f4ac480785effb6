/*
 * Writes the chosen mode and level to GameManager, which holds the state, and turns that choice
 * into a scene load. Most choices end by opening the garage; Load later leaves the menu, settles
 * the charge and hands over to SceneController. The mode must be set before Load, which reads it
 * to decide both the charge and the scene.
 */
namespace Vantorra.Game.Core.Flow;

/// <summary>Takes the player's choice of mode and level, and loads it.</summary>
internal sealed class LevelLauncher(GameManager game)
{
    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    public void Choose(GameMode mode) => game.Mode = mode;

    public void ChooseLevel(int globalOrderNumber, bool isHardLevel)
    {
        Choose(isHardLevel ? GameMode.HardLevel : GameMode.NormalLevel);
        game.SelectedGlobalOrderNumber = globalOrderNumber;
        game.ToggleGarageAfterOneFrame(true);
    }

    public void ChooseEndless()
    {
        Choose(GameMode.Endless);
        game.ToggleGarageAfterOneFrame(true);
    }

    public void ChooseDailyRace(int globalOrderNumber, int eventIndex, bool openGarage)
    {
        Choose(GameMode.Challenge);
        (game.SelectedGlobalOrderNumber, game.CurrentEventIndex) = (globalOrderNumber, eventIndex);
        if (!openGarage)
        {
            Load(globalOrderNumber);
            return;
        }

        game.Screens.ShowGarageLoadingScreen();
        game.ToggleGarageAfterOneFrame(true);
    }

    /// <summary>
    /// Does not pass through Load, so no ticket is charged and OnLaunchedFromGarage is not raised
    /// here.
    /// </summary>
    public void ChooseTournament()
    {
        Choose(GameMode.Tournament);
        LeaveMenu();
    }

    public void Load(int globalOrderNumber)
    {
        LeaveMenu();
        if (game.StartLevelFromGarage)
            ChargeTicket();
        // Cleared after the charge has read it, so a restart, which can come back through Load, is
        // not charged again.
        game.StartLevelFromGarage = false;

        if (game.IsEndless)
            SceneController.Instance.LoadEndlessLevel();
        else
            LoadMapLevel(globalOrderNumber);
    }

    public void Restart()
    {
        if (game.DEBUG_TESTAUSTILA)
            return;
        game.OnRestartActivated.Raise();

        // A tournament's level is not on the map, so the selection does not name it.
        if (game.IsTournament && SceneController.Instance.LoadedLevelIndex is { } index)
            SceneController.Instance.LoadLevel(index);
        else
            Load(game.SelectedGlobalOrderNumber);
    }

    public void SelectNextLevel()
    {
        // Zero or less means there is no next level: the selection and the saved number stay as
        // they are, and the menu still opens.
        if (Catalogue.GetNextMainLevel(game.SelectedGlobalOrderNumber) is > 0 and var next)
            PlayerPrefsHelper.CurrentGlobalOrderNumber = game.SelectedGlobalOrderNumber = next;
        game.OpenMenu();
    }

    private void LeaveMenu()
    {
        SkyboxManager.InstanceOrNull?.IsSkyboxSet = false;
        GameManager.ShowGameCamera(true);
        game.ToggleMenuOff();
    }

    private void LoadMapLevel(int globalOrderNumber)
    {
        game.SelectedGlobalOrderNumber = globalOrderNumber;

        // A second round is driven in the scene of its first.
        SceneController.Instance.LoadLevel(Catalogue.GetIndex(globalOrderNumber) % LevelDataManager.SecondRoundLevelIndexOffset);
        // SceneController gets only the wrapped index, so a level start it reports carries the
        // first round's number; the second round's own number is sent here.
        if (Catalogue.IsSecondRoundLevel(globalOrderNumber))
            FirebaseAnalytics.SetLevelStarted(globalOrderNumber);
    }

    /// <summary>A cup's first round costs a ticket until the cup has been won; a daily race charges its own.</summary>
    private void ChargeTicket()
    {
        // Only round index 0 is charged, so later rounds of the same cup are free. The signal
        // below is raised in every mode.
        if (game.IsCup && game.CurrentCupLevelIndex == 0
            && !PlayfabDataManager.Instance.GetIsCupFinished(game.CupDataHandler.SelectedCup.CupID))
            PlayfabDataManager.Instance.Tickets--;
        game.OnLaunchedFromGarage.Raise();
    }
}
