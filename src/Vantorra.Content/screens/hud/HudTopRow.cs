/*
 * Lays out the top edge of a drive and keeps the texts that change during it. The constructor
 * builds the counters, clock, time lines and progress bar, and AddReadouts later passes the kept
 * texts to a DriveReadouts on the root. It is separate because it also needs the best time from
 * the pause panel, which is built after this row. The progress bar goes its own way, through a
 * PositionSlider on the bar itself.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>The top edge of a drive: the pause button and the counters, the progress bar, and the clock.</summary>
internal sealed class HudTopRow
{
    private const float Margin = 18f;

    /// <summary>
    /// Its length sets the number of opponent markers: three, which with the player make the four
    /// of "1/4".
    /// </summary>
    private static readonly Color[] OpponentColors = [Palette.Red, Palette.Purple, Palette.Cyan];

    private readonly AmountView coins;
    private readonly AmountView keys;
    private readonly Text place;
    private readonly Text clock;
    private readonly (SceneObject Root, Text Title, Text Time) target;
    private readonly (SceneObject Root, Text Title, Text Time) best;

    public HudTopRow(RectTransform gauges)
    {
        // The pause button outlasts the gauges, which the cinematic mode hides.
        PauseButton = gauges.Object.Parent!.Rect.IconButton("Pause", Icons.Pause, Palette.Blue, Pause, 60f)
            .ShowingKey(Key.Escape).At(Anchor.TopLeft, Margin, -Margin).Object;

        // Starts at 104 to clear the pause button, which begins at 18 and is 60 wide.
        var counters = gauges.Row(24f, Anchor.Left).At(Anchor.TopLeft, 104f, -Margin).Sized(320f, 58f);
        coins = counters.Balance(Icons.Coin, "0/0");
        keys = counters.Balance(Icons.Key, "0/0");
        coins.Root.Sized(150f, 42f);
        keys.Root.Sized(118f, 42f);
        // Hidden at first, since a place has meaning only in a race. The HUD's mode lists switch
        // it on there and the time to beat off.
        place = counters.Title("1/4", 52f).Named("Place").Tinted(Palette.Yellow).Hidden();
        ProgressBar(gauges);

        var times = gauges.Column(5f, Anchor.TopRight).At(Anchor.TopRight, -Margin, -Margin).Sized(210f, 140f);
        var dial = times.Shape(Palette.Glass, Finishes.Rimmed).Named("Clock").Sized(190f, 56f);
        dial.Icon(Icons.Clock, 46f).At(Anchor.Left, 8f);
        clock = dial.Counter("00.00", 36f).Fill(56f, 0f, 14f, 0f);
        target = TimeLine(times, "Time to beat", Palette.Yellow);
        best = TimeLine(times, "Your best", Palette.Cyan);
    }

    public SceneObject PauseButton { get; }

    public SceneObject Place => place.Object;

    public SceneObject TimeToBeat => target.Root;

    /// <summary>
    /// Call it once, as each call adds another set of components to the root and the counters. The
    /// best time is shown twice, here and in the pause panel, so both displays go into one list.
    /// </summary>
    public DriveReadouts AddReadouts(SceneObject root, PersonalBestTimeUI bestInPause) => root.Add(new DriveReadouts
    {
        GameTimeText = clock,
        RacingPositionText = place,
        CoinsCollectedParent = coins.Root.Object.Add(new Animator()).Add(new Clip("Pop").Pop(coins.Icon.Object, scale: 1.35f)),
        CoinsText = coins.Text,
        TimeToBeatTitleText = target.Title,
        TimeToBeatTimeText = target.Time,
        KeysCollectedInLevelUI =
            keys.Root.Object.Add(new KeysCollectedInLevelUI { KeyAmountLeftToCollectInLevelText = keys.Text }),
        PersonalBestTimeUIs = [best.Root.Add(new PersonalBestTimeUI { TimeText = best.Time }), bestInPause],
    });

    private static void Pause() => GameUI.Instance.PausePressed();

    /// <summary>
    /// In a pill of 190 the title ends at 190 - 72 = 118, where the time begins, so neither can run
    /// into the other.
    /// </summary>
    private static (SceneObject, Text, Text) TimeLine(LineLayout column, string title, Color color)
    {
        var pill = column.Pill(title).Sized(190f, 28f);
        return (
            pill.Object,
            pill.Label(title, 16f).Tinted(Palette.Mist).Aligned(Anchor.Left).Fill(13f, 0f, 72f, 0f),
            pill.Counter("00.00", 18f).Tinted(color).Aligned(Anchor.Right).Fill(118f, 0f, 13f, 0f));
    }

    private static void ProgressBar(RectTransform gauges)
    {
        // The bar is only for show: it is built of sliders, and without these two switches they
        // could take presses meant for the drive.
        var bar = gauges.Group("Progress").At(Anchor.Top, 20f, -38f).Sized(400f, 18f);
        (bar.BlocksPointer, bar.Interactable) = (false, false);
        var track = bar.Shape(Palette.Glass, Finishes.Rimmed);
        var fill = track.Shape(Palette.Yellow, Finishes.Pill with { Shade = 0.8f }).Fill(4f);
        bar.Icon(Icons.Flag, 44f).At(Anchor.Right, 40f, 8f);
        // Opponents come first, then the train, then the player, so that the player's knob draws
        // on top where they meet. Only the player's marker begins visible.
        Slider[] opponents = [.. OpponentColors.Select(color => Marker(bar, color, 20f).Hidden())];
        var train = Marker(bar, Palette.Yellow, 26f).Hidden();
        // A negative inset lets the picture reach 8 past the knob on each side, 42 across on a
        // knob of 26.
        train.Handle!.Icon(Icons.Train).Fill(-8f);
        var player = Marker(bar, Palette.White, 28f, fill);
        bar.Object.Add(new PositionSlider { PlayerSlider = player, OpponentSliders = opponents, TrainSlider = train });
    }

    private static Slider Marker(CanvasGroup bar, Color color, float size, Image? fill = null)
    {
        var rail = bar.Box("Marker").Fill(6f, 0f, 6f, 0f);
        var knob = rail.Shape(color, Finishes.Rimmed with { Shade = 0.8f }).Sized(size, size);
        // Only the player's marker is given the bar's yellow fill. The others get an icon without
        // a picture, so the slider still has an image to fill.
        return rail.Object.Add(new Slider { FillImage = fill ?? rail.Icon(null), Handle = knob.Rect });
    }
}
