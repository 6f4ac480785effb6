/*
 * Defines a container-port theme, with Describe returning sky, quay, track and prop settings in
 * one ThemeLook. The private methods draw bollards, container stacks, cranes and freighters, and
 * Describe passes them on as Prop values paired with belts. Containers, the crane's load and the
 * ship's cargo share the Paints palette. Random draws vary stack heights, colours and the hook's
 * position, while the main structures keep fixed dimensions that must line up with one another.
 */
namespace Vantorra.Content.Themes.Places;

/// <summary>Stacked containers, cranes and freighters on a bright, windy quay.</summary>
internal static class Harbor
{
    /// <summary>
    /// Read only through random.Pick, so entries can be added or removed without touching an index.
    /// </summary>
    private static readonly Color[] Paints = [Color.Hex(0xE0452F), Color.Hex(0x2D7DD2), Color.Hex(0xF2A93B),
        Color.Hex(0x1FA38A), Color.Hex(0xEDEFF2), Color.Hex(0x7A4FC2)];

    public static ThemeLook Describe()
    {
        // Both props are reused in a nearer and a farther belt, so their shapes have to work at
        // either distance.
        var (stack, crane) = (new Prop(Containers), new Prop(Crane));
        var drums = BuiltProps.Drums(Color.Hex(0x2D7DD2), Color.Hex(0xF2A93B), Color.Hex(0x1FA38A));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x4F86C6),
                Horizon = Color.Hex(0xD5E4EE),
                Fog = Color.Hex(0xDDE5EA),
                Ridge = Color.Hex(0xB4C4D4),
                RidgeHeight = 2f,
                Clouds = 0.85f,
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0xA9AFB8), Color.Hex(0xBCC0C6), Color.Hex(0xC9C8C2)],
                Cliffs = [Color.Hex(0x7C8490), Color.Hex(0x6B737F)],
                Heights = Color.Hex(0x2C7FB0),
                Water = Color.Hex(0x1F6FA5),
                HillHeight = 2.5f,
                Roughness = 0.2f,
            },
            Track = TrackLook.Steel with { Supports = Color.Hex(0xF2B21B) },
            Props =
            [
                new(drums, Belt.Front, 2.5f, 0.7f, 0.9f), new(new Prop(Bollard), Belt.Front, 4f), new(drums, Belt.Verge, 3f),
                new(BuiltProps.StreetLamp(Color.Hex(0x59626E), Color.White), new Belt(10f, 12f), 2f, 1f, 1f) { Turn = 0f },
                new(stack, new Belt(24f, 79f), 7f, 1f, 1f) { Turn = 3f },
                new(stack, new Belt(80f, 130f), 4f, 1.3f, 1.3f) { Turn = 3f },
                new(crane, new Belt(55f, 79f), 0.9f) { Turn = 10f },
                new(crane, new Belt(110f, 170f), 0.8f, 1.1f, 1.4f) { Turn = 20f },
                new(BuiltProps.StorageTank(Color.Hex(0xF1F3F5), Color.Hex(0x2D7DD2)), new Belt(80f, 120f), 0.8f),
                new(new Prop(Freighter), new Belt(190f, 420f), 0.8f, 1f, 1.4f) { Turn = 25f },
            ],
        };
    }

    /// <summary>
    /// The profile narrows to 0.32 and widens again to 0.55 near the top, forming the lip of the
    /// bollard. It starts at y -0.2, below the prop's base.
    /// </summary>
    private static void Bollard(MeshBuilder mesh, RandomSource random) =>
        mesh.Lathe([new(0.5f, -0.2f), new(0.32f, 0.6f), new(0.55f, 0.75f), new(0.4f, 1f)], Color.Hex(0x2F3742), 7);

    private static void Containers(MeshBuilder mesh, RandomSource random)
    {
        for (var row = 0; row < 2; row++)
        {
            // The tier count is drawn once per row, in the loop's initialiser. Adding the row
            // number gives the rear row a minimum of two tiers against one in front.
            for (int tier = 0, tiers = random.Range(1, 3) + row; tier < tiers; tier++)
            {
                // Boxes 2.8 high are spaced 2.9 apart, at 1.3, 4.2 and so on, leaving a 0.1 seam.
                // Rows 3.1 apart leave 0.2 between boxes 2.9 deep, and the sideways offset makes
                // the stack uneven.
                var (centre, paint) = (new Vector3(random.Range(-0.6f, 0.6f), 1.3f + tier * 2.9f, row * 3.1f),
                    random.Pick(Paints));
                mesh.Box(centre, new(11f, 2.8f, 2.9f), paint);
                // Five ribs at x -4, -2, 0, 2 and 4, placed only on the face towards negative z.
                // They are centred on that face, so 0.06 of each stands out.
                for (var x = -4f; x <= 4f; x += 2f)
                    mesh.Box(centre + new Vector3(x, 0f, -1.45f), new(0.5f, 2.3f, 0.12f), paint.Shaded(0.8f));
            }
        }
    }

    private static void Crane(MeshBuilder mesh, RandomSource random)
    {
        // The hook stays within the boom, which spans x -14 to 28. Raising the limit past 28 would
        // hang the load in the air.
        var (paint, hook) = (random.Pick([Color.Hex(0xF2582B), Color.Hex(0xF2B21B)]), random.Range(12f, 24f));
        mesh.Trestle(9f, 3.5f, 28f, 5, paint);
        mesh.Box(new(7f, 29f, 0f), new(42f, 1.6f, 2f), paint).Box(new(-11f, 27f, 0f), new(5f, 3.4f, 3.4f), Color.Hex(0x59626E));
        mesh.Box(new(2.5f, 26.5f, -1.5f), new(3.4f, 3f, 3f), Color.White).Beam(Vector3.Up * 29f, Vector3.Up * 37f, 0.9f, paint);
        // Both stays start at the mast's top and end near the boom's tips, so they must follow if
        // the mast's 37 or the boom's length changes.
        mesh.Beam(Vector3.Up * 37f, new(26f, 29.5f, 0f), 0.3f, paint).Beam(Vector3.Up * 37f, new(-13f, 29.5f, 0f), 0.3f, paint);
        // The cable ends at y 18, just inside the load, whose top is at 18.3. Both use the same
        // hook value and so move together.
        mesh.Beam(new(hook, 29f, 0f), new(hook, 18f, 0f), 0.2f, Color.Hex(0x2F3742))
            .Box(new(hook, 17f, 0f), new(9f, 2.6f, 2.7f), random.Pick(Paints));
    }

    private static void Freighter(MeshBuilder mesh, RandomSource random)
    {
        // A side view extruded to the ship's width. The bow, at x 62, is two units higher than the
        // stern.
        mesh.Extrude([new(-55f, 11f), new(62f, 13f), new(50f, -3f), new(-52f, -3f)], 20f,
            random.Pick([Color.Hex(0x23395B), Color.Hex(0xA8322D)]));
        mesh.Box(new(-44f, 21f, 0f), new(13f, 20f, 17f), Color.White)
            .Box(new(-46f, 34f, 0f), new(5f, 7f, 5f), Color.Hex(0xF2582B));
        // Seven stacks, from x -28 to 44, each 11 long with a one-unit gap. They are centred at y
        // 12, so about half of each is sunk in the hull and the tops vary from 16 to 23.
        for (var x = -28f; x < 45f; x += 12f)
            mesh.Box(new(x, 12f, 0f), new(11f, random.Range(8f, 22f), 17f), random.Pick(Paints));
    }
}
