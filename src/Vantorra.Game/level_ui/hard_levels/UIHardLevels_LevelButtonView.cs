/*
 * Fills one button of the hard-level list from the data of a level. Because buttons are reused,
 * SetContent writes the lock, the new mark, number, stars and theme each time, while selection and
 * animations have their own calls.
 */
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Gadgets;
using Vantorra.Game.UiShell.Tables;
using Vantorra.Game.UiShell.ViewAnimations;

namespace Vantorra.Game.LevelUi.HardLevels;

/// <summary>A recycled button of the list of hard levels.</summary>
public sealed class UIHardLevels_LevelButtonView : Component
{
    /// <summary>Lies in the open look, so that a locked level cannot be pressed.</summary>
    public required Button Button { get; init; }

    public required ButtonActiveAndInactiveController Looks { get; init; }

    public required SceneObject NewLevelIndicator { get; init; }

    public required SceneObject SelectedIndicator { get; init; }

    public required IReadOnlyList<StarUI> Stars { get; init; }

    public required Text LevelNumberLabel { get; init; }

    public required LevelThemeIconsHandlerSO ThemeImageHandler { get; init; }

    public required IReadOnlyList<Image> ThemeImages { get; init; }

    public required TweenAnimation_Scale RevealAnimation { get; init; }

    public required TweenAnimation_Scale SelectAnimation { get; init; }

    /// <summary>
    /// Null until the first SetContent, so it may be read only after that.
    /// </summary>
    public HardLevelData Data { get; private set; } = null!;

    public void SetContent(HardLevelData data, Action onClick)
    {
        var catalogue = LevelDataManager.Instance;
        Data = data;
        Button.SetListener(onClick);
        Looks.SetButtonIsActive(!catalogue.IsHardLevelLocked(data.Index));
        NewLevelIndicator.SetActive(catalogue.IsHardLevelNew(data.Index));
        LevelNumberLabel.Value = data.LevelNumber;
        // Positions count from 0: with 2 stars earned, 0 and 1 are lit and the rest are switched
        // off, which clears what the button showed for its last level.
        foreach (var (i, star) in Stars.Index())
            star.SetStarIsActive(i < catalogue.GetStarsForHardLevel(data.Index));
        foreach (var image in ThemeImages)
            image.Sprite = ThemeImageHandler.GetLargeLevelSpriteByTheme(data.LevelTheme);
    }

    /// <summary>
    /// SetContent does not touch this mark, so a reused button needs this call as well.
    /// </summary>
    public void SetSelected(bool isSelected) => SelectedIndicator.SetActive(isSelected);

    public void AnimateReveal(float delay) => RevealAnimation.Play(delay);

    public void AnimateSelected() => SelectAnimation.Play();
}
