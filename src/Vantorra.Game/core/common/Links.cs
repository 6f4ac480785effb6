/*
 * Reads the table of addresses and texts from the content folder and opens addresses through the
 * host. The world's state holds a Cache, whose property initializer reads the file once for each
 * Cache, so later edits to the file don't show in it. An unreadable or malformed file is logged
 * and leaves the defaults.
 */
namespace Vantorra.Game.Core.Common;

/// <summary>The publisher's addresses and words, from <c>links.json</c>. A link without an address is not offered.</summary>
public sealed record Links
{
    public static Links Current => World.Current.State<Cache>().Links;

    /// <summary>
    /// JSON names must match these property names in case too; a field the file lacks keeps its
    /// empty default.
    /// </summary>
    public string WebSite { get; init; } = "";

    public string SupportMail { get; init; } = "";

    public string SupportGreeting { get; init; } = "";

    public string TermsOfService { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    public string AndroidStorePage { get; init; } = "";

    public string IosStorePage { get; init; } = "";

    public string DesktopStorePage { get; init; } = "";

    /// <summary>The legal notice, up to its year.</summary>
    public string CopyrightStringNoYear { get; init; } = "";

    public string StorePage => Helpers.GetPlatform() switch
    {
        Platform.iOS => IosStorePage,
        Platform.Android => AndroidStorePage,
        _ => DesktopStorePage,
    };

    public static void Open(string address)
    {
        // A host without an OpenUrl handler also makes this a silent no-op.
        if (address != "")
            World.Current.Host.OpenUrl?.Invoke(address);
    }

    private sealed class Cache
    {
        public Links Links { get; } = Read(Path.Combine(World.Current.Host.ContentFolder, "tables", "links.json"));

        private static Links Read(string path)
        {
            try
            {
                // A file holding only the JSON word null deserializes to null, hence the fallback.
                return System.Text.Json.JsonSerializer.Deserialize<Links>(File.ReadAllText(path)) ?? new();
            }
            catch (Exception problem) when (problem is IOException or System.Text.Json.JsonException)
            {
                Log.Error($"{path} could not be read, so no links are offered: {problem.Message}");
                return new();
            }
        }
    }
}
