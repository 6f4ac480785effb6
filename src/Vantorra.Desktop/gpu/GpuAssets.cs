/*
 * Pairs a cache of meshes with one of textures. Each uploads a source when it is first looked up,
 * and the methods here pass frame ends, early freeing and disposal to both.
 */
namespace Vantorra.Desktop.Gpu;

/// <summary>The meshes and textures that are on the graphics card.</summary>
internal sealed class GpuAssets : IDisposable
{
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
    }

    public void FreeDisposed()
    {
        Meshes.FreeDisposed();
        Textures.FreeDisposed();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
    }
}
