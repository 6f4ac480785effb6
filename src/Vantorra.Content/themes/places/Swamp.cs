namespace Vantorra.Content.Themes.Places;

/// <summary>Still water, hanging moss and huts on stilts in a blue-green dusk.</summary>
internal static class Swamp
{
    public static ThemeLook Describe()
    {
        var (cypress, reeds) = (new Prop(Cypress), new Prop(Reeds));
        var (lilies, toadstool) = (new Prop(LilyPads), new Prop(Toadstool));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x12303F),
                Horizon = Color.Hex(0x7FB59A),
                Fog = Color.Hex(0x5E9484),
                FogStart = 15f,
                FogEnd = 420f,
                Ridge = Color.Hex(0x47786F),
                RidgeHeight = 4f,
                Clouds = 0.5f,
                CloudColor = Color.Hex(0x6FA398),
                Stars = 0.3f,
                DiscColor = Color.Hex(0xEAFFD9),
                DiscSize = 8f,
                Sunlight = Color.Hex(0xE3F5D6),
                SunIntensity = 0.95f,
                Ambient = (Color.Hex(0x84A8AE), Color.Hex(0x7C9A9C), Color.Hex(0x4F6B5A)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x1C4A4F), Color.Hex(0x23595A), Color.Hex(0x3F6336), Color.Hex(0x55702E)],
                Cliffs = [Color.Hex(0x3F3A2A), Color.Hex(0x4F4630)],
                Heights = Color.Hex(0x34522E),
                Water = Color.Hex(0x1C6B66),
                HillHeight = 10f,
                Roughness = 1f,
            },
            Track = TrackLook.Timber with { Supports = Color.Hex(0x5E4A38) },
            Props =
            [
                new(reeds, Belt.Front, 8f, 0.5f, 0.8f), new(lilies, Belt.Front, 7f), new(reeds, Belt.Verge, 10f),
                new(lilies, Belt.Near, 10f, 1f, 1.8f),
                new(toadstool, Belt.Near, 3f, 0.6f, 1.6f), new(Plants.DeadTree(Color.Hex(0x3A332E)), Belt.Near, 3.5f, 0.9f, 1.5f),
                new(cypress, new Belt(22f, 79f), 7f), new(new Prop(StiltHut), new Belt(24f, 50f), 0.55f) { Turn = 30f },
                new(cypress, Belt.Middle, 14f, 1.1f, 1.9f),
            ],
        };
    }

    private static void Cypress(MeshBuilder mesh, RandomSource random)
    {
        var height = random.Range(11f, 15f);
        mesh.Crag([new(2.6f, -0.8f), new(0.9f, 2.6f), new(0.5f, height)], [Color.Hex(0x4F4238)], random, 5, 0.3f);
        mesh.Lump(Vector3.Up * height, new(6f, 2.2f, 6f), Color.Hex(0x3F6E3A).Shaded(random.Range(0.8f, 1.15f)), random, 7);
        for (var i = 0; i < 6; i++)
        {
            var from = Quaternion.Euler(0f, 60f * i, 0f) * new Vector3(random.Range(3f, 5f), height - 0.5f, 0f);
            mesh.Stalk(from + Vector3.Down * random.Range(3f, 6f), from, 0f, 0.6f, Color.Hex(0x8FAE7A), 3);
        }
    }

    private static void Reeds(MeshBuilder mesh, RandomSource random)
    {
        mesh.Tuft(5, 2.2f, 0.25f, Color.Hex(0x7FA33F), random);
        foreach (var x in (float[])[-0.4f, 0.35f])
        {
            var head = new Vector3(x, random.Range(2f, 2.8f), 0f);
            mesh.Stalk(Vector3.Zero, head, 0.04f, 0.04f, Color.Hex(0x7FA33F), 3)
                .Stalk(head, head * 1.22f, 0.13f, 0.11f, Color.Hex(0x6B4026), 4);
        }
    }

    private static void LilyPads(MeshBuilder mesh, RandomSource random)
    {
        foreach (var at in (Vector3[])[new(0f, 0.2f, 0f), new(1.9f, 0.15f, 0.7f), new(-1f, 0.1f, 1.7f)])
            mesh.Cylinder(at + Vector3.Down * 0.3f, at, random.Range(0.6f, 1f), Color.Hex(0x5FB54A), 7);
        mesh.Tuft(6, 0.75f, 0.4f, Color.Hex(0xFF9ED1), random);
    }

    private static void Toadstool(MeshBuilder mesh, RandomSource random) =>
        mesh.Stalk(Vector3.Down, Vector3.Up * 2.8f, 0.5f, 0.3f, Color.Hex(0xDCEBD1))
            .Dome(Vector3.Up * 2.7f, 1.5f, random.Pick([Color.Hex(0xB05CFF), Color.Hex(0x4FF2D6)]));

    private static void StiltHut(MeshBuilder mesh, RandomSource random)
    {
        mesh.Trestle(7f, 6f, 4f, 1, Color.Hex(0x4F4238));
        mesh.Box(Vector3.Up * 4f, new(10f, 0.4f, 9f), Color.Hex(0x7A6248))
            .Sphere(new(-4.6f, 7f, -4f), 0.5f, Color.Hex(0xFFE066), 5);
        using (mesh.At(Vector3.Up * 6f))
            mesh.House(new(7f, 2.4f, 6f), Color.Hex(0x7A6248), Color.Hex(0x9A8F4A));
    }
}
