namespace Vantorra.Desktop.Gpu;

/// <summary>Vertices and 32-bit indices on the graphics card.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public VertexArray(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        Vertex.DescribeLayout();
        for (var i = 0u; i < Instance.Fields; i++)
            Rlgl.SetVertexAttributeDivisor(Instance.FirstLocation + i, 1);
        fixed (int* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Takes fresh storage, so that draws still under way need not be waited for.</summary>
    public void Replace(ReadOnlySpan<Vertex> vertices)
    {
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (Vertex* data = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Vertex), data, Gl.StreamDraw);
    }

    /// <summary>Draws a run of indices once for each copy of a run, with a shader that reads copies.</summary>
    public void Draw(int firstIndex, int indexCount, in InstanceRun copies)
    {
        using var _ = DriverTime.Measure();
        Rlgl.EnableVertexArray(array);
        copies.Stream.PointAt(copies.First);
        DrawElements(firstIndex, indexCount, copies.Count);
    }

    /// <summary>Draws a run of indices once, with a shader that reads no copies.</summary>
    public void Draw(int firstIndex, int indexCount)
    {
        using var _ = DriverTime.Measure();
        Rlgl.EnableVertexArray(array);
        DrawElements(firstIndex, indexCount, 1);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void DrawElements(int firstIndex, int indexCount, int copies)
    {
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), copies);
        SoftwareRasterizer.Drew(indexCount / 3 * copies);
    }
}
