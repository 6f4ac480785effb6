namespace Vantorra.Engine.Rendering;

/// <summary>White, unlit shapes to be tinted: for particles, ribbons and flat pictures in the world.</summary>
public static class Sprites
{
    private const int Resolution = 64;

    /// <summary>A square of one metre in the XY plane that faces a camera looking along +Z.</summary>
    public static readonly Mesh Quad = new(
        "Quad", [new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f)], [0, 1, 2, 0, 2, 3])
    {
        Uv = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
    };

    /// <summary>Fills the whole square: confetti, streaks, cables.</summary>
    public static readonly Material Flat = new() { Blend = BlendMode.Translucent, IsLit = false, IsTwoSided = true };

    /// <summary>A crisp disc: dust, smoke, spray.</summary>
    public static readonly Material Puff = Flat with { Texture = Dot(solidTo: 0.85f) };

    /// <summary>A disc that fades from its middle: mist, haze.</summary>
    public static readonly Material Soft = Flat with { Texture = Dot(solidTo: 0.1f) };

    /// <summary>A disc with a wide, soft rim: shadows.</summary>
    public static readonly Material Blot = Flat with { Texture = Dot(solidTo: 0.45f) };

    /// <summary>A soft disc that adds its light to what is behind: fire, sparks, flashes.</summary>
    public static readonly Material Glow = Soft with { Blend = BlendMode.Additive };

    private static Texture Dot(float solidTo) => Texture.Paint(Resolution, Resolution, uv =>
    {
        var radius = Vector2.Distance(uv, new Vector2(0.5f)) * 2f;
        return Color.White.WithAlpha(Scalar.SmoothStep(1f, 0f, Scalar.InverseLerp(solidTo, 0.97f, radius)));
    }, repeats: false);
}
