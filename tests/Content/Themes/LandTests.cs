/*
 * Examines the triangles of the generated ground mesh in finished levels. One test looks for edges
 * without a partner, which betray cracks between large and small facets; the other compares facet
 * widths near the route and far from it. Both fetch the mesh through Ground.
 */
namespace Vantorra.Tests.Content.Themes;

public sealed class LandTests
{
    /// <summary>
    /// Sets how wide a rim the crack test leaves out.
    /// </summary>
    private const float CoarsestCell = 70f; // m

    [Theory]
    [InlineData("theme Meadow\nstart 60\nstraight 400\ngoal")]
    [InlineData("theme AutumnHills\nstart 60\nbend 60 radius=120\nstraight 200\nbend -70 radius=110 rise=8\ngoal")]
    public void The_ground_has_no_crack_where_its_facets_change_size(string level)
    {
        using var player = Player.InLevelOf(level);
        var ground = Ground();

        // Every edge inside the land is the edge of one facet each way round; only the land's rim has edges alone.
        var edges = new HashSet<(Vector3, Vector3)>();
        // Edges are kept by position, not by index, so facets with vertices of their own still
        // match if the coordinates are exactly equal. Where a long edge A to B meets two short
        // ones, B to M and M to A, none finds its reverse and all three count as open.
        for (var i = 0; i < ground.Indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
                edges.Add((ground.Vertices[ground.Indices[i + corner]], ground.Vertices[ground.Indices[i + (corner + 1) % 3]]));
        }

        // The size shrinks by 4 * 70 = 280 m along X and Z, which is 140 m or two coarse cells on
        // each side.
        var inner = Bounds.Centered(ground.Bounds.Center, ground.Bounds.Size - new Vector3(4f, 0f, 4f) * CoarsestCell);
        // The height is set to the box's middle, so that only the place on the map decides whether
        // an edge is inside.
        var cracks = edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1)))
            .Where(edge => inner.Contains(edge.Item1 with { Y = inner.Center.Y })).ToList();
        Assert.True(cracks.Count == 0, $"{cracks.Count} open edges inside the land, the first at {cracks.FirstOrDefault()}");
    }

    [Fact]
    public void Facets_far_behind_the_route_are_many_times_wider_than_those_beside_it()
    {
        using var player = Player.InLevelOf("theme Meadow\nstart 60\nstraight 600\ngoal");
        var ground = Ground();

        var (near, far) = (new List<float>(), new List<float>());
        for (var i = 0; i < ground.Indices.Length; i += 3)
        {
            var (a, b, c) = (ground.Vertices[ground.Indices[i]], ground.Vertices[ground.Indices[i + 1]],
                ground.Vertices[ground.Indices[i + 2]]);
            // Width is the facet's extent along X, the direction of this straight route.
            var (middle, width) = ((a + b + c) / 3f, MathF.Max(a.X, MathF.Max(b.X, c.X)) - MathF.Min(a.X, MathF.Min(b.X, c.X)));
            // The ends of the route are left out, and so is the ground between the two strips,
            // where sizes change over.
            if (middle.X is > 100f and < 500f && MathF.Abs(middle.Z) < 15f)
                near.Add(width);
            else if (middle.X is > 100f and < 500f && middle.Z > 300f)
                far.Add(width);
        }

        // Average throws on an empty list, so a strip without facets cannot pass unnoticed.
        Assert.True(far.Average() > 3f * near.Average(), $"{far.Average()} m wide far away, {near.Average()} m beside the route");
    }

    /// <summary>The level's, not the menu's, which stands far off to one side.</summary>
    private static Mesh Ground() => Stage.Current.Renderers.OfType<MeshRenderer>()
        .Where(renderer => renderer.Mesh.Name == "Ground").MinBy(renderer => MathF.Abs(renderer.Bounds.Center.X))!.Mesh;
}
