namespace Vantorra.Game.Core.Progress;

/// <summary>The hidden keys of the selected level: which the player has found, and word of each that their car touches.</summary>
public sealed class HiddenKeys
{
    public static HiddenKeys Current => World.Current.State<HiddenKeys>();

    /// <summary>The player's car has touched a key of the selected level, by its number (0 for any key in the test mode).</summary>
    public Signal<int> OnTouched { get; } = new();

    public static bool IsSecretCollectibleCollected(int keyIndex) =>
        PlayfabDataManager.Instance.PlayerData.SecretCollectibles
            .GetValueOrDefault(LevelDataManager.Instance.GetIndex(GameManager.Instance.SelectedGlobalOrderNumber))
            ?.Contains(keyIndex) == true;
}
