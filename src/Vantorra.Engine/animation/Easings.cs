/*
 * Turns a share of time into a share of change, for both Ease and EasingType. An EasingType is
 * looked up by its number in a table and goes on as an Ease, so the table must keep the order of
 * that enum. The Ease then picks a direction, and In supplies the base curve that the out and
 * in-out directions flip or halve. Families are told apart by ranges of Ease values, so the order
 * of that enum matters as well.
 */
namespace Vantorra.Engine.Animation;

/// <summary>The easing equations. Each "out" and "in-out" shape is its "in" shape turned round.</summary>
public static class Easings
{
    private const float BackOvershoot = 1.70158f;
    private const float BackInOutGain = 1.525f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// The square of BounceSpan, which makes the first arc of Bounce reach 1 at t = 1 / 2.75.
    /// Change the two together.
    /// </summary>
    private const float BounceGain = 7.5625f;
    private const float BounceSpan = 2.75f;

    /// <summary>The value at a ratio of the way. The ratio is not clamped; the overshoot scales the back eases.</summary>
    public static float Tween(float from, float to, float ratio, Ease ease, float overshoot = 1f) =>
        ease == Ease.notUsed ? to : from + (to - from) * ease.At(ratio, overshoot);

    // By the place of each easing type.
    private static readonly Ease[] EasesOfTypes =
    [
        Ease.easeInQuad, Ease.easeOutQuad, Ease.easeInOutQuad,
        Ease.easeInCubic, Ease.easeOutCubic, Ease.easeInOutCubic,
        Ease.easeInQuart, Ease.easeOutQuart, Ease.easeInOutQuart,
        Ease.easeInQuint, Ease.easeOutQuint, Ease.easeInOutQuint,
        Ease.easeInSine, Ease.easeOutSine, Ease.easeInOutSine,
        Ease.easeInExpo, Ease.easeOutExpo, Ease.easeInOutExpo,
        Ease.easeInCirc, Ease.easeOutCirc, Ease.easeInOutCirc,
        Ease.linear, Ease.easeSpring,
        Ease.easeInBounce, Ease.easeOutBounce, Ease.easeInOutBounce,
        Ease.easeInBack, Ease.easeOutBack, Ease.easeInOutBack,
        Ease.easeInElastic, Ease.easeOutElastic, Ease.easeInOutElastic,
    ];

    /// <summary>The eased fraction at a progress from 0 to 1; spring, back and elastic curves leave 0 to 1 on the way.</summary>
    public static float At(this EasingType type, float progress) => EasesOfTypes[(int)type].At(progress);

    /// <summary>The share of the change that is done at a ratio of its time.</summary>
    public static float At(this Ease ease, float ratio, float overshoot = 1f) => ease switch
    {
        Ease.notUsed => 1f,
        Ease.easeInQuad or Ease.easeInCubic or Ease.easeInQuart or Ease.easeInQuint or Ease.easeInSine or Ease.easeInExpo
            or Ease.easeInCirc or Ease.easeInBounce or Ease.easeInBack or Ease.easeInElastic => In(ease, ratio, overshoot),
        Ease.easeOutQuad or Ease.easeOutCubic or Ease.easeOutQuart or Ease.easeOutQuint or Ease.easeOutSine or Ease.easeOutExpo
            or Ease.easeOutCirc or Ease.easeOutBounce or Ease.easeOutBack or Ease.easeOutElastic =>
            1f - In(ease, 1f - ratio, overshoot),
        Ease.easeInOutBack => InOut(ease, ratio, overshoot * BackInOutGain * overshoot),
        >= Ease.easeInOutQuad and <= Ease.easeInOutElastic => InOut(ease, ratio, overshoot),
        Ease.easeSpring => Spring(Scalar.Clamp01(ratio)),
        Ease.easeShake or Ease.punch => throw new NotSupportedException($"{ease} shakes a value about its start and has no curve from 0 to 1."),
        _ => ratio,
    };

    /// <summary>
    /// The halves meet at 0.5 because In gives 1 at t = 1 in each family. For easeInOutQuad at
    /// 0.75, In gets 0.5 and gives 0.25, so the result is 1 - 0.125 = 0.875.
    /// </summary>
    private static float InOut(Ease family, float ratio, float overshoot) => ratio < 0.5f
        ? In(family, ratio * 2f, overshoot) / 2f
        : 1f - In(family, 2f - ratio * 2f, overshoot) / 2f;

    /// <summary>
    /// Each arm takes what is left up to its family's in-out member, so the arms must follow the
    /// order of Ease. The last one is elastic. Exponential and elastic pin t = 0, where Doubling is
    /// still about 0.001, and the circle's Max keeps the root real when t passes 1.
    /// </summary>
    private static float In(Ease family, float t, float overshoot) => family switch
    {
        <= Ease.easeInOutQuad => t * t,
        <= Ease.easeInOutCubic => t * t * t,
        <= Ease.easeInOutQuart => t * t * t * t,
        <= Ease.easeInOutQuint => t * t * t * t * t,
        <= Ease.easeInOutSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        <= Ease.easeInOutExpo => t == 0f ? 0f : Doubling(t),
        <= Ease.easeInOutCirc => 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t)),
        <= Ease.easeInOutBounce => 1f - Bounce(1f - t),
        <= Ease.easeInOutBack => t * t * ((BackOvershoot * overshoot + 1f) * t - BackOvershoot * overshoot),
        _ => t is 0f or 1f ? t : -Doubling(t) * MathF.Sin((t - 1f - ElasticPeriod / 4f) * MathF.Tau / ElasticPeriod),
    };

    private static float Doubling(float t) => MathF.Pow(2f, 10f * (t - 1f));

    /// <summary>
    /// This is the "out" shape, which In flips. Each arc is a parabola with its lowest point at
    /// middle, counted in units of 1 / BounceSpan, and height is the value there.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, height) = (t * BounceSpan) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // For t = 0.6 the scaled time is 1.65, so the second arc applies: the offset is 0.15 /
        // 2.75 and the result 0.0225 + 0.75 = 0.7725.
        var offset = t - middle / BounceSpan;
        return BounceGain * offset * offset + height;
    }

    /// <summary>
    /// Needs t from 0 to 1, as At ensures by clamping: above 1 the fractional power of a negative
    /// number would be NaN.
    /// </summary>
    private static float Spring(float t) =>
        (1f + 1.2f * (1f - t)) * (t + MathF.Pow(1f - t, 2.2f) * MathF.Sin(MathF.PI * t * (0.2f + 2.5f * t * t * t)));
}
