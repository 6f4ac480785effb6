using System.Buffers;

namespace Vantorra.Desktop.Gpu;

/// <summary>A mesh on the graphics card, divided into sections so that a long one is drawn only where it is seen.</summary>
internal sealed class GpuMesh : IGpuCopy
{
    public const int IndicesPerSection = 3 * 512;

    private readonly Mesh mesh;
    private int version;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        Sections = new Bounds[(IndexCount + IndicesPerSection - 1) / IndicesPerSection];
        var vertices = Read();
        Array = new VertexArray(vertices.AsSpan(0, mesh.Vertices.Length), mesh.Indices);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    public VertexArray Array { get; }

    public int IndexCount => mesh.Indices.Length;

    /// <summary>The local bounds of each run of <see cref="IndicesPerSection"/> indices.</summary>
    public Bounds[] Sections { get; }

    /// <summary>Scratch for sorting: how far away the nearest copy of this mesh is.</summary>
    public float SortDepth { get; set; }

    public bool IsSourceDisposed => mesh.IsDisposed;

    public long LastUsedFrame { get; set; }

    public void Refresh()
    {
        if (version == mesh.Version)
            return;
        var vertices = Read();
        Array.Replace(vertices.AsSpan(0, mesh.Vertices.Length));
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    public void Dispose() => Array.Dispose();

    private Vertex[] Read()
    {
        version = mesh.Version;
        MeasureSections();
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices[i] = new Vertex(
                mesh.Vertices[i],
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.Up,
                i < mesh.Uv.Length ? mesh.Uv[i] : default,
                i < mesh.Uv2.Length ? mesh.Uv2[i].Y : 0f,
                i < mesh.Colors.Length ? Vertex.Pack(mesh.Colors[i]) : uint.MaxValue);
        }

        return vertices;
    }

    private void MeasureSections()
    {
        for (var i = 0; i < IndexCount; i++)
        {
            var point = mesh.Vertices[mesh.Indices[i]];
            ref var section = ref Sections[i / IndicesPerSection];
            section = i % IndicesPerSection == 0 ? new Bounds(point, point) : section.Including(point);
        }
    }
}
