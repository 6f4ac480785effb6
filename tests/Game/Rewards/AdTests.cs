/*
 * Plays through the rewarded ads as a player meets them, in the store, the racing hub, the garage
 * and after a failed level, and then checks the placements one by one on the ad manager. An ad
 * shows only with the player's consent, while its placement has views left for the day and once an
 * ad has loaded; its reward comes only if it is watched to the end. Tests bring about each
 * obstacle through the scenario, the view counts or the device clock, and then look at balances,
 * texts and whether an ad is on screen.
 */
using Vantorra.Tests.Game.Garage;
using Ads = Vantorra.Game.Rewards.Ads.IronSourceManager;

namespace Vantorra.Tests.Game.Rewards;

public sealed class AdTests
{
    /// <summary>
    /// The day's free ticket is marked as already received, or opening the racing hub would add one
    /// and upset the ticket counts.
    /// </summary>
    private static readonly Scenario Racer =
        MenuScenarios.LongMap(30, () => LocalDataManager.Instance.LastFreeTicketReceivedTime = Calendar.Now);

    public static TheoryData<string> Offers => ["gems", "nitros", "ticket"];

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_ad_pays_once_when_watched_and_nothing_when_closed_early(string offer)
    {
        using var player = Player.InMenu(Racer);
        // Each offer brings the clicks that lead to its question, the balance it pays into and the
        // amount. The casts in the last arm give the switch its type, which the bare lambdas of
        // the other arms cannot.
        var (ask, balance, prize) = offer switch
        {
            "gems" => (() => player.Click("Store").Click("Gems for an ad"), () => player.Progress.Gems, 5),
            "nitros" => (() => player.Click("Nitros"), () => player.Progress.Nitros, 5),
            _ => ((Func<Player>)(() => player.Click("Racing").Click("Tickets")), (Func<int>)(() => player.Progress.Tickets), 1),
        };
        var before = balance();

        // The ad is left after about four seconds of playing, and the same offer must then be
        // there to ask for again.
        ask().Click("Watch").Wait(4f).CloseAdEarly().Wait(2f);
        Assert.Equal(before, balance());

        ask().Click("Watch").WatchAd().Click("Collect").Wait(1f).QuitAndStartAgain();
        // The balance is read after a restart, so a prize that was not saved fails here just as
        // one paid twice would.
        Assert.Equal(before + prize, balance());
    }

    [Fact]
    public void Ads_begin_only_with_consent_which_a_refusal_withholds_until_another_day()
    {
        // Null stands for a player who has not been asked yet, which is what brings up the
        // question at the start.
        using var player = Player.InMenu(new Scenario { AllowsAds = null }).Click("No thanks");
        Assert.True(player.Click("Store").Sees("Allow ads in Settings to get this deal"));
        // These calls go around the buttons, so the refusal has to hold in the ad manager itself
        // and not just in what the store displays.
        IronSourceManager.Instance.TryToShowShopGemsRewardedAd();
        IronSourceManager.Instance.ForceShowInterstitial();
        Assert.False(player.Wait(0.5f).SeesAd);
        Assert.False(player.QuitAndStartAgain().Wait(1f).Sees("Ads for rewards?"));

        // A day later the question returns, and the last click reaches the offer that the refusal
        // had replaced with a notice.
        player.Device.Clock.UtcNow += TimeSpan.FromDays(1);
        player.QuitAndStartAgain().Click("Allow ads").QuitAndStartAgain().Click("Store").Click("Gems for an ad");
    }

    [Fact]
    public void The_question_about_ads_shows_its_keys_and_answers_them()
    {
        using var player = Player.InMenu(new Scenario { AllowsAds = null }).WaitToSee("Ads for rewards?");
        Assert.True(player.Sees("Esc") && player.Sees("Space"));
        // Escape answers no and Space, further down, answers yes.
        player.Press(Key.Escape).Wait(0.5f);
        Assert.False(player.Sees("Ads for rewards?") || AdConsent.CanRequestAds);

        // The refusal silences the question for the rest of the day, so the clock must move before
        // it can be answered again.
        player.Device.Clock.UtcNow += TimeSpan.FromDays(1);
        player.QuitAndStartAgain().WaitToSee("Ads for rewards?").Press(Key.Space).Wait(0.5f);
        Assert.False(player.Sees("Ads for rewards?"));
        Assert.True(AdConsent.CanRequestAds);
    }

    [Fact]
    public void An_ad_stops_time_and_keeps_the_back_key_to_itself()
    {
        using var player = Player.InMenu().Click("Store").Click("Gems for an ad").Click("Watch").Wait(1f);
        Assert.Equal(0f, Time.Scale);

        // One press closes the ad and must go no further: the store underneath stays open, time
        // runs again and no gems are paid.
        player.Press(Key.Escape).Wait(0.5f);

        Assert.Equal((false, 1f, 0), (player.SeesAd, Time.Scale, player.Progress.Gems));
        Assert.True(GameManager.Instance.IsStoreOpen);
    }

    [Fact]
    public void The_days_last_ad_makes_way_for_a_notice_until_the_next_day()
    {
        using var player = Player.InMenu();
        // Four counted views and the one watched next make five, which uses up the day's allowance
        // for gems.
        AdViews.Count(IronSourceManager.RewardedTypeGems, views: 4);
        player.Click("Store").Click("Gems for an ad").Click("Watch").WatchAd().WaitToSee("For a video");
        player.Click("Collect").WaitToSee("Come back tomorrow");
        Assert.False(player.CanClick("Gems for an ad") || player.Sees("the gems are yours"));
        Assert.True(player.Sees("new videos tomorrow"));

        player.Device.Clock.UtcNow += TimeSpan.FromDays(1);
        // The store is left and entered again on the new day, and the offer is back in place of
        // the notice.
        player.Click("Levels").Click("Store").Click("Gems for an ad");
    }

    [Fact]
    public void Without_an_ad_nitros_and_tickets_cost_coins()
    {
        // With both placements used up, the same buttons offer a purchase for coins in place of a
        // video.
        using var player = Player.InMenu(Racer with { Coins = 750, Nitros = 0, Tickets = 0 })
            .UseUpAds(IronSourceManager.RewardedTypeNitros).UseUpAds(IronSourceManager.RewardedTypeFreeTicket);

        player.Click("Nitros").Click("Buy").Click("Collect")
            .Click("Racing").Click("Tickets").Click("Buy").WaitToSee("1 ticket received!");
        // Tries to buy a second ticket with the 50 coins that are left, and then closes the offer.
        player.Click("Collect").Click("Tickets").Click("Buy").Press(Key.Escape).Wait(1f);

        // Nitros and one ticket took 700 of the 750 coins. The second ticket was not sold, so the
        // count stays at 1 and the coins do not go below zero.
        Assert.Equal((50, 5, 1), (player.Progress.Coins, player.Progress.Nitros, player.Progress.Tickets));
        Assert.False(player.Sees("More tickets"));
    }

    [Fact]
    public void Missing_tickets_are_bought_before_the_caller_goes_on()
    {
        using var player = Player.InMenu(new Scenario { Coins = 700 });
        var ticketsThen = 0;
        // The callback notes the tickets at the moment it runs. Seeing 3 there shows that they
        // were credited first; they cost 600 coins, 200 each.
        TicketOfferController.Instance.ShowNotEnoughTicketsPopup(3, () => ticketsThen = player.Progress.Tickets);

        player.Click("Buy");

        Assert.Equal((3, 100), (ticketsThen, player.Progress.Coins));
    }

    [Fact]
    public void The_free_ticket_comes_once_for_each_day_of_the_calendar()
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(30) with { Tickets = 0 });
        // Each step is relative to the one before, so the visits fall 0, 13, -7, 15, 20 and 44
        // hours from the first. The first, fourth and sixth pay. The fourth comes just 15 hours
        // after the first ticket but on a new date, and turning the clock back earns nothing.
        foreach (var (hoursLater, tickets) in new[] { (0, 1), (13, 1), (-20, 1), (22, 2), (5, 2), (24, 3) })
        {
            player.Device.Clock.UtcNow += TimeSpan.FromHours(hoursLater);
            player.Click("Racing").Wait(0.5f).Press(Key.Escape).Wait(0.5f);
            Assert.Equal(tickets, player.Progress.Tickets);
        }
    }

    [Fact]
    public void A_failed_level_is_skipped_only_by_an_ad_watched_to_its_end()
    {
        // Indices run one behind the numbers on screen: the player fails at index 3, the question
        // speaks of level 4, and the skip is to open index 4.
        using var player = Fail(Player.InLevel(3, MenuScenarios.LongMap(3)));
        player.Click("Skip level").WaitToSee("Skip level 4?").Click("Watch").CloseAdEarly();
        // Whether a level is open is asked by its place on the map, so the index is translated
        // first.
        var next = LevelDataManager.Instance.GetGlobalOrderNumber(4);
        Assert.False(LevelDataManager.Instance.IsLevelOpen(next));

        player.Click("Skip level").Click("Watch").WatchAd().WaitUntil(() => GameManager.Instance.IsMainMenuOpen).WaitForLoading();

        Assert.True(LevelDataManager.Instance.IsLevelOpen(next));
        Assert.Equal(next, MainMenuUI.Instance.SelectedGlobalOrderNumber);
        // The level after this one is open by now, so failing here again leaves nothing to skip
        // to.
        Assert.False(Fail(player.Enter(3)).Sees("Skip level"));
        Assert.False(Fail(player.Click("Menu").Wait(1f).Enter(102)).Sees("Skip level"));
    }

    [Fact]
    public void A_skip_into_a_modes_column_opens_that_mode_in_the_racing_hub_at_once()
    {
        // Index 19 is level 20 on screen, the one that the racing hub names as the condition for
        // cup races. The free ticket is marked as received, as above.
        var scenario = MenuScenarios.LongMap(19, () => LocalDataManager.Instance.LastFreeTicketReceivedTime = Calendar.Now);
        using var player = Fail(Player.InLevel(19, scenario));

        player.Click("Skip level").Click("Watch").WatchAd().WaitUntil(() => GameManager.Instance.IsMainMenuOpen).WaitForLoading();
        // The hub is opened in the same session, so the skip must count for it without a restart.
        player.Click("Racing").Wait(1f);

        Assert.True(player.CanClick("Cup races"));
        Assert.False(player.Sees("Finish level 20"));
    }

    [Theory]
    [InlineData(false, "Ads are off. Turn them on in Settings.")]
    [InlineData(true, "No more videos for this today!")]
    public void Without_an_ad_the_skip_button_says_why_and_opens_nothing(bool allowsAds, string reason)
    {
        // The views are used up in both cases. With ads off as well, the reason given is the
        // missing consent, which therefore takes precedence.
        using var player = Player.InLevel(3, MenuScenarios.LongMap(3) with { AllowsAds = allowsAds })
            .UseUpAds(IronSourceManager.RewardedTypeSkipLevel);

        Fail(player).Click("Skip level").WaitToSee(reason);

        // The button answers with its reason alone: no question, no ad, no general message, and
        // the next level stays shut.
        Assert.False(player.Sees("Skip level 4?") || player.SeesAd || player.Sees("No ad available!"));
        Assert.False(LevelDataManager.Instance.IsLevelOpen(LevelDataManager.Instance.GetGlobalOrderNumber(4)));
    }

    // The watch buttons of the garage: the upgrade's, a section's and the test drive's question. "Not come" is a player
    // who has just allowed ads, before the first has arrived.
    [Theory]
    [InlineData("upgrade", "off", "Ads are off. Turn them on in Settings.")]
    [InlineData("upgrade", "used up", "No more videos for this today!")]
    [InlineData("upgrade", "not come", "No ad available!")]
    [InlineData("section", "off", "Ads are off. Turn them on in Settings.")]
    [InlineData("section", "used up", "No more videos for this today!")]
    [InlineData("section", "not come", "No ad available!")]
    [InlineData("test drive", "off", "Ads are off. Turn them on in Settings.")]
    [InlineData("test drive", "used up", "No more videos for this today!")]
    [InlineData("test drive", "not come", "No ad available!")]
    public void Without_an_ad_the_garage_s_watch_buttons_say_why_and_show_none(string button, string state, string reason)
    {
        // The placement must be the one behind the button, since views are counted for each
        // placement apart. Six upgrades bring the garage to the stage where an upgrade is paid for
        // in parts, shown as 1/3.
        var (scenario, placement) = button switch
        {
            "upgrade" => (new Scenario(), Ads.RewardedTypeUpgradeCar),
            "section" => (new Scenario().WithUpgrades(6), Ads.RewardedTypePartialUpgradeCar),
            _ => (new Scenario(), Ads.RewardedTypeTestDriveGarage),
        };
        // Ads start out allowed just for "used up". For "not come" consent is recorded once the
        // garage is open, so no ad has had time to load.
        using var player = Garages.Open(scenario with { AllowsAds = state != "off" && state != "not come" });
        if (state == "used up")
            player.UseUpAds(placement);
        else if (state == "not come")
            AdConsent.Record(isAllowed: true);
        // The state was changed behind the open garage's back, so the signal is raised by hand to
        // announce it.
        Ads.Instance.OnRewardedAvailabilityChanged.Raise();

        _ = button switch
        {
            "upgrade" => player.Click("Upgrade").WaitToSee("lvl 2").Click("Watch ad"),
            "section" => player.Click("Upgrade").WaitToSee("1/3").Click("Watch part"),
            _ => player.PageTo(Car.Impala).Click("Test drive"),
        };

        player.WaitToSee(reason);
        // The text about a missing ad may appear in that one state, and the hint to check the
        // connection only where the test drive's question adds it.
        var isNoneCome = reason == Ads.NoAdLoaded;
        Assert.Equal(isNoneCome, player.Sees(Ads.NoAdLoaded));
        Assert.Equal(isNoneCome && button == "test drive", player.Sees("Check connection"));
        Assert.False(player.Wait(0.5f).SeesAd);
        if (button == "test drive")
            Assert.False(player.CanClick("Watch ad"));
    }

    [Fact]
    public void A_player_who_said_no_turns_ads_on_in_the_settings_and_off_again_for_good()
    {
        // Each click on "Ads" in the settings flips the choice: on here, off after the first
        // reward, and on again at the end.
        using var player = Player.InMenu(new Scenario { AllowsAds = null }).Click("No thanks").Click("Settings");
        player.Click("Ads").Press(Key.Escape).Click("Store").Click("Gems for an ad").Click("Watch").WatchAd().Click("Collect");
        Assert.Equal(5, player.Progress.Gems);

        player.Wait(0.5f).Press(Key.Escape).Click("Settings").Click("Ads").Press(Key.Escape).Click("Store").Wait(0.5f);
        Assert.True(player.Sees("Allow ads in Settings to get this deal"));
        Assert.False(player.CanClick("Gems for an ad"));

        // A choice made in the settings is not asked about again, another day or another launch.
        player.Device.Clock.UtcNow += TimeSpan.FromDays(1);
        // A refusal given to the question itself would be asked about again after a day; this one
        // came from the settings and is left in peace.
        Assert.False(player.QuitAndStartAgain().Wait(1f).Sees("Ads for rewards?"));
        Assert.False(AdConsent.CanRequestAds);
        player.Click("Settings").Click("Ads").Press(Key.Escape).QuitAndStartAgain().Click("Store").Click("Gems for an ad");
    }

    [Fact]
    public void Skipping_a_hard_level_selects_the_next_hard_one_and_leaves_the_map_alone()
    {
        // The player fails the first hard level, so the skip should unlock and select hard index
        // 1.
        using var player = Fail(Player.InLevel(SceneController.FirstLevelIndex, MenuScenarios.LongMap(30), hard: true));
        // Read before the skip, because the place on the ordinary map must be the same afterwards.
        var onTheMap = PlayerPrefsHelper.CurrentGlobalOrderNumber;

        player.Click("Skip level").Click("Watch").WatchAd().WaitUntil(() => GameManager.Instance.IsMainMenuOpen);

        Assert.False(LevelDataManager.Instance.IsHardLevelLocked(1));
        Assert.Equal((1, onTheMap), (PlayerPrefsHelper.SelectedHardLevelIndex, PlayerPrefsHelper.CurrentGlobalOrderNumber));
    }

    [Fact]
    public void The_placements_that_only_the_cheats_show_act_only_when_watched()
    {
        using var player = Player.InMenu(new Scenario { Coins = 500 }).Click("Tasks").Click("Settings");
        // Eight clicks on the version text bring out the cheat buttons used below.
        for (var press = 0; press < 8; press++)
            player.Click($"Version {VersionText.Version}");

        // The number is how many of the day's tasks the ad replaces once watched: none, one or
        // three.
        foreach (var (cheat, replaced) in new[] { ("Checkpoint ad", 0), ("Redraw ad", 1), ("New tasks ad", 3) })
        {
            // Copies the list, so that later changes to the tasks cannot alter what they are
            // compared with.
            var before = DailyTaskUI.Instance.Tasks.ToList();
            player.Click(cheat).CloseAdEarly();
            Assert.Equal(before, DailyTaskUI.Instance.Tasks);
            player.Click(cheat).WatchAd();
            Assert.Equal(replaced, DailyTaskUI.Instance.Tasks.Except(before).Count());
        }

        // None of the three ads pays into a balance, so coins and gems are as they were at the
        // start.
        Assert.Equal((500, 0), (player.Progress.Coins, player.Progress.Gems));
    }

    /// <summary>Each placement with its availability, its capping, its show and the signal that its reward raises.</summary>
    public static TheoryData<string, string, string?, string, string?> Placements => new()
    {
        { Ads.RewardedTypeGems, nameof(Ads.IsIapGemsRewardedAdAvailable), nameof(Ads.IsIapGemsRewardAdCapped), nameof(Ads.TryToShowShopGemsRewardedAd), null },
        { Ads.RewardedTypeCheckpoint, nameof(Ads.IsCheckointRewardedAdAvailable), null, nameof(Ads.TryToShowCheckpointRewardedAd), null },
        { Ads.RewardedTypeDoubleReward, nameof(Ads.IsDoubleRewardRewardedAdAvailable), nameof(Ads.IsDoubleRewardRewardAdCapped), nameof(Ads.TryToShowDoubleRewardRewardedAd), null },
        { Ads.RewardedTypeTestDrive, nameof(Ads.IsTestDriveRewardedAdAvailable), nameof(Ads.IsTestDriveRewardAdCapped), nameof(Ads.TryToShowTestDriveRewardedAd), nameof(Ads.OnTestDriveRewardAdWatched) },
        { Ads.RewardedTypeTestDriveGarage, nameof(Ads.IsTestDriveGarageRewardedAdAvailable), nameof(Ads.IsTestDriveGarageRewardAdCapped), nameof(Ads.TryToShowTestDriveGarageRewardedAd), nameof(Ads.OnTestDriveGarageRewardAdWatched) },
        { Ads.RewardedTypeRespawn, nameof(Ads.IsRespawnRewardedAdAvailable), nameof(Ads.IsRespawnRewardAdCapped), nameof(Ads.TryToShowRespawnRewardedAd), nameof(Ads.OnRespawnRewardAdWatched) },
        { Ads.RewardedTypeUpgradeCar, nameof(Ads.IsUpgradeCarRewardAdAvailable), nameof(Ads.IsUpgradeCarRewardAdCapped), nameof(Ads.TryToShowUpgradeCarRewardedAd), nameof(Ads.OnUpgradeCarRewardedAdWatched) },
        { Ads.RewardedTypePartialUpgradeCar, nameof(Ads.IsPartialUpgradeCarRewardAdAvailable), nameof(Ads.IsPartialUpgradeCarRewardAdCapped), nameof(Ads.TryToShowPartialUpgradeCarRewardedAd), nameof(Ads.OnUpgradeCarPartialRewardedAdWatched) },
        { Ads.RewardedTypeSkipLevel, nameof(Ads.IsSkipLevelRewardAdAvailable), nameof(Ads.IsSkipLevelAdCapped), nameof(Ads.TryToShowSkipLevelRewardedAd), nameof(Ads.OnSkipLevelRewardedAdWatched) },
        { Ads.RewardedTypeRerollSingleTask, nameof(Ads.IsRerollSingleTaskRewardAdAvailable), nameof(Ads.IsRerollSingleTaskAdCapped), nameof(Ads.TryToShowRerollSingleTaskRewardedAd), nameof(Ads.OnRerollSingleTaskRewardedAdWatched) },
        { Ads.RewardedTypeRerollAllTasks, nameof(Ads.IsRerollAllTasksRewardAdAvailable), nameof(Ads.IsRerollAllTasksAdCapped), nameof(Ads.TryToShowRerollAllTasksRewardedAd), nameof(Ads.OnRerollAllTasksRewardedAdWatched) },
        { Ads.RewardedTypeNitros, nameof(Ads.IsNitrosRewardAdAvailable), nameof(Ads.IsNitrosAdCapped), nameof(Ads.TryToShowNitrosRewardedAd), nameof(Ads.OnNitrosRewardedAdWatched) },
        { Ads.RewardedTypeDoubleDailyTaskGems, nameof(Ads.IsDoubleDailyTaskGemsAdAvailable), nameof(Ads.IsDoubleDailyTaskGemsCapped), nameof(Ads.TryToShowDoubleDailyTaskGemsRewardedAd), nameof(Ads.OnDailyTaskDoubleGemsAdWatched) },
        { Ads.RewardedTypeDoubleDailyTaskCoins, nameof(Ads.IsDoubleDailyTaskCoinsAdAvailable), nameof(Ads.IsDoubleDailyTaskCoinsCapped), nameof(Ads.TryToShowDoubleDailyTaskCoinsRewardedAd), nameof(Ads.OnDailyTaskDoubleCoinsAdWatched) },
        { Ads.RewardedTypeFreeTicket, nameof(Ads.IsFreeTicketRewardAdAvailable), nameof(Ads.IsFreeTicketCapped), nameof(Ads.TryToShowFreeTicketRewardedAd), nameof(Ads.OnFreeTicketAdWatched) },
    };

    /// <summary>
    /// Members are looked up by name so that one test covers the whole table. A property or method
    /// wired to another placement fails, because views are counted against the placement in its own
    /// row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void Each_placement_asks_caps_shows_and_pays_under_its_own_name(
        string placement, string available, string? capped, string show, string? watched)
    {
        using var player = Player.InMenu(Racer);
        var ads = Ads.Instance;
        // A missing query counts as false, which lets placements without a capping property pass
        // the first check below.
        bool Is(string? query) => query is not null && (bool)typeof(Ads).GetProperty(query)!.GetValue(ads)!;
        // Counted and not just flagged, so that a signal raised twice for one ad fails too.
        var rewards = 0;
        if (watched is not null)
            ((Signal)typeof(Ads).GetProperty(watched)!.GetValue(ads)!).Listen(ads, () => rewards++);

        void Show() => typeof(Ads).GetMethod(show)!.Invoke(ads, null);

        // The ticket offer pays only the tickets that it has offered, and reports a reward that it never asked for.
        TicketOfferController.Instance.Enabled = false;

        Assert.True(Is(available) && !Is(capped));
        Show();
        player.WatchAd();
        // Placements without a signal in the table have no listener, so their count stays at 0.
        Assert.Equal(watched is null ? 0 : 1, rewards);

        // The ad was counted against this placement, so one view short of its cap uses it up.
        AdViews.Count(placement, ads.Service.DailyCaps[placement] - 1);
        // With a cap of 5, the ad just watched and 4 added views make 5. Had the ad been counted
        // elsewhere, one view would be left and the placement still available.
        Assert.True(!Is(available) && (capped is null || Is(capped)));
        // Asking again at the cap must be ignored by the show method itself, not just reflected in
        // the availability.
        Show();
        Assert.False(player.Wait(0.5f).SeesAd);
    }

    [Fact]
    public void Before_the_player_allows_ads_no_placement_is_available_or_capped_and_none_shows()
    {
        // Nitros are used up as well, to show that even a placement without views left is not
        // reported as capped while ads are not allowed.
        using var player = Player.InMenu(new Scenario { AllowsAds = null }).Click("No thanks").UseUpAds(Ads.RewardedTypeNitros);
        var ads = Ads.Instance;
        foreach (var row in Placements)
        {
            var (available, capped, show) = ((string)row[1], (string?)row[2], (string)row[3]);
            // OfType drops the capping name where the table has null; the query's name is passed
            // along as the message should the check fail.
            foreach (var query in new[] { available, capped }.OfType<string>())
                Assert.False((bool)typeof(Ads).GetProperty(query)!.GetValue(ads)!, query);
            // The methods are called although nothing is available, and one check after the loop
            // covers them together.
            typeof(Ads).GetMethod(show)!.Invoke(ads, null);
        }

        Assert.False(player.Wait(0.5f).SeesAd);
    }

    /// <summary>
    /// Drives off so that the run is under way, then crashes the car by code. It returns once the
    /// fail screen's Menu button can be clicked, plus a second for the rest of the screen, so
    /// callers can look for the skip button at once.
    /// </summary>
    private static Player Fail(Player player)
    {
        player.Hold(Key.W).WaitUntil(() => player.Drive.GameState == GameState.Running).Release(Key.W);
        player.Drive.SetPlayerDead(FailReason.Crash);
        return player.WaitUntil(() => player.CanClick("Menu")).Wait(1f);
    }
}
