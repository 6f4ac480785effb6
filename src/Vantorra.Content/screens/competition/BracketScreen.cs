/*
 * Assembles the tournament screen and connects it to its logic. The view sits on the screen and
 * holds the widgets, while the controller sits on the lasting object and holds the view. Build
 * therefore goes in steps: widgets and hidden popups first, then the view, then the controller,
 * and last the buttons whose listeners need one of those two. The caller gets the controller back.
 */
namespace Vantorra.Content.Screens.Competition;

/// <summary>The running tournament: the bracket, with the car picker and the play button below it.</summary>
internal static class BracketScreen
{
    /// <param name="lasting">Holds the controller, which has work to do while the screen is off.</param>
    public static UITournaments_PyramidController Build(RectTransform screen, SceneObject lasting)
    {
        screen.Scrim(0.55f);
        // The bracket needs most of this box: the outer cards are centred 539 from the middle and
        // reach 71 further, which makes 1220 of the 1240.
        var cards = BracketTree.Build(screen.Box("Bracket").At(0f, 34f).Sized(1240f, 420f));
        var prize = screen.Pill("Prize").At(Anchor.TopRight, -24f, -20f).Sized(290f, 52f);
        prize.Icon(Icons.Trophy, 62f).At(Anchor.Left, -14f);

        // Both faces of the button share this box, and the component that holds them sits on the
        // box itself, so it stays on when either face is switched off.
        var play = screen.Box("Play button").At(Anchor.BottomRight, -24f, 34f).Sized(270f, 92f);
        var (ready, waiting) =
            (play.Button("Play", Palette.Green, icon: Icons.Play).ShowingKey(Key.Enter).Fill(), play.Pill("Not yet"));
        waiting.Spinner().At(0f, 0f);

        // These bodies start empty. The quit text is handed to the view below, while the retry
        // text is fixed and added once the controller exists.
        var quit = Popup(screen, "Quit tournament", 340f, Palette.Red);
        var retry = Popup(screen, "No connection", 340f, Palette.Red);
        var reward = Popup(screen, "Your prize", 480f, Palette.Orange);
        var (rewardWords, rewardPrize) = FillReward(reward);
        var view = screen.Object.Add(new UITournaments_PyramidView
        {
            Cards = cards,
            CarSelection = CarPicker.Build(screen.Box("Car picker").Along(Anchor.Bottom, 132f, 14f)),
            PlayButton = play.Object.Add(new UIPlayButtonTournament
            {
                DefaultContent = ready.Object, DisabledContent = waiting.Object, Animator = play.Animated(),
            }),
            TitleLabel = screen.Title("").At(Anchor.Top, 0f, -16f).Sized(600f, 60f).Appears(),
            Prize = PrizeIn(prize.Row(10f).Fill(50f, 8f, 12f, 8f)),
            QuitConfirmationPopup = quit.Root,
            QuitConfirmationPopupBodyText = quit.Body.Paragraph("", TypeScale.Label),
            RetryServerFetchPopup = retry.Root,
            RewardPopup = reward.Root,
            RewardPopupBodyText = rewardWords,
            RewardPopupPrize = rewardPrize,
        });

        var controller = lasting.Add(new UITournaments_PyramidController { View = view });
        // Leaving takes two steps: this button goes to the view, and only Forfeit in the popup
        // reaches the controller. Stay just closes the popups.
        screen.Button("Quit", Palette.Red, view.OnQuitClicked).At(Anchor.TopLeft, 24f, -18f).Sized(140f, 58f)
            .ShowingBackKey();
        ready.Clicked.Bind(controller.ContinueToVersusView);
        quit.Buttons.Button("Stay", Palette.Green, view.ClosePopups);
        quit.Buttons.Button("Forfeit", Palette.Red, controller.OnQuitConfirmed);
        retry.Body.Paragraph("The opponents could not be fetched. If you leave now, you get your ticket back.", TypeScale.Label);
        retry.Buttons.Button("Leave", Palette.Steel, controller.OnCancelRetryServerFetch);
        retry.Buttons.Button("Try again", Palette.Green, controller.LoadTournamentData);
        reward.Buttons.Button("Claim", Palette.Green, controller.OnClaimRewards).ShowingKey(Key.Enter).Pulses();
        return controller;
    }

    /// <summary>
    /// The title is both the object's name and the heading. No closing action is passed, so the
    /// footer buttons are the way out.
    /// </summary>
    private static DialogView Popup(RectTransform screen, string title, float height, Color accent) =>
        screen.Box(title).Hidden().Object.AsDialog(title, height: height, accent: accent);

    private static (Text Words, PrizeDisplay Prize) FillReward(DialogView reward)
    {
        var column = reward.Body.Column(14f);
        var trophy = column.Box("Trophy").Sized(150f, 150f);
        trophy.Sunburst(250f).At(0f, 0f);
        trophy.Icon(Icons.Trophy).Bobs(5f);
        return (column.Heading(""), PrizeIn(column.Pill("Prize", Palette.Well).Sized(380f, 64f).Row(14f).Fill(16f, 8f, 16f, 8f)));
    }

    /// <summary>
    /// The two amounts start from zero size and share the row by weight, with 1.2 for the coins.
    /// The gems' object is passed along with their text, so the gems can be hidden as a whole.
    /// </summary>
    private static PrizeDisplay PrizeIn(LineLayout row)
    {
        var (coins, gems) = (row.Amount(Icons.Coin, ""), row.Amount(Icons.Gem, ""));
        coins.Root.Sized(0f, 0f).Flexible(1.2f);
        return new PrizeDisplay(coins.Text, gems.Root.Sized(0f, 0f).Flexible().Object, gems.Text);
    }
}
