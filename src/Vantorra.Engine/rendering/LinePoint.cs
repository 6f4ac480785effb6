namespace Vantorra.Engine.Rendering;

/// <summary>A point that a ribbon passes through.</summary>
public readonly record struct LinePoint(Vector3 Position, float Width, Color Color)
{
    /// <summary>The normal of the surface that the ribbon lies on. With none it turns to face the camera.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>Leaves a gap between this point and the one before.</summary>
    public bool StartsStroke { get; init; }
}
