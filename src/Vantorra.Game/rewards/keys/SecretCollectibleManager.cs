using Vantorra.Game.Rewards.Tasks;

namespace Vantorra.Game.Rewards.Keys;

/// <summary>Counts the hidden keys, and passes each new one on to whatever it opens or advances.</summary>
public sealed class SecretCollectibleManager : Component, IFirstSingle
{
    public const int CoinAmountForMaximumSecretKeysFound = 5000;
    public const int GemAmountForMaximumSecretKeysFound = 100;

    public static SecretCollectibleManager Instance => World.Current.Single<SecretCollectibleManager>();

    /// <summary>Also raised when the counts have changed for another reason.</summary>
    public Signal OnSecretCollectibleCollected { get; } = new();

    /// <summary>The player has just touched a key that counts, or any key in the test mode.</summary>
    public Signal OnSecretCollectibleFound { get; } = new();

    /// <summary>The keys placed in all levels.</summary>
    public int TotalNumberOfSecrets => Catalogue.GetTotalNumberOfSecretsInLevels();

    /// <summary>Includes those of levels that have left the game.</summary>
    public int TotalNumberOfSecretsCollected => Progress.KeysFound;

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    private static PlayerData Progress => PlayfabDataManager.Instance.PlayerData;

    private static int SelectedLevel => GameManager.Instance.SelectedGlobalOrderNumber;

    /// <summary>The player has touched a key of the selected level.</summary>
    public void SetSecretCollectibleCollected(int keyIndex)
    {
        if (GameManager.Instance.DEBUG_TESTAUSTILA)
        {
            OnSecretCollectibleCollected.Raise();
            OnSecretCollectibleFound.Raise();
        }
        else if (!HiddenKeys.IsSecretCollectibleCollected(keyIndex))
            Record(keyIndex);
        DailyTaskUI.InstanceOrNull?.CompleteDailyTask(DailyTaskType.CollectSecretKeys, 1);
        DailyTaskUI.InstanceOrNull?.CompleteDailyTask(DailyTaskType.CollectSecretKeyFromSpecificLevel, 1, SelectedLevel);
    }

    protected override void OnCreate()
    {
        HiddenKeys.Current.OnTouched.Listen(this, keyIndex =>
        {
            if (Instance == this)
                SetSecretCollectibleCollected(keyIndex);
        });
        SyncNews.Current.OnProgressTaken.Listen(this, ResetData);
    }

    /// <summary>Has every counter read its keys again, as after a change of account.</summary>
    public void ResetData() => OnSecretCollectibleCollected.Raise();

    private void Record(int keyIndex)
    {
        ProgressRecords.SetSecretCollectibleCollected(Catalogue.GetIndex(SelectedLevel), keyIndex);
        CarDataManager.Instance.CheckShouldOpenKeyCars();
        OnSecretCollectibleCollected.Raise();
        OnSecretCollectibleFound.Raise();
        FirebaseAnalytics.SetKeyFound(TotalNumberOfSecretsCollected);
    }
}
