/*
 * Describes the specials, whose Kind decides most of their build. An ordinary one has its wheels
 * in arches; an open-wheeled one or a bike gets no arches, so its narrow HalfWidth must leave the
 * wheels room outside or in line with the body. Each property returns a fresh design.
 */
using static Vantorra.Content.Cars.Bodies.Flourishes;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Shed-built specials.</summary>
internal static class Customs
{
    /// <summary>
    /// Roundness 0.95 narrows the nose to about 0.75 m a side, from 1.08 m. The cabin is solid
    /// behind -1.1, though its roof line runs on down to -1.75.
    /// </summary>
    public static CarDesign Leadfoot => new()
    {
        Profile = [(2.45f, 1.06f), (2.1f, 1.28f), (1.3f, 1.38f), (0.4f, 1.36f), (-1.3f, 1.3f), (-2.1f, 1.08f), (-2.65f, 0.76f)],
        Cabin = new(0.6f, -1.75f, (0.25f, 1.74f), (-0.3f, 1.8f), (-0.95f, 1.7f)) { GlassEnd = -1.1f },
        Front = new(1.5f, 0.47f),
        Rear = new(-1.4f, 0.45f),
        Sill = 0.27f,
        Roundness = 0.95f,
        Paint = new(0x8A1C5C, 0xFF9BD0, Liveries.Pinstripe),
        Grille = GrilleStyle.Teeth,
        TailLamps = LampStyle.Round,
        Rims = RimStyle.Whitewall,
        Details = [Skirts, SidePipes, Gear.Visor],
    };

    /// <summary>
    /// HalfTrack puts the wheels outside the body: 0.68 + 0.06 + half the tyre gives 0.89 m in
    /// front and 1.03 m behind. Both inner tyre faces therefore clear the side by 6 cm, and a wider
    /// tyre grows outwards.
    /// </summary>
    public static CarDesign Cinder => new()
    {
        Kind = CarKind.OpenWheeled,
        Profile =
        [
            (1.85f, 1.22f), (1.6f, 1.22f), (1.55f, 1f), (0.5f, 1.04f), (0.42f, 1.36f), (-1.45f, 1.46f), (-1.85f, 1.28f),
            (-2.05f, 0.95f),
        ],
        Cabin = new(0.25f, -1.35f, (0.15f, 1.9f), (-1.15f, 2f)) { Panes = 1, GlassEnd = -0.85f, Lean = 0.1f },
        Front = new(1.45f, 0.44f, 0.3f),
        Rear = new(-1.3f, 0.68f, 0.58f),
        HalfWidth = 0.68f,
        Sill = 0.42f,
        Roundness = 0.45f,
        Paint = new(0xFFC21A, 0xE5231F, Liveries.Flames),
        Grille = GrilleStyle.Tall,
        Lamps = LampStyle.Pods,
        TailLamps = LampStyle.Round,
        Bumpers = BumperStyle.None,
        Details = [Headers(1f)],
    };

    /// <summary>
    /// Open in both senses: wheels beside the body, and a cockpit with its seat at -0.7. Body and
    /// driver add up to 1.38 + 0.8 = 2.18 m.
    /// </summary>
    public static CarDesign Frostbite => new()
    {
        Kind = CarKind.OpenWheeled,
        Profile = [(2.05f, 1.2f), (1.7f, 1.32f), (0.1f, 1.38f), (-1.2f, 1.38f), (-1.8f, 1.2f), (-2.25f, 0.8f)],
        Cabin = new(0.1f, -1.1f, (-0.12f, 1.76f)),
        Front = new(1.45f, 0.46f, 0.36f),
        Rear = new(-1.35f, 0.55f, 0.46f),
        HalfWidth = 0.7f,
        Roundness = 0.75f,
        Paint = new(0x6FD3FF, 0xFFFFFF, Liveries.Pinstripe),
        Grille = GrilleStyle.Tall,
        Lamps = LampStyle.Pods,
        TailLamps = LampStyle.Round,
        Rims = RimStyle.Whitewall,
        Details = [Pontoons, Gills(0.75f, 0.98f, 4)],
    };

    /// <summary>
    /// A bike has one hub for each axle, on the centre line. Its rider counts for 1.15 m instead of
    /// 0.8 m, which makes it about 2.47 m high.
    /// </summary>
    public static CarDesign Mopo => new()
    {
        Kind = CarKind.Bike,
        Profile = [(0.85f, 1.45f), (0.1f, 1.45f), (-0.3f, 1.32f), (-1.35f, 1.36f)],
        Cabin = new(0.5f, -0.75f, (0.44f, 1.72f)),
        Front = new(1f, 0.5f, 0.24f),
        Rear = new(-1f, 0.5f, 0.3f),
        HalfWidth = 0.3f,
        Sill = 0.45f,
        Paint = new(0xF0322B, 0xFFFFFF, Liveries.Plain),
        Rims = RimStyle.Wire,
        EngineZ = 0.2f,
        Details = [Gear.Motorbike],
    };
}
