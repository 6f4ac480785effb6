/*
 * Holds the notifications that remind players of their daily tasks, all on one channel.
 */
namespace Vantorra.Content.Tuning;

/// <summary>The wordings of the daily-task reminder.</summary>
internal static class Reminders
{
    /// <summary>
    /// Stays above All, whose entries take it during static initialisation and would otherwise get
    /// null.
    /// </summary>
    private static readonly NotificationChannel Channel = new("daily_tasks", "Daily tasks", "Tells you when tasks are waiting.");

    public static IReadOnlyList<NotificationSO> All { get; } =
    [
        new(1, Channel, "Your tasks are waiting", "Finish today's three for a handful of gems."),
        new(2, Channel, "The engine is getting cold", "A few flips would warm it up, and pay for today's tasks."),
    ];
}
