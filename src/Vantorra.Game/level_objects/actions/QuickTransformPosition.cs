namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Makes an object jump to another's place whenever a car enters.</summary>
public sealed class QuickTransformPosition : Component
{
    public required SceneObject NewPositionObject { get; init; }

    public required SceneObject ObjectToMove { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Car) && NewPositionObject.Exists() && ObjectToMove.Exists())
            ObjectToMove.Transform.Position = NewPositionObject.Transform.Position;
    }
}
