/*
 * Finds points by distance along a spline through a table of running lengths, which setting
 * Waypoints builds and PointAt searches, because the spline's own fraction ignores length.
 */
namespace Vantorra.Engine.Cameras;

/// <summary>A smooth path through waypoints in its object's own space.</summary>
public sealed class DollyPath : Component
{
    private const int SamplesPerStretch = 32;

    private Vector3[] controls = [];
    private float[] distances = [];

    public required IReadOnlyList<Vector3> Waypoints
    {
        get => controls;
        set
        {
            controls = value.Count > 0
                ? [.. value]
                : throw new ArgumentException("A dolly path needs a waypoint.", nameof(value));
            // Allocated before the loop, since Sample divides by its length less one.
            distances = new float[(value.Count - 1) * SamplesPerStretch + 1];
            for (var i = 1; i < distances.Length; i++)
                distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        }
    }

    /// <summary>The point in the world at a share of the path's length, from 0 to 1.</summary>
    public Vector3 PointAt(float share)
    {
        var distance = Scalar.Clamp01(share) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        // A miss yields a fractional index: in distances 0, 2, 6, a distance of 3 gives 1 + 0.25 =
        // 1.25.
        var sample = found >= 0 ? found : ~found - 1 + Scalar.InverseLerp(distances[~found - 1], distances[~found], distance);
        return Transform.TransformPoint(Sample(sample));
    }

    /// <summary>
    /// A single waypoint has a one-entry table, which would make the divisor zero.
    /// </summary>
    private Vector3 Sample(float sample) =>
        controls.Length == 1 ? controls[0] : CatmullRom.Point(controls, sample / (distances.Length - 1));
}
