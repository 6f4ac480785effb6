namespace Vantorra.Game.LevelObjects.Markers;

/// <summary>Says where a car returns to. It sits on the parent of a trigger tagged "checkpoint".</summary>
public sealed class Checkpoint : Component
{
    /// <summary>Return to this marker, and not to where the car crossed the trigger.</summary>
    public bool UseCheckPointTransformPosition { get; init; }

    public Vector3 CheckPointTransformOffset { get; init; }
}
