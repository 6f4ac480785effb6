/*
 * Describes a lunar-base theme: Describe returns a dark, starry sky, cratered ground, track and
 * prop table, and the private methods draw craters, ore, panels, buildings and a rocket. Three
 * static colours give ground features and machinery a common scheme. The methods are passed on as
 * Prop values and append to the builder they receive. Tilted parts are drawn inside At scopes, so
 * upright supports have to be added outside them.
 */
namespace Vantorra.Content.Themes.Places;

/// <summary>Domes, dishes and rockets among craters, with a blue planet overhead.</summary>
internal static class Moonbase
{
    /// <summary>
    /// Colours the craters and, in a darker shade, the boulders.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0xA9ACBA);
    private static readonly Color Hull = Color.Hex(0xF2F4F7);
    private static readonly Color Trim = Color.Hex(0xFF7A26);

    public static ThemeLook Describe()
    {
        // One crater shape serves four belts, with closing number pairs from 0.3 and 0.55 up to 14
        // and 26, so a small change to its profile is magnified in the far ones.
        var (crater, rocks) = (new Prop(Crater), CommonProps.Boulders(Dust.Shaded(0.8f)));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x02030D),
                Horizon = Color.Hex(0x141B45),
                Fog = Color.Hex(0x252C55),
                FogStart = 120f,
                Ridge = Color.Hex(0x333A63),
                RidgeHeight = 5f,
                Clouds = 0f,
                Stars = 1f,
                Disc = new(0.75f, 0.33f, 1f),
                DiscColor = Color.Hex(0x4FA8FF),
                DiscSize = 16f,
                Sunlight = Color.White,
                SunIntensity = 1.25f,
                Ambient = (Color.Hex(0x6670A0), Color.Hex(0x6B7299), Color.Hex(0x595C73)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x85899C), Color.Hex(0xA3A6B5), Color.Hex(0xBDBFC9)],
                Cliffs = [Color.Hex(0x6B6F85), Color.Hex(0x7C8094)],
                Heights = Color.Hex(0xB5B8C4),
                Water = Color.Hex(0x3FE0D1),
                HillHeight = 30f,
                HillSize = 120f,
                Roughness = 4f,
            },
            Track = TrackLook.Steel with { Supports = Color.Hex(0xF2F4F7), Arrows = ArrowType.CityNeon },
            Props =
            [
                new(rocks, Belt.Front, 5f, 0.3f, 0.7f), new(crater, Belt.Front, 2.5f, 0.3f, 0.55f),
                new(crater, Belt.Near, 4f, 0.6f, 1.7f),
                new(new Prop(Ore), Belt.Near, 2.5f), new(new Prop(SolarPanel), Belt.Verge, 1.5f) { Turn = 10f },
                new(new Prop(Habitat), new Belt(30f, 79f), 0.9f) { Turn = 30f },
                new(new Prop(Dish), new Belt(26f, 79f), 0.6f) { Turn = 50f },
                new(new Prop(Rocket), new Belt(55f, 79f), 0.4f) { Turn = 20f },
                new(new Prop(Habitat), Belt.Middle, 0.6f, 1.4f, 2.2f),
                new(crater, Belt.Middle, 1.5f, 2.5f, 5f), new(crater, Belt.Far, 0.8f, 14f, 26f),
            ],
        };
    }

    /// <summary>
    /// The profile climbs from radius 7 to a rim 1.8 high, then drops to a floor at about 0.8. The
    /// bowl therefore lies above y 0 and needs no hole in the terrain. Three colours match the
    /// three bands, darkening inwards.
    /// </summary>
    private static void Crater(MeshBuilder mesh, RandomSource random) =>
        mesh.Crag([new(7f, -0.8f), new(5f, 1.8f), new(3.6f, 0.9f), new(0f, 0.7f)], [Dust, Dust.Shaded(0.7f), Dust.Shaded(0.6f)],
            random, 10, 0.1f);

    private static void Ore(MeshBuilder mesh, RandomSource random) => mesh.Crystals(3f, Color.Hex(0x5CF2E0), random);

    private static void SolarPanel(MeshBuilder mesh, RandomSource random)
    {
        // Added before the tilt below, so the post stays upright.
        mesh.Stalk(Vector3.Down, Vector3.Up * 2.4f, 0.2f, 0.2f, Hull);
        // A using declaration lasts to the end of the method, so everything added after this line
        // is tilted with the panel.
        using var tilted = mesh.At(Vector3.Up * 2.6f, Quaternion.Euler(-45f, 0f, 0f));
        mesh.Box(Vector3.Zero, new(7f, 0.15f, 3.4f), Hull);
        // Three cells, at x -2.25, 0 and 2.25, each 2.05 wide with 0.2 between them. They are as
        // thick as the frame but raised 0.05, which keeps the blue above the white.
        for (var x = -2.25f; x <= 2.25f; x += 2.25f)
            mesh.Box(new(x, 0.05f, 0f), new(2.05f, 0.15f, 3.1f), Color.Hex(0x2447C4));
    }

    /// <summary>
    /// Parts are joined by overlap: the tunnel starts at the main hull's centre and ends inside the
    /// smaller dome at x 16, and the mast begins at y 4, below that dome's top at 5. Moving the
    /// small dome means moving the tunnel's end, mast and lamp as well.
    /// </summary>
    private static void Habitat(MeshBuilder mesh, RandomSource random) => mesh
        .Cylinder(Vector3.Down * 2f, Vector3.Up * 2f, 8.3f, Hull).Cylinder(Vector3.Up * 2f, Vector3.Up * 2.8f, 8.4f, Trim)
        .Dome(Vector3.Up * 2.8f, 8f, Color.Hex(0x8FDCFF))
        .Cylinder(new(0f, 1.4f, 0f), new(15f, 1.4f, 0f), 1.8f, Hull, 8).Dome(new(16f, 0f, 0f), 5f, Hull)
        .Stalk(new(16f, 4f, 0f), new(16f, 11f, 0f), 0.15f, 0.08f, Hull).Sphere(new(16f, 11f, 0f), 0.45f, Color.Hex(0xFF4040), 5);

    private static void Dish(MeshBuilder mesh, RandomSource random)
    {
        mesh.Cone(Vector3.Down, Vector3.Up * 8f, 2f, 0.7f, Trim, 6);
        // Moves the origin to the top of the stand and tilts it. The rod is drawn in the same
        // frame, so it keeps pointing along the dish's axis.
        using (mesh.At(Vector3.Up * 8f, Quaternion.Euler(-50f, 20f, 0f)))
            mesh.Lathe([new(0.5f, -0.5f), new(5.5f, 1.8f), new(0f, 0.3f)], Hull, 12, capped: false)
                .Stalk(Vector3.Zero, Vector3.Up * 5f, 0.2f, 0.1f, Trim);
    }

    private static void Rocket(MeshBuilder mesh, RandomSource random)
    {
        // The radius is widest, at 3.2, between y 9 and 12, and closes to a point at 33.
        mesh.Crag([new(2.4f, 1f), new(3.2f, 9f), new(3.2f, 12f), new(3f, 24f), new(0f, 33f)], [Hull, Trim], random, 10, 0f);
        // One flat plate passes through the body and shows as a fin on either side. The porthole's
        // centre is inside the hull, whose radius there is about 3.07, so only some 0.5 of it
        // bulges out.
        mesh.Extrude([new(-7f, -1f), new(-2f, 10f), new(2f, 10f), new(7f, -1f), new(0f, 3f)], 0.5f, Trim)
            .Sphere(new(0f, 20f, -2.4f), 1.2f, Color.Hex(0x2447C4));
        // Sets the gantry 8 units to the side and 3 back, outside the hull's radius of 3.2.
        using (mesh.At(new(8f, 0f, 3f)))
            mesh.Trestle(3.4f, 3f, 28f, 6, Color.Hex(0xD9412F));
    }
}
