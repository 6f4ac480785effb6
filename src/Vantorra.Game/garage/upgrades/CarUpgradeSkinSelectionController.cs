using Vantorra.Game.UiShell.Lists;

namespace Vantorra.Game.Garage.Upgrades;

/// <summary>The row of a car's upgrade sets. Any can be tried on, and those that the car has reached can be equipped.</summary>
public sealed class CarUpgradeSkinSelectionController : Component
{
    private readonly List<CarUpgradeSkinSelectionButton> buttons = [];
    private int selectedLevel;

    public required Template<CarUpgradeSkinSelectionButton> ButtonTemplate { get; init; }

    public required ScrollRectFocus ScrollRectFocus { get; init; }

    public required SceneObject SelectedCarNotOwnedOrUpgradableParent { get; init; }

    public required SceneObject UpgradeButtonsParent { get; init; }

    public required SceneObject EquipButtonParent { get; init; }

    public required IReadOnlyList<Text> SelectedLevelTexts { get; init; }

    private static GarageUI Garage => GarageUI.Instance;

    /// <summary>A set changes only the kinds of part that it has; the factory set changes them all.</summary>
    public void OnEquipButtonPressed()
    {
        if (selectedLevel > Garage.UpgradeLevel)
        {
            SoundController.Instance.PlayButtonErrorSound();
            return;
        }
        var (cars, car) = (CarDataManager.Instance, Garage.CarType);
        var set = selectedLevel < 0
            ? cars.GetDefaultCarParts(car)
            : Garage.CarUpgradeStorage.GetCarPartsAtLevel(car, selectedLevel);
        foreach (var part in cars.GetCarPartDatas(set) ?? [])
            cars.SetCurrentCarPart(car, part.CarPart, part.Index);
        Garage.OpenCarSelectionUI();
    }

    internal void Show(int level)
    {
        var count = Garage.CarUpgradeStorage.GetAmountOfUpgradeLevelsForCar(Garage.CarType) + 1;
        while (buttons.Count < count)
            buttons.Add(ButtonTemplate.Instantiate(ScrollRectFocus.ScrollRect.Content.Object));
        foreach (var (index, button) in buttons.Index())
        {
            button.Object.SetActive(index < count);
            button.SetButton(index - 1, Garage.UpgradeLevel, () => Preview(index - 1));
        }
        Select(level);
    }

    /// <summary>Shows the car as equipping the set would leave it: a set over the parts now fitted, which keeps the
    /// paint and whatever else the set has no part for, and the factory set as it came.</summary>
    private void Preview(int level)
    {
        if (level < 0)
            Garage.Display.ShowDefaultParts();
        else
            Garage.Display.SetPreviouslyUsedCarPartsToCar();
        Garage.Display.ShowParts(Garage.CarUpgradeStorage.GetCarPartsAtLevel(Garage.CarType, level), animate: false);
        Select(level);
    }

    private void Select(int level)
    {
        selectedLevel = level;
        var (isOwned, isNext) = (level <= Garage.UpgradeLevel, level == Garage.UpgradeLevel + 1);
        foreach (var (index, button) in buttons.Index())
            button.SetHighlighted(index - 1 == level);
        foreach (var text in SelectedLevelTexts)
            text.Value = $"lvl {level + GarageUpgradeUI.LevelNumberOffset}";
        EquipButtonParent.SetActive(isOwned);
        UpgradeButtonsParent.SetActive(isNext);
        SelectedCarNotOwnedOrUpgradableParent.SetActive(!isOwned && !isNext);
        Garage.Stats.UpdateCarStatUIs(hideUpgradeSlider: isOwned, previewedLevel: level);
        ScrollRectFocus.MoveToTargetRectTransform(buttons[level + 1].Rect);
    }
}
