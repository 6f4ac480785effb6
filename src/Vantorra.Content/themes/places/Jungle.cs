/*
 * Describes a misty jungle theme: Describe fills a ThemeLook with sky, ground, track and a prop
 * table, and the private methods model giant trees, a temple, a stone head and rock towers.
 * Smaller plants come from the shared Plants and CommonProps builders. The methods are wrapped as
 * Prop values and build around a local origin, with the temple and head facing negative z. Trees,
 * moss and rock towers take variation from the random source, while the temple is fixed.
 */
namespace Vantorra.Content.Themes.Places;

/// <summary>Giant trees and overgrown temples in green mist.</summary>
internal static class Jungle
{
    /// <summary>
    /// Base colour of both the temple and the stone head; shaded copies pick out steps and brow.
    /// </summary>
    private static readonly Color Stone = Color.Hex(0xB5B08A);

    public static ThemeLook Describe()
    {
        // Leaves go into both Belt.Front and Belt.Verge, with larger closing numbers in the
        // second.
        var (palm, leaves) = (Plants.Palm(Color.Hex(0x1FA34A)), Plants.BroadLeaves(Color.Hex(0x35C24F)));
        var (giant, karst) = (new Prop(GiantTree), new Prop(Karst));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x22A6A0),
                Horizon = Color.Hex(0xD3F2A8),
                Fog = Color.Hex(0xA9E0A0),
                FogStart = 25f,
                FogEnd = 600f,
                Ridge = Color.Hex(0x7CC79A),
                RidgeHeight = 8f,
                Clouds = 0.3f,
                CloudColor = Color.Hex(0xF4FFD9),
                Sunlight = Color.Hex(0xFFF7C9),
                Ambient = (Color.Hex(0x7FB0A0), Color.Hex(0x739E8C), Color.Hex(0x4F6B4A)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x14683A), Color.Hex(0x1F8A3C), Color.Hex(0x4AA83A)],
                Cliffs = [Color.Hex(0x6E7A5A), Color.Hex(0x55664A)],
                Heights = Color.Hex(0x127044),
                Water = Color.Hex(0x27C9B0),
                HillHeight = 44f,
                HillSize = 120f,
            },
            Track = TrackLook.Timber with { Supports = Color.Hex(0xC9B04A) },
            Props =
            [
                new(leaves, Belt.Front, 10f, 0.6f, 1f),
                new(Plants.Flowers(1.3f, Color.Hex(0xFF3D6E), Color.Hex(0xFF9A1F)), Belt.Front, 4f),
                new(leaves, Belt.Verge, 12f, 1f, 2f),
                new(new Prop(StoneHead), Belt.Verge, 0.7f) { Turn = 30f },
                new(CommonProps.Bush(Color.Hex(0x178A45)), Belt.Near, 12f, 1.5f, 3.2f),
                new(palm, Belt.Near, 10f), new(giant, new Belt(35f, 79f), 3.5f), new(giant, Belt.Middle, 10f, 1f, 1.6f),
                new(new Prop(Temple), new Belt(45f, 79f), 0.45f) { Turn = 25f },
                new(karst, new Belt(200f, 460f), 1.8f, 0.7f, 1.4f),
            ],
        };
    }

    private static void GiantTree(MeshBuilder mesh, RandomSource random)
    {
        var height = random.Range(17f, 24f);
        // Profile points are radius and height: the trunk flares to 3 at the base, narrows to 1.1
        // by y 3.5, then thins slowly to the drawn height.
        mesh.Crag([new(3f, -1f), new(1.1f, 3.5f), new(0.8f, height)], [Color.Hex(0x6B4A32)], random, 5);
        for (var i = 0; i < 3; i++)
        {
            // Crowns sit at x -5, 0 and 5. With a reach of 6 they overlap into one canopy, the
            // middle one 3 higher than its neighbours.
            var crown = new Vector3((i - 1) * 5f, height + (i == 1 ? 2f : -1f), random.Range(-2f, 2f));
            mesh.Lump(crown, new(6f, 2.8f, 6f), Color.Hex(0x1C9A48).Shaded(random.Range(0.8f, 1.2f)), random);
            // A vine hanging straight down from the crown's negative z side. Even at the shortest
            // trunk, 17, an outer crown is at 16 and the longest vine of 13 ends at y 3, clear of
            // the base.
            mesh.Stalk(crown + Vector3.Back * 3f, crown + new Vector3(0f, -random.Range(7f, 13f), -3f), 0.12f, 0.08f,
                Color.Hex(0x7CC93F), 3);
        }
    }

    private static void Temple(MeshBuilder mesh, RandomSource random)
    {
        // Five terraces 3.6 high, their widths falling by 4.6 from 28 to 9.6. The first starts at
        // y -1.3 and the last ends at 16.7, the height the shrine and stairway are fitted to.
        for (var step = 0; step < 5; step++)
            mesh.TaperedBox(Vector3.Up * (step * 3.6f + 0.5f), new(28f - step * 4.6f, 3.6f, 28f - step * 4.6f), new(0.93f),
                Stone.Shaded(step % 2 == 0 ? 1f : 0.88f));
        // The shrine starts at 16.5, slightly inside the top terrace. The dark doorway stands 0.15
        // proud of its front wall, and the golden slab overlaps its top.
        mesh.Box(Vector3.Up * 19f, new(6.5f, 5f, 6.5f), Stone)
            .Box(new(0f, 18.4f, -3.2f), new(2.2f, 3.4f, 0.4f), Color.Hex(0x2A3326))
            .Box(Vector3.Up * 21.8f, new(8f, 0.9f, 8f), Color.Hex(0xF2C230));
        // A ramp serving as the stairway. Its front edge runs from z -17, three units outside the
        // lowest terrace, up to -4.6 at the top; the back is buried in the temple. The two corner
        // lists follow the same order, so keep them paired or the sides will twist.
        mesh.Loft(Stone.Shaded(1.15f), [new(-2.5f, -1f, -17f), new(-2.5f, -1f, 0f), new(2.5f, -1f, 0f), new(2.5f, -1f, -17f)],
            [new(-2f, 16.7f, -4.6f), new(-2f, 16.7f, 0f), new(2f, 16.7f, 0f), new(2f, 16.7f, -4.6f)]);
    }

    /// <summary>
    /// The features are layered onto the face towards negative z: brow, nose, then a dark mouth
    /// that stands out by about 0.1. The moss is centred at 4.8, just above the head's top at 4.7,
    /// so it sits over it like a cap.
    /// </summary>
    private static void StoneHead(MeshBuilder mesh, RandomSource random) => mesh
        .TaperedBox(Vector3.Up * 2f, new(3.4f, 5.4f, 3f), new(0.9f), Stone)
        .Box(new(0f, 3.6f, -1.4f), new(3.2f, 0.5f, 0.7f), Stone.Shaded(0.8f))
        .TaperedBox(new(0f, 2.6f, -1.6f), new(1f, 1.7f, 0.8f), new(0.5f), Stone)
        .Box(new(0f, 1.1f, -1.45f), new(1.8f, 0.3f, 0.2f), Color.Hex(0x2A3326))
        .Lump(Vector3.Up * 4.8f, new(1.9f, 0.6f, 1.7f), Color.Hex(0x35C24F), random);

    /// <summary>
    /// Five profile points make four bands, one for each colour. The radius widens from 23 to 25
    /// near the top, giving a slight overhang, before closing to a point at 122.
    /// </summary>
    private static void Karst(MeshBuilder mesh, RandomSource random) =>
        mesh.Crag([new(46f, -15f), new(26f, 35f), new(23f, 85f), new(25f, 100f), new(0f, 122f)],
            [Color.Hex(0x1C8A4A), Color.Hex(0x7C8F72), Color.Hex(0x1C8A4A), Color.Hex(0x27A050)], random, 7);
}
