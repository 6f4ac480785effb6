namespace Vantorra.Game.Garage.Stats;

/// <summary>How full each car's power bar is: as it leaves the factory, and then after each upgrade.</summary>
public sealed class GarageVisualAcceleration(Func<Car, IReadOnlyList<float>> sliderValuesOf)
{
    public float GetSliderValueForCarAtUpgradeLevel(Car car, int upgrades)
    {
        var values = sliderValuesOf(car);
        if (upgrades < values.Count)
            return Scalar.Clamp01(values[Math.Max(0, upgrades)]);
        Log.Error($"Upgrade level value not in SliderValuesForUpgradeLevels list! ({car}, {upgrades})");
        return 0f;
    }
}
