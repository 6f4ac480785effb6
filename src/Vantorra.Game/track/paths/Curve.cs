namespace Vantorra.Game.Track.Paths;

/// <summary>
/// Bends the level's centre line. Its children are its control points: one begins an arc, two span a straight with a
/// sideways bump, and more make a spline.
/// </summary>
public sealed class Curve : Component
{
    private const int MostSamples = 2000;
    private const float ArcSamplesPerMetreAndDegree = 0.4f;

    /// <summary>How far the middle of a two-point curve swings to the right, in metres.</summary>
    public float CurveAmplitude { get; init; } = 10f;

    public FunctionType CurveFunctionType { get; init; }

    public float CurveRadius { get; init; } = 30f;

    /// <summary>An arc's turn in degrees, positive to the left.</summary>
    public float CurveAngle { get; init; } = 45f;

    public Vector3[] PathPoints { get; private set; } = [];

    public Vector3 StartPosition { get; private set; }

    public Vector3 EndPosition { get; private set; }

    public Vector3 EndDirection => (PathPoints[^1] - PathPoints[^2]).Normalized;

    /// <summary>Whether the level path's drawing marks this curve's samples with upright strokes.</summary>
    public bool DrawVerticalDebug { get; init; } = true;

    /// <summary>The way from a sample to the next, or from the one before for the last.</summary>
    public Vector3 GetTangent(int index) => index < PathPoints.Length - 1
        ? (PathPoints[index + 1] - PathPoints[index]).Normalized
        : (PathPoints[index] - PathPoints[index - 1]).Normalized;

    /// <summary>Samples the shape. An arc sets off along the line from the previous path point to its child.</summary>
    public void CreatePathPoints(PositionData previous)
    {
        Vector3[] controls = [.. Object.Children.Select(child => child.Transform.Position)];
        PathPoints = controls switch
        {
            [] => throw new InvalidOperationException($"The curve {Object.Path} has no control points."),
            [var start] => Arc(start, previous),
            [var start, var end] => Sample(MostSamples, s => Bump(start, end, s)),
            _ => Sample(MostSamples, s => CatmullRom.Point(controls, s)),
        };
        StartPosition = controls[0];
        EndPosition = controls.Length == 1 ? PathPoints[^1] : controls[^1];
    }

    private static Vector3[] Sample(int count, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, count).Select(i => pointAt((float)i / count))];

    private static Vector3 Yawed(Vector3 vector, float degrees) => Quaternion.AngleAxis(degrees, Vector3.Up) * vector;

    private Vector3[] Arc(Vector3 start, PositionData previous)
    {
        var count = Math.Min((int)(CurveRadius * ArcSamplesPerMetreAndDegree * MathF.Abs(CurveAngle)), MostSamples);
        if (count < 2)
            throw new InvalidOperationException(
                $"The curve {Object.Path} is too short: radius {CurveRadius}, angle {CurveAngle}.");

        var heading = (start - previous.Position).Flat.Normalized;
        if (heading == Vector3.Zero)
            heading = previous.Direction.Flat.Normalized;
        var toCentre = Yawed(heading * CurveRadius, -90f * Scalar.Sign(CurveAngle));
        return Sample(count, s => start + (toCentre - Yawed(toCentre, -s * CurveAngle)));
    }

    private Vector3 Bump(Vector3 start, Vector3 end, float s)
    {
        var swing = CurveFunctionType == FunctionType.Sine ? float.SinPi(s) : 4f * (s - s * s);
        return Vector3.Lerp(start, end, s) + Yawed((end - start).Normalized, 90f) * (CurveAmplitude * swing);
    }
}
