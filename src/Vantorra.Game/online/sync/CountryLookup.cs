/*
 * Answers from the saved country code if there is one, and otherwise asks the server and saves a
 * usable reply. The callback runs only when a code is known, so callers hear nothing of a failure.
 */
namespace Vantorra.Game.Online.Sync;

/// <summary>Asks the server which country the player is in, at every start until it knows.</summary>
internal static class CountryLookup
{
    private const string FetchedKey = "CountryCodeFetched";
    private const string CodeKey = "CountryCode";

    public static void GetCountryCode(Action<string> found)
    {
        if (Preferences.HasKey(FetchedKey) && Preferences.GetString(CodeKey) is { Length: > 0 } stored)
        {
            found(stored);
            return;
        }

        ServerLink.Current.Get(Calls.GeoPath, http =>
        {
            var code = http.IsSuccess ? Backend.TryRead<GeoReply>(http.Body)?.CountryCode : null;
            // "FI" passes; a failed call, "F1" or "FIN" leaves nothing saved.
            if (code is not { Length: 2 } || !code.All(char.IsAsciiLetter))
                return;
            Preferences.SetString(CodeKey, code);
            Preferences.SetInt(FetchedKey, 1);
            found(code);
        });
    }
}
