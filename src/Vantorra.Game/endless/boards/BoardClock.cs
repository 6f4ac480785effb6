using System.Globalization;
using Calendar = Vantorra.Engine.Runtime.Calendar;

namespace Vantorra.Game.Endless.Boards;

/// <summary>
/// The boards' day, which changes at the server's time of day in UTC, and the times that are saved with them.
/// </summary>
internal static class BoardClock
{
    public static string NowText => Calendar.UtcNow.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>In whole seconds. It is zero during the second of the change.</summary>
    public static TimeSpan TimeToDailyChange(TimeSpan changeTime) => TimeSpan.FromSeconds(Scalar.Repeat(
        (int)changeTime.TotalSeconds - (int)Calendar.UtcNow.TimeOfDay.TotalSeconds, (int)TimeSpan.SecondsPerDay));

    /// <summary>Whether the board's day has changed since the saved time; false for a time that cannot be read.</summary>
    public static bool CheckDailyChangeHappened(string? savedTime, TimeSpan changeTime) =>
        Read(savedTime) <= LastChange(changeTime);

    public static bool CheckIfEnoughTimeHasPassed(string? savedTime, TimeSpan period) =>
        Calendar.UtcNow - Read(savedTime) >= period;

    private static DateTime LastChange(TimeSpan changeTime)
    {
        var (now, today) = (Calendar.UtcNow, Calendar.UtcNow.Date + changeTime);
        return now > today ? today : today.AddDays(-1);
    }

    private static DateTime? Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time) ? time : null;
}
