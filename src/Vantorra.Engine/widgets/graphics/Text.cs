using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>Words in a rectangle, with colour and size tags. They shrink to fit unless told otherwise.</summary>
public sealed class Text(string text = "") : Graphic
{
    private readonly TextBlock block = new();
    private List<char> characters = [.. text];
    private string? asString = text;
    private bool isUnread = true;
    private Vector2? setFor;
    private ((Axis, float) For, float Length)? measured;
    private float fittedSize;

    public string Value
    {
        get => asString ??= new string(CollectionsMarshal.AsSpan(characters));
        set
        {
            Set($"{value}");
            asString = value;
        }
    }

    /// <summary>The height of a line in canvas units, and the largest that best fit chooses.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 24f;

    public float MinFontSize { get; set => Change(ref field, value); } = 11f;

    public bool BestFit { get; set => Change(ref field, value); } = true;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Turn it off for what players have typed.</summary>
    public bool AllowsTags { get; set => Change(ref field, value); } = true;

    public TextStyle Style { get; set => Change(ref field, value); } = TextStyle.Plain;

    public Anchor Alignment { get; set => Redraw(ref field, value); } = Anchor.Center;

    /// <summary>In a row the width follows the words, and in a column the height.</summary>
    public bool SizesItself { get; set; } = true;

    /// <summary>Above 0, the font size is this share of the height of the row that it is in.</summary>
    public float RowShare { get; set; }

    /// <summary>The size at which the words are drawn.</summary>
    public float FittedFontSize
    {
        get
        {
            SetIn(this.Rect.Size);
            return fittedSize;
        }
    }

    /// <summary>The words as a player reads them, without tags.</summary>
    public string PlainText => string.Concat(Read().Letters.ToArray().Select(letter => letter.Character));

    public bool Overflows => !SetIn(this.Rect.Size).Fits(this.Rect.Size);

    internal List<char> Spare { get; private set; } = [];

    /// <summary>Shows changing numbers without allocating: <c>label.Set($"{seconds:0.00} s")</c>.</summary>
    public void Set([InterpolatedStringHandlerArgument("")] TextBuffer words)
    {
        if (CollectionsMarshal.AsSpan(Spare).SequenceEqual(CollectionsMarshal.AsSpan(characters)))
            return;
        (characters, Spare, asString, isUnread) = (Spare, characters, null, true);
        Redraw();
    }

    /// <summary>The largest size up to a limit at which the words fit the rectangle.</summary>
    public float LargestFittingSize(float limit)
    {
        var size = Read().Fit(FontSize, 0f, limit, this.Rect.Size, Wraps);
        setFor = null;
        return size;
    }

    /// <summary>The part of an area that the words take up.</summary>
    public Rect InkIn(Rect area)
    {
        var size = SetIn(area.Size).Size;
        var corner = area.Min + (area.Size - size) * Alignment.Share();
        return new Rect(corner, corner + size);
    }

    /// <summary>How far from the left of the rectangle the gap before a letter is.</summary>
    internal float OffsetOf(int index)
    {
        var area = this.Rect.Area;
        var offset = InkIn(area).Min.X - area.Min.X;
        foreach (var letter in block.Letters[..Math.Min(index, block.Letters.Length)])
            offset += letter.Width;
        return offset;
    }

    /// <summary>The length that the words ask for in a line of some thickness.</summary>
    internal float LengthAlong(Axis axis, float thickness)
    {
        if (RowShare > 0f && thickness > 0f)
            FontSize = thickness * RowShare;
        Read();
        if (measured?.For != (axis, thickness))
        {
            block.Set(FontSize, 1f, Wraps && axis == Axis.Vertical ? thickness : float.MaxValue);
            (measured, setFor) = (((axis, thickness), block.Size[(int)axis]), null);
        }

        return measured!.Value.Length;
    }

    internal override void Draw(WidgetMesh mesh, Rect area)
    {
        SetIn(area.Size);
        var rim = Style.Heft + Style.Outline;
        if (Style.ShadowOffset != Vector2.Zero)
            DrawPass(mesh, area, rim, Style.ShadowOffset, Style.ShadowColor);
        if (Style.Outline > 0f)
            DrawPass(mesh, area, rim, Vector2.Zero, Style.OutlineColor);
        DrawPass(mesh, area, Style.Heft, Vector2.Zero, trim: null);
    }

    private void DrawPass(WidgetMesh mesh, Rect area, float swell, Vector2 offset, Color? trim)
    {
        foreach (ref readonly var letter in block.Letters)
        {
            var face = letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color;
            var color = trim is { } edge ? edge.WithAlpha(edge.A * face.A * face.A) : face;
            var pen = block.PenOf(letter, area, Alignment) + offset * letter.Size;
            mesh.AddGlyph(letter.Glyph.Field, pen, letter.Size, Style.Slant, swell, color);
        }
    }

    private TextBlock Read()
    {
        if (isUnread)
        {
            block.Read(CollectionsMarshal.AsSpan(characters), Style, AllowsTags);
            (isUnread, setFor, measured) = (false, null, null);
        }

        return block;
    }

    private TextBlock SetIn(Vector2 room)
    {
        Read();
        if (setFor != room)
            fittedSize = block.Fit(FontSize, BestFit ? MathF.Min(MinFontSize, FontSize) : FontSize, FontSize, room, Wraps);
        setFor = room;
        return block;
    }

    private void Change<T>(ref T setting, T value)
    {
        isUnread |= !EqualityComparer<T>.Default.Equals(setting, value);
        Redraw(ref setting, value);
    }
}
