using Raylib_cs;
using Texture = Vantorra.Engine.Rendering.Texture;

namespace Vantorra.Desktop.Gpu;

/// <summary>A texture on the graphics card, with smaller copies for the distance. Its bottom row comes first.</summary>
internal sealed unsafe class GpuTexture : IGpuCopy
{
    private readonly Texture texture;
    private Texture2D handle;
    private int version;

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        handle = new Texture2D { Width = texture.Width, Height = texture.Height, Mipmaps = 1 };
        handle.Format = PixelFormat.UncompressedR8G8B8A8;
        fixed (byte* pixels = texture.Pixels)
            handle.Id = Rlgl.LoadTexture(pixels, handle.Width, handle.Height, handle.Format, 1);
        Raylib.SetTextureWrap(handle, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        FinishUpload();
    }

    public Texture2D Handle => handle;

    public bool IsSourceDisposed => texture.IsDisposed;

    public long LastUsedFrame { get; set; }

    public void Refresh()
    {
        if (version == texture.Version)
            return;
        Raylib.UpdateTexture(handle, texture.Pixels);
        FinishUpload();
    }

    public void Dispose() => Raylib.UnloadTexture(handle);

    private void FinishUpload()
    {
        version = texture.Version;
        Raylib.GenTextureMipmaps(ref handle);
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        if (GraphicsDriver.IsSoftware || handle.Mipmaps == 1)
            return;

        // Decks are seen at a grazing angle, where they would blur.
        Raylib.SetTextureFilter(handle, TextureFilter.Trilinear);
        Raylib.SetTextureFilter(handle, TextureFilter.Anisotropic8X);
    }
}
