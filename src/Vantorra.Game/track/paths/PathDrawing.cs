/*
 * Turns a level's line into points appended to the given list, where StartsStroke marks the point
 * at which a new stroke begins. Straight draws a level without curves in one stroke; Curved draws
 * links, curves, directions and marks. Both end in Add, which lifts the points above the road, so
 * callers pass positions on the line itself. The curves must have been sampled beforehand, since
 * their path points and ends are read here.
 */
namespace Vantorra.Game.Track.Paths;

/// <summary>
/// The strokes that show a level's line to whoever lays one out: where it runs, where its curves begin and end, and
/// which way they point.
/// </summary>
internal sealed class PathDrawing(List<LinePoint> points)
{
    private const float Width = 0.4f; // m
    private const float MarkHalfHeight = 500f; // m
    private const int SamplesBetweenMarks = 50;
    private const int SamplesBetweenTangents = 10;
    private const float TangentLength = 5f; // m
    private const float DirectionLength = 20f; // m

    // The last curve's way out runs on to the horizon, so a goal that is off it shows at a glance.
    private const float LastDirectionLength = 2000f; // m

    private const float StretchMarkSpacing = 50f; // m

    private static readonly Color LineColor = new(0.2f, 0.9f, 0.3f);
    private static readonly Color LinkColor = new(0.2f, 0.4f, 1f);
    private static readonly Color EndColor = new(1f, 0.2f, 0.15f);
    private static readonly Color StartColor = new(1f, 0.9f, 0.1f);
    private static readonly Color MarkColor = new(1f, 1f, 1f);

    public void Straight(Vector3 start, Vector3 forward, float length) => Stroke(LineColor, start, start + forward * length);

    public void Curved(Vector3 start, IReadOnlyList<Curve> curves, Vector3 goal)
    {
        // Holds the end of the curve before, from which the next link is drawn. After the loop it
        // is where the final straight begins.
        var from = start;
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            Stroke(LinkColor, from, curve.StartPosition);
            DrawCurve(curve);
            var first = curve.PathPoints[0];
            Stroke(StartColor, first, first + curve.GetTangent(0) * DirectionLength);
            var outward = i == curves.Count - 1 ? LastDirectionLength : DirectionLength;
            Stroke(EndColor, curve.EndPosition, curve.EndPosition + curve.EndDirection * outward);
            from = curve.EndPosition;
        }

        Stroke(LinkColor, from, goal);
        var (way, length) = ((goal - from).Normalized, Vector3.Distance(from, goal));
        // A final straight of 120 m gets marks at 0, 50 and 100 m. One without length gets none.
        for (var along = 0f; along < length; along += StretchMarkSpacing)
            Mark(from + way * along);
    }

    private void DrawCurve(Curve curve)
    {
        var samples = curve.PathPoints;
        // The samples form one stroke, so they must all be added before the tangents and marks,
        // whose own strokes would cut it. A curve of 2000 samples then gets 200 tangents and 40
        // marks.
        for (var i = 0; i < samples.Length; i++)
            Add(samples[i], LineColor, startsStroke: i == 0);
        for (var i = 0; i < samples.Length; i += SamplesBetweenTangents)
            Stroke(EndColor, samples[i], samples[i] + curve.GetTangent(i) * TangentLength);
        if (!curve.DrawVerticalDebug)
            return;
        for (var i = 0; i < samples.Length; i += SamplesBetweenMarks)
            Mark(samples[i]);
    }

    private void Mark(Vector3 at) => Stroke(MarkColor, at - Vector3.Up * MarkHalfHeight, at + Vector3.Up * MarkHalfHeight);

    private void Stroke(Color color, Vector3 from, Vector3 to)
    {
        Add(from, color, startsStroke: true);
        Add(to, color, startsStroke: false);
    }

    private void Add(Vector3 at, Color color, bool startsStroke) =>
        points.Add(new LinePoint(at + Vector3.Up * LevelPath.DEBUG_Y_OFFSET_FOR_DRAWING, Width, color)
        {
            StartsStroke = startsStroke,
        });
}
