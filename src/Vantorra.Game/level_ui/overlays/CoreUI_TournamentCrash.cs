using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.LevelUi.Overlays;

/// <summary>A crash does not end a tournament round: the player goes on while the clock runs, or forfeits.</summary>
public sealed class CoreUI_TournamentCrash : Component
{
    private const string Tag = "[CoreUI_TournamentCrash]";

    public required SceneObject CheckpointButton { get; init; }

    public required SceneObject RetryButton { get; init; }

    public void OnForfeit()
    {
        Log.Info($"{Tag} OnForfeit()");
        TournamentManager.Instance.LoseTournamentRound();
        GameUI.Instance.OnMenuClicked();
    }

    public void OnCheckpoint() => GoOn("OnCheckpoint()");

    /// <summary>Without a checkpoint the car returns to the start.</summary>
    public void OnRetry() => GoOn("OnRetry()");

    protected override void OnEnable()
    {
        var hasCheckpoint = GameUI.Instance.PlayerHasPassedACheckpointDUringLevel;
        Log.Info($"{Tag} Show(), PlayerHasPassedACheckpointDUringLevel: {hasCheckpoint}");
        CheckpointButton.SetActive(hasCheckpoint);
        RetryButton.SetActive(!hasCheckpoint);
    }

    private void GoOn(string choice)
    {
        Log.Info($"{Tag} {choice}");
        Object.SetActive(false);
        GameUI.Instance.CheckPointPressed();
    }
}
