namespace Vantorra.Game.Cars.Prototypes;

/// <summary>Two sprung wheels of an <see cref="ArcadeCarController"/>. Lengths are in metres.</summary>
public sealed class ArcadeAxle
{
    public float Width { get; init; } = 0.4f;

    /// <summary>Forward and up from the car's origin.</summary>
    public Vector2 Offset { get; init; }

    public float Radius { get; init; } = 0.3f;
    public float Stiffness { get; init; } = 8500f;
    public float Damping { get; init; } = 3000f;
    public float LengthRelaxed { get; init; } = 0.55f;
    public float VisualScale { get; init; } = 0.03270531f;
    public bool IsPowered { get; init; }

    public ArcadeWheel Left { get; init; } = new();
    public ArcadeWheel Right { get; init; } = new();
}
