namespace Vantorra.Engine.Cameras;

/// <summary>A virtual camera's tremble.</summary>
public sealed class CameraNoise
{
    private const float DegreesPerAmplitude = 0.06f;
    private const float Frequency = 9f; // Hz

    /// <summary>1 is barely seen, 10 is a hard landing and 20 an explosion.</summary>
    public float Amplitude { get; set; }

    internal static Quaternion Turn(float amplitude, float time)
    {
        var phase = time * Frequency * MathF.Tau;
        return Quaternion.Euler(
            new Vector3(Wave(phase), Wave(phase * 0.83f + 2f), Wave(phase * 0.61f + 4f)) * (amplitude * DegreesPerAmplitude));
    }

    private static float Wave(float phase) => 0.65f * MathF.Sin(phase) + 0.35f * MathF.Sin(phase * 1.618f + 1f);
}
