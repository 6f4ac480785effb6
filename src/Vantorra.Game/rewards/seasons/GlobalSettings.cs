namespace Vantorra.Game.Rewards.Seasons;

/// <summary>The calendar of the seasons, in local time.</summary>
public static class GlobalSettings
{
    /// <summary>Easter and Halloween have no dates yet.</summary>
    public enum SeasonalEvent
    {
        None,
        Christmas,
        Easter,
        Halloween,
        LunarNewYear,
        ValentinesDay,
    }

    public static SeasonalEvent CurrentSeasonalEvent => SeasonAt(Calendar.Now);

    public static SeasonalEvent SeasonAt(DateTime now)
    {
        return now.Month == 12 ? SeasonalEvent.Christmas
            : IsBetween((1, 16), (2, 1)) ? SeasonalEvent.LunarNewYear
            : IsBetween((2, 14), (2, 22)) ? SeasonalEvent.ValentinesDay
            : SeasonalEvent.None;

        bool IsBetween((int Month, int Day) first, (int Month, int Day) last) =>
            now >= new DateTime(now.Year, first.Month, first.Day) && now <= new DateTime(now.Year, last.Month, last.Day);
    }

    /// <summary>Where the countdown ends. The Lunar New Year's pack stays for a day of grace.</summary>
    internal static DateTime GetEventEndTime(SeasonalEvent season) => season switch
    {
        SeasonalEvent.Christmas => new DateTime(Calendar.Now.Year + 1, 1, 1),
        SeasonalEvent.LunarNewYear => new DateTime(Calendar.Now.Year, 1, 31),
        SeasonalEvent.ValentinesDay => new DateTime(Calendar.Now.Year, 2, 22),
        _ => Calendar.Now,
    };
}
