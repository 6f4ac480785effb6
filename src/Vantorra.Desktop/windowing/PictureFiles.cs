using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;
using Texture = Vantorra.Engine.Rendering.Texture;

namespace Vantorra.Desktop.Windowing;

/// <summary>Writes pictures as PNG files.</summary>
public static class PictureFiles
{
    private const int SheetWidth = 1920, Gap = 6, CaptionHeight = 20;

    // The library tells of every picture that it reads.
    static PictureFiles() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    public static void Save(Texture picture, string path) => Export(ToImage(picture), path);

    /// <summary>The library's copy of a picture, top row first, which the caller unloads.</summary>
    public static unsafe Image ToImage(Texture picture)
    {
        var image = Raylib.GenImageColor(picture.Width, picture.Height, Color.Black);
        picture.Pixels.CopyTo(new Span<byte>(image.Data, picture.Pixels.Length));
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    /// <summary>Lays saved pictures of one shape out in a grid, each above its name. It needs an open window.</summary>
    public static void SaveContactSheet(IReadOnlyList<string> files, float aspect, string path)
    {
        var columns = (int)Math.Ceiling(Math.Sqrt(files.Count));
        var width = SheetWidth / columns - Gap;
        var height = (int)(width / aspect);
        var rowHeight = height + CaptionHeight + Gap;
        var sheet = Raylib.GenImageColor(SheetWidth, (files.Count + columns - 1) / columns * rowHeight, new Color(24, 26, 34));
        for (var i = 0; i < files.Count; i++)
        {
            var (x, y) = (i % columns * (width + Gap) + Gap / 2, i / columns * rowHeight + Gap / 2);
            var image = Raylib.LoadImage(files[i]);
            var (whole, name) = (new Rectangle(0, 0, image.Width, image.Height), Path.GetFileNameWithoutExtension(files[i]));
            Raylib.ImageDraw(ref sheet, image, whole, new Rectangle(x, y, width, height), Color.White);
            Raylib.ImageDrawText(ref sheet, name, x, y + height + 1, CaptionHeight, Color.White);
            Raylib.UnloadImage(image);
        }

        Export(sheet, path);
    }

    /// <summary>A picture with its transparency, as the bytes of a PNG file.</summary>
    public static unsafe byte[] Encode(Texture picture)
    {
        var image = ToImage(picture);
        int size;
        byte* file;
        fixed (byte* kind = ".png"u8)
            file = Raylib.ExportImageToMemory(image, (sbyte*)kind, &size);
        Raylib.UnloadImage(image);
        if (file is null)
            throw new IOException("A picture could not be made into a PNG file.");
        var bytes = new Span<byte>(file, size).ToArray();
        Raylib.MemFree(file);
        return bytes;
    }

    /// <summary>The pixels of a PNG file, four bytes each, top row first; empty when the file is no PNG.</summary>
    public static unsafe byte[] Decode(byte[] file)
    {
        var image = Raylib.LoadImageFromMemory(".png", file);
        if (image.Data is null)
            return [];
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new Span<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        Raylib.UnloadImage(image);
        return pixels;
    }

    private static void Export(Image image, string path)
    {
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"{path} cannot be written.");
    }
}
