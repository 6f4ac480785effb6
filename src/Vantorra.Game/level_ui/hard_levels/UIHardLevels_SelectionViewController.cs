/*
 * Lists the hard levels in an OptimizedScrollView, which calls back here to create, fill, reveal
 * and jump to its buttons. Enabling the component restores the stored index and jumps to it, and
 * the jump callback then selects the button it is given. Clicks pass through the same
 * SelectButton, so the stored index, the highlight and the play button change together. The index
 * is what identifies the selection; selectedButton is merely the view that was last seen showing
 * it.
 */
using Vantorra.Game.UiShell.Lists;
using Vantorra.Game.UiShell.Menu;
using LevelButton = Vantorra.Game.LevelUi.HardLevels.UIHardLevels_LevelButtonView;

namespace Vantorra.Game.LevelUi.HardLevels;

/// <summary>The list of hard levels. A first click on one selects it, and a second starts it.</summary>
public sealed class UIHardLevels_SelectionViewController : Component
{
    private OptimizedScrollView<LevelButton>? scrollView;
    private LevelButton? selectedButton;
    private int selectedButtonIndex;

    public required ScrollView ScrollRect { get; init; }

    public required Template<LevelButton> ButtonTemplate { get; init; }

    public required UIHardLevels_PlayButtonView PlayButton { get; init; }

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    protected override void OnEnable() => StartRoutine(RefreshSelectedLevel());

    private static void PlayLevel(HardLevelData data)
    {
        MainMenuUI.Instance.OnHardLevelButtonClicked(data);
        LocalDataManager.Instance.HardLevelsMenuHasBeenChosenBefore = true;
    }

    private IEnumerator<Wait> RefreshSelectedLevel()
    {
        // The list's buttons come on after this component, and cannot be revealed before.
        yield return Wait.EndOfFrame;
        var count = Catalogue.GetTotalAmountOfHardLevels();
        PlayButton.Object.SetActive(count > 0);
        // A stored index of 12 with 10 levels becomes 9. With no levels it becomes -1, which
        // matches no position, so nothing is selected.
        selectedButtonIndex = Math.Min(PlayerPrefsHelper.SelectedHardLevelIndex, count - 1);
        // Built on the first enable with the count of that moment; later enables reuse it and just
        // jump.
        scrollView ??= new(count, ScrollRect, CreateContent, OnSetContent, OnRevealContent, OnJumpToIndex);
        scrollView.JumpToIndex(selectedButtonIndex);
    }

    private LevelButton CreateContent(int position)
    {
        var button = ButtonTemplate.Instantiate(ScrollRect.Content.Object);
        OnSetContent(button, position);
        return button;
    }

    private void OnSetContent(LevelButton button, int position)
    {
        // The listener captures the button and reads its Data when clicked, not the position it
        // was filled for.
        button.SetContent(Catalogue.GetHardLevelData(position), () => OnLevelButtonClicked(button));
        button.SetSelected(position == selectedButtonIndex);
        if (position == selectedButtonIndex)
            selectedButton = button;
    }

    private void OnRevealContent(LevelButton button, bool animate, float delay)
    {
        if (animate)
            button.AnimateReveal(delay);
    }

    private void OnJumpToIndex(LevelButton button)
    {
        if (button.Data.Index == selectedButtonIndex)
            SelectButton(button);
    }

    private void OnLevelButtonClicked(LevelButton button)
    {
        if (button.Data.Index == selectedButtonIndex)
        {
            PlayLevel(button.Data);
            return;
        }

        SelectButton(button);
        scrollView?.CenterContentToTarget(button.Rect);
    }

    private void SelectButton(LevelButton button)
    {
        // Deselecting comes first, so that selecting the same button again still leaves it
        // highlighted.
        selectedButton?.SetSelected(false);
        selectedButton = button;
        PlayerPrefsHelper.SelectedHardLevelIndex = selectedButtonIndex = button.Data.Index;
        button.SetSelected(true);
        button.AnimateSelected();
        PlayButton.SetData(button.Data, PlayLevel);
    }
}
