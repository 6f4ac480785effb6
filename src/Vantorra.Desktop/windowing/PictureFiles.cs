using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;
using Texture = Vantorra.Engine.Rendering.Texture;

namespace Vantorra.Desktop.Windowing;

/// <summary>Writes pictures as PNG files.</summary>
public static class PictureFiles
{
    private const int SheetWidth = 1920, Gap = 6, CaptionHeight = 20;

    public static unsafe void Save(Texture picture, string path)
    {
        var image = Raylib.GenImageColor(picture.Width, picture.Height, Color.Black);
        picture.Pixels.CopyTo(new Span<byte>(image.Data, picture.Pixels.Length));
        Raylib.ImageFlipVertical(ref image);
        Export(image, path);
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

    private static void Export(Image image, string path)
    {
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"{path} cannot be written.");
    }
}
