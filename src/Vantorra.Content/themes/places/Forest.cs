/*
 * Assembles a mountain-forest theme: Describe returns the sky, ground, track and prop table, and
 * the private methods model the toadstools, log pile, cabin and lookout. Trees, rocks, bushes and
 * peaks come from CommonProps. Five static colours tie hand-built and shared props together, so
 * changing one can recolour several things. The mesh methods are handed over as Prop values and
 * write into whichever MeshBuilder they are given, using At scopes for local frames.
 */
namespace Vantorra.Content.Themes.Places;

/// <summary>Pines, birches and log cabins below snowy peaks, on a cool bright morning.</summary>
internal static class Forest
{
    private static readonly Color Needles = Color.Hex(0x1F7A4D);
    /// <summary>
    /// Colours conifer trunks, log sides and the lookout's frame, and in a darker shade the cabin
    /// door.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0x6B4430);
    private static readonly Color CutWood = Color.Hex(0xE3B677);
    private static readonly Color Stone = Color.Hex(0x8D97A3);
    private static readonly Color Roof = Color.Hex(0xC9452F);

    public static ThemeLook Describe()
    {
        // Both conifers share their colours and differ in tiers. The two-tier one fills
        // Belt.Middle, whose entry carries 75 against 24 for the fuller pine in Belt.Near, so
        // extra tiers there would cost far more geometry.
        var (pine, farPine) = (CommonProps.Conifer(Needles, Bark, tiers: 4), CommonProps.Conifer(Needles, Bark, tiers: 2));
        var birch = CommonProps.LeafyTree(Color.Hex(0xEDE8DA), Color.Hex(0x8CC63F), Color.Hex(0xB5D23C), Color.Hex(0xF0B429));
        var (rocks, bush) = (CommonProps.Boulders(Stone), CommonProps.Bush(Color.Hex(0x3C9A44)));
        var (fern, toadstools) = (CommonProps.Grass(Color.Hex(0x8FD14F)), new Prop(Toadstools));
        var mountain = CommonProps.Mountain(Color.Hex(0x3B7F63), Color.Hex(0x6D82A0), Color.White);
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x2B78D9),
                Horizon = Color.Hex(0xA5D8F5),
                Fog = Color.Hex(0xC4E6EE),
                FogStart = 40f,
                Ridge = Color.Hex(0x9CC4DE),
                RidgeHeight = 7f,
                Clouds = 0.55f,
                Ambient = (Color.Hex(0x86A6C9), Color.Hex(0x7A94A8), Color.Hex(0x5C6E5A)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x3F9A45), Color.Hex(0x5DB546), Color.Hex(0x86C84B)],
                Cliffs = [Stone, Color.Hex(0x7B8694), Color.Hex(0x8A7F70)],
                Heights = Color.Hex(0x2F8549),
                Water = Color.Hex(0x2D9FE0),
                HillHeight = 38f,
                HillSize = 200f,
            },
            Track = TrackLook.Timber,
            Props =
            [
                new(fern, Belt.Front, 12f), new(toadstools, Belt.Front, 2.5f), new(rocks, Belt.Front, 2f, 0.4f, 0.8f),
                new(bush, Belt.Front, 3f, 0.6f, 1.1f), new(fern, Belt.Verge, 10f), new(toadstools, Belt.Verge, 2f, 1f, 1.7f),
                new(bush, Belt.Verge, 4f, 0.9f, 1.7f), new(new Prop(LogPile), Belt.Verge, 0.6f) { Turn = 40f },
                new(pine, Belt.Near, 24f, 0.7f, 1.35f) { Clumping = 1f }, new(birch, Belt.Near, 5f),
                new(rocks, Belt.Near, 3f, 0.8f, 2.4f),
                new(new Prop(Cabin), new Belt(18f, 30f), 0.3f, 1f, 1.1f) { Turn = 30f },
                new(new Prop(Lookout), new Belt(30f, 70f), 0.22f) { Turn = 30f },
                new(farPine, Belt.Middle, 75f, 0.9f, 1.6f) { Clumping = 0.9f },
                new(mountain, new Belt(420f, 580f), 0.55f, 0.75f, 1.2f),
            ],
        };
    }

    private static void Toadstools(MeshBuilder mesh, RandomSource random)
    {
        for (var i = 0; i < 2; i++)
        {
            // The second toadstool stands 0.9 to the side at 0.6 of the size. Each gets its own
            // lean of up to 12 degrees, and the frame ends with the block so that leans do not add
            // up.
            using (mesh.At(
                new Vector3(i * 0.9f, 0f, -i * 0.3f), Quaternion.Euler(0f, 0f, random.Range(-12f, 12f)), new(1f - i * 0.4f)))
            {
                mesh.Stalk(Vector3.Down, Vector3.Up * 0.9f, 0.22f, 0.15f, Color.Hex(0xF5EBD5), 4);
                // Points are radius and height. The rim at 0.8 sits below the stem's top at 0.9,
                // which hides the join.
                mesh.Lathe([new(0.7f, 0.8f), new(0.48f, 1.15f), new(0f, 1.32f)], Color.Hex(0xE5402F), 6, capped: false);
            }
        }
    }

    private static void LogPile(MeshBuilder mesh, RandomSource random)
    {
        // Rows of three, two and one. Rows rise 0.85 and shift half a log, so logs of radius 0.52
        // nest with a slight overlap.
        Vector2[] logs = [new(-1f, 0.4f), new(0f, 0.4f), new(1f, 0.4f), new(-0.5f, 1.25f), new(0.5f, 1.25f), new(0f, 2.1f)];
        foreach (var log in logs)
        {
            // Only the near end varies; the far ends line up at z 2.6.
            var (near, far) = (new Vector3(log, random.Range(-2.9f, -2.3f)), new Vector3(log, 2.6f));
            // The pale cylinder has the same ends but is 0.05 narrower, leaving a rim of bark
            // round the cut wood.
            mesh.Stalk(near, far, 0.52f, 0.52f, Bark, 6).Cylinder(near, far, 0.47f, CutWood, 6);
        }
    }

    private static void Cabin(MeshBuilder mesh, RandomSource random)
    {
        var logs = Color.Hex(0xA5673A);
        // Course -1 lies below y 0 and course 5 ends at 3.6. In C# -1 % 2 is -1, so the comparison
        // with zero still alternates the shades correctly.
        for (var course = -1; course < 6; course++)
            mesh.Box(
                new Vector3(0f, 0.3f + course * 0.6f, 0f), new Vector3(8f, 0.6f, 6f), logs.Shaded(course % 2 == 0 ? 1f : 0.86f));
        // Moves y 0 to the top of the walls. A different number of courses needs this 3.6 changed
        // too, by 0.6 per course.
        using (mesh.At(Vector3.Up * 3.6f))
        {
            mesh.Extrude([new(-4f, 0f), new(0f, 2.7f), new(4f, 0f)], 6f, logs);
            // A chevron whose underside peaks at 2.7, exactly on the gable, and whose ends reach
            // 0.9 past the walls as eaves.
            mesh.Extrude([new(-4.9f, -0.6f), new(-4.9f, -0.1f), new(0f, 3.2f), new(4.9f, -0.1f), new(4.9f, -0.6f), new(0f, 2.7f)],
                7.2f, Roof);
        }

        // The chimney starts at y 4.4, under the roof surface, and rises to 7.2, past the ridge at
        // 6.8.
        mesh.Box(new Vector3(2.3f, 5.8f, 1f), new Vector3(1f, 2.8f, 1f), Stone);
        // Centred on the wall face at z -3, so half of its 0.2 thickness stands out. The windows
        // work the same way.
        mesh.Box(new Vector3(0f, 1.25f, -3f), new Vector3(1.3f, 2.5f, 0.2f), Bark.Shaded(0.7f));
        foreach (var x in (float[])[-2.4f, 2.4f])
            mesh.Box(new Vector3(x, 1.9f, -3f), new Vector3(1.3f, 1.2f, 0.2f), Color.Hex(0xFFE08A));
    }

    private static void Lookout(MeshBuilder mesh, RandomSource random)
    {
        mesh.Trestle(7f, 3.6f, 19f, 4, Bark);
        // The layers are stacked by fixed heights and overlap by 0.05 to 0.075, so a change to the
        // trestle's 19 means moving the rest by the same amount.
        mesh.Box(Vector3.Up * 19f, new Vector3(6.4f, 0.35f, 6.4f), Bark)
            .Box(Vector3.Up * 19.8f, new Vector3(4.5f, 1.4f, 4.5f), CutWood);
        mesh.Box(Vector3.Up * 21.1f, new Vector3(4.2f, 1.3f, 4.2f), Color.Hex(0x34566E));
        // A top scale of zero draws the box to a point, giving a pyramid roof.
        mesh.TaperedBox(Vector3.Up * 22.6f, new Vector3(6.2f, 1.8f, 6.2f), Vector2.Zero, Roof);
    }
}
