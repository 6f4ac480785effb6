namespace Vantorra.Content.Screens.Map;

/// <summary>The level map, with the corner that describes the selected level and the button that plays it.</summary>
internal static class MapScreen
{
    private const float FooterHeight = 166f;

    // The arrows stand at the ends of the row of levels, in margins that the strip leaves them, where no level, car or
    // card can come under them whatever the shape of the window.
    internal const float ArrowMargin = 78f;
    private const float ArrowSize = 60f;
    private const float KeyCapDrop = 16f; // the cap under each arrow, which the pair is centred with

    /// <summary>How far above the middle of the panel the arrows' key caps end.</summary>
    internal const float UnderArrows = FooterHeight / 2f + KeyCapDrop / 2f - ArrowSize / 2f - KeyCapDrop;

    private static readonly MapLayout Layout = new(150f, 204f, new Vector2(30f, 168f));

    public static LevelSelectionHandler Build(RectTransform panel)
    {
        var strip = StripParts.AddTo(panel, "Map");
        strip.View.Fill(ArrowMargin, 0f, ArrowMargin, FooterHeight);
        var map = strip.View.Object.Add(new LevelSelectionHandler
        {
            ScrollRectSmoothFocus = strip.Focus,
            FocusPoint = strip.FocusPoint,
            LevelButtonsParent = strip.Buttons,
            LevelButtonConnectorParent = strip.Roads,
            ButtonTemplate = LevelButtons.Level,
            ConnectorTemplate = LevelButtons.Road(Layout.DistanceBetweenLevelButtons),
            Layout = Layout,
            LevelInfoUI = InfoCorner(panel),
            UnlockMarkerDistance = 108f,
            UnlockMarkers = new Dictionary<GameMode, RectTransform>
            {
                [GameMode.HardLevel] = Sign(strip.View, Icons.Skull, "Hard levels", "open"),
                [GameMode.Challenge] = Sign(strip.View, Icons.Calendar, "Daily races", "open"),
                [GameMode.Cup] = Sign(strip.View, Icons.Trophy, "Cups", "open"),
                [GameMode.Endless] = Sign(strip.View, Icons.Infinity, "Endless", "opens"),
                [GameMode.Tournament] = Sign(strip.View, Icons.Crown, "Tournaments", "open"),
            },
        });
        strip.View.Changed.Bind(_ => map.CheckWhichButtonsShouldBeVisible());
        panel.PlayButton(() => MainMenuUI.Instance.OnStartButtonClicked());
        var (inset, rowHeight) = ((ArrowMargin - ArrowSize) / 2f, FooterHeight / 2f + KeyCapDrop / 2f);
        StepButton(panel, "Level to the left", Icons.ChevronLeft, -1, Key.Left).At(Anchor.Left, inset, rowHeight);
        StepButton(panel, "Level to the right", Icons.ChevronRight, 1, Key.Right).At(Anchor.Right, -inset, rowHeight);
        return map;
    }

    private static Button StepButton(RectTransform panel, string name, Sprite icon, int step, Key key) =>
        panel.IconButton(name, icon, onClick: () => MainMenuUI.Instance.OnStepLevelButtonClicked(step), size: ArrowSize)
            .ShowingKey(key);

    public static ModeEntry TournamentEntry(RectTransform panel)
    {
        var holder = panel.Box("Tournament entry").At(Anchor.BottomRight, -22f, 122f).Sized(124f, 78f);
        var open = holder.TileButton("Tournament", Icons.Crown, Palette.Purple, () => MainMenuUI.Instance.OpenTournament())
            .Fill();
        return new ModeEntry(
            GameMode.Tournament, holder.WithLooks(open, holder.LockedTile("Tournaments", Icons.Crown, GameMode.Tournament)));
    }

    public static Button PlayButton(this RectTransform panel, Action? onClick) =>
        panel.Box("Play holder").At(Anchor.BottomRight, -22f, 18f).Sized(232f, 94f).Pulses(1.035f)
            .Button("Play", Palette.Green, onClick, Icons.Play).Fill().ShowingKey(Key.Enter);

    /// <summary>The card in the bottom left corner. Its animator answers "appear".</summary>
    public static (Image Card, Text Title, Animator Animator) InfoCard(this RectTransform panel)
    {
        var card = panel.Panel("Level info").At(Anchor.BottomLeft, 18f, 16f).Sized(530f, FooterHeight - 10f);
        var title = card.Title("", 25f).Tinted(Palette.Yellow).Aligned(Anchor.Left).Along(Anchor.Top, 52f, 4f, 22f);
        var animator = card.Object.Add(new Animator { Unscaled = true })
            .Add(new Clip("appear").Pop(card.Object, scale: 1.03f).Fade(title.Object, (0f, 0f), (0.2f, 1f)).Lasting(0.3f));
        return (card, title, animator);
    }

    /// <summary>One of the three lines on the left or right of the card.</summary>
    public static AmountView InfoLine(this Image card, int line, Sprite? icon, string text = "", bool isRight = false)
    {
        var row = card.Box("Line").At(Anchor.TopLeft, isRight ? 346f : 22f, -55f - 28f * line).Sized(isRight ? 170f : 316f, 28f);
        return new AmountView(
            row, row.Icon(icon, 28f).At(Anchor.Left), row.Label(text, 19f).Aligned(Anchor.Left).Fill(36f, 0f, 0f, 0f));
    }

    private static LevelInfoUI InfoCorner(RectTransform panel)
    {
        var (card, title, animator) = panel.InfoCard();
        // The stars stay dark until the level has all three: a count of stars does not say which lines were met.
        AmountView[] objectives = [.. Enumerable.Range(0, 3).Select(line => card.InfoLine(line, Icons.Star))];
        foreach (var objective in objectives)
            objective.Icon.Color = Palette.Ink.WithAlpha(0.35f);
        var difficulty = card.InfoLine(0, Icons.Gauge, isRight: true);
        var keys = card.InfoLine(2, Icons.Key, isRight: true);
        return new LevelInfoUI
        {
            ChosenLevelNameText = title,
            LevelInfoCornerAnimator = animator,
            DifficultyLevelIcon = difficulty.Icon,
            DifficultyLevelText = difficulty.Text,
            Difficulties = DifficultyIcons.Table,
            GemsRewardText = card.InfoLine(1, Icons.Gem, isRight: true).Text.Skinned(UiTextType.GemAmount),
            SecretsFoundParent = keys.Root.Object,
            SecretsFoundText = keys.Text,
            LevelObjectiveTexts = [.. objectives.Select(objective => objective.Text)],
            LevelObjectiveFinishedGOs =
            [
                .. objectives.Select(line => line.Root.Icon(Icons.Tick, 24f).Tinted(Palette.Green).At(Anchor.Right, -24f).Object),
                .. objectives.Select(line => line.Root.Icon(Icons.Star, 28f).At(Anchor.Left).Object),
            ],
        };
    }

    // A sign tells where a mode opens, so that "Hard levels" is never read as the label of the level it stands by.
    private static RectTransform Sign(ScrollView view, Sprite icon, string mode, string opens)
    {
        var place = view.Content.Box($"{mode} sign").At(Anchor.Left).Sized(0f, 0f).Hidden();
        var sign = place.Shape(Palette.Purple, Finishes.Banner with { Lip = 4f, Border = 3f }).Sized(212f, 38f);
        sign.Icon(icon, 42f).At(Anchor.Left, -8f, 3f);
        sign.Label($"{mode} {opens}", 18f).Fill(38f, 0f, 10f, 4f);
        return place;
    }
}
