
/*
 * Draws one level of the map on a button that is reused for others. InitLevelButton sets the kind
 * and the open or locked look for any level, and the stars, keys and click listener for an open
 * one. The selection is kept apart from the level: the map calls SelectButton or DeselectButton
 * after each filling. Both go through SetSelected, which remembers the state so that OnEnable can
 * restore the pose.
 */
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Gadgets;
using Vantorra.Game.UiShell.Menu;
using Vantorra.Game.UiShell.Tables;

namespace Vantorra.Game.LevelUi.Map;

/// <summary>A pooled button of the level map, which shows whatever level it is given.</summary>
public sealed class LevelButtonUI : Component
{
    /// <summary>
    /// Outlives disabling and refilling, and tells SetSelected whether there is a change to
    /// animate.
    /// </summary>
    private bool isSelected;

    /// <summary>Lies in the open look, so that a locked level cannot be pressed.</summary>
    public required Button ButtonScript { get; init; }

    public required ButtonActiveAndInactiveController Looks { get; init; }

    /// <summary>Bonus levels are drawn smaller.</summary>
    public required Transform Frame { get; init; }

    public float BonusScale { get; init; } = 0.78f;

    public required SceneObject NormalLevelStuffParent { get; init; }

    public required SceneObject BonusLevelStuffParent { get; init; }

    /// <summary>Shown on levels that have keys.</summary>
    public required SceneObject SecretsParent { get; init; }

    public required SceneObject AllKeysFoundParent { get; init; }

    public required SceneObject AttentionNewLevelGO { get; init; }

    public required SceneObject Highlight { get; init; }

    public required IReadOnlyList<SceneObject> ActiveOnlyIfSecondRoundLevel { get; init; }

    public required IReadOnlyList<StarUI> Stars { get; init; }

    public required Text LevelNumberText { get; init; }

    public required Text BonusLevelText { get; init; }

    public required Text GemsFromLevelText { get; init; }

    public required IReadOnlyList<Image> ThemeImages { get; init; }

    public required LevelThemeIconsHandlerSO LevelThemeIconsHandlerSO { get; init; }

    public required Animator Animator { get; init; }

    public required SceneObject ShortTermGoalPath { get; init; }

    public required SceneObject ShortTermGoalMark { get; init; }

    public Color TextColorEnabled { get; init; } = Color.White;

    public required Color TextColorDisabled { get; init; }

    public LevelData? CurrentlyUsedLevelData { get; private set; }

    public void InitLevelButton(LevelData level, bool isNew)
    {
        var catalogue = LevelDataManager.Instance;
        var (number, stars) = (level.GlobalOrderNumber, level.NormalRecord?.Stars ?? 0);
        var isOpen = catalogue.IsLevelOpen(number, includeBetweenLocked: true);
        CurrentlyUsedLevelData = level;
        // Runs before the test for a locked level, because locked buttons show their kind, reward
        // and theme too.
        ShowKind(level, catalogue.IsSecondRoundLevel(number));
        Looks.SetButtonIsActive(isOpen);
        LevelNumberText.Color = BonusLevelText.Color = isOpen ? TextColorEnabled : TextColorDisabled;
        // The badge needs an open level that is new and has no stars. SelectButton hides it again,
        // so it must be called after this method.
        AttentionNewLevelGO.SetActive(isOpen && isNew && stars == 0);
        // For a locked level the stars, key marks and listener keep what an earlier level left.
        // The old listener cannot be pressed, as ButtonScript lies in the open look, which is
        // switched off above.
        if (!isOpen)
            return;

        // A level that already has stars has been played, so it is recorded as chosen and no
        // longer counts as new at a later filling.
        if (isNew && stars > 0)
            catalogue.SetIsLevelChosenBefore(number);
        // With 2 stars, indices 0 and 1 light up and the rest go dark.
        for (var i = 0; i < Stars.Count; i++)
            Stars[i].SetStarIsActive(i < stars);
        SecretsParent.SetActive(level.NumberOfSecretCollectibles > 0);
        AllKeysFoundParent.SetActive(level.KeysLeft <= 0);
        ButtonScript.SetListener(() => MainMenuUI.Instance.OnLevelButtonClicked(number));
    }

    public void SelectButton()
    {
        SetSelected(true);
        AttentionNewLevelGO.SetActive(false);
    }

    public void DeselectButton() => SetSelected(false);

    public void PlayShortTermGoalPathAnimation() => ShortTermGoalPath.SetActive(true);

    public void PlayGoalAnimation() => ShortTermGoalMark.SetActive(true);

    /// <summary>
    /// Goal marks are cleared here, so their animations have to be asked for again after each
    /// enable. A normalized time of 1 puts the animation at its end, and the button appears in its
    /// pose without playing the change.
    /// </summary>
    protected override void OnEnable()
    {
        ShortTermGoalPath.SetActive(false);
        ShortTermGoalMark.SetActive(false);
        Animator.Play(isSelected ? "select" : "deselect", normalizedTime: 1f);
    }

    private void SetSelected(bool selected)
    {
        // The map sets the selection at every filling; without this test the animation would
        // replay each time.
        if (selected != isSelected)
            Animator.Play(selected ? "select" : "deselect");
        isSelected = selected;
        Highlight.SetActive(selected);
    }

    private void ShowKind(LevelData level, bool isSecondRound)
    {
        LevelNumberText.Value = level.IsBonusLevel ? "" : level.LevelCode;
        GemsFromLevelText.Value = $"{level.GemReward}";
        // One factor scales all axes: by default 0.78 for a bonus level and 1 for any other.
        Frame.LocalScale = new Vector3(level.IsBonusLevel ? BonusScale : 1f);
        NormalLevelStuffParent.SetActive(!level.IsBonusLevel);
        BonusLevelStuffParent.SetActive(level.IsBonusLevel);
        foreach (var mark in ActiveOnlyIfSecondRoundLevel)
            mark.SetActive(isSecondRound);
        // A level of the second round takes its sprite from a separate set for the same theme.
        foreach (var image in ThemeImages)
        {
            image.Sprite = isSecondRound
                ? LevelThemeIconsHandlerSO.GetSecondRoundLevelSpriteByTheme(level.Theme)
                : LevelThemeIconsHandlerSO.GetBasicLevelSpriteByTheme(level.Theme);
        }
    }
}
