/*
 * Shows a level's hidden keys as found out of total, and hides itself when nothing is being
 * collected or the level has none.
 */
using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.LevelUi.Info;

/// <summary>Counts the hidden keys of a level that has any to find.</summary>
public sealed class KeysCollectedInLevelUI : Component
{
    public required Text KeyAmountLeftToCollectInLevelText { get; init; }

    /// <summary>
    /// KeysLeft counts what remains, so 3 keys with 1 left read "2/3".
    /// </summary>
    internal static string FoundOfTotal(LevelData level) =>
        $"{level.NumberOfSecretCollectibles - level.KeysLeft}/{level.NumberOfSecretCollectibles}";

    internal void SetKeysAndVisibility(LevelData level)
    {
        Object.SetActive(DriveReadouts.IsCollecting && level.NumberOfSecretCollectibles > 0);
        KeyAmountLeftToCollectInLevelText.Value = FoundOfTotal(level);
    }
}
