using static Vantorra.Game.LevelUi.Display.GameUI;

namespace Vantorra.Game.LevelUi.Display;

/// <summary>Chooses the screen that follows a drive.</summary>
internal static class DriveEnding
{
    public static void Show(GameUI ui)
    {
        var (game, drive) = (GameManager.Instance, LevelController.Instance);
        // PENDING(competition): after a cup's last round, SetCupResult with the player's place by total points
        if (game.IsCup || game.IsEndless)
            ShowResult(ui, GameUIStatus.Victory);
        else if (game.IsEvent || game.IsTournament)
            ui.SetStatus(GameUIStatus.Empty);
        else if (drive.GameResult == GameResult.Victory)
            ShowResult(ui, GameUIStatus.Victory, offersBonus: true);
        else if (drive.IsRacingLevel)
            ShowResult(ui, GameUIStatus.Defeat);
        else
            ui.SetStatus(GameUIStatus.Defeat);
    }

    private static void ShowResult(GameUI ui, GameUIStatus status, bool offersBonus = false)
    {
        ui.SetStatus(status);
        ui.GameSuccessUI.OnGameSuccess();
        ui.SuccessBonus.Show(offersBonus);
    }
}
