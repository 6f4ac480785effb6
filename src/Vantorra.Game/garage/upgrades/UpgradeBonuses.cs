namespace Vantorra.Game.Garage.Upgrades;

/// <summary>What a car has gained in all by an upgrade level, as fractions: 0.1 is a tenth more. No level changes the mass.</summary>
public readonly record struct UpgradeBonuses(float HorsePower, float FlipSpeed, float TopSpeed)
{
    public float this[CarStatType stat] => stat switch
    {
        CarStatType.HORSE_POWER => HorsePower,
        CarStatType.FLIP_SPEED => FlipSpeed,
        CarStatType.TOP_SPEED => TopSpeed,
        _ => 0f,
    };
}
