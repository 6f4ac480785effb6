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
            {
                copy.Dispose();
                copies.Remove(source);
            }
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
    }
}
