/*
 * Describes an autumn landscape as data and models its pumpkins, stone wall and castle. Describe
 * passes these builders to Prop and takes the trees, cottages and mountains from the shared prop
 * classes, coloured for the season. It sets no terrace height, so the hills rise smoothly, and
 * their colour has fully turned to Heights at 0.7 * 48 = 33.6 m. The track look is a copy made by
 * "with", which leaves the shared Steel as it is for other themes.
 */
namespace Vantorra.Content.Themes.Places;

/// <summary>Red and gold woods round a castle, in a low evening sun.</summary>
internal static class AutumnHills
{
    private static readonly Color Stone = Color.Hex(0xC9C0B5);

    public static ThemeLook Describe()
    {
        var maple = CommonProps.LeafyTree(Color.Hex(0x5A3828), Color.Hex(0xE8401F), Color.Hex(0xF57C1F), Color.Hex(0xFFB81F),
            Color.Hex(0xC42A2A));
        var (pumpkins, shrub) = (new Prop(Pumpkins), CommonProps.Bush(Color.Hex(0xC9501F)));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x5B62C4),
                Horizon = Color.Hex(0xFFC48A),
                Fog = Color.Hex(0xFAC9A0),
                FogStart = 45f,
                Ridge = Color.Hex(0xD99A94),
                RidgeHeight = 6f,
                Clouds = 0.55f,
                CloudColor = Color.Hex(0xFFD9C9),
                Disc = new(0.7f, 0.16f, 1f),
                DiscSize = 9f,
                Sunlight = Color.Hex(0xFFDDB0),
                SunAngles = new(30f, -42f),
                Ambient = (Color.Hex(0xA09AC9), Color.Hex(0x9C8AA8), Color.Hex(0x7F6050)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x7F8A2E), Color.Hex(0xA8922E), Color.Hex(0xC4782A)],
                Cliffs = [Color.Hex(0x8A7468), Color.Hex(0x756058)],
                Heights = Color.Hex(0xB5562A),
                Water = Color.Hex(0x4F8FC9),
                HillHeight = 48f,
                HillSize = 190f,
            },
            Track = TrackLook.Steel with { Supports = Color.Hex(0xE8DCC4) },
            Props =
            [
                new(pumpkins, Belt.Front, 3f, 0.6f, 0.9f), new(CommonProps.Grass(Color.Hex(0xE0B13F)), Belt.Front, 10f),
                new(shrub, Belt.Front, 3f, 0.6f, 1f),
                new(pumpkins, Belt.Verge, 2.5f, 1f, 1.6f), new(new Prop(StoneWall), Belt.Verge, 1.2f) { Turn = 10f },
                new(maple, Belt.Near, 17f, 0.8f, 1.5f) { Clumping = 0.8f },
                new(maple, Belt.Middle, 26f, 1.2f, 2f) { Clumping = 0.7f },
                new(BuiltProps.Cottage(Color.Hex(0xF2E6CF), Color.Hex(0x4F4A5E)), new Belt(28f, 70f), 0.5f) { Turn = 35f },
                new(new Prop(Castle), new Belt(90f, 170f), 0.3f, 1f, 1.3f) { Turn = 30f },
                new(CommonProps.Mountain(Color.Hex(0xC4582A), Color.Hex(0xA8482F), Color.Hex(0x8A6A70)), Belt.Far, 0.7f, 0.5f,
                    0.9f),
            ],
        };
    }

    private static void Pumpkins(MeshBuilder mesh, RandomSource random)
    {
        // Height, girth and the stalk's length follow size, so the smaller pumpkin keeps its
        // proportions: at 0.65 its centre is at 0.39 m and its stalk runs from 0.65 to about 1.1
        // m.
        foreach (var (x, size) in ((float, float)[])[(0f, 1f), (1.6f, 0.65f)])
            mesh.Lump(new(x, size * 0.6f, 0f), new Vector3(1f, 0.75f, 1f) * size, Color.Hex(0xFF8214), random, 8)
                .Stalk(new(x, size, 0f), new(x + 0.1f, size * 1.7f, 0f), 0.12f, 0.08f, Color.Hex(0x4F6B2A), 4);
    }

    private static void StoneWall(MeshBuilder mesh, RandomSource random)
    {
        // Nine blocks, 1.5 m apart and 1.45 m wide, leave joints of 5 cm. As each is centred at
        // 0.2 m, its top varies from 1.1 to 1.5 m while its foot stays at least 0.7 m under the
        // ground.
        for (var x = -6f; x <= 6f; x += 1.5f)
            mesh.Box(new(x, 0.2f, 0f), new(1.45f, random.Range(1.8f, 2.6f), 0.9f), Stone.Shaded(random.Range(0.75f, 1f)));
    }

    private static void Castle(MeshBuilder mesh, RandomSource random)
    {
        var keep = new Vector3(16f, 34f, 16f);
        // A box is placed by its centre, so the hall spans -6 to 20 m in height and the keep 0 to
        // 34 m. The hall is the deeper of the two and encloses the keep's lower part.
        mesh.Box(Vector3.Up * 7f, new(38f, 26f, 20f), Stone.Shaded(0.9f)).Box(Vector3.Up * keep.Y / 2f, keep, Stone)
            .Windows(keep, 6f, () => Color.Hex(0x3A3440));
        // The roof is 12 m high and centred at 40 m, so it starts at 34 m, right on the keep; a
        // change to the keep's height must move it too. It is 1 m wider on each side and closes to
        // a point.
        mesh.TaperedBox(Vector3.Up * 40f, new(18f, 12f, 18f), Vector2.Zero, Color.Hex(0x3F4A8A));
        // The towers stand at the ends of the 38 m hall, at x = -19 and 19, and go down to the
        // same -6 m, so that neither hangs over a slope.
        foreach (var x in (float[])[-19f, 19f])
            mesh.Cylinder(new(x, -6f, -9f), new(x, 28f, -9f), 4.4f, Stone, 8)
                .Cone(new(x, 28f, -9f), new(x, 39f, -9f), 5.6f, 0f, Color.Hex(0x3F4A8A), 8);
    }
}
