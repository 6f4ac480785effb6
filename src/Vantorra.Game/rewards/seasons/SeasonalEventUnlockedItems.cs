using static Vantorra.Game.Rewards.Seasons.GlobalSettings;

namespace Vantorra.Game.Rewards.Seasons;

/// <summary>What each season's free pack holds.</summary>
public static class SeasonalEventUnlockedItems
{
    /// <summary>A pack counts as claimed once its first item is owned.</summary>
    public static bool IsEventBasedOfferAvailable => GetUnlockedItemsByEvent(CurrentSeasonalEvent) is [var first, ..]
        && !PlayfabDataManager.Instance.PlayerData.OwnedItems.Contains(first);

    public static int[] GetUnlockedItemsByEvent(SeasonalEvent season) => season switch
    {
        SeasonalEvent.Christmas => [945, 946, 947],
        SeasonalEvent.LunarNewYear => [948, 949],
        SeasonalEvent.ValentinesDay => [950, 951, 952],
        _ => [],
    };

    public static Car GetUnlockedCar(SeasonalEvent season) => season == SeasonalEvent.LunarNewYear ? Car.Camaro : Car.None;
}
