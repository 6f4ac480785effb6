/*
 * Builds the column of section buttons and collects what the rest of the menu needs from it. Build
 * creates a short-lived Sidebar whose two lists are filled by Tile as AddButtons runs: one with
 * the side buttons, one with the modes that can be locked. The buttons go to the MainMenuSidebar
 * component, while the modes are returned for MainMenu to join with the tournament entry.
 */
namespace Vantorra.Content.Screens.Menu;

/// <summary>The column of section buttons at the menu's left edge.</summary>
internal sealed class Sidebar
{
    public const float Width = 132f;

    private readonly List<MainMenuSideButton> buttons = [];
    private readonly List<ModeEntry> modes = [];
    private readonly LineLayout column;

    private Sidebar(LineLayout column) => this.column = column;

    /// <summary>
    /// Read at the moment of a click. While the tiles are being built the menu has no sidebar yet,
    /// so the click handlers call this from lambdas rather than binding its methods directly.
    /// </summary>
    private static MainMenuSidebar Bar => MainMenuUI.Instance.SideBar;

    public static (MainMenuSidebar Sidebar, IReadOnlyList<ModeEntry> Modes) Build(Component parent)
    {
        var root = parent.Box("Sidebar").Along(Anchor.Left, Width);
        root.Shape(Palette.Ink.WithAlpha(0.72f)).BlocksPointer = true;
        // The side insets of 11 leave 110 of the 132 for the tiles. The top inset of 80 keeps them
        // below the top bar, while the dark backing runs the full height.
        var builder = new Sidebar(root.Column(4f).Fill(11f, TopBarScreen.Height + 4f, 11f, 8f));
        // Must come before the modes are returned, since this call is what fills that list.
        var sidebar = root.Object.Add(builder.AddButtons());
        sidebar.OnSectionSwitch(sidebar.OnMainMenuSectionSwitched);
        return (sidebar, builder.modes);
    }

    /// <summary>
    /// The order of the calls to Tile is the order in the column and in both lists.
    /// </summary>
    private MainMenuSidebar AddButtons()
    {
        var levels = Tile("Levels", Icons.Map, MainMenuSection.LEVEL_SELECTION, () => Bar.OnLevelsButtonPressed());
        // Tile returns the button, so its parent is the entry around it. Switching that off hides
        // the whole entry, though the button stays in the list of side buttons.
        Tile("Monster", Icons.Wheel, MainMenuSection.MONSTER_LEVEL_SELECTION, () => Bar.OnMonsterLevelsButtonPressed())
            .Object.Parent!.SetActive(false);
        var hard =
            Tile("Hard", Icons.Skull, MainMenuSection.HARD_LEVELS, () => Bar.OnHardLevelsButtonPressed(), GameMode.HardLevel);
        var racing =
            Tile("Racing", Icons.Flag, MainMenuSection.RACING_MODE_SELECTION, () => Bar.OnRacingModeSelectionButtonPressed());
        var daily = Tile("Daily", Icons.Calendar, MainMenuSection.EVENTS, () => Bar.OnEventsButtonPressed(), GameMode.Challenge);
        var cups =
            Tile("Cups", Icons.Trophy, MainMenuSection.CUP_RACING_SELECTION, () => Bar.OnRacingCupsButtonPressed(), GameMode.Cup);
        var endless =
            Tile("Endless", Icons.Infinity, MainMenuSection.ENDLESS, () => Bar.OnEndlessModeButtonPressed(), GameMode.Endless);

        var tasks = Tile("Tasks", Icons.Tasks, MainMenuSection.TASKS, () => Bar.OnDailyTasksButtonPressed());
        tasks.Object.Add(new DailyTaskButton { ClaimsAvailableParent = tasks.Marker() });

        var store = Tile("Store", Icons.Store, MainMenuSection.STORE, () => Bar.OnStoreButtonPressed());
        StoreScreen.Decorate(store);

        // Laid over the daily tile as its child and hidden at the start. When shown it covers the
        // tile and takes the clicks with a handler of its own.
        var noEvents = daily.TileButton("Daily", Icons.Calendar, Palette.Well, () => Bar.OnEventsDISABLED_ButtonPressed()).Fill();
        // Sits beside the bar, not on it: the tile starts at 11, so an offset of 132 puts the
        // message at 143, 11 past the bar's edge.
        var notFound = daily.Pill("No races").At(Anchor.Left, Width).Sized(250f, 44f).Hidden();
        notFound.Label("No races found today", 20f).Fill(12f, 0f, 12f, 0f);
        return new MainMenuSidebar
        {
            SideButtons = buttons,
            LevelsButton = levels,
            AdventureButton = tasks,
            EventsDisabledButton = noEvents.Hidden().Object,
            EventsNotFoundMessage = notFound.Object,
            NewEventsAttentionMarker = daily.Marker(),
            NewCupsAvailableAttentionMarker = cups.Marker(),
            NewEndlessModeAvailableMarker = endless.Marker(),
            NewHardLevelsModeAvailableMarker = hard.Marker(),
            NewRacingModeMarker = racing.Marker(),
        };
    }

    /// <summary>
    /// Makes an entry in the column and a button that fills it. Passing a mode makes the entry
    /// lockable; without one, as for Levels or Store, no locked tile is made.
    /// </summary>
    private Button Tile(string title, Sprite icon, MainMenuSection section, Action onClick, GameMode? mode = null)
    {
        var holder = column.Box($"{title} entry").Flexible();
        var tile = holder.BlankButton(title, Palette.Panel, onClick).Fill();
        // The highlight is created before the icon and the title so that it lies behind them when
        // it shows.
        buttons.Add(tile.Object.Add(new MainMenuSideButton
        {
            Section = section,
            HighLight = tile.Shape(Palette.Orange, Finishes.Button).Appears(Entrance.Fade).Hidden().Object,
            IconImage = tile.Icon(icon).Between(new Vector2(0.1f, 0.37f), new Vector2(0.9f, 0.94f)),
            TitleText = tile.Label(title, TypeScale.Caption).Between(new Vector2(0.06f, 0.12f), new Vector2(0.94f, 0.41f)),
            NonHighlightedIconColor = Palette.Mist.Lighter(0.5f),
        }));
        // The locked tile is a sibling in the same entry, not a child of the button, so either can
        // be hidden without the other. WithLooks starts with the button showing.
        if (mode is { } lockable)
            modes.Add(new ModeEntry(lockable, holder.WithLooks(tile, holder.LockedTile(title, icon, lockable))));
        return tile;
    }
}
