using System.Web;

namespace Vantorra.Game.Online.Launching;

/// <summary>Opens the part of the menu that the launch link or a tapped reminder leads to, once a run.</summary>
public sealed class DeepLinkHandler
{
    private bool isHandled;

    /// <summary>Call it when the menu has opened at the start. A new player's first level is never interrupted.</summary>
    internal static void HandleDeepLink()
    {
        var handler = World.Current.State<DeepLinkHandler>();
        if (handler.isHandled || LevelDataManager.Instance.IsNewPlayer)
            return;
        handler.isHandled = true;

        var launch = World.Current.Host.Launch;
        if (launch.ByNotification)
            MainMenuUI.Instance.SideBar.OnDailyTasksButtonPressed();
        switch (Uri.TryCreate(launch.Link, UriKind.Absolute, out var link) ? HttpUtility.ParseQueryString(link.Query)["event"] : null)
        {
            case "tournament2":
                MainMenuUI.Instance.OpenTournament();
                break;
            case "freeoffer":
                GameManager.Instance.ToggleStore(true);
                MainMenuUI.Instance.SideBar.OnStoreButtonPressed();
                FirebaseAnalytics.OnDeepLinkPressed($"{GlobalSettings.CurrentSeasonalEvent}");
                break;
        }
    }
}
