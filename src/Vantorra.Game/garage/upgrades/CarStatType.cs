namespace Vantorra.Game.Garage.Upgrades;

/// <summary>The figures by which cars are compared.</summary>
public enum CarStatType
{
    HORSE_POWER,
    FLIP_SPEED,
    MASS,
    TOP_SPEED,
}
