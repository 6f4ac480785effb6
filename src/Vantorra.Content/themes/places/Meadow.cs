/*
 * Composes a spring-meadow theme, with Describe returning the sky, ground, track and prop table.
 * Blossom trees, flowers, cottages and balloons come from shared builders given local colours;
 * only the windmill and the sheep are modelled here. Both are passed on as Prop values and hand
 * their random source to the MeshBuilder helpers instead of drawing numbers themselves.
 */
namespace Vantorra.Content.Themes.Places;

/// <summary>Flower fields, cherry blossom and balloons on a soft spring day.</summary>
internal static class Meadow
{
    public static ThemeLook Describe()
    {
        // The first colour is passed apart from the three pinks that follow it. The same tree
        // serves two belts, clumping more strongly in the farther entry.
        var blossom = CommonProps.LeafyTree(Color.Hex(0x7A5038), Color.Hex(0xFF9EC7), Color.Hex(0xFFC2DC), Color.Hex(0xF77FB5));
        var flowers = Plants.Flowers(1.1f, Color.White, Color.Hex(0xFFD93B), Color.Hex(0xFF5C8A), Color.Hex(0x9B6BFF));
        // Three greens turn the mountain builder into rolling hills, and the closing numbers of
        // 0.35 and 0.6 in its Belt.Far entry are the lowest in this table.
        var hill = CommonProps.Mountain(Color.Hex(0x7CCB52), Color.Hex(0x92D65C), Color.Hex(0xA9E06A));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x4C9DFF),
                Horizon = Color.Hex(0xCDEBFF),
                Fog = Color.Hex(0xFBEAF2),
                Ridge = Color.Hex(0xCDE3C4),
                RidgeHeight = 3f,
                Clouds = 0.7f,
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x74C943), Color.Hex(0x9BDB4E), Color.Hex(0xC4E85F)],
                Cliffs = [Color.Hex(0xB98A5A), Color.Hex(0xA27549)],
                Heights = Color.Hex(0x8FD957),
                HillHeight = 24f,
                HillSize = 220f,
            },
            Track = TrackLook.Steel with { Supports = Color.Hex(0xF4F0E6) },
            Props =
            [
                new(flowers, Belt.Front, 16f), new(flowers, Belt.Verge, 14f, 1f, 1.6f),
                new(CommonProps.Grass(Color.Hex(0x62B83C)), Belt.Front, 8f),
                new(CommonProps.Fence(Color.White), Belt.Verge, 1.2f) { Turn = 8f },
                new(new Prop(Sheep), Belt.Near, 5f) { Clumping = 1f },
                new(blossom, Belt.Near, 8f) { Clumping = 0.7f }, new(blossom, Belt.Middle, 12f, 1f, 1.6f) { Clumping = 1f },
                new(new Prop(Windmill), new Belt(35f, 75f), 0.45f) { Turn = 20f },
                new(BuiltProps.Cottage(Color.Hex(0xFFF6E3), Color.Hex(0xE2553F), Color.Hex(0x4A7FD1)), new Belt(50f, 79f),
                    0.7f) { Turn = 40f },
                new(BuiltProps.Balloon(Color.Hex(0xFF4F5E), Color.Hex(0xFFB62E), Color.Hex(0x7C5CFF), Color.Hex(0x19BFB0)),
                    Belt.Middle, 0.9f), new(hill, Belt.Far, 0.6f, 0.35f, 0.6f),
            ],
        };
    }

    private static void Windmill(MeshBuilder mesh, RandomSource random)
    {
        // The tower runs from y -2 to 14 and narrows to 2.8. The cap starts at the same height
        // with radius 3.5, so its edge overhangs by 0.7.
        mesh.Cone(Vector3.Down * 2f, Vector3.Up * 14f, 4.6f, 2.8f, Color.Hex(0xFFF6E3), 8)
            .Cone(Vector3.Up * 14f, Vector3.Up * 18f, 3.5f, 0f, Color.Hex(0xE2553F), 8);
        // The hub is at z -4.2, in front of the cap's 3.5 radius, so the blades clear the
        // building. They are 10 long from a hub at 13.5, which leaves the tips a little over 3
        // above y 0. The outline is a narrow spar with a wider sail on one side, starting 2.4 from
        // the hub.
        mesh.Sails(new(0f, 13.5f, -4.2f), 4,
            [new(-0.2f, 0f), new(-0.2f, 10f), new(2.2f, 10f), new(2.2f, 2.4f), new(0.2f, 2.4f)], Color.Hex(0xB9824E), random);
    }

    private static void Sheep(MeshBuilder mesh, RandomSource random)
    {
        // The head overlaps the front of the fleece, spanning x 0.85 to 1.55 against a body reach
        // of about 1.1.
        mesh.Lump(Vector3.Up * 1.2f, new(1.1f, 0.8f, 1f), Color.White, random)
            .Box(new(1.2f, 1.3f, 0f), new(0.7f, 0.6f, 0.5f), Color.Hex(0x3A3440));
        // Each box is 0.7 wide in z and stands for a pair of legs. Its top at 0.65 is hidden in
        // the fleece.
        foreach (var x in (float[])[-0.5f, 0.5f])
            mesh.Box(new(x, 0.2f, 0f), new(0.22f, 0.9f, 0.7f), Color.Hex(0x3A3440));
    }
}
