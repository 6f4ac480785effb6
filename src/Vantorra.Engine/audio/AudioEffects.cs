namespace Vantorra.Engine.Audio;

/// <summary>A chain of pitch shift, low-pass, high-pass and distortion. The defaults change nothing that can be heard.</summary>
public sealed record AudioEffects
{
    public float Pitch { get; init; } = 1f;

    /// <summary>In hertz. Anything above hearing leaves the filter open.</summary>
    public float LowPassCutoff { get; init; } = 220_000f;

    public float LowPassResonance { get; init; } = 1f;

    public float HighPassCutoff { get; init; } = 10f;

    public float HighPassResonance { get; init; } = 1f;

    /// <summary>From 0 to 1.</summary>
    public float Distortion { get; init; }
}
