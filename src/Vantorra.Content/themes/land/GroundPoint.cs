namespace Vantorra.Content.Themes.Land;

/// <summary>The ground at one place.</summary>
/// <param name="Rise">How far it stands above the valley's floor; below 0 in a ravine.</param>
public readonly record struct GroundPoint(Vector3 Position, float Rise, bool IsWater);
