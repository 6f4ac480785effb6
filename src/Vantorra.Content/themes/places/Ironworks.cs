/*
 * Sets up a smoggy industrial theme, with Describe collecting sky, ground, track and props into a
 * ThemeLook. Private methods draw the chimney, cooling tower, factory hall and pipeline, and are
 * passed on as Prop values. Chimney and CoolingTower both finish in Smoke, which adds a plume to
 * the builder holding the finished tower. The Surface alias shortens the material names used for
 * the track.
 */
using Surface = Vantorra.Game.Track.Ramps.RampData.MaterialType;

namespace Vantorra.Content.Themes.Places;

/// <summary>Chimneys, pipes and rust in a yellow smog.</summary>
internal static class Ironworks
{
    /// <summary>
    /// Shared by the chimney's bands and the factory walls, so both change together.
    /// </summary>
    private static readonly Color Brick = Color.Hex(0xA8472F);

    public static ThemeLook Describe()
    {
        // Each of these appears in a nearer belt and again in Belt.Middle with larger closing
        // numbers.
        var (chimney, works) = (new Prop(Chimney), new Prop(Works));
        var drums = BuiltProps.Drums(Color.Hex(0xB5532A), Color.Hex(0x3F7F78), Color.Hex(0x59626E));
        return new ThemeLook
        {
            Sky = new SkyLook
            {
                Zenith = Color.Hex(0x4A5560),
                Horizon = Color.Hex(0xE0BE72),
                Fog = Color.Hex(0xBFA878),
                FogStart = 30f,
                FogEnd = 600f,
                Ridge = Color.Hex(0x948A70),
                RidgeHeight = 3f,
                Clouds = 0.8f,
                CloudColor = Color.Hex(0x8A8272),
                DiscColor = Color.Hex(0xFFE9A8),
                Sunlight = Color.Hex(0xFFE6B5),
                Ambient = (Color.Hex(0x9498A0), Color.Hex(0x8C8A88), Color.Hex(0x6B5F52)),
            },
            Ground = new GroundLook
            {
                Flats = [Color.Hex(0x5A4C42), Color.Hex(0x75604C), Color.Hex(0x8F6E4A)],
                Cliffs = [Color.Hex(0x4A403A), Color.Hex(0x5E4A3C)],
                Heights = Color.Hex(0x3F3A3A),
                Water = Color.Hex(0x8FD12E),
                HillHeight = 18f,
                TerraceHeight = 6f,
                Roughness = 1f,
            },
            Track = new TrackLook(Surface.Steel, Surface.SteelArrow, Surface.DiamondSteelStripe, Color.Hex(0xD9772B)),
            Props =
            [
                new(drums, Belt.Front, 3f, 0.7f, 0.9f),
                new(CommonProps.Boulders(Color.Hex(0x33302F)), Belt.Front, 3f, 0.4f, 0.8f), new(drums, Belt.Verge, 2.5f),
                new(new Prop(Pipeline), new Belt(13f, 34f), 2f) { Turn = 0f }, new(works, new Belt(42f, 79f), 1.6f) { Turn = 8f },
                new(BuiltProps.StorageTank(Color.Hex(0xAEB2AE), Color.Hex(0xB5532A)), new Belt(36f, 79f), 1.2f, 0.6f, 1f),
                new(chimney, new Belt(55f, 79f), 1f, 0.7f, 1f),
                new(works, Belt.Middle, 2f, 1.2f, 2f) { Turn = 8f }, new(chimney, Belt.Middle, 1.6f, 1f, 1.6f),
                new(new Prop(CoolingTower), new Belt(200f, 400f), 1f, 0.9f, 1.4f),
            ],
        };
    }

    /// <summary>
    /// BandedTower returns the builder, so the tower is added before Smoke runs. The plume starts
    /// at 40, two units above the tower's top; change it together with the 38.
    /// </summary>
    private static void Chimney(MeshBuilder mesh, RandomSource random) =>
        Smoke(mesh.BandedTower(2.6f, 1.6f, 38f, 8, Brick, Color.Hex(0xE3DCCB)), random, height: 40f, size: 2.4f);

    /// <summary>
    /// The radius shrinks from 30 to 17 at y 50, then opens to 19 at the rim, giving the waisted
    /// outline.
    /// </summary>
    private static void CoolingTower(MeshBuilder mesh, RandomSource random) =>
        Smoke(mesh.Lathe([new(30f, -8f), new(19f, 32f), new(17f, 50f), new(19f, 66f)], Color.Hex(0xA8A59A), 12), random,
            height: 72f, size: 14f);

    private static void Smoke(MeshBuilder mesh, RandomSource random, float height, float size)
    {
        // Rise grows evenly with i but sideways drift with its square, so the plume bends over
        // towards positive x. For the chimney's size of 2.4, the last puff sits 8.64 across and
        // 10.08 up, and is 2.05 times as large as the first.
        for (var i = 0; i < 4; i++)
            mesh.Lump(new(i * i * size * 0.4f, height + i * size * 1.4f, 0f), new(size * (1f + i * 0.35f)), Color.Hex(0xD6D0C4),
                random, 5);
    }

    private static void Works(MeshBuilder mesh, RandomSource random)
    {
        // Only the height varies. The roof loop below relies on the width staying 28.
        var size = new Vector3(28f, random.Range(9f, 13f), 15f);
        // The box is lengthened by two and lowered by one, so it runs from y -2 to size.Y. Windows
        // gets the plain size, without that extra depth.
        mesh.Box(Vector3.Up * (size.Y / 2f - 1f), size + Vector3.Up * 2f, Brick.Shaded(random.Range(0.75f, 1.05f)))
            .Windows(size, 4f, () => Color.Hex(0xFFC857));
        // Four teeth, at x -14, -7, 0 and 7, cover the 28-unit width exactly. Each has an upright
        // left edge 4 high and slopes down to the next, making a sawtooth roof.
        for (var x = -14f; x < 14f; x += 7f)
            mesh.Extrude([new(x, size.Y), new(x, size.Y + 4f), new(x + 7f, size.Y)], size.Z, Color.Hex(0x4F5963));
    }

    private static void Pipeline(MeshBuilder mesh, RandomSource random)
    {
        // One height is drawn for the run, both legs and the disc, which keeps them joined.
        var (paint, height) = (random.Pick([Color.Hex(0x3F9A8C), Color.Hex(0xC9772E), Color.Hex(0x9AA3AD)]),
            random.Range(2.5f, 6f));
        mesh.Cylinder(new(-9f, height, 0f), new(9f, height, 0f), 0.8f, paint, 8);
        // The legs start at y -1 and meet the pipe's ends. The spheres, at 1.1 against the pipe's
        // 0.8, cover the square corners.
        foreach (var x in (float[])[-9f, 9f])
            mesh.Cylinder(new(x, -1f, 0f), new(x, height, 0f), 0.8f, paint, 8)
                .Sphere(new(x, height, 0f), 1.1f, paint.Shaded(0.8f), 6);
        // This short cylinder lies along z, across the pipe. It begins 0.1 inside the pipe's front
        // surface at z -0.8 and reaches -1.3, so it reads as a red disc on the front.
        mesh.Cylinder(new(0f, height, -1.3f), new(0f, height, -0.7f), 0.9f, Color.Hex(0xD9412F), 8);
    }
}
