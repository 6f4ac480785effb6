namespace Vantorra.Game.Endless.Planks.Curves;

/// <summary>One curve of the endless road, in the upright plane.</summary>
internal abstract class Shape(float length)
{
    public Vector3 EndPosition => GetPoint(1f);

    /// <summary>The unit vector of a heading, in degrees upwards from +X.</summary>
    public static Vector3 Direction(float heading) => new(Scalar.CosDegrees(heading), Scalar.SinDegrees(heading), 0f);

    public float GetParameterFromDistance(float startParameter01, float distance) =>
        length > 0f ? Scalar.Clamp01(startParameter01 + distance / length) : 1f;

    public abstract Vector3 GetPoint(float t01);

    public abstract Vector3 GetDirection(float t01);
}
