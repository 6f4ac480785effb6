using Vantorra.Game.Rewards.Ads;

namespace Vantorra.Game.Rewards.Display;

/// <summary>Says at the pointer why a press has done nothing.</summary>
public static class Rebuff
{
    private const float Seconds = 0.7f;
    private const float SecondsPerWord = 0.25f; // so that a longer reason stays long enough to be read

    /// <summary>Says why the placement has no ad: ads are off, today's are used up, or none is to be had.</summary>
    public static void NoAd(string placement) => Show(IronSourceManager.Instance.WhyNoAd(placement));

    internal static void Show(string reason)
    {
        var words = reason.AsSpan().Count(' ') + 1;
        ObjectPool.Instance.SetAnimatedUiInfoText(reason, Input.PointerPosition, MathF.Max(Seconds, words * SecondsPerWord));
        SoundController.Instance.PlayButtonErrorSound();
    }
}
