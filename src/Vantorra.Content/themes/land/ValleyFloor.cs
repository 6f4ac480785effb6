namespace Vantorra.Content.Themes.Land;

/// <summary>The height of the ground along a route: smooth, and nowhere above the points that it must stay under.</summary>
public sealed class ValleyFloor
{
    private const float Step = 5f; // m
    private const int Reach = 8; // steps

    private readonly float[] heights;

    /// <summary>Each point is a distance along the route and the highest that the ground may be there.</summary>
    public ValleyFloor(IReadOnlyCollection<Vector2> ceiling)
    {
        (From, To) = (ceiling.Min(point => point.X), ceiling.Max(point => point.X));
        var limits = new float[IndexOf(To) + 1];
        Array.Fill(limits, ceiling.Max(point => point.Y));
        foreach (var point in ceiling)
            limits[IndexOf(point.X)] = MathF.Min(limits[IndexOf(point.X)], point.Y);

        // The mean of minima that all take in a point cannot lie above that point.
        heights = Windows(Windows(limits, Reach + 2, window => window.Min()), Reach, window => window.Average());
    }

    public float From { get; }

    public float To { get; }

    public float At(float distance)
    {
        var along = Scalar.Clamp((distance - From) / Step, 0f, heights.Length - 1);
        var index = (int)along;
        return float.Lerp(heights[index], heights[Math.Min(index + 1, heights.Length - 1)], along - index);
    }

    private static float[] Windows(float[] values, int reach, Func<float[], float> merge) =>
        [.. values.Select((_, i) => merge(values[Math.Max(0, i - reach)..Math.Min(values.Length, i + reach + 1)]))];

    private int IndexOf(float distance) => Scalar.RoundToInt((distance - From) / Step);
}
