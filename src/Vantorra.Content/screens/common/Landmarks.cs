/*
 * Holds the drawings for the postcards of the themes. Of picks a left sketch, a right sketch and a
 * ground colour for a theme; the members below it supply the sketches, some fixed and some with
 * colours or a height passed in. A sketch is a list of shapes with one colour each, ordered from
 * back to front, so moving an entry changes what covers what. Shapes of the same colour are joined
 * with + into one entry. In these coordinates y grows downwards.
 */
using static Vantorra.Engine.Widgets.Sprites.Figure;
using Sketch = (Vantorra.Engine.Widgets.Sprites.Figure Shape, int Rgb)[];

namespace Vantorra.Content.Screens.Common;

/// <summary>What stands on each theme's postcard. A sketch is drawn around x = 0, with its foot near y = 88.</summary>
internal static class Landmarks
{
    /// <summary>
    /// These four colours are shared between sketches. Bark, for one, is also the castle's door,
    /// the cabin's roof and the balloon's basket, so a change shows on several postcards.
    /// </summary>
    private const int Bark = 0x6B4330;
    private const int White = 0xFFFFFF;
    private const int Red = 0xE8402F;
    private const int Lamp = 0xFFD83A;

    /// <summary>
    /// A theme without an arm of its own gets the balloon and the pink tree, so forgetting a new
    /// one raises no error.
    /// </summary>
    public static (Sketch Left, Sketch Right, int Ground) Of(Theme theme) => theme switch
    {
        Theme.Arizona => (Mesa, Cactus, 0xF0A850),
        Theme.Ocean => (Sailboat, [(Oval(0, 86, 24, 8), 0xFFE3A0), .. Palm(0x1FA85C)], 0x12B5D8),
        Theme.Harbor => (Containers, Crane, 0x4A7FA8),
        Theme.NeonCity => (Towers(0x35E3F5), Towers(0xFF52C1), 0x2A1670),
        Theme.WinterMountains =>
            (Peak(0x7F9CD0, White), [.. Fir(0x2C7A6B), (Polygon(0, 30, 8, 46, 0, 43, -8, 46), White)], 0xE4F0FF),
        Theme.Jungle => (Temple, Palm(0x0F7A3A), 0x1E8A3C),
        Theme.Volcano => (Peak(0x2E2028, 0xFF6A1C), Eruption, 0x4A2428),
        Theme.Farmland => (Sunflower, Barn, 0xE8B832),
        Theme.Ironworks => (Factory, Chimneys, 0x5A5058),
        Theme.AutumnHills => (Castle, Tree(0xF0581F), 0xC98A2E),
        Theme.SaltFlats => (Peak(0xA58FD8, 0xD9CCF5), Pennant, 0xF2EEE8),
        Theme.Swamp => (StiltHut, DeadTree, 0x2F6B5E),
        Theme.Moonbase => (Dome, Rocket, 0x9094AC),
        Theme.Carnival => (BigTop, GreatWheel, 0xC04A9C),
        Theme.Forest => (Cabin, Fir(0x14603A), 0x3C8A44),
        _ => (Balloon, Tree(0xFF9EC8), 0x6CCB44),
    };

    private static Sketch Mesa =>
        [(Polygon(-26, 88, -15, 66, -13, 42, 9, 42, 12, 66, 25, 88), 0xC4502E), (Box(-14, 52, 24, 4), 0xF4B678)];

    private static Sketch Cactus =>
        [(Line(10, 0, 40, 0, 90) + Line(6.5f, -12, 52, -12, 64, 0, 68) + Line(6.5f, 12, 46, 12, 58, 0, 62), 0x2F9E55)];

    private static Sketch Sailboat =>
    [
        (Polygon(1, 42, 17, 74, 1, 74), White), (Polygon(-2, 50, -2, 74, -14, 74), Lamp),
        (Polygon(-17, 77, 19, 77, 12, 85, -12, 85), Red),
    ];

    private static Sketch Containers =>
    [
        (Box(-19, 74, 20, 12), 0x2F7FE0), (Box(2, 74, 20, 12), Lamp), (Box(-15, 61, 22, 12), Red),
        (Box(-18, 48, 20, 12), 0x2FB070),
    ];

    /// <summary>
    /// The rope and its load come first, so that the jib covers the rope's upper end at y = 42.
    /// </summary>
    private static Sketch Crane =>
    [
        (Line(1.5f, -18, 42, -18, 62) + Box(-25, 62, 14, 8), 0x33415C),
        (Line(4, 3, 88, 8, 30, 13, 88) + Line(4, -22, 42, 20, 42) + Line(1.5f, -20, 41, 8, 29, 19, 41), 0xF2652C),
    ];

    private static Sketch Temple =>
    [
        (Box(-22, 74, 44, 14) + Box(-16, 62, 32, 13) + Box(-9, 46, 18, 17), 0xA8AE7C),
        (Box(-3.5f, 52, 7, 10) + Box(-4, 66, 8, 22), 0x5C6B48),
    ];

    /// <summary>
    /// The smoke lies behind the peak and the lava in front. The peak is lowered to 48 to leave
    /// room for the smoke, and the lava starts at y = 56, inside the glowing cap.
    /// </summary>
    private static Sketch Eruption =>
    [
        (Circle(2, 40, 7) + Circle(-5, 29, 9), 0x5A4650), .. Peak(0x3B2228, 0xFFB02B, top: 48),
        (Line(3, 0, 56, -4, 68, 3, 76, -2, 86), 0xFF5A1C),
    ];

    private static Sketch Sunflower =>
    [
        (Line(3, 0, 58, 0, 90) + Line(4, 1, 78, 9, 71), 0x2F8A3A), (Star(0, 55, 14, 9, points: 10), Lamp),
        (Circle(0, 55, 6), Bark),
    ];

    /// <summary>
    /// The two thin lines join opposite corners of the door frame and make its cross.
    /// </summary>
    private static Sketch Barn =>
    [
        (Polygon(-18, 88, -18, 60, -11, 49, 0, 43, 11, 49, 18, 60, 18, 88), Red),
        (Line(2.5f, -20, 62, -12, 48, 0, 42, 12, 48, 20, 62) + Box(-7, 67, 14, 20).Edge(2) + Line(1.6f, -7, 67, 7, 86)
            + Line(1.6f, 7, 67, -7, 86), White),
    ];

    /// <summary>
    /// The points along the top climb and drop in turn, which gives the saw-toothed roof. The four
    /// windows start at x = -17, -8, 1 and 10 and stay within the wall, which runs from -22 to 20.
    /// </summary>
    private static Sketch Factory =>
    [
        (Polygon(-22, 88, -22, 62, -8, 52, -8, 62, 6, 52, 6, 62, 20, 52, 20, 88), 0x8F4630),
        (Windows(-17, 68, columns: 4, rows: 1, 9f), Lamp),
    ];

    private static Sketch Chimneys =>
    [
        (Circle(-7, 32, 6) + Circle(1, 25, 8), 0x8A8078),
        (Polygon(-14, 88, -12, 38, -4, 38, -2, 88) + Polygon(3, 88, 5, 50, 13, 50, 15, 88), 0x6B3A30),
        (Box(-12, 44, 8, 4) + Box(5, 56, 8, 4), White),
    ];

    private static Sketch Castle =>
    [
        (Box(-17, 54, 11, 34) + Box(-8, 66, 18, 22) + Box(7, 60, 10, 28), 0xD8CDBB),
        (Polygon(-20, 55, -11.5f, 37, -3, 55) + Polygon(4, 61, 12, 46, 20, 61), 0x3D5A9C),
        (Box(-3, 75, 7, 14, 3), Bark),
    ];

    private static Sketch Pennant =>
    [
        (Line(2.5f, -9, 88, -9, 38), 0x4A4E66), (Polygon(-8, 37, 18, 46, -8, 56), Red), (Polygon(2, 88, 8, 72, 14, 88), 0xFF8A1C),
    ];

    private static Sketch StiltHut =>
    [
        (Box(-13, 56, 26, 17) + Line(2.5f, -10, 70, -11, 88) + Line(2.5f, 10, 70, 11, 88), 0x4A3628),
        (Polygon(-19, 58, 0, 42, 19, 58), 0x8A8A48),
        (Box(-4, 61, 8, 7), Lamp),
    ];

    private static Sketch DeadTree =>
    [
        (Line(7, 0, 90, 2, 56, -6, 36) + Line(4, 2, 60, 14, 46, 16, 36) + Line(4, 0, 66, -15, 54), 0x2E2820),
        (Line(3, -15, 55, -15, 68) + Line(3, 14, 47, 14, 64) + Line(3, -6, 38, -7, 50), 0x8FB86B),
    ];

    private static Sketch Dome => [(Circle(0, 82, 21), 0x8FDCFF), (Oval(0, 82, 9, 21).Edge(1.5f) + Box(-23, 78, 46, 10), White)];

    /// <summary>
    /// The red nose is the hull cut by a box, so it keeps the hull's exact outline down to y = 44.
    /// </summary>
    private static Sketch Rocket =>
    [
        (Polygon(-15, 88, -6, 66, 6, 66, 15, 88), Red), (Oval(0, 60, 9, 27), White),
        (Oval(0, 60, 9, 27) & Box(-9, 30, 18, 14), Red), (Circle(0, 55, 4), 0x2F7FE0),
    ];

    /// <summary>
    /// Each stripe narrows to the tip at (0, 46) and runs straight down the wall from y = 66; the
    /// last polygon is the flag.
    /// </summary>
    private static Sketch BigTop =>
    [
        (Polygon(-19, 88, -19, 66, 0, 46, 19, 66, 19, 88), White),
        (Polygon(0, 46, -12, 66, -12, 88, -5, 88, -5, 66) + Polygon(0, 46, 12, 66, 12, 88, 5, 88, 5, 66)
            + Polygon(0, 36, 9, 40, 0, 46), Red),
    ];

    /// <summary>
    /// Drawn around (50, 50), the point about which Around(8) repeats the spoke and the cabin, and
    /// only then moved to x = 0. Rim and cabins need the same move, or the cabins leave the rim;
    /// the supports end at 82 + 6 = 88.
    /// </summary>
    private static Sketch GreatWheel =>
    [
        ((Circle(50, 50, 18).Edge(2) + Line(1.3f, 50, 50, 50, 32).Around(8) + Line(3, 40, 82, 50, 50, 60, 82)).Moved(-50, 6),
            White),
        (Circle(50, 32, 4).Around(8).Moved(-50, 6), Lamp),
    ];

    /// <summary>
    /// The peak is raised to 32 so that it shows above the roof, whose ridge is at 57.
    /// </summary>
    private static Sketch Cabin =>
    [
        .. Peak(0x6F8FB0, White, top: 32), (Box(-13, 70, 26, 18), 0x9A6238), (Polygon(-18, 72, 0, 57, 18, 72), Bark),
        (Box(-4, 74, 8, 7), Lamp),
    ];

    private static Sketch Balloon =>
    [
        (Line(1, -5, 60, -3, 68) + Line(1, 5, 60, 3, 68) + Box(-4, 67, 8, 6, 1), Bark),
        (Circle(0, 45, 13) + Polygon(-10, 53, 10, 53, 4, 62, -4, 62), Red),
        (Oval(0, 46, 5, 14), Lamp),
    ];

    private static Sketch Tree(int leaves) =>
        [(Line(6, 0, 60, 0, 90), Bark), (Circle(0, 48, 14) + Circle(-10, 60, 10) + Circle(10, 60, 10), leaves)];

    /// <summary>
    /// Each tier starts above the lower edge of the one before and is wider, so no gap shows. The
    /// snow in Of follows the top tier: at y = 46 that tier is 8 wide to either side, just as the
    /// snow is.
    /// </summary>
    private static Sketch Fir(int needles) =>
    [
        (Line(5, 0, 70, 0, 90), Bark),
        (Polygon(0, 30, 12, 54, -12, 54) + Polygon(0, 42, 16, 67, -16, 67) + Polygon(0, 54, 19, 80, -19, 80), needles),
    ];

    /// <summary>
    /// The two arcs mirror each other and meet at the top of the trunk: from (-10, 56), 14 out at
    /// 45 degrees is about (0, 46).
    /// </summary>
    private static Sketch Palm(int leaves) =>
    [
        (Line(5, 5, 88, 4, 64, 0, 46), 0x9A6A3C),
        (Arc(-10, 56, 14, -65, 45, 5.5f) + Arc(10, 56, 14, -45, 65, 5.5f) + Line(5.5f, -10, 34, 0, 45, 10, 33), leaves),
    ];

    /// <summary>
    /// The cap moves with top but keeps its shape. At top = 40 the rock is 10.9 wide to either side
    /// at the cap's outer corners, which are at 11, so the edges meet; a higher peak is steeper
    /// there, and the cap sticks out slightly.
    /// </summary>
    private static Sketch Peak(int rock, int cap, float top = 40f) =>
    [
        (Polygon(-30, 88, -3, top, 3, top, 30, 88), rock),
        (Polygon(-3, top, 3, top, 11, top + 14, 4, top + 11, 0, top + 17, -5, top + 11, -11, top + 14), cap),
    ];

    /// <summary>
    /// Both blocks end at y = 88. The bar of light at y = 55 runs along the roof of the lower
    /// block, above its windows.
    /// </summary>
    private static Sketch Towers(int lights) =>
    [
        (Box(-19, 36, 19, 52) + Box(2, 54, 16, 34), 0x43309E),
        (Windows(-16, 41, columns: 2, rows: 5, 8f) + Line(2, 4, 55, 16, 55) + Windows(8, 62, 1, 3, 8f), lights),
    ];

    /// <summary>
    /// Counts row by row: with two columns and a pitch of 8, window 3 is in column 1, row 1, so 8
    /// right and 8 down. Windows are 4.5 wide, so the pitch must be larger to keep them apart.
    /// </summary>
    private static Figure Windows(float x, float y, int columns, int rows, float pitch) =>
        Union([.. Enumerable.Range(0, columns * rows)
            .Select(i => Box(x + i % columns * pitch, y + i / columns * pitch, 4.5f, 4.5f))]);
}
