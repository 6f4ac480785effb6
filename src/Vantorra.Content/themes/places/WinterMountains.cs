namespace Vantorra.Content.Themes.Places;

/// <summary>Snowed-in firs, chalets and a ski lift under icy peaks.</summary>
internal static class WinterMountains
{
    public static ThemeLook Describe()
    {
        var fir = new Prop(SnowyFir);
        var (drift, ice) = (CommonProps.Boulders(Color.Hex(0xF4F9FF)), new Prop(IceSpikes));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x2563C9),
                Horizon = Color.Hex(0xBFDDFA),
                Fog = Color.Hex(0xE2EEFB),
                FogStart = 40f,
                Ridge = Color.Hex(0xC2D6F0),
                RidgeHeight = 9f,
                Clouds = 0.4f,
                Sunlight = Color.Hex(0xFFF6EA),
                SunIntensity = 0.95f,
                Ambient = (Color.Hex(0x8FA8DC), Color.Hex(0x8CA2D2), Color.Hex(0x8794B8)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0xD8E8FA), Color.Hex(0xEDF5FF), Color.White],
                Cliffs = [Color.Hex(0x8494B0), Color.Hex(0xA9BAD4), Color.Hex(0x6F7F9C)],
                Heights = Color.White,
                Water = Color.Hex(0x7FD3F2),
                HillHeight = 52f,
                Roughness = 4f,
            },
            Track = TrackLook.Steel with { Supports = Color.Hex(0xD9412F) },
            Props =
            [
                new(drift, Belt.Front, 4f, 0.4f, 0.9f), new(ice, Belt.Front, 2f, 0.3f, 0.5f),
                new(ice, Belt.Near, 2.5f, 0.8f, 1.8f),
                new(new Prop(Snowman), Belt.Verge, 0.9f) { Turn = 30f },
                new(BuiltProps.Pennant(Color.Hex(0xE8402F), Color.Hex(0x2D6FE0)), Belt.Verge, 2f, 0.5f, 0.7f) { Turn = 20f },
                new(fir, Belt.Near, 15f, 0.6f, 1.3f) { Clumping = 1f }, new(fir, Belt.Middle, 20f, 1f, 1.6f) { Clumping = 1f },
                new(BuiltProps.Cottage(Color.Hex(0x8A5433), Color.White), new Belt(26f, 70f), 0.8f) { Turn = 35f },
                new(new Prop(SkiLift), new Belt(40f, 79f), 0.35f) { Turn = 25f },
                new(CommonProps.Mountain(Color.Hex(0xE6F0FC), Color.Hex(0x8EA2C4), Color.White), Belt.Far, 0.9f, 0.9f, 1.6f),
            ],
        };
    }

    private static void SnowyFir(MeshBuilder mesh, RandomSource random)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, foot) = (3.6f - tier, 0.6f + tier * 3.6f);
            mesh.Crag([new(radius, foot), new(radius * 0.72f, foot + 1.6f), new(0f, foot + 5.6f)],
                [Color.Hex(0x1E6B5A), Color.White], random, 6, 0.12f);
        }
    }

    private static void IceSpikes(MeshBuilder mesh, RandomSource random) => mesh.Crystals(4f, Color.Hex(0x8FDDF7), random);

    private static void Snowman(MeshBuilder mesh, RandomSource random) => mesh
        .Sphere(Vector3.Up * 0.9f, 1.3f, Color.White).Sphere(Vector3.Up * 2.6f, 0.95f, Color.White)
        .Sphere(Vector3.Up * 3.9f, 0.7f, Color.White)
        .Cylinder(Vector3.Up * 3.2f, Vector3.Up * 3.5f, 0.75f, Color.Hex(0xE8402F), 8)
        .Cylinder(Vector3.Up * 4.4f, Vector3.Up * 5.2f, 0.5f, Color.Hex(0x2B2B38), 8)
        .Cone(new(0f, 3.9f, -0.6f), new(0f, 3.85f, -1.5f), 0.16f, 0f, Color.Hex(0xFF8A2B), 5)
        .Beam(new(-2f, 3.4f, 0f), new(2f, 2.6f, 0f), 0.12f, Color.Hex(0x6B4430));

    private static void SkiLift(MeshBuilder mesh, RandomSource random)
    {
        var (low, high) = (new Vector3(-3f, 13f, 0f), new Vector3(3f, 13f, 0f));
        mesh.Trestle(3f, 1f, 15f, 3, Color.Hex(0x59626E));
        mesh.Beam(low + Vector3.Up * 2f, high + Vector3.Up * 2f, 0.5f, Color.Hex(0x59626E));
        foreach (var hanger in (Vector3[])[low, high])
            mesh.Beam(hanger + Vector3.Up * 2f, hanger, 0.15f, Color.Hex(0x2B2B38))
                .Box(hanger + Vector3.Down, new(2.4f, 2.4f, 2f), Color.Hex(0xE8402F))
                .Box(hanger + Vector3.Down * 0.6f, new(2.5f, 0.9f, 2.1f), Color.Hex(0xBFE6FF));
    }
}
