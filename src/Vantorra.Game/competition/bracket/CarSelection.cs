
/*
 * Lists the owned cars in a scroll view and makes the clicked one the current car. Show builds the
 * list afresh, and a click stores the car in LocalDataManager, moves the highlight and then raises
 * CarSelected. The pyramid controller answers that signal by redrawing the player's card, so the
 * car has to be stored before it is raised.
 */
using Vantorra.Game.Garage;
using Vantorra.Game.UiShell.Lists;

namespace Vantorra.Game.Competition.Bracket;

/// <summary>The row of the player's cars under the bracket, from which one is picked before the first race.</summary>
public sealed class CarSelection : Component
{
    private OptimizedScrollView<UICarSelectionButtonView>? list;

    public required ScrollView ScrollRect { get; init; }

    public required Template<UICarSelectionButtonView> ButtonTemplate { get; init; }

    public Signal CarSelected { get; } = new();

    private static Car CurrentCar => LocalDataManager.Instance.CurrentCar;

    /// <summary>Lists the cars that are owned now, around the current one.</summary>
    public void Show()
    {
        Object.SetActive(true);
        // The old list and its buttons go first, because the new list instantiates its own under
        // the same content object.
        list?.Destroy();
        ScrollRect.Content.Object.DestroyChildrenNow();
        var cars = GarageUI.GetListOfOwnedCars();

        // Serves new and refilled buttons alike, so a reused button takes its highlight from the
        // current car and not from the car it showed before.
        UICarSelectionButtonView Fill(UICarSelectionButtonView button, int index)
        {
            button.SetContent(cars[index], OnCarButtonClicked);
            button.SetSelected(button.Car == CurrentCar);
            return button;
        }

        list = new(
            cars.Count,
            ScrollRect,
            create: index => Fill(ButtonTemplate.Instantiate(ScrollRect.Content.Object), index),
            setContent: (button, index) => Fill(button, index),
            revealContent: Reveal);
        list.JumpToIndex(cars.IndexOf(CurrentCar));
    }

    public void Hide() => Object.SetActive(false);

    private static void Reveal(UICarSelectionButtonView button, bool isAnimated, float delay)
    {
        if (isAnimated)
            button.PlayRevealAnimation(delay);
    }

    private void OnCarButtonClicked(UICarSelectionButtonView clicked)
    {
        LocalDataManager.Instance.CurrentCar = clicked.Car;
        // Only buttons that exist now are updated here; the others get their highlight from Fill
        // when they scroll in.
        foreach (var button in ScrollRect.Content.Object.GetAllInChildren<UICarSelectionButtonView>())
            button.SetSelected(button == clicked);
        list?.CenterContentToTarget(clicked.Rect);
        CarSelected.Raise();
    }
}
