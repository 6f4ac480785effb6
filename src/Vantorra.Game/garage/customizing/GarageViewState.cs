namespace Vantorra.Game.Garage.Customizing;

/// <summary>What the garage's camera looks at.</summary>
public enum GarageViewState
{
    OVERVIEW,
    TIRE,
    PAINTJOB,
    ENGINE,
    EXHAUST,
    SPOILER,
    HOOD_ORNAMENT,
    FRONT_BUMPER,
    ACCESSORIES,
    UPGRADE_GAINED,
}
