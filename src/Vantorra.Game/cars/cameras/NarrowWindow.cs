namespace Vantorra.Game.Cars.Cameras;

/// <summary>
/// The driving views are framed for a wide window. A narrower one keeps their width of view by seeing taller instead, so
/// that it shows as much road ahead and the car stays as far from the buttons at the sides.
/// </summary>
internal static class NarrowWindow
{
    private static readonly float FramedAspect = Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
    private const float WidestVertical = 100f; // degrees: past this a tall window looks through a fish-eye

    /// <summary>The vertical field of view, in degrees, that sees across a window of this size what the given one sees
    /// across a wide one.</summary>
    public static float FieldOfView(float framedDegrees, Vector2 screen)
    {
        var aspect = screen.Y > 0f ? screen.X / screen.Y : FramedAspect;
        if (aspect >= FramedAspect)
            return framedDegrees;
        var halfTan = MathF.Tan(framedDegrees * Scalar.DegToRad / 2f) * FramedAspect / aspect;
        return MathF.Min(WidestVertical, 2f * MathF.Atan(halfTan) * Scalar.RadToDeg);
    }
}
