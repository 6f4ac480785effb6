/*
 * Fills the stage with both cars, gives the overlay its words and opens the menu section that
 * shows them. Before a round the overlay gets a grace period, and after one a time limit, so that
 * the result screen moves on by itself.
 */
using Vantorra.Game.Competition.Drives;
using Vantorra.Game.Competition.Tournaments;

namespace Vantorra.Game.Competition.Versus;

/// <summary>Sets the versus stage and its overlay together, before a tournament's race and after it.</summary>
internal static class VersusScenes
{
    /// <summary>
    /// The time already waited is taken off the drawn one: a draw of 8 s after 5 s of waiting
    /// leaves 3 s. At zero or below, a click continues at once.
    /// </summary>
    private const float ShortestGrace = 3f, LongestGrace = 12f; // s
    private const float LongestResult = 15f; // s

    private static UIVersusView_Controller Overlay => UIVersusView_Controller.Instance;

    private static VersusViewController Stage => VersusViewController.Instance;

    public static void ShowBeforeRound(PlayerProfile opponent, Action onContinue)
    {
        var tournament = TournamentManager.Instance;
        Stage.SpawnCars(opponent, hasPlayerWon: null);
        Open("Tournament", tournament.CurrentRound, opponent, onContinue);

        // The opponent, too, takes a while to get ready.
        Overlay.SetGracePeriod(
            Rng.Range(ShortestGrace, LongestGrace) - tournament.TimeWaitedForNextRound, "Waiting for opponent");
    }

    public static void ShowAfterRound(PlayerProfile opponent, int round, bool hasWon, Action onContinue)
    {
        Stage.SpawnCars(opponent, hasWon);
        Open(hasWon ? "Victory!" : "Defeat", round, opponent, onContinue);
        Overlay.SetForceContinue(LongestResult);
    }

    public static void Close() => Stage.DestroyCars();

    private static void Open(string title, int round, PlayerProfile opponent, Action onContinue)
    {
        // SetContent clears both overlay timers, so callers set theirs only after Open. Rounds
        // count from 0, hence round 0 reads "Round 1/3".
        Overlay.SetContent(title, $"Round {round + 1}/{TournamentManager.Rounds}", PlayerProfile.Local, opponent, onContinue);
        GameManager.Instance.Screens.OpenMenuSection(MainMenuSection.VERSUS_VIEW);
    }
}
