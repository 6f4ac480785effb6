namespace Vantorra.Game.LevelUi.Display;

/// <summary>Holds the pedals, and draws the eye to the flip pedal that a jump calls for.</summary>
public sealed class PedalHandlerUi : Component
{
    private const string Attention = "getAttention";
    private const string Rest = "default";

    public required Animator FlipBackwardAnimator { get; init; }

    public required Animator FlipForwardAnimator { get; init; }

    public void StartRotationPedalAttentionAnimation(bool isBackwardPedal)
    {
        FlipBackwardAnimator.SetTrigger(isBackwardPedal ? Attention : Rest);
        FlipForwardAnimator.SetTrigger(isBackwardPedal ? Rest : Attention);
    }

    public void StopPedalAnimations()
    {
        FlipBackwardAnimator.SetTrigger(Rest);
        FlipForwardAnimator.SetTrigger(Rest);
    }
}
