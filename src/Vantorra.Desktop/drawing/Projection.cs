namespace Vantorra.Desktop.Drawing;

/// <summary>
/// Takes the left-handed world to OpenGL's clip space. This is the one place where drawing mirrors: +Z goes into the screen,
/// and so front faces stay clockwise there.
/// </summary>
internal static class Projection
{
    public static Matrix4x4 WorldToClip(in CameraView view)
    {
        var (near, far) = (view.NearClip, view.FarClip);
        var toCamera = Matrix4x4.CreateTranslation(-view.Position) * Matrix4x4.CreateFromQuaternion(view.Rotation.Inverted);
        return toCamera * Lens(view, (far + near) / (far - near), -2f * far * near / (far - near));
    }

    /// <summary>For directions: whatever it projects lies behind all else, however the camera moves.</summary>
    public static Matrix4x4 BackdropToClip(in CameraView view) =>
        Matrix4x4.CreateFromQuaternion(view.Rotation.Inverted) * Lens(view, 0.999999f, 0f);

    private static Matrix4x4 Lens(in CameraView view, float depthScale, float depthOffset) =>
        new(1f / view.Spread.X, 0f, 0f, 0f, 0f, 1f / view.Spread.Y, 0f, 0f, 0f, 0f, depthScale, 1f, 0f, 0f, depthOffset, 0f);
}
