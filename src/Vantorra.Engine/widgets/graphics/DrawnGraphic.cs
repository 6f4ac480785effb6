using System.Runtime.InteropServices;

namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>
/// The triangles that a graphic gave at its last draw and what it was drawn as, so that a graphic that neither changed nor
/// moved is copied and not worked out again. Most of a screen stands still from one frame to the next. They are kept for
/// the first mesh that draws the graphic: the places of glyphs differ from one mesh's atlas to another's.
/// </summary>
internal sealed class DrawnGraphic
{
    private readonly List<WidgetVertex> vertices = [];
    private readonly List<(WidgetInk Ink, Texture? Picture, int End)> runs = [];
    private WidgetMesh? owner;
    private (ShownWidget Widget, int Revision, int GlyphPass, float Scale)? key;

    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<(WidgetInk Ink, Texture? Picture, int End)> Runs => CollectionsMarshal.AsSpan(runs);

    public bool IsFor(WidgetMesh mesh, in ShownWidget widget, int revision) =>
        owner == mesh && key == (widget, revision, mesh.Glyphs.Pass, Canvas.Scale);

    /// <summary>Forgets the last draw, and tells whether this mesh may keep the next.</summary>
    public bool Restart(WidgetMesh mesh, in ShownWidget widget, int revision)
    {
        if ((owner ??= mesh) != mesh)
            return false;
        vertices.Clear();
        runs.Clear();
        key = (widget, revision, mesh.Glyphs.Pass, Canvas.Scale);
        return true;
    }

    public void Add(in WidgetVertex vertex, WidgetInk ink, Texture? picture)
    {
        if (runs.Count == 0 || runs[^1].Ink != ink || runs[^1].Picture != picture)
            runs.Add((ink, picture, vertices.Count));
        vertices.Add(vertex);
        CollectionsMarshal.AsSpan(runs)[^1].End = vertices.Count;
    }
}
