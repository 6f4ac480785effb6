namespace Vantorra.Game.LevelObjects.Breakables;

/// <summary>Replaces a prop by a fresh copy at every checkpoint return, for props that cannot restore themselves.</summary>
public sealed class RestoreBreakable : Component
{
    public required Template BreakablePrefab { get; init; }

    /// <summary>The live copy.</summary>
    public required SceneObject OriginalObject { get; set; }

    protected override void OnStart()
    {
        var first = OriginalObject.Transform;
        var (position, rotation, scale) = (first.Position, first.Rotation, first.LocalScale);
        this.RestoreAtCheckpoints(() =>
        {
            OriginalObject.OrNull()?.DestroyNow();
            OriginalObject = BreakablePrefab.Instantiate(position, rotation, LevelController.Instance.LevelTransform.Object);
            OriginalObject.Transform.LocalScale = scale;
        });
    }
}
