/*
 * Models the garage's room in code and hangs it under a scene object as three meshes, four signs
 * and one collider. AddTo is the way in: its first call makes a Hall, whose Model fills the floor,
 * solid and lit builders, and later calls reuse those meshes. Walls and lamps have meshes of their
 * own because they are drawn with a tint and a glowing material. Whatever repeats round the room
 * is drawn facing +Z, and Around turns the builders for each copy.
 */
namespace Vantorra.Content.Garage;

/// <summary>The round workshop that the cars are shown in: a lit stage in the middle, and bays along the wall.</summary>
internal sealed class Hall
{
    public const float StageRadius = 4.3f;

    private const float Radius = 16.5f;
    private const float FloorHeight = -0.22f;
    private const float WallHeight = 14f;
    private const int Bays = 16;
    private const int Sides = 48;

    /// <summary>
    /// The side of a regular polygon drawn round a circle: 16 bays at radius 16.5 give 33 × tan
    /// 11.25°, about 6.56, so that neighbouring walls meet edge to edge.
    /// </summary>
    internal static readonly float BayWidth = 2f * Radius * MathF.Tan(MathF.PI / Bays);
    internal static readonly Color Night = Color.Hex(0x1B1D4E);
    internal static readonly Color Warm = Color.Hex(0xD9C49E);

    private static readonly Color Wall = Color.Hex(0x323A92);

    // The bays keep to the shadows, so that the car is the brightest thing in the room.
    private static readonly Color Dusk = new(0.5f, 0.5f, 0.7f);
    private static readonly Lazy<(Mesh Floor, Mesh Bays, Mesh Lit)> Meshes = new(() => new Hall().Model());

    private readonly MeshBuilder floor = new();
    private readonly MeshBuilder solid = new();
    private readonly MeshBuilder lit = new();
    private readonly BayFittings fittings;

    private Hall() => fittings = new BayFittings(solid, lit);

    /// <summary>The top of the stage is at the parent's origin.</summary>
    public static void AddTo(SceneObject parent)
    {
        var hall = parent.AddChild("Hall");
        hall.Add(new MeshRenderer(Meshes.Value.Floor) { CastsShadow = false });
        hall.AddChild("Bays").Add(new MeshRenderer(Meshes.Value.Bays) { CastsShadow = false, Tint = Dusk });
        hall.AddChild("Lamps").Add(new MeshRenderer(Meshes.Value.Lit, Material.Glowing) { CastsShadow = false });
        // Centred 1 below the origin and 2 high, so its top is level with the stage. It is 17.2
        // square, twice the stage's width, so it also reaches past the rim, over the lower floor.
        hall.AddChild("Stage", Vector3.Down).Add(new BoxCollider { Size = new Vector3(4f * StageRadius, 2f, 4f * StageRadius) });
        foreach (var (index, words) in new[] { "VANTORRA", "SPEED SHOP", "VANTORRA", "FULL THROTTLE" }.Index())
        {
            // Bays are 22.5° apart, so these turns centre the signs on bays 2, 6, 10 and 14.
            // Another number of bays could put them across a pillar.
            var turn = Quaternion.Euler(0f, 45f + 90f * index, 0f);
            hall.AddChild("Sign", turn * new Vector3(0f, 3.45f, Radius - 0.5f), turn).Add(new WorldText(words)
            {
                Size = 1.05f,
                MaxWidth = BayWidth - 1.6f,
                Color = (index % 2 == 0 ? Palette.Pink : Palette.Cyan).Shaded(0.75f),
                Style = TypeScale.Racing,
            });
        }
    }

    private static void Ring(MeshBuilder mesh, float outer, float inner, float height, Color color) =>
        mesh.Lathe([new(outer, height), new(inner, height)], color, Sides, capped: false);

    private static void Around(int count, Action<int> draw, params MeshBuilder[] meshes)
    {
        for (var i = 0; i < count; i++)
        {
            var turn = Quaternion.Euler(0f, 360f * i / count, 0f);
            // The turn holds only until the placements are disposed, after this one draw. A
            // builder that draw writes to but that is not passed in stays unturned, and its copies
            // pile up in one place.
            var placements = Array.ConvertAll(meshes, mesh => mesh.At(Vector3.Zero, turn));
            draw(i);
            Array.ForEach(placements, placement => placement.Dispose());
        }
    }

    private (Mesh, Mesh, Mesh) Model()
    {
        AddFloor();
        AddStage();
        Around(Bays, AddBay, solid, lit);
        return (floor.Build("Floor"), solid.Build("Bays"), lit.Build("Hall lamps"));
    }

    /// <summary>Chequered tiles that fade from the light of the stage into the dusk by the wall.</summary>
    private void AddFloor()
    {
        const int rings = 10;
        // The tiles run 1 past the wall's radius because the corners between bays lie further out
        // than 16.5, at about 16.82.
        var (step, next) = ((Radius + 1f - StageRadius) / rings, Quaternion.Euler(0f, 360f / Sides, 0f));
        Around(Sides, sector =>
        {
            for (var ring = 0; ring < rings; ring++)
            {
                var inner = new Vector3(0f, FloorHeight, StageRadius + ring * step);
                var outer = inner + Vector3.Forward * step;
                var color = Color.Lerp(Color.Hex(0x3F48A8), Night, MathF.Sqrt((float)ring / rings));
                // A tile is two sectors wide, which makes 24 columns. That number must stay even,
                // or two like columns would meet where the circle closes.
                floor.Quad(inner, outer, next * outer, next * inner, color.Shaded((ring + sector / 2) % 2 == 0 ? 1f : 0.88f));
            }
        }, floor);
    }

    private void AddStage()
    {
        floor.Lathe([new(StageRadius + 0.45f, FloorHeight), new(StageRadius + 0.1f, -0.05f)], Night, Sides, capped: false);
        lit.Lathe([new(StageRadius + 0.1f, -0.05f), new(StageRadius, 0f)], Palette.Cyan.Lighter(0.35f), Sides, capped: false);
        Ring(floor, StageRadius, StageRadius - 0.35f, 0f, Color.Hex(0x4B55A8));
        Ring(floor, StageRadius - 0.35f, 3.1f, 0f, Color.Hex(0x8893D0));
        Ring(floor, 3.1f, 3.04f, 0f, Color.Hex(0x6670B8));
        Ring(floor, 3.04f, 0f, 0f, Color.Hex(0x9CA7DC));
        Around(Sides / 2, _ =>
        {
            floor.Box(new(0f, 0f, StageRadius - 0.175f), new(0.5f, 0.012f, 0.17f), Palette.Yellow);
            lit.Box(new(0f, FloorHeight, StageRadius + 1.1f), new(0.3f, 0.03f, 0.08f), Warm);
        }, floor, lit);
    }

    private void AddBay(int bay)
    {
        // For the wall and the fittings the origin is now the bay's foot, with -Z towards the
        // stage.
        var foot = new Vector3(0f, FloorHeight, Radius);
        using (solid.At(foot))
        using (lit.At(foot))
        {
            AddWall(bay % 2 == 0 ? Palette.Pink : Palette.Cyan);
            fittings.Furnish(bay);
        }
    }

    private void AddWall(Color neon)
    {
        // The wall's inner face is at z = 0. A bay draws only the pillar at its +X edge, as its
        // neighbour's closes the other side.
        solid.Box(new(0f, WallHeight / 2f, 0.1f), new(BayWidth, WallHeight, 0.2f), Wall)
            .Box(new(0f, 0.6f, 0f), new(BayWidth, 1.2f, 0.1f), Night)
            .Box(new(0f, 1.3f, 0f), new(BayWidth, 0.2f, 0.12f), Palette.Orange)
            .Box(new(BayWidth / 2f, WallHeight / 2f, -0.25f), new(0.6f, WallHeight, 0.6f), Night);
        lit.Box(new(BayWidth / 2f, 2.6f, -0.57f), new(0.13f, 4f, 0.06f), neon.Lighter(0.25f))
            .Box(new(0f, 4.9f, -0.2f), new(BayWidth - 1.8f, 0.12f, 0.2f), Warm);
    }
}
