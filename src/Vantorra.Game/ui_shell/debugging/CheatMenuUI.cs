
/*
 * Keeps a fixed list of cheats, pairing each action with a function that gives its status line.
 * Use runs one action, rewrites the status lines and, if the main menu is open, has the menu set
 * itself up again to match. The lines are also rewritten when the panel is enabled, since the
 * values may have changed elsewhere while it was off.
 */
using Vantorra.Game.LevelUi.Display;
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Tasks;
using Vantorra.Game.UiShell.Menu;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.UiShell.Debugging;

/// <summary>The developers' buttons, each with a line that shows what it changes.</summary>
public sealed class CheatMenuUI : Component
{
    private const int AllColumns = 1000;
    private const int GemsAdded = 500;
    private const int ColumnsAdded = 10;

    /// <summary>
    /// The list is static and built once, so its entries look up their managers at the moment of
    /// use, partly through the properties below, instead of holding on to them.
    /// </summary>
    public static readonly IReadOnlyList<Cheat> Cheats =
    [
        new("Frame rate", () => Game.SHOW_FPS_ON_SCREEN ^= true, () => $"Current: {Game.SHOW_FPS_ON_SCREEN}"),
        new("Hide UI", () => GameUI.Instance.ShouldHideUI ^= true, () => $"ui hidden: {GameUI.Instance.ShouldHideUI}"),
        new("Unlock levels", () => Catalogue.SetLargestColumnNumberIfBigger(AllColumns), Columns),
        new("Lock levels", () => Catalogue.ResetLargestUnlockedColumnNumber(), Columns),
        new("Add gems", () => PlayfabDataManager.Instance.Gems += GemsAdded, Gems),
        new("Remove gems", () => PlayfabDataManager.Instance.Gems = 0, Gems),
        new("Interstitial", () => IronSourceManager.Instance.ForceShowInterstitial(), () => ""),
        new("Rewarded ad", () => IronSourceManager.Instance.TryToShowNitrosRewardedAd(), () => ""),
        new("Checkpoint ad", () => IronSourceManager.Instance.TryToShowCheckpointRewardedAd(), () => ""),
        new("Complete task", () => Tasks.CompleteNextTask(), () => ""),
        new("Redraw ad", () => Tasks.Offers.OnDailyTaskSingleRerollAdAgreedUpon(Tasks.Tasks[0]), () => "Over the tasks"),
        new("New tasks ad", () => IronSourceManager.Instance.TryToShowRerollAllTasksRewardedAd(), () => "Over the tasks"),
    ];

    /// <summary>In the order of <see cref="Cheats"/>.</summary>
    public required IReadOnlyList<Text> StatusTexts { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    private static DailyTaskUI Tasks => DailyTaskUI.Instance;

    /// <summary>
    /// Raises both saved counts by ten, so 25 becomes 35. It does not go through LevelDataManager,
    /// whose own count is the one in the status lines of the level cheats.
    /// </summary>
    public static void UnlockNext10Levels()
    {
        var saved = LocalDataManager.Instance;
        saved.ColumnsUnlocked += ColumnsAdded;
        saved.ColumnsUnlockedHard += ColumnsAdded;
        Log.Info($"Levels unlocked until level: {saved.ColumnsUnlocked}");
    }

    public void Use(Cheat cheat)
    {
        cheat.Apply();
        ShowStatus();
        if (Game.IsMainMenuOpen)
            MainMenuUI.Instance.SetMenu();
    }

    protected override void OnEnable()
    {
        BackStack.Instance.AddToBackStack(Object);
        ShowStatus();
    }

    private static string Columns() => $"Current: {Catalogue.GetLargestUnlockedColumnNumber()}";

    private static string Gems() => $"Gems: {PlayfabDataManager.Instance.Gems}";

    private void ShowStatus()
    {
        // Pairs by position and stops at the end of the shorter list, so a new cheat needs its
        // text at the same place or its status is not shown.
        foreach (var (text, cheat) in StatusTexts.Zip(Cheats))
            text.Value = cheat.Status();
    }

    public sealed record Cheat(string Title, Action Apply, Func<string> Status);
}
