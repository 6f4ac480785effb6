using System.Text.Json;

namespace Vantorra.Engine.Notifications;

/// <summary>The schedule of local notifications. A desktop shows none while the program is closed, so this only keeps it.</summary>
public sealed class NotificationCenter
{
    private const string Key = "scheduledNotifications";

    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<Notification> scheduled = Load();

    public static NotificationCenter Current => World.Current.State<NotificationCenter>();

    /// <summary>Those that will be shown: a notification on a channel that was never registered is not.</summary>
    public IEnumerable<Notification> Scheduled => scheduled.Where(notification => channels.ContainsKey(notification.ChannelId));

    public void RegisterChannel(NotificationChannel channel) => channels.TryAdd(channel.Id, channel);

    public void Schedule(Notification notification)
    {
        scheduled.Add(notification);
        Preferences.SetString(Key, JsonSerializer.Serialize(scheduled));
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Preferences.DeleteKey(Key);
    }

    private static List<Notification> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<List<Notification>>(Preferences.GetString(Key, "[]")) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"The preference \"{Key}\" cannot be read: {exception.Message}");
            return [];
        }
    }
}
