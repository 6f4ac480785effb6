namespace Vantorra.Game.Rewards.Store;

/// <summary>What a tile of the store gives, and for what.</summary>
public enum StoreItemType
{
    GEMS_TO_COINS,
    FREE_OFFER_GEMS,
    REWARDED_AD_GEMS,
}
