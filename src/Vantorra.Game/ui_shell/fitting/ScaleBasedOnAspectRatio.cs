/*
 * Multiplies the scale that the widget was created with by a factor taken from the screen's width
 * over its height.
 */
namespace Vantorra.Game.UiShell.Fitting;

/// <summary>Makes its widget larger the wider the screen is.</summary>
public sealed class ScaleBasedOnAspectRatio : Component
{
    private Vector3 originalScale;
    private float fittedAspect;

    public float MinScale { get; init; } = 1f;

    public float MaxScale { get; init; } = 1.5f;

    public float MinScaleAspect { get; init; } = 1.4f;

    public float MaxScaleAspect { get; init; } = 2.167f;

    protected override void OnCreate() => originalScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        var aspect = Canvas.Screen.Width / Canvas.Screen.Height;
        if (aspect == fittedAspect)
            return;
        fittedAspect = aspect;
        // Starting from the stored scale keeps repeated fits from adding up. A 16:9 screen, at
        // 1.778, lies 0.49 of the way from 1.4 to 2.167, so the default factor is about 1.25.
        Transform.LocalScale =
            originalScale * Scalar.Lerp(MinScale, MaxScale, Scalar.InverseLerp(MinScaleAspect, MaxScaleAspect, aspect));
    }
}
