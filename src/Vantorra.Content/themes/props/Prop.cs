namespace Vantorra.Content.Themes.Props;

/// <summary>
/// A piece of scenery that stands on its origin and shows its best side to -Z. Its recipe is run a few times with different
/// dice, when first needed, and again with fewer sides to its round parts for where it is only ever seen from afar.
/// </summary>
public sealed class Prop(Action<MeshBuilder, RandomSource> recipe)
{
    private const int VariantCount = 6;
    private const float ShadeAtFoot = 0.84f;
    private const float ShadeAtTop = 1.06f;

    /// <summary>
    /// The share of their sides that round parts keep in the plain variants. A crown of leaves keeps five of its seven,
    /// and at 80 m its corners move by a pixel or two, which its own roughness hides.
    /// </summary>
    private const float PlainDetail = 0.7f;

    private readonly Lazy<Mesh[]> variants = new(() => BuildAll(recipe, detail: 1f));
    private readonly Lazy<Mesh[]> plainVariants = new(() => BuildAll(recipe, PlainDetail));

    public IReadOnlyList<Mesh> Variants => variants.Value;

    /// <summary>Plainer stand-ins for <see cref="Variants"/>, for the belts that lie 80 m and more from the track.</summary>
    public IReadOnlyList<Mesh> PlainVariants => plainVariants.Value;

    private static Mesh[] BuildAll(Action<MeshBuilder, RandomSource> recipe, float detail) =>
        [.. Enumerable.Range(1, VariantCount).Select(seed => Build(recipe, seed, detail))];

    private static Mesh Build(Action<MeshBuilder, RandomSource> recipe, int seed, float detail)
    {
        var builder = new MeshBuilder { Detail = detail };
        recipe(builder, new RandomSource(seed * 7919));
        var mesh = builder.Build("Prop");

        // Less of the sky reaches a thing's foot, which seats it on the ground even without shadows.
        for (var i = 0; i < mesh.Colors.Length; i++)
            mesh.Colors[i] = mesh.Colors[i].Shaded(Scalar.Lerp(ShadeAtFoot, ShadeAtTop, mesh.Vertices[i].Y / mesh.Bounds.Max.Y));
        return mesh;
    }
}
