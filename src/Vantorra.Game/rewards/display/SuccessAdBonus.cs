namespace Vantorra.Game.Rewards.Display;

/// <summary>The two amounts that the result screen offers for an ad.</summary>
public sealed class SuccessAdBonus : Component
{
    public required Text CoinsAmountText { get; init; }

    public required Text GemsAmountText { get; init; }
}
