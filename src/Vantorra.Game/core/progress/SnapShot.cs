namespace Vantorra.Game.Core.Progress;

/// <summary>The whole economy and progress at one moment, as it is saved.</summary>
public sealed record SnapShot(int Coins, int Gems, int Tickets, DateTimeOffset TimeStamp, PlayerData? PlayerData, string? PlayerName);
