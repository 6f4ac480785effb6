/*
 * Describes cars that mostly differ in the rise of the rear deck, the roof line and the rear
 * tyres. HalfTrack sets an ordinary car's tyres so that their outer faces stand 0.11 m beyond
 * HalfWidth, so a fatter tyre grows inwards and needs no change of width. Where the profile is too
 * low for a wheel, HullShape raises the wing over it, so radius and profile are best changed
 * together.
 */
using static Vantorra.Content.Cars.Bodies.Flourishes;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Long bonnets, short decks and fat rear tyres.</summary>
internal static class MuscleCars
{
    /// <summary>
    /// Only the rear axle is given. Its 0.5 m tyre puts the hub at 0.94 m and the default 0.44 m
    /// tyre in front at 0.97 m, and both end at 1.19 m.
    /// </summary>
    public static CarDesign Brawler => new()
    {
        Profile = [(2.42f, 1.12f), (1.6f, 1.24f), (0.6f, 1.26f), (-0.5f, 1.24f), (-1.35f, 1.38f), (-2.42f, 1.32f)],
        Cabin = new(0.7f, -1.75f, (0.15f, 1.84f), (-0.9f, 1.86f)),
        Rear = new(-1.45f, 0.54f, 0.5f),
        Paint = new(0xFF6A13, 0x22232B, Liveries.TailBand),
        Lamps = LampStyle.Twin,
        TailLamps = LampStyle.Strip,
        Spoiler = SpoilerStyle.Lip,
        Details = [Scoop(1.6f), Gills(0.55f, 0.9f, 2)],
    };

    /// <summary>
    /// The seat is 0.45 m behind the first roof point, at -0.5; the last roof point, -1, would only
    /// count if it lay further forward.
    /// </summary>
    public static CarDesign Rattler => new()
    {
        Profile = [(2.3f, 1.08f), (1.5f, 1.22f), (0.4f, 1.25f), (-1.3f, 1.32f), (-2.15f, 1.28f)],
        Cabin = new(0.45f, -1.5f, (-0.05f, 1.8f), (-0.55f, 1.84f), (-1f, 1.78f)),
        Front = new(1.35f),
        Rear = new(-1.35f, 0.52f, 0.5f),
        Roundness = 0.5f,
        Paint = new(0x1E7BFF, 0xFFFFFF, Liveries.Stripes),
        Spoiler = SpoilerStyle.Lip,
        Details = [Gills(-0.35f, 0.82f), Vents(1.5f, 1.1f, 0.4f, 0.58f)],
    };

    /// <summary>
    /// The roof falls from -0.75 almost to the tail. GlassEnd stops the single pane at -0.95, so
    /// the long slope behind it is solid.
    /// </summary>
    public static CarDesign Slipstream => new()
    {
        Profile = [(2.4f, 1.2f), (1.5f, 1.25f), (0.3f, 1.25f), (-1.4f, 1.3f), (-2.25f, 1.34f)],
        Cabin = new(0.35f, -2.2f, (-0.12f, 1.86f), (-0.75f, 1.9f)) { Panes = 1, GlassEnd = -0.95f },
        Front = new(1.42f),
        Rear = new(-1.42f),
        Paint = new(0x12955A, 0xF7E7B0, Liveries.Pinstripe),
        Grille = GrilleStyle.Mouth,
        TailLamps = LampStyle.Twin,
        Rims = RimStyle.Dial,
        Details = [Louvres, Intake(0.1f, -0.7f, 0.8f, 0.3f)],
    };

    /// <summary>
    /// Bumpers must be switched off by name, because leaving them out means Chrome.
    /// </summary>
    public static CarDesign DustDevil => new()
    {
        Profile = [(2.3f, 0.92f), (1.5f, 1.2f), (0.6f, 1.25f), (-1.4f, 1.28f), (-2.55f, 1.22f)],
        Cabin = new(0.7f, -1.6f, (0.2f, 1.8f), (-0.85f, 1.8f)) { Color = CarColors.Rubber },
        Front = new(1.5f),
        Rear = new(-1.5f),
        Paint = new(0x9BE021, 0x22232B, Liveries.Swoosh),
        Grille = GrilleStyle.Slot,
        Lamps = LampStyle.PopUp,
        Bumpers = BumperStyle.None,
        Spoiler = SpoilerStyle.Tower,
        Details = [NoseCone],
    };

    /// <summary>
    /// A lean of 0.42 brings each side in by about 0.21 m over half a metre of height.
    /// </summary>
    public static CarDesign Buckaroo => new()
    {
        Profile = [(2.3f, 1.14f), (1.7f, 1.3f), (0.6f, 1.36f), (-1.4f, 1.44f), (-2.25f, 1.44f)],
        Cabin = new(0.8f, -1.95f, (0.05f, 1.86f), (-0.5f, 1.9f), (-1f, 1.82f)) { GlassEnd = -1.25f, Lean = 0.42f },
        Front = new(1.42f, 0.53f),
        Rear = new(-1.42f, 0.53f, 0.5f),
        Roundness = 0.6f,
        Paint = new(0xFFCB14, 0x22232B, Liveries.Stripes),
        Grille = GrilleStyle.Mouth,
        Lamps = LampStyle.Square,
        Bumpers = BumperStyle.Splitter,
        Rims = RimStyle.Turbine,
        Spoiler = SpoilerStyle.Hoop,
        Details = [Intake(0.4f, -0.65f, 0.8f, 0.26f)],
    };

    /// <summary>
    /// The rear arch reaches 0.66 + 0.75 = 1.41 m, and the deck is at 1.57 m there. Were the deck
    /// lowered below about 1.52 m, the swelling wing would stand above it.
    /// </summary>
    public static CarDesign Brimstone => new()
    {
        Profile = [(2.45f, 1.08f), (1.5f, 1.2f), (0.5f, 1.32f), (-1.3f, 1.56f), (-2.35f, 1.62f)],
        Cabin = new(0.55f, -1.6f, (0.1f, 1.8f), (-1.05f, 1.96f)) { Panes = 1, GlassEnd = -0.95f },
        Front = new(1.5f, 0.46f, 0.36f),
        Rear = new(-1.4f, 0.66f, 0.62f),
        HalfWidth = 1.14f,
        Roundness = 0.2f,
        Paint = new(0xC4122F, 0x1B1B22, Liveries.Bonnet),
        Lamps = LampStyle.Twin,
        TailLamps = LampStyle.Strip,
        Bumpers = BumperStyle.Splitter,
        Spoiler = SpoilerStyle.Lip,
        Details = [Scoop(1.7f, 0.8f, 0.28f), SidePipes],
    };

    /// <summary>
    /// The cabin is closed, so the hollow in the hull is the bed. It starts 0.1 m behind the cabin
    /// and leaves 0.2 m of body at the tail. With an open cabin the cockpit would be hollowed
    /// instead, and the bed ignored.
    /// </summary>
    public static CarDesign Moonshiner => new()
    {
        Profile = [(2.5f, 0.98f), (2.1f, 1.14f), (0.4f, 1.26f), (-1.4f, 1.4f), (-2.45f, 1.38f)],
        Cabin = new(0.75f, -0.75f, (0.1f, 1.78f), (-0.52f, 1.8f)) { Panes = 1 },
        Bed = (-0.85f, -2.25f),
        Roundness = 0.55f,
        Paint = new(0x5B2A9E, 0xF7BE2E, Liveries.Flames),
        Grille = GrilleStyle.Split,
        Lamps = LampStyle.Square,
        TailLamps = LampStyle.Strip,
        Bumpers = BumperStyle.Splitter,
        Rims = RimStyle.Wire,
        Spoiler = SpoilerStyle.Lip,
        Details = [Scoop(1.6f, 0.4f, 0.17f), SidePipes, Gear.Kegs],
    };
}
