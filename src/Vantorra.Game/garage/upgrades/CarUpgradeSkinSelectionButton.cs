/*
 * Pictures one upgrade set; the row's controller calls SetButton each time the row is shown and
 * SetHighlighted on each selection.
 */
namespace Vantorra.Game.Garage.Upgrades;

/// <summary>One upgrade set in the row: reached, next, or still out of reach.</summary>
public sealed class CarUpgradeSkinSelectionButton : Component
{
    public required Button Button { get; init; }

    public required SceneObject OwnedSkinParent { get; init; }

    public required SceneObject UpgradeableSkinParent { get; init; }

    public required SceneObject NotOwnedSkinParent { get; init; }

    public required SceneObject HighlightedButtonParent { get; init; }

    public required Text SkinOrderNumberText { get; init; }

    /// <summary>
    /// Exactly one of the three parents ends up active: with the car at level 0, sets -1 and 0 are
    /// owned, 1 is upgradeable and 2 is not owned.
    /// </summary>
    internal void SetButton(int upgradeLevel, int levelOfCar, Action onPressed)
    {
        OwnedSkinParent.SetActive(upgradeLevel <= levelOfCar);
        UpgradeableSkinParent.SetActive(upgradeLevel == levelOfCar + 1);
        NotOwnedSkinParent.SetActive(upgradeLevel > levelOfCar + 1);
        SkinOrderNumberText.Value = $"{upgradeLevel + GarageUpgradeUI.LevelNumberOffset}";
        Button.SetListener(onPressed);
    }

    /// <summary>
    /// Trying a set on moves only the highlight, so ownership needs no redraw.
    /// </summary>
    internal void SetHighlighted(bool isOn) => HighlightedButtonParent.SetActive(isOn);
}
