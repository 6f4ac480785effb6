namespace Vantorra.Content.Themes.Places;

/// <summary>A speed camp on a blinding white plain, ringed by lilac mountains.</summary>
internal static class SaltFlats
{
    public static ThemeLook Describe()
    {
        var (crust, pennant) = (CommonProps.Boulders(Color.Hex(0xF7EEE8)),
            BuiltProps.Pennant(Color.Hex(0xFF3D5E), Color.Hex(0xFFB81F), Color.Hex(0x19B5D9)));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x1238B8),
                Horizon = Color.Hex(0xF7C9DE),
                Fog = Color.Hex(0xFBE6E6),
                FogStart = 120f,
                Ridge = Color.Hex(0xC9A8DC),
                RidgeHeight = 4f,
                Clouds = 0.08f,
                DiscColor = Color.White,
                Sunlight = Color.Hex(0xFFF8EE),
                SunIntensity = 1f,
                SunAngles = new(58f, -42f),
                Ambient = (Color.Hex(0xA09CC9), Color.Hex(0xA89CB8), Color.Hex(0xB5A8A8)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0xF5C4CE), Color.Hex(0xF7EBE3), Color.Hex(0xFFFCF5), Color.Hex(0xF2E8DC)],
                Cliffs = [Color.Hex(0xDCC4B5), Color.Hex(0xC9AE9E)],
                Heights = Color.Hex(0xF7EBE3),
                Water = Color.Hex(0xF27FA8),
                HillHeight = 1.5f,
                Roughness = 0.3f,
            },
            Track = TrackLook.Steel with { Supports = Color.Hex(0x7A4FD1) },
            Props =
            [
                new(crust, Belt.Front, 5f, 0.2f, 0.45f), new(new Prop(Marker), Belt.Front, 3f, 0.8f, 0.8f),
                new(pennant, new Belt(10f, 13f), 4f) { Turn = 15f },
                new(new Prop(SaltHeap), Belt.Near, 3f, 0.6f, 1.6f) { Clumping = 1f },
                new(new Prop(Awning), new Belt(22f, 60f), 1.4f) { Turn = 20f },
                new(new Prop(TimingTower), new Belt(24f, 55f), 0.45f) { Turn = 20f },
                new(new Prop(Blimp), new Belt(110f, 240f), 0.3f) { Turn = 25f },
                new(CommonProps.Mountain(Color.Hex(0xC9A0C9), Color.Hex(0x9A78BE), Color.Hex(0xB594D1)), new Belt(420f, 600f),
                    0.9f, 0.45f, 0.85f),
            ],
        };
    }

    private static void Marker(MeshBuilder mesh, RandomSource random) => mesh.BandedTower(0.9f, 0.08f, 1.4f, 5,
        Color.Hex(0xFF6A1F), Color.White);

    private static void SaltHeap(MeshBuilder mesh, RandomSource random) => mesh.Crag([new(3.6f, -0.3f), new(0f, 3.4f)],
        [Color.White], random, 7, 0.12f);

    private static void Awning(MeshBuilder mesh, RandomSource random)
    {
        mesh.Trestle(6f, 6f, 3.4f, 1, Color.Hex(0xC9CED6));
        mesh.TaperedBox(Vector3.Up * 4.3f, new(7.4f, 1.8f, 7.4f), new(0.05f),
            random.Pick([Color.Hex(0xFF3D5E), Color.Hex(0x19B5D9), Color.Hex(0xFFB81F)]));
        mesh.Box(new(8.5f, 1.7f, 0f), new(7f, 2.8f, 3f), Color.Hex(0xD5DBE3))
            .Box(new(8.5f, 2.1f, 0f), new(5.6f, 0.8f, 3.1f), Color.Hex(0x2F4A73));
    }

    private static void TimingTower(MeshBuilder mesh, RandomSource random)
    {
        mesh.Trestle(5f, 4f, 10f, 3, Color.Hex(0xD9412F));
        mesh.Box(Vector3.Up * 12f, new(6f, 4f, 6f), Color.White)
            .Box(Vector3.Up * 12.5f, new(6.1f, 1.5f, 6.1f), Color.Hex(0x2F4A73))
            .Box(Vector3.Up * 14.2f, new(7.2f, 0.4f, 7.2f), Color.Hex(0xD9412F));
    }

    private static void Blimp(MeshBuilder mesh, RandomSource random)
    {
        using var aloft = mesh.At(Vector3.Up * random.Range(38f, 55f));
        mesh.Box(Vector3.Down * 6f, new(7f, 2f, 2.4f), Color.Hex(0x2F4A73))
            .Extrude([new(-10f, 0f), new(-19f, 7f), new(-19f, -7f)], 0.4f, Color.Hex(0xFF3D5E));
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
            mesh.Crag([new(0.1f, -19f), new(4.5f, -9f), new(5.8f, 0f), new(5.6f, 6f), new(3.6f, 13f), new(0f, 16f)],
                [Color.Hex(0xE6EAF0), Color.Hex(0xE6EAF0), Color.Hex(0xFF3D5E)], random, 10, 0f);
    }
}
