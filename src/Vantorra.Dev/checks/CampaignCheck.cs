/*
 * Tests the campaign's tables against rules that live in other classes. Run reads the map and
 * tournament tables, opens the map's levels to gather facts by index, picks a car for each level,
 * and hands all of it to CampaignRules, DailyTaskReach and CarEconomy. Their sentences are then
 * reported one by one. The facts must be gathered first, because the choice of cars and several
 * rules read them.
 */
using System.Collections.Concurrent;

namespace Vantorra.Dev.Checks;

/// <summary>The map's table holds together, and the levels give what the modes, the prizes and the garage ask of them.</summary>
internal sealed class CampaignCheck : ICheck
{
    // A keen player, who meets fewer days of tasks and ads on the way than a slower one.
    private const int LevelsPerDay = 10;

    public void Run(Inspector inspector) => inspector.Try("Campaign", () =>
    {
        var (map, tournament) = LevelSurvey.ReadTables();
        ConcurrentDictionary<int, LevelFacts> facts = [];
        // A level that throws before the assignment leaves no entry in the facts, so later steps
        // must look it up with a fallback.
        Lanes.ForEach(map, row => inspector.Try($"Level {row.Index}", () =>
        {
            using var player = LevelSurvey.Open(row.Index).WaitForTrack();
            facts[row.Index] = LevelFacts.Of(player);
        }));

        // The table's only possible car wins over the one found in the built level. Without facts
        // the car is None, which CarEconomy takes as a level for any car. A duplicate index makes
        // ToDictionary throw, which ends the check before any rule has run.
        var cars = map.ToDictionary(row => row.Index, row => row.RecommendedCarIsOnlyPossibleCar
            ? row.RecommendedCar
            : facts.GetValueOrDefault(row.Index)?.Car ?? Car.None);
        // The spreads run every rule to its end here, so an exception in one means that no fault
        // of the others is reported.
        IEnumerable<string> faults =
        [
            .. CampaignRules.FaultsOf(map, tournament, facts),
            .. CampaignRules.CupFaults(CupTable.All),
            .. DailyTaskReach.FaultsOf(DailyTasks.Settings, map, facts, CupTable.All),
            .. CarEconomy.FaultsOf(map, cars, ReadEarnings(), PriceOf, CarPrices.GetCarKeyOpenAmount),
        ];
        foreach (var fault in faults)
            inspector.Report(fault);
    });

    /// <summary>
    /// Null tells CarEconomy that there is nothing to afford and nothing to pay.
    /// </summary>
    private static Reward? PriceOf(Car car) =>
        CarPrices.IsGiven(car) || ItemCatalogue.Items.DefaultItems.Contains((int)car) || CarPrices.GetCarPrice(car) <= 0
            ? null
            : new Reward(CarPrices.GetCarPrice(car), CarPrices.GetCarPurchaseCurrency(car));

    private static Earnings ReadEarnings()
    {
        using var player = Player.InMenu();
        var caps = IronSourceManager.Instance.Service.DailyCaps;
        int Doubled(string placement) => caps.GetValueOrDefault(placement) > 0 ? 2 : 1;
        int Daily(string placement) => caps.GetValueOrDefault(placement);
        var tasks = DailyTasks.Settings;
        var days = Enum.GetValues<DailyTaskDifficulty>(); // a task of each a day
        // Counting each task at the lowest coin modifier keeps the estimate cautious. The cast
        // drops the fraction before any doubling: 3 tasks at 1.5 times 25 coins give 112, then
        // 224.
        var cheapestTask = days.SelectMany(tasks.PossibleTypes).Min(kind => kind.CoinPrizeModifier);
        return new Earnings
        {
            LevelsPerDay = LevelsPerDay,
            TasksGems = new(DailyTaskUI.BaseGemReward * Doubled(IronSourceManager.RewardedTypeDoubleDailyTaskGems), Currency.Gem),
            TasksCoins = new(
                (int)(days.Length * cheapestTask * tasks.BaseCoinPrize)
                    * Doubled(IronSourceManager.RewardedTypeDoubleDailyTaskCoins),
                Currency.Coin),
            StoreAdGems = new(GameData.RewardedAdGemsAmount * Daily(IronSourceManager.RewardedTypeGems), Currency.Gem),
            ResultAd = [new(GameData.SuccessAdCoins, Currency.Coin), new(GameData.SuccessAdGems, Currency.Gem)],
            ResultAdsPerDay = Daily(IronSourceManager.RewardedTypeDoubleReward),
            HardGemFactor = HardLevelList.GemFactor,
            HardLevelsFromColumn = GameModeUnlockData.HardLevelsUnlockLevel,
            KeyTrack = KeyTrackScreen.Milestones,
        };
    }
}
