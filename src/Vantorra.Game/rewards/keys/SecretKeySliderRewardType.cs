namespace Vantorra.Game.Rewards.Keys;

/// <summary>The looks of a milestone on the key track.</summary>
public enum SecretKeySliderRewardType
{
    COLLECTED,
    COINS,
    GEMS,
}
