namespace Vantorra.Engine.Runtime;

/// <summary>Divides the time that the host reports into frames and physics steps.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f; // s

    // Frames of 1/60 s add up to a hair under a whole number of steps.
    private const double StepTolerance = 1e-6;

    private double frameTime;
    private double stepTime;
    private float frameDelta;

    public float Scale { get; set; } = 1f;

    public long FrameCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double RealNow { get; private set; }

    public double Now => InPhysicsStep ? stepTime : frameTime;

    public float Delta => InPhysicsStep ? Time.PhysicsStep : frameDelta;

    public float StepFraction => Scalar.Clamp01((float)((frameTime - stepTime) / Time.PhysicsStep));

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealNow += realSeconds;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to the frame.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = stepTime + Time.PhysicsStep <= frameTime + StepTolerance;
        if (InPhysicsStep)
            stepTime += Time.PhysicsStep;
        return InPhysicsStep;
    }
}
