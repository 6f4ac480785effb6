/*
 * Builds the page on which a player joins or practises one of two tournaments. Each Card wires its
 * own buttons to its own view, and the controller holds both views, the practice popup and the
 * error window. The error window and the controller need each other, so the window's object is
 * made first, then the controller, and only then is the window filled with its text and retry
 * button.
 */
namespace Vantorra.Content.Screens.Competition;

/// <summary>The two tournaments on offer.</summary>
internal static class TournamentSelectionScreen
{
    private const float PictureWidth = 468f;

    public static void Build(RectTransform body)
    {
        var row = body.Row(30f).Fill(0f, 22f, 0f, 14f);
        var offer = body.Box("Free ticket offer").At(Anchor.TopRight, -24f, 64f).Sized(240f, 56f);
        // OnClick is static, so the button can be wired before the component is added. The
        // component goes on the outer box, so it is not switched off along with the button.
        var free = offer.Button("Free ticket", Palette.Purple, UITournaments_FreeTicketsButton.OnClick, Icons.AdVideo).Fill();
        offer.Object.Add(new UITournaments_FreeTicketsButton { AvailableContent = free.Object });

        var error = body.Box("Cannot join").Hidden().Object;
        var screen = body.Object.Add(new UITournaments_SelectionViewController
        {
            SelectionButtons =
            [
                Card(row, "Daily tournament", "A new track every day", Palette.Blue, delay: 0f),
                Card(row, "Grand tournament", "Another track in each round", Palette.Purple, delay: 0.08f),
            ],
            ErrorJoiningWindow = error,
            PracticeSelectionPopup = PracticePopup(body.Box("Practice").Hidden().Object),
        });

        // Turns the object the controller already holds into the dialog, so closing it switches
        // off that same object.
        var dialog = error.AsDialog("No opponents yet", height: 330f, onClose: () => error.SetActive(false), accent: Palette.Red);
        dialog.Body.Paragraph("This tournament's drivers could not be reached. Check your connection, or practise meanwhile.");
        dialog.Buttons.Button("Try again", Palette.Green, screen.OnRetry).ShowingKey(Key.Enter);
    }

    private static UITournaments_SelectionButtonView Card(LineLayout row, string title, string tagline, Color accent, float delay)
    {
        // The extra 44 leaves a margin of 22 on each side of the picture, the prizes and the
        // buttons.
        var card = row.Panel(title).Sized(PictureWidth + 44f, 520f).Appears(Entrance.FromBottom, delay);
        var content = card.Box("Content");
        // The height follows from the width: 468 / 1.9 is about 246, so the picture ends near 290,
        // just above the tagline at 296. A wider picture is also taller and would run into it.
        var picture = content.Child("Theme", new Image { Style = Finishes.Well }).At(Anchor.Top, 0f, -44f)
            .Sized(PictureWidth, PictureWidth / 1.9f);
        var level = picture.Pill("Level").At(Anchor.Bottom, 0f, 10f).Sized(340f, 44f).Label("", 26f).Fill(16f, 0f, 16f, 0f);
        content.Label(tagline, 19f).Tinted(Palette.Mist).At(Anchor.Top, 0f, -296f).Sized(PictureWidth, 30f);
        card.Banner(title, accent).Root.At(Anchor.Top, 0f, 20f).Sized(430f, 62f);

        var prizes = content.Well("Prizes").At(Anchor.Top, 0f, -340f).Sized(PictureWidth, 74f);
        prizes.Icon(Icons.Trophy, 56f).At(Anchor.Left, 16f);
        // Amounts are 150 wide and placed by their centre, so the coins reach 19 and the gems
        // begin at 49, which leaves 30 between them.
        var coins = prizes.Amount(Icons.Coin, "").At(-56f, 0f).Text;
        var gems = prizes.Amount(Icons.Gem, "").At(124f, 0f).Text;
        var bonus = prizes.Badge("DAILY BONUS", Palette.Pink).Root.At(Anchor.TopRight, -30f, 16f).Sized(156f, 30f).Pulses();

        var buttons = content.Box("Buttons").At(Anchor.Bottom, 0f, 22f).Sized(PictureWidth, 68f);
        // The two join buttons share place, size and name and differ only in colour, so the view
        // should show one at a time.
        Button JoinButton(Color color) =>
            buttons.Button("Join", color, icon: Icons.Ticket).Named($"Join {title}").At(Anchor.Right).Sized(250f, 68f);
        var (join, unavailable) = (JoinButton(Palette.Green), JoinButton(Palette.Steel));
        var view = card.Object.Add(new UITournaments_SelectionButtonView
        {
            AvailableContent = content.Object,
            NoTournamentContent = card.Heading("No tournament today").Fill(30f).Hidden().Object,
            LevelNameLabel = level,
            Theme = picture,
            DailyBonusRoot = bonus.Object,
            JoinButton = join.Object,
            UnavailableJoinButton = unavailable.Object,
            CoinReward = coins,
            GemReward = gems,
            ThemePictures = ThemePictures.Table,
        });
        buttons.Button("Practice", Palette.Blue, view.OnPracticeClicked).Named($"Practice {title}").At(Anchor.Left)
            .Sized(204f, 68f);
        join.Clicked.Bind(view.OnParticipateClicked);
        // The grey button calls the same handler as the green one, so a press on it still reaches
        // the view, which has to deal with that case.
        unavailable.Clicked.Bind(view.OnParticipateClicked);
        return view;
    }

    /// <summary>
    /// Sets place and size in one go and returns the amount itself, so a caller can go on to its
    /// Text.
    /// </summary>
    private static AmountView At(this AmountView amount, float x, float y)
    {
        amount.Root.At(x, y).Sized(150f, 46f);
        return amount;
    }

    private static UITournaments_PracticeSelectionPopup PracticePopup(SceneObject root)
    {
        var dialog = root.AsDialog("Practice", 560f, 380f, () => root.SetActive(false), Palette.Blue);
        // The column goes into the window with its own margins, 60 of them at the top to clear the
        // title. That leaves 380 - 60 - 32 = 288, and three rows of 72 with two gaps of 16 take
        // 248, so a fourth would not fit.
        var column = dialog.Window.Column(16f).Fill(36f, 60f, 36f, 32f);
        // The query creates the rows as it runs, and its result is used twice below. ToList keeps
        // it from building them a second time.
        var buttons = Enumerable.Range(1, TournamentManager.Rounds).Select(round =>
        {
            var line = column.Row(16f).Sized(0f, 72f);
            line.Label($"Round {round}").Tinted(Palette.Mist);
            return line.Button("", Palette.Green).Named($"Practice round {round}").Sized(340f, 68f);
        }).ToList();

        var popup =
            root.Add(new UITournaments_PracticeSelectionPopup { ButtonLabels = buttons.ConvertAll(button => button.Label!) });
        // Index counts from zero, so the button beside Round 1 calls OnLevel(0), matching its
        // place in ButtonLabels. Each pass has its own variables, so each listener keeps its own
        // round.
        foreach (var (round, button) in buttons.Index())
            button.Clicked.Bind(() => popup.OnLevel(round));
        return popup;
    }
}
