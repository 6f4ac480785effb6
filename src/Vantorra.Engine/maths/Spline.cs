/*
 * Samples a Catmull-Rom curve once, in the constructor, and records the running length at each
 * sample. All later queries read only these two parallel arrays. SegmentAt finds the segment for a
 * distance, and the curve counts as straight within it.
 */
namespace Vantorra.Engine.Maths;

/// <summary>
/// A smooth curve through control points that can be travelled by the metre. Its ends hold whatever reaches them.
/// </summary>
public sealed class Spline
{
    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Spline(ReadOnlySpan<Vector3> controls, int sampleCount = 1000)
    {
        if (controls.Length < 2)
            throw new ArgumentException("A spline needs at least two control points.", nameof(controls));
        (samples, distances) = (new Vector3[sampleCount], new float[sampleCount]);
        for (var i = 0; i < sampleCount; i++)
        {
            // Dividing by one less than the count puts the last sample at parameter 1.
            samples[i] = CatmullRom.Point(controls, i / (sampleCount - 1f));
            distances[i] = i == 0 ? 0f : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

    public Vector3 End => samples[^1];

    public Vector3 PointAt(float distance)
    {
        var i = SegmentAt(distance);
        // InverseLerp stops at 0 and 1, so distances beyond the curve give its end points.
        return Vector3.Lerp(samples[i], samples[i + 1], Scalar.InverseLerp(distances[i], distances[i + 1], distance));
    }

    public Vector3 DirectionAt(float distance)
    {
        var i = SegmentAt(distance);
        return (samples[i + 1] - samples[i]).Normalized;
    }

    /// <summary>The distance along the curve at which it comes nearest to a point.</summary>
    public float Project(Vector3 point)
    {
        var nearest = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (Vector3.DistanceSquared(samples[i], point) < Vector3.DistanceSquared(samples[nearest], point))
                nearest = i;
        }

        // The offset along the segment refines the sample's distance, backwards if the dot product
        // is negative.
        return Scalar.Clamp(
            distances[nearest] + Vector3.Dot(point - samples[nearest], DirectionAt(distances[nearest])), 0f, Length);
    }

    private int SegmentAt(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        // A miss is the complement of the next larger index: among 0, 2, 5 a distance of 3 gives
        // ~2, so segment 1. The clamp keeps i + 1 valid at the last sample.
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, samples.Length - 2);
    }
}
