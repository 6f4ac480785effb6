namespace Vantorra.Engine.Rendering.Lighting;

/// <summary>Whether a light is far away like the sun or stands in the scene like a lamp.</summary>
public enum LightKind
{
    Directional,
    Point,
}
