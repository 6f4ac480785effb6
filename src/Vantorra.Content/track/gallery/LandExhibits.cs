/*
 * Builds the exhibits of terrain, scattered decorations and roads. One set of hills, sculpted on
 * first use, lies under the terrain and road exhibits and also gives the fine strip its heights.
 * Each template in All runs a method that fills the root object it is given, mostly by calling
 * AddTerrain first and then placing things on top. Positions are in the root's space, while the
 * hills count from their own corner, so Corner has to be subtracted before a height is looked up.
 */
using Kind = Vantorra.Game.Track.Ramps.RampData.MaterialType;

namespace Vantorra.Content.Track.Gallery;

/// <summary>Terrain, and the roads and decorations that rest on it.</summary>
internal static class LandExhibits
{
    /// <summary>
    /// The field covers x from 0 to 160 and, once moved by Corner, z from -40 to 60. Corner also
    /// lifts it 0.1 above the ground at height 0.
    /// </summary>
    private static readonly Vector3 Size = new(160f, 14f, 100f);
    private static readonly Vector3 Corner = new(0f, 0.1f, -40f);

    /// <summary>
    /// The second surface is a quarter as high and sunk by 1.5: a height of 0 becomes -1.5, and 14
    /// becomes 2. For heights from 0 up it stays at least 1.5 below the first.
    /// </summary>
    private static readonly Lazy<TerrainData> Hills = new(
        () => Landforms.Sculpt(Size, HeightAt, (x, z) => HeightAt(x, z) / 4f - 1.5f));

    /// <summary>
    /// The trunk starts 1 below the origin, so it still reaches into the ground on a slope.
    /// </summary>
    private static readonly Template Pine = Model("Pine", mesh => mesh
        .Cylinder(Vector3.Down, Vector3.Up, 0.25f, Color.Hex(0x8A5A3B), sides: 5)
        .Cone(Vector3.Up, Vector3.Up * 6f, 1.5f, 0f, Color.Hex(0x23804A), sides: 7));

    private static readonly Template Boulder = Model(
        "Boulder", mesh => mesh.Sphere(Vector3.Zero, 1.1f, Color.Hex(0x9C958C), sides: 5));

    /// <summary>
    /// The box is centred on its origin, so 0.15 of its thickness hangs below; Pieces raises its
    /// object by 0.2 to make up for that.
    /// </summary>
    private static readonly Template Slab = Model(
        "Slab", mesh => mesh.Box(Vector3.Zero, new Vector3(5f, 0.3f, 1.4f), Color.Hex(0xD29A58)));

    public static IEnumerable<Template> All =>
    [
        new("terrain-holes", Holes),
        new("terrain-decorations", Decorated),
        new("terrain-strip", FineStrip),
        new("road-banked", root => AddRoad(root, [])),
        new("road-by-hand", root => AddRoad(root, [12f, 20f, 12f])),
        new("road-pieces", Pieces),
        new("road-spiral", root => root.AddChild("Spiral", new Vector3(30f, 0.1f, 0f), TrackGallery.AlongX)
            .Add(new CreateLoopMesh { Material = TrackMaterials.Spiral, Loops = 2, Radius = 16f, Width = 6f, LoopRaise = 9f })),
    ];

    /// <summary>
    /// Fades the noise out towards the rim: the factor is 0 on the edge, 0.5 at 12.5 from it and 1
    /// from 25 inwards, so the field ends level with no cliff.
    /// </summary>
    private static float HeightAt(float x, float z) =>
        Size.Y * Grain.Clouds(new Vector2(x / Size.X, z / Size.Z), 3) * Scalar.SmoothStep(0f, 1f, ToEdge(x, z) / 25f);

    private static float ToEdge(float x, float z) => MathF.Min(MathF.Min(x, Size.X - x), MathF.Min(z, Size.Z - z));

    /// <summary>
    /// The mesh is built inside the callback, so each run makes a new one and hands it to that root
    /// through Own.
    /// </summary>
    private static Template Model(string name, Action<MeshBuilder> draw) => new(name, root =>
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        root.Add(new MeshRenderer(root.Own(mesh.Build(name))));
    });

    private static void AddTerrain(SceneObject root, params Collider[] holes)
    {
        root.Add(new Groundworks { Seed = 1 });
        root.AddChild("Terrain", Corner).Add(new TerrainCreator
        {
            TerrainParams = Hills.Value.GetTerrainData(triSize: 2.5f),
            LowTerrainParams = Landforms.Surface(Theme.Forest, Size.Z) with { LowTerrainGridSize = 30f },
            HoleParams = new() { HoleColliders = holes },
        });
    }

    /// <summary>
    /// The colliders are arguments, so both exist before AddTerrain starts. The pit reaches from y
    /// -9 to 21 and the crater from -8 to 20, enough to pass through the full height of the hills.
    /// </summary>
    private static void Holes(SceneObject root) => AddTerrain(
        root,
        root.AddChild("Pit", new Vector3(50f, 6f, 0f)).Add(new BoxCollider { Size = new Vector3(20f, 30f, 26f) }),
        root.AddChild("Crater", new Vector3(110f, 6f, 10f)).Add(new SphereCollider { Radius = 14f }));

    private static void Decorated(SceneObject root)
    {
        AddTerrain(root);
        TrackGallery.AddPath(root, Vector3.Right * Size.X);
        root.AddChild("Decorations").Add(new DecorationSpawner
        {
            Decorations =
            [
                new() { Prefab = Pine, Weight = 3f, MaxX = 50f },
                new() { Prefab = Boulder, SnapOnGroundNormal = true, SpawnOnForeground = true, ForegroundPercentage01 = 0.5f },
            ],
            SpawnDistanceAtStart = 10f,
            SpawnDistanceAtGoal = 10f,
            CreateOnlyOnTerrain = true,
        });
    }

    /// <summary>A mound that rises towards a path, cut into pieces.</summary>
    private static void FineStrip(SceneObject root)
    {
        var settings = new HighTerrainParameters();
        Vector3[] path = [new(20f, 0f, 0f), new(70f, 0f, 10f), new(140f, 0f, 0f)];
        var strip = new Messi { Material = TrackMaterials.Of(Kind.DesertSand), UvScale = 0.3f };
        foreach (var x in HighTerrainParameters.GetEvenlySelectedIndexes((int)Size.X, 60))
        {
            // Adds one row of 25 points, with z going from 32 down to -16. Less Corner, that is 72
            // to 24 on the hills. The height blends from the hills, where the path value is 0, to
            // 0.1, where it is 1.
            strip.AddVertices([.. Enumerable.Range(0, 25).Select(i => new Vector3(x, 0f, 32f - 2f * i)).Select(point => point with
            {
                Y = Scalar.SmoothStep(Hills.Value.GetHeight(point - Corner), 0.1f, settings.GetDistanceFromPath01(path, point)),
            })]);
        }

        settings.SplitHqMesh(strip, root);
    }

    /// <summary>
    /// The two opposite 45 degree arcs cancel out, so the road ends parallel to its start, about 26
    /// to the side. PiecePath is added while the Road is being initialised, and so comes before it
    /// on the object.
    /// </summary>
    private static void AddRoad(SceneObject root, float[] heights)
    {
        AddTerrain(root);
        var road = root.AddChild("Road", new Vector3(5f, 0f, -15f), TrackGallery.AlongX);
        PathPiece left = new() { Type = PieceType.Circle, Radius = 45f, Angle = -45f };
        road.Add(new Road
        {
            Path = road.Add(new PiecePath { PathPieces = [new() { Length = 35f }, left, left with { Angle = 45f }, new()] }),
            RoadParams = new() { Material = TrackMaterials.Of(Kind.Road1), Width = 8f, TriangleSize = 4f, SplitMeshSize = 50f },
            BankParams = new()
            {
                Material = TrackMaterials.Of(Kind.GenericRock), Height = 24f, Angle = 80f, TriCount = 4, UvScale = 0.4f,
                RandomAngleAmount = 4f, MaxRandomTriangleDeltaSize = 2f,
            },
            ControlPointHeights = heights,
            DONT_TOUCH_RoadBankSeed = 7,
        });
    }

    private static void Pieces(SceneObject root)
    {
        root.Add(new Groundworks { Seed = 1 });
        root.AddChild("Slabs", Vector3.Up * 0.2f, TrackGallery.AlongX).Add(new RoadCreator
        {
            Objects = [new() { Prefab = Slab, DistanceBetweenPrefabs = 0.2f }],
            Curve = RampKit.Data.GetCurve(RampData.RampCurve.EsimerkkiCurve),
            XScale = 40f,
            YScale = 4f,
        });
    }
}
