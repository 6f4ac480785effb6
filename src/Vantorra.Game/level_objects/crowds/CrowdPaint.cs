namespace Vantorra.Game.LevelObjects.Crowds;

/// <summary>Says which of a spectator's colours tints its object's renderer.</summary>
public sealed class CrowdPaint : Component
{
    public required CrowdPart Part { get; init; }
}
