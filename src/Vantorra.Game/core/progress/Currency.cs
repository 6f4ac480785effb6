namespace Vantorra.Game.Core.Progress;

/// <summary>What prices and rewards are counted in. The numbers are stored.</summary>
public enum Currency
{
    Coin = 0,
    Gem = 1,
    Key = 2,
    Ticket = 4,
}
