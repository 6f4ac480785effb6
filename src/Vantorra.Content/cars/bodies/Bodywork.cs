namespace Vantorra.Content.Cars.Bodies;

/// <summary>A body being modelled: one mesh for each of its three materials, and ways to lay things on its surface.</summary>
/// <param name="detail">
/// For a plainer stand-in of a car small on screen, its surfaces bend in fewer steps, its round parts have fewer sides,
/// and what is too small to see from afar is left out.
/// </param>
public sealed class Bodywork(CarDesign design, ModelDetail detail)
{
    private const float Proud = 0.012f;

    public CarDesign Design => design;

    public ModelDetail Detail => detail;

    public bool IsPlain => detail.IsPlain;

    /// <inheritdoc cref="ModelDetail.Shows"/>
    public bool Shows(float thickness) => detail.Shows(thickness);

    public HullShape Hull { get; } = new(design);

    /// <summary>Takes the paint job, so its own colours only shade it.</summary>
    public MeshBuilder Paint { get; } = detail.Builder();

    public MeshBuilder Trim { get; } = detail.Builder();

    public MeshBuilder Lamps { get; } = detail.Builder();

    /// <summary>A point on the right flank.</summary>
    public Vector3 OnSide(float z, float y, float beyond = Proud) => new(Hull.SideAt(z) + beyond, y, z);

    /// <summary>A point on the bonnet, wings or boot.</summary>
    public Vector3 OnTop(float z, float x = 0f, float beyond = Proud) => new(x, Hull.SurfaceAt(z, Math.Abs(x)) + beyond, z);

    /// <summary>Lays a convex patch on both flanks. Later layers lie over earlier ones.</summary>
    public void SidePatch(MeshBuilder mesh, Color color, int layer, params (float Z, float Y)[] corners) => mesh.BothSides(side =>
        side.Facing(Vector3.Right, color, Array.ConvertAll(corners, corner => OnSide(corner.Z, corner.Y, Proud * layer))));

    /// <summary>Lays a patch on the top at both sides of the centre line, following the surface from front to rear.</summary>
    public void TopPatch(MeshBuilder mesh, Color color, float front, float rear, float inner, float outer)
    {
        const int Strips = 3;
        for (var i = 0; i < Strips; i++)
        {
            var (a, b) = (Scalar.Lerp(front, rear, (float)i / Strips), Scalar.Lerp(front, rear, (i + 1f) / Strips));
            Vector3[] corners = [OnTop(a, inner, 0.02f), OnTop(a, outer, 0.02f), OnTop(b, outer, 0.02f), OnTop(b, inner, 0.02f)];
            mesh.BothSides(side => side.Facing(Vector3.Up, color, corners));
        }
    }
}
