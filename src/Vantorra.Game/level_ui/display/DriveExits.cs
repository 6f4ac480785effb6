using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Menu;
using Vantorra.Game.UiShell.Popups;
using static Vantorra.Game.LevelUi.Display.GameUI;

namespace Vantorra.Game.LevelUi.Display;

/// <summary>The ways out of a drive: once more, on to the next level, or back to the menu or the garage.</summary>
internal static class DriveExits
{
    private static GameManager Game => GameManager.Instance;

    private static LevelController Drive => LevelController.Instance;

    public static void Restart(GameUI ui)
    {
        ui.SetStatus(GameUIStatus.Empty);
        if (Game.IsCup)
        {
            Game.OnCupRestartPressed();
            return;
        }

        if (Game.IsEvent && Drive.PlayerCar is { IsAlive: true } car)
        {
            // A daily race cannot be taken back: it ends as a crash with no way on, and its result offers another try.
            ui.PlayerHasPassedACheckpointDUringLevel = false;
            car.SetDead(FailReason.Crash);
            return;
        }

        Game.ShouldShowStartShow = false;
        InputController.ResetInput();
        Drive.OnRestart();
        Game.RestartLevel();
    }

    public static void ToMenu(GameUI ui)
    {
        if (Game.IsEvent)
            EventManager.Instance.SetRaceFinished(wasAborted: true);
        Leave(ui, () =>
        {
            if (Game.IsCup)
                Game.SetCupEnded();
            RewardRituals.Instance.ExperienceRewardRitualTriggeredOnlyManually = false;
            Game.OpenMenu();
        });
    }

    public static void ToGarage(GameUI ui)
    {
        if (Game.IsEvent || Game.IsCup || !SceneController.Instance.IsMainMenuSceneLoaded)
        {
            ToMenu(ui);
            return;
        }

        Leave(ui, () =>
        {
            RewardRituals.Instance.ExperienceRewardRitualTriggeredOnlyManually = false;
            Game.ToggleGarage(true);
        });
    }

    public static void ToNextLevel(GameUI ui)
    {
        if (!Game.IsCup)
        {
            // The menu only stands behind the garage here: the player asked to drive on, not to look at the map.
            Leave(ui, () =>
            {
                Game.SetNextLevel();
                MainMenuUI.Instance.OpenGarageLoadingScreen();
                Game.ToggleGarageAfterOneFrame(true);
            });
            return;
        }

        ui.SetStatus(GameUIStatus.Empty);
        Game.OnNextCupRaceStartPressed();
    }

    private static void Leave(GameUI ui, Action arrive)
    {
        // The press that leaves the drive must not also close what the menu opens.
        BackStack.Instance.ClaimBackKey();
        ui.SetStatus(GameUIStatus.Empty);
        ui.StartRoutine(LeaveOnceTheMenuStands(arrive));
    }

    // A new player's first level is driven before the menu has been loaded.
    private static IEnumerator<Wait> LeaveOnceTheMenuStands(Action arrive)
    {
        var scenes = SceneController.Instance;
        Drive.SetGameAborted();
        scenes.LoadMenuScene();
        while (!scenes.IsMainMenuSceneLoaded)
            yield return Wait.Frame;
        arrive();
    }
}
