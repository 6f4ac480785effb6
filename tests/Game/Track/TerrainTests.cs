/*
 * Checks terrain meshes, holes, fault reports, the resampling of sculpted height data and the
 * scattering of decorations. Most tests call Build, which puts a sloping 600 by 600 Meadow into
 * the workshop and steps the simulation, and then probe the ground with Built.GroundHeight. The
 * slope is steeper along X than along Z, so mixed-up axes show as wrong heights.
 */
namespace Vantorra.Tests.Game.Track;

public sealed class TerrainTests : IDisposable
{
    private readonly TrackWorkshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void The_pieces_cover_the_height_grid_and_agree_where_they_meet()
    {
        var terrain = Build();

        var pieces = terrain.Object.GetAllInChildren<MeshRenderer>();
        Assert.Equal(["piece_0_0", "piece_0_1", "piece_10_10"], new[] { 0, 1, 99 }.Select(i => pieces[i].Object.Parent!.Name));
        Assert.All(pieces, piece => Assert.Equal("terrain", piece.Object.Tag));
        var corners = pieces.Select(piece => piece.Mesh)
            .SelectMany(mesh => mesh.Vertices.Select((point, i) => (point, mesh.Normals[i], mesh.Uv[i], mesh.Uv2[i])));
        // Samples are 10 apart, which gives 61 points a side. Vertices on a border occur in
        // several pieces and collapse to one only if position, normal and both UVs agree, so a
        // seam in any of them raises the count.
        Assert.Equal(61 * 61, corners.Distinct().Count());
        Assert.All(corners, corner => Assert.Equal(corner.point.X < 599f ? 0f : 1f, corner.Item4.Y));
        // This walks the diagonal from one corner to the other. At along = 300, for example, the
        // height is 300 / 30 + 300 / 60 = 15.
        for (var along = 1f; along < 600f; along += 3.7f)
            Assert.Equal(along / 30f + (600f - along) / 60f, Built.GroundHeight(along, 600f - along) ?? float.NaN, 0.01f);
    }

    [Theory]
    [InlineData(TriangleDeletionMethod.AtLeastOnePointIsInsideCollider, true)]
    [InlineData(TriangleDeletionMethod.AllPointsMustBeInsideCollider, false)]
    public void A_hole_takes_the_triangles_that_its_method_says(TriangleDeletionMethod method, bool keepsRim)
    {
        var hole = new SceneObject(
            "Hole").Add(new BoxCollider { Center = new Vector3(105f, 0f, 105f), Size = new Vector3(12f, 99f, 12f) });

        Build(holes: new() { HoleColliders = [hole], DeletionMethod = method });

        Assert.Null(Built.GroundHeight(103f, 104f));
        Assert.Equal(keepsRim, Built.GroundHeight(113f, 104f) is not null);
        Assert.NotNull(Built.GroundHeight(123f, 104f));
    }

    [Theory]
    [InlineData(0, 60f, "height map is missing")]
    [InlineData(61, 5f, "LowTerrainGridSize")]
    public void A_faulty_terrain_is_named_in_the_log_and_builds_nothing(int samples, float gridSize, string problem)
    {
        // The inner assertion runs while errors are being recorded, so one build proves both that
        // no child was made and that exactly one error was logged.
        var error = Assert.Single(workshop.Simulation.ErrorsOf(() => Assert.Empty(Build(samples, gridSize).Object.Children)));

        Assert.True(error.Contains("Meadow") && error.Contains(problem), error);
    }

    [Fact]
    public void A_sculpted_landscape_is_resampled_with_its_weights_by_X_first_and_says_so_when_asked_off_its_edge()
    {
        using var simulation = new Simulation();
        var sculpted = new TerrainData(
            new Vector3(30f, 10f, 20f),
            new[,] { { 0f, 0.2f }, { 0.6f, 1f } },
            new[,,] { { { 1f, 0f }, { 0f, 1f } }, { { 1f, 0f }, { 0f, 1f } } });

        var grids = sculpted.GetTerrainData(triSize: 10f);

        // 30 / 10 gives three columns along X and 20 / 10 two rows along Z. The end values stay
        // and the middle column is interpolated, as 0.1 between 0 and 0.2.
        Assert.Equal([0f, 0.1f, 0.2f, 0.6f, 0.8f, 1f], grids.HeightMap.Cast<float>().Select(height => MathF.Round(height, 3)));
        // Layer 1 grows along the second index of the source weights, yet here it is found along
        // the first argument, which shows that the indices change places.
        Assert.Equal(0.98f, grids.GetTextureWeight(0.999f, 0f, layer: 1), 0.001f);
        Assert.Equal(11f, sculpted.GetHeight(sculpted.Size));
        var errors = simulation.ErrorsOf(() => Assert.Throws<InvalidOperationException>(() => sculpted.GetHeight(Vector3.Left)));
        var error = Assert.Single(errors);
        Assert.Contains("Polku terrainin ulkopuolella!!!", error);
    }

    [Fact]
    public void Decorations_stand_on_the_ground_clear_of_the_cars_and_in_the_same_places_every_time()
    {
        var exhibit = TrackGallery.Exhibits.Single(template => template.Name == "terrain-decorations");
        List<Vector3> Scatter() =>
            [.. workshop.Build(exhibit)
                .GetInChildren<DecorationSpawner>()!.Object.Children.Select(prop => prop.Transform.Position)];

        var places = Scatter();

        Assert.Equal(100, places.Count);
        Assert.Contains(places, place => place.Z < 0f);
        Assert.All(places, place => Assert.True(MathF.Abs(place.Z) > 3f && place.X is >= 10f and <= 150f));
        Assert.All(places, place => Assert.Equal(Built.GroundHeight(place.X, place.Z)!.Value, place.Y, 0.01f));
        // Scatter builds the exhibit anew, so equal places mean that the scattering does not
        // depend on what was drawn before.
        Assert.Equal(places, Scatter());
    }

    private TerrainCreator Build(int samples = 61, float gridSize = 60f, HoleParameters? holes = null)
    {
        var heights = new float[samples, samples];
        // The first index runs along Z and the second along X. The largest value is (60 + 2 * 60)
        // / 180 = 1, which is the full height of 30. With zero samples the loop does not run, so
        // nothing is divided by zero.
        for (var i = 0; i < heights.Length; i++)
            heights[i / samples, i % samples] = (i / samples + 2f * (i % samples)) / 180f;
        var terrain = new SceneObject("Meadow").Add(new TerrainCreator
        {
            TerrainParams = new(new Vector3(600f, 30f, 600f), heights, new[,,] { { { 1f, 0f } }, { { 0f, 1f } } }),
            LowTerrainParams = new() { Material = Material.Plain, LowTerrainGridSize = gridSize },
            HoleParams = holes ?? new(),
        });
        // The terrain is built during this step, so its children must not be looked at earlier.
        workshop.Simulation.Step();
        return terrain;
    }
}
