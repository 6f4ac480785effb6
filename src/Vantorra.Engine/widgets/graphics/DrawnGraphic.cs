using System.Runtime.InteropServices;

namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>
/// The triangles that a graphic gave at its last draw and what it was drawn as, so that a graphic that neither changed nor
/// moved is copied and not worked out again. Most of a screen stands still from one frame to the next. They are kept for
/// the first mesh that draws the graphic: the places of glyphs differ from one mesh's atlas to another's. A graphic that
/// only slid, such as a marker along a bar, keeps its triangles too: they are laid again from where they stood before the
/// last step to pixels, which adds the same shift as a fresh draw would.
/// </summary>
internal sealed class DrawnGraphic
{
    private readonly List<WidgetVertex> vertices = [];
    private readonly List<(WidgetInk Ink, Texture? Picture, int End)> runs = [];
    private readonly List<Vector2> unshifted = [];
    private WidgetMesh? owner;
    private (ShownWidget Widget, int Revision, int GlyphPass, float Scale)? key;

    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<(WidgetInk Ink, Texture? Picture, int End)> Runs => CollectionsMarshal.AsSpan(runs);

    public bool IsFor(WidgetMesh mesh, in ShownWidget widget, int revision) =>
        owner == mesh && key == (widget, revision, mesh.Glyphs.Pass, Canvas.Scale);

    /// <summary>Whether the graphic is as it was drawn but for where on the screen its frame stands.</summary>
    public bool IsShiftedFor(WidgetMesh mesh, in ShownWidget widget, int revision)
    {
        if (owner != mesh || key is not { } last)
            return false;
        var toScreen = last.Widget.Frame.ToScreen with { Translation = widget.Frame.ToScreen.Translation };
        var slid = last.Widget with { Frame = last.Widget.Frame with { ToScreen = toScreen } };
        return (slid, last.Revision, last.GlyphPass, last.Scale) == (widget, revision, mesh.Glyphs.Pass, Canvas.Scale);
    }

    /// <summary>Lays the triangles where the frame now puts them.</summary>
    public void ShiftTo(in ShownWidget widget)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var shift = widget.Frame.ToScreen.Translation;
        for (var i = 0; i < all.Length; i++)
            all[i] = all[i] with { Position = unshifted[i] + shift };
        key = key!.Value with { Widget = widget };
    }

    /// <summary>Forgets the last draw, and tells whether this mesh may keep the next.</summary>
    public bool Restart(WidgetMesh mesh, in ShownWidget widget, int revision)
    {
        if ((owner ??= mesh) != mesh)
            return false;
        vertices.Clear();
        unshifted.Clear();
        runs.Clear();
        key = (widget, revision, mesh.Glyphs.Pass, Canvas.Scale);
        return true;
    }

    /// <param name="unshifted">The vertex's position before the frame's translation was added.</param>
    public void Add(in WidgetVertex vertex, Vector2 unshifted, WidgetInk ink, Texture? picture)
    {
        this.unshifted.Add(unshifted);
        if (runs.Count == 0 || runs[^1].Ink != ink || runs[^1].Picture != picture)
            runs.Add((ink, picture, vertices.Count));
        vertices.Add(vertex);
        CollectionsMarshal.AsSpan(runs)[^1].End = vertices.Count;
    }
}
