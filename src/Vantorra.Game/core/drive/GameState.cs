namespace Vantorra.Game.Core.Drive;

/// <summary>Where a drive stands. In <see cref="Null"/> none is prepared.</summary>
public enum GameState
{
    Null,
    NotStarted,
    Running,
    GameOver,
}
