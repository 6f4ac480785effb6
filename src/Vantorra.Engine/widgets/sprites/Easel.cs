using System.Runtime.InteropServices;

namespace Vantorra.Engine.Widgets.Sprites;

/// <summary>Paints smooth-edged shapes, given as distances in pixels, into a picture.</summary>
internal sealed class Easel
{
    private const int WorthSharing = 96; // rows

    private static readonly ParallelOptions OneCore = new() { MaxDegreeOfParallelism = 1 };
    private static readonly ParallelOptions AllCores = new();

    /// <summary>The clear pixels take the colour of the edge, which filtering would otherwise darken.</summary>
    public Easel(int width, int height, Color edge)
    {
        Picture = new Texture(width, height) { Repeats = false };
        Picture.SetPixel(0, 0, edge.WithAlpha(0f));
        var pixels = MemoryMarshal.Cast<byte, uint>(Picture.Pixels.AsSpan());
        pixels.Fill(pixels[0]);
    }

    public Texture Picture { get; }

    public void Fill(Rect within, Func<Vector2, float> distanceTo, Func<float, Color> colorAtHeight)
    {
        var area = within.Intersection(new Rect(Vector2.Zero, new Vector2(Picture.Width, Picture.Height)));
        Parallel.For((int)area.Min.Y, Scalar.CeilToInt(area.Max.Y), Picture.Height < WorthSharing ? OneCore : AllCores, y =>
        {
            var color = colorAtHeight((y + 0.5f) / Picture.Height);
            for (var x = (int)area.Min.X; x < area.Max.X;)
            {
                // Far from an edge the next pixels are all alike, and need not be asked about.
                var distance = distanceTo(new Vector2(x + 0.5f, y + 0.5f));
                var end = Math.Min(x + Math.Max(1, (int)MathF.Abs(distance)), Picture.Width);
                var alpha = Scalar.Clamp01(0.5f - distance) * color.A;
                for (; alpha > 0f && x < end; x++)
                    Blend(x, y, color, alpha);
                x = end;
            }
        });
    }

    private void Blend(int x, int y, Color color, float alpha)
    {
        var old = Picture.Pixels.AsSpan((y * Picture.Width + x) * 4, 4);
        var total = alpha + old[3] / 255f * (1f - alpha);
        var under = new Color(old[0] / 255f, old[1] / 255f, old[2] / 255f);
        Picture.SetPixel(x, y, (alpha >= 1f ? color : Color.Lerp(under, color, alpha / total)).WithAlpha(total));
    }
}
