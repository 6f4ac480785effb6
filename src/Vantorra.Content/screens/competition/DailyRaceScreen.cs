/*
 * Builds the daily race page with its three possible states: the race cards, a notice that races
 * are locked, and a notice that no challengers have arrived. All three are given to one
 * EventMenuUI, which also holds the countdown and the cards. Card builds a challenger's widgets
 * and gives them to its own view, in the order of Accents. Listeners are bound after the component
 * they call has been made.
 */
namespace Vantorra.Content.Screens.Competition;

/// <summary>Today's three challengers, side by side.</summary>
internal static class DailyRaceScreen
{
    private const float CardWidth = 344f;
    /// <summary>
    /// One card is made per colour, so the length of this array sets the number of races.
    /// </summary>
    private static readonly Color[] Accents = [Palette.Green, Palette.Orange, Palette.Red];

    public static void Build(RectTransform body)
    {
        var content = body.Box("Races");
        var clock = content.Pill("Time left").At(Anchor.TopRight, -24f, 56f).Sized(340f, 42f);
        clock.Icon(Icons.Clock, 46f).At(Anchor.Left, -6f);
        var row = content.Row(22f).Fill(0f, 22f, 0f, 14f);
        // Notice returns the inner column, but the hidden object is the panel around it. That is
        // why the screen is given the column's parent.
        var locked = Notice(body, Icons.Lock, "Daily races are locked",
            $"Finish level {GameModeUnlockData.ChallengesUnlockLevel} to race other players' drives.");
        var offline =
            Notice(body, Icons.Ghost, "Waiting for challengers", "Today's drives have not arrived. Check your connection.");

        var screen = body.Object.Add(new EventMenuUI
        {
            ContentAvailableScreen = content.Object,
            EventsLockedScreen = locked.Object.Parent!,
            EventsOfflineScreen = offline.Object.Parent!,
            TimeLeftText = clock.Counter("", 21f).Fill(46f, 0f, 16f, 0f),
            Cards = [.. Accents.Select((accent, position) => Card(row, accent, position))],
        });
        // Added last because it calls the screen, which itself needs the notice. It lands below
        // the words, since the column stacks in order of adding.
        offline.Button("Try again", Palette.Green, screen.OpenEvents, Icons.Restart).Sized(250f, 64f);
    }

    private static LineLayout Notice(RectTransform body, Sprite icon, string title, string words)
    {
        var column = body.Panel(title).At(0f, 20f).Sized(600f, 380f).Appears().Hidden().Column(14f).Fill(32f);
        column.Icon(icon, 96f).Bobs();
        column.Heading(title);
        column.Paragraph(words).Tinted(Palette.Mist);
        return column;
    }

    private static EventLevelInfoUI Card(LineLayout row, Color accent, int position)
    {
        // The position counts from zero, so the cards are named Race 1 to Race 3 and rise after 0,
        // 0.07 and 0.14.
        var card = row.Panel($"Race {position + 1}").Sized(CardWidth, 520f).Appears(Entrance.FromBottom, 0.07f * position);
        var frame = card.Well("Photo").At(Anchor.Top, 0f, -40f).Sized(304f, 228f);
        frame.Spinner().At(0f, 0f);
        // The photo starts disabled, which leaves the spinner visible until a picture is set and
        // the image enabled.
        var photo = frame.Child("Car", new Image { Style = Finishes.Well, Enabled = false });
        var banner = card.Banner("", accent);
        banner.Root.At(Anchor.Top, 0f, 18f).Sized(CardWidth - 20f, 54f);
        banner.Text.FontSize = 27f;
        var won = frame.Icon(Icons.Medal, 76f).At(Anchor.TopRight, 4f, -4f).Tilted(-10f);

        var plate = frame.Shape(Palette.Glass, Finishes.Pill).At(Anchor.Bottom, 0f, 8f).Sized(284f, 42f).Row(8f)
            .Fill(12f, 6f, 12f, 6f);
        var (flag, name) = (plate.Icon(null).Sized(42f, 28f), plate.Label(""));
        // A flag is 42 by 28, so the icon must not be held to a square.
        flag.Rect.IsSquare = false;

        // The blocks are stacked by hand from the top: the photo ends at 268, this one runs from
        // 278 to 334 and the times from 344 to 422. The start button begins at 520 - 22 - 66 =
        // 432, so making one block taller means moving those below it.
        var place = card.Box("Level").At(Anchor.Top, 0f, -278f).Sized(304f, 56f);
        var theme = place.Child("Theme", new Image { Style = Finishes.Well with { Radius = 8f } }).At(Anchor.Left)
            .Sized(84f, 56f);
        var times = card.Well("Times").At(Anchor.Top, 0f, -344f).Sized(304f, 78f);

        var start = card.Box("Start").At(Anchor.Bottom, 0f, 22f).Sized(304f, 66f);
        var (open, shut) = (start.Box("Open"), start.Pill("Locked", Palette.Well).Fill(0f, 6f, 0f, 6f));
        var hint = shut.Row(8f).Fill(14f, 10f, 14f, 10f);
        hint.Icon(Icons.Lock);
        // The zero-based position equals the number of the race before: the second card has
        // position 1 and says to win race 1.
        hint.Label($"Win race {position} first", 21f).Tinted(Palette.Mist);
        // Both buttons fill the same box and get the same name and listener below. The view holds
        // them in opposite lists, one for a race already won and one for a race not yet won.
        var (race, again) = (open.Button("Race", Palette.Green, icon: Icons.Ticket), open.Button("Race again", Palette.Blue));

        var view = card.Object.Add(new EventLevelInfoUI
        {
            ButtonUnlocksAnimation = start.Object.Add(new Animator { Unscaled = true })
                .Add(new Clip(EventLevelInfoUI.UnlockState).Enter(open.Object, Entrance.Stamp, at: 0.6f)),
            ButtonActiveGO = open.Object,
            ButtonInactiveGO = shut.Object,
            EnabledIfHasWon = [won.Object, again.Named($"Start race {position + 1}").Fill().Object],
            EnabledIfNotYetWon = [race.Named($"Start race {position + 1}").Fill().Object],
            OpponentCarImage = photo,
            OpponentFlag = flag,
            OpponentName = name,
            OpponentTime = TimeLine(times, Anchor.Top, "To beat").Tinted(Palette.Yellow),
            PlayerTime = TimeLine(times, Anchor.Bottom, "Your best"),
            DifficultyText = banner.Text,
            LevelName = place.Label("").Aligned(Anchor.Left).Fill(96f, 0f, 0f, 0f),
            ThemeImage = theme,
            ThemePictures = ThemePictures.Table,
        });
        race.Clicked.Bind(view.OnButtonPressed);
        again.Clicked.Bind(view.OnButtonPressed);
        return view;
    }

    /// <summary>
    /// The caption keeps 186 free on its right and the time starts 94 from the left, so they stay
    /// apart while the line is no wider than 280. Only the time is returned, as the caption is
    /// fixed.
    /// </summary>
    private static Text TimeLine(Image times, Anchor edge, string caption)
    {
        var line = times.Box(caption).Along(edge, 34f, 5f, 14f);
        line.Label(caption, 18f).Tinted(Palette.Mist).Aligned(Anchor.Left).Fill(0f, 0f, 186f, 0f);
        return line.Counter("", 22f).Aligned(Anchor.Right).Fill(94f, 0f, 0f, 0f);
    }
}
