namespace Vantorra.Engine.Notifications;

/// <summary>A kind of notification that the user can switch off in the system's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
