/*
 * Builds the widgets for second-round stunts and hands them to the components that fill them in:
 * Display for the list while driving, Failure for the card on a fail panel. Failure gets its stunt
 * cards from Rows, which can be called on another area too, and the time line and each stunt take
 * their pair of marks from Marks.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>The stunts of a second round: while driving, after a failure and on the result card.</summary>
internal static class MissionCards
{
    private const int MostMissions = 4;
    private const float Width = ChallengeDisplay.RowWidth;

    public static SecondRoundLevelsUI Display(Canvas screen)
    {
        var root = screen.Box("Missions").Hidden();
        var list = root.Column(6f, Anchor.Top).At(Anchor.TopLeft, 18f, -122f).Sized(Width, 290f);
        var header = list.Pill("Header").Sized(Width, 58f);
        header.Label("Stunts", 20f).Tinted(Palette.Mist).Aligned(Anchor.Left).At(Anchor.TopLeft, 22f, -6f).Sized(76f, 28f);
        var done = header.Counter("", 20f).Tinted(Palette.Green).At(Anchor.TopLeft, 100f, -6f).Sized(46f, 28f);
        // The header is made before these rows, so the column keeps it on top. The clips move the
        // list, while the hidden root carries the component and the Animator.
        return root.Object.Add(new SecondRoundLevelsUI
        {
            EndlessChallengeUIs = [.. Enumerable.Range(0, MostMissions).Select(_ => list.ChallengeRow())],
            StuntsDoneAmountText = done,
            TimerTimeText = header.Counter("", 20f).Aligned(Anchor.Right).At(Anchor.TopRight, -22f, -6f).Sized(80f, 28f),
            TimerSlider = header.Bar(Palette.Yellow, 1f).Along(Anchor.Bottom, 13f, 9f, 22f),
            FailImage = header.Badge("Too late").Root.At(Anchor.TopRight, 9f, 26f).Appears(Entrance.Stamp).Hidden().Object,
            Animator = root.Object.Add(new Animator { Unscaled = true })
                .StartWith(new Clip(SecondRoundLevelsUI.AppearClip).Enter(list.Object, Entrance.FromLeft))
                .Add(new Clip(EndlessChallengeUiHandler.CompletedClip).Pop(list.Object, scale: 1.1f)
                    .Fade(list.Object, (0f, 1f)).Move(list.Object, (0f, Vector3.Zero))),
        });
    }

    public static void Failure(RectTransform failPanel)
    {
        const float slowestShown = 1.5f; // times the limit
        var card = failPanel.Panel("Mission failed").At(0f, 10f).Sized(640f, 340f).Appears();
        card.Banner("Mission failed", Palette.Red).Root.At(Anchor.Top, 0f, 30f);
        var time = card.Card("Time").Along(Anchor.Top, 76f, 58f, 28f);
        time.Icon(Icons.Clock, 52f).At(Anchor.Left, 12f, 2f);
        var figures = time.Row(8f, Anchor.Left).Fill(76f, 8f, 60f, 38f);
        var driven = figures.Label("", 22f).Tinted(Palette.Yellow);
        figures.Label("of", 20f).Tinted(Palette.Mist);
        var bar = time.Bar(Palette.Yellow).Fill(76f, 42f, 60f, 16f);
        // The bar counts in multiples of the limit: 1 is exactly on time, and 1.2 fills 1.2 / 1.5
        // = 80% of it.
        bar.MaxValue = slowestShown;
        // The limit stands at 1 / 1.5, two thirds along. Both corners share that x, so the offsets
        // alone make the mark 4 wide, ending on the limit.
        bar.Shape(Palette.White).Named("Limit")
            .Between(new Vector2(1f / slowestShown, 0f), new Vector2(1f / slowestShown, 1f), new(-4f, -3f), new(0f, 3f));
        var (met, missed) = Marks(time);
        // The goal label is made after the driven time and the word between them, so the row reads
        // in that order.
        failPanel.Object.Add(new SecondRunFailedUI
        {
            Card = card.Object,
            SecondRunChallengeIconSliders = Rows(card.Box("Stunts").Fill(28f, 142f, 28f, 32f)),
            TimeSlider = bar,
            TimerTimeText = driven,
            GoalTimeText = figures.Label("", 22f),
            TimeSuccessParent = met,
            TimeFailedParent = missed,
        });
    }

    public static SecondRunChallengeIconSlider[] Rows(RectTransform area)
    {
        // Two cells of 288 and a gap of 8 make 584, the 640 of the failure card less 28 on either
        // side.
        var grid = area.Grid(288f, 76f, spacing: 8f, columns: 2);
        return [.. Enumerable.Range(0, MostMissions).Select(_ => Row(grid.Card("Stunt")))];
    }

    /// <summary>
    /// In a cell 288 wide the name runs from 76 to 186 and the amount from 188 to 230, so their
    /// insets have to change together.
    /// </summary>
    private static SecondRunChallengeIconSlider Row(Image card)
    {
        var (met, missed) = Marks(card);
        var icon = card.Icon(null).At(Anchor.Left, 12f, 2f).Sized(52f, 52f);
        return card.Object.Add(new SecondRunChallengeIconSlider
        {
            EndlessChallengeDataSO = ChallengeData.Table,
            IconImage = icon,
            IconMultiplierText = icon.Label("", 17f).Tinted(Palette.Yellow).At(Anchor.BottomRight, 6f, -4f).Sized(30f, 22f),
            NameText = card.Label("", 20f).Aligned(Anchor.Left).Fill(76f, 8f, 102f, 38f),
            AmountText = card.Label("", 20f).Tinted(Palette.Yellow).Aligned(Anchor.Right).Fill(188f, 8f, 58f, 38f),
            Slider = card.Bar().Fill(76f, 42f, 60f, 16f),
            CompletedMark = met,
            FailedMark = missed,
        });
    }

    /// <summary>
    /// Both marks lie on the same spot and neither is hidden here, so which one shows is left to
    /// the component that receives them.
    /// </summary>
    private static (SceneObject Met, SceneObject Missed) Marks(Image card)
    {
        return (Mark(Icons.Tick, Palette.Green).Named("Met").Object, Mark(Icons.Cross, Palette.Red).Named("Missed").Object);

        Image Mark(Sprite icon, Color color) =>
            card.Icon(icon, 40f).Tinted(color).At(Anchor.Right, -12f, 2f).Appears(Entrance.Stamp, delay: 0.35f);
    }
}
