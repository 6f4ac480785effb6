/*
 * Names part prices by currency and amount; GetCurrency compares members by position, so their
 * order matters.
 */
namespace Vantorra.Game.Core.Items;

/// <summary>The price steps of parts.</summary>
public enum CarPartTier
{
    COINS_200,
    COINS_500,
    COINS_1K,
    GEMS_20,
    COINS_9999,
    COINS_700,
    COINS_1500,
    COINS_2K,
    COINS_3K,
    GEMS_5,
    GEMS_10,
    GEMS_30,
    GEMS_40,
    GEMS_50,
}
