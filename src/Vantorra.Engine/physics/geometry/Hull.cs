/*
 * Thins a mesh's vertices to a set of support points once, in the constructor, and afterwards
 * answers which of them lies furthest along a direction.
 */
namespace Vantorra.Engine.Physics.Geometry;

/// <summary>The outermost of a mesh's vertices, around their own middle.</summary>
internal sealed class Hull
{
    private const float GoldenAngle = 2.39996323f; // rad

    private readonly Vector3[] points;

    public Hull(Vector3[] vertices, int mostPoints)
    {
        points = vertices.Length == 0 ? [Vector3.Zero] : [.. vertices.Distinct()];
        if (points.Length > mostPoints)
        {
            // Stretched like the mesh, so that a plank keeps its corners as well as a ball does.
            var size = Vector3.Max(Bounds.Around(points).Size, new Vector3(1e-3f));
            // Dividing by the size scores points as if the mesh were squeezed into a unit cube.
            // The six axis directions come on top of mostPoints, so 96 can leave up to 102 points.
            points = [.. Directions(mostPoints).Select(direction => Furthest(direction / size)).Distinct()];
        }

        Center = points.Aggregate(Vector3.Add) / points.Length;
        // From here on Furthest answers relative to Center, and the caller has to add Center
        // itself.
        points = [.. points.Select(point => point - Center)];
    }

    public Vector3 Center { get; }

    public Vector3 Furthest(Vector3 direction)
    {
        var (best, reach) = (points[0], float.NegativeInfinity);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var distance && distance > reach)
                (best, reach) = (point, distance);
        }

        return best;
    }

    private static IEnumerable<Vector3> Directions(int count) =>
        new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back }.Concat(
            Enumerable.Range(0, count).Select(i =>
            {
                // Heights stop short of both poles: with a count of 96 they run from 95/96 down to
                // -95/96.
                var height = 1f - (2f * i + 1f) / count;
                var (sin, cos) = MathF.SinCos(i * GoldenAngle);
                return new Vector3(cos, 0f, sin) * MathF.Sqrt(1f - height * height) + Vector3.Up * height;
            }));
}
