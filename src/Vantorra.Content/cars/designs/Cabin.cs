namespace Vantorra.Content.Cars.Designs;

/// <summary>The glasshouse seen from the side: where it meets the body, and the convex roof line between, front first.</summary>
public sealed record Cabin(float Front, float Rear, params (float Z, float Y)[] Roof)
{
    /// <summary>The number of windows along each side.</summary>
    public int Panes { get; init; } = 2;

    /// <summary>Where the side windows end; behind it the cabin is solid.</summary>
    public float GlassEnd { get; init; } = float.MinValue;

    /// <summary>How far the sides lean in for each metre of height.</summary>
    public float Lean { get; init; } = 0.3f;

    /// <summary>For a cabin that keeps its colour whatever the paint job.</summary>
    public Color? Color { get; init; }

    /// <summary>A cockpit from front to rear, whose one roof point is the top of the windscreen.</summary>
    public bool IsOpen => Roof.Length == 1;
}
