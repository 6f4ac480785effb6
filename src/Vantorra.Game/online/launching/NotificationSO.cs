namespace Vantorra.Game.Online.Launching;

/// <summary>One wording of the reminder. Its id tells the analytics which wording brought the player back.</summary>
public sealed record NotificationSO(int Id, NotificationChannel Channel, string Title, string Body, TimeSpan? RepeatInterval = null);
