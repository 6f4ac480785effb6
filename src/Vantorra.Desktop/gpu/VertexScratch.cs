using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Gpu;

/// <summary>
/// Vertices on their way to the card, in memory that is freed once the driver has its own copy. Pooled arrays as large as
/// the joined land's would stay in the process for as long as it runs.
/// </summary>
internal readonly unsafe ref struct VertexScratch : IDisposable
{
    private readonly Vertex* data;

    public VertexScratch(int count)
    {
        data = (Vertex*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(Vertex));
        Span = new Span<Vertex>(data, count);
    }

    public Span<Vertex> Span { get; }

    public void Dispose() => NativeMemory.Free(data);
}
