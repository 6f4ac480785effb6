namespace Vantorra.Game.Core.Flow;

/// <summary>Which part of the game is on the screen.</summary>
public enum UiState
{
    Null,
    LevelSelection,
    Garage,
    InGame,
}
