namespace Vantorra.Content.Themes.Land;

/// <summary>A river's bed across the route, between two distances along it.</summary>
public readonly record struct Ravine(float From, float To, float Depth);
