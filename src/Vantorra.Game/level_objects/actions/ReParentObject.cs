namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Shows an object and hands it to another parent whenever a car enters.</summary>
public sealed class ReParentObject : Component
{
    public required SceneObject NewParent { get; init; }

    public required SceneObject Child { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Car) || !NewParent.Exists() || !Child.Exists())
            return;
        Child.SetActive(true);
        Child.SetParent(NewParent);
    }
}
