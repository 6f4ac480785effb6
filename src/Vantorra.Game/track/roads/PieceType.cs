namespace Vantorra.Game.Track.Roads;

/// <summary>The shapes that a <see cref="PiecePath"/> is chained from.</summary>
public enum PieceType
{
    Straight,
    Circle,
}
