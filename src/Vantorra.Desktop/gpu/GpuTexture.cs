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
        Load();
    }

    public Texture2D Handle => handle;

    public bool IsSourceDisposed => texture.IsDisposed;

    public long LastUsedFrame { get; set; }

    public void Refresh()
    {
        if (version == texture.Version)
            return;
        if (GraphicsDriver.IsSoftware)
        {
            Raylib.UnloadTexture(handle);
            Load();
            return;
        }

        Raylib.UpdateTexture(handle, texture.Pixels);
        FinishUpload();
    }

    public void Dispose() => Raylib.UnloadTexture(handle);

    /// <summary>
    /// Software drawing gets its smaller copies made here. Made by the driver, they left its first draw from a small picture
    /// waiting, frame after frame, for all that was drawn before it to be painted.
    /// </summary>
    private void Load()
    {
        var levels = GraphicsDriver.IsSoftware ? MipChain.Levels(texture.Width, texture.Height) : 1;
        var pixels = levels > 1 ? MipChain.Of(texture.Pixels, texture.Width, texture.Height) : texture.Pixels;
        fixed (byte* data = pixels)
            handle.Id = Rlgl.LoadTexture(data, handle.Width, handle.Height, handle.Format, levels);
        handle.Mipmaps = levels;
        Raylib.SetTextureWrap(handle, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        FinishUpload();
    }

    private void FinishUpload()
    {
        version = texture.Version;
        if (!GraphicsDriver.IsSoftware)
            Raylib.GenTextureMipmaps(ref handle);
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        if (GraphicsDriver.IsSoftware || handle.Mipmaps == 1)
            return;

        // Decks are seen at a grazing angle, where they would blur.
        Raylib.SetTextureFilter(handle, TextureFilter.Trilinear);
        Raylib.SetTextureFilter(handle, TextureFilter.Anisotropic8X);
    }
}
