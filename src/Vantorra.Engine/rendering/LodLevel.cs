namespace Vantorra.Engine.Rendering;

/// <summary>Renderers that show while their group takes up at least some share of the picture's height.</summary>
public sealed record LodLevel(float ScreenHeight, params IReadOnlyList<Renderer> Renderers);
