/*
 * Draws a sprite or a panel, whole or in part, into the mesh it is given. Draw first fits the area
 * to the sprite's aspect, then picks one of three ways: a fan of triangles for a clockwise fill, a
 * plain quad, or a styled panel. The setters go through Redraw, which raises the revision by which
 * kept triangles are known to be stale.
 */
namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>A sprite tinted by the colour, or without one a panel of that colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Redraw(ref field, value); } = sprite;

    /// <summary>Null for an icon, which shows nothing while it has no sprite. A sprite takes the style's round corners.</summary>
    public PanelStyle? Style { get; set => Redraw(ref field, value); }

    /// <summary>When false the sprite is stretched over the whole rectangle.</summary>
    public bool KeepsAspect { get; set => Redraw(ref field, value); } = true;

    public FillMode FillMode { get; set => Redraw(ref field, value); }

    /// <summary>
    /// NaN becomes 0 and so draws nothing; it would slip past the test for &lt;= 0 in Draw.
    /// </summary>
    public float FillAmount { get; set => Redraw(ref field, float.IsNaN(value) ? 0f : Scalar.Clamp01(value)); } = 1f;

    internal override void Draw(WidgetMesh mesh, Rect area)
    {
        if (FillAmount <= 0f || (Sprite is null && Style is null))
            return;
        if (Sprite is not null)
        {
            area = KeepsAspect ? Fitted(area, Sprite.Aspect) : area;
            // Takes the whole fitted area, before Filled cuts it down to the part that is drawn.
            mesh.UseSprite(Sprite, area);
        }

        // A full clockwise fill goes on to the branches below, where Filled returns the whole
        // area. The last branch can rely on a style, since an image with neither sprite nor style
        // has already returned.
        if (FillMode == FillMode.Clockwise && FillAmount < 1f)
            DrawSector(mesh, area);
        else if (Sprite is not null && Style is null)
            mesh.AddQuad(Filled(area), Color);
        else
            PanelPainter.Paint(mesh, Filled(area), Style!, Color);
    }

    private static Rect Fitted(Rect area, float aspect)
    {
        // An area of 200 by 100 with aspect 4 gives min(50, 100) = 50, hence 200 by 50 around the
        // same centre.
        var half = new Vector2(aspect, 1f) * MathF.Min(area.Width / aspect, area.Height) / 2f;
        return new Rect(area.Center - half, area.Center + half);
    }

    private static Vector2 OnRim(Rect area, float turns)
    {
        // Sine as x and cosine as y start at the top and run clockwise. Dividing by the larger one
        // pushes the point out to the edge: 0.125 turns gives (1, 1), the top right corner.
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return area.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * area.Size / 2f;
    }

    private Rect Filled(Rect area) =>
        area with { Max = area.PointAt(
            FillMode == FillMode.Upwards ? new Vector2(1f, FillAmount) : new Vector2(FillAmount, 1f)) };

    private void DrawSector(WidgetMesh mesh, Rect area)
    {
        // Corners lie at odd eighths, so no triangle cuts across one. An amount of 0.3 gives three
        // triangles, ending at 0.125, 0.25 and 0.3.
        const float Eighth = 0.125f;
        for (var from = 0f; from < FillAmount; from += Eighth)
        {
            mesh.Add(area.Center, Color);
            mesh.Add(OnRim(area, from), Color);
            mesh.Add(OnRim(area, MathF.Min(from + Eighth, FillAmount)), Color);
        }
    }
}
