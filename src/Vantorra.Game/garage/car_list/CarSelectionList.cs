/*
 * Builds one button per car in the garage's order and keeps their highlight and owned status up to
 * date when the garage screen asks. The buttons exist only after OnCreate; until then highlighting
 * and updating loop over an empty list and do nothing.
 */
using Vantorra.Game.UiShell.Lists;

namespace Vantorra.Game.Garage.CarList;

/// <summary>The row of all the garage's cars. Its buttons are made when it first comes on.</summary>
public sealed class CarSelectionList : Component
{
    private readonly List<CarSelectionButtonUI> buttons = [];

    public required Template<CarSelectionButtonUI> ButtonTemplate { get; init; }

    public required ScrollRectFocus ScrollRectSmoothFocus { get; init; }

    public required SceneObject ActiveIfOnlyOneCarAllowedInLevel { get; init; }

    public required SceneObject InactiveIfOnlyOneCarAllowedInLevel { get; init; }

    internal IReadOnlyList<CarSelectionButtonUI> Buttons => buttons;

    public void UpdateOwnedStatusCarButtons() => buttons.ForEach(button => button.UpdateOwnedStatus());

    /// <summary>Takes the list away if the selected level allows only one car, and returns that car.</summary>
    internal Car? RestrictToCarOfLevel()
    {
        var level = LevelDataManager.Instance.GetLevelData();
        ActiveIfOnlyOneCarAllowedInLevel.SetActive(level.RecommendedCarIsOnlyPossibleCar);
        InactiveIfOnlyOneCarAllowedInLevel.SetActive(!level.RecommendedCarIsOnlyPossibleCar);
        // Null means that the player may choose freely; the garage then opens on the current car.
        return level.RecommendedCarIsOnlyPossibleCar ? level.RecommendedCar : null;
    }

    internal void Highlight(Car car)
    {
        foreach (var button in buttons)
        {
            // Set on each button, so the previous highlight goes out in the same pass. The list
            // scrolls only if a button matches.
            button.SetHighlight(button.Car == car);
            if (button.Car == car)
                ScrollRectSmoothFocus.MoveToTargetRectTransform(button.Rect);
        }
    }

    protected override void OnCreate()
    {
        foreach (var car in GarageUI.CarTypes)
        {
            buttons.Add(ButtonTemplate.Instantiate(ScrollRectSmoothFocus.ScrollRect.Content.Object));
            // The new button is the last in the list, and has no car until this call.
            buttons[^1].InitCarButton(car);
        }
    }
}
