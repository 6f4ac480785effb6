namespace Vantorra.Engine.Notifications;

/// <summary>A message for the system to show at a local time.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime, TimeSpan? RepeatInterval);
