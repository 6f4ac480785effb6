namespace Vantorra.Game.Endless.Points;

/// <summary>What endless points are given for.</summary>
public enum PointSource
{
    DISTANCE,
    FRONTFLIP,
    BACKFLIP,
    FLAME_WHEEL,
}
