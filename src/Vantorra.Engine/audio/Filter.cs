namespace Vantorra.Engine.Audio;

/// <summary>A two-pole state-variable filter. It stays stable while its cut-off sweeps.</summary>
public struct Filter
{
    private const float HighestCutoff = AudioMixer.SampleRate * 0.45f;

    private float warp;
    private float damping;
    private float bandState;
    private float lowState;

    /// <param name="resonance">1 is flat; more rings at the cut-off.</param>
    public void Tune(float cutoffHz, float resonance)
    {
        warp = float.TanPi(Math.Clamp(cutoffHz, 1f, HighestCutoff) / AudioMixer.SampleRate);
        damping = MathF.Sqrt(2f) / resonance;
    }

    public (float Low, float Band, float High) Process(float input)
    {
        var band = (bandState + warp * (input - lowState)) / (1f + warp * (warp + damping));
        var low = lowState + warp * band;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
