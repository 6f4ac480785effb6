namespace Vantorra.Desktop.Gpu;

/// <summary>Where a scene is drawn when its edges are to be smoothed on the way to the screen.</summary>
internal interface ISmoothTarget : IDisposable
{
    uint Framebuffer { get; }

    int Width { get; }

    int Height { get; }

    /// <summary>Leaves the given framebuffer bound, with blending on and no depth test, as flat drawing expects.</summary>
    void CopyTo(uint framebuffer);
}
