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

    public void Draw(int firstIndex, int indexCount, int instances)
    {
        using var _ = DriverTime.Measure();
        Rlgl.EnableVertexArray(array);
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), instances);
        SoftwareRasterizer.Drew(indexCount / 3 * instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
