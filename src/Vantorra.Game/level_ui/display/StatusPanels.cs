using Vantorra.Game.LevelUi.SecondRounds;
using static Vantorra.Game.LevelUi.Display.GameUI;

namespace Vantorra.Game.LevelUi.Display;

/// <summary>The panels that take turns over a drive, and those of their buttons that depend on a checkpoint.</summary>
public sealed class StatusPanels
{
    /// <summary>The pedals, and all that is read while driving.</summary>
    public required SceneObject GameOnUI { get; init; }

    public required SceneObject PauseButton { get; init; }

    public required SceneObject PauseUI { get; init; }

    public required SceneObject PauseUILevelInfo { get; init; }

    public required SecondRoundLevelsUI SecondRoundLevelsUI { get; init; }

    public required SceneObject GoalReachedUI { get; init; }

    public required SceneObject FailUI { get; init; }
    public required SceneObject EndlessModePurgatoryUI { get; init; }

    /// <summary>Beside the checkpoint button, for players who have asked for it in the settings.</summary>
    public required SceneObject GameFailedRestartButton { get; init; }

    public required IReadOnlyList<SceneObject> ActivatedIfCheckPointAvailable { get; init; }

    public required IReadOnlyList<SceneObject> DectivatedIfCheckPointAvailable { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static LevelController Drive => LevelController.Instance;

    internal void Show(GameUIStatus status)
    {
        var (isPaused, isLost) = (status == GameUIStatus.Pause, status == GameUIStatus.Defeat);
        GameOnUI.SetActive(status == GameUIStatus.Controls);
        PauseUI.SetActive(isPaused);
        GoalReachedUI.SetActive(status == GameUIStatus.Victory || (isLost && Drive.IsRacingLevel));
        FailUI.SetActive(isLost && !Drive.IsRacingLevel);
        EndlessModePurgatoryUI.SetActive(status == GameUIStatus.ChanceForContinue && Game.IsEndless);

        var showsMissions = (GameOnUI.IsActive || isPaused || (isLost && !Drive.IsGoalReached)) && Drive.IsSecondRoundLevel;
        SecondRoundLevelsUI.Object.SetActive(showsMissions);
        SecondRoundLevelsUI.ToggleUiPosition(isNormal: GameOnUI.IsActive);
        PauseUILevelInfo.SetActive(isPaused && !Game.IsTournament && !showsMissions);
    }

    internal void OfferCheckpoint(bool hasPassedOne)
    {
        // A second round that has failed at the goal can only be driven anew.
        var canContinue = hasPassedOne && !(Drive.IsGoalReached && Drive.IsSecondRoundLevel);
        ActivatedIfCheckPointAvailable.SetActive(canContinue);
        DectivatedIfCheckPointAvailable.SetActive(!canContinue);
        GameFailedRestartButton.SetActive(canContinue && PlayerPrefsHelper.AlwaysShowRestartButton);
    }
}
