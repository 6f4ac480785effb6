/*
 * Gathers quads in a list, four vertices each, and copies them into a vertex array that is
 * replaced by a larger one when they no longer fit. For each picture the order is Clear, Add,
 * Upload, then Draw.
 */
using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Drawing;

/// <summary>The quads that are made anew for every picture: particles and ribbons.</summary>
internal sealed class QuadStream : IDisposable
{
    private readonly List<Vertex> vertices = [];
    private VertexArray? array;
    private int capacity;

    public int Count => vertices.Count / 4;

    public void Clear() => vertices.Clear();

    /// <summary>A quad between two cross lines, each given by its middle and the way from there to its right end.</summary>
    public void Add(Vector3 from, Vector3 fromRight, Color fromColor, Vector3 to, Vector3 toRight, Color toColor, Vector3 normal)
    {
        var (start, end) = (Vertex.Pack(fromColor), Vertex.Pack(toColor));
        // The corners go round the quad, so the index pattern 0, 1, 2 and 0, 2, 3 makes two
        // triangles that share a diagonal.
        vertices.Add(new Vertex(from - fromRight, normal, Vector2.Zero, 0f, start));
        vertices.Add(new Vertex(to - toRight, normal, Vector2.UnitY, 0f, end));
        vertices.Add(new Vertex(to + toRight, normal, Vector2.One, 0f, end));
        vertices.Add(new Vertex(from + fromRight, normal, Vector2.UnitX, 0f, start));
    }

    public void Upload()
    {
        if (Count > capacity)
            Grow();
        if (Count > 0)
            array!.Replace(CollectionsMarshal.AsSpan(vertices));
    }

    /// <summary>
    /// Runs count quads of six indices: (10, 3) draws 18 indices from index 60. An Upload with at
    /// least one quad must come first, as it creates the array.
    /// </summary>
    public void Draw((int First, int Count) run, in InstanceRun copy) => array!.Draw(run.First * 6, run.Count * 6, copy);

    public void Dispose() => array?.Dispose();

    private void Grow()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        capacity = Math.Max(4096, Count * 2);
        var indices = new int[capacity * corners.Length];
        // Index 8 falls in quad 1 at corner 2, so it points to vertex 1 * 4 + 2 = 6.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        array?.Dispose();
        array = new VertexArray([], indices);
    }
}
