using System.Runtime.CompilerServices;

namespace Vantorra.Desktop.Drawing;

/// <summary>One thing to draw: a mesh at a pose, or a run of this frame's quads.</summary>
internal struct Drawable
{
    public GpuMesh? Mesh;
    public (int First, int Count) Quads;
    public Material Material;
    public Matrix4x4 Pose;
    public Color Tint;

    /// <summary>What is added to the material's tiling (X, Y), and the texture's offset (Z, W).</summary>
    public Vector4 TextureShift;

    public float Depth;
    public bool IsLamplit;

    /// <summary>Whether the pose turns it inside out. A queue works it out once, as it takes the item in.</summary>
    public bool IsMirrored;

    /// <summary>The same for any two that batch, so that sorting by it brings them together.</summary>
    public readonly int BatchKind => HashCode.Combine(
        RuntimeHelpers.GetHashCode(Mesh), RuntimeHelpers.GetHashCode(Material), TextureShift, IsMirrored);

    /// <summary>Whether one draw can do both. A long mesh is drawn alone, since only a stretch of each copy is seen.</summary>
    public readonly bool BatchesWith(in Drawable other) =>
        Mesh is { Sections.Length: <= 4 }
        && Mesh == other.Mesh
        && ReferenceEquals(Material, other.Material)
        && TextureShift == other.TextureShift
        && IsLamplit == other.IsLamplit
        && IsMirrored == other.IsMirrored;
}
