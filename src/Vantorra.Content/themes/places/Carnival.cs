/*
 * Builds the look of a fairground theme: Describe gathers sky, ground and track settings with a
 * table of props, and the private methods draw the meshes for that table. Describe does not call
 * them itself; it wraps them as Prop values and pairs them with a Belt and placement numbers. The
 * mesh methods share nothing but the Candy palette and draw in local coordinates with y upward.
 * Where shapes vary, the variation comes from the RandomSource passed in.
 */
namespace Vantorra.Content.Themes.Places;

/// <summary>Big tops, a great wheel and bunting under a candy sunset.</summary>
internal static class Carnival
{
    /// <summary>
    /// Balloons indexes this array directly with 0 to 3, so it needs at least four entries.
    /// GreatWheel and Bunting wrap round its length.
    /// </summary>
    private static readonly Color[] Candy = [Color.Hex(0xFF3D6E), Color.Hex(0xFFC21F), Color.Hex(0x1FB8F2), Color.Hex(0x9B5CFF)];

    public static ThemeLook Describe()
    {
        // The tent serves three entries below and the wheel two, so an edit to BigTop or
        // GreatWheel shows in several belts.
        var (tent, wheel) = (new Prop(BigTop), new Prop(GreatWheel));
        var balloons = new Prop(Balloons);
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x6A35D1),
                Horizon = Color.Hex(0xFF9EB5),
                Fog = Color.Hex(0xFFB5C4),
                Ridge = Color.Hex(0xDC8FD1),
                RidgeHeight = 4f,
                Clouds = 0.5f,
                CloudColor = Color.Hex(0xFFE0F0),
                Stars = 0.2f,
                Disc = new(0.7f, 0.14f, 1f),
                DiscColor = Color.Hex(0xFFF0B8),
                DiscSize = 11f,
                Sunlight = Color.Hex(0xFFE9DC),
                Ambient = (Color.Hex(0xA89CDC), Color.Hex(0xA890C4), Color.Hex(0x80688F)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x2FB59A), Color.Hex(0x4FCCA3), Color.Hex(0x8FDCA8)],
                Cliffs = [Color.Hex(0xC48FB5), Color.Hex(0xA8739E)],
                Heights = Color.Hex(0x5CB5B8),
                Water = Color.Hex(0x7F9CFF),
                HillHeight = 16f,
                Roughness = 0.8f,
            },
            Track = TrackLook.Steel with { Supports = Color.Hex(0xFFD23B) },
            Props =
            [
                new(Plants.Flowers(1f, Candy), Belt.Front, 9f),
                new(new Prop(Bunting), new Belt(10f, 16f), 3f, 1f, 1f) { Turn = 8f },
                new(balloons, Belt.Verge, 2.2f), new(new Prop(Lollipop), Belt.Near, 3f) { Turn = 35f },
                new(tent, new Belt(20f, 40f), 1.5f, 0.3f, 0.45f), new(tent, new Belt(45f, 79f), 1.2f),
                new(tent, Belt.Middle, 1.4f, 1.1f, 1.7f),
                new(wheel, new Belt(65f, 79f), 0.4f, 0.9f, 1f) { Turn = 20f },
                new(wheel, new Belt(150f, 380f), 0.45f, 1.4f, 2.2f) { Turn = 30f },
                new(CommonProps.LeafyTree(Color.Hex(0x8A5E7A), Color.Hex(0xB58FFF), Color.Hex(0xFF9ED1)), Belt.Middle, 7f, 1f,
                    1.6f) { Clumping = 1f },
                new(BuiltProps.Balloon(Candy), Belt.Middle, 0.5f),
            ],
        };
    }

    private static void BigTop(MeshBuilder mesh, RandomSource random)
    {
        // Keep this even. Stripes alternate by parity, so with 13 panels, numbers 12 and 0 would
        // meet in the same colour.
        const int Panels = 14;
        // Swings a point at the given radius round the y axis. Panel 14 comes to 360 degrees, back
        // on panel 0, so the last i + 1 closes the ring.
        Vector3 At(int panel, float radius, float y) => Quaternion.Euler(0f, 360f * panel / Panels, 0f) * new Vector3(0f, y,
            radius);

        var stripe = random.Pick(Candy);
        for (var i = 0; i < Panels; i++)
        {
            var color = i % 2 == 0 ? stripe : Color.White;
            // The wall ends just under the roof, which slopes from y 10 at radius 4.5 to y 6 at
            // 12.5. At the wall's radius of 11 the roof is at 6.75, above the wall's top of 6.5.
            mesh.Quad(At(i, 11f, -2f), At(i + 1, 11f, -2f), At(i + 1, 11f, 6.5f), At(i, 11f, 6.5f), color.Shaded(0.9f));
            mesh.Quad(At(i, 12.5f, 6f), At(i + 1, 12.5f, 6f), At(i + 1, 4.5f, 10f), At(i, 4.5f, 10f), color);
            mesh.Triangle(At(i, 4.5f, 10f), At(i + 1, 4.5f, 10f), Vector3.Up * 15f, color);
        }

        // The flag's upright edge starts at y 14, one unit inside the roof tip at 15, so it does
        // not float.
        mesh.Extrude([new(0f, 14f), new(0f, 18.5f), new(-3.5f, 17.4f), new(-0.2f, 16.4f)], 0.15f, Color.Hex(0xFFD23B));
    }

    private static void GreatWheel(MeshBuilder mesh, RandomSource random)
    {
        const int Cabins = 12;
        // With a rim radius of 18 the lowest rim point is at y 5, and the cabin hanging there
        // reaches down to 2.1.
        var hub = Vector3.Up * 23f;
        Vector3 Rim(int i) => hub + Quaternion.Euler(0f, 0f, 360f * i / Cabins) * Vector3.Up * 18f;

        mesh.Beam(new(-10f, -2f, 1f), hub, 1.1f, Color.Hex(0x7A4FD1)).Beam(new(10f, -2f, 1f), hub, 1.1f, Color.Hex(0x7A4FD1))
            .Sphere(hub, 2f, Color.Hex(0xFFD23B));
        // Rim(12) equals Rim(0), which closes the rim. The cabin offset is plain Down, not turned
        // with the spoke, so cabins hang upright.
        for (var i = 0; i < Cabins; i++)
            mesh.Beam(hub, Rim(i), 0.35f, Color.White).Beam(Rim(i), Rim(i + 1), 0.6f, Color.White)
                .Box(Rim(i) + Vector3.Down * 1.6f, new(3f, 2.6f, 2.4f), Candy[i % Candy.Length]);
    }

    private static void Bunting(MeshBuilder mesh, RandomSource random)
    {
        // A parabola for the sagging line: y is 4.8 in the middle and 4.8 + 49 / 40 = 6.025 at the
        // posts.
        static Vector2 Line(float x) => new(x, 4.8f + x * x / 40f);

        foreach (var x in (float[])[-7f, 7f])
            mesh.Stalk(new(x, -1f, 0f), new(Line(x), 0f), 0.13f, 0.1f, Color.White, 4);
        // Ten flags of 1.4 fill the 14 units between the posts. Neighbours share a corner on the
        // curve, so their top edges form the line.
        for (var i = 0; i < 10; i++)
        {
            var x = -7f + i * 1.4f;
            mesh.Extrude([Line(x), Line(x + 1.4f), Line(x + 0.7f) - Vector2.UnitY * 1.2f], 0.05f, Candy[i % Candy.Length]);
        }
    }

    private static void Balloons(MeshBuilder mesh, RandomSource random)
    {
        for (var i = 0; i < 4; i++)
        {
            // The x values are -1.35, -0.45, 0.45 and 1.35, centred over the shared foot of the
            // strings.
            var at = new Vector3(i * 0.9f - 1.35f, random.Range(4f, 6f), random.Range(-0.6f, 0.6f));
            mesh.Stalk(Vector3.Zero, at, 0.03f, 0.03f, Color.White, 3).Sphere(at, 0.7f, Candy[i], 6);
        }
    }

    private static void Lollipop(MeshBuilder mesh, RandomSource random)
    {
        var (color, y) = (random.Pick(Candy), random.Range(6f, 8f));
        mesh.Stalk(Vector3.Down, Vector3.Up * y, 0.2f, 0.2f, Color.White);
        // Radii run 2.1, 1.4, 0.7. Each smaller disc starts 0.05 further towards negative z, so it
        // shows in front of the larger one.
        for (var ring = 0; ring < 3; ring++)
            mesh.Cylinder(new(0f, y, -0.3f - ring * 0.05f), new(0f, y, 0.3f), 2.1f - ring * 0.7f,
                ring % 2 == 0 ? color : Color.White, 12);
    }
}
