namespace Vantorra.Desktop.Gpu;

/// <summary>Makes copies on first use and frees them once their source is disposed or has long gone unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : class, IGpuCopy
{
    private const int SweepInterval = 30; // frames
    private const int KeepUnused = 1800; // frames

    private readonly Dictionary<TSource, TCopy> copies = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!copies.TryGetValue(source, out var copy))
                copies[source] = copy = upload(source);
            copy.Refresh();
            copy.LastUsedFrame = frame;
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % SweepInterval != 0)
            return;
        foreach (var (source, copy) in copies)
        {
            if (frame - copy.LastUsedFrame > (copy.IsSourceDisposed ? 1 : KeepUnused))
                Free(source, copy);
        }
    }

    /// <summary>
    /// Frees the copies of disposed sources now, rather than at the next sweep. A copy holds its source, so until then
    /// a scene that has gone keeps its meshes both on the card and in the managed heap.
    /// </summary>
    public void FreeDisposed()
    {
        foreach (var (source, copy) in copies)
        {
            if (copy.IsSourceDisposed)
                Free(source, copy);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
    }

    private void Free(TSource source, TCopy copy)
    {
        copy.Dispose();
        copies.Remove(source);
    }
}
