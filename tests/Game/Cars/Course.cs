/*
 * Builds the level that a test drives on, as a chain of calls. Straight, Bend and Gap move a pen,
 * held in the end point and slope, and Lay turns a stretch into one mesh deck starting at the pen.
 * Blocks, gates and spots take absolute positions and leave the pen alone. Loop also adds a
 * component that swaps its halves while the player drives through.
 */
namespace Vantorra.Tests.Game.Cars;

/// <summary>Lays thin decks end to end along +X, each a mesh of its own, starting 30 m behind the car.</summary>
internal sealed class Course(SceneObject level)
{
    private const float HalfWidth = 4f;
    private const float StripLength = 2f;

    private Vector3 end = new(-30f, 0f, 0f);
    /// <summary>
    /// Heading of the pen in degrees, where 0 is level and positive climbs.
    /// </summary>
    private float slope;

    public SceneObject Level => level;

    /// <summary>
    /// Null until the first deck is laid; Gap does not change it.
    /// </summary>
    public SceneObject LastDeck { get; private set; } = null!;

    public Course Straight(float length, int layer = Layers.Platform) => Lay(length, 0f, layer);

    /// <summary>
    /// The deck's length is that of the arc: radius 25 through 25 degrees gives about 10.9 m. A
    /// negative angle bends downwards.
    /// </summary>
    public Course Bend(float radius, float degrees) =>
        Lay(radius * MathF.Abs(degrees) * Scalar.DegToRad, degrees, Layers.Platform);

    /// <summary>
    /// Lays nothing. The landing slope replaces the current one, so Gap(0, 0, 80) makes a sharp
    /// corner on the spot and a plain gap lands on level road.
    /// </summary>
    public Course Gap(float length, float rise, float landingSlope = 0f)
    {
        (end, slope) = (end + new Vector3(length, rise, 0f), landingSlope);
        return this;
    }

    /// <summary>A loop crosses itself, so only the half that the car is on is there.</summary>
    public Course Loop(float radius)
    {
        // Evaluated from left to right: the second bend goes on where the first ended, and each
        // LastDeck is read before the next is laid.
        var (up, down) = (Bend(radius, 180f).LastDeck, Bend(radius, 180f).LastDeck);
        down.SetActive(false);
        level.Add(new LoopSwitch(up, down));
        return this;
    }

    public SceneObject Block(string tag, Vector3 center, Vector3 size, bool isTrigger = false)
    {
        var block = level.AddChild(tag, center);
        block.Tag = tag;
        block.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return block;
    }

    /// <summary>A trigger as thin as paper across the road.</summary>
    public SceneObject Gate(string tag, float x) =>
        Block(tag, new Vector3(x, 1f, 0f), new Vector3(0.05f, 40f, 10f), isTrigger: true);

    public Transform Spot(float x, CarSpot spot) =>
        level.AddChild("Spot", new Vector3(x, 1f, 0f), Quaternion.Euler(0f, 90f, 0f)).Add(spot).Transform;

    private Course Lay(float length, float degrees, int layer)
    {
        // Rounded up so that no strip exceeds 2 m: 9 m gives 5 strips of 1.8 m.
        var (mesh, side, strips) = (new MeshBuilder(), Vector3.Forward * HalfWidth, Scalar.CeilToInt(length / StripLength));
        for (var i = 0; i < strips; i++)
        {
            // Uses the heading at the middle of the strip, so the flat strips follow the arc
            // evenly. The 25 degree bend has 6 strips, the first at about 2.1 degrees.
            var heading = slope + degrees * (i + 0.5f) / strips;
            var next = end + new Vector3(Scalar.CosDegrees(heading), Scalar.SinDegrees(heading), 0f) * (length / strips);
            mesh.Quad(end - side, end + side, next + side, next - side, Color.White);
            end = next;
        }

        slope += degrees;
        LastDeck = level.AddChild("Deck");
        LastDeck.Layer = layer;
        LastDeck.Add(new MeshCollider { Mesh = mesh.Build("Deck") });
        return this;
    }

    private sealed class LoopSwitch(SceneObject up, SceneObject down) : Component
    {
        protected override void OnFrame()
        {
            // The second half appears before the top is reached. Past the top the pitch turns
            // negative, and the first half goes so that it does not block the way out. Without a
            // player car both patterns are false and nothing changes.
            if (LevelController.Instance.PlayerCar?.Pitch is > 100f)
                down.SetActive(true);
            else if (down.IsActive && LevelController.Instance.PlayerCar?.Pitch is < -10f and > -120f)
                up.SetActive(false);
        }
    }
}
