namespace Vantorra.Engine.Runtime;

/// <summary>The host's date and time of day.</summary>
public static class Calendar
{
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    private static TimeProvider Clock => World.Current.Host.Clock;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.LocalTimeZone);

    /// <summary>Also accepts the hour that summer time skips.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var wallClock = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(wallClock - Clock.LocalTimeZone.GetUtcOffset(wallClock), DateTimeKind.Utc);
    }
}
