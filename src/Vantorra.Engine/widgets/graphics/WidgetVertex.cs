namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>A corner of a widget's triangle, in pixels.</summary>
/// <param name="Sharpness">A glyph's pixels per unit of its field.</param>
/// <param name="Edge">The value of a glyph's field at which it ends.</param>
/// <param name="Grey">1 drains the colour.</param>
public readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, Color Color, float Sharpness, float Edge, float Grey);
