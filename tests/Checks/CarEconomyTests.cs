/*
 * Checks that a player can afford the car that a level is made for by the time the level is
 * reached. CarEconomy.FaultsOf gets a map, the car of each level, the earnings, a price lookup and
 * the keys that open a car. Each case gives its own cars and may change the map; the earnings and
 * prices are small so that sums can be followed by hand.
 */
namespace Vantorra.Tests.Checks;

public sealed class CarEconomyTests
{
    private static readonly Reward Nothing = new(0, Currency.Coin);

    /// <summary>
    /// A day ends after 4 levels. Its 17 gems are 10 from tasks, 5 from the store and 1 from each
    /// of 2 result ads; its 500 coins are 300 from tasks and 100 from each ad.
    /// </summary>
    private static readonly Earnings Earnings = new()
    {
        LevelsPerDay = 4,
        TasksGems = new(10, Currency.Gem),
        TasksCoins = new(300, Currency.Coin),
        StoreAdGems = new(5, Currency.Gem),
        ResultAd = [new(100, Currency.Coin), new(1, Currency.Gem)],
        ResultAdsPerDay = 2,
        HardGemFactor = 2,
        HardLevelsFromColumn = 3,
        KeyTrack = new(Nothing, Nothing, Nothing, Every50Reward: new(50, Currency.Gem), Nothing),
    };

    // Each level pays 2 gems, 10 coins and 5 keys; a day pays 17 gems and 500 coins, and the 50th key 50 gems.
    private static readonly LevelData[] Map = LevelTable.Arrange(Enumerable.Range(0, 8).Select(i => new LevelData
    {
        Index = i == 0 ? SceneController.FirstLevelIndex : i,
        GemReward = 2,
        NumberOfCoins = 10,
        NumberOfSecretCollectibles = 5,
        IsRacingLevel = i == 7,
    }));

    /// <summary>
    /// Prices sit at or just beyond what a player has. Three levels pay 6 gems, enough for the
    /// Camaro but not the Impala. By level 5 a player has earned 27 gems, so after the Camaro 21
    /// remain for the Vette; paying for the Camaro twice would leave 15, one too few.
    /// </summary>
    private static readonly Dictionary<Car, Reward> Prices = new()
    {
        [Car.Camaro] = new(6, Currency.Gem),
        [Car.Impala] = new(7, Currency.Gem),
        [Car.Vette] = new(16, Currency.Gem),
        [Car.Merc] = new(540, Currency.Coin),
        [Car.Fastback] = new(999, Currency.Gem),
        [Car.Monster] = new(25, Currency.Key),
    };

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a car that is given needs nothing"] = (new() { [1] = Car.Charger }, map => map, []),
        ["three levels pay for a car"] = (new() { [3] = Car.Camaro }, map => map, []),
        ["but not for a dearer one"] = (new() { [3] = Car.Impala }, map => map,
            ["Level 3 is made for the Impala, which costs 7 gems, but a player who reaches it has 6."]),
        ["a car bought once is paid once"] = (new() { [3] = Car.Camaro, [4] = Car.Camaro, [5] = Car.Vette }, map => map, []),
        ["a day's tasks and ads pay too"] = (new() { [4] = Car.Impala, [5] = Car.Merc }, map => map, []),
        ["the coins of the day come when the day is done"] = (new() { [3] = Car.Merc }, map => map,
            ["Level 3 is made for the Merc, which costs 540 coins, but a player who reaches it has 30."]),
        ["keys open a dear car"] = (new() { [6] = Car.Fastback }, map => map, []),
        ["too few keys"] = (new() { [3] = Car.Fastback }, map => map,
            [
                "Level 3 is made for the Fastback, which costs 999 gems or 25 keys, "
                    + "but a player who reaches it has 6 and 15 keys.",
            ]),
        ["a car that only keys open"] = (new() { [4] = Car.Monster }, map => map,
            ["Level 4 is made for the Monster, which opens at 25 keys, but a player who reaches it has found 20."]),
        ["the key track pays"] = (new() { [2] = Car.Camaro },
            map => [.. map.Select(row => row with { GemReward = 0, NumberOfSecretCollectibles = 25 })], []),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Each_level_s_car_is_affordable_by_the_time_the_player_reaches_it(string name)
    {
        var (cars, change, faults) = Cases[name];

        // A car without an entry in Prices gives null, which counts as a car that is given: the
        // Charger needs nothing.
        var found = CarEconomy.FaultsOf(
            change(Map), cars, Earnings, car => Prices.TryGetValue(car, out var price) ? price : null, KeysToOpen);

        Assert.Equal(faults, found);
    }

    [Fact]
    public void Hard_variants_pay_more_once_they_open_and_second_round_copies_ask_for_no_car()
    {
        var map = LevelTable.Arrange(
            Map.Take(5).Select(row => row with { HasHardLevelVariant = row.Index is 2 or 3, GemReward = 1 }));
        // With 100 levels to a day no day ends on this map, so the gems come from levels alone.
        var (late, cars) = (Earnings with { LevelsPerDay = 100 }, new Dictionary<int, Car> { [4] = Car.Camaro });

        // The price is exactly the 6 gems that the player has at level 4. Four levels at 1 gem
        // would give 4, so the other 2 come from hard variants.
        Assert.Empty(CarEconomy.FaultsOf(map, cars, late, _ => new(6, Currency.Gem), KeysToOpen));
        Assert.Equal(
            ["Level 4 is made for the Camaro, which costs 99 gems, but a player who reaches it has 6."],
            CarEconomy.FaultsOf(map, cars, late, _ => new(99, Currency.Gem), KeysToOpen));
    }

    /// <summary>
    /// Gives 0 for a car that keys do not open; the fault messages then leave keys out.
    /// </summary>
    private static int KeysToOpen(Car car) => car is Car.Fastback or Car.Monster ? 25 : 0;

    private sealed record Case(Dictionary<int, Car> Cars, Func<LevelData[], LevelData[]> Change, string[] Faults)
    {
        /// <summary>
        /// Lets the table above write each case as a plain tuple, whose parts take their types from
        /// this parameter.
        /// </summary>
        public static implicit operator Case((Dictionary<int, Car>, Func<LevelData[], LevelData[]>, string[]) parts) =>
            new(parts.Item1, parts.Item2, parts.Item3);
    }
}
