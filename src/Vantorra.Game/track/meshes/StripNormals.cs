namespace Vantorra.Game.Track.Meshes;

/// <summary>
/// The smooth normals of a strip of sections that <see cref="Messi"/> stitches, taken over the whole strip at once. A strip
/// that is cut into several meshes then shades across the cuts as if it were one.
/// </summary>
internal static class StripNormals
{
    /// <summary>One normal for each point, section by section. Every section has as many points as the first.</summary>
    public static Vector3[][] Of(IReadOnlyList<Vector3[]> sections)
    {
        var n = sections[0].Length;
        var points = sections.SelectMany(section => section).ToArray();
        var sums = new Vector3[points.Length];
        void AddFace(int a, int b, int c)
        {
            var face = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            (sums[a], sums[b], sums[c]) = (sums[a] + face, sums[b] + face, sums[c] + face);
        }

        // The faces, and their winding, that Messi gives a smooth section towards the next one.
        for (var first = 0; first + n < points.Length; first += n)
        {
            for (var i = first; i < first + n - 1; i++)
            {
                AddFace(i, i + n, i + 1);
                AddFace(i + n, i + n + 1, i + 1);
            }
        }

        return [.. sums.Select(sum => sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : Vector3.Up).Chunk(n)];
    }
}
