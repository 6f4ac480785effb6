namespace Vantorra.Desktop.Gpu;

/// <summary>
/// A mesh on the graphics card, divided into sections so that a long one is drawn only where it is seen. A section never
/// spans two parts of a joined mesh.
/// </summary>
internal sealed class GpuMesh : IGpuCopy
{
    private const int IndicesPerSection = 3 * 512;

    private readonly Mesh mesh;
    private int version;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        SectionEnds = [.. EndsOfSections(mesh)];
        Sections = new Bounds[SectionEnds.Length];
        using var vertices = Read();
        Array = new VertexArray(vertices.Span, mesh.Indices);
    }

    public VertexArray Array { get; }

    public int IndexCount => mesh.Indices.Length;

    /// <summary>The local bounds of each section.</summary>
    public Bounds[] Sections { get; }

    /// <summary>Where the indices of each section end.</summary>
    public int[] SectionEnds { get; }

    /// <summary>Scratch for sorting: how far away the nearest copy of this mesh is.</summary>
    public float SortDepth { get; set; }

    public bool IsSourceDisposed => mesh.IsDisposed;

    public long LastUsedFrame { get; set; }

    public void Refresh()
    {
        if (version == mesh.Version)
            return;
        using var vertices = Read();
        Array.Replace(vertices.Span);
    }

    public void Dispose() => Array.Dispose();

    private VertexScratch Read()
    {
        version = mesh.Version;
        MeasureSections();
        var vertices = new VertexScratch(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices.Span[i] = new Vertex(
                mesh.Vertices[i],
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.Up,
                i < mesh.Uv.Length ? mesh.Uv[i] : default,
                i < mesh.Uv2.Length ? mesh.Uv2[i].Y : 0f,
                i < mesh.Colors.Length ? Vertex.Pack(mesh.Colors[i]) : uint.MaxValue);
        }

        return vertices;
    }

    private static IEnumerable<int> EndsOfSections(Mesh mesh)
    {
        var start = 0;
        foreach (var partEnd in mesh.PartEnds.Length > 0 ? mesh.PartEnds : [mesh.Indices.Length])
        {
            for (; start < partEnd; start = Math.Min(start + IndicesPerSection, partEnd))
                yield return Math.Min(start + IndicesPerSection, partEnd);
        }
    }

    private void MeasureSections()
    {
        var start = 0;
        for (var section = 0; section < Sections.Length; section++)
        {
            var first = mesh.Vertices[mesh.Indices[start]];
            var bounds = new Bounds(first, first);
            for (var i = start + 1; i < SectionEnds[section]; i++)
                bounds = bounds.Including(mesh.Vertices[mesh.Indices[i]]);
            (Sections[section], start) = (bounds, SectionEnds[section]);
        }
    }
}
