/*
 * Covers the parts that roads are made with: a random generator, the PiecePath that a road
 * follows, the Road with its surface and banks, and a spiral. Road tests call Add to put a
 * PiecePath and a Road on one object, then Create, after which RoadPoints and the named child
 * meshes hold the result. Long roads are split into meshes numbered from 0, and some tests compare
 * the end of one with the start of the next.
 */
namespace Vantorra.Tests.Game.Track;

public sealed class RoadTests : IDisposable
{
    private static readonly PathPiece RightTurn = new() { Type = PieceType.Circle, Radius = 10f, Angle = 90f };
    private static readonly BankParameters Rough =
        new() { RandomAngleAmount = 5f, MaxRandomTriangleDeltaSize = 9f, TriCount = 3 };

    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void The_generator_gives_its_known_sequence_and_refuses_an_empty_range()
    {
        var random = new DeterministicRandomNumberGenerator(1);

        Assert.Throws<ArgumentException>(() => random.NextFloat(5f, 5f));
        Assert.Equal((1015568748L, 1586005467L), (random.Next(), random.Next()));
    }

    [Fact]
    public void A_moving_object_is_followed_from_piece_to_piece_and_back()
    {
        // A quarter turn right and three quarters left bring the path back down the line x = 0
        // that it came up. Position alone cannot tell the overlapping straights apart, so the
        // lookup must remember where the object was.
        var path = new SceneObject(
            "Path").Add(new PiecePath { PathPieces = [new(), RightTurn, RightTurn with { Angle = -270f }, new()] });
        var car = new SceneObject("Car").Transform;
        // 65.708 is the first straight of 50 plus a quarter circle of radius 10, 15.708.
        Near.Equal(new Vector3(10f, 0f, 60f), path.GetPathPosition(65.708f / path.TotalLength).Position);
        // A value beyond 1 stops at the path's end.
        Near.Equal(new Vector3(0f, 0f, 20f), path.GetPathPosition(1.2f).Position);

        foreach (var percent in Enumerable.Range(1, 199).Select(step => 100 - Math.Abs(step - 100)))
        {
            var expected = path.GetPathPosition(percent / 100f);
            car.Position = expected.Position + new Vector3(0.5f, 3f, 0f).Turned(expected.Angle, Vector3.Up);
            var found = path.GetPathPosition(car);
            Near.Equal(expected.Position with { Y = 3f }, found.Position, 0.01f);
            Assert.Equal(expected.Percentage01, found.Percentage01, 0.001f);
            Assert.Equal(0f, Scalar.DeltaAngle(expected.Angle, found.Angle), 0.1f);
        }
    }

    [Fact]
    public void A_road_eases_over_a_step_in_the_terrain_and_its_pieces_leave_no_gap()
    {
        AddBlock("terrain", top: 0f, fromZ: -10f);
        AddBlock("terrain", top: 7f, fromZ: 100f);
        // The roof's top is at 27, above the road, so a ray from higher up would meet it first if
        // its tag were not passed over.
        AddBlock("roof", top: -3f, fromZ: -10f).Transform.Position += Vector3.Up * 30f;
        var road = Add(200f, new() { RaycastOnlyTerrain = true, SplitMeshSize = 60f });

        road.Create();

        var heights = road.RoadPoints.Select(pair => pair.Left.Y).ToList();
        // The ends lie 2 above the ground's 0 and 7. Between them no step may climb more than 1.8,
        // though the ground jumps by 7 at once.
        Assert.Equal((20, 2f, 9f), (heights.Count, MathF.Round(heights[0]), MathF.Round(heights[^1])));
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.001f, 1.8f));
        Assert.Equal(road.Shown("Road_0").Mesh.Vertices[^2..], road.Shown("Road_1").Mesh.Vertices[..2]);
        Assert.Equal(road.Shown("BankLeft_1").Mesh.Uv[^2..], road.Shown("BankLeft_2").Mesh.Uv[..2]);
        Assert.Equal(-48f, road.Shown("BankRight_0").Bounds.Min.Y, 0.1f);
    }

    /// <summary>
    /// The section is the number of vertices in one cross-section: 2 over the road, 4 over a bank
    /// of three steps.
    /// </summary>
    [Theory]
    [InlineData("Road", 2)]
    [InlineData("BankLeft", 4)]
    [InlineData("BankRight", 4)]
    public void The_meshes_of_a_road_shade_across_their_joins_as_one_and_face_out_at_its_end(string strip, int section)
    {
        var road = Add(200f, new() { SplitMeshSize = 60f }, Rough, heights: [0f, 18f, 0f]);

        road.Create();

        var (first, second) = (road.Shown($"{strip}_0").Mesh, road.Shown($"{strip}_1").Mesh);
        // Both meshes have vertices at the join, and unequal normals there would show as a seam in
        // the light.
        foreach (var (before, after) in first.Normals[^section..].Zip(second.Normals[..section]))
            Near.Equal(before, after);

        // The road runs along Z, so no face of it looks far that way.
        Assert.All(road.Shown($"{strip}_3").Mesh.Normals[^section..], normal => Assert.InRange(normal.Z, -0.5f, 0.5f));
    }

    [Fact]
    public void A_road_keeps_the_seed_of_its_banks_and_rebuilds_them_from_its_points()
    {
        var road = Add(100f, banks: Rough);
        road.Create();
        var bank = road.Shown("BankLeft_0").Mesh;
        simulation.Run(1f);

        road.Object.DestroyChildrenNow();
        road.Enabled = false;
        // Enabling builds the meshes again; equal vertices afterwards show that the seed survived.
        road.Enabled = true;

        Assert.True(bank.IsDisposed);
        Assert.Equal(bank.Vertices, road.Shown("BankLeft_0").Mesh.Vertices);
        // Ten different offsets show that the bank really varies; otherwise the match above would
        // say nothing about the seed.
        Assert.Equal(10, bank.Vertices.Chunk(4).Select(section => section[0].X).Distinct().Count());
    }

    [Fact]
    public void Heights_given_by_hand_are_eased_between_the_control_points()
    {
        var road = Add(100f, heights: [0f, 18f]);

        road.Create();

        // The height eases quadratically over six steps: 18 * 2 * (1/6) * (1/6) = 1, then 4 and 9,
        // then the same mirrored. Beyond the last control point it stays at 18.
        Assert.Equal(
            [0f, 1f, 4f, 9f, 14f, 17f, 18f, 18f, 18f, 18f], road.RoadPoints.Select(pair => MathF.Round(pair.Right.Y, 2)));
    }

    /// <summary>
    /// A triangle size of 0 and a road shorter than one triangle build nothing; 150 bank steps are
    /// reported, but the road is still built.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 1, false)]
    [InlineData(8f, 10f, 1, false)]
    [InlineData(100f, 10f, 150, true)]
    public void A_faulty_road_is_named_in_the_log(float length, float triangleSize, int bankSteps, bool isBuilt)
    {
        var road = Add(length, new() { TriangleSize = triangleSize }, new() { TriCount = bankSteps });

        Assert.Contains("Highway", Assert.Single(simulation.ErrorsOf(() => road.Create())));
        Assert.Equal(isBuilt, road.Object.Children.Count > 0);
    }

    [Fact]
    public void A_spiral_passes_through_its_object_at_any_pose_and_climbs_to_the_left()
    {
        var place = new SceneObject("Level").AddChild("Spiral", new Vector3(100f, 5f, 0f), Quaternion.Euler(0f, 90f, 0f));

        var spiral = place.Add(new CreateLoopMesh { Loops = 1, CurvePointAmount = 4 });

        // Turned to face X, the spiral goes left round a circle of radius 30 and rises 15 a turn:
        // 5 + 15 / 4 = 8.75 after a quarter and 12.5 halfway.
        Assert.Equal(5f, Built.GroundHeight(100.1f, 0f)!.Value, 0.02f);
        Assert.Equal(8.75f, Built.GroundHeight(130f, 30.01f)!.Value, 0.02f);
        Near.Equal(new Vector3(100f, 12.5f, 60f), spiral.CurvePoints().ElementAt(2));
    }

    private static SceneObject AddBlock(string tag, float top, float fromZ)
    {
        var block = new SceneObject("Block") { Tag = tag };
        // The box is 2 high and 300 long, placed so that its upper face is at top and its near end
        // at fromZ.
        block.Add(new BoxCollider { Center = new Vector3(0f, top - 1f, fromZ + 150f), Size = new Vector3(50f, 2f, 300f) });
        return block;
    }

    private static Road Add(float length, RoadParameters? surface = null, BankParameters? banks = null, float[]? heights = null)
    {
        var place = new SceneObject("Highway");
        return place.Add(new Road
        {
            Path = place.Add(new PiecePath { PathPieces = [new() { Length = length }] }),
            RoadParams = surface ?? new(),
            BankParams = banks ?? new(),
            ControlPointHeights = heights ?? [],
        });
    }
}
