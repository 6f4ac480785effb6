using static Vantorra.Game.Core.Items.CarPart;

namespace Vantorra.Content.Tuning;

/// <summary>The twelve upgrade levels of each car that a player can own.</summary>
public static class UpgradeTables
{
    private static readonly UpgradeBonuses FullBonuses = new(HorsePower: 0.36f, FlipSpeed: 0.24f, TopSpeed: 0.18f);

    // What each level brings. The parts that no level names are only sold.
    private static readonly (CarPart Kind, int Index)[][] Sets =
    [
        [(Spoiler, 1)],
        [(Tire, 1)],
        [(CarPart.Engine, 1), (Exhaust, 1)],
        [(Paintjob, 1)],
        [(FrontBumper, 1), (Spoiler, 2)],
        [(CarPart.Engine, 2)],
        [(Paintjob, 2), (Tire, 2)],
        [(Accessories, 1)],
        [(Exhaust, 2), (HoodOrnament, 1)],
        [(Paintjob, 3)],
        [(CarPart.Engine, 3)],
        [(Paintjob, 5), (Spoiler, 3)],
    ];

    public static CarUpgradeStorage Upgrades { get; } =
        new(CarDataManager.PlayerCars.ToDictionary(car => car, car => new CarIdToUpgrade([.. Sets.Select((_, level) => Level(car, level))])));

    private static CarUpgrade Level(Car car, int level)
    {
        var share = (level + 1f) / Sets.Length;
        var coins = (int)((200 + 25 * level * level) * Dearness(car) / 50f) * 50;
        return new CarUpgrade(
            [.. Sets[level].Select(part => ItemCatalogue.Items.PartIds(car, part.Kind)[part.Index])],
            new UpgradeBonuses(FullBonuses.HorsePower * share, FullBonuses.FlipSpeed * share, FullBonuses.TopSpeed * share),
            coins,
            GemPrice: Math.Max(2, coins / 100));
    }

    /// <summary>From 1 for the cheapest cars to about 3 for the dearest.</summary>
    private static float Dearness(Car car)
    {
        var gems = CarPrices.GetCarPrice(car) / (CarPrices.GetCarPurchaseCurrency(car) == Currency.Coin ? 100f : 1f);
        return 1f + MathF.Sqrt(gems) / 30f;
    }
}
