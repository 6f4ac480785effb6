namespace Vantorra.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    private (Mesh? Mesh, int MeshVersion, int PoseVersion) measured;
    private Bounds bounds;
    private Vector2? tiling;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Multiplies the material's colour for this object alone. An alpha below 1 makes it translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    public Vector2 TextureOffset { get; set; }

    /// <summary>The material's, until it is set for this object alone.</summary>
    public Vector2 Tiling { get => tiling ?? Material.Tiling; set => tiling = value; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Casts the shadow in the mesh's place: a plainer one with the same outline, such as a tyre for a wheel.</summary>
    public Mesh? ShadowMesh { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var poseVersion = Transform.Version;
            if (measured.Mesh != Mesh || measured.MeshVersion != Mesh.Version || measured.PoseVersion != poseVersion)
                (measured, bounds) = ((Mesh, Mesh.Version, poseVersion), Mesh.Bounds.Transformed(Transform.LocalToWorld));
            return bounds;
        }
    }
}
