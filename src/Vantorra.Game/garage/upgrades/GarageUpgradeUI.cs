using Vantorra.Game.Rewards.Ads;

namespace Vantorra.Game.Garage.Upgrades;

/// <summary>The shown car's level badge, and the button that leads to its next level or, at the last, to its sets.</summary>
public sealed class GarageUpgradeUI
{
    /// <summary>What players call a level: the factory car is level 1.</summary>
    internal const int LevelNumberOffset = 2;

    public required SceneObject UpgradeButton { get; init; }

    public required SceneObject SelectUpgradeSetButton { get; init; }

    public required SceneObject CarUpgradeLevelParent { get; init; }

    public required Text CarUpgradeLevelText { get; init; }

    public required GarageUpgradeTutorial GarageUpgradeTutorial { get; init; }

    private static GarageUI Garage => GarageUI.Instance;

    private static int LevelCount => Garage.CarUpgradeStorage.GetAmountOfUpgradeLevelsForCar(Garage.CarType);

    internal void CheckUpgradeButtonVisibility()
    {
        UpgradeButton.SetActive(Garage.HasNextUpgrade);
        SelectUpgradeSetButton.SetActive(Garage.IsCarOwned && !Garage.HasNextUpgrade && LevelCount > 1);
        if (!Garage.HasNextUpgrade)
            GarageUpgradeTutorial.SetTutorialEnabled(false);
    }

    internal void ShowCurrentUpgradeLevel()
    {
        CarUpgradeLevelParent.SetActive(LevelCount > 0);
        CarUpgradeLevelText.Value = $"{Garage.UpgradeLevel + LevelNumberOffset}";
    }

    /// <summary>Points a new player to the button, but only when the upgrade could be had.</summary>
    internal void SetUpgradeUi()
    {
        var canBePaid = Garage.UpgradeLevel + 1 >= Garage.CarUpgradeStorage.GetForceAdUntillLevelForCar(Garage.CarType)
            || IronSourceManager.Instance.IsUpgradeCarRewardAdAvailable;
        if (Garage.HasNextUpgrade && canBePaid)
            GarageUpgradeTutorial.TryToShowTutorial();
    }
}
