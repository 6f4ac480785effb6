/*
 * Shows a car's name and icon and reports clicks to the callback that came with it. CarSelection
 * calls SetContent before SetSelected, since it compares Car with the current car to choose the
 * highlight. Both animations are skipped while the button is inactive or disabled.
 */
using Vantorra.Game.Garage.CarList;
using Vantorra.Game.UiShell.ViewAnimations;

namespace Vantorra.Game.Competition.Bracket;

/// <summary>One car in the bracket's picker. The list refills it as it scrolls.</summary>
public sealed class UICarSelectionButtonView : Component
{
    public required Image CarImage { get; init; }

    public required Text NameLabel { get; init; }

    public required SceneObject Highlight { get; init; }

    public required Button Button { get; init; }

    public required CarUiIconHandler CarIcons { get; init; }

    public required TweenAnimation_Scale RevealTween { get; init; }

    public required TweenAnimation_Scale SelectionTween { get; init; }

    public Car Car { get; private set; }

    public void SetContent(Car car, Action<UICarSelectionButtonView> onClick)
    {
        (Car, NameLabel.Value, CarImage.Sprite) = (car, car.GetName(), CarIcons.GetCarIconSpriteOrNullByCarType(car));
        Button.SetListener(() => onClick(this));
    }

    public void SetSelected(bool isSelected)
    {
        // The highlight itself remembers the last selection, so this test must come before it is
        // switched below. Selecting a button that is already highlighted plays nothing.
        if (isSelected && !Highlight.IsActive && IsActiveAndEnabled)
            SelectionTween.Play();
        Highlight.SetActive(isSelected);
    }

    public void PlayRevealAnimation(float delay)
    {
        if (IsActiveAndEnabled)
            RevealTween.Play(delay);
    }
}
