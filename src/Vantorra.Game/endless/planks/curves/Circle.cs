/*
 * Bends the road at constant radius by sweeping the heading evenly, so point and direction agree
 * at the same parameter.
 */
namespace Vantorra.Game.Endless.Planks.Curves;

/// <summary>An arc of the endless road from one heading to another.</summary>
internal sealed class Circle(Vector3 start, float fromHeading, float toHeading, float radius)
    : Shape(radius * MathF.Abs(toHeading - fromHeading) * Scalar.DegToRad)
{
    /// <summary>
    /// A climbing arc has its centre 90 degrees left of travel, a falling one 90 degrees right.
    /// </summary>
    private readonly float toCentre = 90f * Scalar.Sign(toHeading - fromHeading);

    public override Vector3 GetPoint(float t01) =>
        start + (Direction(fromHeading + toCentre) - Direction(HeadingAt(t01) + toCentre)) * radius;

    public override Vector3 GetDirection(float t01) => Direction(HeadingAt(t01));

    private float HeadingAt(float t01) => float.Lerp(fromHeading, toHeading, t01);
}
