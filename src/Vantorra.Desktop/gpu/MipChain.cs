namespace Vantorra.Desktop.Gpu;

/// <summary>A picture and its ever smaller copies down to one pixel, each the average of the one before, end to end.</summary>
internal static class MipChain
{
    public const int BytesPerPixel = 4;

    /// <summary>How many copies there are, the picture itself included.</summary>
    public static int Levels(int width, int height) => 1 + int.Log2(Math.Max(width, height));

    public static byte[] Of(byte[] pixels, int width, int height)
    {
        var chain = new byte[SizeOf(width, height)];
        pixels.AsSpan().CopyTo(chain);
        var (from, size) = (0, (Width: width, Height: height));
        for (var level = 1; level < Levels(width, height); level++)
        {
            var next = (Width: Math.Max(1, size.Width / 2), Height: Math.Max(1, size.Height / 2));
            var to = from + size.Width * size.Height * BytesPerPixel;
            Shrink(chain.AsSpan(from, to - from), size.Width, size.Height, chain.AsSpan(to), next.Width, next.Height);
            (from, size) = (to, next);
        }

        return chain;
    }

    private static int SizeOf(int width, int height)
    {
        var bytes = 0;
        for (var level = 0; level < Levels(width, height); level++)
            bytes += Math.Max(1, width >> level) * Math.Max(1, height >> level) * BytesPerPixel;
        return bytes;
    }

    /// <summary>Each pixel averages the two by two below it, or the one or two that a side of one pixel leaves.</summary>
    private static void Shrink(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int newWidth, int newHeight)
    {
        var (across, down) = (width / newWidth, height / newHeight);
        for (var y = 0; y < newHeight; y++)
        {
            for (var x = 0; x < newWidth; x++)
            {
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = 0;
                    for (var dy = 0; dy < down; dy++)
                    {
                        for (var dx = 0; dx < across; dx++)
                            sum += source[(((y * down + dy) * width) + x * across + dx) * BytesPerPixel + channel];
                    }

                    target[(y * newWidth + x) * BytesPerPixel + channel] = (byte)((sum + across * down / 2) / (across * down));
                }
            }
        }
    }
}
