/*
 * Runs a timed show on the map that announces a later level. CheckIfWeShouldShowNextGoalUI picks a
 * goal, records it and starts RunPhases, which hands this component to each phase so that it can
 * call the public methods for speech, glides and the lit path. The glides and the path read Goal,
 * which throws until one has been picked. Reset ends the show, after the last phase or on
 * disabling.
 */
using Vantorra.Game.UiShell.Menu;

namespace Vantorra.Game.LevelUi.Goals;

/// <summary>Has the crew chief point out a level some way ahead, and lights up the road to it.</summary>
public sealed class ShortTermGoalUI : Component
{
    private const float SecondsPerLetter = 0.02f;
    private const float GlideToGoalTime = 2f; // s
    private const float GlideBackTime = 1f; // s

    private ShortTermGoalData? shortTermGoalData;
    private Routine? typing;

    public required ShortTermGoalHandler ShortTermGoalHandler { get; init; }

    public required IReadOnlyList<ShortTermGoalPhase> Phases { get; init; }

    public required SceneObject VisibleUiParent { get; init; }

    public required Text DialogueText { get; init; }

    public required Animator CharacterAnimator { get; init; }

    public required Animator SpeechBubbleAnimator { get; init; }

    /// <summary>The goal that is being shown.</summary>
    public ShortTermGoalData Goal => shortTermGoalData ?? throw new InvalidOperationException("No goal is being shown.");

    private static MainMenuUI Menu => MainMenuUI.Instance;

    public void CheckIfWeShouldShowNextGoalUI()
    {
        var (saved, columns) = (LocalDataManager.Instance, LevelDataManager.Instance.GetLargestUnlockedColumnNumber());
        // Levels count from 1 and columns from 0, so a goal at level 20 is looked up in column 19.
        if (saved.IsLevel10HighLighted != 1 || !IsActiveAndEnabled
            || ShortTermGoalHandler.GetNextShortTermGoalDataAfterLevel(columns) is not { } goal
            || columns < goal.ShownAfterThisLevelIsFinished || LevelAt(goal.GoalSetAtThisLevel - 1) is null)
            return;

        Reset();
        shortTermGoalData = goal;
        // Saved before the show runs, so a goal broken off does not come again: the handler picks
        // only goals above this number.
        saved.ShortTermGoalLevelLastShown = goal.GoalSetAtThisLevel;
        VisibleUiParent.SetActive(true);
        StartRoutine(RunPhases());
    }

    public void CharacterAtScreenCornerSaysSomething(string message)
    {
        // Two typing routines would overwrite each other's text.
        typing?.Stop();
        typing = StartRoutine(SpeechTextAppears(message));
    }

    public void GoToGoalLevel() => GlideToColumn(Goal.GoalSetAtThisLevel - 1, GlideToGoalTime);

    /// <summary>
    /// The level number used as a column leads one level on: 10 is the column of level 11.
    /// </summary>
    public void GoBackToCurrentLevel() => GlideToColumn(Goal.ShownAfterThisLevelIsFinished, GlideBackTime);

    public void StartRevealingLevelPath(float seconds) => StartRoutine(RevealPath(seconds));

    // A goal broken off may have left the map at its level, far from the one that the player has selected.
    protected override void OnDisable()
    {
        // Read before Reset, which hides the parent.
        var wasShowing = VisibleUiParent.IsActive;
        Reset();
        if (wasShowing)
            MainMenuUI.InstanceOrNull?.SetMainLevelScrollPositionToSelectedLevel();
    }

    private static int? LevelAt(int column) =>
        LevelDataManager.Instance.GetMainLevelDataByColumnNumber(column)?.GlobalOrderNumber;

    private static void GlideToColumn(int column, float seconds) =>
        Menu.SetMainLevelsScrollPositionToLevelOverTime(LevelAt(column) ?? 0, seconds);

    private void Reset()
    {
        StopAllRoutines();
        DialogueText.Value = "";
        VisibleUiParent.SetActive(false);
    }

    private IEnumerator<Wait> RunPhases()
    {
        var start = Time.Now;
        foreach (var phase in Phases)
        {
            // Times count from the start of the show, not from the phase before, so the list
            // should rise in time.
            yield return Wait.Until(() => Time.Now - start > phase.TimingInSecondsAfterStart);
            phase.Actions(this);
        }

        // Follows the last phase at once and stops any routine it started, so that phase's time
        // marks the end.
        Reset();
    }

    private IEnumerator<Wait> RevealPath(float seconds)
    {
        // A goal at level 15 shown after level 10 lights columns 11 to 14, each after a quarter of
        // the seconds.
        var (first, last) = (Goal.ShownAfterThisLevelIsFinished + 1, Goal.GoalSetAtThisLevel - 1);
        for (var column = first; column <= last; column++)
        {
            yield return Wait.Seconds(seconds / (last - first + 1));
            Menu.LevelSelectionHandler.ShowLevelPathAnimation(LevelAt(column) ?? 0, isGoalLevel: column == last);
            SoundController.Instance.PlayPointGainSound();
        }
    }

    private IEnumerator<Wait> SpeechTextAppears(string message)
    {
        // At 0.02 s a letter, 0.11 s shows five letters.
        for (var elapsed = Time.Delta; elapsed < message.Length * SecondsPerLetter; elapsed += Time.Delta)
        {
            DialogueText.Value = message[..(int)(elapsed / SecondsPerLetter)];
            yield return Wait.Frame;
        }

        DialogueText.Value = message;
    }
}
