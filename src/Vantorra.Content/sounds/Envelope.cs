namespace Vantorra.Content.Sounds;

/// <summary>How a layer's loudness runs. It starts and ends at nothing, so that no layer clicks.</summary>
/// <param name="Attack">The share of the length spent rising.</param>
/// <param name="Hold">The share of the length spent at full strength.</param>
public readonly record struct Envelope(float Attack, float Hold = 0f)
{
    public static readonly Envelope Struck = new(0f);
    public static readonly Envelope Held = new(0.02f, 0.7f);
    public static readonly Envelope Swelling = new(0.45f, 0.1f);

    private const float ShortestAttack = 0.0015f * AudioMixer.SampleRate;

    public float At(int sample, int length)
    {
        var rise = MathF.Min(1f, sample / MathF.Max(ShortestAttack, Attack * length));
        var fall = MathF.Min(1f, (length - sample) / (length * (1f - Attack - Hold)));
        return rise * fall * fall * (Hold > 0f ? 1f : fall);
    }
}
