namespace Vantorra.Desktop.Gpu;

/// <summary>The graphics card's copy of a mesh or a texture.</summary>
internal interface IGpuCopy : IDisposable
{
    bool IsSourceDisposed { get; }

    long LastUsedFrame { get; set; }

    /// <summary>Uploads the source again if it has changed.</summary>
    void Refresh();
}
