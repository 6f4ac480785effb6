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

    /// <summary>A jagged line that thins towards both ends.</summary>
    public static readonly Material Bolt = Sprites.Flat with
    {
        Texture = Texture.Paint(Resolution, Resolution, repeats: false, colorAt: uv =>
        {
            var path = 0.32f + Scalar.PingPong(uv.Y * 1.3f, 0.26f) + Scalar.PingPong(uv.Y * 0.7f, 0.07f);
            return Color.White.WithAlpha(Scalar.Clamp01((0.05f * float.SinPi(uv.Y) - Math.Abs(uv.X - path)) * Resolution));
        }),
    };
}
