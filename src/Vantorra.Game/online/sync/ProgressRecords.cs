/*
 * Each method changes the shared PlayfabDataManager data and then saves it locally in the same
 * call. Most go through SaveAndSync, which also offers the change to the sync manager; the two
 * event race methods save on the device only. An event race keeps its state in the EventData
 * record that the caller passes to both the start and the finish.
 */
namespace Vantorra.Game.Online.Sync;

/// <summary>Records what the player earns and buys: on this device at once, and on the server when a sync is next due.</summary>
public static class ProgressRecords
{
    private const int DailyRaceGems = 5;

    private static PlayfabDataManager Data => PlayfabDataManager.Instance;

    /// <summary>Takes no currency; the caller does.</summary>
    public static void BuyItem(int itemId)
    {
        Data.PlayerData.AddItems([itemId]);
        // An item that is missing from CarPartStorage is still added and saved, but earns no XP.
        if (Data.CarPartStorage.Items.TryGetValue(itemId, out var item))
            Data.AddXP(ExperienceHelpers.ForPurchase(item.Currency, item.Price));
        SaveAndSync();
    }

    public static void SetLevelFinished(int levelIndex, bool isHardLevel, int stars, float time, int coins, int xp)
    {
        var results = isHardLevel ? Data.PlayerData.HardLevelData : Data.PlayerData.LevelData;
        results.TryAdd(levelIndex, new Level());
        results[levelIndex].Record(stars, time, CarDataManager.Instance.GetCarItemID(CarDataManager.Instance.CurrentCar));
        Data.Coins += coins;
        Data.AddXP(xp);
        SaveAndSync();
    }

    public static void SetSecretCollectibleCollected(int levelIndex, int keyIndex)
    {
        Data.PlayerData.SecretCollectibles.TryAdd(levelIndex, []);
        var found = Data.PlayerData.SecretCollectibles[levelIndex];
        // A key found again returns before the XP and the save, so each key pays once per level.
        if (found.Contains(keyIndex))
            return;
        found.Add(keyIndex);
        Data.AddXP(ExperienceHelpers.ExperiencePerHiddenKeyFound);
        SaveAndSync();
    }

    public static void SetRewardAdWatched(int coins, int gems)
    {
        Data.Coins += coins;
        Data.Gems += gems;
        SaveAndSync();
    }

    public static void StartEventRace(EventData record)
    {
        record.Attempts++;
        Data.SavePlayfabdataLocally();
    }

    /// <param name="time">Null when the goal was not reached.</param>
    public static void FinishEventRace(EventData record, float? time, bool won, int coins)
    {
        // HasWon must be read before it is updated below: only the first win on a record pays
        // gems, while each win earns XP.
        if (won && !record.HasWon)
        {
            Data.Gems += DailyRaceGems;
            GameData.Instance.ShowCurrencyReward(null, Currency.Gem, DailyRaceGems, "CHALLENGE WON!");
        }

        record.HasWon |= won;
        // A BestTime under 1 counts as no time yet: from 0, a run of 42.5 is stored, and a later
        // 45 is ignored.
        if (time is { } seconds && (record.BestTime < 1f || seconds < record.BestTime))
            record.BestTime = seconds;
        Data.Coins += coins;
        if (won)
            Data.AddXP(ExperienceHelpers.ExperiencePerDailyRaceWin);
        Data.SavePlayfabdataLocally();
    }

    public static void ConvertGemsToCoins(int gems)
    {
        Data.Gems -= gems;
        Data.Coins += gems * GameData.GemsToGoldExchangeRate;
        SaveAndSync();
    }

    private static void SaveAndSync()
    {
        Data.SavePlayfabdataLocally();
        // Without a manager the change stays in the local save.
        PlayfabManager.InstanceOrNull?.SyncIfNecessary();
    }
}
