/*
 * Names the main menu pages that IScreenFlow opens, reports as current or previous, and selects by
 * button.
 */
namespace Vantorra.Game.Core.Flow;

/// <summary>The pages of the main menu.</summary>
public enum MainMenuSection
{
    LEVEL_SELECTION,
    EVENTS,
    STORE,
    MONSTER_LEVEL_SELECTION,
    CUP_RACING_SELECTION,
    ENDLESS,
    TASKS,
    HARD_LEVELS,
    RACING_MODE_SELECTION,
    TOURNAMENT_SELECTION,
    VERSUS_VIEW,
    TOURNAMENT_PYRAMID,
}
