using System.Runtime.InteropServices;

namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>A text broken into lines and measured.</summary>
internal sealed class TextBlock
{
    private readonly List<Letter> letters = [];
    private readonly Markup markup = new();
    private TextStyle style = TextStyle.Plain;
    private bool splitsWord;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, TextStyle textStyle, bool allowsTags)
    {
        style = textStyle;
        markup.Read(text, style, allowsTags, letters);
    }

    /// <summary>Sets the lines. The shrink applies to the base size and to tagged sizes alike.</summary>
    public void Set(float fontSize, float shrink, float wrapWidth)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        foreach (ref var letter in all)
            letter.Size = (letter.FixedSize > 0f ? letter.FixedSize : fontSize * letter.Scale) * shrink;

        (Size, splitsWord) = (Vector2.Zero, false);
        while (!all.IsEmpty)
        {
            var length = LineLength(all, wrapWidth);
            AddLine(all[..length]);
            all = all[length..];
        }
    }

    /// <summary>Sets the lines at the largest size in a range at which they fit a room, and returns that size.</summary>
    public float Fit(float fontSize, float smallest, float largest, Vector2 room, bool wraps)
    {
        const float Precision = 0.25f;
        var wrapWidth = wraps ? room.X : float.MaxValue;
        var (fitting, tooLarge) = (smallest, largest);
        for (var size = largest; tooLarge - fitting > Precision; size = (fitting + tooLarge) / 2f)
        {
            Set(fontSize, size / fontSize, wrapWidth);
            (fitting, tooLarge) = Fits(room) && !splitsWord ? (size, tooLarge) : (fitting, size);
        }

        Set(fontSize, fitting / fontSize, wrapWidth);
        return fitting;
    }

    public bool Fits(Vector2 room) => Size.X <= room.X + 0.01f && Size.Y <= room.Y + 0.01f;

    /// <summary>Where a letter's glyph is drawn when the text is aligned in an area.</summary>
    public Vector2 PenOf(in Letter letter, Rect area, Anchor alignment)
    {
        var slack = area.Size - new Vector2(letter.LineWidth, Size.Y);
        var inCell = (letter.Advance - letter.Glyph.Advance - style.Slant * Typeface.CapHeight) * letter.Size / 2f;
        return area.Min + slack * alignment.Share() + new Vector2(inCell, Size.Y) + letter.Pen;
    }

    private int LineLength(ReadOnlySpan<Letter> rest, float wrapWidth)
    {
        var (width, afterSpace) = (0f, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            width += rest[i].Width;
            if (rest[i].Character == '\n')
                return i + 1;
            if (rest[i].Character == ' ')
            {
                afterSpace = i + 1;
            }
            else if (width > wrapWidth + 0.01f && i > 0)
            {
                splitsWord |= afterSpace == 0;
                return afterSpace > 0 ? afterSpace : i;
            }
        }

        return rest.Length;
    }

    private void AddLine(Span<Letter> line)
    {
        var (pen, width, height) = (0f, 0f, 0f);
        foreach (ref var letter in line)
        {
            letter.Pen = new Vector2(pen, 0f);
            pen += letter.Width;
            width = char.IsWhiteSpace(letter.Character) ? width : pen;
            height = MathF.Max(height, letter.Size);
        }

        // A line is one em high with its capitals in the middle, so that labels sit true on their buttons.
        var top = Size.Y > 0f ? Size.Y + (style.LineHeight - 1f) * height : 0f;
        foreach (ref var letter in line)
            (letter.Pen, letter.LineWidth) = (letter.Pen with { Y = -top - height * (1f + Typeface.CapHeight) / 2f }, width);
        Size = new Vector2(MathF.Max(Size.X, width), top + height);
    }
}
