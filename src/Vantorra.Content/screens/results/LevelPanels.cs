/*
 * Builds one panel on the result card for each kind of level and attaches the LevelSuccess
 * component that judges it. The panels for coins, trains and hard levels are three rows from
 * GoalCards; the second round and the races put three chips under the stars and use the space
 * below for stunts or finishers. The methods just create and connect: figures start empty and are
 * filled through the references handed over here.
 */
namespace Vantorra.Content.Screens.Results;

/// <summary>What the result card shows for each kind of level on the map.</summary>
internal static class LevelPanels
{
    private const string Finish = "Reach the finish";
    private const string InTime = "Beat the time";
    private const string AllCoins = "Collect all coins";

    /// <summary>
    /// Goals returns the column inside the box, so the component is added to the column's parent,
    /// the box, and belongs to the whole panel. Train and Hard do the same.
    /// </summary>
    public static LevelSuccess CoinsAndTime(Image card, ResultFrame frame)
    {
        var goals = card.Box("Coins and time").Goals();
        return goals.Object.Parent!.Add(new CoinsAndTimeLimitLevelSuccess
        {
            Frame = frame,
            FinishGoal = goals.Goal(Icons.Flag, Finish),
            TimeGoal = goals.Goal(Icons.Clock, InTime),
            CoinGoal = goals.Goal(Icons.Coin, AllCoins),
        });
    }

    public static LevelSuccess Train(Image card, ResultFrame frame)
    {
        var goals = card.Box("Train race").Goals();
        return goals.Object.Parent!.Add(new TrainRacingLevelSuccess
        {
            Frame = frame,
            FinishGoal = goals.Goal(Icons.Flag, Finish),
            TrainGoal = goals.Goal(Icons.Lightning, "Beat the train"),
            CoinGoal = goals.Goal(Icons.Coin, AllCoins),
        });
    }

    /// <summary>
    /// Here falling takes the place of the coins as a goal, and it stands before the time.
    /// </summary>
    public static LevelSuccess Hard(Image card, ResultFrame frame)
    {
        var goals = card.Box("Hard level").Goals();
        return goals.Object.Parent!.Add(new HardLevelSuccess
        {
            Frame = frame,
            FinishGoal = goals.Goal(Icons.Flag, Finish),
            DontDieGoal = goals.Goal(Icons.Skull, "Don't fall"),
            TimeGoal = goals.Goal(Icons.Clock, InTime),
        });
    }

    /// <summary>
    /// The chips start without text, one for each star up to StarRating.Best, in rising order. They
    /// end 240 below the top, so the stunts at 250 begin just under them.
    /// </summary>
    public static LevelSuccess SecondRound(Image card, ResultFrame frame)
    {
        var panel = card.Box("Second round");
        return panel.Object.Add(new TripleTimeExtremeLevelSuccess
        {
            Frame = frame,
            StarTimes = [.. Enumerable.Range(1, StarRating.Best).Select(star => panel.Chip(star, "", width: 189f))],
            SecondRunChallengeIconSliders = MissionCards.Rows(panel.Box("Stunts").Fill(28f, 250f, 28f, 78f)),
        });
    }

    /// <summary>
    /// Returns two things because the places are judged by the panel, while the list of finishers
    /// is a separate object that the caller has to pass on.
    /// </summary>
    public static (LevelSuccess Panel, RacingResults List) Race(Image card, ResultFrame frame)
    {
        // Chip adds a gap of 8 to the width, so taking 8 off here makes the step exactly
        // StarReveal.Spacing and centres each chip under its star.
        const float chipWidth = StarReveal.Spacing - 8f;
        var panel = card.Box("Race");
        // Runs from worst to best, as the stars do: third place is star 1 and first place is star
        // 3.
        GoalLine[] places = [panel.Chip(1, "3rd", chipWidth), panel.Chip(2, "2nd", chipWidth), panel.Chip(3, "1st", chipWidth)];
        // Starts 8 below the chips, which end at 240.
        var column = panel.Goals(top: 248f);
        column.Spacing = 4f;
        // The rows run the other way from the chips: the first one is place 1.
        return (
            panel.Object.Add(new RacingLevelSuccess { Frame = frame, Places3rdTo1st = places }),
            new RacingResults { Rows = [.. Enumerable.Range(1, RaceField.Places).Select(place => Finisher(column, place))] });
    }

    /// <summary>
    /// The tuple holds the name, the figure at the right and the animator that marks the row. Only
    /// the place number is written here.
    /// </summary>
    private static (Text, Text, Animator) Finisher(LineLayout column, int place)
    {
        var row = column.Well($"Place {place}").Flexible();
        row.Title($"{place}", 24f).Tinted(Palette.Yellow).At(Anchor.Left, 10f).Sized(36f, 34f);
        var name = row.Label("", 22f).Aligned(Anchor.Left).Fill(56f, 0f, 150f, 0f);
        // Names are shown letter for letter, so markup in one cannot restyle the row.
        name.AllowsTags = false;
        // Setting isHighlighted moves the row between its two colours in either direction, so a
        // highlight can be taken back.
        var highlight = row.Object.Add(new Animator())
            .StartWith(Painted("Rest", Palette.Well)).Add(Painted("Highlighted", Palette.Orange))
            .OnBool("isHighlighted", true, "Highlighted").OnBool("isHighlighted", false, "Rest");
        return (name, row.Counter("", 22f).Aligned(Anchor.Right).At(Anchor.Right, -16f).Sized(130f, 34f), highlight);

        // A single key at time 0 sets the colour at once, without a fade.
        Clip Painted(string state, Color color) => new Clip(state).Tint(tint => row.Color = tint, (0f, color));
    }
}
