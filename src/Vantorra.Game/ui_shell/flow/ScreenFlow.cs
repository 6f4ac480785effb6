/*
 * Carries out the screen changes by keeping three things in step: the flags on GameManager, the
 * active state of the menu, scenery and garage, and the events that tell others of the change.
 * ShowMenu and ShowGarage do the switching and skip whatever does not exist, while the public
 * methods set the flags and raise the events around them. The other methods pass requests on to
 * the menu, the store and the scenery.
 */
using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.Garage;
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Store;
using Vantorra.Game.Rewards.Tasks;
using Vantorra.Game.UiShell.Backdrop;
using Vantorra.Game.UiShell.Menu;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.UiShell.Flow;

/// <summary>Switches the main menu, the garage, the store and the game's camera on and off together.</summary>
public sealed class ScreenFlow : IScreenFlow
{
    public void OpenMenu(GameManager game)
    {
        GameManager.SetNoLongerFirstStart();
        MusicController.Instance.SetFullVolume();
        ShowMenu(menu: true, scenery: true);
        GameManager.ShowGameCamera(false);
        LevelController.InstanceOrNull?.ResetData();
        // Must be set before the event below, because ParkedCar stands its car only while this
        // flag is true. MenuEnvironment reads it two frames after it is enabled, so setting it
        // after ShowMenu is early enough.
        game.IsMainMenuOpen = true;
        MainMenuUI.Instance.SetMenu();
        game.OnMainMenuOpened.Raise();
        game.CheckForUncountedExperience();
        game.PreloadCarsOnce();
        CheckForPopupsAtMainMenuOpen();
        IronSourceManager.Instance.AskConsentIfShould();
    }

    public void CloseMenu(GameManager game)
    {
        ShowMenu(menu: false, scenery: false);
        game.IsMainMenuOpen = false;
    }

    public void ToggleGarage(GameManager game, bool isOpen)
    {
        (game.IsGarageOpen, game.IsMainMenuOpen) = (isOpen, !isOpen);
        ShowMenu(menu: !isOpen, scenery: true);
        if (!isOpen)
            MainMenuUI.Instance.SetMenu();
        // Raised in both directions, with the flags already changed. On opening, ParkedCar drops
        // its car because the menu flag is false; on closing, it fetches the car that is now
        // current.
        game.OnGarageOpened.Raise();
        GameManager.ShowGameCamera(false);
        ShowGarage(isOpen);
        if (isOpen)
            OnGarageShown();
        game.CheckForUncountedExperience();
    }

    public void CloseMenuAndGarage(GameManager game)
    {
        game.IsGarageOpen = false;
        ShowGarage(false);
        CloseMenu(game);

        // Better now, behind the loading screen, than in the middle of a jump.
        GC.Collect();
    }

    public void LeaveForLoadingScreen(GameManager game)
    {
        // Only the flag and the back stack are reset here. Switching off the menu and the garage
        // is the work of CloseMenuAndGarage.
        game.IsGarageOpen = false;
        BackStack.Instance.Clear();
    }

    public void ToggleStore(GameManager game, bool isOpen)
    {
        StoreUI.Instance.Object.SetActive(isOpen);
        game.SetIsStoreOpen(isOpen);
    }

    public void ShowGarageLoadingScreen() => MainMenuUI.Instance.OpenGarageLoadingScreen();

    public IEnumerator<Wait> PreloadCars() => CarPreload.Run();

    public MainMenuSection MenuSection => MainMenuStateHandler.Current.CurrentMainMenuSection;

    public MainMenuSection PreviousMenuSection => MainMenuStateHandler.Current.PreviousMainMenuSection;

    public void OpenMenuSection(MainMenuSection section) => MainMenuStateHandler.Current.SwitchToSection(section);

    /// <summary>
    /// Clicks the side bar's own button, unlike OpenMenuSection, and returns false without a click
    /// if that button is switched off. A section that has no button makes First throw.
    /// </summary>
    public bool PressMenuSectionButton(MainMenuSection section)
    {
        var entry = MainMenuUI.Instance.SideBar.SideButtons.First(button => button.Section == section);
        if (!entry.IsActiveAndEnabled)
            return false;
        entry.Require<Button>().Click();
        return true;
    }

    public void AskPlayerName() => MainMenuUI.Instance.TopUI.OnChangeNameButtonPressed();

    public SceneObject MenuObject => MainMenuUI.Instance.Object;

    public void ShowMenuSideBar(bool isVisible) => MainMenuUI.Instance.SideBar.SetVisible(isVisible);

    /// <summary>
    /// Null hides the note. Otherwise the function itself is handed over, not a text made from it
    /// here.
    /// </summary>
    public void ShowMenuNote(Func<string>? text)
    {
        var note = MainMenuUI.Instance.TopRightTextContainer;
        note.SetVisible(text is not null);
        if (text is not null)
            note.SetDynamicText(text);
    }

    public void LightCarPortrait(bool isOn) => MenuEnvironment.Instance.SetEventLightActive(isOn);

    private static void ShowMenu(bool menu, bool scenery)
    {
        MainMenuUI.InstanceOrNull?.Object.SetActive(menu);
        MenuEnvironment.InstanceOrNull?.Object.SetActive(scenery);
    }

    private static void ShowGarage(bool isOn)
    {
        if (isOn)
            GarageUI.InstanceOrNull?.Open();
        else
            GarageUI.InstanceOrNull?.Close();
    }

    /// <summary>
    /// The order is a ranking: any tournament state but NotStarted holds back both popups, and the
    /// daily tasks get their turn only if the rating dialog does not take it.
    /// </summary>
    private static void CheckForPopupsAtMainMenuOpen()
    {
        if (TournamentManager.Instance.CurrentState != TournamentState.NotStarted)
            return;
        if (MainMenuUI.Instance.CheckShouldShowRateMeDialog())
            return;

        DailyTaskUI.InstanceOrNull?.OpenDailyTasksAutomatically();
    }

    /// <summary>
    /// The nitro deal gives way to the rating dialog, so that the two do not come up together.
    /// </summary>
    private static void OnGarageShown()
    {
        if (!MainMenuUI.Instance.CheckShouldShowRateMeDialog())
            NitroDeal.CheckIfShouldShowNitroDealPopup();
    }
}
