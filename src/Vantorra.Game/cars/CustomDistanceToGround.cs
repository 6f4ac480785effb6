namespace Vantorra.Game.Cars;

/// <summary>On a level's root: how many metres the camera stays above the ground there.</summary>
public sealed class CustomDistanceToGround : Component
{
    public float DistanceToGround { get; init; } = 1f;
}
