namespace Vantorra.Game.LevelObjects.Jointed;

/// <summary>One of a joint's three axes.</summary>
public enum PropAxis
{
    X,
    Y,
    Z,
}
