/*
 * Builds a mailto link whose body carries the platform, the player's id if there is one, and the
 * opening of a report.
 */
namespace Vantorra.Game.UiShell.Settings;

/// <summary>The link that begins a bug report in the player's mail program.</summary>
internal static class SupportMail
{
    public static string Link()
    {
        var platform = Helpers.GetPlatform() is Platform.iOS or Platform.Android ? Helpers.GetPlatformString()
            : "UnknownPlatform";
        var id = PlayfabLoginManager.PlayfabID is "" ? "" : $" - ID: {PlayfabLoginManager.PlayfabID}";
        var subject = $"Vantorra (Version: {VersionText.Version})";
        var body = $"Player information:\n{platform}{id}\n\n{Links.Current.SupportGreeting}"
            + "\nI want to report a bug in the game. Here's what happened:\n\n";
        // Escaping keeps the spaces, line breaks and any ampersand in the texts from breaking up
        // the link.
        return $"mailto:{Links.Current.SupportMail}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
    }
}
