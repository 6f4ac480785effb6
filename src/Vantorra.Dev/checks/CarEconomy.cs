namespace Vantorra.Dev.Checks;

/// <summary>
/// Whether a player who goes along the map, taking every star, coin and key and the prizes of each day, can afford each
/// level's car by the time they reach it.
/// </summary>
public static class CarEconomy
{
    /// <summary>What a car costs, or null where every player has it.</summary>
    public delegate Reward? Price(Car car);

    /// <param name="cars">The car that each level is made for, by index; a level without one can be driven in any.</param>
    /// <param name="keysToOpen">How many found keys open the car, or 0.</param>
    public static IEnumerable<string> FaultsOf(
        IReadOnlyList<LevelData> map,
        IReadOnlyDictionary<int, Car> cars,
        Earnings earnings,
        Price price,
        Func<Car, int> keysToOpen)
    {
        var wallet = new Dictionary<Currency, int> { [Currency.Coin] = 0, [Currency.Gem] = 0 };
        var (keys, played, owned) = (0, 0, new HashSet<Car>());
        var catalogue = map.Select(row => (Row: row, IsCopy: false))
            .Concat(map.Where(SecondRound.IsCopied).Select(row => (Row: row, IsCopy: true)));
        foreach (var (row, isCopy) in catalogue)
        {
            var car = isCopy ? Car.None : cars.GetValueOrDefault(row.Index, Car.None);
            if (car != Car.None && !owned.Contains(car) && Unaffordable(car) is { } fault)
                yield return $"Level {row.Index} is made for the {car}, {fault}.";
            else if (car != Car.None && owned.Add(car) && keysToOpen(car) is var needed && (needed <= 0 || keys < needed))
                Pay(wallet, price(car) is { } cost ? cost with { Amount = -cost.Amount } : default);

            var isHard = !isCopy && row.HasHardLevelVariant && row.ColumnNumber >= earnings.HardLevelsFromColumn;
            Pay(wallet, new Reward(row.GemReward * (isHard ? 1 + earnings.HardGemFactor : 1), Currency.Gem));
            Pay(wallet, new Reward(isCopy ? 0 : row.NumberOfCoins, Currency.Coin));
            foreach (var (_, reward) in earnings.KeyTrack.MilestonesBetween(keys, keys + row.NumberOfSecretCollectibles))
                Pay(wallet, reward);
            keys += row.NumberOfSecretCollectibles;

            var day = played / earnings.LevelsPerDay;
            played += isHard ? 2 : 1;
            if (played / earnings.LevelsPerDay > day)
                PayDay(wallet, earnings);
        }

        // Why the player cannot have the car yet, or null.
        string? Unaffordable(Car car)
        {
            var (needed, cost) = (keysToOpen(car), price(car));
            if (cost is not { } due || (needed > 0 && keys >= needed))
                return null;
            if (due.Currency == Currency.Key)
                return due.Amount <= keys ? null : $"which opens at {due.Amount} keys, but {Reacher} has found {keys}";
            var has = wallet.GetValueOrDefault(due.Currency);
            if (has >= due.Amount)
                return null;
            return needed > 0
                ? $"which costs {due.Amount} {Name(due.Currency)} or {needed} keys, but {Reacher} has {has} and {keys} keys"
                : $"which costs {due.Amount} {Name(due.Currency)}, but {Reacher} has {has}";
        }
    }

    private const string Reacher = "a player who reaches it";

    private static void PayDay(Dictionary<Currency, int> wallet, Earnings earnings)
    {
        foreach (var reward in (Reward[])[earnings.TasksGems, earnings.TasksCoins, earnings.StoreAdGems])
            Pay(wallet, reward);
        foreach (var reward in earnings.ResultAd)
            Pay(wallet, reward with { Amount = reward.Amount * Math.Min(earnings.ResultAdsPerDay, earnings.LevelsPerDay) });
    }

    private static void Pay(Dictionary<Currency, int> wallet, Reward reward) =>
        wallet[reward.Currency] = wallet.GetValueOrDefault(reward.Currency) + reward.Amount;

    private static string Name(Currency currency) => currency == Currency.Gem ? "gems" : "coins";
}
