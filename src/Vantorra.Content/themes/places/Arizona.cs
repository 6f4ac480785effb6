/*
 * Describes a desert as data and models its plants, rocks and wooden structures. Describe hands
 * the builder methods to Prop without calling them, and lists the props by belt with their density
 * and scale. Each builder adds its shapes to the mesh it is given, with y = 0 as the ground;
 * several start below that, so that uneven land leaves no gap under them. Column and Butte are the
 * shared parts from which the cactus and the mesa are put together.
 */
namespace Vantorra.Content.Themes.Places;

/// <summary>Red mesas and cacti under a hot turquoise sky.</summary>
internal static class Arizona
{
    private static readonly Color Rust = Color.Hex(0xC4502E);
    private static readonly Color Clay = Color.Hex(0xE0763C);
    private static readonly Color Cream = Color.Hex(0xF4B678);
    private static readonly Color Sand = Color.Hex(0xF2C47E);
    private static readonly Color Green = Color.Hex(0x3E9B55);
    private static readonly Color Timber = Color.Hex(0x7A4A33);

    public static ThemeLook Describe()
    {
        // Made once here because the list below places the same prop in more than one belt: the
        // saguaro stands in three and the hoodoo in two.
        var (saguaro, hoodoo, mesa) = (new Prop(Saguaro), new Prop(Hoodoo), new Prop(Mesa));
        var (rocks, sage) = (CommonProps.Boulders(Clay), CommonProps.Bush(Color.Hex(0x93A85A)));
        var agave = new Prop((mesh, random) => mesh.Tuft(9, 1.6f, 0.55f, Color.Hex(0x5DB089), random));
        // A hill of the full 26 m is 2.89 terraces of 9 m, which Ground rounds up to 3, so it ends
        // flat at 27 m. The four cliff colours take 4 m each and repeat every 16 m of rise.
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x1487DC),
                Horizon = Color.Hex(0x8FDCEB),
                Fog = Color.Hex(0xFBDDB8),
                Ridge = Color.Hex(0xE2B0A4),
                RidgeHeight = 3.5f,
                Clouds = 0.3f,
                Ambient = (Color.Hex(0x9C9CC4), Color.Hex(0x9A86A6), Color.Hex(0x8F6A5C)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0xE8AC66), Sand, Color.Hex(0xF8D998)],
                Cliffs = [Clay, Rust, Clay, Cream],
                Heights = Color.Hex(0xE99E5C),
                HillHeight = 26f,
                TerraceHeight = 9f,
            },
            Track = TrackLook.Steel,
            IsDesert = true,
            Props =
            [
                new(agave, Belt.Front, 5f), new(rocks, Belt.Front, 3f, 0.4f, 0.8f), new(sage, Belt.Front, 3f, 0.6f, 1f),
                new(agave, Belt.Verge, 5f), new(new Prop(PricklyPear), Belt.Verge, 2.5f) { Turn = 30f },
                new(saguaro, Belt.Verge, 2f) { Turn = 40f }, new(saguaro, Belt.Near, 5f) { Turn = 40f },
                new(rocks, Belt.Near, 5f, 0.7f, 2.4f), new(sage, Belt.Near, 8f) { Clumping = 0.8f },
                new(CommonProps.Fence(Timber), Belt.Verge, 0.6f) { Turn = 10f },
                new(new Prop(WaterTower), new Belt(28f, 50f), 0.22f),
                new(new Prop(WindPump), new Belt(22f, 50f), 0.3f) { Turn = 30f },
                new(hoodoo, new Belt(45f, 80f), 0.9f, 0.6f, 1.1f), new(hoodoo, Belt.Middle, 1.1f, 0.8f, 1.7f),
                new(new Prop(RockArch), new Belt(90f, 150f), 0.25f) { Turn = 25f },
                new(saguaro, Belt.Middle, 4f) { Turn = 40f }, new(rocks, Belt.Middle, 3f, 1.5f, 3.5f),
                new(mesa, Belt.Far, 0.9f, 0.7f, 1.35f),
            ],
        };
    }

    private static void Saguaro(MeshBuilder mesh, RandomSource random)
    {
        var height = random.Range(6.5f, 9f);
        // The foot is sunk by 1 m and the column is 1 m longer to make up for it, so the top still
        // stands at height.
        Column(mesh, Vector3.Down, height + 1f, 0.62f);
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // An elbow at no more than 0.6 of the height and an arm of no more than 0.38 keep the
            // arm's tip at or below 0.98 of the trunk's.
            var elbow = new Vector3(side * random.Range(1.5f, 1.9f), height * random.Range(0.35f, 0.6f), 0f);
            // Runs from the trunk's axis, 0.55 m below the elbow, to just past the elbow, so that
            // both ends are buried in the columns they join.
            mesh.Stalk(new Vector3(0f, elbow.Y - 0.55f, 0f), elbow + new Vector3(side * 0.1f, 0.15f, 0f), 0.4f, 0.42f, Green);
            Column(mesh, elbow, height * random.Range(0.26f, 0.38f), 0.44f);
        }
    }

    /// <summary>
    /// Straight up to 0.7 of a radius below the top, then closing to a point. The height must
    /// therefore exceed 0.7 of the radius; the shortest arm, 6.5 * 0.26 = 1.69 m, is well above its
    /// 0.31 m.
    /// </summary>
    private static void Column(MeshBuilder mesh, Vector3 foot, float height, float radius)
    {
        using (mesh.At(foot))
            mesh.Lathe([new(radius, 0f), new(radius, height - radius * 0.7f), new(0f, height)], Green, 6, capped: false);
    }

    private static void PricklyPear(MeshBuilder mesh, RandomSource random)
    {
        foreach (var pad in (Vector3[])[new(0f, 0.7f, 0f), new(-0.75f, 1.75f, 0f), new(0.7f, 1.65f, 0.1f)])
            mesh.Lump(pad, new Vector3(0.6f, 0.8f, 0.4f), Green.Shaded(random.Range(1f, 1.25f)), random, 5);
        mesh.Lump(new Vector3(-0.85f, 2.6f, 0f), new Vector3(0.24f), Color.Hex(0xF2477B), random, 4);
    }

    private static void Hoodoo(MeshBuilder mesh, RandomSource random)
    {
        // The profile's heights must go on rising, and its second point is fixed at 4 m, so half
        // the neck has to stay above that; the least neck of 15 m gives 7.5 m. The waist of 2.2 m
        // at the neck, under a cap of 4 m, makes the balanced rock.
        var neck = random.Range(15f, 23f);
        Vector2[] profile =
        [
            new(8f, -2f), new(4.4f, 4f), new(3.7f, neck * 0.5f), new(3.9f, neck * 0.6f), new(2.2f, neck),
            new(4f, neck + 1.2f), new(3.4f, neck + 3.8f),
        ];
        mesh.Crag(profile, [Clay, Rust, Cream, Clay, Rust, Rust, Clay], random);
    }

    private static void RockArch(MeshBuilder mesh, RandomSource random)
    {
        const int Stones = 10;

        // Turned to face a camera that looks ahead along the track.
        using var turned = mesh.At(Vector3.Zero, Quaternion.Euler(0f, 40f, 0f));
        // Both ends count, so 11 stones go round half an ellipse, from x = 21 over a crown at y =
        // 27 to x = -21. The radius shrinks from 8.5 m at the feet to 4.7 m at the crown.
        for (var i = 0; i <= Stones; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / Stones);
            var radius = 8.5f - 3.8f * sin;
            mesh.Lump(new Vector3(cos * 21f, sin * 27f, 0f), new Vector3(radius * 1.1f, radius, radius), i % 3 == 1 ? Rust : Clay,
                random);
        }
    }

    private static void Mesa(MeshBuilder mesh, RandomSource random)
    {
        var (width, height) = (random.Range(26f, 62f), random.Range(68f, 95f));
        Butte(mesh, random, width, height);
        // The companion's centre is 24 m beyond the mesa's nominal width, while the mesa's foot
        // spreads 58 m beyond it. The two slopes therefore merge below, and the walls stand apart
        // above.
        using (mesh.At(new Vector3(width + 24f, 0f, 0f)))
            Butte(mesh, random, random.Range(6f, 11f), height * random.Range(0.75f, 0.95f));
    }

    /// <summary>
    /// Heights are shares of the whole, but the ledges are fixed offsets from the width. For width
    /// 40 and height 80, the radius goes from 98 m at y = -12 to 48 m at 32, then rises almost
    /// sheer to 38 m at 80.
    /// </summary>
    private static void Butte(MeshBuilder mesh, RandomSource random, float width, float height) => mesh.Crag(
        [
            new(width + 58f, -12f), new(width + 8f, height * 0.4f), new(width + 2f, height * 0.47f),
            new(width + 1f, height * 0.72f),
            new(width, height * 0.79f), new(width - 2f, height),
        ],
        [Clay, Cream, Rust, Clay, Rust, Sand], random, 9, 0.16f);

    private static void WaterTower(MeshBuilder mesh, RandomSource random)
    {
        mesh.Trestle(5.5f, 3.6f, 9f, 2, Timber);
        mesh.Cylinder(Vector3.Up * 9f, Vector3.Up * 13.5f, 3f, Color.Hex(0xF3E7D0));
        // The painted band is 6 cm wider than the tank, so that their surfaces do not coincide and
        // flicker.
        mesh.Cylinder(Vector3.Up * 10.6f, Vector3.Up * 11.9f, 3.06f, Color.Hex(0x1FA3A8));
        mesh.Cone(Vector3.Up * 13.5f, Vector3.Up * 15.4f, 3.5f, 0f, Rust);
    }

    private static void WindPump(MeshBuilder mesh, RandomSource random)
    {
        const int Blades = 12;
        // Set 0.8 m forward of the trestle's axis to hold the wheel in front of it; the tail
        // reaches back the other way, towards positive z.
        var hub = new Vector3(0f, 13f, -0.8f);
        mesh.Trestle(3.4f, 0.5f, hub.Y, 3, Color.Hex(0x6F7480));
        mesh.Beam(hub, hub + new Vector3(3f, 0f, 2.5f), 0.18f, Timber)
            .Box(hub + new Vector3(3.6f, 0f, 2.6f), new(1.8f, 1.3f, 0.1f), Rust);
        // Blades stand 30 degrees apart. Their number must be even for the two colours to
        // alternate all the way round, since the last blade borders the first.
        for (var i = 0; i < Blades; i++)
        {
            using (mesh.At(hub, Quaternion.Euler(0f, 0f, 360f * i / Blades)))
                mesh.Extrude(
                    [new(0f, 0f), new(-0.5f, 2.9f), new(0.5f, 2.9f)], 0.06f, i % 2 == 0 ? Color.White : Color.Hex(0xD7DBE2));
        }
    }
}
