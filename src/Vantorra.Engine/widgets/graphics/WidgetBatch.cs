namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>A run of triangles that share a picture and a clip rectangle.</summary>
public readonly record struct WidgetBatch(int FirstVertex, int VertexCount, Texture? Picture, Rect Clip);
