namespace Vantorra.Game.Garage;

/// <summary>What the garage screen shows.</summary>
public enum GarageUiState
{
    SELECT_CAR,
    CUSTOMIZE_CAR,
    UPGRADE_IN_PROGRESS,
    UPGRADE_PREVIEW,
}
