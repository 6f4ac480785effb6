/*
 * Assembles the whole result screen and returns the GameSuccessUI that runs it. Build makes the
 * shared pieces first, which are the card, stars, title, times and buttons, and gathers most of
 * them in one ResultFrame. That frame then goes to every level panel, so the panels write to the
 * same title, clock and buttons instead of having their own. The panels are built last because
 * they need the finished frame. Stat, NewRecord and Rating make the smaller parts.
 */
namespace Vantorra.Content.Screens.Results;

/// <summary>The card after a drive: a title, three stars, the panel of the level's kind, the times and the buttons.</summary>
internal static class ResultScreen
{
    public static GameSuccessUI Build(SceneObject root)
    {
        var screen = root.AsScreen(SortOrders.Results);
        screen.Scrim(0.55f).Appears(Entrance.Fade);
        var card = screen.Panel("Card").At(0f, 4f).Sized(640f, 490f).Appears();
        var stars = StarReveal.Build(card);
        var title = card.Banner("");
        title.Root.At(Anchor.Top, 0f, 32f).Sized(520f, 68f).Appears(Entrance.Stamp);
        var heading = card.Row(10f).Along(Anchor.Top, 30f, 42f, 30f);
        var (number, name) = (heading.Label("", 22f).Tinted(Palette.Yellow), heading.Label("", 22f));

        // The row sits inside the well, so the well is reached as stats.Object.Parent when the
        // whole block is meant.
        var stats = card.Well("Times").Along(Anchor.Bottom, 46f, 24f, 28f).Row(0f).Fill(10f, 6f, 10f, 6f);
        var (time, best) = (Stat(stats, Icons.Clock, "Time"), Stat(stats, Icons.Trophy, "Best"));
        // The flip coins are counted into the coins of the top bar; their own field stays in the row, switched off.
        var flips = Stat(stats, Icons.Coin, "Flips");
        // Stat returns the number alone. Its parent is the box around it, so hiding that takes the
        // icon and the title away too.
        flips.Object.Parent!.Hidden();
        var (record, recordTime) = NewRecord(card);
        var navigation = new ResultButtons(screen);
        // Needs the animator and next text from ResultButtons, so the navigation has to be built
        // before it.
        var frame = new ResultFrame
        {
            MainAnimator = navigation.Animator,
            LevelSuccessStarHandler = stars,
            TitleText = title.Text,
            TimeCounterGeneralText = time,
            FlipCoinBonusAmountText = flips.Tinted(Palette.Yellow),
            NextButtonText = navigation.NextText,
            SkipLevelParent = screen.SkipLevelOffer().At(-476f, 0f).Hidden().Object,
        };

        // Comes before the experience bar, which takes it as an argument and refreshes its slider
        // when shown.
        var topBar = TopBarScreen.Build(root, onSettings: null, isSuccessScreen: true);
        // The result's title stands where the bar would drop in, so the bar counts over the top bar's own.
        ExperienceScreen.AddTo(root, UiState.InGame, topBar, top: -12f, side: Anchor.TopLeft);
        // Built ahead of the dictionary because it yields two things: the panel, and the list that
        // becomes RacingResults.
        var race = LevelPanels.Race(card, frame);
        // TripleTimeExtremeLevelSuccess stands outside the dictionary because it has no
        // LevelSuccessUiType of its own here. LevelOnlyObjects names the well around the times,
        // not the row inside it, so that the background goes with the numbers.
        return root.Add(new GameSuccessUI
        {
            LevelSuccesses = new Dictionary<LevelSuccessUiType, LevelSuccess>
            {
                [LevelSuccessUiType.COINS_AND_TIME] = LevelPanels.CoinsAndTime(card, frame),
                [LevelSuccessUiType.TRAIN_RACING] = LevelPanels.Train(card, frame),
                [LevelSuccessUiType.RACING] = race.Panel,
                [LevelSuccessUiType.HARD_LEVEL] = LevelPanels.Hard(card, frame),
                [LevelSuccessUiType.CUP] = ModePanels.Cup(card, frame),
                [LevelSuccessUiType.ENDLESS] = ModePanels.Endless(card, frame),
            },
            TripleTimeExtremeLevelSuccess = LevelPanels.SecondRound(card, frame),
            TopBar = topBar,
            LevenNumberText = number,
            LevelNameText = name,
            RacingResults = race.List,
            RecordLine =
                new RecordLine { NewRecordSetParent = record, FinishTimeText = recordTime, RecordTimeInLevelText = best },
            LevelOnlyObjects = [stars.Object, stats.Object.Parent!, Rating(screen)],
            NavigationButtons = navigation.All,
        });
    }

    /// <summary>
    /// Adds one flexible box with icon, title and counter, and returns the counter so that the
    /// caller can fill it. The box itself is reachable as the counter's parent.
    /// </summary>
    private static Text Stat(LineLayout stats, Sprite icon, string title)
    {
        var stat = stats.Box(title).Flexible();
        stat.Icon(icon, 32f).At(Anchor.Left, 10f);
        stat.Label(title, TypeScale.Caption).Tinted(Palette.Mist).At(Anchor.Left, 44f).Sized(50f, 30f);
        // The dash stands until a value is written.
        return stat.Counter("-", 22f).Aligned(Anchor.Left).Fill(100f, 0f, 2f, 0f);
    }

    /// <summary>
    /// Returns the seal and its time label separately: the root is for showing the seal, which
    /// starts hidden, and the label for the time written on it.
    /// </summary>
    private static (SceneObject Root, Text Time) NewRecord(Image card)
    {
        var seal = card.Icon(Ornaments.Burst, 156f).Named("New record").Tinted(Palette.Pink).At(Anchor.TopRight, 62f, -36f)
            .Tilted(-10f).Appears(Entrance.Stamp, delay: 2f).Hidden();
        seal.Title("New", 24f).At(0f, 28f).Sized(100f, 28f);
        seal.Title("record!", 24f).At(0f, 1f).Sized(110f, 28f);
        return (seal.Object, seal.Label("", 20f).Tinted(Palette.Yellow).At(0f, -28f).Sized(90f, 26f));
    }

    private static SceneObject Rating(Canvas screen)
    {
        var box = screen.Card("Rating", Palette.Panel).At(430f, -168f).Sized(184f, 126f).Appears(Entrance.FromRight, delay: 2f);
        box.Label("Good level?", 20f).Along(Anchor.Top, 30f, 10f, 8f);
        var (up, down) = (Thumb("Thumbs up", Icons.ThumbUp, -40f), Thumb("Thumbs down", Icons.ThumbDown, 40f));
        // The buttons come first because the component takes their images. The clicks are bound
        // afterwards, as they need the component.
        var rating = box.Object.Add(new ThumbsUpOrDownLevelRating
        {
            ThumbsUp = up.Require<Image>(),
            ThumbsDown = down.Require<Image>(),
            PositiveVoteColor = Palette.Green,
            NegativeVoteColor = Palette.Red,
            VotedOtherColor = Palette.Well,
            NotVotedColor = Palette.Card,
        });
        up.Clicked.Bind(rating.OnThumbsUpClick);
        down.Clicked.Bind(rating.OnThumbsDownClick);
        return box.Object;

        // At x -40 and 40 with a size of 64, the two thumbs leave a gap of 16 between them.
        Button Thumb(string name, Sprite icon, float x) => box.IconButton(name, icon, size: 64f).At(Anchor.Bottom, x, 18f);
    }
}
