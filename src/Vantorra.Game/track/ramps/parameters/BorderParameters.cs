namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>The kerbs on both sides of a deck, in metres.</summary>
public sealed record BorderParameters : RampSurface
{
    public float Width { get; init; } = 0.5f;

    public float StepHeight { get; init; } = 0.1f;

    public float UVScale { get; init; } = 1f;

    public bool FlipUV { get; init; }

    /// <summary>A scale of its own for the texture's second direction.</summary>
    public float? UvScaleY { get; init; }

    public float UvOffsetY { get; init; }
}
