/*
 * Holds the player's choice of level and leads from the menu to the garage. SetMenu is the way in:
 * it reads the saved choice, builds or updates the map, checks which modes are open, announces the
 * section again and unloads the level left behind. A start hands the choice to GameManager and
 * then shows the garage's loading view. The choice lives in SelectedGlobalOrderNumber and in
 * PlayerPrefsHelper, and Store writes both together. Sidebar, map, top bar and settings are
 * components of their own that this class calls.
 */
using Vantorra.Game.Competition.Bracket;
using Vantorra.Game.Competition.Versus;
using Vantorra.Game.LevelUi.Map;
using Vantorra.Game.Rewards.Offers;
using Vantorra.Game.Rewards.Tasks;
using Vantorra.Game.UiShell.Gadgets;
using Vantorra.Game.UiShell.Loading;
using Vantorra.Game.UiShell.Popups;
using Vantorra.Game.UiShell.Settings;
using Vantorra.Game.UiShell.TopBar;

namespace Vantorra.Game.UiShell.Menu;

/// <summary>The root of the main menu: it holds the choice of level, refreshes all on entry and leads into the garage.</summary>
public sealed class MainMenuUI : Component, ISoleSingle
{
    private const float FadeToBlackLength = 0.25f; // s
    private const float ScrollToClickedTime = 0.5f; // s

    public static MainMenuUI Instance => World.Current.Single<MainMenuUI>();

    public static MainMenuUI? InstanceOrNull => World.Current.SingleOrNull<MainMenuUI>();

    public required LevelSelectionHandler LevelSelectionHandler { get; init; }

    public required MainMenuSidebar SideBar { get; init; }

    public required MenuTopUI TopUI { get; init; }

    public required SettingsPanel SettingsPanel { get; init; }

    public required UITopRightTextContainer TopRightTextContainer { get; init; }

    public required IReadOnlyList<ModeEntry> Modes { get; init; }

    public required Image FadeToBlackImage { get; init; }

    public required SceneObject LoadingGarageScreen { get; init; }

    public required LoadingScreenTipsHandler LoadingScreenTipsHandler { get; init; }

    public required UIVersusView_Controller VersusViewUI { get; init; }

    public required UITournaments_PyramidController TournamentPyramidController { get; init; }

    /// <summary>The menu has been entered and the map is up to date.</summary>
    public Signal BoundEventAtSetMenu { get; } = new();

    /// <summary>
    /// InitializeData reads it from the preferences, or falls back to the furthest open level
    /// without saving that.
    /// </summary>
    public int SelectedGlobalOrderNumber { get; private set; }

    private static MainMenuStateHandler Sections => MainMenuStateHandler.Current;

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    public void SetMenu()
    {
        GameManager.Instance.OnLevelSelectEntered();
        // Must come before RefreshMap, which highlights and centres the level chosen here.
        InitializeData();
        RefreshMap();
        CheckAllModesIfTheyAreOpen();

        // A menu left in the store is entered on the map instead.
        if (Sections.CurrentMainMenuSection == MainMenuSection.STORE)
            SwitchMenuSection(MainMenuSection.LEVEL_SELECTION);
        // The section is already current; switching to it again is done for the announcement,
        // which brings the rest of the menu up to date.
        SwitchMenuSection(Sections.CurrentMainMenuSection);
        BoundEventAtSetMenu.Raise();

        // LightUpLevels turns the lights on again once a level has loaded.
        ToggleLights(false);
        SceneController.Instance.UnloadCurrentLevel();
    }

    public void SwitchMenuSection(MainMenuSection section) => Sections.SwitchToSection(section);

    public void ToggleLights(bool isOn) => SceneLightsToggler.Instance.ToggleSceneLights(isOn);

    /// <summary>The first click on a level selects it, and the second starts it.</summary>
    public void OnLevelButtonClicked(int globalOrderNumber)
    {
        // Read before the selection changes. Afterwards the two numbers are equal, and the first
        // click would already start the level.
        var wasSelected = globalOrderNumber == SelectedGlobalOrderNumber;
        SelectLevelByGlobalOrderNumber(globalOrderNumber);
        SetMainLevelsScrollPositionToLevelOverTime(globalOrderNumber, ScrollToClickedTime);
        if (wasSelected)
            OnStartButtonClicked();
    }

    /// <summary>The arrows walk the map one open level at a time, bonus levels included.</summary>
    public void OnStepLevelButtonClicked(int step)
    {
        var level = SelectedGlobalOrderNumber + step;
        // Skips closed levels in the direction of the step: from 7 with step 1, and with 8 and 9
        // closed, it stops at 10. Running off either end leaves the selection as it was. The step
        // must not be 0, which would hold the loop on a closed level.
        while (level >= 0 && level < Catalogue.NumberOfLevels && !Catalogue.IsLevelOpen(level, includeBetweenLocked: true))
            level += step;
        if (level < 0 || level >= Catalogue.NumberOfLevels)
            return;

        SelectLevelByGlobalOrderNumber(level);
        SetMainLevelsScrollPositionToLevelOverTime(level, ScrollToClickedTime);
    }

    public void OnStartButtonClicked()
    {
        GameManager.Instance.OnLevelButtonClicked(SelectedGlobalOrderNumber, isHardLevel: false);
        OpenGarageLoadingScreen();
    }

    public void OnHardLevelButtonClicked(HardLevelData data)
    {
        // The id serves as the global order number here. Store is called directly, so the choice
        // is saved without moving the highlight on the map.
        Store(data.Id);
        GameManager.Instance.OnLevelButtonClicked(data.Id, isHardLevel: true);
        OpenGarageLoadingScreen();
    }

    public void OnCupRaceButtonClicked(CupDataSO cup, int cupIndex)
    {
        // The cup's first level decides the scene, so a cup must list at least one. The level
        // selected on the map is not changed here, as Store is not called.
        var firstLevel = Catalogue.GetGlobalOrderNumber(cup.LevelIDsInCup[0]);
        (PlayerPrefsHelper.CurrentScene, PlayerPrefsHelper.CurrentCupOrderNumber) =
            (Catalogue.GetSceneIndex(firstLevel), cupIndex);
        Saved.CupsMenuHasBeenChosenBefore = true;
        GameManager.Instance.OnCupRaceButtonClicked(cupIndex, firstLevel);
        OpenGarageLoadingScreen();
    }

    public void OnEndlessStartButtonClicked()
    {
        // Starting a run counts as a visit whichever way the player got here, so the flag is set
        // without looking at the sidebar's marker.
        Saved.EndlessMainMenuHasBeenChosenBefore = true;
        GameManager.Instance.OnEndlessMainMenuStartButtonPressed();
        OpenGarageLoadingScreen();
    }

    /// <summary>Once the choice has been handed on, because the tip is about what was chosen.</summary>
    public void OpenGarageLoadingScreen()
    {
        LoadingGarageScreen.SetActive(true);
        LoadingScreenTipsHandler.ShowRandomTip();
    }

    /// <summary>
    /// Saves and highlights but does not scroll. Callers that want the level in view ask for that
    /// separately, at once or as a glide.
    /// </summary>
    public void SelectLevelByGlobalOrderNumber(int globalOrderNumber)
    {
        Store(globalOrderNumber);
        LevelSelectionHandler.HighLightSelectedLevelButton(globalOrderNumber);
    }

    public void SetMainLevelScrollPositionToSelectedLevel() => LevelSelectionHandler.CentreOn(SelectedGlobalOrderNumber);

    public void SetMainLevelsScrollPositionToLevelOverTime(int globalOrderNumber, float seconds) =>
        LevelSelectionHandler.GlideTo(globalOrderNumber, seconds);

    /// <summary>For when the player's progress has been replaced by another.</summary>
    public void RefreshLevelSelectionLevels()
    {
        SettingsPanel.CloseSettingsMenu();
        DailyTaskUI.Instance.RandomizeAllTasks();
        SideBar.RefreshLevelSelectionButtons();
        SelectLevelByGlobalOrderNumber(0);
        GameManager.Instance.ToggleGarage(false);
    }

    public void OpenTournament()
    {
        // Saved before the switch, so whatever reacts to the new section already finds the
        // tournament visited.
        Saved.TournamentMenuHasBeenChosenBefore = true;
        SwitchMenuSection(MainMenuSection.TOURNAMENT_SELECTION);
        if (Saved.PlayerName == PlayerNames.Unnamed)
            TopUI.OnChangeNameButtonPressed();
    }

    public void OnSettingsButtonPressed() => SettingsPanel.Toggle();

    public void OpenAccountSettings()
    {
        // The settings button toggles, so pressing it for a panel that is already open would close
        // it.
        if (!SettingsPanel.Object.IsActive)
            OnSettingsButtonPressed();
        SettingsPanel.OnAccountButtonPressed();
    }

    public bool CheckShouldShowRateMeDialog() => RateMeRule.AskIfDue();

    public void SetFadeToBlack(Action action) => StartRoutine(FadeToBlack(action));

    protected override void OnEnable()
    {
        SettingsPanel.Object.SetActive(false);
        // OpenGarageLoadingScreen turns this on and leaves it on. It is taken down here, when the
        // menu is next enabled.
        LoadingGarageScreen.SetActive(false);
        FadeToBlackImage.Object.SetActive(false);
    }

    protected override void OnCreate() => MenuListens.ToSyncAndLaunch(this);

    protected override void OnStart()
    {
        FirebaseDB.GetAllSettingsFromFireBase();
        DailyTaskUI.Instance.RandomizeAllTasks();
        // This call covers a level controller that already exists, and the listener below those
        // set later. LightUpLevels passes over null.
        LightUpLevels(LevelController.InstanceOrNull);
        GameManager.Instance.OnNewLevelControllerSet.Listen(this, () => LightUpLevels(LevelController.Instance));
    }

    // The menu's scene stays loaded under a level, and its lights are the level's too.
    private void LightUpLevels(LevelController? drive) => drive?.OnLevelLoaded.Listen(this, () => ToggleLights(true));

    // The preferences may be those of a version with a longer map. Until the player has chosen a level, the map stands on
    // the furthest one they can play, which for a new player is the one after those driven before the menu was first seen.
    private void InitializeData() => SelectedGlobalOrderNumber = PlayerPrefsHelper.HasCurrentGlobalOrderNumber
        ? Math.Clamp(PlayerPrefsHelper.CurrentGlobalOrderNumber, 0, Catalogue.NumberOfLevels - 1)
        : FurthestOpenMainLevel();

    /// <summary>
    /// Walks the main levels from 0 and stops at the first closed one, so an open level beyond a
    /// closed one does not count. With main levels 0, 2, 4 and 6, of which 4 is closed, the result
    /// is 2. Level 0 is returned without a check if nothing after it is open, and a next level of 0
    /// or less ends the walk.
    /// </summary>
    private static int FurthestOpenMainLevel()
    {
        var furthest = 0;
        for (var level = Catalogue.GetNextMainLevel(0); level > 0; level = Catalogue.GetNextMainLevel(level))
        {
            if (!Catalogue.IsLevelOpen(level))
                break;
            furthest = level;
        }

        return furthest;
    }

    /// <summary>
    /// Writes the scene that belongs to the level along with the level itself, so that both
    /// preferences and the property agree.
    /// </summary>
    private void Store(int globalOrderNumber)
    {
        PlayerPrefsHelper.CurrentScene = Catalogue.GetSceneIndex(globalOrderNumber);
        PlayerPrefsHelper.CurrentGlobalOrderNumber = SelectedGlobalOrderNumber = globalOrderNumber;
    }

    private void RefreshMap()
    {
        var game = GameManager.Instance;
        if (LevelSelectionHandler.LevelsHaveBeenInitialized)
        {
            // The larger number wins, so the stored one does not go down: 12 against an unlocked
            // 10 stays 12, and against 14 it becomes 14.
            game.LastMainLevelPassedAfterLevelButtonsBuilt =
                Math.Max(game.LastMainLevelPassedAfterLevelButtonsBuilt, Catalogue.GetLargestUnlockedColumnNumber());
        }
        else
        {
            LevelSelectionHandler.BuildLevelButtons(Modes);
        }

        // Highlighting and centring work on the level buttons, so they wait until these have been
        // built.
        LevelSelectionHandler.HighLightSelectedLevelButton(SelectedGlobalOrderNumber);
        SetMainLevelScrollPositionToSelectedLevel();
    }

    private void CheckAllModesIfTheyAreOpen()
    {
        foreach (var entry in Modes)
            entry.ShowLook();

        // The nitro popups have no mode of their own and are allowed from the moment the cups are
        // reached.
        NitroOfferController.Instance.PlayerHasUnlockedNitroPopups = HasReached(GameMode.Cup);
        SideBar.SetNewCupsAvailableMarker(HasReached(GameMode.Cup) && !Saved.CupsMenuHasBeenChosenBefore);
        SideBar.SetEndlessAvailableMarker(HasReached(GameMode.Endless) && !Saved.EndlessMainMenuHasBeenChosenBefore);
        SideBar.SetHardLevelsAvailableMarker(HasReached(GameMode.HardLevel) && !Saved.HardLevelsMenuHasBeenChosenBefore);

        // A mode without an unlock level does not count as reached even when it is open, so it
        // gets no marker. First throws if no entry matches, so Modes must contain Cup, Endless and
        // HardLevel.
        bool HasReached(GameMode mode) => Modes.First(entry => entry.Mode == mode) is { UnlockLevel: not null, IsOpen: true };
    }

    private IEnumerator<Wait> FadeToBlack(Action action)
    {
        FadeToBlackImage.Object.SetActive(true);
        // After 0.1 s the alpha is 0.1 / 0.25 = 0.4. The loop ends as soon as the timer reaches
        // the full length, so a single frame of 0.25 s or more skips the fade and goes straight to
        // the action.
        for (var timer = Time.Delta; timer < FadeToBlackLength; timer += Time.Delta)
        {
            FadeToBlackImage.Color = Color.Black.WithAlpha(timer / FadeToBlackLength);
            yield return Wait.Frame;
        }

        // Switched off before the action runs, so that an action which throws or closes the menu
        // does not leave the black image up.
        FadeToBlackImage.Object.SetActive(false);
        action();
    }
}
