namespace Vantorra.Game.Cars.Driving;

/// <summary>What each car has gained by its upgrades, as the garage's tables tell it: nothing while no garage is loaded.</summary>
public sealed class CarUpgrades
{
    public static CarUpgrades Current => World.Current.State<CarUpgrades>();

    /// <summary>Filled in by the garage for as long as it is loaded.</summary>
    public Func<Car, UpgradeBonuses>? BonusesOf { get; set; }

    public UpgradeBonuses Of(Car car) => BonusesOf?.Invoke(car) ?? default;
}
