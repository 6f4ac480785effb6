namespace Vantorra.Game.LevelObjects.Jointed;

/// <summary>The one axis about which a prop gives, how far each way, and where its pivot is.</summary>
public sealed record RotationParameters
{
    public PropAxis Axis { get; init; }

    /// <summary>The pivot, in place of the prop's origin.</summary>
    public Transform? OverrideAnchoredPositionTransform { get; init; }

    public bool UseCenterOfMass { get; init; }
    public bool UseMaxAngle { get; init; } = true;
    public float MaxAngle { get; init; } = 10f;
    public bool UseSpring { get; init; }
    public float SpringForce { get; init; } = 1000f; // Nm/rad
}
