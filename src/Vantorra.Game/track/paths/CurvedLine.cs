/*
 * Joins the start, the samples of each curve and the goal into one list of points, with filler on
 * the straights between, and then works out a flat heading and a fraction of the length for every
 * point. These lists share their indexes and stay as the constructor leaves them. A position is
 * looked up in two steps: Nearest or NearestFrom finds an index, and Beside turns it into a place
 * between two points. At does the same from a fraction. Lengths and fractions do count height,
 * unlike the searches.
 */
namespace Vantorra.Game.Track.Paths;

/// <summary>The dense line of points from a level's start through its curves to its goal. Searches ignore height.</summary>
internal sealed class CurvedLine
{
    private const float RepeatedPointDistance = 1e-4f;
    private const float MostFillerPoints = 100f;
    private const float StretchSpacing = 0.5f;

    private readonly List<Vector3> points = [];
    /// <summary>
    /// First and Last are indexes into the points. First is the point that the curve's samples were
    /// added after.
    /// </summary>
    private readonly List<(Curve Curve, int First, int Last)> spans = [];
    private readonly Vector3[] directions;
    private readonly float[] fractions;

    public CurvedLine(PositionData start, IEnumerable<Curve> curves, Vector3 goal)
    {
        points.Add(start.Position);
        var previous = start;
        // Each curve must be sampled before the next, because an arc takes its heading from where
        // the line ended before it.
        foreach (var curve in curves)
        {
            curve.CreatePathPoints(previous);
            Append(curve);
            previous = new PositionData(curve.EndPosition, curve.EndDirection);
        }

        Fill(previous.Position, goal, step: 1f, margin: 0f);
        Add(goal);
        directions = Directions(points);
        fractions = Fractions(points);
    }

    public float Length => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    private int Last => points.Count - 1;

    /// <summary>The first of the nearest points.</summary>
    public int Nearest(Vector3 position)
    {
        var (best, bestDistance) = (0, float.MaxValue);
        for (var i = 0; i < points.Count; i++)
        {
            var distance = (points[i] - position).Flat.LengthSquared();
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }

        return best;
    }

    /// <summary>
    /// Walks on from a known point, which is cheap and keeps to the right stretch where the line crosses itself.
    /// </summary>
    public int NearestFrom(int index, Vector3 position)
    {
        // Both walks demand a strictly smaller distance, so they stop at the first dip and cannot
        // swing between two equal points.
        while (index < Last && Across(points[index + 1], position) < Across(points[index], position))
            index++;
        while (index > 0 && Across(points[index - 1], position) < Across(points[index], position))
            index--;
        return index;
    }

    public PathPosition Beside(Vector3 position, int nearest)
    {
        // Chooses the segment before or after the nearest point. With points at 0, 1 and 2 m, a
        // position at 0.7 m is nearest to 1 and less than 1 m from 0, so it lies behind, at 0.7 of
        // the first segment. At 1.2 m it lies ahead. The last point has only a segment behind it,
        // the first only one ahead.
        var isBehind = nearest == Last
            || nearest > 0 && Across(position, points[nearest - 1]) < Across(points[nearest], points[nearest - 1]);
        var from = isBehind ? nearest - 1 : nearest;
        var segment = (points[from + 1] - points[from]).Flat;
        return Between(from, Scalar.Clamp01(Vector3.Dot((position - points[from]).Flat, segment) / segment.LengthSquared()));
    }

    public PathPosition At(float fraction, ref int index)
    {
        index = Math.Clamp(index, 0, Last);
        while (index < Last && Miss(index, fraction) >= Miss(index + 1, fraction))
            index++;
        while (index > 0 && Miss(index, fraction) > Miss(index - 1, fraction))
            index--;

        // With fractions 0, 0.4 and 1, asking for 0.3 ends at index 1; as 0.3 is below 0.4, the
        // segment starts at 0 and is crossed to 0.75.
        var from = index == Last || index > 0 && fraction < fractions[index] ? index - 1 : index;
        return Between(from, Scalar.InverseLerp(fractions[from], fractions[from + 1], fraction)) with { Percentage01 = fraction };
    }

    /// <summary>
    /// Where two curves share a point, the earlier one wins. Straights between curves give null.
    /// </summary>
    public Curve? CurveAt(float fraction)
    {
        foreach (var (curve, first, last) in spans)
        {
            if (fractions[first] <= fraction && fraction <= fractions[last])
                return curve;
        }

        return null;
    }

    /// <summary>
    /// Steps are measured from the last point kept, so the result can overshoot: 2 m over points
    /// 0.25 m apart keeps steps of 0.75 m and ends at 2.25 m. It falls short if the goal comes
    /// first.
    /// </summary>
    public Vector3[] Stretch(Vector3 from, float distance)
    {
        var first = Nearest(from);
        List<Vector3> kept = [points[first]];
        for (var i = first + 1; i < points.Count && distance > 0f; i++)
        {
            var step = Across(points[i], kept[^1]);
            if (step <= StretchSpacing)
                continue;
            kept.Add(points[i]);
            distance -= step;
        }

        return [.. kept];
    }

    private static float Across(Vector3 a, Vector3 b) => (a - b).Flat.Length();

    private static Vector3[] Directions(List<Vector3> line) =>
        [.. line.Select((_, i) => Math.Min(i, line.Count - 2)).Select(i => (line[i + 1] - line[i]).Flat.Normalized)];

    private static float[] Fractions(List<Vector3> line)
    {
        var lengths = new double[line.Count];
        for (var i = 1; i < line.Count; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        return Array.ConvertAll(lengths, length => (float)(length / lengths[^1]));
    }

    private float Miss(int index, float fraction) => MathF.Abs(fraction - fractions[index]);

    private PathPosition Between(int from, float t) => new(
        Vector3.Lerp(points[from], points[from + 1], t).Flat,
        Vector3.SignedAngle(Vector3.Forward, Vector3.Lerp(directions[from], directions[from + 1], t), Vector3.Up),
        float.Lerp(fractions[from], fractions[from + 1], t));

    private void Append(Curve curve)
    {
        var gap = Vector3.Distance(points[^1], curve.StartPosition);
        // Filler stands 1 m apart in gaps below 200 m and further apart in longer ones, such as 4
        // m in a gap of 450 m. The margin keeps it from crowding the curve's first sample.
        Fill(points[^1], curve.StartPosition, step: MathF.Max(1f, MathF.Floor(gap / MostFillerPoints)), margin: 0.5f);
        var first = Last;
        foreach (var point in curve.PathPoints)
            Add(point);
        spans.Add((curve, first, Last));
    }

    private void Fill(Vector3 from, Vector3 to, float step, float margin)
    {
        for (var along = 1f; along < Vector3.Distance(from, to) - margin; along += step)
            Add(from + (to - from).Normalized * along);
    }

    /// <summary>
    /// Height is ignored here too, so a point straight above the last is dropped. Beside relies on
    /// this when it divides by a segment's flat length.
    /// </summary>
    private void Add(Vector3 point)
    {
        // The walk only moves to strictly closer points, so a repeated one would stop it for good.
        if (Across(point, points[^1]) > RepeatedPointDistance)
            points.Add(point);
    }
}
