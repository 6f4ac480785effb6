using System.Runtime.InteropServices;

namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>The current world's widgets as triangles from back to front, ready for a renderer.</summary>
public sealed class WidgetMesh
{
    private const float CullMargin = 48f; // canvas units that shadows and outlines may reach beyond a rectangle

    private readonly List<WidgetVertex> vertices = [];
    private readonly List<WidgetBatch> batches = [];
    private ShownWidget widget;
    private Rect? spriteArea;
    private WidgetBatch open;
    private DrawnGraphic? drawing;

    public GlyphAtlas Glyphs { get; } = new();

    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The size of a pixel in the units of the widget being drawn.</summary>
    internal float Pixel { get; private set; }

    internal bool IsUpright => widget.Frame.ToScreen.M12 == 0f;

    // Bytes, because only a span of bytes points straight at the assembly's data in every build: one of ints is copied
    // out by a call that allocates at each use wherever the code runs unoptimised, as in a debug build.
    private static ReadOnlySpan<byte> QuadCorners => [0, 1, 2, 2, 1, 3];

    public void Rebuild()
    {
        vertices.Clear();
        batches.Clear();
        open = default;
        var (shown, margin) = (WidgetStage.Current.Survey(), CullMargin * Canvas.Scale);
        for (var i = 0; i < shown.Count; i++)
        {
            widget = shown[i];
            if (widget.Widget is not Graphic graphic || !widget.Frame.ScreenBounds.Inset(-margin).Overlaps(widget.Clip))
                continue;
            if (graphic.Drawn.IsFor(this, widget, graphic.Revision))
            {
                Copy(graphic.Drawn);
                continue;
            }

            if (graphic.Drawn.IsShiftedFor(this, widget, graphic.Revision))
            {
                graphic.Drawn.ShiftTo(widget);
                Copy(graphic.Drawn);
                continue;
            }

            (spriteArea, Pixel) = (null, 1f / widget.Frame.PixelsPerUnit);
            drawing = graphic.Drawn.Restart(this, widget, graphic.Revision) ? graphic.Drawn : null;
            graphic.Draw(this, widget.Frame.Area);
            drawing = null;
        }

        CloseBatch();
    }

    /// <summary>Lays a sprite over an area for the rest of this widget's triangles.</summary>
    internal void UseSprite(Sprite sprite, Rect area)
    {
        // The resting size chooses the picture, so that a pop does not paint one for every frame.
        var picture = sprite.PictureFor(MathF.Max(area.Height, area.Width / sprite.Aspect) * Canvas.Scale);
        spriteArea = area;
        Use(WidgetInk.Picture, picture);
    }

    /// <summary>Goes on in plain colour, for the trim over a sprite.</summary>
    internal void DropSprite() => spriteArea = null;

    internal void Add(Vector2 point, Color color)
    {
        if (spriteArea is null)
            Use(WidgetInk.Plain);
        Add(point, spriteArea is { } area ? (point - area.Min) / area.Size : Vector2.Zero, color, sharpness: 0f, edge: 0f);
    }

    internal void AddQuad(Rect area, Color color)
    {
        foreach (var corner in QuadCorners)
            Add(area.PointAt(ShareOf(corner)), color);
    }

    internal void AddGlyph(GlyphField field, Vector2 pen, float size, float slant, float swell, Color color)
    {
        if (field.Width == 0)
            return;

        // The field reaches far enough for the widest outline; shade only what this pass can cover.
        var area = field.Area.Inset(MathF.Max(0f, GlyphField.Range / 2f - swell - Pixel / size));
        var uv = Glyphs.UvOf(field);
        Use(WidgetInk.Glyphs);
        foreach (var corner in QuadCorners)
        {
            var point = area.PointAt(ShareOf(corner));
            var place = pen + new Vector2(point.X + point.Y * slant, point.Y) * size;
            var texel = uv.PointAt((point - field.Area.Min) / field.Area.Size);
            Add(place, texel, color, GlyphField.Range * size / Pixel, 0.5f - swell / GlyphField.Range);
        }
    }

    private static Vector2 ShareOf(int corner) => new(corner & 1, corner >> 1);

    private void Add(Vector2 point, Vector2 uv, Color color, float sharpness, float edge)
    {
        // Turned and then shifted, in two steps that a copy which has only slid can repeat to the last bit.
        var toScreen = widget.Frame.ToScreen;
        var turned = new Vector2(
            point.X * toScreen.M11 + point.Y * toScreen.M21, point.X * toScreen.M12 + point.Y * toScreen.M22);
        var vertex = new WidgetVertex(
            turned + toScreen.Translation,
            uv,
            color.Shaded(widget.Brightness).WithAlpha(color.A * widget.Alpha),
            sharpness,
            edge,
            widget.IsGrey ? 1f : 0f);
        vertices.Add(vertex);
        drawing?.Add(vertex, turned, open.Ink, open.Picture);
    }

    private void Copy(DrawnGraphic drawn)
    {
        var from = 0;
        foreach (var (ink, picture, end) in drawn.Runs)
        {
            Use(ink, picture);
            vertices.AddRange(drawn.Vertices[from..end]);
            from = end;
        }
    }

    private void Use(WidgetInk ink, Texture? picture = null)
    {
        if (open.Ink == ink && open.Picture == picture && open.Clip == widget.Clip)
            return;
        CloseBatch();
        open = new WidgetBatch(vertices.Count, 0, ink, picture, widget.Clip);
    }

    private void CloseBatch()
    {
        if (vertices.Count > open.FirstVertex)
            batches.Add(open with { VertexCount = vertices.Count - open.FirstVertex });
    }
}
