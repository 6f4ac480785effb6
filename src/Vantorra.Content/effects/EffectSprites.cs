namespace Vantorra.Content.Effects;

/// <summary>White shapes for particles, beyond the engine's discs.</summary>
public static class EffectSprites
{
    private const int Resolution = 64;

    /// <summary>A twinkle with four points.</summary>
    public static readonly Material Star = Sprites.Flat with
    {
        Texture = Texture.Paint(Resolution, Resolution, repeats: false, colorAt: uv =>
        {
            var roots = Vector2.SquareRoot(Vector2.Abs(uv * 2f - Vector2.One));
            return Color.White.WithAlpha(Scalar.InverseLerp(1.08f, 0.98f, roots.X + roots.Y));
        }),
    };
}
