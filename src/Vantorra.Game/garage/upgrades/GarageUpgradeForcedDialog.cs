namespace Vantorra.Game.Garage.Upgrades;

/// <summary>Opens the upgrade window unasked, for a player who has never seen it.</summary>
public static class GarageUpgradeForcedDialog
{
    public static void TryToShowForcedDialog()
    {
        if (!LocalDataManager.Instance.UpgradeDialogHasBeenSeen && !CarUpgradeStorage.HasAnyCarBeenUpgraded
            && LevelDataManager.Instance.NumberOfLevelsCompleted > 1)
            GarageUI.Instance.UpgradeWindow.OnOpenUpgradeView();
    }
}
