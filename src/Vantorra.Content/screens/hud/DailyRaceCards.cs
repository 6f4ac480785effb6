/*
 * Builds three panels for a daily race: the duel before the start, the duel with its outcome, and
 * the checkpoint choice after a crash. Intro and Result share a layout, for which Duel makes the
 * card and Driver a tile on either side, while Checkpoint borrows the frame of FailPanel. Each of
 * the three returns a component that sits on the panel's root and receives its button presses. The
 * roots begin hidden, and the level and driver texts begin empty.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>The cards before, during and after a daily race.</summary>
internal static class DailyRaceCards
{
    /// <summary>
    /// Tiles are 316 wide, so centres at -200 and 200 leave 84 between their inner edges, just
    /// enough for the "VS" of 76.
    /// </summary>
    private const float DriverOffset = 200f;

    public static EventGameUI Intro(Canvas screen)
    {
        var (root, card, levelName) = Duel(screen, "Daily race");
        card.Banner("Daily Challenge", Palette.Purple).Root.At(Anchor.Top, 0f, 30f);
        var buttons = root.ButtonRow().Appears(Entrance.FromBottom);
        // The component is added to the root only after its buttons exist, so the handlers look it
        // up at the press, not here.
        buttons.SideButton("Menu", Icons.Home, () => root.Require<EventGameUI>().OnExitButtonPressed(), Key.Escape, Palette.Steel);
        return root.Object.Add(new EventGameUI
        {
            LevelNameText = levelName,
            Player = Driver(card, -DriverOffset, Palette.Card),
            Opponent = Driver(card, DriverOffset, Palette.Card),
            RaceButton = buttons.MainButton("Race", Icons.Flag, Race).Object,
            RaceGemButton = buttons.MainButton("Race", Icons.Gem, Race),
        });

        void Race() => root.Require<EventGameUI>().OnRaceButtonPressed();
    }

    public static EventFinishedUI Result(Canvas screen)
    {
        var (root, card, levelName) = Duel(screen, "Daily result");
        var (winner, loser) = (Driver(card, -DriverOffset, Palette.Orange), Driver(card, DriverOffset, Palette.Well));
        // The crown's x is -350, 8 inside the left edge of the winner's tile (-200 - 158 = -358),
        // so it sits on that tile's upper corner.
        card.Icon(Icons.Crown, 76f).At(-DriverOffset - 150f, 138f).Tilted(22f).Appears(Entrance.Stamp, delay: 0.5f);
        var buttons = root.ButtonRow().Appears(Entrance.FromBottom, delay: 0.4f);
        buttons.SideButton("Menu", Icons.Home, () => Card().OnExitButtonPressed(), Key.Escape, Palette.Steel);
        // Space goes to Continue after a win and to Retry after a loss, while R retries in both
        // sets.
        return root.Object.Add(new EventFinishedUI
        {
            LevelNameText = levelName,
            Winner = winner,
            Loser = loser,
            ActiveOnlyAfterWin =
            [
                Verdict("You win!", Palette.Green),
                buttons.SideButton("Retry", Icons.Restart, Retry, Key.R, Palette.Orange).Object,
                buttons.MainButton("Continue", Icons.Play, () => Card().OnContinueButtonPressed()).Object,
            ],
            ActiveOnlyAfterLoss =
                [Verdict("You lose", Palette.Red), buttons.MainButton("Retry", Icons.Restart, Retry, also: Key.R).Object],
        });

        EventFinishedUI Card() => root.Require<EventFinishedUI>();

        void Retry() => Card().OnRetryButtonPressed();

        SceneObject Verdict(string text, Color color) =>
            card.Banner(text, color).Root.At(Anchor.Top, 0f, 30f).Appears(Entrance.Stamp, delay: 0.15f).Object;
    }

    public static EventCheckpointUI Checkpoint(Canvas screen)
    {
        var (root, buttons) = FailPanel.Frame(screen, "Daily crash");
        // Made before the buttons, unlike in the other two panels, so they can bind straight to
        // its methods.
        var panel = root.Object.Add(new EventCheckpointUI());
        buttons.SideButton("Give up", Icons.Cross, panel.Abort, Key.Escape, Palette.Red);
        buttons.MainButton("Checkpoint", Icons.Checkpoint, panel.Checkpoint);
        return panel;
    }

    private static (RectTransform Root, Image Card, Text LevelName) Duel(Canvas screen, string name)
    {
        var root = screen.Box(name).Hidden();
        root.Scrim(0.55f).Appears(Entrance.Fade);
        var card = root.Panel("Card").At(0f, 24f).Sized(800f, 450f).Appears();
        card.Title("VS", 40f).Tinted(Palette.Yellow).At(0f, -30f).Sized(76f, 56f);
        return (root, card, card.Label("").Along(Anchor.Top, 34f, 46f, 40f));
    }

    private static DriverCard Driver(Image card, float x, Color color)
    {
        var tile = card.Card("Driver", color).At(x, -32f).Sized(316f, 310f);
        // The sign of x picks the side, so a tile slides in from the edge it is nearest to.
        tile.Appears(x < 0f ? Entrance.FromLeft : Entrance.FromRight, delay: 0.15f);
        var heading = tile.Row(10f).Along(Anchor.Top, 32f, 18f, 20f);
        var (flag, name) = (heading.Icon(null).Sized(45f, 30f), heading.Label(""));
        // Tags typed into a driver's name show as plain characters instead of restyling the text.
        name.AllowsTags = false;
        // From the bottom up, the gap takes 18 to 48 and the time 48 to 102, so the car's picture
        // stops at 104. A change to one height must carry through to the others.
        return new DriverCard(
            name,
            flag,
            Car: tile.Icon(null).Fill(16f, 56f, 16f, 104f),
            Time: tile.Counter("", 44f).Along(Anchor.Bottom, 54f, 48f, 16f),
            DeltaTime: tile.Counter("", 24f).Along(Anchor.Bottom, 30f, 18f, 16f))
        {
            StockPictures = CarIcons.Table,
        };
    }
}
