/*
 * Turns an outline into triangles of indices into it: Triangulate needs the order that
 * CounterClockwise gives, and clips corners from a shrinking list that Corner reads as a ring.
 */
namespace Vantorra.Engine.Maths;

/// <summary>Closed outlines in a plane that do not cross themselves.</summary>
public static class Outlines
{
    public static Vector2[] CounterClockwise(Vector2[] outline)
    {
        // Positive when counter-clockwise: the unit square from the origin gives 0 + 1 + 1 + 0 =
        // 2.
        var doubledArea = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return doubledArea >= 0f ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts a counter-clockwise outline into counter-clockwise triangles, by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // Without an ear this gives 0, so a corner still goes in each round and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(outline, left, Corner(left, i)));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (int A, int B, int C) Corner(List<int> left, int i) =>
        (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

    private static bool IsEar(Vector2[] outline, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
        // Compares places, not indices, so a second corner at the same spot does not block the
        // ear.
        return Vector2.Cross(b - a, c - b) > 0f && !left.Select(i => outline[i]).Any(p =>
            p != a && p != b && p != c
            && Vector2.Cross(b - a, p - a) >= 0f && Vector2.Cross(c - b, p - b) >= 0f && Vector2.Cross(a - c, p - c) >= 0f);
    }
}
