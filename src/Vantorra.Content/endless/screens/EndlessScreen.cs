/*
 * Lays out the menu's endless page as three columns and attaches the component that fills them.
 * Build creates the texts empty and passes them to EndlessMainMenu, together with the challenge
 * table, a template for the challenge entries and the leaderboard areas from LeaderboardPanel.
 * Within the records column, the order of creation is the order from top to bottom.
 */
namespace Vantorra.Content.Endless.Screens;

/// <summary>The menu's endless section: records and the start button, the kinds of challenge, and the leaderboards.</summary>
internal static class EndlessScreen
{
    private const float Margin = 16f;

    /// <summary>
    /// Only a recipe: the menu gets it along with the parent for its entries. The width of 0 leaves
    /// the real width to the list.
    /// </summary>
    private static readonly Template<EndlessChallengeMainMenuDescriptionUI> Description = new("Challenge", root =>
    {
        var entry = root.Rect.Sized(0f, 46f);
        return root.Add(new EndlessChallengeMainMenuDescriptionUI
        {
            ChallengeIcon = entry.Icon(null, 40f).At(Anchor.Left, 4f),
            ChallengeDescriptionText = entry.Paragraph("", 17f).Aligned(Anchor.Left).Fill(54f, 0f, 12f, 0f),
        });
    });

    public static void Build(RectTransform room, Action onStart)
    {
        // The panels in this row have no width of their own, so their flexible weights alone share
        // the space. Weights of 1, 0.95 and 1.25 split 320 units into 100, 95 and 125.
        var columns = room.Row(Margin).Fill(Margin, 4f, Margin, Margin);
        var records =
            columns.Panel("Records").Sized(0f, 0f).Flexible(1f).Appears().Column(4f, Anchor.Top).Fill(20f, 14f, 20f, 20f);
        var title = records.Heading("").Sized(0f, 40f);
        var best = records.Well("Best").Sized(0f, 72f);
        best.Icon(Icons.Trophy, 54f).At(Anchor.Left, 12f);
        best.Caption("Best score").Aligned(Anchor.Right).Along(Anchor.Top, 22f, 5f, 16f);

        var challenges = columns.Panel("Challenges").Sized(0f, 0f).Flexible(0.95f).Appears(delay: 0.05f);
        challenges.Heading("Challenges").Along(Anchor.Top, 40f, 14f, 20f);
        // Fills the space from 54 to 102, between the heading, which ends at 14 + 40 = 54, and the
        // list, which starts at 108.
        challenges.Paragraph("Finish three in a minute to raise your multiplier.", 17f).Tinted(Palette.Mist)
            .Along(Anchor.Top, 48f, 54f, 20f);

        // Adds a line to the records column at once and returns its value text. C# runs the
        // initializers below in written order, so moving a Stat call there also moves its line on
        // the screen.
        Text Stat(string name)
        {
            var line = records.Box(name).Sized(0f, 22f).Flexible();
            line.Caption(name).Aligned(Anchor.Left).Between(Vector2.Zero, new Vector2(0.62f, 1f));
            return line.Counter("", 19f).Aligned(Anchor.Right).Between(new Vector2(0.62f, 0f), Vector2.One);
        }

        room.Object.Add(new EndlessMainMenu
        {
            Data = ChallengeData.Table,
            TitleText = title,
            HighScoreAmountText = best.Counter("", 36f).Tinted(Palette.Yellow).Aligned(Anchor.Right).Fill(76f, 26f, 16f, 4f),
            BestScoreTodayText = Stat("Best today"),
            FurthestDistanceAmountText = Stat("Longest run"),
            BestMultiplierText = Stat("Best multiplier"),
            ChallengePartsAmountText = Stat("Most challenges"),
            CompletedChallengesAmountText = Stat("Challenges done"),
            FailedChallengesAmountText = Stat("Challenges failed"),
            FlipsAmountTotalText = Stat("Flips"),
            FrontFlipsAmountText = Stat("Front flips"),
            BackFlipsAmountText = Stat("Back flips"),
            DoubleFlipsAmountText = Stat("Double flips"),
            TripleFlipsAmountText = Stat("Triple flips"),
            DistanceDrivenCumulative = Stat("Total distance"),
            DescriptionTemplate = Description,
            ChallengeDescriptionsParent = challenges.ScrollList("Kinds", spacing: 4f).Fill(16f, 108f, 16f, 20f).Content.Object,
            LeaderBoardAreas =
                LeaderboardPanel.Fill(columns.Panel("Leaderboard").Sized(0f, 0f).Flexible(1.25f).Appears(delay: 0.1f)),
        });
        // Created after the statistics so that it stands at the bottom of the column.
        records.Button("Drive!", Palette.Green, onStart, Icons.Play).Sized(0f, 68f).ShowingKey(Key.Enter);
    }
}
