/*
 * Feeds cross-sections to Messi and checks the mesh that it stitches between them. Sections go in
 * one by one along Z with AddVertices, FillEnds may then close the ends, and CreateMesh comes
 * last; the texture test reads Vertices and UVs directly instead.
 */
namespace Vantorra.Tests.Game.Track;

public sealed class MessiTests : IDisposable
{
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    [Theory]
    [InlineData(false, false, false, 8, 12)]
    [InlineData(true, false, false, 8, 16)]
    [InlineData(true, false, true, 8, 4)]
    [InlineData(true, true, false, 24, 8)]
    public void Two_sections_are_stitched(bool closeLoop, bool makeSharp, bool dontAddTris, int vertices, int triangles)
    {
        var messi = new Messi();
        messi.AddVertices(Square(0f), closeLoop, makeSharp, dontAddTris);
        messi.AddVertices(Square(3f), closeLoop, makeSharp, dontAddTris);

        var shown = messi.CreateMesh(new SceneObject("Parent"), "Strip");

        Assert.Equal((vertices, triangles), (shown.Mesh.Vertices.Length, shown.Triangles()));
        Built.AssertSound(shown.Mesh);
    }

    [Fact]
    public void A_capped_strip_is_a_solid_that_stays_where_it_was_drawn()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.SetPose(new Vector3(5f, 6f, 7f), Quaternion.Euler(10f, 70f, 0f));
        var messi = new Messi();
        foreach (var z in (float[])[0f, 1f, 3f])
            messi.AddVertices(Square(z), closeLoop: true, makeSharp: true);
        messi.FillEnds(makeSharp: true);

        var shown = messi.CreateMesh(parent, "Bar");

        // The bar is 1 by 1 and 3 long. The positive sign also shows that its faces look outward.
        Assert.Equal(3f, Built.Volume(shown.Mesh), 0.001f);
        Near.Equal(new Vector3(0.5f, 0.5f, 1.5f), shown.Bounds.Center);
    }

    /// <summary>
    /// The numbers fit one texture repeat per 16 metres times the scale: 10 / 16 * 4 = 2.5 along
    /// and 2 / 16 * 2 = 0.25 across. InvertUV swaps the two lengths first, giving 10 / 16 * 2 =
    /// 1.25 and 2 / 16 * 4 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 2.5f)]
    [InlineData(true, 1.25f, 0.5f)]
    public void The_texture_runs_on_through_a_split(bool invert, float u, float v)
    {
        var messi = new Messi { InvertUV = invert, CustomUvScale = new Vector2(2f, 4f) };
        foreach (var z in (float[])[0f, 4f, 10f])
            messi.AddVertices([new(0f, 0f, z), new(2f, 0f, z)]);
        Assert.Equal(new Vector2(u, v), messi.UVs[^1]);

        messi.CreateSplit();

        // The last section stays as the first of the next mesh and keeps its UVs, so neither
        // surface nor texture breaks.
        Assert.Equal([new(0f, 0f, 10f), new(2f, 0f, 10f)], messi.Vertices);
        Assert.Equal(new Vector2(u, v), messi.UVs[^1]);
    }

    /// <summary>
    /// Clockwise when looking along Z; the order of the corners decides which way the faces turn.
    /// </summary>
    private static Vector3[] Square(float z) => [new(0f, 1f, z), new(1f, 1f, z), new(1f, 0f, z), new(0f, 0f, z)];
}
