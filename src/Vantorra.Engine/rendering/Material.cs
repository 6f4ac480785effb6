namespace Vantorra.Engine.Rendering;

/// <summary>
/// How a surface looks: its colour times the mesh's colours times its texture. A material never changes, so it can be
/// shared between worlds; to fade or scroll one object, use the tint and offset of its <see cref="MeshRenderer"/>.
/// </summary>
public sealed record Material
{
    /// <summary>Shows a mesh's own colours.</summary>
    public static readonly Material Plain = new();

    /// <summary>Shows a mesh's own colours at full brightness, for lamps and signs.</summary>
    public static readonly Material Glowing = new() { IsLit = false };

    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Blended in by the mesh's second UV set.</summary>
    public Texture? SecondTexture { get; init; }

    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Light of its own, added after shading.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>From matt (0) to polished (1): the sun's highlight and a sheen of sky.</summary>
    public float Gloss { get; init; }

    public BlendMode Blend { get; init; }

    public bool IsLit { get; init; } = true;

    public bool IsFogged { get; init; } = true;

    public bool IsTwoSided { get; init; }
}
