namespace Vantorra.Content.Themes.Props;

/// <summary>
/// A piece of scenery that stands on its origin and shows its best side to -Z. Its recipe is run a few times with different
/// dice, when first needed.
/// </summary>
public sealed class Prop(Action<MeshBuilder, RandomSource> recipe)
{
    private const int VariantCount = 6;
    private const float ShadeAtFoot = 0.84f;
    private const float ShadeAtTop = 1.06f;

    private readonly Lazy<Mesh[]> variants =
        new(() => [.. Enumerable.Range(1, VariantCount).Select(seed => Build(recipe, seed))]);

    public IReadOnlyList<Mesh> Variants => variants.Value;

    private static Mesh Build(Action<MeshBuilder, RandomSource> recipe, int seed)
    {
        var builder = new MeshBuilder();
        recipe(builder, new RandomSource(seed * 7919));
        var mesh = builder.Build("Prop");

        // Less of the sky reaches a thing's foot, which seats it on the ground even without shadows.
        for (var i = 0; i < mesh.Colors.Length; i++)
            mesh.Colors[i] = mesh.Colors[i].Shaded(Scalar.Lerp(ShadeAtFoot, ShadeAtTop, mesh.Vertices[i].Y / mesh.Bounds.Max.Y));
        return mesh;
    }
}
