namespace Vantorra.Game.Core.Drive;

/// <summary>How a drive ended. It is a <see cref="Tie"/> until it has.</summary>
public enum GameResult
{
    Victory,
    Defeat,
    Tie,
}
