/*
 * Gives typed access to small values in the platform's preferences. Each property reads and writes
 * its key directly and nothing is cached here, so a read sees the latest write. For the shadows,
 * the email address and the chosen level, the mere presence of the key carries meaning too.
 */
namespace Vantorra.Game.Core.Saving;

/// <summary>The menu positions and options that live in the preferences rather than in the save.</summary>
public static class PlayerPrefsHelper
{
    /// <summary>
    /// Shared by the value and by the test whether it was ever set. Changing a key's text would
    /// leave the stored value behind unread.
    /// </summary>
    private const string ShadowsKey = "useShadowsAndroid";
    private const string EmailKey = "EmailVerificationEmailAddress";

    /// <summary>Whether a level has ever been chosen on the map.</summary>
    public static bool HasCurrentGlobalOrderNumber => Preferences.HasKey("currentGlobalOrderNumber");

    public static int CurrentScene
    {
        get => Preferences.GetInt("currentScene");
        set => Preferences.SetInt("currentScene", value);
    }

    public static int CurrentGlobalOrderNumber
    {
        // The same key is tested by HasCurrentGlobalOrderNumber, so the two texts must stay equal.
        get => Preferences.GetInt("currentGlobalOrderNumber");
        set => Preferences.SetInt("currentGlobalOrderNumber", value);
    }

    public static int CurrentCupOrderNumber
    {
        get => Preferences.GetInt("currentCupOrderNumber");
        set => Preferences.SetInt("currentCupOrderNumber", value);
    }

    public static bool AlwaysShowRestartButton
    {
        get => Preferences.GetBool("alwaysShowRestartButton");
        set => Preferences.SetBool("alwaysShowRestartButton", value);
    }

    public static int StoreOpensAtPosition
    {
        get => Preferences.GetInt("storeOpensAtPosition");
        set => Preferences.SetInt("storeOpensAtPosition", value);
    }

    public static int LatestSeenEventID
    {
        get => Preferences.GetInt("LatestSeenEventID");
        set => Preferences.SetInt("LatestSeenEventID", value);
    }

    public static int LatestOpenedEventIndex
    {
        get => Preferences.GetInt("LatestOpenedEventIndex");
        set => Preferences.SetInt("LatestOpenedEventIndex", value);
    }

    public static int SelectedHardLevelIndex
    {
        // The key differs from the property's name, and must keep its text for stored selections
        // to be found. LevelVictory moves this on after a won hard level.
        get => Preferences.GetInt("LatestOpenedHardLevelIndex");
        set => Preferences.SetInt("LatestOpenedHardLevelIndex", value);
    }

    /// <summary>Until this is true the game chooses the quality itself, by the frame rate.</summary>
    public static bool HasSetShadowsAndroid => Preferences.HasKey(ShadowsKey);

    public static bool UseShadowsAndroid
    {
        get => Preferences.GetBool(ShadowsKey);
        set
        {
            // Storing false also creates the key, so either choice makes HasSetShadowsAndroid
            // true.
            Preferences.SetBool(ShadowsKey, value);
            FirebaseAnalytics.SetShadows(value);
        }
    }

    /// <summary>The address that is linked to the account, or null.</summary>
    public static string? VerifiedEmailAddress
    {
        // The key is tested first so that a missing address comes back as null.
        get => Preferences.HasKey(EmailKey) ? Preferences.GetString(EmailKey) : null;
        set
        {
            // Null removes the key instead of storing something in its place, which is what makes
            // the getter return null afterwards.
            if (value is null)
                Preferences.DeleteKey(EmailKey);
            else
                Preferences.SetString(EmailKey, value);
        }
    }
}
