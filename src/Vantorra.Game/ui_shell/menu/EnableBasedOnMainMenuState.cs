namespace Vantorra.Game.UiShell.Menu;

/// <summary>Shows a panel while its section of the menu is up, and leaves it on a back step.</summary>
public sealed class EnableBasedOnMainMenuState : Component
{
    public required MainMenuSection EnabledIfThisState { get; init; }

    public required SceneObject EnabledParent { get; init; }

    private bool IsCurrent => MainMenuStateHandler.Current.CurrentMainMenuSection == EnabledIfThisState;

    /// <summary>A running tournament's screens are left only by their own buttons.</summary>
    private MainMenuSection? SectionBehind => EnabledIfThisState switch
    {
        MainMenuSection.EVENTS or MainMenuSection.CUP_RACING_SELECTION or MainMenuSection.TOURNAMENT_SELECTION =>
            MainMenuSection.RACING_MODE_SELECTION,
        MainMenuSection.LEVEL_SELECTION or MainMenuSection.VERSUS_VIEW or MainMenuSection.TOURNAMENT_PYRAMID => null,
        _ => MainMenuSection.LEVEL_SELECTION,
    };

    public void CheckIfMainMenuStateMatches() => EnabledParent.SetActive(IsCurrent);

    public void OnBackButtonPressed()
    {
        if (SectionBehind is not { } section)
            return;

        SoundController.Instance.PlayGeneralButtonClickSound();
        MainMenuStateHandler.Current.SwitchToSection(section);
    }

    protected override void OnEnable() => BackStack.Instance.OnNothingToClose.ListenWhileEnabled(this, () =>
    {
        // After the signal, or the section behind this one would take the same step again.
        if (IsCurrent && MainMenuUI.Instance.SideBar.IsWithinReach)
            CallLater(0f, OnBackButtonPressed);
    });
}
