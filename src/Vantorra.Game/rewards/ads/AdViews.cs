namespace Vantorra.Game.Rewards.Ads;

/// <summary>Counts the ads that were watched today, placement by placement.</summary>
public static class AdViews
{
    private const int RoomForCount = 1000;

    private static int Day => DateOnly.FromDateTime(Calendar.Now).DayNumber;

    /// <summary>The day and its count share one number, so that no crash can part them.</summary>
    public static void Count(string placement, int views = 1) =>
        Preferences.SetInt(KeyOf(placement), Day * RoomForCount + Today(placement) + views);

    internal static int Today(string placement)
    {
        var (day, count) = Math.DivRem(Preferences.GetInt(KeyOf(placement)), RoomForCount);
        return day == Day ? count : 0;
    }

    private static string KeyOf(string placement) => $"adViews_{placement}";
}
