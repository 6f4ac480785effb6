namespace Vantorra.Game.Rewards.Keys;

/// <summary>Opens the key track with the menu when a milestone has been passed since it was last shown.</summary>
public sealed class SecretKeyRewardCheck : Component
{
    public required SceneObject SecretKeyProgressUi { get; init; }

    protected override void OnEnable() => StartRoutine(Check());

    // While the game starts, the menu can stand for a moment behind the loading screen of a level.
    private IEnumerator<Wait> Check()
    {
        yield return Wait.Until(() => !SceneController.Instance.IsLoadingScreenActive);
        var shown = LocalDataManager.Instance.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForUiProgressBar;
        var found = SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected;
        if (shown / SecretKeyRewardSettingsSO.KeysPerMilestone < found / SecretKeyRewardSettingsSO.KeysPerMilestone)
            SecretKeyProgressUi.SetActive(true);
    }
}
