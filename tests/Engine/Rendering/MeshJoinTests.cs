/*
 * Checks that Mesh.Join strings several meshes together without changing how each is drawn. The
 * parts share three corners but carry different optional arrays, so the joined mesh must fill the
 * gaps where one part has an array and another lacks it. An empty part and an empty list cover the
 * edges.
 */
namespace Vantorra.Tests.Engine.Rendering;

public sealed class MeshJoinTests
{
    private static readonly Color Red = new(1f, 0f, 0f), Green = new(0f, 1f, 0f), Blue = new(0f, 0f, 1f);
    private static readonly Vector3[] Corners = [Vector3.Zero, Vector3.Forward, Vector3.Right];

    [Fact]
    public void A_joined_mesh_draws_each_part_as_it_was()
    {
        // Normals are handed over as they were made, not worked out again across the parts.
        var tilted = new Mesh("Tilted", Corners, [0, 1, 2], [Vector3.Up, Vector3.Right, Vector3.Forward])
        {
            Colors = [Red, Green, Blue],
        };
        // Has no colours, while the mesh above has no texture coordinates, so each needs filling
        // in for the other.
        var textured = new Mesh("Textured", [.. Corners.Select(corner => corner + Vector3.Up)], [0, 2, 1])
        {
            Uv = [Vector2.One, Vector2.UnitX, Vector2.UnitY],
            Uv2 = [Vector2.UnitY, Vector2.UnitY, Vector2.UnitX],
        };

        var joined = Mesh.Join("Both", [tilted, new Mesh("Empty", [], []), textured]);

        Assert.Equal([.. tilted.Vertices, .. textured.Vertices], joined.Vertices);
        Assert.Equal([.. tilted.Normals, .. textured.Normals], joined.Normals);
        // The second part's indices 0, 2, 1 move up by the three vertices before them and become
        // 3, 5, 4.
        Assert.Equal([0, 1, 2, 3, 5, 4], joined.Indices);
        Assert.Equal([Red, Green, Blue, Color.White, Color.White, Color.White], joined.Colors);
        Assert.Equal([Vector2.Zero, Vector2.Zero, Vector2.Zero, .. textured.Uv], joined.Uv);
        // The filler differs by array: white for colours, zero for Uv, but UnitX for Uv2.
        Assert.Equal([Vector2.UnitX, Vector2.UnitX, Vector2.UnitX, .. textured.Uv2], joined.Uv2);
        Assert.Equal(Bounds.Around([.. joined.Vertices]), joined.Bounds);
        // Running ends of the parts; the empty mesh in the middle adds no entry.
        Assert.Equal([3, 6], joined.PartEnds);
    }

    [Fact]
    public void Arrays_that_no_part_has_stay_empty_and_no_parts_make_an_empty_mesh()
    {
        var joined = Mesh.Join("Plain", [new Mesh("A", Corners, [0, 1, 2]), new Mesh("B", Corners, [0, 2, 1])]);
        Assert.Empty(joined.Uv);
        Assert.Empty(joined.Uv2);
        Assert.Empty(joined.Colors);

        Assert.Empty(Mesh.Join("None", []).Indices);
    }
}
