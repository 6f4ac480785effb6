/*
 * Grows a strip one cross-section at a time and writes its triangles straight into the target's
 * lists. Continue joins the last section to the next by point index, so both need the same number
 * of points, and then makes the next one the last. The first section is kept so that FillEnds can
 * cap both ends once the strip is complete.
 */
namespace Vantorra.Game.Track.Meshes;

/// <summary>The flat-shaded strip of a <see cref="Messi"/>, in which every triangle has vertices of its own.</summary>
internal sealed class SharpStrip(Messi target, Vector3[] first, Vector2[] firstUvs)
{
    private readonly Vector3[] first = first;
    private Vector3[] last = first;
    private Vector2[] lastUvs = firstUvs;

    public Vector3 LastPoint => last[^1];

    public Vector2 LastUv => lastUvs[^1];

    public void Continue(Vector3[] next, Vector2[] nextUvs, bool closeLoop)
    {
        var end = next.Length - 1;
        for (var i = 0; i < end; i++)
        {
            Add([last[i], next[i], last[i + 1]], [lastUvs[i], nextUvs[i], lastUvs[i + 1]]);
            Add([next[i], next[i + 1], last[i + 1]], [nextUvs[i], nextUvs[i + 1], lastUvs[i + 1]]);
        }

        // With four points the loop above covers sides 0-1, 1-2 and 2-3; this adds 3-0.
        if (closeLoop)
        {
            Add([last[end], next[0], last[0]], [lastUvs[end], nextUvs[0], lastUvs[0]]);
            Add([next[0], last[end], next[end]], [nextUvs[0], lastUvs[end], nextUvs[end]]);
        }

        (last, lastUvs) = (next, nextUvs);
    }

    /// <summary>
    /// Reads corners 0 to 3 of both end sections. The far cap is wound the other way, so that it
    /// faces outward too.
    /// </summary>
    public void FillEnds()
    {
        var size = new Vector2(Vector3.Distance(first[1], first[2]), Vector3.Distance(first[0], first[1]));
        Vector2[] upper = [Vector2.Zero, size with { X = 0f }, size with { Y = 0f }];
        Vector2[] lower = [Vector2.Zero, size with { Y = 0f }, size];

        Add([first[0], first[1], first[2]], upper);
        Add([first[0], first[2], first[3]], lower);
        Add([last[0], last[1], last[2]], upper, reversed: true);
        Add([last[0], last[2], last[3]], lower, reversed: true);
    }

    private void Add(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs, bool reversed = false)
    {
        // Comes before the corners are added, while the vertex count is still the index of the
        // first new one.
        target.AddTriangles(target.Vertices.Count, reversed ? [0, 2, 1] : [0, 1, 2]);
        target.Vertices.AddRange(corners);
        target.UVs.AddRange(uvs);
    }
}
