using System.Globalization;
using Calendar = Vantorra.Engine.Runtime.Calendar;

namespace Vantorra.Game.Endless.Boards;

/// <summary>
/// The boards' day, which changes at midnight UTC as the server's does, and the times that are saved with them.
/// </summary>
internal static class BoardClock
{
    public static string NowText => Calendar.UtcNow.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>In whole seconds. It is zero during the second of the change.</summary>
    public static TimeSpan TimeToDailyChange =>
        TimeSpan.FromSeconds(Scalar.Repeat(-(int)Calendar.UtcNow.TimeOfDay.TotalSeconds, (int)TimeSpan.SecondsPerDay));

    public static bool CheckDailyChangeHappened(string? savedTime) => Read(savedTime) <= Calendar.UtcNow.Date;

    public static bool CheckIfEnoughTimeHasPassed(string? savedTime, TimeSpan period) =>
        Calendar.UtcNow - Read(savedTime) >= period;

    private static DateTime? Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time) ? time : null;
}
