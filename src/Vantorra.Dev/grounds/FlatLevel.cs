namespace Vantorra.Dev.Grounds;

/// <summary>
/// The least that a level needs: a level floor at height 0 along +X, the player's car at the origin, and a goal.
/// </summary>
public static class FlatLevel
{
    private const float Runoff = 300f; // m, at both ends
    private const float Width = 40f; // m
    private const float GateHeight = 200f; // m
    private const float LaneWidth = 4f; // m

    private static readonly Quaternion AlongTheLevel = Quaternion.Euler(0f, 90f, 0f);
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.Hex(0x9A9488)).Build("Floor");

    extension(LevelMetaData level)
    {
        /// <param name="length">From the start to the goal, in metres.</param>
        public LevelMetaData Flat(float length = 100f)
        {
            var floor = level.Object.AddChild("Floor", new Vector3(length / 2f, -1f, 0f));
            floor.Transform.LocalScale = new Vector3(length + 2f * Runoff, 2f, Width);
            floor.Add(new MeshRenderer(Cube));
            floor.Add(new BoxCollider { Size = Vector3.One });

            var start = level.AddCarSpot(new CarSpot { DriverData = new DriverDataSO(0) });
            var goal = level.AddGate("goal", length).Add(new Goal());
            level.Object.Add(new LevelPath { Start = start.Transform, Goal = goal.Transform });
            return level;
        }

        /// <param name="lane">Counted from the player's, away from the camera.</param>
        public CarSpot AddCarSpot(CarSpot spot, float x = 0f, int lane = 0) =>
            level.Object.AddChild("Car spot", new Vector3(x, 1f, lane * LaneWidth), AlongTheLevel).Add(spot);

        public Checkpoint AddCheckpoint(float x) => level.AddGate("checkpoint", x).Add(new Checkpoint());

        /// <summary>A trigger with a tag, such as "killzone", across the whole floor. Returns the trigger's parent.</summary>
        public SceneObject AddGate(string tag, float x)
        {
            var gate = level.Object.AddChild(tag, new Vector3(x, 0f, 0f), AlongTheLevel);
            var trigger = gate.AddChild("Trigger");
            trigger.Tag = tag;
            trigger.Add(new BoxCollider { Size = new Vector3(Width, GateHeight, 2f), IsTrigger = true });
            return gate;
        }
    }
}
