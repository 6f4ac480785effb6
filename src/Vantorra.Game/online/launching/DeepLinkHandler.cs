using System.Web;

namespace Vantorra.Game.Online.Launching;

/// <summary>Opens the part of the menu that the launch link or a tapped reminder leads to, once a run.</summary>
public sealed class DeepLinkHandler
{
    public const string NotLoggedInText = "Not Logged In";

    /// <summary>Where an invite leads: the game itself, which a link of its own scheme opens.</summary>
    public const string InvitePageAddress = "vantorra://invite";

    private bool isHandled;

    /// <summary>Where the launch leads, told once the menu has opened at the start.</summary>
    public static Signal<LaunchPlace> OnLed => World.Current.State<DeepLinkHandler>().led;

    private readonly Signal<LaunchPlace> led = new();

    public static bool IsApplicationLaunchedThroughLink => !string.IsNullOrEmpty(World.Current.Host.Launch.Link);

    /// <summary>A new player's first level is never interrupted, so no link changes the first start.</summary>
    public static bool DoesDeepLinkAffectFirstGameLaunch => false;

    /// <summary>The link that invites a friend to this player, with the id and the name as they stand.</summary>
    public static string GetDeepLink(DeepLinkType type) => type switch
    {
        DeepLinkType.FriendRequest when !PlayfabLoginManager.IsLoggedIn => NotLoggedInText,
        DeepLinkType.FriendRequest => $"{InvitePageAddress}?id={PlayfabLoginManager.PlayfabID}&name={LocalDataManager.Instance.PlayerName}",
        _ => "",
    };

    /// <summary>Call it when the menu has opened at the start. A new player's first level is never interrupted.</summary>
    internal static void HandleDeepLink()
    {
        var handler = World.Current.State<DeepLinkHandler>();
        if (handler.isHandled || LevelDataManager.Instance.IsNewPlayer)
            return;
        handler.isHandled = true;

        var launch = World.Current.Host.Launch;
        if (launch.ByNotification)
            handler.led.Raise(LaunchPlace.DailyTasks);
        switch (Uri.TryCreate(launch.Link, UriKind.Absolute, out var link) ? HttpUtility.ParseQueryString(link.Query)["event"] : null)
        {
            case "tournament2":
                handler.led.Raise(LaunchPlace.Tournament);
                break;
            case "freeoffer":
                handler.led.Raise(LaunchPlace.FreeOffer);
                break;
        }
    }
}
