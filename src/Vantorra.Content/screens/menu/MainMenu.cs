/*
 * Builds the menu's object tree in one pass. Build makes the sidebar, the map and the top bar
 * first, because the MainMenuUI component takes them as it is created, and binds the skip bar, the
 * crew chief and the remaining sections once that component exists. Section contents go into
 * panels from MenuFrame, which follow the section switch event. Buttons made before the menu reach
 * it through MainMenuUI.Instance when they are pressed.
 */
namespace Vantorra.Content.Screens.Menu;

/// <summary>The main menu: its sections, with the sidebar and the top bar around them.</summary>
internal static class MainMenu
{
    public static void Build(SceneObject root)
    {
        var screen = root.AsScreen();
        var safe = screen.Child("Safe area", new SafeAreaHandler());
        var frame = new MenuFrame(safe.Box("Sections"));
        var (sidebar, modes) = Sidebar.Build(safe);
        var mapPanel = frame.Section(MainMenuSection.LEVEL_SELECTION);
        var map = MapScreen.Build(mapPanel);
        // Made empty here so that the keys in the top bar have something to open; KeyTrackScreen
        // fills it further down, when the menu it needs exists.
        var keyTrack = root.AddChild("Key track");
        var topBar = TopBarScreen.Build(
            root, () => MainMenuUI.Instance.OnSettingsButtonPressed(), onKeys: () => keyTrack.SetActive(true));
        topBar.OnSectionSwitch(topBar.SetActivePanelsAccordingToState);
        // Starts 82 below the top edge: 76 for the bar and a gap of 6.
        var topRight = safe.Pill("Top right text").At(Anchor.TopRight, -24f, -TopBarScreen.Height - 6f).Sized(290f, 38f);
        var garageLoading = root.AddChild("Garage loading screen");

        var menu = root.Add(new MainMenuUI
        {
            LevelSelectionHandler = map,
            SideBar = sidebar,
            TopUI = topBar,
            VersusViewUI = VersusScreen.Build(frame.FullScreen(MainMenuSection.VERSUS_VIEW)),
            TournamentPyramidController = BracketScreen.Build(frame.FullScreen(MainMenuSection.TOURNAMENT_PYRAMID), root),
            SettingsPanel = SettingsScreen.Build(root),
            TopRightTextContainer =
                topRight.Object.Add(new UITopRightTextContainer { Label = topRight.Counter("", TypeScale.Body) }),
            Modes = [.. modes, MapScreen.TournamentEntry(mapPanel)],
            FadeToBlackImage = root.AddChild("Fade").AsScreen(SortOrders.Effects).Scrim().Hidden(),
            LoadingGarageScreen = garageLoading,
            LoadingScreenTipsHandler = LoadingScreens.BuildForGarage(garageLoading),
        });
        // Both checks run whenever the menu raises this event, so the bindings have to wait for
        // the finished component.
        menu.BoundEventAtSetMenu.Bind(SkipBar.Build(mapPanel).CheckIfShouldBeVisible);
        menu.BoundEventAtSetMenu.Bind(CrewChief.Build(mapPanel).CheckIfWeShouldShowNextGoalUI);
        AddSections(frame, menu);
        KeyTrackScreen.AddTo(menu, keyTrack);
        ExperienceScreen.AddTo(root, UiState.LevelSelection, topBar);
    }

    /// <summary>
    /// Runs after the menu is made, since the endless screen's start button is handed a method of
    /// that very object.
    /// </summary>
    private static void AddSections(MenuFrame frame, MainMenuUI menu)
    {
        TasksScreen.Build(frame.Section(MainMenuSection.TASKS, "Daily tasks"));

        EndlessScreen.Build(frame.Section(MainMenuSection.ENDLESS, "Endless"), menu.OnEndlessStartButtonClicked);

        DailyRaceScreen.Build(frame.Section(MainMenuSection.EVENTS, "Daily races"));
        TournamentSelectionScreen.Build(frame.Section(MainMenuSection.TOURNAMENT_SELECTION, "Tournaments"));

        RacingHub.Build(frame.Section(MainMenuSection.RACING_MODE_SELECTION, "Racing"));
        CupScreen.Build(frame.Section(MainMenuSection.CUP_RACING_SELECTION, "Cups"));
        HardLevelsScreen.Build(frame.Section(MainMenuSection.HARD_LEVELS, "Hard levels"));
    }
}
