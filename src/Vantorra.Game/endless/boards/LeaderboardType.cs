namespace Vantorra.Game.Endless.Boards;

/// <summary>The three boards, in the order of their tabs.</summary>
public enum LeaderboardType
{
    TODAY,
    YESTERDAY,
    ALL_TIME,
}
