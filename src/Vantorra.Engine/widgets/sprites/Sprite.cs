using System.Collections.Concurrent;

namespace Vantorra.Engine.Widgets.Sprites;

/// <summary>A picture for an image: a texture, or a drawing that is painted sharp for whatever size it is shown at.</summary>
public sealed class Sprite
{
    private const float SizeStep = 1.2f;
    private const float LargestSide = 1536f; // pixels

    private readonly Lazy<Texture>? texture;
    private readonly Action<Drawing>? draw;
    private readonly ConcurrentDictionary<int, Texture> paintings = new();

    public Sprite(Texture texture) : this(new Lazy<Texture>(texture), (float)texture.Width / texture.Height) { }

    /// <summary>A texture that is not made until it is shown.</summary>
    public Sprite(Lazy<Texture> texture, float aspect) => (this.texture, Aspect) = (texture, aspect);

    /// <summary>A drawing on a sheet 100 high and 100 times the aspect wide. Nothing is painted until it is shown.</summary>
    public Sprite(Action<Drawing> draw, float aspect = 1f) => (this.draw, Aspect) = (draw, aspect);

    /// <summary>Width over height.</summary>
    public float Aspect { get; }

    /// <summary>A picture that is sharp at a height in pixels.</summary>
    public Texture PictureFor(float pixelHeight)
    {
        var wanted = Scalar.Clamp(pixelHeight, 16f, LargestSide / MathF.Max(1f, Aspect));
        var height = (int)MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(wanted, SizeStep)));
        return texture?.Value ?? paintings.GetOrAdd(height, static (rows, sprite) => sprite.Paint(rows), this);
    }

    /// <summary>A picture of exactly this height, painted anew; a texture is given as it is.</summary>
    public Texture PaintedAt(int height) => texture?.Value ?? Paint(height);

    private Texture Paint(int height)
    {
        var drawing = new Drawing();
        draw!(drawing);
        return drawing.Paint(Math.Max(1, Scalar.RoundToInt(height * Aspect)), height);
    }
}
