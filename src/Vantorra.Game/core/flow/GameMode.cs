namespace Vantorra.Game.Core.Flow;

/// <summary>The ways to play.</summary>
public enum GameMode
{
    NormalLevel,
    HardLevel,
    Challenge,
    Cup,
    Endless,
    Tournament,
}
