/*
 * Describes vans, pickups, a bus and giant-tyred trucks as data. Unlike a family of copies, each
 * design is built from scratch, so a value left out is the default of CarDesign; only BigGrandpa
 * borrows, taking its cabin from Grandpa. The properties build a new design on each read. Where a
 * Bed is given, its two positions lie behind the cabin's back and ahead of the last profile point,
 * and the giant-tyred designs lift Sill, Profile and roof together to clear their wheels.
 */
using static Vantorra.Content.Cars.Bodies.Gear;
using static Vantorra.Content.Cars.Bodies.Flourishes;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Vans, pickups and everything on giant tyres.</summary>
internal static class Trucks
{
    /// <summary>
    /// Two profile points at one height make a plain box, and the cabin covers nearly all of it,
    /// 2.02 to -2.08 within 2.15 to -2.15. The spare wheel at 2.14 sits at the nose and faces
    /// forward, so it must move with the first profile point.
    /// </summary>
    public static CarDesign Daydream => new()
    {
        Profile = [(2.15f, 1.45f), (-2.15f, 1.45f)],
        Cabin = new(2.02f, -2.08f, (1.72f, 2.2f), (1.3f, 2.36f), (-1.55f, 2.36f), (-1.92f, 2.2f))
        {
            Panes = 4, Lean = 0.14f, Color = CarColors.Ivory,
        },
        Front = new(1.25f, 0.47f),
        Rear = new(-1.25f, 0.47f),
        Roundness = 0.5f,
        Paint = new(0x35C46B, 0xFFE14D, Liveries.Waves),
        Grille = GrilleStyle.Slot,
        TailLamps = LampStyle.Round,
        Rims = RimStyle.Whitewall,
        EngineZ = -1.2f,
        Details = [SpareWheel(2.14f, 1.02f, Vector3.Forward), Spear(1.6f, -1.6f, 1.28f)],
    };

    /// <summary>
    /// The bed starts at -0.62, just behind the cabin's back at -0.5, and stops at -2.42, short of
    /// the tail at -2.55. Lengthening the cabin means moving the bed's first number too.
    /// </summary>
    public static CarDesign Haymaker => new()
    {
        Profile = [(2.4f, 1.42f), (1.1f, 1.52f), (-2.55f, 1.52f)],
        Cabin = new(1.05f, -0.5f, (0.65f, 2.2f), (-0.38f, 2.22f)) { Panes = 1, Lean = 0.2f },
        Front = new(1.5f, 0.56f),
        Rear = new(-1.5f, 0.56f),
        Sill = 0.52f,
        Roundness = 0.15f,
        Bed = (-0.62f, -2.42f),
        Paint = new(0xD9362B, 0xFFF3DC, Liveries.TwoTone),
        Lamps = LampStyle.Square,
        Rims = RimStyle.Hubcap,
        Details = [Spear(0.8f, -0.8f, 0.95f)],
    };

    /// <summary>
    /// The profile drops by 0.2 between -0.55 and -0.62, right where the cabin ends, which sets the
    /// load area lower than the bonnet. BigGrandpa reads this Cabin, so changes to its ends, panes
    /// or lean show there as well.
    /// </summary>
    public static CarDesign Grandpa => new()
    {
        Kind = CarKind.OpenWheeled,
        Profile = [(2.15f, 1.3f), (1.85f, 1.52f), (0.7f, 1.58f), (-0.55f, 1.56f), (-0.62f, 1.36f), (-2.3f, 1.36f)],
        Cabin = new(0.8f, -0.55f, (0.5f, 2.14f), (0.1f, 2.26f), (-0.4f, 2.16f)) { Panes = 1, Lean = 0.15f },
        Front = new(1.42f, 0.48f, 0.36f),
        Rear = new(-1.42f, 0.48f, 0.36f),
        HalfWidth = 0.8f,
        Sill = 0.42f,
        Roundness = 0.7f,
        Bed = (-0.72f, -2.16f),
        Paint = new(0x2E86AB, 0xF7F2E4, Liveries.Plain),
        Grille = GrilleStyle.Teeth,
        Lamps = LampStyle.Pods,
        TailLamps = LampStyle.Round,
        Rims = RimStyle.Whitewall,
        Details = [Pontoons, Stakes, Visor],
    };

    /// <summary>
    /// Grandpa's outline lifted by about half a metre with the positions along the car nearly
    /// unchanged. Only the roof is replaced, each point 0.46 higher, so the cabin's ends follow
    /// Grandpa while the profile and bed here are literals that don't.
    /// </summary>
    public static CarDesign BigGrandpa => new()
    {
        Kind = CarKind.Monster,
        Profile = [(2.2f, 1.75f), (1.85f, 2f), (0.7f, 2.06f), (-0.55f, 2.04f), (-0.62f, 1.86f), (-2.3f, 1.86f)],
        Cabin = Grandpa.Cabin with { Roof = [(0.5f, 2.6f), (0.1f, 2.72f), (-0.4f, 2.62f)] },
        Front = new(1.42f, 0.72f, 0.62f),
        Rear = new(-1.42f, 0.72f, 0.62f),
        HalfWidth = 0.98f,
        Sill = 1.05f,
        Roundness = 0.7f,
        Bed = (-0.72f, -2.16f),
        Paint = new(0xC8622B, 0xF7E2B0, Liveries.Doors),
        Grille = GrilleStyle.Teeth,
        TailLamps = LampStyle.Round,
        Rims = RimStyle.Knobbly,
        Details = [Stacks(-0.66f, 3f), Visor],
    };

    /// <summary>
    /// The cabin reaches -2.12, almost to the tail at -2.2, which leaves no room for a bed, while
    /// GlassEnd stops at -0.5.
    /// </summary>
    public static CarDesign Stomper => new()
    {
        Kind = CarKind.Monster,
        Profile = [(2.25f, 2.05f), (1.7f, 2.26f), (0.8f, 2.3f), (-2.2f, 2.36f)],
        Cabin = new(0.8f, -2.12f, (0.35f, 2.88f), (-1.2f, 2.96f), (-1.85f, 2.84f)) { Panes = 1, GlassEnd = -0.5f, Lean = 0.2f },
        Front = new(1.55f, 0.92f, 0.85f),
        Rear = new(-1.55f, 0.92f, 0.85f),
        Sill = 1.45f,
        Roundness = 0.6f,
        Paint = new(0x17A6A0, 0xFFE12B, Liveries.Bolt),
        Grille = GrilleStyle.Teeth,
        Rims = RimStyle.Knobbly,
        Details = [Scoop(1.7f, 0.7f, 0.22f), Snorkel(0f)],
    };

    /// <summary>
    /// A pickup outline much like Haymaker's, raised by 0.72 at the nose and 0.74 behind it, with
    /// the sill going up from 0.52 to 1.42. The numbers are separate, so a change to one truck
    /// leaves the other alone.
    /// </summary>
    public static CarDesign MonsterTruck => new()
    {
        Kind = CarKind.Monster,
        Profile = [(2.4f, 2.14f), (1.1f, 2.26f), (-2.45f, 2.26f)],
        Cabin = new(1.05f, -0.6f, (0.55f, 2.88f), (-0.45f, 2.9f)) { Panes = 1, Lean = 0.22f },
        Front = new(1.55f, 0.9f, 0.82f),
        Rear = new(-1.55f, 0.9f, 0.82f),
        Sill = 1.42f,
        Roundness = 0.2f,
        Bed = (-0.7f, -2.32f),
        Paint = new(0x2451E0, 0xFF9A1F, Liveries.Flames),
        Lamps = LampStyle.Square,
        Rims = RimStyle.Knobbly,
        Details = [RollBar],
    };

    /// <summary>
    /// The profile falls from 2.32 to 1.62 within 0.06, leaving a low deck behind the cabin without
    /// a Bed. The cabin's back at -1 meets the top of that step; further back it would hang over
    /// the deck. The stacks' 3.6 is 0.3 above the highest roof point.
    /// </summary>
    public static CarDesign Landslide => new()
    {
        Kind = CarKind.Monster,
        Profile = [(2.55f, 2.2f), (0.9f, 2.32f), (-1f, 2.32f), (-1.06f, 1.62f), (-2.5f, 1.62f)],
        Cabin = new(0.9f, -1f, (0.7f, 3.02f), (-0.2f, 3.3f), (-0.95f, 3.3f)) { Panes = 1, GlassEnd = -0.15f, Lean = 0.1f },
        Front = new(1.62f, 0.82f, 0.72f),
        Rear = new(-1.72f, 0.82f, 0.8f),
        Sill = 1.15f,
        Roundness = 0.2f,
        Paint = new(0xE8EDF5, 0xE0262E, Liveries.Swoosh),
        Grille = GrilleStyle.Tall,
        Lamps = LampStyle.Square,
        Rims = RimStyle.Knobbly,
        Details = [Stacks(-0.72f, 3.6f), Visor, PushBar],
    };

    /// <summary>
    /// The longest of these bodies, 5.7 from end to end, with axles 3.5 apart. The cabin's back at
    /// -2.8 stays just inside the tail at -2.85, and the six panes share its length.
    /// </summary>
    public static CarDesign Detention => new()
    {
        Kind = CarKind.Monster,
        Profile = [(2.85f, 1.8f), (2.5f, 2.02f), (1.6f, 2.1f), (-2.85f, 2.1f)],
        Cabin = new(1.6f, -2.8f, (1.45f, 2.78f), (1.15f, 2.98f), (-2.45f, 2.98f), (-2.74f, 2.78f)) { Panes = 6, Lean = 0.08f },
        Front = new(1.8f, 0.8f, 0.72f),
        Rear = new(-1.7f, 0.8f, 0.72f),
        HalfWidth = 1.12f,
        Sill = 1.15f,
        Paint = new(0xFFBE0F, 0x22232B, Liveries.Plain),
        Grille = GrilleStyle.Teeth,
        TailLamps = LampStyle.Round,
        Bumpers = BumperStyle.Rubber,
        Rims = RimStyle.Knobbly,
        Details = [BusFittings],
    };
}
