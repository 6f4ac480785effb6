/*
 * Plays the main menu as a user would: a Player starts the game from a scenario, clicks buttons by
 * their text, waits for animations and presses keys, and the tests then read the menu's
 * singletons. They cover moving between sections, the levels that unlock modes, the daily ticket,
 * loading tips, fog, failure messages and the rating dialog. Times given to Wait matter, because
 * sections, fog and dialogs change over time. Disposing the player ends its game before another
 * may start.
 */
using static Vantorra.Game.Core.Flow.MainMenuSection;

namespace Vantorra.Tests.Game.UiShell;

public sealed class MainMenuTests
{
    /// <summary>
    /// Read through Current each time, so it also follows the new handler after a restart.
    /// </summary>
    private static MainMenuSection Section => MainMenuStateHandler.Current.CurrentMainMenuSection;

    /// <summary>
    /// The last number is how many presses of Escape lead back to the map: sections reached through
    /// the racing hub need two, those opened straight from the map one.
    /// </summary>
    [Theory]
    [InlineData("Hard", HARD_LEVELS, 1)]
    [InlineData("Racing", RACING_MODE_SELECTION, 1)]
    [InlineData("Daily", EVENTS, 2)]
    [InlineData("Cups", CUP_RACING_SELECTION, 2)]
    [InlineData("Endless", ENDLESS, 1)]
    [InlineData("Store", STORE, 1)]
    [InlineData("Tournament", TOURNAMENT_SELECTION, 2)]
    public void A_side_button_opens_its_section_and_escape_leads_back_step_by_step(
        string button, MainMenuSection section, int steps)
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(40, TakeFreeTicket)).Click(button).Wait(1.2f);

        Assert.Equal(section, Section);
        Assert.False(player.CanClick("Map"));
        Assert.Equal($"{section} camera", MenuEnvironment.Instance.Brain.LiveCamera!.Object.Name);
        Assert.Equal(section != STORE, MainMenuUI.Instance.TopUI.Root.IsActive);
        // In the store both sides are false whatever Keys does, so the button is not tested there.
        Assert.Equal(section is HARD_LEVELS or ENDLESS, player.CanClick("Keys") && section != STORE);
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));

        for (var step = 0; step < steps; step++)
        {
            // Checked before each press, so a section that returns to the map too early fails as
            // well as one that needs more presses.
            Assert.NotEqual(LEVEL_SELECTION, Section);
            player.Press(Key.Escape).Wait(0.4f);
        }

        Assert.True(player.CanClick("Map"));
    }

    /// <summary>
    /// Each pair sits on both sides of a threshold: the mode is closed one win short of it and open
    /// on reaching it.
    /// </summary>
    [Theory]
    [InlineData(9, "Hard", false)]
    [InlineData(10, "Hard", true)]
    [InlineData(19, "Cups", false)]
    [InlineData(20, "Cups", true)]
    [InlineData(30, "Tournament", false)]
    [InlineData(31, "Tournament", true)]
    public void A_mode_opens_with_its_level(int levelsWon, string button, bool isOpen)
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(levelsWon)).Wait(0.5f);

        Assert.Equal(isOpen, player.CanClick(button));
    }

    [Fact]
    public void The_hub_opens_only_unlocked_modes_and_a_visited_mode_loses_its_marker_for_good()
    {
        // Twenty wins open the cups but not the tournaments, which need 31, so the hub shows an
        // open and a locked mode together.
        using var player = Player.InMenu(MenuScenarios.LongMap(20, TakeFreeTicket)).Click("Racing").Wait(1f);
        Assert.True(player.Sees("Finish level 31"));
        Assert.False(player.CanClick("Tournaments"));
        Assert.True(MainMenuUI.Instance.SideBar.NewCupsAvailableAttentionMarker.IsActive);

        player.Click("Cup races");
        Assert.Equal(CUP_RACING_SELECTION, Section);

        // The restart proves that the visit was saved. The marker of the hard levels, which were
        // not visited, must survive it.
        player.QuitAndStartAgain();
        Assert.False(MainMenuUI.Instance.SideBar.NewCupsAvailableAttentionMarker.IsActive);
        Assert.True(MainMenuUI.Instance.SideBar.NewHardLevelsModeAvailableMarker.IsActive);
    }

    [Fact]
    public void The_garage_loading_tip_is_about_what_starts_and_not_about_the_race_before()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(40)).Wait(0.5f);
        var (menu, catalogue, game) = (MainMenuUI.Instance, LevelDataManager.Instance, GameManager.Instance);
        var tips = menu.LoadingScreenTipsHandler;
        var race = catalogue.GetGlobalOrderNumber(50);
        menu.SelectLevelByGlobalOrderNumber(catalogue.GetGlobalOrderNumber(3));

        // One draw could come from the right list by luck, so the choice is repeated.
        for (var draw = 0; draw < 12; draw++)
        {
            // The race is put back before each start, since it is the stale selection that must
            // not decide the tip.
            game.SelectedGlobalOrderNumber = race;
            menu.OnStartButtonClicked();
            Assert.Contains(Tip(), tips.TipsDefault.Concat(tips.BasicLevelTips));

            game.SelectedGlobalOrderNumber = race;
            menu.OnEndlessStartButtonClicked();
            Assert.Contains(Tip(), tips.TipsDefault);
        }

        // Cuts off the label, because the lists hold the bare tips.
        string Tip() => tips.TipText.Value["Tip: ".Length..];
    }

    [Theory]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    public void The_racing_button_brings_the_days_free_ticket_once_a_racing_mode_is_open(int levelsWon, int gift)
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(levelsWon) with { Tickets = 0 });

        // The second visit on the same day must not bring another ticket, so the total stays at
        // one.
        for (var visit = 0; visit < 2; visit++)
        {
            if (player.Click("Racing").Wait(1f).Sees("Free daily ticket"))
                player.Press(Key.Escape).Wait(4f);
        }

        Assert.Equal(gift, player.Progress.Tickets);
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Player4821", false)]
    [InlineData("Ada", false)]
    public void Only_a_player_called_just_player_is_asked_for_a_name_on_the_way_to_the_tournaments(string name, bool isAsked)
    {
        // The ticket counts as taken, since its dialog would otherwise come up in the racing hub
        // before the tournaments can be clicked.
        using var player = Player.InMenu(MenuScenarios.LongMap(40, () =>
        {
            TakeFreeTicket();
            LocalDataManager.Instance.PlayerName = name;
        }));

        player.Click("Racing").Wait(1f).Click("Tournaments").Wait(0.5f);

        Assert.Equal(TOURNAMENT_SELECTION, Section);
        Assert.Equal(isAsked, MainMenuUI.Instance.TopUI.ChangeNamePanel.Object.IsActive);
    }

    [Fact]
    public void The_fog_glides_to_each_sections_own_and_a_second_switch_starts_from_the_first_target()
    {
        using var player = Player.InMenu().Wait(2f);
        var fogs = MenuEnvironment.Instance.SectionFogs;

        MainMenuUI.Instance.SwitchMenuSection(HARD_LEVELS);
        player.Wait(0.4f);
        // Midway, the fog must be at least 20 away from both its start and its target, so neither
        // a jump nor a standstill passes.
        Assert.InRange(LinearFog.Current.End, fogs[HARD_LEVELS].Fog.End + 20f, fogs[LEVEL_SELECTION].Fog.End - 20f);

        MainMenuUI.Instance.SwitchMenuSection(CUP_RACING_SELECTION);
        player.Game.Step();
        // One step after the second switch the fog is near the first target, although the first
        // glide was only partly done.
        Assert.Equal(fogs[HARD_LEVELS].Fog.End, LinearFog.Current.End, tolerance: 2f);

        player.Wait(1f);
        Assert.Equal(fogs[CUP_RACING_SELECTION].Fog, LinearFog.Current);
    }

    [Fact]
    public void A_failing_save_is_announced_in_a_level_too_until_it_works_again()
    {
        using var player = Player.FirstStart();
        // A directory under the name of the temporary save file keeps that file from being
        // written, which makes saving fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(player.Device.DataFolder, SaveStore.FileName + ".tmp"));

        LocalDataManager.Instance.ColumnsUnlocked = 1;
        player.WaitToSee("cannot be saved");

        obstacle.Delete();
        // Nothing is changed after the obstacle is gone, so the game has to try again by itself.
        player.WaitUntil(() => !player.Sees("cannot be saved"), timeout: 5f);
    }

    [Fact]
    public void A_second_failure_keeps_the_first_dialog_whose_button_starts_the_game_afresh()
    {
        using var player = Player.InMenu();

        // Both failures are raised before anything is drawn, and the text waited for belongs to
        // the first.
        SceneController.Instance.SetScriptError();
        LoadingScreenUI.Instance.SetConnectionFailed();

        player.WaitToSee("Oops, something went wront...").Click("Refresh").WaitForLoading().Wait(0.5f);
        Assert.True(player.CanClick("Play"));
    }

    [Fact]
    public void The_rating_is_asked_for_ever_more_seldom_and_only_where_there_is_a_store()
    {
        var links = new Dictionary<string, string> { ["tables/links.json"] = """{ "DesktopStorePage": "https://store.test" }""" };
        // The block ends this game before the next one starts. Its wait is as long as the one
        // below, so only the missing store link can explain the refusal.
        using (var storeless = Player.InMenu(MenuScenarios.LongMap(30)).Wait(41f))
            Assert.False(storeless.Single<MainMenuUI>().CheckShouldShowRateMeDialog());

        using var player = Player.InMenu(
            MenuScenarios.LongMap(30, () => LocalDataManager.Instance.RateMeAskedOnAndroid = 1) with { Files = links });
        Assert.False(MainMenuUI.Instance.CheckShouldShowRateMeDialog());

        player.Wait(41f);
        Assert.True(MainMenuUI.Instance.CheckShouldShowRateMeDialog());
        // After the check agrees, the next level to ask at is 50; declining with Not now brings it
        // to 40, ten past the 30 won.
        Assert.Equal(50, LocalDataManager.Instance.RateMeLevelToAskAgain);
        player.Click("Not now");
        Assert.Equal(40, LocalDataManager.Instance.RateMeLevelToAskAgain);
        Assert.False(player.Sees("Enjoying"));
    }

    private static void TakeFreeTicket() => LocalDataManager.Instance.LastFreeTicketReceivedTime = Calendar.Now;
}
