using CsCheck;

namespace Vantorra.Tests.Game.Track;

/// <summary>Whatever valid numbers the builders are given, they end, and what they make can be drawn and driven on.</summary>
public sealed class TrackProperties
{
    private static readonly Gen<RandomSource> Dice = Gen.Int.Select(seed => new RandomSource(seed));

    [Fact]
    public void A_ramps_colliders_lie_on_its_visible_deck() => ForAny((place, dice) =>
    {
        var ramp = place.Add(new RampCreator
        {
            RampData = RampKit.Data,
            RampParams = AnyDeck(dice),
            BorderParams = new() { FlipUV = dice.Chance(0.5f), Width = dice.Range(0.05f, 1f), UvOffsetY = dice.Value },
            RampEndParams = new() { DrawRampEnds = dice.Chance(0.5f) },
            SupportBeamParams = AnySupports(dice),
        });
        ramp.CreateRamp();

        // The first and the last pair of vertices are the deck's end faces, and the stretch before the last can be a sliver.
        var sections = ramp.Shown("Ramp").WorldVertices().Chunk(2).Select(pair => (pair[0] + pair[1]) / 2f).ToArray();
        var middles = sections[1..^1];

        // The end face has a box of its own, lying in the plane that touches the deck at its end and reaching one
        // thickness back from it. Where the deck bends down towards its end, that box stands a few centimetres above
        // the deck's last stretch, so the stretches under it are not measured.
        var (end, endForward) = (sections[^2], Vector3.Cross(place.Transform.Right, sections[^2] - sections[^1]).Normalized);
        bool ClearOfTheEndBox(Vector3 point) => Vector3.Dot(end - point, endForward) > ramp.RampParams.Thickness;

        foreach (var (from, to) in middles.Zip(middles.Skip(1))
            .Where(stretch => Vector3.Distance(stretch.First, stretch.Second) > 0.1f)
            .Where(stretch => ClearOfTheEndBox((stretch.First + stretch.Second) / 2f)))
        {
            var (up, onDeck) = (Vector3.Cross(to - from, place.Transform.Right).Normalized, (from + to) / 2f);
            Assert.True(PhysicsWorld.Raycast(onDeck + up * 0.05f, -up, out var hit, 1f));

            // On a tight banked bend a stretch of deck is a twisted quad, whose two triangles part from the collider's face
            // by a centimetre or so at the middle; a collider off by the deck's thickness would be far more.
            Near.Equal(onDeck, hit.Point, 0.025f);
        }
    });

    [Fact]
    public void Any_stand_is_sound() => ForAny((place, dice) => place.Add(new SupportStandCreator
    {
        Type = dice.Pick(Enum.GetValues<SupportStandType>()),
        Params = new()
        {
            Length = dice.Range(0.5f, 40f), Width = dice.Range(0.5f, 9f), NumberOfStands = dice.Range(-1, 4),
            CreateMultiple = dice.Chance(0.7f), CreateSingle = dice.Chance(0.5f),
        },
        AStand = new() { VerticalBeamAngle = dice.Range(0f, 45f), DistanceBetweenHorizontalBeams = dice.Range(-2, 8) },
        Cylinder = new() { Radius = dice.Range(0.1f, 3f), NumberOfSides = dice.Range(4, 30) },
        StraightSteelStructure = new() { DistanceBetweenHorizontalBeams = dice.Range(-2, 8) },
        ConstructionScaffolding = new() { Length = dice.Range(1f, 50f), ScaffoldingTrimAboveStructure = dice.Chance(0.5f) },
    }));

    [Fact]
    public void Any_road_over_any_terrain_is_sound() => ForAny((place, dice) =>
    {
        var heights = new float[dice.Range(4, 20), dice.Range(4, 20)];
        heights[1, 2] = dice.Value;
        place.Add(new TerrainCreator
        {
            TerrainParams = new(new Vector3(100f, dice.Range(0f, 50f), 100f), heights, new float[3, 5, 2]),
            LowTerrainParams =
                new() { Material = Material.Plain, LowTerrainGridSize = dice.Range(51f, 200f), FlipUV = dice.Chance(0.5f) },
        }).CreateMesh();

        var road = place.AddChild("Road");
        road.Add(new Road
        {
            Path = road.Add(
                new PiecePath { PathPieces = [new(), new() { Type = PieceType.Circle, Angle = dice.Range(-200, 200) }] }),
            RoadParams = new() { TriangleSize = dice.Range(1f, 20f), SplitMeshSize = dice.Range(0f, 90f) },
            BankParams = new() { TriCount = dice.Range(0, 6), RandomAngleAmount = dice.Range(0, 3),
                MaxRandomTriangleDeltaSize = dice.Range(0, 3) },
        }).Create();
    });

    [Fact]
    public void Every_exhibit_of_the_gallery_builds_and_leaves_nothing_behind()
    {
        using var workshop = new TrackWorkshop();
        var empty = workshop.Simulation.World.TakeCensus();
        foreach (var exhibit in TrackGallery.Exhibits)
        {
            var root = workshop.Build(exhibit);
            Assert.All(root.GetAllInChildren<ICreatable>(), part => Assert.True(part.IsCreated));
            Assert.All(root.GetAllInChildren<MeshRenderer>().Select(shown => shown.Mesh).DefaultIfEmpty(),
                mesh => Built.AssertSound(mesh!));
            root.DestroyNow();
        }

        Assert.Equal(empty, workshop.Simulation.World.TakeCensus());
    }

    private static void ForAny(Action<SceneObject, RandomSource> build) => Dice.Sample(threads: 1, iter: 60, assert: dice =>
    {
        using var workshop = new TrackWorkshop();
        var place = new SceneObject("Piece");
        place.Transform.SetPose(
            dice.InsideUnitSphere() * 300f, Quaternion.Euler(dice.Range(-30f, 30f), dice.Range(0f, 360f), 0f));
        build(place, dice);
        Assert.All(place.GetAllInChildren<MeshRenderer>(), shown => Built.AssertSound(shown.Mesh));
    });

    private static RampParameters AnyDeck(RandomSource dice) => new()
    {
        RampType = dice.Pick(Enum.GetValues<RampType>()),
        Width = dice.Range(1f, 10f),
        Length = dice.Range(10f, 200f),
        Height = dice.Range(0f, 10f),
        Thickness = dice.Range(0.05f, 1f),
        TriangleDensityPerMeter = dice.Range(0.3f, 2f),
        CircleData =
            new() { Radius = dice.Range(4f, 30f), StartAngle = dice.Range(-90f, 90f), InscribedAngle = dice.Range(5f, 340f) },
        CustomCurve = KeyCurve.Smooth([.. Enumerable.Range(0, dice.Range(1, 5)).Select(i => (i - 1f, dice.Range(-5f, 5f)))]),
    };

    private static SupportBeams AnySupports(RandomSource dice) => new()
    {
        Type = dice.Pick(Enum.GetValues<SupportBeamType>()),
        NumberOfOfStands = dice.Range(0, 9),
        UseSingleSupportBeams = dice.Chance(0.3f),
        DistanceBetweenHorizontalBeams = dice.Range(-2, 8),
        OverrideStandPositions = dice.Chance(0.3f),
        OverridedPositionArray = [dice.Value],
        ScaffoldingTrimAboveStructure = dice.Chance(0.5f),
        ScaffoldingDiagonalPercentage01 = dice.Value,
    };
}
