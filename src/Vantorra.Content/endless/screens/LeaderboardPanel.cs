/*
 * Builds one area for each state of the leaderboards, all filling the same panel and all hidden at
 * first. Fill returns them keyed by state, so that whoever holds the dictionary can show the one
 * that fits. AddBoards makes the real tables with tabs, lines and swiping, and AddNotice makes the
 * picture with text for the other states.
 */
namespace Vantorra.Content.Endless.Screens;

/// <summary>The leaderboards, and the notices that stand in for them.</summary>
internal static class LeaderboardPanel
{
    /// <summary>
    /// Colours for positions 0, 1 and 2. AddLine compares with the array's length, so position 3
    /// and later are white, and a further colour here needs no other change.
    /// </summary>
    private static readonly Color[] Podium = [Palette.Yellow, Palette.Mist, Palette.Orange];

    public static Dictionary<LeaderBoardState, SceneObject> Fill(Image panel) => new()
    {
        [LeaderBoardState.VISIBLE] = AddBoards(panel),
        [LeaderBoardState.LOADING] = AddNotice(panel, notice => notice.Spinner(), "Leaderboards", "Fetching the scores…"),
        [LeaderBoardState.SHOW_INFO_INSTEAD] = AddNotice(
            panel, notice => notice.Icon(Icons.Ranking, 120f), "How far can you go?",
            "The road falls away behind you and the tank runs dry. Drive fast, flip and grab fuel. "
            + "Finish a run to join the leaderboards."),
        [LeaderBoardState.OFFLINE] = AddNotice(
            panel, notice => notice.Icon(Icons.Warning, 100f), "You are offline",
            "You can still drive and set records, but they will not reach the leaderboards."),
    };

    /// <summary>
    /// The picture is added first and so stands above the heading. The title also serves as the
    /// object's name.
    /// </summary>
    private static SceneObject AddNotice(Image panel, Action<LineLayout> addPicture, string title, string text)
    {
        var notice = panel.Column(16f).Named(title).Fill(32f).Hidden();
        addPicture(notice);
        notice.Heading(title);
        notice.Paragraph(text);
        return notice.Object;
    }

    private static SceneObject AddBoards(Image panel)
    {
        var area = panel.Box("Boards").Fill(16f, 16f, 16f, 18f).Hidden();
        // Added before the tabs and lines, so that it lies beneath them.
        var swipe = area.Object.Add(new SwipeHandler { SwipeArea = area.Child("Swipe", new DragArea()) });
        var tabs = area.Row(6f).Along(Anchor.Top, 46f);
        var lines = area.Column(4f).Fill(0f, 56f, 0f, 34f);
        var footer = area.Box("Footer").Along(Anchor.Bottom, 28f, 0f, 8f);
        footer.Caption("New day in").Aligned(Anchor.Right).Between(Vector2.Zero, new Vector2(0.5f, 1f));

        // A value added to LeaderboardType gets its tab without a change here. AddTab is not told
        // the type, so a tab is known only by its place, which follows the numeric order of the
        // enum.
        var boards = area.Object.Add(new LeaderBoardUI
        {
            Tabs = [.. Enum.GetValues<LeaderboardType>().Select(_ => AddTab(tabs))],
            Lines = [.. Enumerable.Range(0, Board.RowCount).Select(i => AddLine(lines, i))],
            TimeUntilNextDayText = footer.Counter("", 20f).Aligned(Anchor.Left).Between(new Vector2(0.53f, 0f), Vector2.One),
        });
        // Can be bound only now, because the swipe handler is made before the boards whose methods
        // it calls.
        swipe.OnSwipeLeft.Bind(boards.OnSwipeLeft);
        swipe.OnSwipeRight.Bind(boards.OnSwipeRight);
        return area.Object;
    }

    private static LeaderBoardTab AddTab(LineLayout tabs)
    {
        var tab = tabs.Box("Tab").Sized(0f, 0f).Flexible();
        // Both faces fill the whole tab and neither is hidden here; LeaderBoardTab gets both to
        // switch between. Each has its own label, so a tab's name has to be written to two texts.
        var (on, off) = (tab.Pill("On", Palette.Orange).Fill(), tab.Pill("Off", Palette.Well).Fill());
        return tab.Object.Add(new LeaderBoardTab
        {
            ActiveTabParent = on.Object,
            InactiveTabParent = off.Object,
            TabNameTexts = [on.Label("", 20f).Fill(8f), off.Label("", 20f).Tinted(Palette.Mist).Fill(8f)],
            TabButton = tab.Clickable().WiredLater(),
        });
    }

    private static LeaderBoardSingleLineUI AddLine(LineLayout lines, int position)
    {
        var line = lines.Pill("Line", Palette.Well).Sized(0f, 30f).Flexible();
        // Added before the texts so that it colours the line from behind them.
        var own = line.Pill("Own", Palette.Green.Shaded(0.65f)).Fill().Hidden();
        // Keeps clear of the flag, which ends at 48 + 34 = 82, and of the points, which reach 16 +
        // 106 = 122 in from the right.
        var name = line.Label("", 20f).Aligned(Anchor.Left).Fill(92f, 2f, 126f, 2f);
        // Names are free text, so one that contains tags is shown as written and cannot restyle
        // the line.
        name.AllowsTags = false;
        return line.Object.Add(new LeaderBoardSingleLineUI
        {
            OwnLineMark = own.Object,
            PlayerNameText = name,
            PositionText = line.Counter("", 20f).Tinted(position < Podium.Length ? Podium[position] : Palette.White)
                .At(Anchor.Left, 8f).Sized(34f, 28f),
            FlagImage = line.Icon(null).At(Anchor.Left, 48f).Sized(34f, 24f),
            PointsAmountText = line.Counter("", 20f).Aligned(Anchor.Right).At(Anchor.Right, -16f).Sized(106f, 28f),
        });
    }
}
