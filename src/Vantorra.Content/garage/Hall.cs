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

    private static readonly float BayWidth = 2f * Radius * MathF.Tan(MathF.PI / Bays);
    private static readonly Color Night = Color.Hex(0x1B1D4E);
    private static readonly Color Wall = Color.Hex(0x323A92);
    private static readonly Color Steel = Color.Hex(0x8E9ACB);
    private static readonly Color Rubber = Color.Hex(0x23243A);
    private static readonly Color Warm = Color.Hex(0xD9C49E);

    // The bays keep to the shadows, so that the car is the brightest thing in the room.
    private static readonly Color Dusk = new(0.5f, 0.5f, 0.7f);
    private static readonly Lazy<(Mesh Floor, Mesh Bays, Mesh Lit)> Meshes = new(() => new Hall().Model());

    private readonly MeshBuilder floor = new();
    private readonly MeshBuilder solid = new();
    private readonly MeshBuilder lit = new();

    /// <summary>The top of the stage is at the parent's origin.</summary>
    public static void AddTo(SceneObject parent)
    {
        var hall = parent.AddChild("Hall");
        hall.Add(new MeshRenderer(Meshes.Value.Floor) { CastsShadow = false });
        hall.AddChild("Bays").Add(new MeshRenderer(Meshes.Value.Bays) { CastsShadow = false, Tint = Dusk });
        hall.AddChild("Lamps").Add(new MeshRenderer(Meshes.Value.Lit, Material.Glowing) { CastsShadow = false });
        hall.AddChild("Stage", Vector3.Down).Add(new BoxCollider { Size = new Vector3(4f * StageRadius, 2f, 4f * StageRadius) });
        foreach (var (index, words) in new[] { "VANTORRA", "SPEED SHOP", "VANTORRA", "FULL THROTTLE" }.Index())
        {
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
        var (step, next) = ((Radius + 1f - StageRadius) / rings, Quaternion.Euler(0f, 360f / Sides, 0f));
        Around(Sides, sector =>
        {
            for (var ring = 0; ring < rings; ring++)
            {
                var inner = new Vector3(0f, FloorHeight, StageRadius + ring * step);
                var outer = inner + Vector3.Forward * step;
                var color = Color.Lerp(Color.Hex(0x3F48A8), Night, MathF.Sqrt((float)ring / rings));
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
        var foot = new Vector3(0f, FloorHeight, Radius);
        using (solid.At(foot))
        using (lit.At(foot))
        {
            AddWall(bay % 2 == 0 ? Palette.Pink : Palette.Cyan);
            Action furnish = (bay % 8) switch
            {
                0 or 4 => AddDoor,
                1 or 5 => AddTireRack,
                2 or 6 => AddBench,
                3 => AddTrophies,
                _ => AddDrums,
            };
            furnish();
        }
    }

    private void AddWall(Color neon)
    {
        solid.Box(new(0f, WallHeight / 2f, 0.1f), new(BayWidth, WallHeight, 0.2f), Wall)
            .Box(new(0f, 0.6f, 0f), new(BayWidth, 1.2f, 0.1f), Night)
            .Box(new(0f, 1.3f, 0f), new(BayWidth, 0.2f, 0.12f), Palette.Orange)
            .Box(new(BayWidth / 2f, WallHeight / 2f, -0.25f), new(0.6f, WallHeight, 0.6f), Night);
        lit.Box(new(BayWidth / 2f, 2.6f, -0.57f), new(0.13f, 4f, 0.06f), neon.Lighter(0.25f))
            .Box(new(0f, 4.9f, -0.2f), new(BayWidth - 1.8f, 0.12f, 0.2f), Warm);
    }

    private void AddDoor()
    {
        for (var slat = 0; slat < 9; slat++)
            solid.Box(new(0f, 0.55f + slat * 0.4f, -0.15f), new(4.6f, 0.36f, 0.12f), Steel.Shaded(slat % 2 == 0 ? 0.8f : 0.7f));
        for (var i = 0; i < 12; i++)
            solid.Box(new(-2.31f + i * 0.42f, 4.15f, -0.2f), new(0.42f, 0.3f, 0.2f), i % 2 == 0 ? Palette.Yellow : Rubber);
        // Daylight under the door, and in its windows.
        lit.Box(new(0f, 0.18f, -0.1f), new(4.6f, 0.36f, 0.1f), Warm);
        for (var pane = -1; pane <= 1; pane++)
            lit.Box(new(pane * 1.3f, 2.95f, -0.22f), new(0.95f, 0.3f, 0.04f), Color.Hex(0x6FA5D6));
    }

    private void AddTireRack()
    {
        Color[] rims = [Palette.Yellow, Palette.White, Palette.Red, Palette.Cyan];
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var height = 0.25f + shelf * 1.2f;
            solid.Box(new(0f, height, -0.6f), new(4.6f, 0.1f, 0.9f), Palette.Orange);
            for (var place = 0; place < 4; place++)
            {
                var hub = new Vector3(-1.62f + place * 1.08f, height + 0.53f, -0.5f);
                solid.Cylinder(hub, hub + Vector3.Back * 0.4f, 0.48f, Rubber, 12)
                    .Cylinder(hub, hub + Vector3.Back * 0.43f, 0.28f, rims[(place + shelf) % rims.Length], 8);
            }
        }
        solid.BothSides(side => side.Box(new(2.3f, 1.85f, -1f), new(0.12f, 3.7f, 0.12f), Steel));
    }

    private void AddBench()
    {
        solid.Box(new(0f, 1.45f, -0.7f), new(5f, 0.12f, 1.2f), Steel).Box(new(0f, 2.2f, -0.1f), new(4.8f, 1.2f, 0.1f), Night)
            .Box(new(0f, 3.67f, -0.1f), new(BayWidth - 1.2f, 1.3f, 0.2f), Palette.Ink);
        for (var chest = -1; chest <= 1; chest++)
        {
            solid.Box(new(chest * 1.62f, 0.72f, -0.7f), new(1.52f, 1.34f, 1.1f), Palette.Red);
            for (var drawer = 0; drawer < 4; drawer++)
                solid.Box(new(chest * 1.62f, 0.3f + drawer * 0.3f, -1.27f), new(1.1f, 0.06f, 0.05f), Palette.White);
        }
        for (var tool = 0; tool < 10; tool++)
        {
            var (x, length) = (-2f + tool * 0.44f, 0.4f + tool % 5 * 0.1f);
            solid.Box(new(x, 2.6f - length / 2f, -0.2f), new(0.07f, length, 0.05f), tool < 5 ? Palette.Mist : Palette.Yellow)
                .Box(new(x, 2.6f, -0.2f), new(0.2f, 0.14f, 0.06f), Palette.Mist);
        }
    }

    private void AddTrophies()
    {
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var height = 1.6f + shelf * 1.35f;
            lit.Box(new(0f, height, -0.35f), new(4.4f, 0.07f, 0.6f), Warm);
            for (var place = 0; place < 4; place++)
            {
                var size = new Vector3(0.8f + (place + shelf) % 3 * 0.18f);
                using (solid.At(new(-1.6f + place * 1.07f, height, -0.4f), scale: size))
                {
                    solid.Lathe([new(0.22f, 0f), new(0.06f, 0.14f), new(0.06f, 0.36f), new(0.26f, 0.55f), new(0.3f, 0.9f)],
                        (place + shelf) % 3 == 0 ? Palette.Mist : Palette.Yellow, 8);
                }
            }
        }
    }

    private void AddDrums()
    {
        (float X, float Y, Color Color)[] drums =
            [(-1.9f, 0f, Palette.Blue), (-0.9f, 0f, Palette.Yellow), (-1.4f, 1.3f, Palette.Red), (0.1f, 0f, Palette.Green)];
        foreach (var (x, y, color) in drums)
        {
            solid.Cylinder(new(x, y, -0.8f), new(x, y + 1.3f, -0.8f), 0.46f, color)
                .Cylinder(new(x, y + 0.5f, -0.8f), new(x, y + 0.8f, -0.8f), 0.48f, Palette.White);
        }
        for (var tire = 0; tire < 5; tire++)
        {
            var middle = new Vector3(1.7f + tire % 2 * 0.08f, tire * 0.38f, -0.9f);
            solid.Cylinder(middle, middle + Vector3.Up * 0.35f, 0.58f, tire % 2 == 0 ? Palette.White : Palette.Red, 12);
        }
        for (var square = 0; square < 30; square++)
        {
            var (column, row) = (square % 10, square / 10);
            solid.Box(new(-1.8f + column * 0.4f, 3.2f + row * 0.4f, -0.05f), new(0.4f, 0.4f, 0.1f),
                (column + row) % 2 == 0 ? Palette.White : Rubber);
        }
    }
}
