/*
 * Show tests the game's mode before the drive's result, so a cup or endless drive gets the Victory
 * status even when it was lost. Daily races and tournaments have their own endings, and only the
 * remaining drives are split by result. ShowResult is the shared path to the result screen.
 */
using Vantorra.Game.Competition.DailyRaces;
using static Vantorra.Game.LevelUi.Display.GameUI;

namespace Vantorra.Game.LevelUi.Display;

/// <summary>Chooses the screen that follows a drive.</summary>
internal static class DriveEnding
{
    public static void Show(GameUI ui)
    {
        var (game, drive) = (GameManager.Instance, LevelController.Instance);
        if (game.IsCup && game.CupDataHandler.IsLastRoundOfCurrentCup)
            StoreCupResult(game.CupDataHandler);

        if (game.IsCup || game.IsEndless)
            ShowResult(ui, GameUIStatus.Victory);
        else if (game.IsEvent)
            EndDailyRace(ui, drive);
        else if (game.IsTournament)
            EndRound(ui, drive);
        else if (drive.GameResult == GameResult.Victory)
            ShowResult(ui, GameUIStatus.Victory, offersBonus: true);
        else if (drive.IsRacingLevel)
            ShowResult(ui, GameUIStatus.Defeat);
        else
            ui.SetStatus(GameUIStatus.Defeat);
    }

    /// <summary>
    /// FindIndex counts from 0, so a player at the top of the list gets place 1.
    /// </summary>
    private static void StoreCupResult(CupDataHandlerSO cups) => PlayfabDataManager.Instance.SetCupResult(
        cups.SelectedCup.CupID, place: 1 + cups.GetDriverInfosInRoundSortedByTotalPoints().FindIndex(driver => driver.IsPlayer));

    private static void EndRound(GameUI ui, LevelController drive)
    {
        ui.SetStatus(GameUIStatus.Empty);
        // A player who has not reached the goal reports no time here, and the screen stays empty.
        if (drive.IsGoalReached)
            ui.OnLocalReachedGoalInTournament(drive.GameResult, drive.GameFinishedTime + drive.GameTime);
    }

    private static void EndDailyRace(GameUI ui, LevelController drive)
    {
        // A defeat after a checkpoint leaves the race open: the checkpoint overlay appears, and
        // SetRaceFinished is not called yet.
        if (drive.GameResult == GameResult.Defeat && ui.PlayerHasPassedACheckpointDUringLevel)
        {
            ui.SetStatus(GameUIStatus.Empty);
            ui.Overlays.EventCheckpointUI.Object.SetActive(true);
            return;
        }

        EventManager.Instance.SetRaceFinished(wasAborted: false);
        ui.EventLevelFinished();
    }

    /// <summary>
    /// The bonus is offered only for a victory outside cups, endless drives, events and
    /// tournaments; other callers pass false on to it.
    /// </summary>
    private static void ShowResult(GameUI ui, GameUIStatus status, bool offersBonus = false)
    {
        ui.SetStatus(status);
        ui.GameSuccessUI.OnGameSuccess();
        ui.SuccessBonus.Show(offersBonus);
    }
}
