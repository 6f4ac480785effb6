namespace Vantorra.Engine.Maths;

/// <summary>The uniform spline through control points. It closes when its first and last points coincide.</summary>
public static class CatmullRom
{
    /// <summary>The fraction is spread evenly over the segments, not over their length.</summary>
    public static Vector3 Point(ReadOnlySpan<Vector3> controls, float fraction)
    {
        var along = Scalar.Clamp01(fraction) * (controls.Length - 1);
        var segment = Math.Min((int)along, controls.Length - 2);
        var u = along - segment;
        var (a, b, c, d) = (At(controls, segment - 1), controls[segment], controls[segment + 1], At(controls, segment + 2));
        return 0.5f * (((-a + 3f * b - 3f * c + d) * u + (2f * a - 5f * b + 4f * c - d)) * u * u + (c - a) * u + 2f * b);
    }

    private static Vector3 At(ReadOnlySpan<Vector3> controls, int index)
    {
        var isClosed = (controls[0] - controls[^1]).Normalized == Vector3.Zero;
        if (index < 0)
            return isClosed ? controls[^2] : 2f * controls[0] - controls[1];
        if (index >= controls.Length)
            return isClosed ? controls[1] : 2f * controls[^1] - controls[^2];
        return controls[index];
    }
}
