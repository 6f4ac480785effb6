
/*
 * Decides when the rating dialog is due and saves the level count at which to ask again.
 */
namespace Vantorra.Game.UiShell.Popups;

/// <summary>When to ask for a rating: after some levels, and ten levels more seldom with every ask.</summary>
internal static class RateMeRule
{
    private const float QuietTimeAfterStart = 40f; // s
    private const int LevelsBetweenAsks = 10;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    private static int LevelsCompleted => LevelDataManager.Instance.NumberOfLevelsCompleted;

    public static bool AskIfDue()
    {
        if (Saved.RateMeDone || Time.Now <= QuietTimeAfterStart || LevelsCompleted < Saved.RateMeLevelToAskAgain
            || Links.Current.StorePage == "")
            return false;

        // Counted before the dialog shows, so the next ask is set however the player leaves it.
        CountAsk();
        GameData.Instance.ShowRateMeDialog();
        return true;
    }

    /// <summary>
    /// The count goes up before it is multiplied: a first ask at 12 levels gives 12 + 1 * 10 = 22,
    /// a second at 22 gives 22 + 2 * 10 = 42.
    /// </summary>
    public static void CountAsk() =>
        Saved.RateMeLevelToAskAgain = LevelsCompleted + ++Saved.RateMeAskedOnAndroid * LevelsBetweenAsks;

    public static void PutOff() => Saved.RateMeLevelToAskAgain = LevelsCompleted + LevelsBetweenAsks;
}
