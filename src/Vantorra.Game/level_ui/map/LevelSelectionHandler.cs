using Vantorra.Game.UiShell.Menu;

namespace Vantorra.Game.LevelUi.Map;

/// <summary>The level map: every level of the catalogue on one strip, and a corner that describes the selected one.</summary>
public sealed class LevelSelectionHandler : MapStrip<LevelButtonUI>
{
    private int selectedLevelIndex;

    public required LevelInfoUI LevelInfoUI { get; init; }

    /// <summary>The signs that stand on the levels at which the modes open.</summary>
    public required IReadOnlyDictionary<GameMode, RectTransform> UnlockMarkers { get; init; }

    public required float UnlockMarkerDistance { get; init; }

    /// <summary>The player's own columns, or those skipped if they are more.</summary>
    internal static int UnlockedColumns =>
        Math.Max(LocalDataManager.Instance.ColumnsUnlocked, Catalogue.GetLargestUnlockedColumnNumber());

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    /// <summary>Lays the strip out, and tells each mode at which level it opens.</summary>
    public void BuildLevelButtons(IReadOnlyList<ModeEntry> modes)
    {
        GameManager.Instance.LastMainLevelPassedAfterLevelButtonsBuilt = UnlockedColumns;
        var places = Layout.Arrange(Catalogue.CurrentLevels.Select(level => level.IsBonusLevel));
        foreach (var entry in modes)
        {
            entry.UnlockLevel = Catalogue.CurrentLevels.Where(level => !level.IsBonusLevel)
                .ElementAtOrDefault(GameModeUnlockData.GetUnlockLevel(entry.Mode))?.GlobalOrderNumber;
            UnlockMarkers[entry.Mode].Object.SetActive(entry.UnlockLevel is not null);
            if (entry.UnlockLevel is not { } position)
                continue;

            // On the side that the level's bonus level leaves free.
            var side = places.ElementAtOrDefault(position + 1).Button.Y > 0f ? -1f : 1f;
            UnlockMarkers[entry.Mode].AnchoredPosition = places[position].Button + Vector2.UnitY * side * UnlockMarkerDistance;
        }

        LayOut(places);
    }

    public void HighLightSelectedLevelButton(int position)
    {
        if (position != selectedLevelIndex)
            ButtonAt(selectedLevelIndex)?.DeselectButton();
        selectedLevelIndex = position;
        ButtonAt(position)?.SelectButton();
        Catalogue.SetIsLevelChosenBefore(position);
        LevelInfoUI.Describe(Catalogue.CurrentLevels[position]);
    }

    public void ShowLevelPathAnimation(int globalOrderNumber, bool isGoalLevel)
    {
        if (isGoalLevel)
            ButtonAt(globalOrderNumber)?.PlayGoalAnimation();
        else
            ButtonAt(globalOrderNumber)?.PlayShortTermGoalPathAnimation();
    }

    protected override void Show(int position, LevelButtonUI button, LevelButtonConnector connector)
    {
        var level = Catalogue.CurrentLevels[position];
        button.InitLevelButton(level, isNew: level.IsBonusLevel && !Catalogue.GetIsLevelChosenBefore(position));
        if (position == selectedLevelIndex)
            button.SelectButton();
        else
            button.DeselectButton();

        var opener = level.IsBonusLevel ? Catalogue.GetPreviousMainLevel(position) : level;
        connector.Object.SetActive(level.IsBonusLevel || Catalogue.DoesLevelHaveNextMainLevel(position));
        connector.SetPathIsOpen(opener?.NormalRecord is { Stars: > 0 });
    }
}
