namespace Vantorra.Game.LevelObjects.Movers;

/// <summary>Keeps its object turning about its own axes.</summary>
public sealed class Rotator : Component
{
    /// <summary>In degrees a second.</summary>
    public required Vector3 RotationValues { get; init; }

    protected override void OnFrame() => Transform.Rotate(RotationValues * Time.Delta);
}
