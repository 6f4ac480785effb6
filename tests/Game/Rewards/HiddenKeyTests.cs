/*
 * Covers hidden keys from the drive that finds them to the menu track that rewards them. Most
 * setups use WithKeys with the keys found, the total last shown on the track and the keys placed
 * in the game; the gap between the first two decides what opens and what is paid. Restarts in the
 * middle show whether a payment was stored, and MilestonesInView reads the track's page as a line
 * of numbers.
 */
namespace Vantorra.Tests.Game.Rewards;

public sealed class HiddenKeyTests
{
    [Fact]
    public void A_found_key_pays_experience_counts_for_a_task_and_stays_gone()
    {
        var scenario = new Scenario().WithTasks((DailyTaskType.CollectSecretKeys, 0, 9));
        using var player = Player.InLevel(SceneController.FirstLevelIndex, scenario);
        // Counted before the drive, as found keys are missing from the level when it is entered
        // again.
        var placed = KeysInLevel();
        player.TryToReachGoal(DriveStyle.Detours);
        var found = SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected;
        // At least one key must be found, or the checks that follow would hold without proving
        // anything.
        Assert.InRange(found, 1, placed);
        // A lower bound, because the drive itself may earn experience on top of the 300 for a key.
        Assert.True(player.Progress.XP >= found * 300);

        player.QuitAndStartAgain().Enter(SceneController.FirstLevelIndex).Wait(0.2f);

        Assert.Equal((placed - found, found), (KeysInLevel(), DailyTaskUI.Instance.Tasks[0].CurrentAmount));

        int KeysInLevel() => player.Drive.MetaData!.Object.GetAllInChildren<SecretCollectible>().Count();
    }

    /// <summary>
    /// Milestones lie five keys apart, so going from 7 to 9 opens nothing and from 7 to 10 passes
    /// one. From 8 to 40 seven are passed, 10 to 40, which together bring 2100 coins and 20 gems. A
    /// last shown total of -1 opens the track at 12 keys but pays nothing for the milestones at 5
    /// and 10.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, 300, false, 0, 0)]
    [InlineData(-1, 12, 300, true, 0, 0)]
    [InlineData(7, 9, 300, false, 0, 0)]
    [InlineData(7, 10, 300, true, 0, 5)]
    [InlineData(8, 40, 300, true, 2100, 20)]
    [InlineData(45, 55, 60, true, 300, 25)]
    [InlineData(95, 100, 300, true, 0, 60)]
    public void The_track_opens_at_a_new_milestone_and_pays_each_one_passed_once(
        int lastShown, int found, int placed, bool opens, int coins, int gems)
    {
        using var player = Player.InMenu(new Scenario().WithKeys(found, lastShown, placed)).Wait(0.5f);
        Assert.Equal(opens, player.Sees("Hidden keys"));

        // The restart and second opening come before the balance is checked, so a milestone paid
        // again would show up there.
        player.QuitAndStartAgain().Click("Keys").WaitToSee($"{found}/{placed}").Wait(2f);
        Assert.True(player.Sees("Esc"));
        player.Press(Key.Escape);

        Assert.Equal((coins, gems, false), (player.Progress.Coins, player.Progress.Gems, player.Sees("Hidden keys")));
    }

    /// <summary>
    /// The largest step that divides the total wins: 30 is a multiple of 5 and 10 and takes 10, 150
    /// takes 50 and 200 takes 100. With 12 or -3 no step divides evenly, and the result is null.
    /// </summary>
    [Theory]
    [InlineData(12, null)]
    [InlineData(-3, null)]
    [InlineData(35, 5)]
    [InlineData(30, 10)]
    [InlineData(75, 25)]
    [InlineData(150, 50)]
    [InlineData(200, 100)]
    public void A_key_total_takes_the_roundest_milestone_reward_and_none_between_milestones(int keys, int? every)
    {
        var track = new SecretKeyRewardSettingsSO(
            new(5, Currency.Coin), new(10, Currency.Coin), new(25, Currency.Gem), new(50, Currency.Gem), new(100, Currency.Gem));

        Assert.Equal(every, track.GetPriceDataForKeyAmount(keys)?.Amount);
    }

    [Fact]
    public void The_track_pages_and_glides_within_its_ends()
    {
        using var player = Player.InMenu(new Scenario().WithKeys(found: 12, lastShown: 12, placed: 60)).Click("Keys").Wait(1f);
        // With 12 keys found the page starts at the next milestone, 15.
        Assert.Equal("15 20 25 30 35", Milestones());
        // A whole page back would pass the start, so the track stops with 5 at its left edge.
        Assert.Equal("5 10 15 20 25", Milestones(() => player.Press(Key.Left)));
        // Three pages forward stop at 60, the last milestone for 60 placed keys, with the page
        // still full.
        Assert.Equal("40 45 50 55 60", Milestones(() => player.Click("Next page").Click("Next page").Click("Next page")));
        Assert.Equal("15 20 25 30 35", Milestones(() => player.Press(Key.Down)));
        Assert.NotEqual("15 20 25 30 35",
            Milestones(() => player.Drag("Drag the track", new Vector2(-400f, 0f), fling: true).Wait(2f)));
        // Down returns to the opening page, and a drag straight after it must still settle there.
        Assert.Equal("15 20 25 30 35",
            Milestones(() => player.Press(Key.Down).Drag("Drag the track", new Vector2(400f, 0f)).Wait(2f)));

        string Milestones(Action? step = null)
        {
            step?.Invoke();
            return MilestonesInView();
        }
    }

    [Fact]
    public void A_paid_milestone_keeps_showing_what_it_gave_under_a_tick()
    {
        // Going from 8 to 17 pays the milestones at 10 and 15, so these two carry the tick while
        // 20 and 25 do not.
        using var player = Player.InMenu(new Scenario().WithKeys(found: 17, lastShown: 8, placed: 300)).Wait(2.6f);

        var shown = MainMenuUI.Instance.Object.GetAllInChildren<SecretKeyRewardUI>().Where(marker => marker.Object.IsActive)
            .Select(marker => (Keys: int.Parse(marker.KeyAmountNeededText.Value), Look(marker), marker.CollectedMark.IsActive))
            .OrderBy(each => each.Keys);

        Assert.Equal([(10, "Gem", true), (15, "Coin", true), (20, "Gem", false), (25, "Coin", false)], shown.Take(4));

        // The position in RewardTypeParents is the value of the reward enum, so the two orders
        // must stay in step. Single throws unless exactly one parent is active.
        static string Look(SecretKeyRewardUI marker) =>
            marker.RewardTypeParents.Index().Single(each => each.Item.IsActive).Index switch
            {
                (int)SecretKeySliderRewardType.COINS => "Coin",
                (int)SecretKeySliderRewardType.GEMS => "Gem",
                _ => "Tick",
            };
    }

    [Fact]
    public void A_track_that_opens_past_the_last_page_pages_forward_to_it()
    {
        using var player = Player.InMenu(new Scenario().WithKeys(found: 55, lastShown: 55, placed: 60)).Click("Keys").Wait(1f);

        // After 55 only the milestone at 60 is left, so the page opens with a single marker;
        // paging forward then settles on the last full page.
        Assert.Equal("60", MilestonesInView());

        player.Click("Next page");

        Assert.Equal("40 45 50 55 60", MilestonesInView());
    }

    [Fact]
    public void The_prize_for_all_keys_is_paid_once()
    {
        // The last shown total equals the keys found, so no milestone is due and the balance holds
        // just the prize for the full set.
        using var player = Player.InMenu(new Scenario().WithKeys(found: 40, lastShown: 40, placed: 40));

        player.WaitToSee("Well Done!").Click("Collect").QuitAndStartAgain().Wait(1f);

        Assert.Equal((5000, 100, false), (player.Progress.Coins, player.Progress.Gems, player.Sees("Well Done!")));
    }

    [Fact]
    public void Keys_brought_from_another_installation_are_counted_in_the_menu_at_once()
    {
        const string Address = "ada@example.org";
        using var server = new TestServer();
        var online = new Scenario { Server = server.Address };
        // Plants two found keys in the first entry, which the account then carries to the second
        // player.
        var finder = online with { Prepare = () => PlayfabDataManager.Instance.PlayerData.SecretCollectibles[0] = [0, 1] };
        using var first = Player.InMenu(finder).OpenAccount().Click("Register").SendAddress(Address);
        first.Click("Send code").WaitToSee("Enter the code").EnterCode(server.LastMailedCode).WaitToSee("is saved to").Wait(0.2f);

        using var second = Player.InMenu(online with { Seed = 2 }).OpenAccount().Click("Register").SendAddress(Address);
        var placed = SecretCollectibleManager.Instance.TotalNumberOfSecrets;
        Assert.Equal($"0/{placed}", KeysInTopBar());
        second.WaitToSee("Email address already linked!").Click("Back").Click("Log in").Click("Send code").WaitToSee("Enter the code");
        // Once the count reaches 2 the top bar has a tenth of a second to follow, without the menu
        // being reopened.
        second.EnterCode(server.LastMailedCode)
            .WaitUntil(() => SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected == 2, timeout: 2f).Wait(0.1f);

        Assert.Equal($"2/{placed}", KeysInTopBar());

        static string KeysInTopBar() => World.Current.Scenes.FindAll<MenuTopUI>().Single().SecretsText.Value;
    }

    private static string MilestonesInView()
    {
        var markers = MainMenuUI.Instance.Object.GetAllInChildren<SecretKeyRewardUI>();
        // Parsed to numbers before sorting, since as text 10 would come before 5.
        return string.Join(' ', markers.Select(marker => int.Parse(marker.KeyAmountNeededText.Value)).Order());
    }
}
