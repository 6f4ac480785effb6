/*
 * Builds the widgets for the mission, score and fuel of an endless run and hands them to the
 * components that write to them. Build puts the widgets under a hidden root, which it returns for
 * the caller to show, while the handler and its animator hang on children of the owner.
 * ChallengeRow makes one row and calls AddTrick for each trick in it. The components get their
 * widgets through initializers, so these exist before a component is attached.
 */
namespace Vantorra.Content.Endless.Screens;

/// <summary>The challenges and the score, as the heads-up display shows them.</summary>
public static class ChallengeDisplay
{
    public const float RowWidth = 280f;
    public const float RowHeight = 50f;

    private const int RowCount = 3;
    private const float Margin = 20f;

    /// <summary>
    /// Returns the widgets. Their handler goes on the owner, because it is written to while they are hidden too.
    /// </summary>
    internal static SceneObject Build(SceneObject owner, Component parent)
    {
        var root = parent.Box("Endless display").Hidden();
        // Starts 16 below the score, which ends at 20 + 60 = 80. The header, three rows and three
        // gaps need 58 + 150 + 18 = 226 of the 240 in height.
        var mission = root.Column(6f, Anchor.Top).Named("Mission").At(Anchor.TopLeft, Margin, -96f).Sized(RowWidth, 240f);
        // Its upper line is packed tightly: the word ends at 104, the mission number takes 106 to
        // 142, the count 144 to 188 and the timer 192 to 258. A wider text there needs the others
        // moved.
        var header = mission.Pill("Header").Sized(RowWidth, 58f);
        header.Label("Mission", 20f).Tinted(Palette.Mist).Aligned(Anchor.Left).At(Anchor.TopLeft, 22f, -6f).Sized(82f, 28f);
        // Made into a list because it is read twice, by the loop below and by the handler. A lazy
        // sequence would build a second set of rows.
        var rows = Enumerable.Range(0, RowCount).Select(_ => mission.ChallengeRow(tricks: 2)).ToList();

        // The multiplier covers the right end, so the points text stops 92 short of it: 6 of
        // inset, 78 of pill and 8 of space.
        var score = root.Pill("Score").At(Anchor.TopLeft, 98f, -Margin).Sized(290f, 60f);
        var multiplier = score.Pill("Multiplier", Palette.Orange).At(Anchor.Right, -6f).Sized(78f, 46f);

        // The clips carry the handler's own constants as names, so that it can ask for them by
        // name.
        var (leave, appear) = (new Clip(EndlessChallengeUiHandler.CompletedClip), new Clip(EndlessChallengeUiHandler.AppearClip));
        leave.Pop(multiplier.Object, scale: 1.5f);
        foreach (var (i, row) in rows.Index())
        {
            // Moves a row by 280 + 40 = 320, from 20..300 to -300..-20, which is a margin past the
            // screen's edge. Each row starts 0.08 s after the one above, so the last has left at
            // 0.86 s and has arrived at 0.51 s.
            var (away, delay) = (Vector3.Left * (RowWidth + 2f * Margin), 0.08f * i);
            leave.Move(row.Object, (0.4f + delay, Vector3.Zero), (0.7f + delay, away, Ease.easeInBack));
            appear.Move(row.Object, (delay, away), (0.35f + delay, Vector3.Zero, Ease.easeOutBack));
        }

        var fuel = root.Pill("Fuel").At(Anchor.TopRight, -Margin, -120f).Sized(210f, 36f);
        fuel.Icon(Icons.Fuel, 40f).At(Anchor.Left, -6f);
        owner.AddChild("Challenges").Add(new EndlessChallengeUiHandler
        {
            Data = ChallengeData.Table,
            FuelSlider = fuel.Bar(Palette.Green, 1f).Fill(40f, 8f, 68f, 8f),
            FuelTankText = fuel.Counter("100%", 20f).At(Anchor.Right, -10f).Sized(56f, 28f),
            FuelColors = new ColorRamp((0.2f, Palette.Red), (0.4f, Palette.Yellow), (0.6f, Palette.Green)),
            Rows = rows,
            MissionNumberText = header.Label("1", 20f).Aligned(Anchor.Left).At(Anchor.TopLeft, 106f, -6f).Sized(36f, 28f),
            StuntsDoneAmountText = header.Counter("0/3", 20f).Tinted(Palette.Green).At(Anchor.TopLeft, 144f, -6f).Sized(44f, 28f),
            TimerTimeText = header.Counter("", 20f).Aligned(Anchor.Right).At(Anchor.TopRight, -22f, -6f).Sized(66f, 28f),
            TimerSlider = header.Bar(Palette.Yellow, 1f).Along(Anchor.Bottom, 13f, 9f, 22f),
            PointsAmountText = score.Counter("0", 38f).Fill(20f, 4f, 92f, 4f),
            PointMultiplierText = multiplier.Counter("1X", 28f).Fill(6f, 2f, 6f, 2f),
            Animator = owner.AddChild("Challenge clips").Add(new Animator()).Add(leave).Add(appear),
        });
        return root.Object;
    }

    /// <summary>The row of one challenge. Each further trick of a combo lies to its right.</summary>
    public static EndlessChallengeUI ChallengeRow(this Component parent, int tricks = 1)
    {
        var row = parent.Box("Challenge").Sized(RowWidth, RowHeight);
        return row.Object.Add(new EndlessChallengeUI
        {
            Data = ChallengeData.Table,
            IconSliders = [.. Enumerable.Range(0, tricks).Select(i => AddTrick(row, i))],
            ChallengeNameText = row.Label("", 18f).Aligned(Anchor.Left).At(Anchor.TopLeft, 60f, -4f).Sized(114f, 26f),
        });
    }

    private static EndlessChallengeIconSlider AddTrick(RectTransform row, int index)
    {
        // Trick 0 covers the row itself, so the name label of the row (60 to 174) has to stay
        // clear of this trick's amount text (176 to 262).
        var trick = row.Pill("Trick").At(Anchor.Left, RowWidth * index).Sized(RowWidth, RowHeight);
        // Holds the icon, the multiplier and the tick, so that the clips scale them together while
        // the bar stays still.
        var holder = trick.Box("Picture").At(Anchor.Left, 12f).Sized(42f, 42f);
        // Measures 200 by 12, about 16.7 to 1, against 16 to 1 for the art. The aspect is
        // therefore let go, and the fill stretches to the bar's real size.
        var bar = trick.Bar(Palette.Green).Fill(60f, 31f, 20f, 7f);
        (bar.FillImage.Sprite, bar.FillImage.KeepsAspect) = (ChallengeData.SteadyFill, false);
        return trick.Object.Add(new EndlessChallengeIconSlider
        {
            Data = ChallengeData.Table,
            IconImage = holder.Icon(null),
            IconMultiplierText = holder.Label("", 17f).Tinted(Palette.Yellow).At(Anchor.BottomRight, 4f, -3f).Sized(28f, 20f),
            AmountText = trick.Counter("", 17f).Aligned(Anchor.Right).At(Anchor.TopRight, -18f, -4f).Sized(86f, 26f),
            Slider = bar,
            SliderSpriteNormally = ChallengeData.SteadyFill,
            SliderSpriteWhenIncreasing = ChallengeData.RisingFill,
            ChallengeCompleteMark = holder.Icon(Icons.Tick, 24f).At(Anchor.BottomRight, 6f, -3f).Hidden().Object,
            Animator = trick.Object.Add(new Animator())
                .Add(new Clip(EndlessChallengeIconSlider.DefaultClip).Scale(holder.Object, (0f, 1f)))
                .Add(new Clip(EndlessChallengeIconSlider.CompleteClip).Pop(holder.Object, scale: 1.6f)),
        });
    }
}
