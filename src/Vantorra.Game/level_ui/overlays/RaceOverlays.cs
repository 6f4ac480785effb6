/*
 * Gathers the overlays of daily races and tournaments, so that HideAll can switch them off
 * together.
 */
namespace Vantorra.Game.LevelUi.Overlays;

/// <summary>The screens of the two modes that race the recorded drives of other players.</summary>
public sealed class RaceOverlays
{
    public required EventGameUI EventGameUI { get; init; }

    public required EventFinishedUI EventFinishedUI { get; init; }

    public required EventCheckpointUI EventCheckpointUI { get; init; }

    public required CoreUI_TournamentCrash TournamentCrashUI { get; init; }

    public required CoreUI_TournamentGameOver TournamentGameOverUI { get; init; }

    internal void HideAll()
    {
        // An overlay added as a property must be listed here as well, or HideAll leaves it on the
        // screen.
        Component[] overlays = [EventGameUI, EventFinishedUI, EventCheckpointUI, TournamentCrashUI, TournamentGameOverUI];
        foreach (var overlay in overlays)
            overlay.Object.SetActive(false);
    }
}
