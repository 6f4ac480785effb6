/*
 * Describes low cars whose wheels are tall for their bodies. Their profiles give only the middle
 * of the car: over an arched wheel HullShape takes the higher of the profile and a bulge worked
 * out from the wheel's radius and the roundness. The wings therefore rise without any points of
 * their own, and a bigger wheel or a rounder body lifts them further. Cabin feet carry no height
 * either, as they rest on the profile at their Z.
 */
using static Vantorra.Content.Cars.Bodies.Flourishes;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Two-seaters with swelling wings.</summary>
internal static class SportsCars
{
    /// <summary>
    /// The front wing shows the swelling: it peaks at 1.25 m above the hub, where the profile is
    /// only 1.04 m high. The last profile point turns up by 0.1 m, a tail lip that is part of the
    /// body and not a Spoiler.
    /// </summary>
    public static CarDesign Sandshark => new()
    {
        Profile = [(2.6f, 0.8f), (1.6f, 1.02f), (0.2f, 1.16f), (-1.3f, 1.2f), (-2f, 1.14f), (-2.25f, 1.24f)],
        Cabin = new(0.25f, -1.2f, (-0.35f, 1.66f), (-0.95f, 1.66f)) { Panes = 1, Lean = 0.4f },
        Front = new(1.4f),
        Rear = new(-1.35f, 0.53f, 0.5f),
        Roundness = 0.7f,
        Paint = new(0x19B5F0, 0xFFFFFF, Liveries.Bonnet),
        Grille = GrilleStyle.Slot,
        Lamps = LampStyle.PopUp,
        TailLamps = LampStyle.Twin,
        Details = [SidePipes, Gills(0.68f, 0.78f)],
    };

    /// <summary>
    /// With a half width of 1 m and tyres of 0.38 m, the hubs stand at 0.92 m and the tyres end at
    /// 1.11 m.
    /// </summary>
    public static CarDesign Alibi => new()
    {
        Profile = [(2.25f, 1.02f), (1.7f, 1.18f), (0.5f, 1.24f), (-1.4f, 1.22f), (-2.25f, 1.06f)],
        Cabin = new(0.55f, -1.75f, (0.15f, 1.76f), (-0.35f, 1.84f), (-0.9f, 1.74f)),
        Front = new(1.35f, 0.48f, 0.38f),
        Rear = new(-1.35f, 0.48f, 0.38f),
        HalfWidth = 1f,
        Roundness = 0.75f,
        Paint = new(0xB4C2D1, 0x26324A, Liveries.Pinstripe),
        Grille = GrilleStyle.Teeth,
        TailLamps = LampStyle.Round,
        Rims = RimStyle.Wire,
        Details = [Fins(-1.4f, 0.22f), Gills(0.65f, 0.8f, 2), Scoop(1.5f, 0.45f, 0.08f)],
    };

    /// <summary>
    /// The cabin has its own colour, so the paint job doesn't reach it. Its glass ends at -1.3, and
    /// the remaining 0.7 m down to the tail is solid.
    /// </summary>
    public static CarDesign Razorfin => new()
    {
        Profile = [(2.45f, 0.8f), (1.9f, 1.04f), (0.4f, 1.2f), (-1.4f, 1.36f), (-2.2f, 1.36f)],
        Cabin = new(0.55f, -2f, (-0.3f, 1.68f), (-0.85f, 1.7f))
        {
            Panes = 1, GlassEnd = -1.3f, Lean = 0.5f, Color = CarColors.Rubber,
        },
        Rear = new(-1.4f, 0.54f, 0.52f),
        HalfWidth = 1.12f,
        Sill = 0.3f,
        Paint = new(0xF2F5FA, 0xE5231F, Liveries.Swoosh),
        Grille = GrilleStyle.Slot,
        Lamps = LampStyle.Teardrop,
        Bumpers = BumperStyle.Splitter,
        Rims = RimStyle.Turbine,
        Spoiler = SpoilerStyle.Lip,
        Details = [Vents(1.7f, 1.2f, 0f, 0.3f), Gills(0.72f, 0.72f, 2)],
    };

    /// <summary>
    /// The cockpit is hollowed from 0 to -1.15, starting 0.1 m ahead of the cabin. The seat is at
    /// -0.75, where the body is 1.26 m high, so the driver brings the car to 2.06 m, well above the
    /// windscreen.
    /// </summary>
    public static CarDesign Fang => new()
    {
        Profile = [(2.35f, 0.86f), (1.9f, 1.1f), (0.8f, 1.24f), (-0.2f, 1.22f), (-1.4f, 1.3f), (-2.1f, 1.16f)],
        Cabin = new(0.1f, -1.15f, (-0.35f, 1.62f)),
        Front = new(1.38f, 0.52f),
        Rear = new(-1.32f, 0.55f, 0.54f),
        HalfWidth = 1.12f,
        Roundness = 0.95f,
        Paint = new(0x1F3FD1, 0xFFFFFF, Liveries.Stripes),
        Grille = GrilleStyle.Mouth,
        Lamps = LampStyle.Teardrop,
        TailLamps = LampStyle.Round,
        Bumpers = BumperStyle.None,
        Details = [SidePipes, Scoop(1.55f, 0.45f, 0.1f)],
    };

    /// <summary>
    /// GlassEnd lies just behind the last roof point, which leaves the whole rear slope solid. The
    /// profile climbs 0.12 m over its last 0.2 m, so the tail has a lip although no Spoiler is set.
    /// </summary>
    public static CarDesign Serenata => new()
    {
        Profile = [(2.55f, 0.8f), (2f, 1.04f), (0.9f, 1.2f), (0.1f, 1.22f), (-1.4f, 1.26f), (-1.95f, 1.22f), (-2.15f, 1.34f)],
        Cabin = new(0.3f, -1.9f, (-0.2f, 1.7f), (-0.6f, 1.75f), (-1f, 1.68f)) { Panes = 1, GlassEnd = -1.05f, Lean = 0.4f },
        Front = new(1.38f),
        Rear = new(-1.35f),
        Roundness = 0.95f,
        Paint = new(0xE01B24, 0xFFF6E0, Liveries.Roundel),
        Grille = GrilleStyle.Mouth,
        Lamps = LampStyle.Teardrop,
        TailLamps = LampStyle.Round,
        Bumpers = BumperStyle.None,
        Rims = RimStyle.Wire,
        Details = [Gills(0.72f, 0.75f, 2)],
    };

    /// <summary>
    /// The cabin starts behind the middle of the car, which leaves 2.65 m of bonnet and puts the
    /// seat at -0.9. Moving the first roof point forward would take the seat, the driver's head and
    /// the roof collider with it.
    /// </summary>
    public static CarDesign Chancellor => new()
    {
        Profile = [(2.6f, 1.08f), (2.1f, 1.22f), (0f, 1.3f), (-1.5f, 1.3f), (-2f, 1.2f), (-2.3f, 0.98f)],
        Cabin = new(-0.05f, -1.85f, (-0.45f, 1.74f), (-0.85f, 1.79f), (-1.25f, 1.7f)) { Panes = 1, Lean = 0.4f },
        Front = new(1.6f, 0.52f),
        Rear = new(-1.42f, 0.52f, 0.5f),
        Sill = 0.32f,
        Roundness = 0.7f,
        Paint = new(0x4A5568, 0xC6FF2E, Liveries.Pinstripe),
        Grille = GrilleStyle.Teeth,
        Lamps = LampStyle.Teardrop,
        TailLamps = LampStyle.Strip,
        Bumpers = BumperStyle.Splitter,
        Rims = RimStyle.Turbine,
        Details = [Gills(0.8f, 0.72f, 4), Vents(1.3f, 0.8f, 0.3f, 0.55f)],
    };

    /// <summary>
    /// Roundness is at the top of its range: the shoulders take 0.26 m, and the corners lose 32% of
    /// the width, so the nose is 0.71 m a side instead of 1.04 m. It has no Details, and the empty
    /// default stands in for them.
    /// </summary>
    public static CarDesign Bullfrog => new()
    {
        Profile = [(2.1f, 0.82f), (1.6f, 1.04f), (0.8f, 1.2f), (-1.2f, 1.26f), (-1.8f, 1.14f), (-2.15f, 0.94f)],
        Cabin = new(0.85f, -1.9f, (0.35f, 1.74f), (-0.15f, 1.82f), (-0.8f, 1.7f)) { GlassEnd = -1.2f, Lean = 0.38f },
        Front = new(1.22f, 0.48f),
        Rear = new(-1.2f, 0.52f, 0.52f),
        HalfWidth = 1.04f,
        Roundness = 1f,
        Paint = new(0x7CE0C3, 0xFF6A13, Liveries.Roundel),
        Grille = GrilleStyle.Slot,
        Lamps = LampStyle.Teardrop,
        TailLamps = LampStyle.Strip,
        Bumpers = BumperStyle.Splitter,
        Rims = RimStyle.Dial,
        Spoiler = SpoilerStyle.Hoop,
    };

    /// <summary>
    /// A lean of 0.8 is far above the default 0.3: over 0.4 m of height each side comes in by 0.32
    /// m, so a taller roof would soon become very narrow. The light strip repeats the second paint
    /// colour as a number of its own, so change both to keep them matched.
    /// </summary>
    public static CarDesign Nightwatch => new()
    {
        Profile = [(2.7f, 0.74f), (1.7f, 1.06f), (0f, 1.18f), (-2.35f, 1.2f)],
        Cabin = new(0.15f, -1.7f, (-0.55f, 1.6f), (-1f, 1.62f)) { Panes = 1, Lean = 0.8f },
        Roundness = 0.35f,
        Paint = new(0x232F6B, 0xC77DFF, Liveries.Pinstripe),
        Grille = GrilleStyle.Slot,
        Lamps = LampStyle.Strip,
        TailLamps = LampStyle.Strip,
        Bumpers = BumperStyle.Splitter,
        Rims = RimStyle.Turbine,
        Details = [Fins(-1.2f, 0.66f), LightStrip(0.8f, -0.8f, 0.48f, Color.Hex(0xC77DFF))],
    };
}
