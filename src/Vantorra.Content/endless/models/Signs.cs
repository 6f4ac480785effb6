/*
 * Builds the road's signs from a few shared meshes: a board with running bulbs, chains of guide
 * arrows and a stop-and-go signal. Every method adds its parts to an object that the caller
 * provides. Chevrons and lamps are white and get their colour as a tint on the renderer, so one
 * mesh serves all colours. The faces of the boards look towards -Z, where bulbs and lamps are
 * attached.
 */
namespace Vantorra.Content.Endless.Models;

/// <summary>The arrows of the endless road. They point along +X.</summary>
internal static class Signs
{
    private const int Bulbs = 3;

    private static readonly Mesh Chevron = new MeshBuilder()
        .Extrude(
            [new(-0.5f, 0.6f), new(0f, 0.6f), new(0.5f, 0f), new(0f, -0.6f), new(-0.5f, -0.6f), new(0f, 0f)], 0.1f, Color.White)
        .Build("Chevron");

    private static readonly Mesh Board = new MeshBuilder()
        .Extrude(
            [new(-1.8f, 0.85f), new(1.3f, 0.85f), new(2.1f, 0f), new(1.3f, -0.85f), new(-1.8f, -0.85f)],
            0.16f, Color.Hex(0x23264A))
        .Build("Arrow board");

    private const float LampSpacing = 1.2f; // m

    private static readonly Mesh SignalBoard = new MeshBuilder()
        .Box(Vector3.Zero, new Vector3(1.3f, 2.6f, 0.3f), Color.Hex(0x23264A))
        .Cylinder(new Vector3(0f, LampSpacing / 2f, -0.16f), new Vector3(0f, LampSpacing / 2f, -0.2f), 0.45f, Color.Hex(0x4A1C22), 12)
        .Cylinder(new Vector3(0f, -LampSpacing / 2f, -0.16f), new Vector3(0f, -LampSpacing / 2f, -0.2f), 0.45f, Color.Hex(0x1C4A2C), 12)
        .Build("Signal board");

    private static readonly Mesh Lamp = new MeshBuilder()
        .Cylinder(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, -0.06f), 0.42f, Color.White, 12).Build("Lamp");

    /// <summary>
    /// Two rows of bulbs are put in the same places, one bright and one dull. Both lists run in the
    /// same order, so equal indices mean the same spot on the board.
    /// </summary>
    public static void AddBulbArrow(SceneObject sign)
    {
        sign.Add(new MeshRenderer(Board));
        var (lit, unlit) = (AddBulbs(sign, RoadModels.Yellow), AddBulbs(sign, Color.Hex(0x7A5A22)));
        sign.Add(new BulbArrowEndless { LitBulbs = lit, UnlitBulbs = unlit });
    }

    /// <summary>A guide arrow at each point, turned to the next one.</summary>
    public static List<RoadSign> AddChain(SceneObject parent, Color color, params Vector2[] points) =>
    [
        .. points.Select((point, i) =>
        {
            // The last point has no next one and keeps the direction in which it was reached.
            // Points (0, 0), (3, 3) and (6, 3) give turns of 45, 0 and 0 degrees. A chain thus
            // needs at least two points: a single one would look for a point before the first and
            // throw.
            var way = i + 1 < points.Length ? points[i + 1] - point : point - points[i - 1];
            var turn = Quaternion.Euler(0f, 0f, MathF.Atan2(way.Y, way.X) * Scalar.RadToDeg);
            var sign = parent.AddChild("Sign", new Vector3(point, RoadModels.Width / 2f), turn);
            sign.Transform.LocalScale = new Vector3(2.4f);
            return sign.Add(new RoadSign { Arrow = sign.Add(new MeshRenderer(Chevron, Material.Glowing) { Tint = color }) });
        }),
    ];

    /// <summary>A board with a red lamp over a green one, which are switched on and off as objects of their own.</summary>
    public static (SceneObject Stop, SceneObject Go) AddSignal(SceneObject sign)
    {
        sign.Add(new MeshRenderer(SignalBoard));
        return (Light("Stop", LampSpacing / 2f, Color.Hex(0xFF3B3B)), Light("Go", -LampSpacing / 2f, Color.Hex(0x3BFF7A)));

        SceneObject Light(string name, float up, Color color)
        {
            // The lamp starts at -0.2, right where the dark disc on the board ends, and covers
            // most of it. With the lamp switched off, the dark disc shows in its place.
            var lamp = sign.AddChild(name, new Vector3(0f, up, -0.2f));
            lamp.Add(new MeshRenderer(Lamp, Material.Glowing) { Tint = color, CastsShadow = false });
            return lamp;
        }
    }

    // The first bulb is at the tip, where the light ends its run.
    private static List<MeshRenderer> AddBulbs(SceneObject sign, Color color) =>
    [
        .. Enumerable.Range(0, Bulbs).Select(i => sign.AddChild("Bulb", new Vector3(1f - i, 0f, -0.12f))
            .Add(new MeshRenderer(Chevron, Material.Glowing) { Tint = color, CastsShadow = false })),
    ];
}
