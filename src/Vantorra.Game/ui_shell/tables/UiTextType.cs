namespace Vantorra.Game.UiShell.Tables;

/// <summary>The roles for which a text can be skinned.</summary>
public enum UiTextType
{
    Default,
    PlayerName,
    GemAmount,
    CoinAmount,
    Title,
    SubTitle,
    Red,
    Green,
    Yellow,
    Blue,
    Pink,
}
