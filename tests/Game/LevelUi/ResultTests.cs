/*
 * Checks the card that follows a finished or failed level: goals and stars, the race list,
 * experience, the ways on to garage and menu, the rating and the bonus video. OnFlat starts a
 * level on the flat course, the player drives to the end, and the test then waits a measured time,
 * because verdicts come one after another. Verdicts and LitStars read animator states, so the same
 * call answers differently as the card counts on. In an ordinary level the three verdicts stand
 * for finish, time and coins.
 */
namespace Vantorra.Tests.Game.LevelUi;

public class ResultTests
{
    /// <summary>
    /// The drive takes longer than this, so the time goal is missed. The card prints it cut to
    /// whole seconds, as 1s.
    /// </summary>
    private const float TooTight = 1.5f; // s

    private static Player OnFlat(Scenario scenario, bool hard = false, Action<LevelMetaData>? more = null) => Player.InLevel(
        SceneController.FirstLevelIndex,
        scenario.WithLevels(level => (more ?? (_ => { }))(level.Flat(Courses.Length))),
        hard);

    /// <summary>
    /// A star counts only while its animator is in "Appear", so the result is 0 until stars come
    /// up.
    /// </summary>
    private static int LitStars(Player player) =>
        player.Single<GameUI>().GameSuccessUI.Object.GetInChildren<LevelSuccessStarHandler>()!.StarAnimators
            .Count(star => star.CurrentState == "Appear");

    /// <summary>The verdicts on the screen, as "+" for met, "-" for missed and "." for open.</summary>
    private static string Verdicts(Player player) => string.Concat(
        player.Single<GameUI>().GameSuccessUI.Object.GetInChildren<LevelSuccess>()!.Object.GetAllInChildren<Animator>()
            .Where(goal => goal.Object.Children.Count > 2 && goal.Object.Name[..^1] != "Place ")
            .Select(goal => goal.CurrentState switch { "Success" => "+", "Failure" => "-", "Rest" => ".", _ => "" }));

    /// <summary>
    /// By 1.3 s two verdicts are out, met ones before missed ones. A tight target with 6 coins
    /// gives "+.+": finish and coins stand, and the open time turns to "-" later. With 5 coins only
    /// the finish is met, so the missed time comes second: "+-.".
    /// </summary>
    [Theory]
    [InlineData(30f, 6, "++.", "+++", 3)]
    [InlineData(30f, 5, "++.", "++-", 2)]
    [InlineData(TooTight, 6, "+.+", "+-+", 2)]
    [InlineData(TooTight, 5, "+-.", "+--", 1)]
    public void Earned_stars_come_first_and_the_full_figures_stay(float target, int coins, string midway, string final, int stars)
    {
        using var player = OnFlat(Courses.Map(target)).Collect(coins).HoldGasToTheEnd();

        Assert.Equal(midway, Verdicts(player.Wait(1.3f)));
        Assert.False(player.Wait(1.7f).CanClick("Restart"));

        Assert.Equal((final, stars), (Verdicts(player), LitStars(player)));
        Assert.True(player.Sees($"{player.Drive.GameTime:0.00} / {(int)target}s") && player.Sees($"{coins}/6"));
        Assert.Equal(stars == 3, player.Sees("Perfect run!"));

        // Looked at 0.3 s after the second finish, the card has to start from nothing; anything
        // left from the first run would show here.
        player.Click("Restart").WaitForLoading().HoldGasToTheEnd().Wait(0.3f);
        Assert.Equal(("...", 0), (Verdicts(player), LitStars(player)));
    }

    [Fact]
    public void A_perfect_run_that_brings_a_new_level_shows_one_celebration_at_a_time()
    {
        // The 3300 points given beforehand bring the next player level within reach of this one
        // run.
        var nearlyThere = new Scenario { LevelsWon = 3, Prepare = () => PlayfabDataManager.Instance.AddXP(3300) };
        using var player = Player.InLevel(12, nearlyThere).HoldGasToTheEnd();
        var seen = new List<string>();
        for (var look = 0; look < 200; look++)
        {
            // Wait runs once per look, when the method group is bound, so both texts are tested
            // against the same moment. Two celebrations at once would be joined by " and " and
            // fail the comparison.
            var now = string.Join(" and ", ((string[])["Perfect run!", "Level up!"]).Where(player.Wait(0.1f).Sees));
            // Only changes are noted, which shrinks 200 looks over 20 s to the order of the
            // celebrations.
            if (now != "" && (seen.Count == 0 || seen[^1] != now))
                seen.Add(now);
        }

        Assert.Equal(["Level up!", "Perfect run!"], seen);
    }

    [Fact]
    public void Next_level_leads_to_the_garage_for_the_next_level_and_a_milestone_card_waits_for_the_map()
    {
        // Ten keys found with seven last shown leave a milestone card due. It must not open over
        // the garage but wait until Back leads to the map.
        using var player = OnFlat(Courses.Map().WithKeys(found: 10, lastShown: 7)).HoldGasToTheEnd().Wait(4f);

        player.Click("Next level").WaitUntil(() => GameManager.Instance.IsGarageOpen).Wait(1f);
        Assert.Equal((1, 1), (GameManager.Instance.SelectedGlobalOrderNumber, PlayerPrefsHelper.CurrentGlobalOrderNumber));
        Assert.True(player.Sees("Level 2"));
        Assert.False(player.Sees("Hidden keys"));

        player.Click("Back").Wait(1f);
        Assert.True(player.Sees("Hidden keys"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(2560, 1080)]
    public void The_experience_bar_counts_clear_of_the_results_title_and_stars(int width, int height)
    {
        using var player = OnFlat(Courses.Map());
        player.Game.World.Host.ScreenSize = new Vector2(width, height);
        var bar = player.HoldGasToTheEnd().Single<GameUI>().GameSuccessUI.Object.GetInChildren<ExperienceLevelSlider>()!;
        player.WaitUntil(() => bar.ExperienceSlider.Object.IsActiveInHierarchy).Wait(0.6f);

        var card = bar.ExperienceSlider.Object.Parent!.Rect;
        var frame = player.Single<GameUI>().GameSuccessUI.Object.GetInChildren<LevelSuccess>()!.Frame;
        var badge = bar.ExperienceLevelText.Object.Parent!.Rect.ScreenBounds;
        // A card off the screen would overlap nothing, so its presence is checked first.
        Assert.True(card.IsPartlyOnScreen);
        Assert.All(
            [frame.TitleText.Object.Parent!.Rect.ScreenBounds, frame.LevelSuccessStarHandler.Rect.ScreenBounds],
            place => Assert.False(place.Overlaps(card.ScreenBounds) || place.Overlaps(badge)));
    }

    [Fact]
    public void The_space_bar_hurries_the_counting()
    {
        using var player = OnFlat(Courses.Map()).HoldGasToTheEnd().Wait(0.5f);

        // The loop stops once Restart is there, because a further Space on the finished card would
        // go on to the next level. The limit of 5 ends it if the card does not react.
        for (var presses = 0; presses < 5 && !player.Sees("Restart"); presses++)
            player.Press(Key.Space);

        Assert.True(player.Wait(0.5f).CanClick("Next level"));
        Assert.Equal("++-", Verdicts(player));
        Assert.Empty(LayoutAudit.AtAllSizes(player.Wait(3f).Game));
        Assert.True(player.Press(Key.Escape).Single<GameManager>().IsMainMenuOpen);
    }

    [Fact]
    public void A_race_won_after_one_lost_shows_nothing_of_the_first()
    {
        using var player = Player.InLevel(level => level.Race(headStart: -30f), Courses.Map()).WaitToSee("Race over").Wait(4f);
        Assert.True(player.Sees("Max Torque"));
        Assert.Equal("---", Verdicts(player));
        Assert.False(player.CanClick("Next level"));
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));

        player.Click("Restart").WaitForLoading().HoldGasToTheEnd();

        // The rows are read twice: right after the finish only the player's name is in, and two
        // seconds later the second row holds a gap such as "+01.".
        var rows = player.Single<GameUI>().GameSuccessUI.RacingResults.Rows;
        Assert.Equal([player.Progress.PlayerName, "", "", ""], rows.Select(row => row.DriverName.Value));
        Assert.Equal([true, false, false, false], rows.Select(row => row.Highlight.GetBool("isHighlighted")));
        Assert.Equal("+++", Verdicts(player.Wait(2f)));
        Assert.StartsWith("+01.", rows[1].FinishTime.Value);
        Assert.True(player.Click("Next level").Wait(0.1f).Single<GameManager>().IsGarageOpen);
    }

    [Fact]
    public void Drivers_out_of_a_race_fill_its_list_from_the_bottom()
    {
        using var player = Player.InLevel(level => level.Race(headStart: 10f), Courses.Map()).Hold(Key.W).Wait(1f);
        var rival = player.Game.World.Scenes.FindAll<CarController>().First(car => !car.IsPlayer);
        // The rival goes out first and the player second, so the list fills upwards: rival in the
        // fourth row, player in the third, two rows empty.
        rival.SetDead(FailReason.Crash);
        player.Wait(0.2f).Crash().WaitToSee("Race over").Wait(4f);

        var rows = player.Single<GameUI>().GameSuccessUI.RacingResults.Rows;
        Assert.Equal(
            [(player.Progress.PlayerName, "-", true), (rival.PlayerName, "-", false)],
            rows.Skip(2).Select(row => (row.DriverName.Value, row.FinishTime.Value, row.Highlight.GetBool("isHighlighted"))));
        Assert.DoesNotContain(rows.Take(2), row => row.Highlight.GetBool("isHighlighted"));
    }

    [Fact]
    public void A_hard_level_holds_a_fall_against_the_player()
    {
        using var player = OnFlat(Courses.Map(), hard: true, level => level.AddCheckpoint(30f));
        player.Hold(Key.W).WaitToSee("Checkpoint").Crash().Click("Checkpoint").HoldGasToTheEnd().Wait(4f);

        // The crash costs the second goal, even though the player continued from the checkpoint
        // and reached the end.
        Assert.Equal(("+-+", 2), (Verdicts(player), LitStars(player)));
        Assert.True(player.Sees("Hard Level 1 complete"));
        Assert.True(player.Click("Menu").Single<GameManager>().IsMainMenuOpen);
    }

    [Fact]
    public void A_train_race_is_lost_to_the_train_and_then_won()
    {
        using var player = OnFlat(Courses.Map(), more: level => level.IsTrainRacing = true).WaitToSee("Beat the train!");
        // The defeat is set by hand, so the test need not wait for the train.
        player.Car.SetDead(FailReason.TrainDefeat);

        player.Click("Restart").WaitForLoading().HoldGasToTheEnd().Wait(4f);

        Assert.Equal("++-", Verdicts(player));
        Assert.True(player.Click("Next level").Wait(0.1f).Single<GameManager>().IsGarageOpen);
    }

    [Fact]
    public void A_second_round_one_flip_short_fails_that_mission_only()
    {
        using var player = Courses.InSecondRound().Hold(Key.W).Wait(0.5f).Flip(back: true, turns: 2);
        Assert.True(player.Wait(0.5f).Sees("2/3"));
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));

        player.HoldGasToTheEnd().Wait(1f);

        var failure = player.Single<GameUI>().Panels.FailUI.Require<SecondRunFailedUI>();
        // Two flips out of three leave that mission at 0/1, while the other two active rows are
        // met.
        Assert.Equal(
            [("0/1", false), ("1/1", true), ("1/1", true)],
            failure.SecondRunChallengeIconSliders.Where(row => row.Object.IsActive)
                .Select(row => (row.AmountText.Value, row.CompletedMark.IsActive)));
        Assert.True(failure.TimeSuccessParent.IsActiveInHierarchy);
        Assert.False(player.CanClick("Checkpoint"));
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));

        // The count starts from 0 again; a double back flip and a forward flip make 3, so both
        // directions add up.
        player.Click("Restart").WaitForLoading().WaitToSee("0/3").Flip(back: true, turns: 2).Flip(back: false).HoldGasToTheEnd();
        Assert.Equal(("++-", 2), (Verdicts(player.Wait(4f)), LitStars(player)));
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
        Assert.True(player.Click("Menu").Single<GameManager>().IsMainMenuOpen);
    }

    /// <summary>
    /// The later vote replaces the earlier, so down and then up leaves 1 under the level's key.
    /// Readable data keeps its other entries; unreadable text gives way to the new vote alone.
    /// </summary>
    [Theory]
    [InlineData("""{"5":-1}""", """{"5":-1,"397":1}""")]
    [InlineData("{broken", """{"397":1}""")]
    public void A_rating_is_kept_beside_the_others_across_a_restart(string before, string after)
    {
        using var player = OnFlat(Courses.Map() with { Prepare = () => LocalDataManager.Instance.ThumbsUpDownData = before });
        player.HoldGasToTheEnd().Click("Thumbs down").Click("Thumbs up");

        player.QuitAndStartAgain().Enter(SceneController.FirstLevelIndex).HoldGasToTheEnd();

        var rating = player.Single<GameUI>().Object.GetInChildren<ThumbsUpOrDownLevelRating>()!;
        Assert.Equal((rating.PositiveVoteColor, after), (rating.ThumbsUp.Color, LocalDataManager.Instance.ThumbsUpDownData));
    }

    [Fact]
    public void The_bonus_video_pays_nothing_when_closed_early()
    {
        using var player = OnFlat(Courses.Map()).HoldGasToTheEnd().Click("Bonus video");
        // The balances are read with the offer already open, after the finish, so that only what
        // the video changes is compared.
        var before = (player.Progress.Coins, player.Progress.Gems);

        player.Click("Watch").CloseAdEarly().Wait(2f);

        Assert.Equal(before, (player.Progress.Coins, player.Progress.Gems));
    }

    [Fact]
    public void The_bonus_video_pays_once()
    {
        using var player = OnFlat(Courses.Map()).HoldGasToTheEnd().Click("Bonus video").Wait(0.5f);
        var (coins, gems) = (player.Progress.Coins, player.Progress.Gems);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));

        player.Click("Watch").WatchAd().WaitToSee("Yours!");

        Assert.Equal((coins + 150, gems + 3), (player.Progress.Coins, player.Progress.Gems));
        Assert.False(player.CanClick("Bonus video"));
    }
}
