/*
 * Moves the map's selection in long steps, in one of two ways. In the default state the arrows
 * jump by columns within the unlocked range; in the others they look for the next or previous
 * level that passes the state's filter. Both end in GoTo, which has the main menu select the level
 * and then scroll to it. The state is not stored, so every enable starts again at the default.
 */
using Vantorra.Game.UiShell.Menu;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.LevelUi.Map;

/// <summary>The bar under a long map, whose arrows jump twenty levels or search for levels with something left to do.</summary>
public sealed class LevelSelectionSkipToLevel : Component
{
    /// <summary>
    /// Reaching this number is enough: the bar is hidden at 74 unlocked columns and shown at 75.
    /// </summary>
    public const int ColumnsNeeded = 75;
    private const int JumpColumns = 20;
    private const float MessageTime = 1.5f; // s

    // By search state.
    private static readonly (LevelSelectionFilters Filter, string Message)[] Searches =
    [
        (LevelSelectionFilters.NoFilter, "The arrows skip 20 levels"),
        (LevelSelectionFilters.SecretCollectibles, "Hidden keys available"),
        (LevelSelectionFilters.LevelCompletion, "Unplayed levels"),
        (LevelSelectionFilters.ThreeStars, "Less than 3 stars"),
    ];

    private LevelSearchState levelSearchState;

    /// <summary>
    /// The values index Searches, LevelSearchStateIcons and ButtonHighlights, so a new or moved
    /// state needs the same change in all three.
    /// </summary>
    public enum LevelSearchState
    {
        DEFAULT,
        SECRET_KEYS,
        SKIPPED_LEVELS,
        STARS_MISSING,
    }

    public required SceneObject ParentForWholeUI { get; init; }

    public required SceneObject LevelFilterTabsParent { get; init; }

    public required Image ChangeFilterButtonIcon { get; init; }

    public required IReadOnlyList<SceneObject> ButtonHighlights { get; init; }

    public required IReadOnlyList<Sprite> LevelSearchStateIcons { get; init; }

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    public static void GoToLatestUnlockedLevel() => GoToColumn(LevelSelectionHandler.UnlockedColumns);

    public void CheckIfShouldBeVisible() => ParentForWholeUI.SetActive(LevelSelectionHandler.UnlockedColumns >= ColumnsNeeded);

    /// <summary>
    /// Passes both the signed jump and the matching search, and Move uses whichever the state calls
    /// for.
    /// </summary>
    public void OnArrowBackButtonClick() => Move(-JumpColumns, Catalogue.GetPreviousGlobalOrderNumberWithFilter);

    public void OnArrowForwardButtonClick() => Move(JumpColumns, Catalogue.GetNextGlobalOrderNumberWithFilter);

    public void OnChangeFilterButtonClicked()
    {
        LevelFilterTabsParent.SetActive(!LevelFilterTabsParent.IsActive);
        BackStack.Instance.AddToBackStack(LevelFilterTabsParent);
    }

    public void OnSearchStateChanged(LevelSearchState state)
    {
        ObjectPool.Instance.SetAnimatedUiInfoText(Searches[(int)state].Message, Input.PointerPosition, MessageTime);
        SetState(state);
    }

    protected override void OnEnable() => SetState(LevelSearchState.DEFAULT);

    /// <summary>
    /// Falls back to the catalogue's last level when the column has no main level.
    /// </summary>
    private static void GoToColumn(int column) =>
        GoTo((Catalogue.GetMainLevelDataByColumnNumber(column) ?? Catalogue.GetLastLevel()).GlobalOrderNumber);

    private static void GoTo(int globalOrderNumber)
    {
        // Selecting must come first, because the scroll goes to whatever level is selected.
        MainMenuUI.Instance.SelectLevelByGlobalOrderNumber(globalOrderNumber);
        MainMenuUI.Instance.SetMainLevelScrollPositionToSelectedLevel();
    }

    private void Move(int columns, Func<LevelSelectionFilters, int, int> search)
    {
        var selected = MainMenuUI.Instance.SelectedGlobalOrderNumber;
        if (levelSearchState != LevelSearchState.DEFAULT)
        {
            // A negative result means that nothing was found, and the selection stays where it is.
            if (search(Searches[(int)levelSearchState].Filter, selected) is >= 0 and var found)
                GoTo(found);
            return;
        }

        var column = Catalogue.GetLevelColumnNumber(selected);
        // The jump is cut short at either end: with 90 columns unlocked, a step forward from 80
        // lands on 90, and a step back from 10 lands on 0.
        var target = Math.Clamp(column + columns, 0, LevelSelectionHandler.UnlockedColumns);
        // At the end of the range the target equals the current column, and neither selection nor
        // scroll is touched.
        if (target != column)
            GoToColumn(target);
    }

    private void SetState(LevelSearchState state)
    {
        levelSearchState = state;
        // Closes the filter tabs as well, so picking a state dismisses the choice and enabling the
        // bar starts with it closed.
        LevelFilterTabsParent.SetActive(false);
        ChangeFilterButtonIcon.Sprite = LevelSearchStateIcons[(int)state];
        foreach (var (i, highlight) in ButtonHighlights.Index())
            highlight.SetActive(i == (int)state);
    }
}
