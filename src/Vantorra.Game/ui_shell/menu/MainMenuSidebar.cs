/*
 * Turns presses on the section buttons into section switches, and keeps highlights and markers in
 * step with them. A press plays the click sound and asks MainMenuStateHandler for the switch; that
 * class holds the current section, and this one reads it back to light the matching button. Some
 * markers are set by MainMenuUI, others are read from RacingNews, and a press can hide a marker
 * and save that its mode has been visited. When created, the sidebar switches to the level map.
 */
using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.Rewards.Offers;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.UiShell.Menu;

/// <summary>The column of section buttons, with the markers that point to modes not visited yet.</summary>
public sealed class MainMenuSidebar : Component
{
    public required IReadOnlyList<MainMenuSideButton> SideButtons { get; init; }

    public required Button LevelsButton { get; init; }

    /// <summary>
    /// Another section's button, whose click does nothing but switch: the refresh leaves the map by it and comes back.
    /// </summary>
    public required Button AdventureButton { get; init; }

    public required SceneObject EventsDisabledButton { get; init; }

    public required SceneObject EventsNotFoundMessage { get; init; }

    public required SceneObject NewEventsAttentionMarker { get; init; }

    public required SceneObject NewCupsAvailableAttentionMarker { get; init; }

    public required SceneObject NewEndlessModeAvailableMarker { get; init; }

    public required SceneObject NewHardLevelsModeAvailableMarker { get; init; }

    public required SceneObject NewRacingModeMarker { get; init; }

    /// <summary>Shown, and under no dialog.</summary>
    private bool IsWithinReach => WidgetStage.Current.TopAt(LevelsButton.Rect.ScreenPosition)?.IsWithin(Object) == true;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    public void SwitchMenuSection(MainMenuSection section) => MainMenuStateHandler.Current.SwitchToSection(section);

    public void SetVisible(bool isVisible) => Object.SetActive(isVisible);

    /// <summary>
    /// Expects the new section to be stored already. MainMenuStateHandler does so before it raises
    /// its event, so the highlight lands on the section being opened.
    /// </summary>
    public void OnMainMenuSectionSwitched()
    {
        SetButtonHighlight();
        NewEventsAttentionMarker.SetActive(RacingNews.IsNew(GameMode.Challenge));
        SetRacingModeHighlight();
    }

    public void SetRacingModeHighlight() => NewRacingModeMarker.SetActive(RacingNews.IsAnythingNew);

    public void SetEventsFound(bool eventsAreAvailable)
    {
        EventsDisabledButton.SetActive(!eventsAreAvailable);
        // Hidden in both cases, because it answers a press on the disabled button, and the next
        // such press brings it up again.
        EventsNotFoundMessage.SetActive(false);
        NewEventsAttentionMarker.SetActive(eventsAreAvailable && RacingNews.IsNew(GameMode.Challenge));
    }

    public void SetEndlessAvailableMarker(bool isShown) => NewEndlessModeAvailableMarker.SetActive(isShown);

    public void SetNewCupsAvailableMarker(bool isShown) => NewCupsAvailableAttentionMarker.SetActive(isShown);

    public void SetHardLevelsAvailableMarker(bool isShown) => NewHardLevelsModeAvailableMarker.SetActive(isShown);

    public void OnStoreButtonPressed() => Press(MainMenuSection.STORE);

    public void OnDailyTasksButtonPressed() => Press(MainMenuSection.TASKS);

    public void OnLevelsButtonPressed() => Press(MainMenuSection.LEVEL_SELECTION);

    public void OnMonsterLevelsButtonPressed() => Press(MainMenuSection.MONSTER_LEVEL_SELECTION);

    public void OnEventsButtonPressed()
    {
        NewEventsAttentionMarker.SetActive(false);
        Press(MainMenuSection.EVENTS);
    }

    public void OnEventsDISABLED_ButtonPressed()
    {
        SoundController.Instance.PlayButtonErrorSound();
        EventsNotFoundMessage.SetActive(true);
    }

    public void OnRacingCupsButtonPressed()
    {
        // The flag is saved just when a marker was showing. A press before the mode has been
        // reached leaves it unset, so MainMenuUI can still show the marker once the mode opens.
        if (TakeDown(NewCupsAvailableAttentionMarker))
            Saved.CupsMenuHasBeenChosenBefore = true;
        Press(MainMenuSection.CUP_RACING_SELECTION);
    }

    public void OnEndlessModeButtonPressed()
    {
        if (TakeDown(NewEndlessModeAvailableMarker))
            Saved.EndlessMainMenuHasBeenChosenBefore = true;
        Press(MainMenuSection.ENDLESS);
    }

    public void OnHardLevelsButtonPressed()
    {
        if (TakeDown(NewHardLevelsModeAvailableMarker))
            Saved.HardLevelsMenuHasBeenChosenBefore = true;
        Press(MainMenuSection.HARD_LEVELS);
    }

    public void OnRacingModeSelectionButtonPressed()
    {
        Press(MainMenuSection.RACING_MODE_SELECTION);
        // GetFreeTicket is handed over as a callback and not run here, so showing the popup does
        // not itself take the ticket.
        if (RacingNews.IsFreeTicketWaiting)
            TicketOfferController.Instance.ShowFreeDailyTicketPopup(TournamentManager.Instance.GetFreeTicket);
        // Hidden after the press and not before, since a section switch can light it again through
        // SetRacingModeHighlight.
        NewRacingModeMarker.SetActive(false);
    }

    public void RefreshLevelSelectionButtons()
    {
        // A hidden sidebar skips the refresh, and showing it later does not make up for it.
        if (IsActiveAndEnabled)
            StartRoutine(Refresh());
    }

    protected override void OnCreate() => SwitchMenuSection(MainMenuSection.LEVEL_SELECTION);

    protected override void OnEnable()
    {
        SetButtonHighlight();
        BackStack.Instance.OnNothingToClose.ListenWhileEnabled(this, () =>
        {
            // Checked at the moment of the press, so a dialog lying over the levels button keeps
            // the section behind it from changing.
            if (IsWithinReach)
                MainMenuStateHandler.Current.OnBackButtonPressed();
        });
    }

    protected override void OnFrame()
    {
        if (EventsDisabledButton.IsActive)
            SetEventsFound(true);
    }

    /// <summary>Hides a marker, and says whether it was showing.</summary>
    private static bool TakeDown(SceneObject marker)
    {
        var wasShowing = marker.IsActive;
        marker.SetActive(false);
        return wasShowing;
    }

    private void SetButtonHighlight()
    {
        // Asks the state handler and keeps no copy of the section, so switches made elsewhere are
        // lit correctly too.
        foreach (var button in SideButtons)
            button.SetIsHighlighted(button.Section == MainMenuStateHandler.Current.CurrentMainMenuSection);
    }

    /// <summary>
    /// The sound belongs to presses. Code that switches sections by itself calls SwitchMenuSection
    /// and stays silent.
    /// </summary>
    private void Press(MainMenuSection section)
    {
        SoundController.Instance.PlayGeneralButtonClickSound();
        SwitchMenuSection(section);
    }

    private IEnumerator<Wait> Refresh()
    {
        // The wait lets the caller finish: MainMenuUI.RefreshLevelSelectionLevels selects level 0
        // after starting this routine, and SetMenu at the end reads that choice.
        yield return Wait.EndOfFrame;
        AdventureButton.Click();
        yield return Wait.EndOfFrame;
        LevelsButton.Click();
        MainMenuUI.Instance.SetMenu();
    }
}
