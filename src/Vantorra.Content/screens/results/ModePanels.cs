/*
 * Builds the two result panels that have no stars. ResultScreen.Build calls Cup and Endless with
 * the same card and ResultFrame, and files what they return under the matching LevelSuccessUiType.
 * Each method lays out its widgets with empty or zero texts and hands them to a component on the
 * panel, which holds them from then on. Cup gets its table from CupRow, and PerRound cuts the
 * round columns for both the headings and the rows, so they line up.
 */
namespace Vantorra.Content.Screens.Results;

/// <summary>What the result card shows for a cup and for the endless road, which have no stars.</summary>
internal static class ModePanels
{
    /// <summary>
    /// Width of the total column. The round columns and the skull are offset by it too, so a change
    /// here moves them along.
    /// </summary>
    private const float TotalWidth = 104f;
    private const float RoundsWidth = 204f;

    public static LevelSuccess Cup(Image card, ResultFrame frame)
    {
        var panel = card.Box("Cup");
        // The cup with the most levels sets the number of columns. Cups of 3, 4 and 5 levels give
        // 5. The appended 1 keeps Max from throwing when there are no cups, and keeps PerRound
        // from being asked for zero columns.
        var rounds = GameManager.Instance.CupDataHandler.CupDatasArray.Select(cup => cup.LevelIDsInCup.Count).Append(1).Max();
        var heading = panel.Box("Headings").Along(Anchor.Top, 26f, 88f, 28f);
        foreach (var (round, text) in PerRound(heading, rounds, TypeScale.Caption).Index())
            (text.Value, text.Color) = ($"R{round + 1}", Palette.Mist);
        heading.Label("Total", TypeScale.Caption).Tinted(Palette.Mist).Along(Anchor.Right, TotalWidth, 8f);
        var rows = panel.Column(8f).Fill(28f, 118f, 28f, 34f);

        var victory = panel.Box("Cup won").At(-466f, 10f).Sized(240f, 240f).Appears(Entrance.Stamp).Hidden();
        victory.Sunburst(420f);
        victory.Icon(Icons.Trophy, 190f).Bobs();
        victory.Title("Champion!", 40f).Tinted(Palette.Yellow).At(0f, -130f).Sized(260f, 52f);
        // The rows are created in order of place, so entry 0 of CupDriverInfoUIs is first place
        // and also the top row of the column. The victory box goes in hidden.
        return panel.Object.Add(new CupLevelSuccess
        {
            Frame = frame,
            CupDriverInfoUIs = [.. Enumerable.Range(1, RaceField.Places).Select(place => CupRow(rows, place, rounds))],
            WholeCupVictoryParent = victory.Object,
        });
    }

    public static LevelSuccess Endless(Image card, ResultFrame frame)
    {
        var panel = card.Box("Endless");
        var score = panel.Counter("0", TypeScale.Hero).Tinted(Palette.Yellow).At(Anchor.Top, 0f, -74f).Sized(520f, 104f);
        var record = panel.Row(10f).At(Anchor.Top, 0f, -178f).Sized(520f, 32f);
        // The trophy is added here and the two labels further down in the initializer, so the row
        // reads trophy, comparison, amount.
        record.Icon(Icons.Trophy);
        var cheer = panel.Banner("", Palette.Pink);
        cheer.Root.At(Anchor.TopRight, 190f, -96f).Sized(270f, 52f).Tilted(-8f).Appears(Entrance.Stamp);
        var sources = panel.Column(6f).Fill(28f, 224f, 28f, 32f);
        // Counting puts the score back to full size at its start, and ScoreCounted pops it. The
        // source rows are appended while this initializer runs, so the order of the Source
        // assignments is their order on screen.
        return panel.Object.Add(new EndlessLevelSuccess
        {
            Frame = frame,
            PointsAmountInRunText = score,
            ScoreAnimator = score.Object.Add(new Animator())
                .StartWith(new Clip("Counting").Scale(score.Object, (0f, 1f))).Add(new Clip("ScoreCounted").Pop(score.Object)),
            HighScoreParent = record.Object,
            ComparedHighScoreText = record.Label("", 22f).Tinted(Palette.Mist),
            PreviousHighScoreAmountText = record.Label(""),
            NewHighScoreGO = cheer.Root.Object,
            NewHighScoreText = cheer.Text,
            ScoreFromDistanceDrivenText = Source(Icons.Gauge, "Distance"),
            ScoreFromFrontFlipsText = Source(Icons.FrontFlip, "Front flips"),
            ScoreFromBackFlipsText = Source(Icons.BackFlip, "Back flips"),
            ScoreFromRingsOfFireText = Source(Icons.Flame, "Rings of fire"),
        });

        Text Source(Sprite icon, string title)
        {
            var row = sources.Card(title).Flexible();
            row.Icon(icon, 40f).At(Anchor.Left, 12f, 2f);
            row.Label(title).Aligned(Anchor.Left).Fill(66f, 4f, 260f, 9f);
            return row.Counter("", 26f).Aligned(Anchor.Right).Fill(330f, 4f, 20f, 9f);
        }
    }

    private static CupDriverInfoUI CupRow(LineLayout rows, int place, int rounds)
    {
        // The reveal squashes the row to 5% of its height at this moment and has it back at full
        // height at 2.4 times it. Sharing the constant keeps the flat moment tied to the panel's
        // own delay.
        const float edgeOn = CupLevelSuccess.TotalPointsRevealAnimationDelay;
        var row = rows.Card($"Place {place}").Flexible();
        var highlight = row.Card("Player", Palette.Orange);
        row.Title($"{place}", 38f).At(Anchor.Left, 10f, 2f).Sized(44f, 50f);
        // The right inset is 104 + 204 + 50 = 358, which leaves room for the total, the round
        // columns and the skull.
        var name = row.Label("").Aligned(Anchor.Left).Fill(60f, 4f, TotalWidth + RoundsWidth + 50f, 9f);
        name.AllowsTags = false;
        // Enter is delayed by 0.12 s per place, so third place starts at 0.36 s. Reveal begins by
        // making the row opaque and putting it in its place, whatever Enter had reached.
        return row.Object.Add(new CupDriverInfoUI
        {
            ActiveRoundTextColorSO = new ColorSO(Palette.White),
            InactiveRoundTextColorSO = new ColorSO(Palette.Mist),
            DriverNameText = name,
            PointsFromRounds = PerRound(row.Rect, rounds, 19f),
            PointsTotalText = row.Counter("", 34f).Tinted(Palette.Yellow).Along(Anchor.Right, TotalWidth, 8f, 6f),
            DisqualifiedParent = row.Icon(Icons.Skull, 36f).At(Anchor.Right, -TotalWidth - RoundsWidth - 10f, 2f).Object,
            VisibleIfIsPlayer = highlight.Object,
            TotalPointsRevealAnimation = row.Object.Add(new Animator())
                .StartWith(new Clip("Enter").Enter(row.Object, Entrance.FromRight, 0.12f * place).Scale(row.Object, (0f, 1f)))
                .Add(new Clip("Reveal").Fade(row.Object, (0f, 1f)).Move(row.Object, (0f, Vector3.Zero)).Stretch(
                    row.Object,
                    (0f, Vector3.One),
                    (edgeOn, new Vector3(1f, 0.05f, 1f), Ease.easeInQuad),
                    (2.4f * edgeOn, Vector3.One, Ease.easeOutBack))),
        });
    }

    private static Text[] PerRound(RectTransform row, int rounds, float size)
    {
        // The total takes the 104 units that start 8 from the right edge, so the rounds begin at
        // 112.
        var cells = row.Box("Rounds").Along(Anchor.Right, RoundsWidth, TotalWidth + 8f);
        // Anchors are fractions of the box: with 4 rounds, the second column runs from 0.25 to
        // 0.5. Without the cast to float the left edge would be an integer division and come out
        // as 0 for every column.
        return [.. Enumerable.Range(0, rounds).Select(round => cells.Label("", size)
            .Between(new Vector2((float)round / rounds, 0f), new Vector2((round + 1f) / rounds, 1f)))];
    }
}
