/*
 * Makes two templates of arrow signs, one with bulbs and one with neon chevrons. Sign pairs a
 * drawing of the board with a drawing of the lights, and Model turns each into a mesh on first
 * use. The drawings are made in the XY plane and point along +X; Model turns them to face forward.
 * The lights are a mesh of their own because they glow and cast no shadow, unlike the board.
 */
namespace Vantorra.Content.Track;

/// <summary>
/// The lit signs that point the way beside a ramp. Each points along its forward axis and is lit on both faces.
/// </summary>
internal static class ArrowSigns
{
    private const float Depth = 0.16f;

    private static readonly Quaternion Sideways = Quaternion.Euler(0f, -90f, 0f);

    private static readonly Vector2[] Arrow =
        [new(-1.6f, -0.5f), new(0.2f, -0.5f), new(0.2f, -1.1f), new(1.7f, 0f), new(0.2f, 1.1f), new(0.2f, 0.5f),
            new(-1.6f, 0.5f)];

    /// <summary>
    /// Six along the middle and four in mirrored pairs on the head, so the pattern is the same when
    /// the sign is turned upside down.
    /// </summary>
    private static readonly Vector2[] Bulbs =
    [
        new(-1.25f, 0f), new(-0.8f, 0f), new(-0.35f, 0f), new(0.1f, 0f), new(0.55f, 0f), new(1.2f, 0f),
        new(0.85f, 0.28f), new(0.85f, -0.28f), new(0.48f, 0.56f), new(0.48f, -0.56f),
    ];

    public static Template Bulb { get; } = Sign("BulbArrow", BulbBoard, BulbLights);

    public static Template CityNeon { get; } = Sign("NeonArrow", NeonBoard, NeonLights);

    private static Template Sign(string name, Action<MeshBuilder> board, Action<MeshBuilder> lights)
    {
        // Made outside the template's action, so that the signs of one kind share their two
        // meshes.
        var (boardMesh, lightMesh) = (Model(name, board), Model(name, lights));
        return new Template(name, root =>
        {
            root.Add(new MeshRenderer(boardMesh.Value));
            root.AddChild("Lights").Add(new MeshRenderer(lightMesh.Value, Material.Glowing) { CastsShadow = false });
        });
    }

    private static Lazy<Mesh> Model(string name, Action<MeshBuilder> draw) => new(() =>
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, Sideways))
            draw(mesh);
        return mesh.Build(name);
    });

    private static void BulbBoard(MeshBuilder mesh)
    {
        mesh.Extrude(Arrow, Depth, Color.Hex(0xF6F3EA));
        // The second arrow is smaller, which leaves a border of the first: the tip comes in from
        // 1.7 to 1.56 and the shaft's edge from 0.5 to 0.41. Its extra depth keeps the two faces
        // from lying in one plane.
        mesh.Extrude(Array.ConvertAll(Arrow, point => point * new Vector2(0.92f, 0.82f)), Depth + 0.04f, Color.Hex(0x1668D8));
        Frame(mesh, new Vector2(1.65f, 1.1f), Color.Hex(0xC9CFD8));
    }

    private static void BulbLights(MeshBuilder mesh)
    {
        // A bulb runs right through the board and sticks out on both sides, so one cylinder lights
        // both faces.
        foreach (var bulb in Bulbs)
            mesh.Cylinder(new Vector3(bulb, -Depth), new Vector3(bulb, Depth), 0.13f, Color.Hex(0xFFF3A8), sides: 8);
    }

    private static void NeonBoard(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new Vector3(3.2f, 1.7f, Depth), Color.Hex(0x191A30));
        Frame(mesh, new Vector2(1.65f, 0.9f), Color.Hex(0x6A6F9A));
    }

    private static void NeonLights(MeshBuilder mesh)
    {
        Vector2[] chevron =
            [new(-0.5f, -0.65f), new(-0.15f, -0.65f), new(0.5f, 0f), new(-0.15f, 0.65f), new(-0.5f, 0.65f), new(0.15f, 0f)];
        for (var i = 0; i < 3; i++)
        {
            // The chevrons sit at -0.85, 0 and 0.85, and are twice as deep as the board so that
            // they show on both faces.
            using (mesh.At(Vector3.Right * (0.85f * (i - 1))))
                mesh.Extrude(chevron, Depth * 2f, Color.Lerp(Color.Hex(0xFF4FC3), Color.Hex(0x37F0FF), i / 2f));
        }
    }

    /// <summary>It looks the same either way up, because a reversed arrow stands on its head.</summary>
    private static void Frame(MeshBuilder mesh, Vector2 half, Color color)
    {
        const float bar = 0.11f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The upright bars take the corners and the level ones fit between them, so no faces
            // overlap. For a half size of 1.65 by 1.1 they are 2.31 and 3.19 long.
            mesh.Box(Vector3.Right * (side * half.X), new Vector3(bar, 2f * half.Y + bar, bar), color);
            mesh.Box(Vector3.Up * (side * half.Y), new Vector3(2f * half.X - bar, bar, bar), color);
        }
    }
}
