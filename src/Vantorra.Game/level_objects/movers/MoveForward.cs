namespace Vantorra.Game.LevelObjects.Movers;

/// <summary>Moves its object through the world in a straight line.</summary>
public sealed class MoveForward : Component
{
    public float Speed { get; init; } = 25f; // m/s
    public Vector3 Direction { get; init; } = Vector3.Forward;

    protected override void OnFrame() => Transform.Position += Direction.Normalized * (Speed * Time.Delta);
}
