/*
 * Works out the figures and bar lengths of the stat rows for the displayed car and hands them to
 * the CarStatUI rows. Power, flip speed and top speed are passed around as functions of the
 * upgrade level, so one routine can measure the present level, the one ahead and the one before.
 * Mass does not go through that routine: ShowCar sets it, and needs a model that has arrived.
 */
using Vantorra.Game.Garage.Upgrades;

namespace Vantorra.Game.Garage.Stats;

/// <summary>Works out what the four stat rows show for the car on the turntable.</summary>
public sealed class CarStatPanel
{
    private const int NoPreview = -1;

    public required CarStatSettingsSO CarStatSettingsSO { get; init; }

    public required GarageVisualAcceleration GarageVisualAcceleration { get; init; }

    public required CarStatUI PowerStatUI { get; init; }

    public required CarStatUI FlipSpeedStatUI { get; init; }

    public required CarStatUI TopSpeedStatUI { get; init; }

    public required CarStatUI MassStatUI { get; init; }

    private static GarageUI Garage => GarageUI.Instance;

    internal void ShowCar()
    {
        UpdateCarStatUIs();
        MassStatUI.SetMass(CarStatsHelper.GetTotalMassByCarController(Garage.Display.Model!));
    }

    /// <summary>The upgrade bars show the previewed level if the car has not reached it, and otherwise its next one.</summary>
    internal void UpdateCarStatUIs(bool justUpgraded = false, bool hideUpgradeSlider = true, int previewedLevel = NoPreview)
    {
        if (Garage.Display.Model is not { } car)
            return;
        var level = Garage.UpgradeLevel;
        // At level 2 this is 3 without a preview, 5 for a preview of 5, and 3 for a preview of 1,
        // which is already reached. NoPreview is -1, so it never wins here.
        var ahead = Math.Max(level + 1, previewedLevel);
        var engine = CarDataManager.Instance.GetCurrentCarPart(car.CarType, CarPart.Engine);
        // Affects only the length of the power row's upgrade bar; whether power grows is still
        // judged at the level ahead.
        var powerAhead = previewedLevel == NoPreview || !Garage.HasNextUpgrade ? level : ahead;

        Show(PowerStatUI, at => Power(car, engine, at), at => PowerBar(car, at), powerAhead);
        ShowInRange(FlipSpeedStatUI, CarStatSettingsSO.FlipSpeed, CarStatsHelper.GetVisualFlipSpeedValueByCarController);
        ShowInRange(TopSpeedStatUI, CarStatSettingsSO.TopSpeed, CarStatsHelper.GetVisualTopSpeedValueByCarController);

        void ShowInRange(CarStatUI row, (float Min, float Max) range, Func<CarController, UpgradeBonuses, float> figureOf)
        {
            float Figure(int at) => figureOf(car, BonusesAt(car, at));
            Show(row, Figure, at => Scalar.InverseLerp(range.Min, range.Max, Figure(at)), ahead);
        }

        void Show(CarStatUI row, Func<int, float> figure, Func<int, float> bar, int upgradeBarLevel)
        {
            // Growth is judged by the figures, not the bars, so a stat that the upgrade leaves
            // alone gets no upgrade bar.
            var willGrow = figure(ahead) > figure(level);
            // Covers a stat that the latest upgrade raised but the level ahead does not. The level
            // before is looked up only right after an upgrade.
            var hasGrown = !willGrow && justUpgraded && figure(level - 1) < figure(level);
            float? upgrade = (willGrow || hasGrown) && !hideUpgradeSlider ? bar(upgradeBarLevel) : null;
            row.SetStatValues(figure(level), bar(CarUpgradeStorage.NeverUpgraded), bar(level), upgrade, isPassing: hasGrown);
        }
    }

    private static UpgradeBonuses BonusesAt(CarController car, int level) =>
        Garage.CarUpgradeStorage.GetLevelBonusesForCarAtLevel(car.CarType, level);

    /// <summary>
    /// A car without an upgrade table has no bonuses to look up, so null is passed in their place.
    /// </summary>
    private static float Power(CarController car, int engine, int level) =>
        CarStatsHelper.GetVisualHorsePowerValueByCarController(
            car, engine, Garage.UpgradeLevel == CarUpgradeStorage.NoTable ? null : BonusesAt(car, level));

    /// <summary>
    /// The slider is asked for one level more than this class counts: level 2 here is passed as 3.
    /// </summary>
    private float PowerBar(CarController car, int level) =>
        GarageVisualAcceleration.GetSliderValueForCarAtUpgradeLevel(car.CarType, level + 1);
}
