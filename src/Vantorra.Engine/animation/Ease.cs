namespace Vantorra.Engine.Animation;

/// <summary>The shapes that a change can take on its way from one value to another.</summary>
public enum Ease
{
    notUsed, linear,
    easeOutQuad, easeInQuad, easeInOutQuad,
    easeInCubic, easeOutCubic, easeInOutCubic,
    easeInQuart, easeOutQuart, easeInOutQuart,
    easeInQuint, easeOutQuint, easeInOutQuint,
    easeInSine, easeOutSine, easeInOutSine,
    easeInExpo, easeOutExpo, easeInOutExpo,
    easeInCirc, easeOutCirc, easeInOutCirc,
    easeInBounce, easeOutBounce, easeInOutBounce,
    easeInBack, easeOutBack, easeInOutBack,
    easeInElastic, easeOutElastic, easeInOutElastic,
    easeSpring, easeShake, punch, once, clamp, pingPong, animationCurve,
}
