namespace Vantorra.Game.LevelObjects.Jointed;

/// <summary>The one axis along which a prop gives, and how far each way.</summary>
public sealed record MovingAxisParameters
{
    public PropAxis Axis { get; init; } = PropAxis.Y;
    public float MoveAmount { get; init; } = 1f; // m
    public bool UseSpring { get; init; }
    public float SpringForce { get; init; } = 1000f; // N/m
}
