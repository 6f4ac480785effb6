/*
 * Describes low, wedge-shaped cars as data, by copying one private base design and replacing what
 * differs. Each public property builds a fresh copy when read, and whatever it leaves out comes
 * from Wedge, so a change there reaches the designs that don't set the same value. A replaced
 * Cabin, Front or Rear is built anew and keeps nothing of the base's, not even options it leaves
 * out. Profile and roof points pair a position along the car with a height, and run from nose to
 * tail.
 */
using static Vantorra.Content.Cars.Bodies.Gear;
using static Vantorra.Content.Cars.Bodies.Flourishes;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Wedges and racers with the engine behind the seats.</summary>
internal static class Supercars
{
    /// <summary>
    /// Profile, Cabin, Paint, Rims and Roundness matter only to Splinter, because the other designs
    /// set their own; Sill and EngineZ reach all but Tinfoil.
    /// </summary>
    private static readonly CarDesign Wedge = new()
    {
        Profile = [(2.35f, 0.72f), (1.2f, 1.1f), (-1.3f, 1.36f), (-2.25f, 1.3f)],
        Cabin = new(1.25f, -1.6f, (0.15f, 1.62f), (-0.7f, 1.64f)) { Lean = 0.55f, GlassEnd = -0.9f },
        Front = new(1.38f, 0.46f),
        Rear = new(-1.4f, 0.55f, 0.56f),
        HalfWidth = 1.14f,
        Sill = 0.3f,
        Roundness = 0.1f,
        Paint = new(0xFFD60A, 0x1B1B22, Liveries.Bonnet),
        Grille = GrilleStyle.Slot,
        Lamps = LampStyle.PopUp,
        Bumpers = BumperStyle.Splitter,
        Rims = RimStyle.Dial,
        EngineZ = -1.45f,
    };

    /// <summary>
    /// Takes its whole body from Wedge, but the positions of the intake and snorkel are literals,
    /// so they must be moved by hand if the base cabin changes.
    /// </summary>
    public static CarDesign Splinter => Wedge with
    {
        Spoiler = SpoilerStyle.Hoop, Details = [Intake(0.3f, -0.65f, 0.8f, 0.45f), Snorkel(-0.4f)],
    };

    /// <summary>
    /// The vents span -1.1 to -1.9, between the cabin's back at -0.95 and the last profile point at
    /// -2.1; keep that order when moving either.
    /// </summary>
    public static CarDesign Prowl => Wedge with
    {
        Profile = [(2.3f, 0.82f), (1.5f, 1.08f), (0.8f, 1.16f), (-0.6f, 1.24f), (-1.2f, 1.38f), (-2.1f, 1.36f)],
        Cabin = new(0.9f, -0.95f, (0.2f, 1.68f), (-0.7f, 1.7f)) { Panes = 1, Lean = 0.42f },
        Roundness = 0.5f,
        Paint = new(0xFF4F9A, 0x1B1B22, Liveries.TwoTone),
        Rims = RimStyle.FiveSpoke,
        TailLamps = LampStyle.Twin,
        Details = [Vents(-1.1f, -1.9f, 0f, 0.55f), Gills(-0.35f, 0.92f, 2)],
    };

    /// <summary>
    /// EngineZ is positive here, ahead of the cabin's front edge at 0.85, where the base has it at
    /// -1.45 behind the seats.
    /// </summary>
    public static CarDesign Tinfoil => Wedge with
    {
        Profile = [(2.2f, 0.96f), (0.8f, 1.2f), (-2.15f, 1.32f)],
        Cabin = new(0.85f, -1.75f, (0f, 1.7f), (-0.6f, 1.7f)) { Lean = 0.5f },
        Rear = new(-1.3f, 0.52f),
        HalfWidth = 1.06f,
        Sill = 0.36f,
        Roundness = 0f,
        Paint = new(0xC5CCD6, 0xFF7A1A, Liveries.Bolt),
        Grille = GrilleStyle.Wide,
        Lamps = LampStyle.Square,
        Bumpers = BumperStyle.Rubber,
        Rims = RimStyle.Turbine,
        EngineZ = 1.4f,
        Details = [Louvres, Thrusters(CarColors.Amber)],
    };

    /// <summary>
    /// This cabin has a single roof point and sets no Lean, so the lean is the cabin type's default
    /// and not Wedge's 0.55.
    /// </summary>
    public static CarDesign Sunstrip => Wedge with
    {
        Profile = [(2.45f, 0.8f), (1.6f, 1.06f), (0.7f, 1.18f), (-0.5f, 1.28f), (-0.9f, 1.46f), (-2.35f, 1.36f)],
        Cabin = new(0.85f, -0.55f, (0.25f, 1.6f)),
        HalfWidth = 1.18f,
        Roundness = 0.3f,
        Paint = new(0xFAFAFF, 0x19C9D6, Liveries.TailBand),
        TailLamps = LampStyle.Strip,
        Rims = RimStyle.FiveSpoke,
        Details = [Strakes(0.7f, -0.7f, 0.78f), Vents(-1f, -1.7f, 0f, 0.6f)],
    };

    /// <summary>
    /// The last profile point climbs from 1.04 to 1.14, so heights may rise again towards the tail.
    /// BumperStyle.None is needed to drop the splitter that Wedge would pass on.
    /// </summary>
    public static CarDesign AllNighter => Wedge with
    {
        Profile = [(2.4f, 0.62f), (1.8f, 0.84f), (0.9f, 1f), (-0.6f, 1.1f), (-1.5f, 1.18f), (-2.3f, 1.04f), (-2.6f, 1.14f)],
        Cabin = new(1f, -1.6f, (0.4f, 1.48f), (0f, 1.56f), (-0.5f, 1.5f)) { Panes = 1, Lean = 0.8f, GlassEnd = -0.55f },
        Front = new(1.38f),
        Roundness = 1f,
        Paint = new(0x0F8A4B, 0xFFD92B, Liveries.Roundel),
        Grille = GrilleStyle.Mouth,
        Lamps = LampStyle.Teardrop,
        TailLamps = LampStyle.Round,
        Bumpers = BumperStyle.None,
        Rims = RimStyle.Wire,
        Details = [DorsalFin],
    };

    /// <summary>
    /// Both axles sit further out than the base's, at 1.42 and -1.42, and the body is widened to
    /// 1.18.
    /// </summary>
    public static CarDesign Overkill => Wedge with
    {
        Profile = [(2.3f, 0.92f), (1.9f, 1.1f), (1f, 1.22f), (-1.2f, 1.4f), (-1.9f, 1.32f), (-2.3f, 1.12f)],
        Cabin = new(1.1f, -1.85f, (0.35f, 1.68f), (-0.15f, 1.76f), (-0.8f, 1.7f))
        {
            Panes = 1, Lean = 0.5f, GlassEnd = -0.6f, Color = CarColors.Rubber,
        },
        Front = new(1.42f, 0.53f),
        Rear = new(-1.42f, 0.57f, 0.58f),
        HalfWidth = 1.18f,
        Roundness = 0.9f,
        Paint = new(0x6A2BE0, 0xF7BE2E, Liveries.Swoosh),
        Grille = GrilleStyle.Split,
        Lamps = LampStyle.Teardrop,
        TailLamps = LampStyle.Strip,
        Rims = RimStyle.Turbine,
        Spoiler = SpoilerStyle.Hoop,
        Details = [Intake(0.1f, -0.6f, 0.75f, 0.4f), Snorkel(-0.45f)],
    };

    /// <summary>
    /// The cabin covers 3.7 of the body's 4.8 length, from 1.6 to -2.1, so there is little bonnet
    /// or tail left for further details.
    /// </summary>
    public static CarDesign Glitch => Wedge with
    {
        Profile = [(2.5f, 0.7f), (1.7f, 1.02f), (-0.6f, 1.3f), (-2.3f, 1.48f)],
        Cabin = new(1.6f, -2.1f, (0.1f, 1.72f), (-0.3f, 1.76f)) { Panes = 1, Lean = 0.6f, GlassEnd = -0.7f },
        Front = new(1.5f),
        Rear = new(-1.5f, 0.6f, 0.58f),
        Roundness = 0f,
        Paint = new(0x39406B, 0xFF2E9A, Liveries.Bolt),
        Lamps = LampStyle.Strip,
        TailLamps = LampStyle.Strip,
        Rims = RimStyle.Circuit,
        Details = [LightStrip(0.85f, -0.75f, 0.44f, CarColors.Neon), Thrusters(CarColors.Neon), DorsalFin],
    };
}
