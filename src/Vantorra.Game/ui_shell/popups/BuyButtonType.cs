namespace Vantorra.Game.UiShell.Popups;

/// <summary>What a price button is for. The name is its caption.</summary>
public enum BuyButtonType
{
    Buy,
    Upgrade,
}
