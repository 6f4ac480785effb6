namespace Vantorra.Engine.Runtime;

/// <summary>The current world's time, in seconds.</summary>
public static class Time
{
    /// <summary>Forces and recorded drives depend on this length.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The scaled length of this frame, or of the step while physics runs. It is 0 in a pause.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the world began.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time since the world began, pauses and long frames included.</summary>
    public static float RealNow => (float)Clock.RealNow;

    public static long FrameCount => Clock.FrameCount;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0f, value);
    }

    private static FrameClock Clock => World.Current.Clock;
}
