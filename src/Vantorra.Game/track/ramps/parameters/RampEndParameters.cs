namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>The blocks that mark where a deck starts and ends, in metres.</summary>
public sealed record RampEndParameters : RampSurface
{
    public RampEndParameters() => Material = RampData.MaterialType.DiamondSteelStripe;

    public bool DrawRampEnds { get; init; }

    public float Length { get; init; } = 1f;

    public float StepHeight { get; init; } = 0.1f;

    public float UVScale { get; init; } = 1f;

    public bool FlipUV { get; init; }
}
