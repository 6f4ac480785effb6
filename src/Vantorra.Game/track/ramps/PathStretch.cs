namespace Vantorra.Game.Track.Ramps;

/// <summary>The stretch of the level path that a ramp follows, seen from above.</summary>
internal sealed class PathStretch
{
    public const int FewestSamples = 3;

    private const float SnapDistance = 0.001f;

    private readonly Vector3[] points;
    private readonly float[] distances;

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
        var (low, high) = (0, points.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (MathF.Abs(distances[middle] - distance) < SnapDistance)
                return points[middle];
            (low, high) = distance < distances[middle] ? (low, middle) : (middle, high);
        }

        var from = Math.Min(low, points.Length - FewestSamples);
        var to = from + 2;
        return Vector3.Lerp(points[from], points[to], Scalar.InverseLerp(distances[from], distances[to], distance));
    }
}
