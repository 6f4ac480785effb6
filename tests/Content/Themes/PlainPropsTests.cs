/*
 * Tests the cheaper variants of scenery props: that a plain tree resembles the full one, and that
 * scattered props use the plain variant where they should. The second test gives its prop a colour
 * that depends on the mesh's detail, so the finished scenery tells which variant was used.
 */
namespace Vantorra.Tests.Content.Themes;

public sealed class PlainPropsTests
{
    /// <summary>
    /// Red and blue share no channel, so comparing R with B is enough to tell them apart.
    /// </summary>
    private static readonly Color Plain = Color.Hex(0xFF0000), Full = Color.Hex(0x0000FF);

    [Fact]
    public void A_plain_tree_has_fewer_triangles_and_the_same_size()
    {
        var tree = CommonProps.LeafyTree(Color.Hex(0x7A5038), Color.Hex(0xFF9EC7));

        foreach (var (full, plain) in tree.Variants.Zip(tree.PlainVariants))
        {
            // For a full mesh of 3000 indices the plain one must have 1500 to 2700: a real saving,
            // yet not a crude shape.
            Assert.InRange(plain.Indices.Length, full.Indices.Length / 2, full.Indices.Length * 9 / 10);
            Assert.Equal(full.Bounds.Size.Y, plain.Bounds.Size.Y, full.Bounds.Size.Y * 0.1f);
        }

        // Their rough crowns differ one by one, as any two trees do.
        float Width(IEnumerable<Mesh> variants) => variants.Average(mesh => mesh.Bounds.Size.X + mesh.Bounds.Size.Z);
        Assert.Equal(Width(tree.Variants), Width(tree.PlainVariants), Width(tree.Variants) * 0.1f);
    }

    /// <summary>
    /// Width counts after scaling. In the outer belts 30 * 1.25 = 37.5 m is still plain, while 50 *
    /// 1.25 = 62.5 m and 10 * 6 = 60 m stay full; the belt that ends at 79 m is full even for small
    /// props.
    /// </summary>
    [Theory]
    [InlineData(18f, 79f, 4f, 1.25f, false)]
    [InlineData(80f, 240f, 4f, 1.25f, true)]
    [InlineData(300f, 560f, 30f, 1.25f, true)]
    [InlineData(80f, 240f, 50f, 1.25f, false)]
    [InlineData(300f, 560f, 10f, 6f, false)]
    public void The_outer_belts_strew_plain_variants_of_all_but_the_widest_props(
        float from, float to, float width, float maxScale, bool isPlain)
    {
        var prop = new Prop((mesh, _) => mesh.Box(Vector3.Up, new Vector3(width, 2f, 2f), mesh.Detail < 1f ? Plain : Full));
        var look = ThemeLook.Of(Theme.Meadow) with { Props = [new Scatter(prop, new Belt(from, to), 20f, 1f, maxScale)] };
        using var simulation = new Simulation();
        var root = new SceneObject("Scenery");

        Scenery.AddLand(root, look, new Ground(new Route(), new ValleyFloor([new(0f, 0f), new(600f, 0f)]), [], look.Ground, 7));

        var colors = root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh.Name == "Props")
            .SelectMany(renderer => renderer.Mesh.Colors).ToList();
        // Without this check a scatter that placed nothing would pass the next line.
        Assert.NotEmpty(colors);
        Assert.All(colors, color => Assert.Equal(isPlain, color.R > color.B));
    }
}
