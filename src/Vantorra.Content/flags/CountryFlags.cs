/*
 * Holds the table of flags, each written as a two-letter code, a field of bands and a few marks
 * laid over it. All joins the four regional arrays in a fixed order, adds the chequered flag at
 * the end and turns each design into a Flag, once, when the class is initialised. Marks are
 * painted in the order they are chained, so a later one covers an earlier one. Coordinates run
 * from 0 to 150 rightwards and 0 to 100 downwards, and marks without a position sit at the middle,
 * 75, 50.
 */
using static Vantorra.Content.Flags.FlagDesign;

namespace Vantorra.Content.Flags;

/// <summary>The flags that stand beside the players' names.</summary>
public static class CountryFlags
{
    /// <summary>
    /// These colours must stay above All. Static initialisers run in order of text, and All calls
    /// the methods that read them, so a colour declared below it would still be unset when the
    /// flags are made. The flags share them, so changing one shade here changes it in each design
    /// that names it.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xD7202F);
    private static readonly Color Wine = Color.Hex(0x8E1B35);
    private static readonly Color Orange = Color.Hex(0xFF8A24);
    private static readonly Color Gold = Color.Hex(0xFFCE1F);
    private static readonly Color Green = Color.Hex(0x139447);
    private static readonly Color Pine = Color.Hex(0x07603C);
    private static readonly Color Sky = Color.Hex(0x58ADE5);
    private static readonly Color Blue = Color.Hex(0x1150B4);
    private static readonly Color Navy = Color.Hex(0x14296B);
    private static readonly Color White = Color.White;
    private static readonly Color Black = Color.Hex(0x17171B);

    /// <summary>The last, a chequered flag, stands in for every country that is not here.</summary>
    public static IReadOnlyList<Flag> All { get; } =
        [.. Europe().Concat(Americas()).Concat(AsiaAndPacific()).Concat(Africa()).Append(Chequered())
            .Select(design => design.ToFlag())];

    /// <summary>
    /// Six columns and four rows of 25 fill the 150 by 100 field exactly. The remainder gives the
    /// column and the whole-number division the row: square 7 is column 1, row 1, an even sum, so
    /// it is painted black at 25, 25. Square 8 has an odd sum and stays white. All must append this
    /// design last, since the end of the list is the fallback.
    /// </summary>
    private static FlagDesign Chequered() => Enumerable.Range(0, 24)
        .Where(square => (square % 6 + square / 6) % 2 == 0)
        .Aggregate(Rows("zz", White), (flag, square) => flag.Patch(Black, square % 6 * 25f, square / 6 * 25f, 25f, 25f));

    /// <summary>
    /// Repeated colours set proportions: five bands in "lv" make the white one 20 high, from 40 to
    /// 60. Borders come from a wide mark under a narrow one: in "no", white 25 under navy 13 leaves
    /// 6 on either side. "gb" therefore paints both diagonals before the upright cross, whose white
    /// 32 under red 19 leaves 6.5. In "gr" a stripe is 11.1 high, so a canton of 56 just covers
    /// five. The discs of "pt" sit at x = 60, where two of its five columns end.
    /// </summary>
    private static FlagDesign[] Europe() =>
    [
        Rows("al", Red).Star(Black, 30, points: 8),
        Columns("ad", Blue, Gold, Red).Disc(Wine, 11),
        Rows("at", Red, White, Red),
        Rows("by", Red, Red, Green).Hoist(White, 18).Line(Red, 6, 9, 0, 9, 100),
        Columns("be", Black, Gold, Red),
        Rows("ba", Blue).Shape(Gold, 42, 0, 122, 0, 122, 100).Star(White, 7, 40, 18).Star(White, 7, 64, 48)
            .Star(White, 7, 88, 78),
        Rows("bg", White, Green, Red),
        Rows("hr", Red, White, Blue).Patch(Red, 61, 30, 28, 36).Patch(White, 70, 39, 10, 9).Patch(White, 70, 56, 10, 9),
        Rows("cy", White).Shape(Orange, 42, 46, 76, 34, 112, 22, 94, 50, 62, 60).Line(Green, 6, 52, 70, 75, 80, 98, 70),
        Rows("cz", White, Red).Wedge(Navy, 75),
        Rows("dk", Red).NordicCross(White, 15),
        Rows("ee", Blue, Black, White),
        Rows("fi", White).NordicCross(Blue, 26),
        Columns("fr", Blue, White, Red),
        Rows("de", Black, Red, Gold),
        Stripes("gr", 9, Blue, White).Canton(Blue, 56, 56).Patch(White, 22, 0, 11, 56).Patch(White, 0, 22, 56, 11),
        Rows("hu", Red, White, Green),
        Rows("is", Blue).NordicCross(White, 23).NordicCross(Red, 11),
        Columns("ie", Green, White, Orange),
        Columns("it", Green, White, Red),
        Rows("lv", Wine, Wine, White, Wine, Wine),
        Rows("li", Navy, Red).Star(Gold, 13, 32, 25, 7),
        Rows("lt", Gold, Pine, Red),
        Rows("lu", Red, White, Sky),
        Columns("mt", White, Red).Star(Color.Hex(0xA8A8A8), 11, 20, 20, 4),
        Columns("md", Blue, Gold, Red).Star(Wine, 16, points: 7),
        Rows("mc", Red, White),
        Rows("me", Gold).Patch(Red, 6, 6, 138, 88).Star(Gold, 26, points: 8),
        Rows("nl", Red, White, Blue),
        Rows("mk", Red).Cross(Gold, 13).Saltire(Gold, 13).Disc(Red, 20).Disc(Gold, 16),
        Rows("no", Red).NordicCross(White, 25).NordicCross(Navy, 13),
        Rows("pl", White, Red),
        Columns("pt", Pine, Pine, Red, Red, Red).Disc(Gold, 22, 60).Disc(Red, 13, 60).Disc(White, 7, 60),
        Columns("ro", Navy, Gold, Red),
        Rows("ru", White, Blue, Red),
        Rows("rs", Red, Navy, White).Disc(Red, 17, 52).Star(White, 13, 52, points: 7),
        Rows("sk", White, Blue, Red).Disc(White, 23, 46).Disc(Red, 20, 46).Line(White, 5, 46, 37, 46, 62)
            .Line(White, 5, 36, 48, 56, 48),
        Rows("si", White, Blue, Red).Disc(Blue, 14, 38, 32).Shape(White, 28, 40, 38, 24, 48, 40),
        Rows("es", Red, Gold, Gold, Red).Disc(Wine, 12, 46),
        Rows("se", Blue).NordicCross(Gold),
        Rows("ch", Red).Patch(White, 65, 18, 20, 64).Patch(White, 43, 40, 64, 20),
        Rows("tr", Red).MoonAndStar(White, 25, 56),
        Rows("ua", Blue, Gold),
        Rows("gb", Navy).Saltire(White, 19).Saltire(Red, 6).Cross(White, 32).Cross(Red, 19),
    ];

    /// <summary>
    /// In "us" a stripe is 7.7 high, so a canton of 54 covers seven of the thirteen. "do" and "pa"
    /// make quarters by patching over a plain field. Those patches run 2 or more past the outer
    /// edges, so no rim of the field shows, and in "do" the white cross comes last to hide the
    /// inner seams. "jm" likewise lays its saltire over the edges of two triangles that meet at the
    /// middle. A smaller disc in the field's colour makes a ring: 13 under 8 in "gt" leaves 5.
    /// </summary>
    private static FlagDesign[] Americas() =>
    [
        Rows("ar", Sky, White, Sky).Sun(Gold),
        Rows("bs", Sky, Gold, Sky).Wedge(Black),
        Rows("bo", Red, Gold, Green),
        Rows("br", Green).Shape(Gold, 14, 50, 75, 11, 136, 50, 75, 89).Disc(Navy, 24).Line(White, 4, 54, 44, 76, 46, 96, 56),
        Columns("ca", Red, White, White, Red).Star(Red, 28, y: 46, points: 9).Line(Red, 4, 75, 50, 75, 82),
        Rows("cl", White, Red).Canton(Blue, 50).Star(White, 14, 25, 25),
        Rows("co", Gold, Gold, Blue, Red),
        Rows("cr", Navy, White, Red, Red, White, Navy),
        Stripes("cu", 5, Navy, White).Wedge(Red, 70).Star(White, 14, 24),
        Rows("do", Navy, Red).Patch(Red, 75, -2, 80, 52).Patch(Navy, 75, 50, 80, 52).Cross(White),
        Rows("ec", Gold, Gold, Blue, Red).Disc(Sky),
        Rows("sv", Blue, White, Blue).Disc(Gold, 11),
        Columns("gt", Sky, White, Sky).Disc(Green, 13).Disc(White, 8),
        Rows("ht", Blue, Red).Patch(White, 57, 36, 36, 28).Disc(Green, 8),
        Rows("hn", Sky, White, Sky).Star(Sky, 7).Star(Sky, 7, 52).Star(Sky, 7, 98),
        Rows("jm", Green).Wedge(Black, 75).Shape(Black, 151, 0, 75, 50, 151, 100).Saltire(Gold, 15),
        Columns("mx", Pine, White, Red).Disc(Color.Hex(0x8A5A2B), 13),
        Rows("ni", Blue, White, Blue).Shape(Gold, 63, 60, 75, 39, 87, 60),
        Rows("pa", White).Patch(Red, 75, -2, 80, 52).Patch(Navy, -2, 50, 77, 52).Star(Navy, 13, 37, 25).Star(Red, 13, 112, 75),
        Rows("py", Red, White, Blue).Disc(Green, 11).Disc(White, 7),
        Columns("pe", Red, White, Red),
        Stripes("pr", 5, Red, White).Wedge(Blue, 70).Star(White, 14, 24),
        Rows("tt", Red).Line(White, 34, 14, -4, 136, 104).Line(Black, 23, 14, -4, 136, 104),
        Stripes("us", 13, Red, White).Canton(Navy, 64, 54)
            .Star(White, 6, 13, 13).Star(White, 6, 51, 13).Star(White, 6, 32, 27).Star(White, 6, 13, 41).Star(White, 6, 51, 41),
        Stripes("uy", 9, White, Blue).Canton(White, 56, 56).Sun(Gold, 19, 28, 28),
        Rows("ve", Gold, Navy, Red).Star(White, 5, 52, 57).Star(White, 5, 66, 44).Star(White, 5, 84, 44).Star(White, 5, 98, 57),
    ];

    /// <summary>
    /// A mark can also mend or hollow the one before it. In "hk" the disc of 16 fills the notches
    /// of a star whose inner radius is 12, while in "il" a white disc of 8 opens the middle of the
    /// star. The four discs of "kr" depend on their order: the last red one, 12 left of the middle,
    /// must cover part of the blue. "lk" leaves its gold field bare as a border of 6 and as a gap
    /// from 42 to 48. In "my" a stripe is 7.1 high, so a canton of 57 covers eight.
    /// </summary>
    private static FlagDesign[] AsiaAndPacific() =>
    [
        Rows("am", Red, Blue, Orange),
        Rows("au", Navy).Quarter(White, Red).Star(White, 14, 37, 76, 7).Star(White, 7, 112, 20).Star(White, 7, 112, 82)
            .Star(White, 7, 132, 44),
        Rows("az", Sky, Red, Green).MoonAndStar(White, 14, 70),
        Rows("bh", Red).Hoist(White),
        Rows("bd", Pine).Disc(Red, 30, 68),
        Rows("kh", Blue, Red, Red, Blue).Shape(White, 48, 68, 56, 42, 65, 54, 75, 31, 85, 54, 94, 42, 102, 68),
        Rows("cn", Red).Star(Gold, 16, 26, 27).Star(Gold, 5, 51, 10).Star(Gold, 5, 61, 21).Star(Gold, 5, 61, 36)
            .Star(Gold, 5, 51, 46),
        Rows("ge", White).Cross(Red).Star(Red, 12, 32, 20, 4).Star(Red, 12, 118, 20, 4).Star(Red, 12, 32, 80, 4)
            .Star(Red, 12, 118, 80, 4),
        Rows("hk", Red).Star(White, 30).Disc(White, 16),
        Rows("in", Orange, White, Green).Disc(Navy, 13).Sun(White, 11),
        Rows("id", Red, White),
        Rows("ir", Green, White, Red).Disc(Red, 11),
        Rows("iq", Red, White, Black).Line(Green, 8, 52, 52, 98, 52),
        Rows("il", White, Blue, White, White, White, White, Blue, White).Star(Blue, 20, points: 6).Disc(White, 8),
        Rows("jp", White).Disc(Red, 30),
        Rows("jo", Black, White, Green).Wedge(Red, 70).Star(White, 8, 24, points: 7),
        Rows("kz", Sky).Sun(Gold, 24, y: 44).Line(Gold, 6, 46, 66, 75, 78, 104, 66).Line(Gold, 8, 12, 8, 12, 92),
        Rows("kw", Green, White, Red).Shape(Black, -1, 0, 38, 33, 38, 67, -1, 100),
        Rows("kg", Red).Sun(Gold, 30),
        Rows("la", Red, Navy, Navy, Red).Disc(White, 20),
        Rows("lb", Red, White, White, Red).Shape(Green, 52, 70, 75, 27, 98, 70),
        Stripes("my", 14, Red, White).Canton(Navy, 75, 57).Moon(Gold, 19, 28, 28).Sun(Gold, 13, 50, 28),
        Columns("mn", Red, Blue, Red).Disc(Gold, 9, 25, 30).Patch(Gold, 14, 44, 22, 36),
        Rows("mm", Gold, Green, Red).Star(White, 38, y: 54),
        Rows("nz", Navy).Quarter(White, Red).Star(Red, 8, 112, 20).Star(Red, 9, 112, 80).Star(Red, 8, 95, 46)
            .Star(Red, 7, 130, 42),
        Rows("om", White, Red, Green).Hoist(Red, 40).Star(White, 10, 20, 18, 6),
        Rows("pk", Pine).Hoist(White, 38).MoonAndStar(White, 28, 92),
        Rows("ph", Blue, Red).Wedge(White, 72).Sun(Gold, 14, 25),
        Rows("qa", Wine).Hoist(White),
        Rows("sg", Red, White).MoonAndStar(White, 18, 34, 25),
        Rows("kr", White).Disc(Red, 24).Disc(Blue, 12, 87).Disc(Blue, 17, 75, 57).Disc(Red, 12, 63)
            .Line(Black, 13, 24, 30, 36, 14).Line(Black, 13, 114, 14, 126, 30).Line(Black, 13, 24, 70, 36, 86)
            .Line(Black, 13, 114, 86, 126, 70),
        Rows("lk", Gold).Patch(Pine, 6, 6, 18, 88).Patch(Orange, 24, 6, 18, 88).Patch(Wine, 48, 6, 96, 88).Sun(Gold, 24, 96),
        Rows("tw", Red).Canton(Navy, 75).Sun(White, 18, 37, 25),
        Rows("th", Red, White, Navy, Navy, White, Red),
        Rows("ae", Green, White, Black).Hoist(Red, 38),
        Rows("uz", Sky, White, Green).MoonAndStar(White, 11, 24, 17),
        Rows("vn", Red).Star(Gold, 30),
        Rows("ye", Red, White, Black),
    ];

    /// <summary>
    /// "za" lays both white lines before both green ones, so that no white cuts across the green
    /// where the arms meet. White 33 under green 20 leaves 6.5 on each side, and the gold and black
    /// triangles go on last, over the left ends of the lines. In "tz" the gold slash hides the
    /// slanting edge of the blue triangle, and black 26 over gold 38 leaves 6. The bars of "bw" and
    /// "ke" start at -2 and are 154 wide, so they pass both side edges.
    /// </summary>
    private static FlagDesign[] Africa() =>
    [
        Columns("dz", Pine, White).MoonAndStar(Red, 25),
        Rows("ao", Red, Black).Disc(Gold, 18).Star(Black, 12),
        Rows("bj", Gold, Red).Hoist(Green, 60),
        Rows("bw", Sky).Patch(White, -2, 37, 154, 26).Patch(Black, -2, 42, 154, 16),
        Rows("bf", Red, Green).Star(Gold),
        Columns("cm", Pine, Red, Gold).Star(Gold),
        Rows("cd", Sky).Slash(Gold, 30).Slash(Red, 20).Star(Gold, 17, 26, 24),
        Columns("ci", Orange, White, Green),
        Rows("eg", Red, White, Black).Star(Gold, 13, points: 6),
        Rows("et", Green, Gold, Red).Disc(Blue, 26).Star(Gold, 19),
        Rows("ga", Green, Gold, Blue),
        Rows("gh", Red, Gold, Pine).Star(Black, 17),
        Columns("gn", Red, Gold, Green),
        Rows("ke", Black, White, Green).Patch(Red, -2, 36, 154, 28).Line(Black, 26, 75, 34, 75, 66)
            .Line(Red, 16, 75, 30, 75, 70).Disc(White, 5),
        Rows("ly", Red, Black, Black, Green).MoonAndStar(White, 14, 72),
        Rows("mg", Red, Green).Hoist(White, 50),
        Columns("ml", Green, Gold, Red),
        Rows("mu", Red, Navy, Gold, Green),
        Rows("ma", Red).Star(Pine, 26),
        Rows("ne", Orange, White, Green).Disc(Orange, 13),
        Columns("ng", Green, White, Green),
        Columns("sn", Green, Gold, Red).Star(Green),
        Rows("so", Sky).Star(White, 26),
        Rows("za", Red, Navy).Line(White, 33, 0, 0, 66, 50, 150, 50).Line(White, 33, 0, 100, 66, 50)
            .Line(Pine, 20, 0, 0, 66, 50, 150, 50).Line(Pine, 20, 0, 100, 66, 50).Shape(Gold, -1, 13, 49, 50, -1, 87)
            .Shape(Black, -1, 21, 38, 50, -1, 79),
        Rows("sd", Red, White, Black).Wedge(Green, 50),
        Rows("tz", Green).Shape(Sky, 0, 101, 151, 0, 151, 101).Slash(Gold, 38).Slash(Black, 26),
        Rows("tn", Red).Disc(White, 26).MoonAndStar(Red, 19),
    ];
}
