namespace Vantorra.Game.Track.Ramps;

/// <summary>The stretch of the level path that a ramp follows, seen from above.</summary>
internal sealed class PathStretch
{
    public const int FewestSamples = 3;

    private const float SnapDistance = 0.001f;

    private readonly Vector3[] points;
    private readonly float[] distances;
    private int lastSegment;

    public PathStretch(IEnumerable<Vector3> samples, Vector3 origin)
    {
        points = [.. samples.Select(sample => (sample - origin).Flat)];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    /// <summary>Blends across two segments, which rounds off the corners between them.</summary>
    public Vector3 GetPathPosition(float distance)
    {
        // The points are over twice the snap apart, so only the two around the distance can snap to it.
        var low = SegmentAt(distance);
        if (low > 0 && MathF.Abs(distances[low] - distance) < SnapDistance)
            return points[low];
        if (low + 1 < points.Length - 1 && MathF.Abs(distances[low + 1] - distance) < SnapDistance)
            return points[low + 1];

        var from = Math.Min(low, points.Length - FewestSamples);
        var to = from + 2;
        return Vector3.Lerp(points[from], points[to], Scalar.InverseLerp(distances[from], distances[to], distance));
    }

    /// <summary>
    /// The last point at or before the distance, but not the end. A ramp asks for distances in order, so the search
    /// starts where the last one ended.
    /// </summary>
    private int SegmentAt(float distance)
    {
        var low = lastSegment;
        while (low > 0 && distances[low] > distance)
            low--;
        while (low < points.Length - 2 && distances[low + 1] <= distance)
            low++;
        return lastSegment = low;
    }
}
