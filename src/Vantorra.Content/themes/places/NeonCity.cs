using Surface = Vantorra.Game.Track.Ramps.RampData.MaterialType;

namespace Vantorra.Content.Themes.Places;

/// <summary>Lit towers and neon signs under a violet night.</summary>
internal static class NeonCity
{
    private static readonly Color[] Neon = [Color.Hex(0x35F2FF), Color.Hex(0xFF4FD8), Color.Hex(0xFFE066), Color.Hex(0x7CFF6B)];

    public static ThemeLook Describe()
    {
        var tower = BuiltProps.TowerBlock(Color.Hex(0x2A2460), Color.Hex(0x35F2FF), Color.Hex(0xFF4FD8), Color.Hex(0xFFE066));
        var (sign, hoop) = (new Prop(Billboard), new Prop(NeonHoop));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x0C0830),
                Horizon = Color.Hex(0x8A2BB0),
                Fog = Color.Hex(0x5A2390),
                FogEnd = 620f,
                Ridge = Color.Hex(0x43207A),
                RidgeHeight = 3f,
                Clouds = 0.15f,
                CloudColor = Color.Hex(0xB04FC8),
                Stars = 0.8f,
                DiscColor = Color.Hex(0xFFD6F5),
                DiscSize = 9f,
                Sunlight = Color.Hex(0xD9DEFF),
                SunIntensity = 0.8f,
                Ambient = (Color.Hex(0xA9A0E8), Color.Hex(0xA595DC), Color.Hex(0x7A5CB0)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x191540), Color.Hex(0x221B52), Color.Hex(0x2B2060)],
                Cliffs = [Color.Hex(0x332A70), Color.Hex(0x272058)],
                Heights = Color.Hex(0x221B52),
                Water = Color.Hex(0xE83FC4),
                HillHeight = 3f,
                Roughness = 0.2f,
            },
            Track = new TrackLook(Surface.NightCity, Surface.SteelArrow, Surface.RedWhite, Color.Hex(0x35D6F0),
                ArrowType.CityNeon),
            Props =
            [
                new(new Prop(LightStrip), Belt.Front, 7f) { Turn = 0f },
                new(new Prop(LightStrip), Belt.Near, 10f, 1f, 2f) { Turn = 0f },
                new(BuiltProps.StreetLamp(Color.Hex(0x4A4590), Color.Hex(0x8FFAFF)), new Belt(10f, 12f), 3f, 1f,
                    1f) { Turn = 0f },
                new(sign, new Belt(20f, 40f), 1.3f) { Turn = 25f }, new(hoop, new Belt(16f, 45f), 1f) { Turn = 30f },
                new(Plants.Palm(Color.Hex(0xFF4FD8)), Belt.Verge, 1.2f, 0.6f, 0.9f),
                new(tower, new Belt(50f, 79f), 3.5f, 0.5f, 0.9f) { Turn = 6f },
                new(tower, Belt.Middle, 5f, 0.8f, 1.4f) { Turn = 6f },
                new(tower, new Belt(260f, 420f), 3f, 1.6f, 2.6f) { Turn = 6f },
            ],
        };
    }

    private static void LightStrip(MeshBuilder mesh, RandomSource random) =>
        mesh.Box(Vector3.Zero, new(random.Range(4f, 9f), 0.35f, 0.25f), random.Pick(Neon));

    private static void Billboard(MeshBuilder mesh, RandomSource random)
    {
        var centre = Vector3.Up * random.Range(9f, 12f);
        mesh.Stalk(Vector3.Down, centre, 0.4f, 0.4f, Color.Hex(0x4A4590)).Box(centre, new(10f, 5.4f, 0.6f), random.Pick(Neon))
            .Box(centre, new(9.2f, 4.6f, 0.8f), Color.Hex(0x140F38));
        for (var x = -3.5f; x <= 3.5f; x += 1.4f)
            mesh.Box(centre + Vector3.Right * x, new(0.8f, random.Range(1f, 3.8f), 1f), random.Pick(Neon));
    }

    private static void NeonHoop(MeshBuilder mesh, RandomSource random)
    {
        var (sides, color) = (random.Pick([3, 4, 10]), random.Pick(Neon));
        Vector3 Corner(int i) => Vector3.Up * 9f + Quaternion.Euler(0f, 0f, 360f * i / sides) * Vector3.Down * 3.4f;

        mesh.Stalk(Vector3.Down, Corner(0), 0.25f, 0.2f, Color.Hex(0x4A4590));
        for (var i = 0; i < sides; i++)
            mesh.Beam(Corner(i), Corner(i + 1), 0.45f, color);
    }
}
