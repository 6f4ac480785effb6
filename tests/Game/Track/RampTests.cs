/*
 * Builds ramps inside a running simulation and measures them by their mesh data and by rays
 * against the physics world. The constructor sets up a level whose path leaves the origin along X,
 * Add places a ramp turned the same way, and Build steps the simulation until that ramp has been
 * created. The waiting is needed because ramps are built one a frame, nearest to the car first.
 * CreateRamp, called directly, builds at once and serves for rebuilds.
 */
namespace Vantorra.Tests.Game.Track;

public sealed class RampTests : IDisposable
{
    private static readonly Quaternion AlongX = Quaternion.Euler(0f, 90f, 0f);
    private static readonly RampParameters Flat = new() { CustomCurve = KeyCurve.Linear((0f, 1f), (1f, 1f)) };
    /// <summary>
    /// The keys are stretched to fit: times 2 to 6 over Length and values -1 to 3 over Height,
    /// which gives a deck rising from 0 to 10 over 40 metres, a slope of 1 in 4.
    /// </summary>
    private static readonly RampParameters Slope =
        new() { Length = 40f, Height = 10f, CustomCurve = KeyCurve.Linear((2f, -1f), (6f, 3f)) };
    private static readonly SupportBeams Scaffold = new() { Type = SupportBeamType.ConstructionScaffolding };
    private static readonly ExtraParameters Coins = new() { Coins = new() { AddCoins = true, StartPosition01 = 0.2f } };

    /// <summary>
    /// The key is both the name of the test case and the text that the log must contain. The ramp
    /// is made by a function because each test instance has its own level; that level has no Curve,
    /// which is what makes following the path a fault for Flat.
    /// </summary>
    private static readonly Dictionary<string, Func<RampTests, RampCreator>> Faults = new()
    {
        ["Width must be above 0"] = test => test.Add(Flat with { Width = 0f }),
        ["Length must be above 0, not NaN"] = test => test.Add(Flat with { Length = float.NaN }),
        ["CustomCurve has no keys"] = test => test.Add(new RampParameters()),
        ["Only use ShouldFollowLevelPath with curves!"] = test => test.Add(new() { RampType = RampType.Circle }, onPath: true),
        ["Not Curved Level!!"] = test => test.Add(Flat, onPath: true),
        ["Curved construction scaffolding not supported!"] = test => test.Add(Flat, Scaffold, onPath: true),
        ["ScaffoldingVerticalDivision"] = test => test.Add(Flat, Scaffold with { ScaffoldingVerticalDivision = 0f }),
        ["DistanceBetweenCoins"] = test =>
            test.Add(Flat, extras: new() { Coins = Coins.Coins! with { DistanceBetweenCoins = 0f } }),
    };

    private readonly Simulation simulation = new();
    private readonly SceneObject level = new("Level");

    public RampTests()
    {
        level.Add(new LevelMetaData());
        level.Add(new LevelPath
        {
            Start = level.AddChild("Start", localRotation: AlongX).Transform,
            Goal = level.AddChild("Goal", new Vector3(40f, 0f, 90f)).Transform,
        });
    }

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    /// <summary>
    /// Expected open and closed beams, worth 8 and 12 triangles. The default row has 16 open and 1
    /// closed, so 16 * 8 + 1 * 12 = 140. With supports off, the SupportStands renderer must still
    /// exist but be empty.
    /// </summary>
    public static TheoryData<SupportBeams, int, int> Supports => new()
    {
        { new() { CreatSupportBeams = false }, 0, 0 },
        { new(), 4 + 3 * 4, 1 },
        { new() { Type = SupportBeamType.Cylinder, NumberOfOfStands = 3, DistanceBetweenHorizontalBeams = 0f }, 3 * 4, 3 },
        { new() { UseSingleSupportBeams = true, NumberOfOfStands = 2 }, 2 * 2, 2 },
        { new() { Type = SupportBeamType.SideMount, NumberOfOfStands = 4 }, 0, 4 },
        { new() { Type = SupportBeamType.SideMount, NumberOfOfStands = 2, VerticalBeamAngle = 80f, VerticalBeamLenght = 0f },
            0, 2 },
        { new() { UseSingleSupportBeams = true, VerticalBeamAngle = 80f }, 2, 1 },
        { Scaffold, 7 + 6 * 4 * 6, 7 * 2 + 5 * 2 + 6 * 4 * 4 },
        { Scaffold with { ScaffoldingDiagonalPercentage01 = 0f, ScaffoldingDrawCornerBricks = false }, 7 + 6 * 4 * 2,
            7 * 2 + 5 * 2 },
    };

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void Ramps_are_built_one_a_frame_from_the_car_outward_and_one_with_children_is_left_alone()
    {
        // Added out of order, so that building by distance (5, 20, 60) differs from building in
        // order of creation.
        RampCreator[] ramps = [Add(Flat, x: 60f), Add(Flat, x: 5f), Add(Flat, x: 20f)];
        // Parent leads back from the prop, so the ramp component sits on Furnished, which then
        // already has a child.
        var furnished = level.AddChild("Furnished", Vector3.Right * 99f).AddChild("Prop").Parent!
            .Add(new RampCreator { RampData = RampKit.Data, RampParams = Flat });

        simulation.RunUntil(() => ramps[1].IsRampCreated, timeout: 0.04f);
        Assert.Equal([false, true, false], ramps.Select(ramp => ramp.IsRampCreated));
        simulation.Step();
        Assert.Equal([false, true, true], ramps.Select(ramp => ramp.IsRampCreated));
        simulation.Run(0.2f);
        Assert.True(ramps[0].IsRampCreated);
        Assert.False(furnished.IsRampCreated);
    }

    [Fact]
    public void A_turned_ramp_stretches_its_profile_along_its_own_axis_and_is_right_side_out()
    {
        var ramp = Build(Add(Slope, x: 10f));

        // The ramp starts at x 10, so x 30 is halfway up, at 5. The next two probes lie just past
        // its side and just past its end at x 50.
        Assert.Equal(5f, Built.GroundHeight(30f, 1.4f)!.Value, 0.01f);
        Assert.Null(Built.GroundHeight(30f, 1.6f));
        Assert.Null(Built.GroundHeight(50.2f, 0f));
        Assert.True(ramp.Shown("Ramp").Mesh.Normals[10].Y > 0.9f && ramp.Shown("RampBottom").Mesh.Normals[10].Y < -0.9f);
        // Two borders of 0.5 by 0.5 run along the slope, whose length is the square root of 40 *
        // 40 + 10 * 10, or 41.23.
        Assert.Equal(2f * 0.5f * 0.5f * 41.23f, Built.Volume(ramp.Shown("Borders").Mesh), 0.1f);
        Assert.Equal(2f * 3.02f * 0.5f, Built.Volume([.. ramp.Meshes().Where(mesh => mesh.Name == "RampEnd")]), 0.02f);
    }

    [Fact]
    public void A_loop_curls_upward_and_its_stands_stay_outside_it()
    {
        var loop = new RampParameters { RampType = RampType.Circle, CircleData = new() { InscribedAngle = 300f } };
        var ramp = Build(Add(loop, new() { Type = SupportBeamType.SideMount, NumberOfOfStands = 9 }));
        var centre = new Vector3(0f, 10f, 0f);

        Assert.True(PhysicsWorld.Raycast(centre, Vector3.Up, out var top) && PhysicsWorld.Raycast(centre, Vector3.Right, out _));
        Assert.Equal(20f, top.Point.Y, 0.06f);
        // The 300 degrees start at the bottom and go round by the right. This ray points 27
        // degrees to the left of straight down, which is 333 degrees round and so in the gap.
        Assert.False(PhysicsWorld.Raycast(centre, new Vector3(-1f, -2f, 0f), out _));
        var beams = ramp.Shown("SupportStands");
        // Z is dropped to measure from the loop's axis; the deck has a radius of 10, so these
        // distances lie outside it.
        Assert.All(
            beams.WorldVertices(), point => Assert.InRange(Vector3.Distance(centre, point with { Z = 0f }), 10.39f, 10.51f));
        Assert.Equal((-2.5f, 6.5f), (MathF.Round(beams.Bounds.Min.Z, 2), MathF.Round(beams.Bounds.Max.Z, 2)));
    }

    [Fact]
    public void A_ramp_follows_the_level_path_round_a_bend()
    {
        level.AddChild("Curve").Add(new Curve { CurveAngle = 90f }).Object.AddChild("Point", Vector3.Right * 10f);
        Build(Add(Slope with { Length = 70f }, onPath: true));

        for (var degrees = 0f; degrees < 90f; degrees += 0.7f)
        {
            var point = new Vector3(10f + 30f * Scalar.SinDegrees(degrees), 0f, 30f - 30f * Scalar.CosDegrees(degrees));
            // The straight takes 10 metres and the arc has a radius of 30, so at 45 degrees the
            // ramp has run 33.56 metres and, rising 10 in 70, is 4.79 high.
            var height = (10f + 30f * degrees * Scalar.DegToRad) / 7f;
            // A ray that hits nothing becomes NaN, which fails the comparison.
            Assert.Equal(height, Built.GroundHeight(point.X, point.Z) ?? float.NaN, 0.03f);
        }
    }

    [Theory]
    [MemberData(nameof(Supports))]
    public void Supports_have_their_legs_braces_and_blocks(SupportBeams supports, int openBeams, int closedBeams) =>
        Assert.Equal(Built.Triangles(openBeams, closedBeams), Build(Add(Slope, supports)).Shown("SupportStands").Triangles());

    /// <summary>
    /// With one stand OverridedPosition wins over the array, and 0 there leaves the even share.
    /// With three, the array's only entry moves the first stand to 30 and the others keep 50 and
    /// 99.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, new[] { 50f })]
    [InlineData(3, 0f, new[] { 30f, 50f, 99f }, 0.3f)]
    [InlineData(1, 0.8f, new[] { 80f }, 0.3f)]
    public void Stands_take_the_positions_given_and_otherwise_their_even_share(
        int count, float single, float[] xs, params float[] given)
    {
        var supports = new SupportBeams
        {
            Type = SupportBeamType.SideMount, NumberOfOfStands = count,
            OverrideStandPositions = true, OverridedPosition = single, OverridedPositionArray = given,
        };

        var beams = Build(Add(Flat, supports)).Shown("SupportStands").WorldVertices();

        Assert.Equal(xs, beams.Select(point => MathF.Round(point.X)).Distinct());
    }

    [Fact]
    public void A_trimmed_scaffold_ends_under_the_deck()
    {
        var ramp = Build(Add(Slope, Scaffold with { ScaffoldingTrimAboveStructure = true }));

        var points = ramp.Shown("SupportStands").WorldVertices();
        // The deck is at X / 4, so this is the height above the deck: the highest point stays 0.25
        // to 0.4 below it.
        Assert.InRange(points.Max(point => point.Y - point.X / 4f), -0.4f, -0.25f);
        Assert.Equal(-15f, points.Min(point => point.Y), 0.05f);
    }

    [Fact]
    public void A_ramp_walked_on_another_core_while_it_waits_is_built_as_one_built_at_once()
    {
        level.AddChild("Curve").Add(new Curve { CurveAngle = 90f }).Object.AddChild("Point", Vector3.Right * 10f);
        // Closer to the car than the ramp under test, so that one has to wait its turn.
        Add(Flat, x: -0.2f);
        var waited = Build(Add(Slope with { Length = 70f }, extras: Coins, x: 0.5f, onPath: true));
        // Taken as text before the rebuild, since CreateRamp replaces the meshes.
        var late = Shapes();

        waited.CreateRamp();

        Assert.Equal(late, Shapes());
        string[] Shapes() => [.. waited.Object.GetAllInChildren<MeshRenderer>().Select(shown =>
            $"{shown.Mesh.Name}: {string.Join(' ', shown.Mesh.Vertices)} / {string.Join(' ', shown.Mesh.Indices)}")];
    }

    [Fact]
    public void A_rebuild_frees_the_old_meshes_and_lays_the_same_coins_and_arrows()
    {
        var ramp = Build(Add(Flat, extras: Coins with { Arrows = new() { CreateArrows = true, ReverseArrowDirection = true } }));
        Build(Add(Flat with { Length = 12f }, extras: Coins, x: 200f));
        // Both are taken before the rebuild: the old meshes cannot be reached from the ramp
        // afterwards, and an equal census shows that nothing was leaked or lost.
        var (meshes, census) =
            (ramp.Meshes().Where(mesh => mesh.Name.StartsWith("Ramp")).ToList(), simulation.World.TakeCensus());

        ramp.CreateRamp();

        Assert.Equal(4, meshes.Count(mesh => mesh.IsDisposed));
        Assert.Equal(census, simulation.World.TakeCensus());
        var coins = Assert.Single(level.GetAllInChildren<RampCoins>()).Object.Children;
        // Coins start at 0.2 of the length and come every 8 metres. The short ramp at 200 starts
        // at 0.2 * 12 = 2.4 and has room for two.
        Assert.Equal(
            [20f, 28f, 36f, 44f, 52f, 60f, 202f, 210f], coins.Select(coin => MathF.Round(coin.Transform.Position.X)).Order());
        var arrows = ramp.Object.Children.Single(child => child.Name == "Arrows").Children;
        Near.Equal(new Vector3(20f, 1.15f, 2f), arrows[^1].Transform.Position, 0.05f);
        Near.Equal(Vector3.Left, arrows[^1].Transform.Forward);
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_faulty_ramp_is_named_in_the_log_and_does_not_hold_up_the_others(string problem)
    {
        // The faulty ramp stands at 0 and so has its turn before the sound one at 100.
        var (faulty, sound) = (Faults[problem](this), Add(Flat, x: 100f));

        var error = Assert.Single(simulation.ErrorsOf(() => simulation.Run(0.1f)));

        Assert.Contains("Level/Ramp at 0", error);
        Assert.Contains(problem, error);
        Assert.True(sound.IsRampCreated && !faulty.IsRampCreated && faulty.Object.Children.Count == 0);
    }

    /// <summary>
    /// The name carries x, which the log test looks for.
    /// </summary>
    private RampCreator Add(
        RampParameters deck, SupportBeams? supports = null, ExtraParameters? extras = null, float x = 0f, bool onPath = false) =>
        level.AddChild($"Ramp at {x}", Vector3.Right * x, AlongX).Add(new RampCreator
        {
            RampData = RampKit.Data,
            RampParams = deck,
            RampEndParams = new() { DrawRampEnds = true },
            SupportBeamParams = supports ?? new(),
            Extras = extras ?? new(),
            ShouldFollowLevelPath = onPath,
        });

    private RampCreator Build(RampCreator ramp)
    {
        simulation.RunUntil(() => ramp.IsRampCreated, timeout: 1f);
        return ramp;
    }
}
