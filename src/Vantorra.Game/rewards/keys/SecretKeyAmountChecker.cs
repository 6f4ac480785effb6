/*
 * Compares the keys found with the keys placed when asked, and on a full set pays coins and gems
 * and shows them in a window. The size paid for is saved, so the prize comes again only once the
 * game has grown.
 */
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Keys;

/// <summary>Pays the prize for finding every key, once for each size that the game has had.</summary>
public sealed class SecretKeyAmountChecker : Component
{
    public required UiWindow AllAvailableKeysCollectedUiWindow { get; init; }

    public required RewardReceived Prizes { get; init; }

    public void ChekcIfAllKeysAreCollected()
    {
        var (keys, saved) = (SecretCollectibleManager.Instance, LocalDataManager.Instance);
        var placed = keys.TotalNumberOfSecrets;
        // After a prize at 200 keys, a game of 220 pays again at 220 found, and one cut to 180
        // does not.
        if (keys.TotalNumberOfSecretsCollected < placed || saved.SecretKeysAmountLastTimePlayerReachedMaximumKeyAmount >= placed)
            return;

        // Saved before paying, so a repeated call stops above.
        saved.SecretKeysAmountLastTimePlayerReachedMaximumKeyAmount = placed;
        Reward[] prizes =
        [
            new(SecretCollectibleManager.CoinAmountForMaximumSecretKeysFound, Currency.Coin),
            new(SecretCollectibleManager.GemAmountForMaximumSecretKeysFound, Currency.Gem),
        ];
        Array.ForEach(prizes, prize => prize.Pay());
        Prizes.ShowRewards(prizes);
        AllAvailableKeysCollectedUiWindow.SetupUiWindow("All keys found!", "", "Well Done!");
        AllAvailableKeysCollectedUiWindow.Ask(onAgree: null);
        SoundController.Instance.PlaySecretKeyFoundSound();
        SoundController.Instance.PlayExperienceLevelUpSound();
    }

    protected override void OnEnable() => AllAvailableKeysCollectedUiWindow.Object.SetActive(false);
}
