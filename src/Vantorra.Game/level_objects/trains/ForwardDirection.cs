namespace Vantorra.Game.LevelObjects.Trains;

/// <summary>Which of a train car's own axes points along the track: right, left, forward or back.</summary>
internal enum ForwardDirection
{
    X,
    X_,
    Z,
    Z_,
}
