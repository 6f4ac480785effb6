namespace Vantorra.Game.Rewards.Display;

/// <summary>Says at the pointer why a press has done nothing.</summary>
public static class Rebuff
{
    private const float Seconds = 0.7f;

    public static void NoAd() => Show("No ad available!");

    internal static void Show(string reason)
    {
        ObjectPool.Instance.SetAnimatedUiInfoText(reason, Input.PointerPosition, Seconds);
        SoundController.Instance.PlayButtonErrorSound();
    }
}
