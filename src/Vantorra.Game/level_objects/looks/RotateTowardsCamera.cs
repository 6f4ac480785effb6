namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Keeps its object square to the screen.</summary>
public sealed class RotateTowardsCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
