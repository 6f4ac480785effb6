namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>What a batch of triangles is filled with.</summary>
public enum WidgetInk
{
    Plain,
    Glyphs,
    Picture,
}
