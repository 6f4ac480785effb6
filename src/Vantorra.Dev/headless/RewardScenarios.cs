namespace Vantorra.Dev.Headless;

/// <summary>Players who have something to collect.</summary>
public static class RewardScenarios
{
    private const int LevelOutsideTheGame = 99_999;

    extension(Scenario scenario)
    {
        /// <summary>In place of those that would be drawn today: the easy, the medium and the hard one.</summary>
        public Scenario WithTasks(params (DailyTaskType Type, int Done, int Target)[] tasks) => scenario.Preparing(() =>
        {
            LocalDataManager.Instance.TaskRandomizationTime = Calendar.Now.Date.AddDays(1);
            LocalDataManager.Instance.DailyTaskProgress = string.Join('!', tasks.Select((task, index) => JsonHelpers.Serialize(
                new DailyTaskData
                {
                    TaskType = task.Type,
                    Difficulty = (DailyTaskDifficulty)index,
                    CurrentAmount = task.Done,
                    AmountNeededForCompletion = task.Target,
                    IsCompleted = task.Done >= task.Target,
                    CoinsAwarded = 100,
                })));
        });

        /// <summary>On a map of ten levels that, with their second rounds, hide the placed keys between them.</summary>
        public Scenario WithKeys(int found, int lastShown, int placed = 300) => scenario.Preparing(() =>
        {
            PlayfabDataManager.Instance.PlayerData.SecretCollectibles[LevelOutsideTheGame] = [.. Enumerable.Range(0, found)];
            LocalDataManager.Instance.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForUiProgressBar = lastShown;
        }) with
        {
            Table = [.. LevelTable.OfLength(10).Select(level => level with { NumberOfSecretCollectibles = placed / 20 })],
        };

        private Scenario Preparing(Action change) => scenario with { Prepare = scenario.Prepare + change };
    }
}
