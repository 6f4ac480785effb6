namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>A run of triangles that share their ink and a clip rectangle.</summary>
public readonly record struct WidgetBatch(int FirstVertex, int VertexCount, WidgetInk Ink, Texture? Picture, Rect Clip);
