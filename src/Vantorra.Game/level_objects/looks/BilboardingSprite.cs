namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Keeps a flat picture's front towards the camera.</summary>
public sealed class BilboardingSprite : Component
{
    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = Quaternion.LookRotation(Transform.Position - camera.Transform.Position);
    }
}
