namespace Vantorra.Game.Track.Roads;

/// <summary>Sets how high a road runs: after the ground, or after heights given by hand.</summary>
internal static class RoadHeights
{
    private const int SmoothingWindow = 3; // pairs on each side

    /// <summary>Lifts each pair onto the ground under its higher edge, then evens out the steps.</summary>
    public static void FixPoints(List<RoadEdges> pairs, RoadParameters road)
    {
        float HeightAt(Vector3 point) =>
            GroundProbe.At(point, road.RaycastOnlyTerrain)?.Point.Y + road.AboveGroundAmount ?? point.Y;

        for (var i = 0; i < pairs.Count; i++)
            pairs[i] = pairs[i].AtHeight(MathF.Max(HeightAt(pairs[i].Left), HeightAt(pairs[i].Right)));
        for (var i = 0; i < pairs.Count; i++)
        {
            var window = pairs[Math.Max(i - SmoothingWindow, 0)..Math.Min(i + SmoothingWindow + 1, pairs.Count)];
            pairs[i] = pairs[i].AtHeight(window.Average(pair => pair.Middle.Y));
        }
    }

    /// <summary>Eases from one control point to the next. A control point that is given no height keeps its own.</summary>
    public static void SetPointHeightFromControlPoints(List<RoadEdges> pairs, float gap, IReadOnlyList<float> heights)
    {
        var controls = ControlPoints(pairs, gap)
            .Select((pair, i) => (Pair: pair, Height: i < heights.Count ? heights[i] : pairs[pair].Middle.Y))
            .ToList();
        for (var pair = 0; pair < pairs.Count; pair++)
        {
            var before = controls.FindLastIndex(control => control.Pair <= pair);
            var (from, to) = (controls[before], controls[Math.Min(before + 1, controls.Count - 1)]);
            var eased = EaseInOutQuadratic(Scalar.InverseLerp(from.Pair, to.Pair, pair));
            pairs[pair] = pairs[pair].AtHeight(Scalar.Lerp(from.Height, to.Height, eased));
        }
    }

    private static float EaseInOutQuadratic(float t) => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);

    private static IEnumerable<int> ControlPoints(List<RoadEdges> pairs, float gap)
    {
        for (int pair = 0, last = 0; pair < pairs.Count; pair++)
        {
            if (pair == 0 || Vector3.Distance(pairs[last].Middle, pairs[pair].Middle) > gap)
                yield return last = pair;
        }
    }
}
