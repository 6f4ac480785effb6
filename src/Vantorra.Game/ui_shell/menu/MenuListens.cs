/*
 * Ties a launch link and the account's sync to the main menu. ToSyncAndLaunch registers both
 * handlers, and each checks first that its menu is still the current one, so a menu that has been
 * replaced is left alone.
 */
using Vantorra.Game.Rewards.Seasons;

namespace Vantorra.Game.UiShell.Menu;

/// <summary>Has the menu answer a launch link and the account's sync.</summary>
internal static class MenuListens
{
    public static void ToSyncAndLaunch(MainMenuUI menu)
    {
        DeepLinkHandler.OnLed.Listen(menu, place => Open(menu, place));
        SyncNews.Current.OnSynced.Listen(menu, () =>
        {
            // A sync that comes in while a level is loaded leaves the menu as it is.
            if (IsCurrent(menu) && !SceneController.Instance.IsLevelLoaded)
            {
                menu.SetMenu();
                menu.RefreshLevelSelectionLevels();
            }
        });
    }

    private static bool IsCurrent(MainMenuUI menu) => MainMenuUI.InstanceOrNull == menu;

    private static void Open(MainMenuUI menu, LaunchPlace place)
    {
        if (!IsCurrent(menu))
            return;
        // A place without a case here does nothing, even on the current menu.
        switch (place)
        {
            case LaunchPlace.DailyTasks:
                menu.SideBar.OnDailyTasksButtonPressed();
                break;
            case LaunchPlace.Tournament:
                menu.OpenTournament();
                break;
            case LaunchPlace.FreeOffer:
                GameManager.Instance.ToggleStore(true);
                menu.SideBar.OnStoreButtonPressed();
                FirebaseAnalytics.OnDeepLinkPressed($"{GlobalSettings.CurrentSeasonalEvent}");
                break;
        }
    }
}
