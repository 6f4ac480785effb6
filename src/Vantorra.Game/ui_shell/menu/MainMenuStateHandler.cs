using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.UiShell.Channels;

namespace Vantorra.Game.UiShell.Menu;

/// <summary>Knows which section of the menu is up, and announces every switch.</summary>
public sealed class MainMenuStateHandler
{
    public static MainMenuStateHandler Current => World.Current.State<MainMenuStateHandler>();

    public MainMenuSection CurrentMainMenuSection { get; set; }

    public MainMenuSection PreviousMainMenuSection { get; set; }

    /// <summary>A switch to the current section is announced too, which is how the whole menu is refreshed.</summary>
    public void SwitchToSection(MainMenuSection section)
    {
        if (section != CurrentMainMenuSection)
            PreviousMainMenuSection = CurrentMainMenuSection;

        if (section != MainMenuSection.EVENTS)
            EventMenuUI.InstanceOrNull?.CloseEvents();
        CurrentMainMenuSection = section;
        GameEvents.Current.MainMenuSectionSwitched.Raise();
    }

    /// <summary>Up to the racing hub or the map. A running tournament's screens are left only by their own buttons.</summary>
    public void OnBackButtonPressed()
    {
        switch (CurrentMainMenuSection)
        {
            case MainMenuSection.EVENTS or MainMenuSection.CUP_RACING_SELECTION or MainMenuSection.TOURNAMENT_SELECTION:
                SwitchToSection(MainMenuSection.RACING_MODE_SELECTION);
                break;
            case not (MainMenuSection.LEVEL_SELECTION or MainMenuSection.VERSUS_VIEW or MainMenuSection.TOURNAMENT_PYRAMID):
                SwitchToSection(MainMenuSection.LEVEL_SELECTION);
                break;
        }
    }
}
