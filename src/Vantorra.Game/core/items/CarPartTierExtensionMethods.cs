/*
 * Splits a tier into the currency and the amount that CarPrices.OfPart pairs up for parts other
 * than engines.
 */
namespace Vantorra.Game.Core.Items;

/// <summary>What each price step costs.</summary>
public static class CarPartTierExtensionMethods
{
    /// <summary>
    /// GEMS_20 stands apart among the coin tiers, so it is tested by name; the other gem tiers must
    /// stay contiguous from GEMS_5 to GEMS_50.
    /// </summary>
    public static Currency GetCurrency(this CarPartTier tier) =>
        tier is CarPartTier.GEMS_20 or (>= CarPartTier.GEMS_5 and <= CarPartTier.GEMS_50) ? Currency.Gem : Currency.Coin;

    /// <summary>
    /// COINS_9999 has no arm of its own and shares the fallback with undefined values.
    /// </summary>
    public static int GetPrice(this CarPartTier tier) => tier switch
    {
        CarPartTier.COINS_200 => 200,
        CarPartTier.COINS_500 => 500,
        CarPartTier.COINS_700 => 700,
        CarPartTier.COINS_1K => 1000,
        CarPartTier.COINS_1500 => 1500,
        CarPartTier.COINS_2K => 2000,
        CarPartTier.COINS_3K => 3000,
        CarPartTier.GEMS_5 => 5,
        CarPartTier.GEMS_10 => 10,
        CarPartTier.GEMS_20 => 20,
        CarPartTier.GEMS_30 => 30,
        CarPartTier.GEMS_40 => 40,
        CarPartTier.GEMS_50 => 50,
        _ => 9999,
    };
}
