using Surface = Vantorra.Game.Track.Ramps.RampData.MaterialType;

namespace Vantorra.Content.Themes.Places;

/// <summary>Black basalt, lava pools and smoking cones under a burning sky.</summary>
internal static class Volcano
{
    private static readonly Color Basalt = Color.Hex(0x463A3F);
    private static readonly Color Lava = Color.Hex(0xFF6414);

    public static ThemeLook Describe()
    {
        var (columns, pool) = (new Prop(BasaltColumns), new Prop(LavaPool));
        var (snag, rocks) = (Plants.DeadTree(Color.Hex(0x1E1719)), CommonProps.Boulders(Basalt));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x2A0E1E),
                Horizon = Color.Hex(0xFF6A26),
                Fog = Color.Hex(0xB8402A),
                FogStart = 50f,
                FogEnd = 680f,
                Ridge = Color.Hex(0x7A2622),
                RidgeHeight = 6f,
                Clouds = 0.7f,
                CloudColor = Color.Hex(0x5A2A2E),
                DiscColor = Color.Hex(0xFFC46B),
                DiscSize = 8f,
                Sunlight = Color.Hex(0xFFDDB8),
                SunIntensity = 1.05f,
                Ambient = (Color.Hex(0xA88C98), Color.Hex(0xB0868A), Color.Hex(0xD9703F)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x2A2226), Color.Hex(0x3A2E31), Color.Hex(0x4D3A37)],
                Cliffs = [Color.Hex(0x241C20), Color.Hex(0x3D2A2A)],
                Heights = Color.Hex(0x2E2327),
                Water = Color.Hex(0xFF7A14),
                HillHeight = 36f,
                HillSize = 110f,
                Roughness = 4f,
            },
            Track = new TrackLook(Surface.DamConcrete, Surface.SteelArrow, Surface.RedWhite, Color.Hex(0x8A8F9C)),
            Props =
            [
                new(pool, Belt.Front, 3f, 0.4f, 0.8f), new(rocks, Belt.Front, 4f, 0.4f, 0.8f), new(pool, Belt.Near, 6f, 0.8f, 2f),
                new(columns, Belt.Near, 4f, 0.7f, 1.8f), new(snag, Belt.Near, 4f), new(new Prop(Embers), Belt.Verge, 2.5f),
                new(new Prop(Cone), new Belt(40f, 79f), 0.7f, 0.06f, 0.12f), new(columns, Belt.Middle, 3f, 2f, 4f),
                new(new Prop(Cone), Belt.Far, 0.6f, 0.7f, 1.3f),
            ],
        };
    }

    private static void BasaltColumns(MeshBuilder mesh, RandomSource random)
    {
        for (var i = 0; i < 6; i++)
        {
            var foot = i == 0 ? Vector3.Down : Quaternion.Euler(0f, 72f * i, 0f) * new Vector3(1.9f, -1f, 0f);
            mesh.Cylinder(foot, foot + Vector3.Up * (i == 0 ? 8f : random.Range(2.5f, 6.5f)), 1.15f,
                Basalt.Shaded(random.Range(0.8f, 1.3f)), 6);
        }
    }

    private static void LavaPool(MeshBuilder mesh, RandomSource random) =>
        mesh.Crag([new(5.4f, -0.8f), new(4.4f, 0.8f), new(3f, 0.75f), new(0f, 0.8f)], [Basalt, Lava, Color.Hex(0xFFC933)],
            random, 8, 0.15f);

    private static void Embers(MeshBuilder mesh, RandomSource random) => mesh.Crystals(2.6f, Lava, random);

    private static void Cone(MeshBuilder mesh, RandomSource random)
    {
        mesh.Crag([new(170f, -25f), new(90f, 50f), new(42f, 112f), new(30f, 135f), new(0f, 128f)],
            [Color.Hex(0x33262A), Basalt, Lava, Color.Hex(0xFFC933)], random, 10, 0.22f);
        for (var i = 0; i < 4; i++)
            mesh.Lump(new(i * i * 6f, 152f + i * 27f, 0f), new(17f + i * 7f), Color.Hex(0x5A4448).Shaded(1f + i * 0.1f), random);
    }
}
