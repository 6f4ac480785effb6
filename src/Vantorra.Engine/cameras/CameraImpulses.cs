namespace Vantorra.Engine.Cameras;

/// <summary>Jolts that die away by themselves, felt by every virtual camera that listens for them.</summary>
public static class CameraImpulses
{
    private const float HalfLife = 0.08f; // s
    private const float AmplitudePerStrength = 2.5f;

    internal static float Amplitude => Strength * AmplitudePerStrength;

    private static Jolt Last => World.Current.State<Jolt>();

    private static float Strength => Last.Strength * MathF.Pow(0.5f, MathF.Max(0f, Time.Now - Last.Time) / HalfLife);

    /// <summary>Jolts do not add up, so one in every frame is a steady rumble at any frame rate.</summary>
    public static void Emit(float strength) => (Last.Strength, Last.Time) = (MathF.Max(Strength, strength), Time.Now);

    private sealed class Jolt
    {
        public float Strength { get; set; }

        public float Time { get; set; }
    }
}
