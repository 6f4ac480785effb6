namespace Vantorra.Content.Levels.Layout;

/// <summary>How far down a structure must reach to stand in the ground.</summary>
internal static class Footings
{
    private const float Depth = 2.5f; // m

    /// <summary>A height that is below the ground all along a stretch.</summary>
    public static float Under(Stretch stretch, Ground ground) =>
        stretch.Points(spacing: 4f).Min(point => ground.At(ground.Route.PointAt(point.Distance)).Position.Y) - Depth;
}
