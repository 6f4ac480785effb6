/*
 * Keeps a record of the last scheduled reminder in the local save and judges the next start by it.
 * CreateDailyTaskNotification saves the moment and the wording's id; OnGameStarted compares that
 * moment with the clock, sorts the start into one of four kinds and reports it to the analytics. A
 * press, or a start soon after the expected time, also begins a routine that sends a database
 * event if the fetched settings allow it.
 */
namespace Vantorra.Game.Online.Launching;

/// <summary>Schedules the reminders of the daily tasks, and reports at each start whether one seems to have worked.</summary>
public sealed class NotificationManagerSO : Component, ISingle
{
    private const int LongestWaitForSettings = 9_999; // frames

    private static readonly TimeSpan BetweenDailyReminders = new(23, 45, 0);
    private static readonly TimeSpan Prompt = TimeSpan.FromMinutes(30);

    public static NotificationManagerSO Instance => World.Current.Single<NotificationManagerSO>();

    /// <summary>At least one; the first one's channel is the game's.</summary>
    public required IReadOnlyList<NotificationSO> Reminders { get; init; }

    private static LocalDataManager Saved => LocalDataManager.Instance;

    public void CancelDailyTaskNotification() => NotificationCenter.Current.CancelAll();

    /// <param name="fireTime">In local time.</param>
    public void CreateDailyTaskNotification(DateTime fireTime)
    {
        var reminder = Reminders[Rng.Range(0, Reminders.Count)];
        // The moment of scheduling is saved, not fireTime, because OnGameStarted adds its own 23 h
        // 45 min to it.
        Saved.NotificationDailyReminderDatetime = Calendar.Now;
        Saved.NotificationIdForNextDailyReminder = reminder.Id;
        Saved.PlayerHasTriggeredNotification = true;
        NotificationCenter.Current.Schedule(new Notification(reminder.Channel.Id, reminder.Title, reminder.Body, fireTime, reminder.RepeatInterval));
    }

    internal void OnGameStarted()
    {
        NotificationCenter.Current.RegisterChannel(Reminders[0].Channel);
        var (wasPressed, scheduledAt) = (World.Current.Host.Launch.ByNotification, Saved.NotificationDailyReminderDatetime);
        if (!wasPressed && scheduledAt == default)
            return;

        // Scheduled at 10:00, a start at 09:50 the next day is 5 minutes late and counts as
        // prompt; 09:40 gives -5 minutes, "opened_before", and 10:15 gives exactly 30,
        // "opened_after".
        var late = Calendar.Now - scheduledAt - BetweenDailyReminders;
        var isPrompt = late >= TimeSpan.Zero && late < Prompt;
        var kind = wasPressed ? "pressed_notification" : isPrompt ? "opened_within_30_mins" : late < TimeSpan.Zero ? "opened_before" : "opened_after";
        var (id, channel) = (Saved.NotificationIdForNextDailyReminder, Reminders[0].Channel.Id);
        ReportOnceReady(() => FirebaseAnalytics.SetPlayerOpenedAppUsingNotification(id, channel, kind));
        if (wasPressed || isPrompt)
            StartRoutine(ReportThatItWorked(wasPressed));
    }

    // The platform that counts hits comes up a frame after the game, and a hit sent before then is lost.
    private void ReportOnceReady(Action report)
    {
        if (FirebaseCommon.IsInitialized)
            report();
        else
            FirebaseCommon.OnInitialized.Listen(this, report);
    }

    private static IEnumerator<Wait> ReportThatItWorked(bool wasPressed)
    {
        // Ends once the settings are fetched or the frames run out; either way the switch is then
        // read as it stands.
        for (var frames = 0; frames < LongestWaitForSettings && !RemoteSettings.Current.HasBeenFetched; frames++)
            yield return Wait.Frame;
        if (!RemoteSettings.Current.NotificationOpenedDataOn)
            yield break;

        if (wasPressed)
            FirebaseAnalytics.SendDataBaseEvent_PlayerPressedNotification();
        else
            FirebaseAnalytics.SendDataBaseEvent_PlayerStartedWithin30MinutesOfNotification();
    }
}
