namespace Vantorra.Game.Endless.Screens;

/// <summary>What the endless menu shows in the leaderboard's place.</summary>
public enum LeaderBoardState
{
    LOADING,
    VISIBLE,
    SHOW_INFO_INSTEAD,
    OFFLINE,
}
