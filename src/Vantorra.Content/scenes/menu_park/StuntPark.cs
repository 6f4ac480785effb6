/*
 * Builds the still scenery along the menu's road, and three turning saws, under one scene object.
 * Build is the way in: it gathers road, ramp, loop, podium, stage and bunting in a single
 * MeshBuilder, so they end up as one mesh with one renderer. Ramp, loop and podium are drawn
 * around their own origin and put in place by the using block around mesh.At, while road, stage
 * and bunting work with positions along the road. The saws have to move, so each is a child
 * object, and the three share one blade mesh.
 */
namespace Vantorra.Content.Scenes.MenuPark;

/// <summary>What stands along the road of the menu's scenery: ramps, a loop, saws, a podium and the versus stage.</summary>
internal static class StuntPark
{
    public const float RoadFrom = -220f;
    public const float RoadTo = 190f;
    public const float RoadTop = 0.15f;
    public const float SawsX = -62f;
    public const float PodiumX = 92f;
    public const float StageX = 138f;

    /// <summary>On the two round platforms of the stage.</summary>
    public static readonly Vector3[] VersusSpots = [new(StageX - 4.6f, 0.7f, 0f), new(StageX + 4.6f, 0.7f, 0f)];

    /// <summary>On the road, where no section's camera looks.</summary>
    public static readonly Vector3 PhotoSpot = new(RoadTo - 15f, RoadTop, 0f);

    private static readonly Color Asphalt = Color.Hex(0x4A4E66);
    private static readonly Color Girder = Color.Hex(0x2F6FD8);
    private static readonly Color Metal = Color.Hex(0xC9CFDC);
    private static readonly Color[] Pennants = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.White];

    public static void Build(SceneObject park)
    {
        var mesh = new MeshBuilder();
        Road(mesh);
        using (mesh.At(new Vector3(16f, 0f, 10f)))
            Ramp(mesh);
        using (mesh.At(new Vector3(56f, 0f, 11f)))
            Loop(mesh, radius: 10f);
        using (mesh.At(new Vector3(PodiumX, 0f, 9f)))
            Podium(mesh);
        Stage(mesh);
        Bunting(mesh, -34f, 2f);
        Bunting(mesh, PodiumX - 18f, PodiumX + 18f);
        park.Add(new MeshRenderer(park.Own(mesh.Build("Stunt park"))));

        var blade = park.Own(SawBlade());
        for (var i = -1; i <= 1; i++)
        {
            // The saws stand at x = -73, -62 and -51. In C# -1 % 2 is -1, so the heights are 0.2,
            // 1.2 and 2.2, and the spins 2.4, 3 and 3.6.
            var saw = park.AddChild("Saw", new Vector3(SawsX + i * 11f, 1.2f + i % 2, 7f + i));
            saw.Add(new MeshRenderer(blade)).Spins(3f + i * 0.6f);
        }
    }

    private static void Road(MeshBuilder mesh)
    {
        const float Block = 3f; // m
        // A box is placed by its middle, so half of its height of 1 comes off RoadTop to bring the
        // upper face level with it.
        mesh.Box(new Vector3((RoadFrom + RoadTo) / 2f, RoadTop - 0.5f, 0f), new Vector3(RoadTo - RoadFrom, 1f, 9f), Asphalt);
        // Gives 137 blocks, the last centred on x = 188. Even blocks have red kerbs and a yellow
        // dash, odd ones white kerbs and the gap between dashes.
        for (var i = 0; RoadFrom + i * Block < RoadTo; i++)
        {
            var x = RoadFrom + i * Block;
            foreach (var z in (float[])[-4.7f, 4.7f])
                mesh.Box(
                    new Vector3(x, RoadTop - 0.2f, z), new Vector3(Block, 0.6f, 0.6f), i % 2 == 0 ? Palette.Red : Palette.White);
            if (i % 2 == 0)
                mesh.Box(new Vector3(x, RoadTop, 0f), new Vector3(Block, 0.03f, 0.25f), Palette.Yellow);
        }
    }

    private static void Ramp(MeshBuilder mesh)
    {
        const float Radius = 26f;
        for (var i = 0; i < 9; i++)
        {
            // The circle's middle is 26 above the origin, so plank 0 lies flat at height 0 and
            // plank 8, at 36.8 degrees, is about 5.2 up. A step of 4.6 degrees is 2.09 along the
            // arc; planks 2.2 long overlap a little and leave no gaps.
            var top = Plank(mesh, Vector3.Up * Radius, Radius, i * 4.6f, 2.2f, i);
            if (i > 2 && i % 2 == 0)
                Legs(mesh, top);
        }
    }

    private static void Loop(MeshBuilder mesh, float radius)
    {
        const int Planks = 32;
        // Runs to 32 inclusive, which makes 33 planks: the last is at 360 degrees, right beside
        // the first, because z shifts from -2.5 to 2.5 on the way round. Without that shift the
        // way out would run into the way in.
        for (var i = 0; i <= Planks; i++)
        {
            var centre = new Vector3(0f, radius + 0.3f, (i / (float)Planks - 0.5f) * 5f);
            var plank = Plank(mesh, centre, radius, i * 360f / Planks, radius * MathF.Tau / Planks * 1.06f, i);
            // Planks 8 and 24 are the two sides of the circle, at 90 and 270 degrees. The sign of
            // X moves their legs half a metre outwards on either side.
            if (i is Planks / 4 or Planks * 3 / 4)
                Legs(mesh, plank + Vector3.UnitX * MathF.Sign(plank.X) * 0.5f);
        }
    }

    /// <summary>A piece of deck on a circle, so many degrees from its bottom. Returns its middle.</summary>
    private static Vector3 Plank(MeshBuilder mesh, Vector3 centre, float radius, float degrees, float length, int number)
    {
        var turn = Quaternion.Euler(0f, 0f, degrees);
        var middle = centre + turn * Vector3.Down * radius;
        using (mesh.At(middle, turn))
        {
            mesh.Box(Vector3.Zero, new Vector3(length, 0.35f, 4.6f), Palette.Orange);
            // The rails are raised along the plank's own up, which points to the circle's middle,
            // so in the loop they stand on the inner face.
            foreach (var z in (float[])[-2.4f, 2.4f])
                mesh.Box(
                    new Vector3(0f, 0.1f, z), new Vector3(length, 0.7f, 0.3f), number % 2 == 0 ? Palette.Red : Palette.White);
        }

        // In the coordinates that held before the using block above, so a caller can pass it to
        // Legs within the same mesh.At.
        return middle;
    }

    private static void Legs(MeshBuilder mesh, Vector3 top)
    {
        for (var side = -2f; side <= 2f; side += 4f)
        {
            var head = top + new Vector3(0f, -0.3f, side);
            // The first beam goes straight down to y = -1, below the ground. The second starts at
            // the foot of the opposite side, so the two passes form a cross.
            mesh.Beam(head with { Y = -1f }, head, 0.35f, Girder)
                .Beam(head with { Y = 0f, Z = top.Z - side }, head, 0.18f, Girder);
        }
    }

    private static void Podium(MeshBuilder mesh)
    {
        // The tops come to 2.5 in the middle, 1.7 on the left and 1.2 on the right; the cup below
        // starts at the 2.5.
        mesh.Box(new(0f, 1f, 0f), new(5f, 3f, 4f), Palette.White).Box(new(-5f, 0.5f, 0f), new(5f, 2.4f, 4f), Metal)
            .Box(new(5f, 0.2f, 0f), new(5f, 2f, 4f), Palette.Orange);
        using (mesh.At(Vector3.Up * 2.5f))
            mesh.Lathe(
                [new(1.5f, 0f), new(1.3f, 0.6f), new(0.35f, 1f), new(0.35f, 2.4f), new(1.7f, 3.6f), new(2.1f, 6f)],
                Palette.Yellow, 12);
    }

    private static void Stage(MeshBuilder mesh)
    {
        // The coloured disc is 0.4 wider and ends 0.12 lower than the metal one, which leaves a
        // coloured rim around each spot.
        foreach (var (spot, color) in VersusSpots.Zip([Palette.Blue, Palette.Red]))
            mesh.Cylinder(spot with { Y = 0f }, spot - Vector3.Up * 0.12f, 4.1f, color, 24)
                .Cylinder(spot with { Y = 0f }, spot, 3.7f, Metal, 24);

        for (var side = -1f; side <= 1f; side += 2f)
        {
            using (mesh.At(new Vector3(StageX + side * 11.5f, 0f, 7f)))
                mesh.Trestle(1.4f, 1.4f, 9f, 5, Girder);
        }

        for (var square = 0; square < 48; square++)
        {
            // Counts up in pairs, so 48 squares fill 24 columns of two rows, from one trestle to
            // the other. Square 5 is column 2, row 1; the odd sum makes it white.
            var (column, row) = (square / 2, square % 2);
            mesh.Box(new Vector3(StageX - 11.5f + column, 7.5f + row, 6f), new Vector3(1f, 1f, 0.3f),
                (column + row) % 2 == 0 ? Palette.Ink : Palette.White);
        }
    }

    private static void Bunting(MeshBuilder mesh, float from, float to)
    {
        const float Span = 12f;
        const float Height = 4.4f;
        const float Z = 13f;
        // A post stands every 12 m, and the string touches its full height at the same steps. Both
        // calls pass a length of 36, which ends on a post; another length should also be a
        // multiple of Span.
        for (var x = from; x <= to; x += Span)
            mesh.Cylinder(new(x, -1f, Z), new(x, Height + 0.3f, Z), 0.1f, Palette.White, 5);

        for (var i = 0; i < to - from; i++)
        {
            var (left, right) = (At(i), At(i + 1f));
            mesh.Beam(left, right, 0.04f, Palette.Ink)
                .Triangle(
                    left, Vector3.Lerp(left, right, 0.8f), left + new Vector3(0.4f, -0.85f, 0f), Pennants[i % Pennants.Length]);
        }

        // The string hangs 0.8 lower halfway between posts: 4.4 at 0 m, 3.6 at 6 m and 4.4 again
        // at 12 m.
        Vector3 At(float metres) => new(from + metres, Height - MathF.Abs(float.SinPi(metres / Span)) * 0.8f, Z);
    }

    private static Mesh SawBlade()
    {
        const int Teeth = 18;
        // Each of the 18 directions gives two points, at radius 3.9 and then 4.8. The edge goes
        // straight out and slopes back to the next inner point, which makes the teeth lean one
        // way.
        Vector2[] outline =
        [
            .. Enumerable.Range(0, Teeth).Select(i => new Vector2(float.CosPi(2f * i / Teeth), float.SinPi(2f * i / Teeth)))
                .SelectMany(outward => new[] { outward * 3.9f, outward * 4.8f }),
        ];
        return new MeshBuilder().Extrude(outline, 0.2f, Metal)
            .Cylinder(new(0f, 0f, -0.3f), new(0f, 0f, 0.3f), 1.2f, Palette.Red, 8).Build("Saw blade");
    }
}
