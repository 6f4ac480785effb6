/*
 * Draws the game's icons from plain figures, which are joined with +, cut with - and & and filled
 * one over another, so a later Fill covers an earlier one. Draw runs the fills and then adds the
 * ink outline; Glyph passes it a single figure in white for the signs, and Flip a small car with
 * an arrow round it. On the sheet y grows downwards, turns go clockwise, and the angles of an arc
 * count clockwise from the top. Shared figures are properties near the end, and Of picks the
 * sprite for a currency.
 */
using static Vantorra.Content.Screens.Kit.Palette;
using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Screens.Kit;

/// <summary>
/// The game's icons, each on a sheet of 100 by 100 with 6 kept free for the outline. Things have their own colours; signs are
/// white and can be tinted.
/// </summary>
public static class Icons
{
    private const float OutlineWidth = 5f;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stand above the sprites: a
    /// drawing that ran while the class was being set up would otherwise read an unset colour.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFE14D);
    private static readonly Color Amber = Color.Hex(0xF59A0B);
    private static readonly Color Bronze = Color.Hex(0xC9730A);
    private static readonly Color Shine = White.WithAlpha(0.55f);
    private static readonly Color Shadow = Ink.WithAlpha(0.22f);

    /// <summary>
    /// The yellow face sits 2 lower than the bronze disc, so the rim between them is 5 wide at the
    /// top and 1 at the bottom, which makes the face look sunken.
    /// </summary>
    public static Sprite Coin { get; } = Draw(art => art
        .Fill(Circle(50, 50, 43), Gold, Amber).Fill(Circle(50, 50, 32), Bronze, Amber).Fill(Circle(50, 52, 29), Yellow, Amber)
        .Fill(Line(11, 37, 39, 50, 66, 63, 39), Gold.Lighter(0.6f)).Fill(Arc(50, 50, 37.5f, -70, -20, 4), White));

    public static Sprite Gem { get; } = Draw(art => art
        .Fill(Polygon(27, 16, 73, 16, 92, 40, 50, 90, 8, 40).Grown(1), Pink, Purple)
        .Fill(Polygon(27, 16, 73, 16, 92, 40, 8, 40), White.WithAlpha(0.3f)).Fill(Polygon(50, 16, 68, 40, 32, 40), Shine)
        .Fill(Polygon(32, 40, 68, 40, 50, 90), Pink.Lighter(0.2f), Pink).Fill(Polygon(68, 40, 92, 40, 50, 90), Shadow));

    /// <summary>
    /// The key is drawn lying flat, with its hole cut last, and is then turned as one. The shine is
    /// placed straight on the finished bow: the centre at 22, 50 moves to 22, 48 and after the turn
    /// of -45 lies near 29, 68.
    /// </summary>
    public static Sprite Key { get; } = Draw(art => art
        .Fill((Circle(22, 50, 22) + Line(13, 36, 50, 94, 50) + Line(11, 91, 52, 91, 67)
            + Line(11, 73, 52, 73, 64) - Circle(20, 50, 8))
            .Moved(0, -2).Turned(-45), Gold, Amber)
        .Fill(Arc(28, 68, 16, -80, -10, 3.5f), White));

    /// <summary>
    /// The notches are cut before the turn, and each part turns by the same -18, so they stay lined
    /// up. Figure.Star is spelled out because plain Star means the sprite in this class.
    /// </summary>
    public static Sprite Ticket { get; } = Draw(art => art
        .Fill((Box(8, 26, 84, 48, 6) - Circle(7, 50, 9) - Circle(93, 50, 9)).Turned(-18), Orange.Lighter(0.15f), Red)
        .Fill(Box(23, 33, 54, 34, 4).Edge(2.5f).Turned(-18), Shine).Fill(Figure.Star(50, 51, 13, 6).Grown(1).Turned(-18), White));

    /// <summary>
    /// Two overlapping boxes make the bottle: the upper one has corners of 19 for a round shoulder,
    /// the lower one corners of 8 for a flatter foot.
    /// </summary>
    public static Sprite Nitro { get; } = Draw(art => art
        .Fill((Box(43, 10, 14, 20) + Box(37, 6, 26, 10, 4)).Turned(28), White, Steel)
        .Fill((Box(30, 22, 40, 60, 19) + Box(30, 50, 40, 42, 8)).Turned(28), Cyan, Color.Hex(0x1A6BFF))
        .Fill(Bolt.Scaled(0.54f).Moved(0, 9).Turned(24), White));

    /// <summary>
    /// The outline comes before the letters, so it follows the star alone; Draw would add it last,
    /// with the letters included. The letters are filled twice, and the grown ink copy underneath
    /// serves as their border.
    /// </summary>
    public static Sprite Experience { get; } = new(art => art
        .Fill(Figure.Star(50, 50, 41, 33, points: 8).Grown(3), Cyan, Color.Hex(0x1A7BFF)).Outline(Ink, OutlineWidth)
        .Fill(Letters("XP", 50, 52, 37).Grown(3.5f), Ink).Fill(Letters("XP", 50, 50, 37).Grown(1), White));

    public static Sprite Star { get; } = Draw(art => art
        .Fill(StarShape, Gold, Amber).Fill(StarShape.Grown(-8), Gold.Lighter(0.55f), Yellow));

    /// <summary>
    /// Uses the same figure as Star, so one can take the other's place without a jump.
    /// </summary>
    public static Sprite EmptyStar { get; } = Draw(art => art.Fill(StarShape, Well, Panel));

    /// <summary>
    /// The shackle reaches down to 69, but the body is filled later and covers it from 42.
    /// </summary>
    public static Sprite Lock { get; } = Draw(art => art
        .Fill(Box(31, 13, 38, 56, 19).Edge(11), White, Steel).Fill(Box(16, 42, 68, 50, 11), Gold, Amber)
        .Fill(Circle(50, 62, 8) + Line(7, 50, 64, 50, 77), Ink));

    /// <summary>
    /// The cup's box starts off the sheet at -20 and is cut at 10, which gives a straight rim over
    /// a round bottom.
    /// </summary>
    public static Sprite Trophy { get; } = Draw(art => art
        .Fill(Both(Circle(24, 33, 13).Edge(7)) + Box(43, 56, 14, 24), Amber)
        .Fill(Box(25, -20, 50, 84, 25) & Box(0, 10, 100, 90), Gold, Amber).Fill(Box(27, 76, 46, 16, 4), Bronze)
        .Fill(Figure.Star(50, 35, 13, 6).Grown(1), White));

    public static Sprite Medal { get; } = Draw(art => art
        .Fill(Polygon(18, 8, 40, 8, 60, 46, 40, 50), Blue).Fill(Polygon(82, 8, 60, 8, 40, 46, 60, 50), Red)
        .Fill(Circle(50, 64, 29), Gold, Amber).Fill(Circle(50, 64, 21), Amber).Fill(Figure.Star(50, 65, 15, 7).Grown(1), White));

    public static Sprite Crown { get; } = Draw(art => art
        .Fill(Polygon(12, 30, 33, 48, 50, 20, 67, 48, 88, 30, 80, 80, 20, 80).Grown(3), Gold, Amber)
        .Fill(Box(18, 70, 64, 13, 3), Bronze).Fill(Circle(50, 55, 7), Red));

    /// <summary>
    /// Twelve squares of 16 in four columns, kept where column plus row is even: i = 5 is column 1,
    /// row 1 and lands at 40, 30, while i = 4 is column 0, row 1 and is left out.
    /// </summary>
    public static Sprite Flag { get; } = Draw(art => art
        .Fill(Box(20, 14, 68, 48, 2).Turned(6), White).Fill(Line(8, 20, 11, 13, 90), Mist, Steel)
        .Fill(Union([.. Enumerable.Range(0, 12).Where(i => (i % 4 + i / 4) % 2 == 0)
            .Select(i => Box(24 + i % 4 * 16, 14 + i / 4 * 16, 16, 16))]).Turned(6), Ink));

    public static Sprite Checkpoint { get; } = Draw(art => art
        .Fill(Oval(32, 85, 20, 8), Steel).Fill(Polygon(32, 13, 88, 35, 32, 57).Grown(2), Green.Lighter(0.3f), Green.Shaded(0.7f))
        .Fill(Line(9, 31, 11, 31, 83), White));

    public static Sprite Clock { get; } = Draw(art => art
        .Fill(Box(38, 6, 24, 10, 4) + Box(45, 10, 10, 14) + Line(10, 75, 29, 81, 23), Mist).Fill(Circle(50, 57, 36), Cyan, Blue)
        .Fill(Circle(50, 57, 27), White).Fill(Line(7, 50, 39, 50, 57, 62, 65), Ink));

    public static Sprite Fuel { get; } = Draw(art => art
        .Fill(Line(13, 22, 17, 32, 27), Yellow)
        .Fill(Polygon(22, 38, 44, 15, 78, 15, 78, 87, 22, 87).Grown(5) - Line(8, 52, 24, 71, 24), Red.Lighter(0.15f),
            Red.Shaded(0.8f))
        .Fill(Circle(50, 67, 13) + Polygon(50, 40, 61, 60, 39, 60), White));

    public static Sprite AdVideo { get; } = Draw(art => art
        .Fill(Box(8, 18, 84, 64, 12), White, Mist).Fill(Polygon(43, 38, 63, 50, 43, 62).Grown(4), Purple.Shaded(0.85f))
        .Fill(Both(Union([.. Enumerable.Range(0, 3).Select(i => Box(14, 27 + i * 18, 9, 10, 2))])), Ink));

    /// <summary>
    /// The outline goes round the whole map, so the pin gets a border of its own from an ink copy
    /// grown by 4 underneath.
    /// </summary>
    public static Sprite Map { get; } = Draw(art => art
        .Fill(Polygon(9, 30, 36, 21, 64, 30, 91, 21, 91, 80, 64, 89, 36, 80, 9, 89), Green.Lighter(0.45f), Green)
        .Fill(Polygon(36, 21, 64, 30, 64, 89, 36, 80), Shadow).Fill(Line(5, 19, 73, 34, 60, 50, 72, 62, 66), White)
        .Fill(Pin.Grown(4), Ink).Fill(Pin, Red).Fill(Circle(62, 27, 7), White));

    /// <summary>
    /// The awning's shadow is the same figure 4 lower, cut to the walls from 16 to 84 so that none
    /// falls beside the shop. The red stripes have to match the scallops: they cover the first,
    /// third and fifth of the five in Awning.
    /// </summary>
    public static Sprite Store { get; } = Draw(art => art
        .Fill(Box(16, 40, 68, 48, 4), Cyan, Blue).Fill(Box(25, 60, 20, 28, 2), Ink).Fill(Box(53, 60, 23, 16, 2), White)
        .Fill(Awning.Moved(0, 4) & Box(16, 0, 68, 100), Shadow).Fill(Awning, White)
        .Fill(Awning & (Both(Box(0, 0, 24.8f, 60)) + Box(41.6f, 0, 16.8f, 60)), Red));

    public static Sprite Tasks { get; } = Draw(art => art
        .Fill(Box(16, 14, 68, 79, 9), Orange, Bronze).Fill(Box(24, 23, 52, 62, 3), White).Fill(Box(35, 7, 30, 19, 6), Steel)
        .Fill(Line(6, 31, 44, 36, 50, 45, 38) + Line(6, 31, 68, 36, 74, 45, 62), Green.Shaded(0.8f))
        .Fill(Line(6, 54, 45, 68, 45) + Line(6, 54, 69, 68, 69), Steel));

    /// <summary>
    /// The red head is the page's own box cut off at 40, so it keeps the rounded upper corners.
    /// </summary>
    public static Sprite Calendar { get; } = Draw(art => art
        .Fill(Box(11, 17, 78, 74, 11), White, Mist).Fill(Box(11, 17, 78, 74, 11) & Box(0, 0, 100, 40), Red)
        .Fill(Both(Line(9, 32, 11, 32, 24)), White).Fill(Figure.Star(50, 66, 19, 9).Grown(1), Orange));

    /// <summary>
    /// The left loop is open from 40 to 140 degrees, and the crossing lines start at its ends: 28 +
    /// 16 sin 40 = 38.3 and 50 - 16 cos 40 = 37.7. A new radius or angle needs new numbers in both
    /// lines.
    /// </summary>
    public static Sprite Infinity { get; } = Draw(art => art.Fill(
        Both(Arc(28, 50, 16, 140, 400, 12)) + Line(12, 38.3f, 37.7f, 61.7f, 62.3f) + Line(12, 38.3f, 62.3f, 61.7f, 37.7f), White,
            Cyan));

    public static Sprite Skull { get; } = Draw(art => art
        .Fill(Box(13, 9, 74, 66, 32) + Box(30, 60, 40, 32, 8), White, Mist)
        .Fill(Both(Circle(34, 47, 11) + Line(4, 43, 81, 43, 92)) + Polygon(50, 60, 55, 69, 45, 69).Grown(1), Ink));

    /// <summary>
    /// The parts stay where they are, so the placing function returns each figure unchanged.
    /// </summary>
    public static Sprite Car { get; } = Draw(art => art.PaintCar(figure => figure));

    /// <summary>An engine from the side, heading right.</summary>
    public static Sprite Train { get; } = Draw(art => art
        .Fill(Box(8, 32, 62, 32, 6) + Box(60, 14, 30, 50, 5) + Box(18, 14, 13, 22, 3), Red, Red.Shaded(0.75f))
        .Fill(Box(66, 21, 18, 14, 3), Cyan.Lighter(0.5f))
        .Fill(Circle(24, 72, 11) + Circle(50, 72, 11) + Circle(76, 72, 11), Ink)
        .Fill(Circle(24, 72, 5) + Circle(50, 72, 5) + Circle(76, 72, 5), White));

    /// <summary>
    /// The loop of the bow is tilted round its own centre before Both mirrors it, so the two lean
    /// opposite ways.
    /// </summary>
    public static Sprite Gift { get; } = Draw(art => art
        .Fill(Both(Oval(36, 20, 13, 8).Turned(25, 36, 20).Edge(7)), Gold).Fill(Box(17, 44, 66, 48, 6), Pink, Purple)
        .Fill(Box(10, 31, 80, 20, 5), Pink.Lighter(0.25f)).Fill(Box(42, 29, 16, 63), Gold, Amber)
            .Fill(Box(17, 51, 66, 5), Shadow));

    public static Sprite Flame { get; } = Draw(art => art
        .Fill(FlameShape, Orange, Red).Fill(FlameShape.Scaled(0.5f).Moved(0, 17), White, Yellow));

    public static Sprite Lightning { get; } = Draw(art => art.Fill(Bolt, Gold, Amber));

    public static Sprite Paint { get; } = Draw(art => art
        .Fill(Circle(50, 50, 43) - Circle(78, 76, 17), White, Mist).Fill(Circle(30, 62, 9), Red).Fill(Circle(29, 37, 9), Yellow)
        .Fill(Circle(51, 25, 9), Green).Fill(Circle(72, 38, 9), Blue));

    /// <summary>
    /// The five holes are cut from the light disc, so the dark tyre under it shows through.
    /// </summary>
    public static Sprite Wheel { get; } = Draw(art => art
        .Fill(Circle(50, 50, 43), Color.Hex(0x4B5178), Color.Hex(0x2C3052))
        .Fill(Circle(50, 50, 27) - Circle(50, 34, 6).Around(5), White, Steel));

    /// <summary>
    /// A tooth reaches from 7 to 31 and the disc begins at 18, so they overlap and join without a
    /// gap.
    /// </summary>
    public static Sprite Gear { get; } = Glyph(Circle(50, 50, 32) + Box(41, 7, 18, 24, 4).Around(8) - Circle(50, 50, 14));

    /// <summary>
    /// The door runs from 58 to 108, past the bottom of the house, so it is open at the foot. It is
    /// cut after Grown and so keeps its width of 20.
    /// </summary>
    public static Sprite Home { get; } = Glyph(
        Polygon(50, 13, 89, 49, 77, 49, 77, 85, 23, 85, 23, 49, 11, 49).Grown(3) - Box(40, 58, 20, 50, 5));

    /// <summary>
    /// The box that cuts the jaws starts above the head, so the slot is open at its end.
    /// </summary>
    public static Sprite Wrench { get; } = Glyph(
        (Circle(50, 22, 23) + Line(19, 50, 30, 50, 92) - Box(41, -10, 18, 34, 4) - Circle(50, 91, 3.5f)).Turned(45));

    public static Sprite Play { get; } = Glyph(Polygon(29, 20, 81, 50, 29, 80).Grown(7));

    public static Sprite Pause { get; } = Glyph(Both(Box(21, 15, 22, 70, 6)));

    public static Sprite Skip { get; } = Glyph(Polygon(20, 24, 58, 50, 20, 76).Grown(5) + Box(68, 18, 16, 64, 5));

    public static Sprite Restart { get; } = Glyph(TurningArrow(15).Mirrored());

    /// <summary>
    /// A car that faces right goes nose down in a front flip, hence the clockwise arrow and the
    /// pitch of 25; BackFlip mirrors the arrow and negates the pitch.
    /// </summary>
    public static Sprite FrontFlip { get; } = Flip(TurningArrow(9), 25);

    public static Sprite BackFlip { get; } = Flip(TurningArrow(9).Mirrored(), -25);

    public static Sprite ArrowRight { get; } = Glyph(Arrow);

    public static Sprite ArrowLeft { get; } = Glyph(Arrow.Mirrored());

    public static Sprite ArrowUp { get; } = Glyph(Arrow.Turned(-90));

    public static Sprite ArrowDown { get; } = Glyph(Arrow.Turned(90));

    public static Sprite ChevronRight { get; } = Glyph(Line(19, 37, 19, 67, 50, 37, 81));

    public static Sprite ChevronLeft { get; } = Glyph(Line(19, 63, 19, 33, 50, 63, 81));

    public static Sprite GasPedal { get; } = Glyph(Polygon(36, 14, 64, 14, 69, 86, 31, 86).Grown(7)
        - Union([.. Enumerable.Range(0, 4).Select(i => Line(6, 39, 24 + i * 17, 61, 24 + i * 17))]));

    public static Sprite BrakePedal { get; } = Glyph(Box(9, 34, 82, 52, 12) + Box(42, 10, 16, 30, 3)
        - Union([.. Enumerable.Range(0, 4).Select(i => Line(6, 26 + i * 16, 48, 26 + i * 16, 72))]));

    public static Sprite Gauge { get; } = Glyph(Arc(50, 58, 36, -115, 115, 13) + Circle(50, 60, 10) + Line(8, 50, 60, 65, 41));

    public static Sprite Tick { get; } = Glyph(Line(19, 18, 53, 40, 75, 82, 27));

    public static Sprite Cross { get; } = Glyph(Both(Line(20, 24, 24, 76, 76)));

    public static Sprite Plus { get; } = Glyph(Line(21, 50, 19, 50, 81) + Line(21, 19, 50, 81, 50));

    public static Sprite Info { get; } = Glyph(Circle(50, 50, 43) - Circle(50, 28, 8) - Line(14, 50, 49, 50, 73));

    public static Sprite Warning { get; } = Draw(art => art
        .Fill(Polygon(50, 17, 86, 81, 14, 81).Grown(7), Gold, Amber).Fill(Line(10, 50, 36, 50, 57) + Circle(50, 73, 6), Ink));

    public static Sprite ThumbUp { get; } = Glyph(Thumb);

    public static Sprite ThumbDown { get; } = Glyph(Thumb.Turned(180));

    public static Sprite Sound { get; } = Glyph(
        Polygon(12, 39, 27, 39, 46, 21, 46, 79, 27, 61, 12, 61)
            .Grown(4) + Arc(48, 50, 19, 55, 125, 8) + Arc(48, 50, 38, 50, 130, 8));

    /// <summary>
    /// The stems end flush with the right edges of the heads: 26 + 15 = 36.5 + 4.5 = 41, and 70 +
    /// 15 = 80.5 + 4.5 = 85.
    /// </summary>
    public static Sprite Music { get; } = Glyph(
        Circle(26, 76, 15) + Circle(70, 67, 15) + Line(9, 36.5f, 76, 36.5f, 24) + Line(9, 80.5f, 67, 80.5f, 14)
        + Polygon(35, 20, 82, 10, 82, 29, 35, 39));

    /// <summary>
    /// The body runs on to 126 and is cut at 90, which leaves round shoulders over a straight base.
    /// </summary>
    public static Sprite User { get; } = Glyph(Circle(50, 29, 20) + (Box(14, 56, 72, 70, 30) & Box(0, 0, 100, 90)));

    public static Sprite Mail { get; } = Glyph(Box(8, 20, 84, 60, 9) - Line(6, 12, 27, 50, 56, 88, 27));

    public static Sprite Pencil { get; } =
        Glyph((Polygon(40, 6, 60, 6, 60, 74, 50, 96, 40, 74).Grown(2) - Box(0, 20, 100, 5)).Turned(45));

    /// <summary>
    /// The bars share a base at 86, so a new height needs a new top: 16 + 70, 40 + 46 and 54 + 32.
    /// </summary>
    public static Sprite Ranking { get; } = Glyph(Box(37, 16, 26, 70, 4) + Box(8, 40, 25, 46, 4) + Box(67, 54, 25, 32, 4));

    /// <summary>
    /// The polygon is wider than the body down to the hem, so it cuts nothing but the points there,
    /// between 80 and 92.
    /// </summary>
    public static Sprite Ghost { get; } = Glyph(
        (Box(18, 9, 64, 110, 32) & Polygon(0, 0, 100, 0, 82, 92, 66, 80, 50, 92, 34, 80, 18, 92)) - Both(Oval(38, 43, 7, 10)));

    /// <summary>What the car's outline goes round.</summary>
    public static Figure CarShape => CarBody + CarWheels;

    /// <summary>
    /// The shared figures are computed at each use, not stored: the sprites above are initialised
    /// first and would find a stored figure still unset.
    /// </summary>
    private static Figure CarBody => Polygon(10, 49, 22, 46, 32, 29, 59, 29, 72, 46, 90, 52, 90, 65, 10, 65).Grown(4);

    private static Figure CarWheels => Both(Circle(28, 68, 13));

    private static Figure StarShape => Figure.Star(50, 53, 40, 19.5f).Grown(5);

    private static Figure Bolt => Polygon(60, 9, 22, 56, 46, 56, 40, 91, 78, 42, 54, 42).Grown(2);

    private static Figure Pin => Circle(62, 27, 17) + Polygon(48, 36, 76, 36, 62, 58);

    /// <summary>
    /// Points right; the other three directions are this figure mirrored or turned, so a change
    /// here reaches all four.
    /// </summary>
    private static Figure Arrow => Polygon(14, 40, 50, 40, 50, 19, 86, 50, 50, 81, 50, 60, 14, 60).Grown(4);

    private static Figure FlameShape => Circle(50, 63, 30) + Polygon(54, 7, 77, 50, 50, 70, 21, 56, 25, 27, 37, 39).Grown(1);

    private static Figure Thumb => Box(9, 44, 17, 44, 4) + Box(33, 40, 56, 48, 13) + Line(19, 43, 50, 55, 19);

    /// <summary>
    /// The scallops are 16.8 apart with a radius of 8.4, so they just touch and span 8 to 92, like
    /// the lower edge of the cloth.
    /// </summary>
    private static Figure Awning =>
        Polygon(17, 13, 83, 13, 92, 40, 8, 40)
            + Union([.. Enumerable.Range(0, 5).Select(i => Circle(16.4f + i * 16.8f, 41, 8.4f))]);

    /// <summary>
    /// A currency without a case of its own falls through to the coin, so a new one shows that
    /// until it is added here.
    /// </summary>
    public static Sprite Of(Currency currency) => currency switch
    {
        Currency.Gem => Gem,
        Currency.Key => Key,
        Currency.Ticket => Ticket,
        _ => Coin,
    };

    /// <summary>The car of the icons, each of its parts put in place alike, as the game's own icon draws it too.</summary>
    public static Drawing PaintCar(this Drawing art, Func<Figure, Figure> place) => art
        .Fill(place(CarBody), Orange, Red.Shaded(0.85f))
        .Fill(place(Polygon(29, 46, 36, 33, 57, 33, 67, 46) - Box(44, 0, 4, 100)), Cyan.Lighter(0.5f))
        .Fill(place(CarWheels), Ink).Fill(place(Both(Circle(28, 68, 7))), White);

    /// <summary>An icon in the house style, for those that only one screen needs.</summary>
    public static Sprite Draw(Func<Drawing, Drawing> draw) => new(art => draw(art).Outline(Ink, OutlineWidth));

    /// <summary>A white sign in the house style.</summary>
    public static Sprite Glyph(Figure figure) => Draw(art => art.Fill(figure, White, Mist.Lighter(0.45f)));

    /// <summary>
    /// Turning comes after Both, so the wheels tilt with the body as a pair; mirroring a wheel that
    /// was already turned would leave both at one height.
    /// </summary>
    private static Sprite Flip(Figure arrow, float pitch) => Draw(art => art
        .Fill(Circle(50, 52, 34), Ink).Fill(arrow, White, Mist)
        .Fill(Polygon(29, 51, 36, 49, 41, 41, 54, 41, 61, 49, 71, 52, 71, 58, 29, 58).Grown(2).Turned(pitch), Gold, Amber)
        .Fill(Both(Circle(38, 61, 8)).Turned(pitch), Ink).Fill(Both(Circle(38, 61, 5.5f)).Turned(pitch), White));

    /// <summary>
    /// Mirrors across the middle of the sheet, at x = 50: a circle at 28 gets its twin at 72.
    /// </summary>
    private static Figure Both(Figure half) => half + half.Mirrored();

    /// <summary>
    /// The radius is that of the stroke's middle, so the outer edge stays at 39: a width of 15
    /// gives 31.5, a width of 9 gives 34.5. The arc ends at 385, which is 25 past the top, so the
    /// head, drawn at the top, is turned by 25 round the same centre.
    /// </summary>
    private static Figure TurningArrow(float width) =>
        Arc(50, 52, 39 - width / 2f, 100, 385, width) + Polygon(50, 6 + width / 5f, 68, 20, 50, 32 + width / 5f).Grown(2)
            .Turned(25, 50, 52);
}
