/*
 * Relaunches the game at chosen distances from the last scheduled reminder and reads from the
 * server's database how each start was reported. The game and the server run together, so the test
 * covers the whole way from the device clock to the analytics table.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vantorra.Tests.Game.Online;

/// <summary>How a start stands to the last daily reminder, as the game reports it.</summary>
public sealed class ReminderTests
{
    [Fact]
    public void Each_start_says_whether_it_came_before_soon_after_or_long_after_the_reminder_or_through_it()
    {
        using var server = new TestServer();
        using var player = Player.InMenu(new Scenario { Server = server.Address, LevelsWon = 3 });
        NotificationManagerSO.Instance.CreateDailyTaskNotification(Calendar.Now.AddHours(18));

        // A reminder is due 23 h 45 min after it was scheduled.
        (TimeSpan Later, bool ByNotification)[] starts =
        [
            (new(23, 40, 0), false),
            (new(23, 50, 0), false),
            (new(24, 20, 0), false),
            (new(23, 40, 0), true),
        ];
        // With the reminder due at 23:45, the starts fall 5 minutes before it, 5 minutes after it
        // and 35 minutes after it; the last one comes through the notification itself.
        foreach (var (later, byNotification) in starts)
        {
            // Each start draws the day's tasks, which schedules the next reminder.
            var sinceScheduled = Calendar.Now - LocalDataManager.Instance.NotificationDailyReminderDatetime;
            player.Relaunch(() =>
            {
                // Time has already passed since scheduling, so the clock moves by the remainder
                // and the start lands exactly at the wanted distance.
                player.Device.Clock.UtcNow += later - sinceScheduled;
                player.Device.Launch = new Launch { ByNotification = byNotification };
            }).WaitForLoading().Wait(0.5f);
        }

        var channel = NotificationManagerSO.Instance.Reminders[0].Channel.Id;
        var id = LocalDataManager.Instance.NotificationIdForNextDailyReminder;
        using var database = new SqliteConnection($"Data Source={server.DataFolder}/server.db;Pooling=false");
        var reported = database.Query<string>("SELECT value FROM analytics WHERE event = 'notification_state_at_app_open' ORDER BY value");
        Assert.Equal(
            ((string[])["opened_after", "opened_before", "opened_within_30_mins", "pressed_notification"])
                .Select(kind => $"{channel}_{id}_{kind}".ToLowerInvariant()),
            reported);
    }
}
