/*
 * Draws the board named by the current type into a fixed set of lines and marks its tab. Tab
 * clicks and swipes both go through SwitchVisibleLeaderBoardType, which stores the type and
 * redraws; a change in the data redraws without touching the type. The countdown is refreshed
 * separately each frame.
 */
using Vantorra.Game.Endless.Boards;

namespace Vantorra.Game.Endless.Screens;

/// <summary>Shows one leaderboard at a time, and counts down to the day's change.</summary>
public sealed class LeaderBoardUI : Component
{
    private static readonly string[] TabNames = ["Daily", "Yesterday", "All Time"];

    private LeaderboardType current;

    public required IReadOnlyList<LeaderBoardSingleLineUI> Lines { get; init; }

    /// <summary>By <see cref="LeaderboardType"/>.</summary>
    public required IReadOnlyList<LeaderBoardTab> Tabs { get; init; }

    public required Text TimeUntilNextDayText { get; init; }

    /// <summary>
    /// Stops at the first board instead of wrapping round.
    /// </summary>
    public void OnSwipeRight() => SwitchVisibleLeaderBoardType(current == LeaderboardType.TODAY ? current : current - 1);

    public void OnSwipeLeft() => SwitchVisibleLeaderBoardType(current == LeaderboardType.ALL_TIME ? current : current + 1);

    protected override void OnCreate()
    {
        for (var i = 0; i < Tabs.Count; i++)
        {
            // The click handler captures this per-pass copy; capturing i would leave all handlers
            // with its final value.
            var type = (LeaderboardType)i;
            if (i < TabNames.Length)
                Tabs[i].SetAtStart(TabNames[i], () => SwitchVisibleLeaderBoardType(type));
            else
                Tabs[i].Object.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        LeaderboardData.Instance.OnChanged.ListenWhileEnabled(this, ShowCurrentLeaderBoardUI);
        // Draws at once, because changes raised while this was disabled were not heard.
        ShowCurrentLeaderBoardUI();
    }

    protected override void OnFrame()
    {
        var left = LeaderboardData.Instance.CountTimeToDailyChange();
        TimeUntilNextDayText.Set($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    private void SwitchVisibleLeaderBoardType(LeaderboardType type)
    {
        current = type;
        ShowCurrentLeaderBoardUI();
    }

    private void ShowCurrentLeaderBoardUI()
    {
        // A board with fewer rows than lines yields null for the rest, which those lines show as
        // unavailable.
        for (var i = 0; i < Lines.Count; i++)
            Lines[i].SetUpLeaderBoardSingleLineUI(i, LeaderboardData.Instance[current].Rows.ElementAtOrDefault(i));
        for (var i = 0; i < Tabs.Count; i++)
            Tabs[i].SetActive(i == (int)current);
    }
}
