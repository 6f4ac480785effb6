/*
 * Measures each frame in unscaled time, even while the label is hidden, so the figures are current
 * once it is shown.
 */
namespace Vantorra.Game.Core.Diagnostics;

/// <summary>Shows the smoothed and the average frame rate while <see cref="GameManager.SHOW_FPS_ON_SCREEN"/> is set.</summary>
public sealed class FrameRateDisplay : Component
{
    private const float Smoothing = 0.1f;

    private float deltaTime;
    private float averageFps;
    private int cumulativeFpsCount;

    public required Text Label { get; init; }

    protected override void OnFrame()
    {
        if (Time.UnscaledDelta <= 0f)
            return;
        // The first frame seeds the value; afterwards 20 ms followed by a 30 ms frame gives 21 ms.
        deltaTime = cumulativeFpsCount == 0 ? Time.UnscaledDelta : Scalar.Lerp(deltaTime, Time.UnscaledDelta, Smoothing);
        var currentFps = 1f / deltaTime;
        // Running mean without a stored sum: 50, then 60, gives 50 + 10 / 2 = 55.
        averageFps += (currentFps - averageFps) / ++cumulativeFpsCount;
        Label.Enabled = GameManager.Instance.SHOW_FPS_ON_SCREEN;
        if (Label.Enabled)
            Label.Value = $"{deltaTime * 1000f:0.0} ms ({currentFps:0.} fps, {averageFps:0.} avg fps)";
    }
}
