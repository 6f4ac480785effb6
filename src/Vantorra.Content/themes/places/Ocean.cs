namespace Vantorra.Content.Themes.Places;

/// <summary>A boardwalk over a turquoise lagoon, among palm islands and sails.</summary>
internal static class Ocean
{
    private static readonly Prop Palm = Plants.Palm(Color.Hex(0x27B356));

    public static ThemeLook Describe()
    {
        var island = new Prop(Island);
        var (boat, surf) = (new Prop(Sailboat), new Prop(Surf));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x0A8BF0),
                Horizon = Color.Hex(0x9DEBFF),
                Fog = Color.Hex(0xC9F6FA),
                Ridge = Color.Hex(0x8FDCEB),
                RidgeHeight = 1f,
                Clouds = 0.6f,
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x0F8FD6), Color.Hex(0x12B2DE), Color.Hex(0x3FDCD8)],
                Cliffs = [Color.Hex(0x0F8FD6)],
                Heights = Color.Hex(0x12A5DE),
                Water = Color.Hex(0x0A68B8),
                HillHeight = 3f,
                Roughness = 1f,
            },
            Track = TrackLook.Timber,
            Props =
            [
                new(surf, Belt.Front, 9f) { Turn = 15f }, new(surf, Belt.Near, 16f, 1f, 2.2f) { Turn = 15f },
                new(new Prop(Buoy), Belt.Verge, 1.4f), new(CommonProps.Boulders(Color.Hex(0x7D8794)), Belt.Near, 1.5f, 1f, 3f),
                new(island, new Belt(32f, 79f), 1.6f, 0.8f, 1.2f), new(island, Belt.Middle, 1.5f, 1f, 1.9f),
                new(boat, Belt.Near, 1.1f) { Turn = 50f }, new(boat, Belt.Middle, 1.6f, 1.2f, 1.8f) { Turn = 50f },
                new(new Prop(Lighthouse), new Belt(55f, 79f), 0.3f),
                new(CommonProps.Mountain(Color.Hex(0xF5DFA0), Color.Hex(0x2FA85F), Color.Hex(0x238C55)), Belt.Far, 0.4f, 0.3f,
                    0.65f),
            ],
        };
    }

    private static void Island(MeshBuilder mesh, RandomSource random)
    {
        mesh.Crag([new(14f, -0.6f), new(12f, 0.5f), new(8f, 1.4f), new(0f, 2.2f)],
            [Color.White, Color.Hex(0xFBE3A1), Color.Hex(0xFFEDB8)], random, 9);
        for (var i = 0; i < 3; i++)
        {
            using (mesh.At(Quaternion.Euler(0f, 120f * i, 0f) * new Vector3(random.Range(1f, 5f), 1.5f, 0f),
                Quaternion.Euler(0f, 120f * i, 0f)))
                mesh.Add(random.Pick(Palm.Variants));
        }
    }

    private static void Surf(MeshBuilder mesh, RandomSource random) =>
        mesh.Extrude([new(-random.Range(1.2f, 2.4f), 0f), new(0.4f, 0.55f), new(random.Range(1f, 1.8f), 0f)], 0.5f,
            Color.Hex(0xEDFDFF));

    private static void Buoy(MeshBuilder mesh, RandomSource random) =>
        mesh.BandedTower(1.3f, 0.2f, 3f, 4, Color.Hex(0xF0443A), Color.White)
            .Sphere(Vector3.Up * 3.2f, 0.35f, Color.Hex(0xFFD93B), 5);

    private static void Sailboat(MeshBuilder mesh, RandomSource random) => mesh
        .Extrude([new(-4f, 1.4f), new(5f, 1.7f), new(3.2f, -0.5f), new(-3.5f, -0.5f)], 2.6f, Color.White)
        .Stalk(Vector3.Up, Vector3.Up * 12f, 0.14f, 0.1f, Color.Hex(0x8A5632), 4)
        .Extrude([new(-0.2f, 2.4f), new(-0.2f, 11.8f), new(-4.2f, 2.4f)], 0.08f, Color.White)
        .Extrude([new(0.2f, 2.2f), new(0.2f, 10f), new(4.6f, 2.2f)], 0.08f,
        random.Pick([Color.Hex(0xFF5A4E), Color.Hex(0xFFC93B), Color.Hex(0xFF7AC0)]));

    private static void Lighthouse(MeshBuilder mesh, RandomSource random) => mesh
        .Lump(Vector3.Zero, new(10f, 5f, 10f), Color.Hex(0x7D8794), random)
        .BandedTower(3.8f, 2.2f, 26f, 6, Color.Hex(0xF0443A), Color.White)
        .Cylinder(Vector3.Up * 26f, Vector3.Up * 29f, 1.7f, Color.Hex(0xFFE98A), 8)
        .Cone(Vector3.Up * 29f, Vector3.Up * 32f, 2.8f, 0f, Color.Hex(0xF0443A), 8);
}
