/*
 * Describes a late-summer farm theme as one ThemeLook, combining colours and terrain settings with
 * a table that assigns props to belts. Wheat, sunflowers, oaks, fences and turbines come from
 * shared prop builders, while the private methods here draw the bale, barn and tractor. Those
 * methods are wrapped as Prop values rather than called by Describe. They append simple solids to
 * the MeshBuilder they receive, and only the tractor draws on the random source.
 */
namespace Vantorra.Content.Themes.Places;

/// <summary>Ripe wheat, sunflowers and red barns in late summer.</summary>
internal static class Farmland
{
    public static ThemeLook Describe()
    {
        // Wheat, bale and oak are held in locals because they appear in more than one belt with
        // different placement numbers.
        var (wheat, sunflowers) = (CommonProps.Grass(Color.Hex(0xF7D55A)), Plants.Flowers(2.6f, Color.Hex(0xFFC400)));
        var (bale, oak) = (new Prop(HayBale),
            CommonProps.LeafyTree(Color.Hex(0x6B4430), Color.Hex(0x4E9A35), Color.Hex(0x6BAE3A)));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x2F8FE8),
                Horizon = Color.Hex(0xCFEFF5),
                Fog = Color.Hex(0xFFF3C9),
                Ridge = Color.Hex(0xD6DCA8),
                RidgeHeight = 2.5f,
                Clouds = 0.5f,
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x7DB53C), Color.Hex(0xE8BF3A), Color.Hex(0xF5D24E), Color.Hex(0xD99F2E)],
                Cliffs = [Color.Hex(0x96693F), Color.Hex(0x7F5733)],
                Heights = Color.Hex(0xEBC745),
                HillHeight = 14f,
                HillSize = 260f,
                Roughness = 1f,
            },
            Track = TrackLook.Steel with { Supports = Color.Hex(0xB5382B) },
            Props =
            [
                new(wheat, Belt.Front, 26f), new(bale, Belt.Front, 1.2f, 0.6f, 0.7f), new(wheat, Belt.Verge, 24f, 1f, 1.6f),
                new(sunflowers, Belt.Verge, 9f) { Clumping = 1f, Turn = 20f },
                new(CommonProps.Fence(Color.Hex(0x9A6A3F)), Belt.Verge, 1.2f) { Turn = 6f },
                new(bale, Belt.Near, 6f), new(new Prop(Tractor), new Belt(16f, 40f), 0.5f) { Turn = 35f },
                new(new Prop(Barn), new Belt(34f, 79f), 0.75f) { Turn = 30f }, new(oak, Belt.Near, 2f, 1f, 1.5f),
                new(oak, Belt.Middle, 7f, 1.1f, 1.8f) { Clumping = 1f },
                new(BuiltProps.Turbine, new Belt(170f, 420f), 1.5f) { Turn = 25f },
            ],
        };
    }

    /// <summary>
    /// The centre is 1.2 high and the radius 1.4, so the bale sinks 0.2 below y 0. The paler core
    /// is 0.05 longer at both ends, which keeps it visible on the end faces.
    /// </summary>
    private static void HayBale(MeshBuilder mesh, RandomSource random) =>
        mesh.Cylinder(new(0f, 1.2f, -1f), new(0f, 1.2f, 1f), 1.4f, Color.Hex(0xE0A92E))
            .Cylinder(new(0f, 1.2f, -1.05f), new(0f, 1.2f, 1.05f), 0.9f, Color.Hex(0xF7D55A));

    private static void Barn(MeshBuilder mesh, RandomSource random)
    {
        mesh.House(new(15f, 7f, 16f), Color.Hex(0xC9382B), Color.Hex(0xF1EDE4));
        // The offset lasts only for this using statement, so the silo stands 12 units to the side
        // while its own calls stay centred on zero. The dome's radius of 3.5 slightly overhangs
        // the tower's 3.4.
        using (mesh.At(new(12f, 0f, 2f)))
            mesh.BandedTower(3.4f, 3.4f, 16f, 6, Color.Hex(0xC5CCD4), Color.Hex(0xAEB7C2))
                .Dome(Vector3.Up * 16f, 3.5f, Color.Hex(0xC9382B));
    }

    private static void Tractor(MeshBuilder mesh, RandomSource random)
    {
        // Picked once, so the body and the cab roof match.
        var paint = random.Pick([Color.Hex(0x2E86D9), Color.Hex(0xD9412F)]);
        mesh.Box(new(0.8f, 1.6f, 0f), new(3.6f, 1.3f, 1.5f), paint)
            .Box(new(-1f, 2.8f, 0f), new(1.7f, 1.6f, 1.6f), Color.Hex(0xBFE6FF));
        // The roof slab's underside is at 3.575, just below the cab's top at 3.6, so no gap shows.
        // The exhaust starts at y 2, inside the body, whose top is at 2.25.
        mesh.Box(new(-1f, 3.7f, 0f), new(2.1f, 0.25f, 2f), paint)
            .Stalk(new(1.6f, 2f, 0f), new(1.6f, 3.6f, 0f), 0.12f, 0.12f, Color.Hex(0x2B2B38));
        // The radius doubles as the centre height, so both sizes of wheel rest on y 0. One
        // cylinder runs across the tractor and stands for a left and right pair; the half-size
        // yellow one is 0.05 longer at each end and shows as hubs.
        foreach (var (x, radius) in ((float, float)[])[(-1.1f, 1.25f), (2f, 0.75f)])
            mesh.Cylinder(new(x, radius, -1.3f), new(x, radius, 1.3f), radius, Color.Hex(0x2B2B38))
                .Cylinder(new(x, radius, -1.35f), new(x, radius, 1.35f), radius / 2f, Color.Hex(0xFFD93B));
    }
}
