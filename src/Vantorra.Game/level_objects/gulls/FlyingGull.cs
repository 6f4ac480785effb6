/*
 * Moves along a closed Catmull-Rom curve through the markers' positions, which are read once at
 * the start. Each frame advances the share of the current segment, places the gull there and turns
 * it by a point slightly ahead.
 */
namespace Vantorra.Game.LevelObjects.Gulls;

/// <summary>A gull that circles for ever through some markers. Its model faces backwards.</summary>
public sealed class FlyingGull : Component
{
    private const float ShortestSegment = 0.01f; // m
    private const float LookAhead = 0.01f; // of a segment

    private Vector3[] loop = [];
    private int currentSegment;
    private float t;

    public float Speed { get; init; } = 5f; // m/s

    /// <summary>Its children are the markers.</summary>
    public required SceneObject PathParent { get; init; }

    private int Segments => loop.Length - 1;

    protected override void OnStart() =>
        loop = [.. PathParent.Children.Append(PathParent.Children[0]).Select(marker => marker.Transform.Position)];

    protected override void OnFrame()
    {
        // Dividing by the segment's length evens out the pace: 5 m/s over 10 m adds 0.5 a second.
        // The lower bound avoids dividing by zero where markers coincide.
        t += Speed * Time.Delta / MathF.Max(Vector3.Distance(loop[currentSegment], loop[currentSegment + 1]), ShortestSegment);
        if (t >= 1f)
            (t, currentSegment) = (0f, (currentSegment + 1) % Segments);
        Transform.Position = PointAt(t);
        var heading = PointAt(t + LookAhead) - Transform.Position;
        if (heading.Normalized != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(-heading);
    }

    /// <summary>
    /// The remainder wraps a look past the end: in segment 3 of 4, a share of 1.004 gives 0.001.
    /// </summary>
    private Vector3 PointAt(float share) => CatmullRom.Point(loop, (currentSegment + share) / Segments % 1f);
}
