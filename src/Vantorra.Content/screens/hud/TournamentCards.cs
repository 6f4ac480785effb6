/*
 * Builds the two overlays of a tournament round: Crash on the frame that FailPanel makes, Result
 * on a hidden box of its own. Each wires its buttons and adds its component to the root object.
 * Card lays out one outcome, and Result calls it once for victory and once for defeat.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>What a tournament round shows after a crash and at its goal.</summary>
internal static class TournamentCards
{
    public static CoreUI_TournamentCrash Crash(Canvas screen)
    {
        var (root, buttons) = FailPanel.Frame(screen, "Tournament crash");
        root.Label("The clock is still running!", 28f).Tinted(Palette.Yellow).At(0f, 112f).Sized(700f, 40f).Pulses();
        buttons.SideButton("Forfeit", Icons.Cross, () => Panel().OnForfeit(), Key.Escape, Palette.Red);
        return root.Object.Add(new CoreUI_TournamentCrash
        {
            CheckpointButton = buttons.MainButton("Checkpoint", Icons.Checkpoint, () => Panel().OnCheckpoint()).Object,
            RetryButton = buttons.MainButton("Retry", Icons.Restart, () => Panel().OnRetry(), also: Key.R).Object,
        });

        // Looked up at each press, because the buttons are made before the component that answers
        // them is added to the root.
        CoreUI_TournamentCrash Panel() => root.Require<CoreUI_TournamentCrash>();
    }

    public static CoreUI_TournamentGameOver Result(Canvas screen)
    {
        var root = screen.Box("Round result").Hidden();
        root.Scrim(0.55f).Appears(Entrance.Fade);
        // Both outcomes are built in the same place and neither is hidden here, so showing just
        // one is left to the component.
        return root.Object.Add(new CoreUI_TournamentGameOver
        {
            Victory = Card(root, "Victory!", Palette.Green, Icons.Trophy, winner: "You", loser: "Opponent"),
            Defeat = Card(root, "Defeat", Palette.Red, Icons.Skull, winner: "Opponent", loser: "You"),
            ForceContinueLabel = root.Label("", 22f).Tinted(Palette.Mist).At(0f, -222f).Sized(500f, 32f),
            ContinueButton = root.ButtonRow().Appears(Entrance.FromBottom)
                .MainButton("Continue", Icons.Play, () => GameUI.Instance.OnMenuClicked(), also: Key.Escape),
        });
    }

    private static RoundResultCard Card(RectTransform root, string title, Color color, Sprite icon, string winner, string loser)
    {
        var card = root.Panel(title).At(0f, 30f).Sized(600f, 410f).Appears();
        card.Icon(icon, 120f).At(Anchor.Top, 0f, -48f).Appears(Entrance.Stamp, delay: 0.25f);
        card.Banner(title, color).Root.At(Anchor.Top, 0f, 30f);
        var subtitle = card.Label("", 28f).Tinted(Palette.Yellow).Along(Anchor.Top, 40f, 176f, 30f);
        var times = card.Column(8f).Fill(30f, 232f, 30f, 34f);
        // The texts are passed as winner then loser, not as you then opponent: on a defeat the
        // first one belongs to the opponent.
        return new RoundResultCard(card.Object, subtitle, Line(winner, Palette.Orange), Line(loser, Palette.Well));

        Text Line(string driver, Color tint)
        {
            var row = times.Card(driver, tint).Flexible();
            // In a column 540 wide the name ends at 220 and the counter starts at 230.
            row.Label(driver, 28f).Aligned(Anchor.Left).Fill(22f, 4f, 320f, 9f);
            return row.Counter("", 30f).Aligned(Anchor.Right).Fill(230f, 4f, 22f, 9f);
        }
    }
}
