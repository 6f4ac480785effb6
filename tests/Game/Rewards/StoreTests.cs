/*
 * Covers the store and its seasonal packs, and checks the layout of the reward screens. The
 * exchange tests follow gems through confirmation, a waiting batch and the balance that counts up.
 * The season tests set the device clock, and sometimes its zone, before opening the store, because
 * the offer on show and its countdown depend on them.
 */
using System.Globalization;
using Dapper;
using Microsoft.Data.Sqlite;
using static Vantorra.Game.Rewards.Seasons.GlobalSettings;

namespace Vantorra.Tests.Game.Rewards;

public sealed class StoreTests
{
    /// <summary>
    /// Taken from the keys of the tour, so a stop added there is audited here without further
    /// changes.
    /// </summary>
    public static TheoryData<string> Screens => [.. RewardTour.Stops.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_screens_of_the_rewards_fit_every_size(string name)
    {
        using var player = RewardTour.Stops[name]();
        Assert.Empty(LayoutAudit.AtAllSizes(player.Game));
    }

    [Fact]
    public void Gems_in_a_waiting_batch_cannot_be_spent_again_and_leaving_sends_the_batch()
    {
        using var player = Player.InMenu(new Scenario { Gems = 35 }).Click("Store").Scroll("Shelves", -30f).Wait(1f);
        var store = StoreUI.Instance;
        player.Click("Coins for 10 gems").Press(Key.Escape).Click("Coins for 25 gems").Click("Exchange");
        // Index 1 is the exchange for 10 gems; with the 25 before it, the batch now takes up the
        // whole 35.
        store.OnConvertGemsToCoinsPressed(1);
        store.ConfirmationWindow.ButtonAgree.Click();

        store.OnConvertGemsToCoinsPressed(0);
        // The batch has not been sent, so the balance still reads 35, yet not even the smallest
        // exchange may open its confirmation.
        Assert.Equal((false, 35), (store.ConfirmationWindow.Object.IsActive, player.Progress.Gems));

        store.OnBackButtonPressed();
        // Leaving sends both exchanges at once, at 100 coins for a gem.
        Assert.Equal((0, 3500), (player.Progress.Gems, player.Progress.Coins));
    }

    [Fact]
    public void The_coin_balance_counts_up_to_what_an_exchange_brought()
    {
        using var player = Player.InMenu(new Scenario { Gems = 10 }).Click("Store").Scroll("Shelves", -30f).Wait(1f);
        var balance = StoreUI.Instance.Object.GetAllInChildren<CoinInfo>().Single().AmountText;
        var before = int.Parse(balance.Value, CultureInfo.InvariantCulture);

        player.Click("Coins for 10 gems").Click("Exchange").Wait(1.3f);
        // Both bounds lie inside the 1000 coins bought, so this holds only while the number is
        // still climbing.
        Assert.InRange(int.Parse(balance.Value, CultureInfo.InvariantCulture), before + 1, before + 999);

        player.Wait(1.5f);
        Assert.Equal($"{before + 1000}", balance.Value);
    }

    [Fact]
    public void The_store_opens_where_it_was_asked_to_once_and_returns_to_where_the_player_was()
    {
        using var player = Player.InMenu().Click("Tasks");
        // The wish holds for one opening: the first shows the coin shelf, and the next, reached
        // through Gems, must not.
        PlayerPrefsHelper.StoreOpensAtPosition = (int)StoreOpensAtPosition.COINS;
        GameManager.Instance.ToggleStore(true);
        Assert.True(player.Wait(0.2f).CanClick("Coins for 5 gems"));

        player.Press(Key.Escape).WaitToSee("New tasks in").Click("Gems").Wait(0.2f);
        Assert.False(player.CanClick("Coins for 5 gems"));

        player.Click("Levels").OpenGarage().Click("Coins").WaitToSee("Daily deal").Click("Back").Wait(0.2f);
        Assert.True(GameManager.Instance is { IsGarageOpen: true, IsStoreOpen: false });
    }

    /// <summary>
    /// A season covers its last day up to midnight: a minute before the new year it is still
    /// Christmas, a second after it there is none.
    /// </summary>
    [Theory]
    [InlineData("2026-11-30 23:59:59", SeasonalEvent.None)]
    [InlineData("2026-12-31 23:59:00", SeasonalEvent.Christmas)]
    [InlineData("2027-01-01 00:00:01", SeasonalEvent.None)]
    [InlineData("2027-02-01 00:00:00", SeasonalEvent.LunarNewYear)]
    [InlineData("2027-02-14 00:00:00", SeasonalEvent.ValentinesDay)]
    [InlineData("2027-02-22 12:00:00", SeasonalEvent.None)]
    public void The_seasons_begin_and_end_at_midnight(string now, SeasonalEvent season) =>
        Assert.Equal(season, SeasonAt(DateTime.Parse(now, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Helsinki is two hours ahead in winter: 18:55:30 UTC is 20:55:30 there, which leaves 2d 03h
    /// 04m and 30 seconds until the new year. The other two rows start about three seconds early,
    /// and WaitToSee lets the countdown run down to the text. More than a day can still be given in
    /// hours, as 24h 30m shows.
    /// </summary>
    [Theory]
    [InlineData("2026-12-29 18:55:30", "2d 03h 04m", Car.Charger, 945)]
    [InlineData("2027-01-30 16:53:50", "05h 06m 07s", Car.Camaro, 948)]
    [InlineData("2027-02-20 21:29:57", "24h 30m 00s", Car.Charger, 950)]
    public void A_seasons_pack_counts_down_in_local_time_and_is_claimed_once(string utc, string left, Car car, int paint)
    {
        using var player = Player.InMenu();
        player.Device.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Helsinki");
        player.Device.Clock.UtcNow = DateTimeOffset.Parse($"{utc}Z", CultureInfo.InvariantCulture);

        player.Click("Store").WaitToSee($"Offer ends in: {left}").Click("Claim").Click("Equip");
        // Even with the clock set back two days and the game restarted, the claimed pack must not
        // be offered again.
        player.Device.Clock.UtcNow -= TimeSpan.FromDays(2);
        player.QuitAndStartAgain().Click("Store").Wait(0.5f);

        Assert.False(player.Sees("Offer ends in"));
        Assert.Equal(car, CarDataManager.Instance.CurrentCar);
        Assert.Contains(paint, CarDataManager.Instance.GetFittedPartIDs(car));
    }

    [Fact]
    public void Equipping_a_pack_is_counted_for_its_own_season()
    {
        using var server = new TestServer();
        using var player = Player.InMenu(new Scenario { Server = server.Address });
        player.Device.Clock.UtcNow = new DateTimeOffset(2027, 2, 15, 12, 0, 0, TimeSpan.Zero);

        player.Click("Store").WaitToSee("Offer ends in").Click("Claim").Click("Equip").Wait(1f);

        // Without pooling, the connection lets go of the database file as soon as it is disposed.
        using var database = new SqliteConnection($"Data Source={server.DataFolder}/server.db;Pooling=false");
        // Sorting by value makes the expected order independent of the order in which the events
        // arrived.
        var counted = database.Query<string>("SELECT value FROM analytics WHERE event = 'free_shop_offer' ORDER BY value");
        Assert.Equal(["claim_valentinesday", "equip_valentinesday"], counted);
    }
}
