/*
 * Turns the bytes of a TrueType font into glyph numbers, advances and outlines, with font units
 * divided by unitsPerEm. The constructor finds the tables and one character map; after that the
 * fields are only read, and the byte array must stay unchanged. A caller takes a number from
 * IndexOf and passes it to AdvanceOf and OutlineOf. OutlineOf sends a plain glyph to ReadSimple,
 * which flattens its curves, and a compound one to ReadComposite, which calls OutlineOf again for
 * each part.
 */
using System.Buffers.Binary;

namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>Reads the advances and outlines of a TrueType font, in ems.</summary>
internal sealed class TrueTypeFile
{
    private const int CurvePieces = 5;

    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly float unitsPerEm;
    private readonly int characterMap;

    public TrueTypeFile(byte[] data)
    {
        this.data = data;
        // Table records are 16 bytes long and start at byte 12; the offset lies 8 bytes into each,
        // hence 20.
        for (var i = 0; i < U16(4); i++)
            tables[System.Text.Encoding.ASCII.GetString(data, 12 + 16 * i, 4)] = I32(20 + 16 * i);
        unitsPerEm = U16(tables["head"] + 18);

        var maps = tables["cmap"];
        // Subtable offsets count from the start of cmap. Only format 4 is understood, and First
        // throws when the font has none.
        characterMap = Enumerable.Range(0, U16(maps + 2)).Select(i => maps + I32(maps + 8 + 8 * i)).First(map => U16(map) == 4);
    }

    /// <summary>0 when the font lacks the character.</summary>
    public int IndexOf(char character)
    {
        var span = U16(characterMap + 6);
        var end = characterMap + 14;
        // Segments are sorted by end code and the last ends at 0xFFFF, so the search stops for any
        // character.
        while (U16(end) < character)
            end += 2;

        var (start, delta, rangeAt) = (U16(end + span + 2), U16(end + 2 * span + 2), end + 3 * span + 2);
        if (start > character)
            return 0;
        // With a range offset of 0 the delta alone gives the glyph: 65 with delta 65507 makes
        // 65572, which wraps to 36. Otherwise the offset counts from its own position in the file.
        var index = U16(rangeAt) == 0 ? character : U16(rangeAt + U16(rangeAt) + 2 * (character - start));
        return index == 0 ? 0 : (index + delta) & 0xFFFF;
    }

    /// <summary>
    /// Glyphs past the last full record share its advance: with 3 records, glyph 7 reads record 2.
    /// </summary>
    public float AdvanceOf(int glyph) => U16(tables["hmtx"] + 4 * Math.Min(glyph, U16(tables["hhea"] + 34) - 1)) / unitsPerEm;

    /// <summary>Closed loops of straight pieces.</summary>
    public List<Vector2[]> OutlineOf(int glyph)
    {
        // Equal neighbouring offsets mean a glyph without outline, such as a space; reading on
        // would decode another glyph's data.
        if (Locate(glyph) == Locate(glyph + 1))
            return [];
        var at = Locate(glyph);
        return I16(at) < 0 ? ReadComposite(at + 10) : ReadSimple(at + 10, I16(at));
    }

    private static Vector2[] Flatten(Vector2[] points, byte[] flags)
    {
        List<Vector2> loop = [];
        for (var i = 0; i < points.Length; i++)
        {
            if (IsOnCurve(i))
            {
                loop.Add(points[i]);
                continue;
            }

            // Adding the length before stepping back keeps the index from going negative at point
            // 0.
            var (from, to) = (EndTowards(i, i + points.Length - 1), EndTowards(i, i + 1));
            for (var t = 1f; t <= CurvePieces; t++)
            {
                var share = t / CurvePieces;
                // Ends 0,0 and 2,0 with control 1,1 give 0.4,0.32 at share 0.2. Counting from 1
                // avoids repeating the start.
                loop.Add(Vector2.Lerp(Vector2.Lerp(from, points[i], share), Vector2.Lerp(points[i], to, share), share));
            }
        }

        return [.. loop];

        bool IsOnCurve(int i) => (flags[i % points.Length] & 1) != 0;

        // Between two control points lies an implied point on the curve.
        Vector2 EndTowards(int control, int i) =>
            Vector2.Lerp(points[control], points[i % points.Length], IsOnCurve(i) ? 1f : 0.5f);
    }

    /// <summary>
    /// Short offsets are stored halved, long ones in full.
    /// </summary>
    private int Locate(int glyph) =>
        tables["glyf"] + (U16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * glyph) : I32(tables["loca"] + 4 * glyph));

    private List<Vector2[]> ReadSimple(int at, int loopCount)
    {
        const int Repeats = 8;
        // The file stores each loop's last point; adding 1 makes an exclusive end.
        var ends = Enumerable.Range(0, loopCount).Select(i => U16(at + 2 * i) + 1).ToArray();
        at += 2 * loopCount;
        at += 2 + U16(at);

        var flags = new byte[ends[^1]];
        for (var i = 0; i < flags.Length;)
        {
            var flag = data[at++];
            // A repeat byte of 3 writes the flag four times.
            for (var copies = (flag & Repeats) != 0 ? data[at++] : 0; copies >= 0; copies--)
                flags[i++] = flag;
        }

        var points = new Vector2[flags.Length];
        // All X values come before all Y values, so the position in the data carries over between
        // passes.
        for (var axis = 0; axis < 2; axis++)
        {
            for (int i = 0, value = 0; i < flags.Length; i++)
            {
                var (isShort, isSameOrPositive) = ((flags[i] & 2 << axis) != 0, (flags[i] & 16 << axis) != 0);
                // Values are steps from the previous point. In a short step the second flag is the
                // sign; in a long one it means no change and no bytes.
                value += isShort ? isSameOrPositive ? data[at] : -data[at] : isSameOrPositive ? 0 : I16(at);
                at += isShort ? 1 : isSameOrPositive ? 0 : 2;
                points[i][axis] = value / unitsPerEm;
            }
        }

        return [.. ends.Prepend(0).Zip(ends, (start, end) => Flatten(points[start..end], flags[start..end]))];
    }

    private List<Vector2[]> ReadComposite(int at)
    {
        const int WideOffsets = 1, OneScale = 8, MoreFollow = 0x20, TwoScales = 0x40, FullMatrix = 0x80;
        List<Vector2[]> loops = [];
        // Starting with MoreFollow lets the first part in; after that each part's own flags
        // decide.
        for (var flags = MoreFollow; (flags & MoreFollow) != 0;)
        {
            (flags, var part) = (U16(at), U16(at + 2));
            var isWide = (flags & WideOffsets) != 0;
            var offset = isWide ? new Vector2(I16(at + 4), I16(at + 6)) : new Vector2((sbyte)data[at + 4], (sbyte)data[at + 5]);
            at += isWide ? 8 : 6;

            var (matrix, length) = (flags & (OneScale | TwoScales | FullMatrix)) switch
            {
                OneScale => (Matrix3x2.CreateScale(Fraction(at)), 2),
                TwoScales => (Matrix3x2.CreateScale(Fraction(at), Fraction(at + 2)), 4),
                FullMatrix => (new Matrix3x2(Fraction(at), Fraction(at + 2), Fraction(at + 4), Fraction(at + 6), 0f, 0f), 8),
                _ => (Matrix3x2.Identity, 0),
            };
            at += length;
            loops.AddRange(
                OutlineOf(part).Select(loop => loop.Select(p => Vector2.Transform(p, matrix) + offset / unitsPerEm).ToArray()));
        }

        return loops;
    }

    private float Fraction(int at) => I16(at) / 16384f;

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
