/*
 * Listens for the garage's shake event while enabled, sets the camera noise to full strength, and
 * lowers it each frame in proportion to the time left. A new shake replaces the one in progress.
 */
namespace Vantorra.Game.Cars.Cameras;

/// <summary>Shakes one of the garage's cameras when a part is fitted, and lets the shake die away evenly.</summary>
public sealed class CinemachineCameraShakeListener : Component
{
    private CameraNoise noise = null!;
    private CameraShakeValues shake;
    private float timeLeft;

    public required VirtualCamera Vcam { get; init; }

    protected override void OnCreate() =>
        noise = Vcam.Noise ?? throw new InvalidOperationException($"{Vcam} has no noise to shake with.");

    protected override void OnEnable()
    {
        GameManager.Instance.OnCarUpgradeCameraShake_Intensity_Then_Duration.ListenWhileEnabled(this, ShakeCamera);
        // Without this, a shake cut off by disabling would resume here.
        timeLeft = 0f;
    }

    protected override void OnFrame()
    {
        if (timeLeft <= 0f)
            return;
        timeLeft -= Time.Delta;
        // With intensity 4 and duration 2 s, 0.5 s left gives an amplitude of 1.
        noise.Amplitude = shake.Intensity * Scalar.InverseLerp(0f, shake.Duration, timeLeft);
    }

    protected override void OnDisable() => noise.Amplitude = 0f;

    /// <summary>
    /// A shake of no length gets amplitude 0, because OnFrame would not run to lower it.
    /// </summary>
    private void ShakeCamera(float intensity, float seconds) =>
        (shake, timeLeft, noise.Amplitude) = (new CameraShakeValues(intensity, seconds), seconds, seconds > 0f ? intensity : 0f);
}
