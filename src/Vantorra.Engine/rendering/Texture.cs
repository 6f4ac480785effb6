namespace Vantorra.Engine.Rendering;

/// <summary>A picture of RGBA bytes, its bottom row first. Like a mesh, it belongs to no world.</summary>
public sealed class Texture(int width, int height) : IDisposable
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether the picture tiles or its edge is stretched.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Raise it after changing the pixels of a picture that has been drawn.</summary>
    public int Version { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Asks for the colour at each pixel's centre, with both coordinates from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = true)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    public void SetPixel(int x, int y, Color color)
    {
        var at = (y * width + x) * 4;
        (Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]) =
            (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
    }

    public void Dispose() => IsDisposed = true;

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
