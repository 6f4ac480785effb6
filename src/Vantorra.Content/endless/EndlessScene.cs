/*
 * Assembles the endless level under the root object of the given metadata. Build first sets up the
 * start platform, because the car's spot on it is also where the goal begins, and the goal has to
 * exist before the level path and the road's set pieces can refer to it. The run's rules, the
 * road, the cameras and the weather then each get a child object of their own. The code here only
 * creates and connects components; the road itself is laid by EndlessRoadCreator from the rules,
 * pools and handlers that it is given.
 */
namespace Vantorra.Content.Endless;

/// <summary>
/// The level of the endless mode: a start platform above the clouds, and everything that lays the road from there.
/// </summary>
public static class EndlessScene
{
    /// <summary>
    /// Sets both the back end of the deck and the place of the buffer, so the two stay together
    /// when it changes.
    /// </summary>
    private const float PlatformLength = 70f; // m

    // Wide bends and moderate slopes: the first car takes all of them at full speed.
    private static readonly RoadRules Rules = new()
    {
        LineLength = (14f, 30f),
        CircleRadius = (50f, 95f),
        Angle = (-22f, 34f),
        FirstPlankDropTimeMin = 0.6f,
        PlankDropIncrementMin = 0.24f,
        ChanceOfForcedDrop = 0.3f,
        ChanceOfLongForcedDropOnForcedDrop = 0.35f,
    };

    public static void Build(LevelMetaData level)
    {
        var root = level.Object;
        (level.Name, level.Theme, level.SpeedLimit) = (LevelMetaData.EndlessName, Theme.Arizona, 140f);
        // Must come first: the goal is placed at this spot, and the same goal transform goes to
        // both the level path and the set pieces.
        var spot = AddStart(root);
        var goal = root.AddChild("Goal", spot.Position).Transform;
        root.Add(new LevelPath { Start = spot, Goal = goal });

        AddRunRules(root.AddChild("Run"));
        AddRoad(root.AddChild("Road"), goal);
        AddCameras(root.AddChild("Cameras"));
        EndlessWeather.AddTo(root);
    }

    /// <summary>
    /// Lays the platform along X and returns the transform where the car is put. The deck starts at
    /// -70 and is 78 long, so it ends at 8, past the origin. The car stands at -45, turned by 90
    /// degrees to face +X, with the buffer 25 m behind it and the gate at -39, 6 m ahead.
    /// </summary>
    private static Transform AddStart(SceneObject root)
    {
        var platform = root.AddChild("Start platform");
        var piece = new PieceBuilder(platform).From(Vector3.Left * PlatformLength).Straight(PlatformLength + 8f);
        piece.Mesh.Butte(new Vector3(-45f, -0.7f, 10f), 24f, piece.Random);
        piece.Mesh.Butte(new Vector3(-8f, -4f, 34f), 14f, piece.Random, props: 7);
        platform.Add(new MeshRenderer(platform.Own(piece.Mesh.AddPylon(Vector3.Zero).Build(platform.Name)), RoadModels.Deck));
        Gates.AddBuffer(root.AddChild("Buffer", Vector3.Left * PlatformLength), RoadModels.Width);
        Gates.AddStart(root.AddChild("Start gate", Vector3.Left * 39f), RoadModels.Width);
        return root.AddChild("Car spot", new Vector3(-45f, 1.1f, 0f), Quaternion.Euler(0f, 90f, 0f)).Add(new CarSpot()).Transform;
    }

    private static void AddRunRules(SceneObject run)
    {
        run.Add(new EndlessPointManager());
        run.Add(new EndlessChallengeManager
        {
            Data = ChallengeData.Table,
            EasyChallenges =
            [
                challengeType.frontFlip, challengeType.backFlip, challengeType.speed, challengeType.stayGrounded,
                challengeType.distance, challengeType.airtime,
            ],
            Goals = new ChallengeGoals { AirTime = (1.5f, 2.8f) },
        });
        run.Add(new EndlessGasManager());
        run.Add(new EndlessNewLife());
        run.Add(new EndlessAnalyticsManager());

        // The box's centre is 20 below this object and its height is 40, so its top is level with
        // the object itself: it reaches from -50 down to -90 at the start. The collider is made
        // first because the death box is handed a reference to it.
        var box = run.AddChild("Death box", Vector3.Down * 50f);
        var trigger =
            box.Add(new BoxCollider { Center = Vector3.Down * 20f, Size = new Vector3(60f, 40f, 60f), IsTrigger = true });
        box.Add(new EndlessDeathBox { BoxCollider = trigger });
    }

    /// <summary>
    /// The pool of 110 planks of 5 m covers 550 m of road laid end to end. The initialiser runs
    /// before road.Add, so the wheels, supports and set pieces already hang under the road when the
    /// creator is added. The supports get the same offset that AddPylon uses for the platform,
    /// which keeps both kinds of pylon equally far below the deck.
    /// </summary>
    private static void AddRoad(SceneObject road, Transform goal) => road.Add(new EndlessRoadCreator
    {
        Plank = RoadModels.Plank,
        PlankLength = RoadModels.PlankLength,
        PoolSize = 110,
        Rules = Rules,
        FlameWheels = road.AddChild("Flame wheels").Add(new FlameWheelPool { Wheel = Pickups.FlameWheel }),
        SupportHandler =
            road.AddChild("Supports").Add(new EndlessSupportHandler { Supports = Supports.All, SpawnOffset = Supports.Offset }),
        SpecialHandler = road.AddChild("Set pieces").Add(new SpecialLevelPartsHandler
        {
            Biomes = [Cinematics.Desert, Cinematics.City],
            SpecialRoadPartsLists = Specials.Lists,
            TestSpecialRoadPartsList = Specials.Test,
            Goal = goal,
        }),
    });

    private static void AddCameras(SceneObject cameras)
    {
        // Offsets are to the car's right, up and ahead. All stand further off than in a level: nobody knows this road by heart.
        VirtualCamera Add(string name, Vector3 follow, Vector3 aim) => cameras.AddChild(name).Add(new VirtualCamera
        {
            FollowOffset = follow,
            AimOffset = aim,
            Lens = new Lens(58f, NearClip: 0.5f),
            Damping = new CameraDamping(new Vector3(0.3f, 0.4f, 0.2f), Horizontal: 0.1f, Vertical: 0.2f),
            Noise = new CameraNoise(),
            ListensToImpulses = true,
        });

        // The upward camera sits lowest, at 2, and aims 3 above the car; the downward one sits
        // highest, at 10, and aims 4 below it. That brings the climb or the drop into view. All
        // three aim 5.5 to 6.5 ahead of the car, so the picture shows more of the road to come
        // than of the road behind.
        cameras.Add(new EndlessCamera
        {
            NormalCam = Add("Normal", new Vector3(14f, 5f, -7.5f), new Vector3(0f, 0.6f, 6.5f)),
            UpwardCam = Add("Upward", new Vector3(15f, 2f, -7f), new Vector3(0f, 3f, 5.5f)),
            DownwardCam = Add("Downward", new Vector3(17f, 10f, -8f), new Vector3(0f, -4f, 6f)),
            MinUpAngle = -28f,
            CustomEnterTime = 1.2f,
            CustomExitTime = 1.2f,
        });
    }
}
