/*
 * Checks that progress outlives a restart, that damaged or partial data is handled, and that the
 * server's form of it can be read back; the tables at the end cover experience and key prices. A
 * restart is played by disposing the simulation and calling Start again on the same device, which
 * keeps the saved file. The managers are new after that, so an instance fetched earlier must be
 * fetched again.
 */
namespace Vantorra.Tests.Game.Core;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// Shared by all simulations of a test, so it is disposed after the last of them.
    /// </summary>
    private readonly Device device = new();
    private Simulation simulation;

    public ProgressTests() => simulation = Start();

    private static PlayfabDataManager Data => PlayfabDataManager.Instance;

    public void Dispose()
    {
        simulation.Dispose();
        device.Dispose();
    }

    [Fact]
    public void What_changed_in_the_last_frame_is_saved_on_quitting()
    {
        var name = Data.PlayerName;
        (Data.Coins, Data.Gems) = (120, -5);
        Data.AddXP(3600);
        Data.PlayerData.CarLevelData[Car.Charger] = 2;
        CarDataManager.Instance.SetCurrentCarPart(Car.Porsche, CarPart.Tire, 3);

        // No frame runs after the changes, so only the shutdown itself can save them.
        simulation.Dispose();
        simulation = Start();

        Assert.Equal((120, 0, new XpData(3600, 1), name), (Data.Coins, Data.Gems, Data.PlayerData.XpData, Data.PlayerName));
        Assert.Equal(3, CarDataManager.Instance.GetCurrentCarPart(Car.Porsche, CarPart.Tire));
        Assert.Contains("""CarLevelData":{"Charger":2}""", LocalDataManager.Instance.SnapshotJson);
    }

    [Fact]
    public void A_snapshot_with_members_missing_restores_and_an_unreadable_one_is_kept_aside()
    {
        // Gems are missing, the cups are null and so is level 4: the first two read as empty and
        // the level is dropped, which leaves level 3 alone.
        LocalDataManager.Instance.SnapshotJson = """{"Coins":9,"PlayerData":{"Cups":null,"LevelData":{"3":{"stars":2},"4":null}}}""";
        Data.DeserializeSnapshotJson();
        Assert.Equal((9, 0, 2), (Data.Coins, Data.GetCupResult(1), Assert.Single(Data.PlayerData.LevelData).Value.Stars));
        Assert.True(CarDataManager.Instance.GetIsCarOpen(Car.Charger));

        // The text breaks off in the middle. One error is reported, and the damaged text must
        // still be found in the save file after the next frames.
        LocalDataManager.Instance.SnapshotJson = """{"Coins":777,"PlayerD""";
        Assert.Single(simulation.ErrorsOf(Data.DeserializeSnapshotJson));
        simulation.Run(0.1f);
        Assert.Contains("""{"Coins":777,"PlayerD""", File.ReadAllText(Path.Combine(device.DataFolder, SaveStore.FileName)));
    }

    [Fact]
    public void Endless_statistics_come_from_the_snapshot_only_where_another_save_has_not_stored_newer_ones()
    {
        var saved = LocalDataManager.Instance;
        saved.SnapshotJson = """{"PlayerData":{"EndlessData":{"EndlessFlipsAlltime":7,"EndlessFlameWheelsAlltime":5}}}""";
        Data.DeserializeSnapshotJson();
        Assert.Equal((7, 5), (saved.EndlessFlipsAlltime, saved.EndlessFlameWheelsAlltime));

        // The snapshot is made while the flips are still 7, and 42 is then set in the store alone.
        // After the restart 42 must stand, in the player data too, while the untouched 5 is kept.
        Data.JsonifySnapshotData();
        (saved.EndlessBestPlacementInDailyLeaderboard, saved.EndlessFlipsAlltime) = (3, 42);
        saved.RateMeDone = true;
        simulation.Dispose();
        simulation = Start();

        saved = LocalDataManager.Instance;
        Assert.Equal(
            (3, 42, 5),
            (saved.EndlessBestPlacementInDailyLeaderboard, saved.EndlessFlipsAlltime, saved.EndlessFlameWheelsAlltime));
        Assert.Equal(42, Data.PlayerData.EndlessData!.EndlessFlipsAlltime);
    }

    [Fact]
    public void The_server_form_spreads_maps_into_lists_and_comes_back_without_the_filling()
    {
        var cars = CarDataManager.Instance;
        Data.PlayerData.LevelData[3] = new Level { Stars = 3, Time = 12.3456f, BonusCollected = [cars.GetCarItemID(Car.Charger)] };
        Data.PlayerData.LevelData[1_000_002] = new Level { Stars = 1, Time = 40f };
        Data.PlayerData.HardLevelData[2] = new Level { Stars = 2, Time = 30f };
        Data.PlayerData.SecretCollectibles[2] = [0, 4];
        Data.PlayerData.Cups[2] = 1;
        Data.PlayerData.CarLevelData[Car.HotRod] = 5;
        LocalDataManager.Instance.EndlessPointsBestPointMultiplerEver = 2.35f;

        var json = Data.GetJsonStringForServer();
        // A key becomes a position in a list, and the places before it are filled: 0 for stars, an
        // empty text for bonus cars, 4 for cups and -1 for car levels. Level 3 with three stars
        // gives [0,0,0,3]. Level 1,000,002 goes to position 2 of a second list, and times keep
        // three decimals.
        Assert.All(
            ["\"stars\":[0,0,0,3]", "12.346]", "[\"\",\"\",\"\",\"w\"]", "\"stars2\":[0,0,1]", "\"Cups\":[4,4,1]", "[-1,-1,5]"],
            piece => Assert.Contains(piece, json));

        // The player data is emptied so that what is found afterwards came from the record. The
        // multiplier is not, but its change from 2.35 to 2.3 shows that it was read as well.
        Data.PlayerData = new PlayerData();
        Data.ConvertServerDataToPlayerDate(JsonHelpers.DeserializeObject<ServerPlayerData>(json)!);
        Assert.Equal([3, 1_000_002], Data.PlayerData.LevelData.Keys);
        Assert.Equal([2], Data.PlayerData.HardLevelData.Keys);
        Assert.Equal([0, 4], Assert.Single(Data.PlayerData.SecretCollectibles).Value);
        Assert.Equal([cars.GetCarItemID(Car.Charger)], Data.PlayerData.LevelData[3].BonusCollected);
        Assert.Equal(new(Car.HotRod, 5), Assert.Single(Data.PlayerData.CarLevelData));
        Assert.Equal(2.3f, LocalDataManager.Instance.EndlessPointsBestPointMultiplerEver);
    }

    [Fact]
    public void An_unknown_bonus_letter_is_skipped_and_the_cars_beside_it_are_kept()
    {
        var charger = CarDataManager.Instance.GetCarItemID(Car.Charger);
        Data.ConvertServerDataToPlayerDate(new ServerPlayerData { DataVersion = 1, stars = [3], time = [20f], bCString = ["~w~"] });

        Assert.Equal([charger], Data.PlayerData.LevelData[0].BonusCollected);
    }

    [Fact]
    public void A_server_record_that_does_not_hold_together_changes_nothing()
    {
        Data.Coins = 50;
        Data.PlayerData.LevelData[397] = new Level { Stars = 2 };
        // The normal lists agree, but the hard levels have one star entry and no time. A reader
        // that stored as it went would already have added level 0, so the whole record must be
        // checked before anything is written.
        var broken = new ServerPlayerData { DataVersion = 1, stars = [1], time = [20f], bCString = [""], starsH = [3], timeH = [] };

        Assert.Throws<InvalidDataException>(() => Data.ConvertServerDataToPlayerDate(broken));
        Assert.Equal((50, 397), (Data.Coins, Assert.Single(Data.PlayerData.LevelData).Key));
    }

    /// <summary>
    /// The level is 1 plus the whole 3500s, and the fraction is the rest: 5250 is one and a half,
    /// so level 2 at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(3500, 2, 0f)]
    [InlineData(5250, 2, 0.5f)]
    [InlineData(10499, 3, 0.9997f)]
    public void Experience_makes_a_level_every_3500(int experience, int level, float fraction)
    {
        Assert.Equal(level, ExperienceHelpers.GetLevelByExperience(experience));
        Assert.Equal(fraction, ExperienceHelpers.GetExperienceSliderValue(experience), 0.0001f);
    }

    /// <summary>
    /// 15 points make 4.5 and round to 4, while 25 make 7.5 and round to 8.
    /// </summary>
    [Theory]
    [InlineData(101f, 30)]
    [InlineData(15f, 4)]
    [InlineData(25f, 8)]
    [InlineData(0f, 0)]
    public void An_endless_run_earns_three_tenths_of_its_distance_points_with_halves_to_even(float points, int experience) =>
        Assert.Equal(experience, ExperienceHelpers.ForEndlessRun(points));

    /// <summary>
    /// Coins earn a fifth with the rest cut off, so 14 gives 2 and not 3.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, 1000, 200)]
    [InlineData(Currency.Coin, 14, 2)]
    [InlineData(Currency.Gem, 200, 3500)]
    [InlineData(Currency.Key, 50, 0)]
    public void A_purchase_earns_experience_by_its_currency_up_to_3500(Currency currency, int price, int experience) =>
        Assert.Equal(experience, ExperienceHelpers.ForPurchase(currency, price));

    /// <summary>
    /// A car that the keys already reach is passed over; with 500 keys no car is left, which gives
    /// None.
    /// </summary>
    [Theory]
    [InlineData(0, Car.Fastback)]
    [InlineData(25, Car.Bluesmobile)]
    [InlineData(100, Car.Countach)]
    [InlineData(500, Car.None)]
    public void The_next_key_car_is_the_cheapest_one_out_of_reach(int keys, Car next) =>
        Assert.Equal(next, CarPrices.GetCarThatOpensNextAfterKeyAmountOrNone(keys));

    /// <summary>
    /// The managers are added after the simulation is made, since they are not told which one they
    /// belong to, and a short run lets them load what the device has saved.
    /// </summary>
    private Simulation Start()
    {
        var started = new Simulation(device: device);
        new Template("Managers", PlayerDataManagers.AddTo).Instantiate();
        started.Run(0.1f);
        return started;
    }
}
