/*
 * Runs straight at one heading, so the direction is the same at every parameter and the point
 * moves evenly.
 */
namespace Vantorra.Game.Endless.Planks.Curves;

/// <summary>A straight stretch of the endless road.</summary>
internal sealed class Line(Vector3 start, float heading, float metres) : Shape(metres)
{
    private readonly Vector3 span = Direction(heading) * metres;

    public override Vector3 GetPoint(float t01) => start + span * t01;

    public override Vector3 GetDirection(float t01) => Direction(heading);
}
