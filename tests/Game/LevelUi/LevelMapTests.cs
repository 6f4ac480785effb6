/*
 * Checks the map of levels in the menu: the arithmetic of MapLayout alone, then choosing levels by
 * mouse, arrow keys and skip bar, the goals, the hard list and the cups. The number given to
 * MenuScenarios.LongMap decides how far the map is open: with 1, level "2" can be chosen and "3"
 * cannot. The helpers at the end find a map button by the level it shows at that moment, because a
 * small set of buttons is reused as the map scrolls.
 */
namespace Vantorra.Tests.Game.LevelUi;

public sealed class LevelMapTests
{
    /// <summary>
    /// This is the menu's own choice; GameManager's number is checked once the garage is open. The
    /// number is a zero-based place in CurrentLevels, not the code on the button: place 1 holds
    /// level "2". Bonus levels take places too.
    /// </summary>
    private static LevelData Selected => LevelDataManager.Instance.CurrentLevels[MainMenuUI.Instance.SelectedGlobalOrderNumber];

    [Fact]
    public void Bonus_levels_hang_above_and_below_their_main_level_in_turn_and_widen_the_end_of_the_strip()
    {
        // Main levels start at x 100 and follow every 200. A bonus level stands (30, 170) off its
        // main level, and both signs flip from one bonus level to the next along the whole strip:
        // the second hangs at 300 - 30 = 270 and -170, the third at 330 and 170.
        var layout = new MapLayout(100f, 200f, new Vector2(30f, 170f));

        var places = layout.Arrange([false, true, false, true, true]);

        Assert.Equal(
            [new(100, 0), new(130, 170), new(300, 0), new(270, -170), new(330, 170)], places.Select(place => place.Button));
        // A strip that ends in bonus levels is as wide as one with a further main level: the last
        // main level at 300 with bonus levels, or at 500 without, gives 1000 both times.
        Assert.Equal(1000f, layout.WidthOf(places));
        Assert.Equal(1000f, layout.WidthOf(layout.Arrange([false, true, false, false])));
        Assert.Equal(
            [(0f, 1f), (-100f, -1f), (0f, 1f), (80f, 1f), (-100f, -1f)],
            places.Select(place => (place.ConnectorAngle, place.ConnectorScale.Y)));
        Assert.All(layout.ArrangeCups(3), cup => Assert.Equal((0f, new Vector3(2f)), (cup.ConnectorAngle, cup.ConnectorScale)));
    }

    [Fact]
    public void Enter_shown_on_the_maps_play_and_the_garages_opens_the_garage_and_then_the_level()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(1)).Wait(0.5f);
        Assert.True(player.Sees("Enter"));

        player.Press(Key.Enter).WaitUntil(() => GameManager.Instance.IsGarageOpen && !player.Garage.IsLoadingCar).Wait(0.4f);
        Assert.True(player.Sees("Enter"));

        player.Press(Key.Enter).WaitForLoading();
        Assert.True(player.CanClick("Gas"));
    }

    [Fact]
    public void A_first_click_selects_a_level_a_second_opens_the_garage_and_a_locked_one_does_nothing()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(1)).Wait(0.5f);

        ClickLevel(player, "3");
        Assert.Equal("1", Selected.LevelCode);

        ClickLevel(player, "2");
        Assert.True(player.Sees("2 \"OVER THE EDGE\"") && player.Sees("Finish under 24.50") && player.Sees("0/1"));
        Assert.False(GameManager.Instance.IsGarageOpen);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));

        // One click is enough here: the choice of "2" outlives the restart, so this click counts
        // as the second one.
        ClickLevel(player.QuitAndStartAgain().Wait(0.5f), "2");
        Assert.True(GameManager.Instance.IsGarageOpen);
        Assert.Equal(1, GameManager.Instance.SelectedGlobalOrderNumber);
    }

    [Fact]
    public void The_arrow_keys_walk_the_open_levels_bonus_ones_too_and_enter_plays_the_one_reached()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(3)).Wait(0.5f);
        Assert.True(player.CanClick("Level to the left") && player.CanClick("Level to the right"));

        // ToList makes the five presses happen before the asserts. The fifth finds no further open
        // level and stays on 4. Number 3 is the bonus level, which is why number 4 is shown as "4"
        // and not "5".
        var walked = Enumerable.Range(0, 5).Select(_ => Step(Key.Right)).ToList();
        Assert.Equal([1, 2, 3, 4, 4], walked.Select(level => level.GlobalOrderNumber));
        Assert.True(walked[2].IsBonusLevel);
        Assert.True(player.Sees("4 \""));

        Assert.Equal(3, Step(Key.Left).GlobalOrderNumber);
        Step(Key.Right);
        player.Press(Key.Enter).WaitUntil(() => GameManager.Instance.IsGarageOpen);
        Assert.Equal(4, GameManager.Instance.SelectedGlobalOrderNumber);

        LevelData Step(Key key)
        {
            player.Press(key).Wait(0.6f);
            return Selected;
        }
    }

    [Fact]
    public void A_new_player_who_leaves_the_first_result_for_the_menu_finds_the_second_level_chosen()
    {
        using var player = Player.FirstStart().WaitToSee("Hold");

        player.DriveToGoal().Click("Menu").WaitUntil(() => GameManager.Instance.IsMainMenuOpen).Wait(1f);

        Assert.Equal("2", Selected.LevelCode);
    }

    [Fact]
    public void The_corner_ticks_its_objectives_only_when_all_three_stars_are_earned()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(4, () =>
        {
            // Stars are the code minus one, so "2", "3" and "4" get 1, 2 and 3, matching the picks
            // below.
            foreach (var code in (string[])["2", "3", "4"])
                PlayfabDataManager.Instance.PlayerData.LevelData[IndexOf(code)].Stars = int.Parse(code) - 1;
        })).Wait(0.5f);
        var corner = MainMenuUI.Instance.LevelSelectionHandler.LevelInfoUI;

        (string Code, int Stars)[] picks = [("2", 1), ("3", 2), ("4", 3), ("5", 0), ("3", 2)];
        // Going from three stars to none and then to two shows that ticks are also taken away
        // again.
        foreach (var (code, stars) in picks)
        {
            ClickLevel(player, code);
            player.Wait(0.4f);
            // Two stars may be the finish and the coins without the time, so no line is lit or faded by itself.
            var shown = WidgetStage.Current.Survey().ToList();
            Assert.All(
                corner.LevelObjectiveTexts, line => Assert.Equal(1f, shown.Single(seen => seen.Widget == line).Alpha, 0.01f));
            Assert.All(corner.LevelObjectiveFinishedGOs, tick => Assert.Equal(stars == 3, tick.IsActive));
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_arrows_and_the_skip_bar_stand_clear_of_the_levels_the_card_the_buttons_and_the_car_at_any_shape(
        int width, int height)
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(90));
        player.Game.World.Host.ScreenSize = new Vector2(width, height);
        player.Wait(1f);
        Assert.True(player.CanClick("Jump back") && player.CanClick("Latest level"));
        var shown = WidgetStage.Current.Survey().Where(seen => seen.Alpha > 0.5f).ToList();
        var guarded = shown.Select(seen => (Group: GroupOf(seen.Widget.Object), Area: seen.VisibleBounds))
            .Where(part => part.Group is not null).ToList();
        // The car is no widget, so the survey misses it; its area comes from the bounds of its
        // meshes on the screen. With an empty list the car would go untested, hence the assert.
        var car = World.Current.Scenes.FindAll<ParkedCar>().Single().Object.GetAllInChildren<MeshRenderer>()
            .Select(part => ScreenView.Bounds(part.Bounds)).ToList();
        Assert.NotEmpty(car);

        // Whatever is drawn, save the screens and panels that hold a group as a whole, and the group itself.
        var others = shown.Where(seen => seen.Widget is Image { Style: not null } or Text)
            .Select(seen => (Group: GroupOf(seen.Widget.Object), Name: seen.Widget.Object.ToString(), Area: seen.VisibleBounds))
            .Concat(car.Select(part => (Group: (string?)null, Name: "the car", Area: part)));
        foreach (var (group, name, area) in others)
        {
            // A part that lies wholly inside an area has an intersection equal to itself and is
            // passed over, since that area is a backing which holds it. A part from x 0 to 10 on a
            // panel from 0 to 100 is left out; one from 95 to 105 is tested and fails.
            foreach (var part in guarded.Where(part => part.Group != group && area.Intersection(part.Area) != part.Area))
                Assert.False(part.Area.Overlaps(area), $"{part.Group} lies over {name} at {width}x{height}.");
        }

        // Climbs the parents until one of the three names is met. Running out of parents gives
        // null, which means that the widget is not guarded.
        static string? GroupOf(SceneObject? part) => part switch
        {
            null => null,
            { Name: "Level to the left" or "Level to the right" or "Skip bar" } => part.Name,
            _ => GroupOf(part.Parent),
        };
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(2560, 1080)]
    public void Wherever_the_map_is_thrown_the_view_is_full_of_the_right_levels(int width, int height)
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(30));
        player.Game.World.Host.ScreenSize = new Vector2(width, height);
        var map = MainMenuUI.Instance.LevelSelectionHandler;
        // The layout is computed here for the whole list, to tell where the level on a reused
        // button belongs.
        var places = map.Layout.Arrange(LevelDataManager.Instance.CurrentLevels.Select(level => level.IsBonusLevel));
        var view = map.ScrollRectSmoothFocus.ScrollRect;

        // Jumps from end to end are mixed with short moves such as 0.5, 0.52, 0.49, so buttons are
        // reused in both directions.
        foreach (var position in (float[])[1f, 0f, 0.5f, 0.52f, 0.49f, 0.9f, 0.1f, 1f])
        {
            view.NormalizedPosition = position;
            player.Wait(0.05f);

            // Positions from 0 to 1 spread over the length that does not fit the view: with 1000
            // hidden, 0.5 puts the left edge at 500.
            var left = position * view.HiddenLength;
            var due = Enumerable.Range(0, places.Length)
                .Where(p => places[p].Button.X > left && places[p].Button.X < left + view.Viewport.Size.X);
            // ToDictionary throws on a repeated key, so two buttons showing the same level fail
            // here as well.
            var shown = Buttons()
                .ToDictionary(button => button.CurrentlyUsedLevelData!.GlobalOrderNumber, button => button.Rect.AnchoredPosition);
            Assert.NotEmpty(due);
            Assert.All(due, p => Assert.Equal(places[p].Button, shown[p]));
            Assert.Equal(24, shown.Count);
        }
    }

    [Fact]
    public void The_skip_bar_comes_at_75_columns_and_jumps_or_searches()
    {
        // This using ends the early player before the next one starts, as both are seen through
        // the same static instances.
        using (var early = Player.InMenu(MenuScenarios.LongMap(74)).Wait(0.5f))
            Assert.False(early.CanClick("Jump forward"));

        using var player = Player.InMenu(MenuScenarios.LongMap(75));
        // A jump covers 20 columns: back from 75 leads to 55, and forward from there to 75 again.
        foreach (var (button, column) in new[] { ("Jump forward", 20), ("Latest level", 75), ("Jump back", 55),
            ("Jump forward", 75) })
        {
            player.Click(button);
            Assert.Equal(column, Selected.ColumnNumber);
            Assert.True(Buttons().Single(shown => shown.Highlight.IsActive).Rect.IsPartlyOnScreen);
        }

        // With the filter set, the same button looks for an unplayed level instead of counting
        // columns, and ends on a bonus level.
        player.Click("Filter").Click("Find unplayed").WaitToSee("Unplayed levels").Click("Jump back");
        Assert.True(Selected.IsBonusLevel);
    }

    [Fact]
    public void A_goal_is_shown_once_and_lights_the_road_to_its_level()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(7));
        // The flag is set when the menu is already open, so SetMenu has to run again to bring up
        // the goal.
        LocalDataManager.Instance.IsLevel10HighLighted = 1;

        MainMenuUI.Instance.SetMenu();
        player.WaitToSee("Reach level 11 to open the hard levels!");

        Assert.Equal(["9", "10"], Codes(button => button.ShortTermGoalPath.IsActive));
        Assert.Equal(["11"], Codes(button => button.ShortTermGoalMark.IsActive));
        player.Wait(5f);
        MainMenuUI.Instance.SetMenu();
        Assert.False(player.Wait(2f).Sees("Nice driving"));
    }

    [Fact]
    public void A_goal_broken_off_by_another_section_leaves_the_map_on_the_selected_level()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(7));
        LocalDataManager.Instance.IsLevel10HighLighted = 1;
        MainMenuUI.Instance.SetMenu();
        var view = MainMenuUI.Instance.LevelSelectionHandler.ScrollRectSmoothFocus.ScrollRect;
        // Read before another frame runs, this is the place to which the view has to return once
        // the goal is broken off.
        var centred = view.NormalizedPosition;

        player.WaitToSee("Reach level 11 to open the hard levels!").Click("Tasks").Wait(0.5f).Click("Levels").Wait(0.5f);

        Assert.Equal(centred, view.NormalizedPosition, 0.001f);
    }

    [Fact]
    public void The_hard_list_opens_on_the_selected_level_and_starts_it_as_a_hard_one()
    {
        // The index is zero-based: 17 is the hard level numbered 18.
        var scenario = MenuScenarios.LongMap(
            60, () => (LocalDataManager.Instance.ColumnsUnlockedHard, PlayerPrefsHelper.SelectedHardLevelIndex) = (20, 17));
        using var player = Player.InMenu(scenario).Click("Hard").WaitToSee("24.5 sec target time").Wait(1.5f);
        Assert.True(player.Sees("18 \""));

        player.Game.ClickAt(HardButton("19").Rect.ScreenPosition);
        Assert.True(player.Wait(0.5f).Sees("19 \""));
        Assert.False(GameManager.Instance.IsGarageOpen);

        player.Click("Play");
        Assert.True(GameManager.Instance is { IsGarageOpen: true, IsHardLevel: true });
        // Hard level 19 is the level with code "37"; the player has to be shown the hard number
        // and not that code.
        Assert.Equal("37", LevelDataManager.Instance.GetLevelData().LevelCode);
        Assert.True(player.WaitToSee("Hard level 19").Sees("Hard level 19") && !player.Sees("Hard level 37"));

        static Component HardButton(string number) =>
            World.Current.Scenes.FindAll<UIHardLevels_LevelButtonView>().Single(button => button.Data.LevelNumber == number);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(3440, 1440)]
    public void The_hard_list_scrolls_to_both_ends_without_a_gap(int width, int height)
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(60, () => PlayerPrefsHelper.SelectedHardLevelIndex = 15));
        player.Game.World.Host.ScreenSize = new Vector2(width, height);
        player.Click("Hard").Wait(1f);

        foreach (var (notches, end) in new[] { (-200f, LevelDataManager.Instance.GetTotalAmountOfHardLevels() - 1), (200f, 0) })
        {
            player.Scroll("Hard list", notches).Wait(2f);
            var shown = World.Current.Scenes.FindAll<UIHardLevels_LevelButtonView>().OrderBy(button => button.Data.Index)
                .ToList();
            Assert.Contains(end, shown.Where(button => button.Rect.IsPartlyOnScreen).Select(button => button.Data.Index));
            // Ten consecutive indices counted from the first button: a gap, a repeat or a missing
            // button breaks the sequence.
            Assert.Equal(Enumerable.Range(shown[0].Data.Index, 10), shown.Select(button => button.Data.Index));
        }
    }

    [Fact]
    public void A_cup_that_has_been_won_opens_at_once_and_unlocks_the_next()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(40));
        // The stored 1 is a first place, shown as "1st". It is written before the cup section
        // opens, which then has to free the second cup as well.
        player.Progress.PlayerData.Cups[GameManager.Instance.CupDataHandler.GetCupData(0).CupID] = 1;

        player.Click("Cups").Wait(0.5f);
        var cups = World.Current.Scenes.FindAll<CupButtonUI>().ToList();
        Assert.Equal([true, true, false, false], cups.Select(cup => cup.ButtonScript.IsUsable));
        Assert.True(player.Sees("1st"));

        player.Game.ClickAt(cups[0].Rect.ScreenPosition);
        Assert.True(player.Wait(0.1f).Single<GameManager>() is { IsGarageOpen: true, IsCup: true });
    }

    /// <summary>
    /// Asked afresh at each call, since a button may show another level after the map has moved.
    /// </summary>
    private static IEnumerable<LevelButtonUI> Buttons() => World.Current.Scenes.FindAll<LevelButtonUI>();

    private static IEnumerable<string> Codes(Func<LevelButtonUI, bool> test) =>
        Buttons().Where(test).Select(button => button.CurrentlyUsedLevelData!).OrderBy(level => level.GlobalOrderNumber)
            .Select(level => level.LevelCode);

    /// <summary>
    /// Turns a code into the index under which the progress keeps the level. Single throws if the
    /// code is missing or occurs twice.
    /// </summary>
    private static int IndexOf(string code) =>
        LevelDataManager.Instance.CurrentLevels.Single(level => level.LevelCode == code).Index;

    /// <summary>
    /// The level has to be on one of the live buttons, or Single throws. The wait lets the map
    /// settle, so that the next click finds its button in place.
    /// </summary>
    private static void ClickLevel(Player player, string code)
    {
        player.Game.ClickAt(Buttons().Single(button => button.CurrentlyUsedLevelData!.LevelCode == code).Rect.ScreenPosition);
        player.Wait(0.6f);
    }
}
