using Vantorra.Game.Garage.Upgrades;

namespace Vantorra.Game.Garage.Stats;

/// <summary>The figures that the garage shows for a car. They rank the cars; the drive has formulas of its own.</summary>
public static class CarStatsHelper
{
    private const float PowerPerEngineLevel = 0.02f;
    private const float PowerLostPerKilogram = 0.5f;
    private const float LeastAngularDrag = 1.25f;

    public static float GetTotalMassByCarController(CarController car) => car.RB.Mass + car.WobblyBody.Mass;

    /// <summary>The engine level counts only for a car without upgrades.</summary>
    public static float GetVisualHorsePowerValueByCarController(CarController car, int engineLevel, UpgradeBonuses? bonuses) =>
        car.EngineForce * (1f + (bonuses?.HorsePower ?? PowerPerEngineLevel * engineLevel))
        - PowerLostPerKilogram * GetTotalMassByCarController(car);

    public static float GetVisualFlipSpeedValueByCarController(CarController car, UpgradeBonuses bonuses) =>
        car.FlipTorqueOnAir / MathF.Max(LeastAngularDrag, (car.RB.AngularDrag + car.WobblyBody.AngularDrag) / 2f)
        * (1f + bonuses.FlipSpeed);

    /// <summary>In km/h.</summary>
    public static float GetVisualTopSpeedValueByCarController(CarController car, UpgradeBonuses bonuses) =>
        car.MaxSpeedKMH * (1f + bonuses.TopSpeed + car.Tuning.SpeedBoostMaxPercentage / 100f);
}
