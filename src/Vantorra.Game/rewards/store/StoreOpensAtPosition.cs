namespace Vantorra.Game.Rewards.Store;

/// <summary>The group to which the store scrolls when it opens. The preferences hold it by number.</summary>
public enum StoreOpensAtPosition
{
    TOP,
    DEALS,
    GEMS,
    COINS,
}
