/*
 * Builds a panel from triangles in layers, back to front: shadow, lip, face, shine, border. The
 * constructor settles how finely corners are cut. Solid fills a shape with fans and softens its
 * edge through Ring or Blur, while Frame needs rings alone. Both get positions from Point, and Add
 * gives each one its colour and lean before the mesh takes it. Later layers cover earlier ones, so
 * the steps of the instance's Paint must keep their order.
 */
namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>Turns a panel into triangles. Edges are smoothed by a fringe one pixel wide that fades to nothing.</summary>
internal readonly ref struct PanelPainter
{
    private const float LipShade = 0.58f;
    private const float ShadowAlpha = 0.38f;

    private readonly WidgetMesh mesh;
    private readonly Rect whole;
    private readonly PanelStyle style;
    private readonly int cornerSteps;

    private PanelPainter(WidgetMesh mesh, Rect whole, PanelStyle style)
    {
        this.mesh = mesh;
        this.whole = whole;
        this.style = style;
        var pixels = (MathF.Min(style.Radius, MathF.Min(whole.Width, whole.Height) / 2f) + style.Blur
            + style.Shadow) / mesh.Pixel;
        // Steps grow with the root of the size in pixels: 16 gives 4 * 0.9 = 3.6, so 4 steps. At
        // least 1, because Point divides by it; at most 20, which also bounds the stack space in
        // Solid.
        cornerSteps = Math.Clamp(Scalar.CeilToInt(MathF.Sqrt(pixels) * 0.9f), 1, 20);
    }

    private int PointCount => 4 * (cornerSteps + 1);

    public static void Paint(WidgetMesh mesh, Rect area, PanelStyle style, Color color)
    {
        if (!area.IsEmpty)
            new PanelPainter(mesh, area, style).Paint(color);
    }

    private void Paint(Color color)
    {
        // Only the fringe of the shadow and the foot of the lip can be seen, and hidden pixels are dear without a graphics card.
        var shade = Color.Black.WithAlpha(ShadowAlpha * color.A);
        if (style.Shadow > 0f)
            Blur(new Shape(whole.Moved(new Vector2(0f, -style.Shadow / 2f)), style.Radius, shade, shade), style.Shadow * 0.75f);

        // The body's edge runs under the middle of the border, so no gap shows, and the radius
        // shrinks by as much to keep the curves parallel.
        var (body, radius) = (whole.Inset(style.Border / 2f), style.Radius - style.Border / 2f);
        var face = body with { Min = body.Min + new Vector2(0f, style.Lip) };
        // Y grows upwards. For a body from 0 to 100, a Lip of 6 and a radius of 10, the face
        // starts at 6 and the foot ends at 26: it still has its full width at 16, where the face's
        // lower corners end.
        var foot = body with { Max = body.Max with { Y = MathF.Min(body.Max.Y, face.Min.Y + 2f * MathF.Max(radius, 1f)) } };
        if (style.Lip > 0f)
            Solid(new Shape(foot, radius, color.Shaded(LipShade), color.Shaded(LipShade)), 0f);

        var bottom = style.FadeTo is { } other ? other.WithAlpha(other.A * color.A) : color.Shaded(style.Shade);
        Solid(new Shape(face, radius, color, bottom), style.Blur);
        mesh.DropSprite();
        if (style.Gloss > 0f)
            Shine(face, radius, color.A);
        // The border fades with the fill, but a fill of alpha 0 leaves it at its own strength, so
        // a panel can be border alone.
        if (style.Border > 0f)
            Frame(style.BorderColor.WithAlpha(style.BorderColor.A * (color.A > 0f ? color.A : 1f)));
    }

    private void Shine(Rect face, float radius, float alpha)
    {
        var margin = style.Border / 2f + 2.5f;
        var inner = face.Inset(margin);
        var shine = Color.White.WithAlpha(style.Gloss * alpha);
        var upper = inner with { Min = new Vector2(inner.Min.X, inner.Center.Y) };
        if (!upper.IsEmpty)
            Solid(new Shape(upper, radius - margin, shine, shine.WithAlpha(shine.A * 0.25f)), 0f);
    }

    private void Frame(Color color)
    {
        var (shape, half) = (new Shape(whole, style.Radius, color, color), mesh.Pixel / 2f);
        // For a Border of 3 and a pixel of 1, the rings fade in from -0.5 to 0.5, stay solid to
        // 2.5 and are gone at 3.5. The Max keeps the solid ring from turning inside out when the
        // border is thinner than a pixel.
        var inner = MathF.Max(half, style.Border - half);
        Ring(shape, -half, 0f, half, 1f);
        Ring(shape, half, 1f, inner, 1f);
        Ring(shape, inner, 1f, inner + mesh.Pixel, 0f);
    }

    private void Solid(in Shape shape, float blur)
    {
        // Square upright panels get no fringe, so that a cover reaches the very edge of the screen.
        var half = style is { Radius: 0f, Slant: 0f } && blur == 0f && mesh.IsUpright ? 0f : MathF.Max(blur, mesh.Pixel) / 2f;

        // Small fans round the corners and an octagon between them: one big fan would be all long, costly slivers.
        Span<Vector2> points = stackalloc Vector2[cornerSteps + 1];
        Span<Vector2> octagon = stackalloc Vector2[8];
        for (var corner = 0; corner < 4; corner++)
        {
            for (var i = 0; i < points.Length; i++)
                points[i] = Point(shape, corner * points.Length + i, half);
            (octagon[2 * corner], octagon[2 * corner + 1]) = (points[0], points[^1]);
            // A corner of one step has only two points, so this adds nothing and the octagon alone
            // fills it.
            Fan(shape, points);
        }

        Fan(shape, octagon);
        if (blur > 0f)
            Blur(shape, half);
        else if (half > 0f)
            Ring(shape, -half, 0f, half, 1f);
    }

    private void Fan(in Shape shape, scoped ReadOnlySpan<Vector2> points)
    {
        for (var i = 2; i < points.Length; i++)
        {
            Add(shape, points[0], 1f);
            Add(shape, points[i - 1], 1f);
            Add(shape, points[i], 1f);
        }
    }

    private void Blur(in Shape shape, float reach)
    {
        Ring(shape, -reach, 0f, -reach / 2f, 0.15f);
        Ring(shape, -reach / 2f, 0.15f, reach / 2f, 0.85f);
        Ring(shape, reach / 2f, 0.85f, reach, 1f);
    }

    private void Ring(in Shape shape, float outerInset, float outerAlpha, float innerInset, float innerAlpha)
    {
        // Starting from the last point closes the loop, as the first quad joins it to point 0.
        var (outer, inner) = (Point(shape, PointCount - 1, outerInset), Point(shape, PointCount - 1, innerInset));
        for (var i = 0; i < PointCount; i++)
        {
            var (nextOuter, nextInner) = (Point(shape, i, outerInset), Point(shape, i, innerInset));
            Add(shape, outer, outerAlpha);
            Add(shape, nextOuter, outerAlpha);
            Add(shape, inner, innerAlpha);
            Add(shape, inner, innerAlpha);
            Add(shape, nextOuter, outerAlpha);
            Add(shape, nextInner, innerAlpha);
            (outer, inner) = (nextOuter, nextInner);
        }
    }

    private Vector2 Point(in Shape shape, int index, float inset)
    {
        var area = shape.Area.Inset(inset);
        var radius = Scalar.Clamp(shape.Radius - inset, 0f, MathF.Min(area.Width, area.Height) / 2f);
        // Points run anticlockwise from the top right corner. With 4 steps, index 7 is corner 1,
        // step 2: 135 degrees around the top left pivot.
        var (corner, step) = Math.DivRem(index, cornerSteps + 1);
        var (y, x) = MathF.SinCos((corner + (float)step / cornerSteps) * MathF.PI / 2f);
        var pivot = area.Inset(radius).PointAt(new Vector2(corner is 0 or 3 ? 1f : 0f, corner < 2 ? 1f : 0f));
        return pivot + new Vector2(x, y) * radius;
    }

    private void Add(in Shape shape, Vector2 point, float alpha)
    {
        var share = (point - shape.Area.Min) / shape.Area.Size;
        var color = Color.Lerp(shape.Top, shape.Bottom, style.FadesSideways ? share.X : 1f - share.Y);
        // The lean turns on the centre of the whole panel, not of this shape, so that the layers
        // stay aligned. With a Slant of 0.2, a point 10 above it moves 2 to the right.
        mesh.Add(point with { X = point.X + (point.Y - whole.Center.Y) * style.Slant }, color.WithAlpha(color.A * alpha));
    }

    private readonly record struct Shape(Rect Area, float Radius, Color Top, Color Bottom);
}
