/*
 * Describes the large road cars as plain data, which HullShape turns into a surface and
 * CarMeasurements into colliders and hubs. Points of a Profile or a roof must run from front to
 * rear: Nose and Tail are the first and last point, and heights are found by walking along falling
 * Z. What a design leaves out takes the default in CarDesign.
 */
using static Vantorra.Content.Cars.Bodies.Gear;
using static Vantorra.Content.Cars.Bodies.Flourishes;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Big, soft saloons and convertibles.</summary>
internal static class Cruisers
{
    /// <summary>
    /// One roof point makes the cabin open, so the seat is 0.4 m ahead of its rear, at -0.45. The
    /// height is then the body there, 1.13 m, plus 0.8 m of driver: 1.93 m, not the windscreen's
    /// 1.62 m.
    /// </summary>
    public static CarDesign SlowJam => new()
    {
        Profile = [(2.4f, 1.1f), (1.5f, 1.14f), (-1.4f, 1.12f), (-2.75f, 1f)],
        Cabin = new(0.75f, -0.85f, (0.42f, 1.62f)),
        Front = new(1.5f, 0.45f),
        Rear = new(-1.5f, 0.45f),
        Sill = 0.3f,
        Roundness = 0.2f,
        Paint = new(0x14C2BC, 0xFFFFFF, Liveries.Swoosh),
        Lamps = LampStyle.Twin,
        TailLamps = LampStyle.Twin,
        Rims = RimStyle.Whitewall,
        Details = [Spear(0.9f, -0.9f, 0.52f), SpareWheel(-2.78f, 0.95f, Vector3.Back)],
    };

    /// <summary>
    /// The roof stays level to -1.95 and the cabin ends 8 cm before the tail, which gives the long
    /// side three panes.
    /// </summary>
    public static CarDesign Squall => new()
    {
        Profile = [(2.6f, 1.04f), (2f, 1.2f), (0.6f, 1.26f), (-2.5f, 1.28f)],
        Cabin = new(0.7f, -2.42f, (0.15f, 1.84f), (-1.95f, 1.84f)) { Panes = 3 },
        Front = new(1.52f),
        Rear = new(-1.52f),
        Paint = new(0xE9C98A, 0x8A4B22, Liveries.TwoTone),
        Lamps = LampStyle.PopUp,
        Rims = RimStyle.Dial,
        Details = [Spear(0.85f, -0.85f, 0.76f)],
    };

    /// <summary>
    /// The cabin's own colour keeps the top ivory when the paint job changes.
    /// </summary>
    public static CarDesign Promenade => new()
    {
        Profile = [(2.45f, 1.18f), (1.6f, 1.26f), (-1.4f, 1.24f), (-2.6f, 1.12f)],
        Cabin = new(0.85f, -1.6f, (0.6f, 1.86f), (-0.05f, 1.98f), (-0.8f, 1.88f)) { Color = CarColors.Ivory },
        Front = new(1.5f, 0.48f),
        Rear = new(-1.5f, 0.48f),
        Roundness = 0.35f,
        Paint = new(0xFF7FA8, 0xFFF6E8, Liveries.Swoosh),
        Grille = GrilleStyle.Teeth,
        TailLamps = LampStyle.Round,
        Rims = RimStyle.Whitewall,
        Details = [Fins(-0.9f, 0.62f), Spear(0.85f, -0.85f, 0.56f)],
    };

    /// <summary>
    /// Roundness 0.1 leaves shoulders of only 0.098 m, and the small lean keeps the sides upright.
    /// </summary>
    public static CarDesign NightFare => new()
    {
        Profile = [(2.45f, 1.2f), (1.5f, 1.28f), (-1.5f, 1.28f), (-2.55f, 1.22f)],
        Cabin = new(0.95f, -1.5f, (0.5f, 1.94f), (-1.1f, 1.94f)) { Lean = 0.22f },
        Front = new(1.52f),
        Rear = new(-1.52f),
        Roundness = 0.1f,
        Paint = new(0xFFB612, 0x1B1B22, Liveries.Chequers),
        Grille = GrilleStyle.Teeth,
        Lamps = LampStyle.Square,
        Rims = RimStyle.Hubcap,
        Details = [TaxiSign(0.1f)],
    };

    /// <summary>
    /// Without axles of its own it stands on the defaults, at 1.45 and -1.45 with a radius of 0.5
    /// m.
    /// </summary>
    public static CarDesign Cop => new()
    {
        Profile = [(2.35f, 1.08f), (1.6f, 1.24f), (0.8f, 1.28f), (-1.5f, 1.32f), (-2.4f, 1.28f)],
        Cabin = new(0.95f, -1.6f, (0.3f, 1.86f), (-0.3f, 1.9f), (-0.95f, 1.85f)),
        Roundness = 0.5f,
        Paint = new(0x1B2238, 0xFFFFFF, Liveries.Doors),
        Lamps = LampStyle.Square,
        Bumpers = BumperStyle.Rubber,
        Rims = RimStyle.Hubcap,
        Details = [LightBar(-0.2f), PushBar],
    };
}
