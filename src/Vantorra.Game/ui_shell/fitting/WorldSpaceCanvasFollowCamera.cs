namespace Vantorra.Game.UiShell.Fitting;

/// <summary>Floats a panel in the scene in front of the camera, at a place measured from a top corner of the screen.</summary>
public sealed class WorldSpaceCanvasFollowCamera : Component
{
    private const float Depth = 5f; // m
    private const float SharePerFrame = 0.5f;

    public Vector3 RotationOffset { get; init; }

    /// <summary>In pixels, or in shares of the screen if it is relative. Z adds metres of depth.</summary>
    public Vector3 PositionOffset { get; init; }

    public bool UseRelativePositionOffset { get; init; }

    public bool AnchorToLeftSideOfScreen { get; init; }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var (left, right) = World.Current.Host.UnsafeMargins;
        var size = Canvas.Screen.Size - new Vector2(left + right, 0f);
        var corner = new Vector3(AnchorToLeftSideOfScreen ? 0f : size.X, size.Y, Depth);
        var place = corner + PositionOffset * (UseRelativePositionOffset ? new Vector3(size, 1f) : Vector3.One);
        Transform.SetPose(
            Vector3.Lerp(Transform.Position, camera.ScreenToWorld(place), SharePerFrame),
            Quaternion.Lerp(Transform.Rotation, Quaternion.Euler(camera.Transform.EulerAngles + RotationOffset), SharePerFrame));
    }
}
